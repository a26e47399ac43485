/*
 * Checks that a partial repaint gives the same pixels as a full drawing, and that it touches only
 * the area near the change. The constructor builds one scene on the static Stage after the base
 * class has reset the loop. Each case draws it once into a kept surface, changes one widget, draws
 * again into the same pixels and compares them with a fresh Renderer.Capture.
 */
using SkiaSharp;

namespace Vurodi.Engine.Tests;

public sealed class RepaintTests : EngineTest
{
    private const int Width = 640;
    private const int Height = 360;

    private static readonly TextStyle Style = new(60, Color.White) { Outline = 6 };

    private readonly Box back;
    private readonly Box box;
    private readonly Label label;
    private readonly Panel above;

    public RepaintTests()
    {
        back = Layer().Add(new Box().Sized(1800, 1000).Colored(Color.Rgb(0x203040)));
        box = back.Add(new Box { CornerRadius = 10, Position = new Vector2(-600, 200) }.Sized(200).Colored(Color.Rgb(0xc04020)));
        label = back.Add(new Label(Style, "Gold 100") { Position = new Vector2(400, -300) }.Sized(500, 100));
        above = Stage.Root.Add(new Panel("", depth: 1));
        // Hidden before the first frame, so that the "covered" case can bring a whole panel into
        // view over the others.
        above.SetActive(false);
        above.Add(new Box { Position = new Vector2(0, 0) }.Sized(300).Colored(Color.Rgb(0x40c040)));
    }

    public static TheoryData<string> Changes => ["nothing", "moved", "faded", "hidden", "retold", "pressed", "covered"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_what_changed_is_drawn_again_and_the_frame_is_as_if_drawn_whole(string change)
    {
        using var repainter = new Repainter();
        using var kept = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Looks straight into the memory of the surface. The second draw relies on the first frame
        // still being there, since it fills in only the pieces that changed.
        using var pixels = kept.PeekPixels();
        Assert.Equal([SKRectI.Create(Width, Height)], repainter.Draw(pixels));

        // Each arm makes one change and gives the widget whose surroundings may be redrawn.
        // "covered" gives the box inside the panel, as that is what appears, and "nothing" gives a
        // widget that goes unused.
        Widget changed = change switch
        {
            "moved" => box.Set(self => self.X += 40),
            "faded" => box.Set(self => self.Alpha = 0.5f),
            "hidden" => box.Set(self => self.SetActive(false)),
            "retold" => label.Set(self => self.Text = "Gold 900"),
            "pressed" => label.Set(self => self.Look = ButtonState.Pressed),
            "covered" => above.Set(self => self.SetActive(true)).Children[0] as Widget ?? box,
            _ => back,
        };
        var drawn = repainter.Draw(pixels);

        using var whole = Renderer.Capture(Width, Height);
        Assert.True(Repainter.Matches(pixels, whole.PeekPixels()));
        if (change == "nothing") Assert.Empty(drawn);
        else Assert.All(drawn, piece => Assert.True(Around(changed).Contains(piece), $"{piece} is not near {changed}"));
        // Assert.All passes on an empty list, so this makes sure that a real change drew
        // something.
        Assert.NotEqual(change == "nothing", drawn.Any());
    }

    [Fact]
    public void A_forgotten_frame_is_drawn_whole()
    {
        using var repainter = new Repainter();
        using var kept = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var pixels = kept.PeekPixels();
        repainter.Draw(pixels);

        // The pixels still hold a correct frame, so only the forgetting can cause the full redraw.
        repainter.Forget();

        Assert.Equal([SKRectI.Create(Width, Height)], repainter.Draw(pixels));
    }

    // Where a widget may have been drawn, before or after a step of 40 units or a press, with its outline.
    private static SKRectI Around(Widget widget)
    {
        var scale = Canvas.ScaleFor(Width, Height);
        // Canvas units run up from the centre and pixels run down from the top, hence the negative
        // vertical scale.
        var centre = new Vector2(Width / 2f, Height / 2f) + widget.CanvasPosition * new Vector2(scale, -scale);
        // The margins inside the brackets are in canvas units and shrink with the scale; the last
        // 2 are whole pixels.
        var reach = (widget.Size / 2 + new Vector2(40 + 12 + 10)) * scale + Vector2.One * 2;
        return SKRectI.Ceiling(new SKRect(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y), outwards: true);
    }
}
