/*
 * Checks that repainting just the changed pieces gives the same picture as drawing the whole
 * frame. One Repainter draws into one kept surface through all steps, so a piece that it misses
 * stays stale there and differs from the fresh capture. The steps share a game and must keep their
 * order, since a panel is opened by one and closed by a later one.
 */
using SkiaSharp;

namespace Vurodi.Game.Tests;

public sealed class RepaintTests
{
    private const int Width = 1280;
    private const int Height = 720;

    // Each step is followed by frames drawn both ways, in which panels slide and fade while the fight goes on.
    private static readonly (string Step, Action<GameRig> Take)[] Steps =
    [
        ("fight", _ => { }),
        ("open the bag", game => game.Click("Sprite Menu Inventory")),
        ("hover over its first cell", _ => Pointer.Move(new Vector2(33, 326))),
        ("scroll it", _ => Pointer.Wheel(notches: -3)),
        ("close it", game => game.ClosePanels()),
        ("open the skills", game => game.Click("Sprite Menu Skill")),
        ("close them", game => game.ClosePanels()),
        ("open the quests", game => game.Click("Sprite Menu Quest")),
        ("close them", game => game.ClosePanels()),
    ];

    [Fact]
    public void A_frame_drawn_only_where_it_changed_is_the_frame_drawn_whole()
    {
        using var game = GameRig.Playing(fighting: true);
        using var repainter = new Repainter();
        using var kept = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var pixels = kept.PeekPixels();
        var drawn = new Dictionary<string, long>();

        foreach (var (step, take) in Steps)
        {
            take(game);
            for (var frame = 0; frame < 20; frame++, game.Step())
            {
                var pieces = repainter.Draw(pixels);
                // Leaves out a step's first frame, which carries the sudden change of the step
                // itself. That leaves 19 frames, the number in the divisor below.
                drawn[step] = drawn.GetValueOrDefault(step) + (frame == 0 ? 0 : pieces.Sum(piece => piece.Width * piece.Height));
                using var whole = Renderer.Capture(Width, Height);
                Assert.True(Repainter.Matches(pixels, whole.PeekPixels()), $"After '{step}', frame {frame} differs from the frame drawn whole");
            }
        }

        // Around the fight the screen stands still, and is left as it was.
        Assert.InRange(drawn["fight"] / (19.0 * Width * Height), 0.01, 0.3);
    }
}
