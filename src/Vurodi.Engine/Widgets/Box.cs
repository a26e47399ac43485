/*
 * Fills the widget's centred rectangle with its colour, rounding the corners by CornerRadius.
 */
namespace Vurodi.Engine.Widgets;

/// <summary>A rectangle of plain colour.</summary>
public sealed class Box(string name = "") : Widget(name)
{
    public float CornerRadius { get; set; }

    protected internal override object? Appearance => CornerRadius;

    protected internal override void Draw(Painter painter)
    {
        var paint = painter.Fill(Color);
        // Only curved corners need smoothed edges; a radius of zero draws square ones.
        paint.IsAntialias = CornerRadius > 0;
        painter.Canvas.DrawRoundRect(Painter.Centered(Size), CornerRadius, CornerRadius, paint);
    }
}
