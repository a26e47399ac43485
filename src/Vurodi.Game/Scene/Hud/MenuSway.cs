namespace Vurodi.Game;

/// <summary>
/// A menu icon that gives a little nod every few seconds. It is worked out when drawn, so it costs nothing unseen.
/// </summary>
public sealed class MenuSway(string icon, float phase) : Sprite(icon)
{
    private const float Period = 7;
    private const float Seconds = 0.9f;

    public bool Enabled { get; set; } = true;

    // The nod shows in the matrix, which is compared anyway.
    protected override object? Appearance => base.Appearance;

    protected override void Draw(Painter painter)
    {
        var t = (float)((Clock.Time + phase) % Period) / Seconds;
        if (Enabled && t < 1) painter.Canvas.RotateDegrees(9 * MathF.Sin(t * 4 * MathF.PI) * MathF.Sin(t * MathF.PI));
        base.Draw(painter);
    }
}
