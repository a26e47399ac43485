/*
 * Holds the static picture cache to its two limits, a budget in bytes and a number of frames a
 * picture may go unseen. Show turns a sprite on for two captures and returns its pixels, while
 * DrawUnseen lets frames pass with the sprite off. Sprites start hidden, so a background is drawn
 * only while Show has it on.
 */
namespace Vurodi.Game.Tests;

public sealed class PictureCacheTests
{
    [Fact]
    public void More_pictures_than_the_budget_holds_push_out_the_oldest_which_is_drawn_again_when_needed()
    {
        using var game = new GameRig();
        var panel = Stage.Root.Add(new Panel());
        var backgrounds = BattleBG.Select(name => panel.Add(new Sprite(name).Sized(Canvas.Width, Canvas.Height).Hidden()))
            .ToList();
        // Keeps a reference whose IsDropped can be read later; the size and scale match the
        // captures made by Show.
        var oldest = PictureCache.Get(Atlas.Find(BattleBG[0])!, Canvas.Size, pixelsPerUnit: 1);
        var firstShowing = Show(backgrounds[0]);

        foreach (var background in backgrounds.Skip(1))
        {
            Show(background);
            Assert.InRange(PictureCache.Bytes, 1, PictureCache.BudgetBytes);
        }

        Assert.True(oldest.IsDropped);
        // The dropped picture has to be drawn afresh here, and must match its first showing byte
        // for byte.
        Assert.True(firstShowing.SequenceEqual(Show(backgrounds[0])));
    }

    [Fact]
    public void A_picture_unseen_for_a_minute_of_frames_is_let_go_and_drawn_the_same_when_shown_again()
    {
        using var game = new GameRig();
        var background = Stage.Root.Add(new Panel()).Add(new Sprite(BattleBG[1]).Sized(Canvas.Width, Canvas.Height).Hidden());
        var picture = PictureCache.Get(Atlas.Find(BattleBG[1])!, Canvas.Size, pixelsPerUnit: 1);
        var firstShowing = Show(background);

        // Sixty frames short of the limit the picture must still be there; the 120 that follow
        // pass the limit by 60.
        DrawUnseen(PictureCache.UnseenFrames - 60);
        Assert.False(picture.IsDropped);
        DrawUnseen(120);
        Assert.True(picture.IsDropped);
        Assert.True(firstShowing.SequenceEqual(Show(background)));
    }

    [Fact]
    public void Every_screen_in_turn_keeps_the_pictures_within_the_budget_in_a_large_window()
    {
        foreach (var screen in Screen.All)
        {
            using var game = screen.Open(Language.English);
            // The second capture gives the cache a frame start at which to drop what the first one
            // brought in.
            Renderer.Capture(1920, 1080).Dispose();
            Renderer.Capture(1920, 1080).Dispose();
            Assert.True(PictureCache.Bytes <= PictureCache.BudgetBytes, $"{PictureCache.Bytes >> 20} MB after {screen.Name}");
        }
    }

    private static void DrawUnseen(int frames)
    {
        // The limit is counted in frames, not in time, so the smallest possible capture serves.
        for (var frame = 0; frame < frames; frame++) Renderer.Capture(1, 1).Dispose();
    }

    /// <summary>The pixels of a sprite's second frame; the cache makes room as a frame begins.</summary>
    private static byte[] Show(Sprite sprite)
    {
        sprite.SetActive(true);
        Renderer.Capture((int)Canvas.Width, (int)Canvas.Height).Dispose();
        using var frame = Renderer.Capture((int)Canvas.Width, (int)Canvas.Height);
        sprite.SetActive(false);

        using var pixels = frame.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
