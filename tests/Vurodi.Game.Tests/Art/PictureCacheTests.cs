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
        var oldest = PictureCache.Get(Atlas.Find(BattleBG[0])!, Canvas.Size, pixelsPerUnit: 1);
        var firstShowing = Show(backgrounds[0]);

        foreach (var background in backgrounds.Skip(1))
        {
            Show(background);
            Assert.InRange(PictureCache.Bytes, 1, PictureCache.BudgetBytes);
        }

        Assert.True(oldest.IsDropped);
        Assert.True(firstShowing.SequenceEqual(Show(backgrounds[0])));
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
