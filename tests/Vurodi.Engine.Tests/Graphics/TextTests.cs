/*
 * Covers the text and canvas rules that can be checked by number: which tags are stripped, how a
 * layout fits its box, and where the canvas lies in a window of another shape.
 */
namespace Vurodi.Engine.Tests;

public sealed class TextTests : EngineTest
{
    private static readonly TextStyle Style = new(40, Color.White);

    /// <summary>
    /// Six hexadecimal digits in either case make a tag, and so does [-]. Five or seven digits stay
    /// as text.
    /// </summary>
    [Theory]
    [InlineData("[ff5a00][BOSS] [FFFF00]Ready[-]!", "[BOSS] Ready!")]
    [InlineData("[Common] [12345] [1234567]", "[Common] [12345] [1234567]")]
    public void Only_colour_tags_are_taken_out(string text, string reads) => Assert.Equal(reads, ColorTags.Strip(text));

    [Fact]
    public void A_text_wraps_or_shrinks_to_fit_but_never_below_the_smallest_size()
    {
        const string Text = "The quick brown fox jumps over the lazy dog";
        // The natural width at size 40 is measured first, so the fractions below hold whatever the
        // font.
        var width = new TextLayout(Text, Style, Canvas.Size, wraps: false).Extent.X;
        var wrapped = new TextLayout(Text, Style, new Vector2(width * 0.8f, 200), wraps: true);
        var shrunk = new TextLayout(Text, Style, new Vector2(width * 0.8f, 200), wraps: false);
        var hopeless = new TextLayout(Text, Style, new Vector2(width * 0.3f, 200), wraps: false);

        Assert.Equal((40, 90, false), (wrapped.TypeSize, wrapped.Extent.Y, wrapped.Overflows));
        // 40 times 0.8 is 32. At 0.3 the size would have to be 12, which is under the smallest, so
        // the text stays at that size and overflows.
        Assert.Equal((32, false), (shrunk.TypeSize, shrunk.Overflows));
        Assert.Equal((TextStyle.SmallestSize, true), (hopeless.TypeSize, hopeless.Overflows));
    }

    [Fact]
    public void The_canvas_is_fitted_between_bars_and_pixels_map_back_onto_it()
    {
        Layer().Add(new Box().Sized(10_000).Colored(new Color(1, 0, 0)));
        using var surface = Renderer.Capture(400, 90);
        using var pixels = surface.PeekPixels();

        // At 16 by 9 a height of 90 gives a width of 160, from pixel 120 to 280. The box is far
        // larger, so the bars must cut it off.
        Assert.Equal([0, 255, 255, 0], new[] { 118, 122, 278, 282 }.Select(x => (int)pixels.GetPixelColor(x, 45).Red));
        Assert.Equal(new Vector2(0, Canvas.Height / 2), Canvas.FromPixel(200, 0, 400, 90));
    }
}
