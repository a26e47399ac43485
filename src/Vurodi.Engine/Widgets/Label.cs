using SkiaSharp;

namespace Vurodi.Engine.Widgets;

/// <summary>A text with colour tags that shrinks to fit its box. It is laid out only when it is drawn or measured.</summary>
public class Label : Widget
{
    private (string, TextStyle, Vector2, bool, Align, VerticalAlign) laidOutFor;
    private TextLayout? layout;
    private TextBlock? block;

    public Label(TextStyle style, string text = "") => (Style, Color, Text) = (style, style.Color, text);

    public string Text { get; set; }

    public TextStyle Style { get; set; }

    public Align Align { get; set; } = Align.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Whether long lines are broken; breaks in the text always are.</summary>
    public bool Wraps { get; set; }

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => ColorTags.Strip(Text);

    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, Style, Size, Wraps, Align, VerticalAlign);
            if (layout is not null && wanted == laidOutFor) return layout;

            block?.Dispose();
            (block, laidOutFor) = (null, wanted);
            return layout = new TextLayout(Text, Style, Size == Vector2.Zero ? Canvas.Size : Size, Wraps);
        }
    }

    public override string ToString() => $"\"{PlainText}\"";

    protected internal override object? Appearance => (Text, Style, Wraps, Align, VerticalAlign);

    protected internal override SKRect DrawnArea => block?.Bounds ?? SKRect.Empty;

    protected internal override void Draw(Painter painter)
    {
        if (string.IsNullOrEmpty(Text)) return;

        var current = Layout;
        block ??= new TextBlock(current, Size, Align, VerticalAlign);
        block.Draw(painter, Color);
    }
}
