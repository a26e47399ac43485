/*
 * Covers a widget whose look depends on a value that it does not report, so the repainter cannot
 * see the change. Such widgets must be redrawn in every frame and warned about once. The test
 * collects warnings through the static Log.Sink and compares the second frame with one drawn
 * whole.
 */
using SkiaSharp;

namespace Vurodi.Engine.Tests;

public sealed class UntoldDrawingTests : EngineTest
{
    private const int Width = 640;
    private const int Height = 360;

    [Fact]
    public void A_widget_that_draws_without_saying_what_it_shows_is_drawn_right_in_every_frame_and_logged_once()
    {
        var warnings = new List<string>();
        Log.Sink = (level, message, _) => warnings.AddRange(level == LogLevel.Warning ? [message] : []);
        try
        {
            var back = Layer().Add(new Box().Sized(1800, 1000).Colored(Color.Rgb(0x203040)));
            var untold = back.Add(new Untold { Position = new Vector2(-300, 0) }.Sized(200));
            // A second widget of the same type shows that the warning comes once per type. It lies
            // 400 units clear of the first, so the two are redrawn as separate pieces.
            back.Add(new Untold { Position = new Vector2(300, 0) }.Sized(200));
            using var repainter = new Repainter();
            using var kept = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var pixels = kept.PeekPixels();
            repainter.Draw(pixels);

            untold.Shade = Color.Rgb(0xc04020);
            var drawn = repainter.Draw(pixels);

            using var whole = Renderer.Capture(Width, Height);
            Assert.True(Repainter.Matches(pixels, whole.PeekPixels()));
            // Only one shade changed, yet both widgets are drawn anew, while the box behind them
            // causes no piece of its own.
            Assert.Equal(2, drawn.Count);
            Assert.Equal([$"{typeof(Untold)} draws without saying what its drawing shows, so it is drawn anew in every frame"], warnings);
        }
        finally
        {
            // The sink is shared by the whole process and must not outlive the test.
            Log.Sink = null;
        }
    }

    // Its shade is no part of what it tells.
    private sealed class Untold : Widget
    {
        public Color Shade { get; set; } = Color.Rgb(0x40c040);

        protected override void Draw(Painter painter) => painter.Canvas.DrawRect(Painter.Centered(Size), painter.Fill(Shade));
    }
}
