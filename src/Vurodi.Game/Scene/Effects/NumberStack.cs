namespace Vurodi.Game;

/// <summary>
/// One fighter's floating numbers. A new one pushes older ones up out of its way, and off the top when there is no room.
/// </summary>
/// <param name="aside">How far sideways from its place a number is drawn.</param>
public sealed class NumberStack(float aside) : Panel("Panel Numbers", Game.Depth.Hud + 1)
{
    private const float Ceiling = 320;

    public void Push(Template template, Vector2 place, string text, NumberLook look)
    {
        var newest = (FloatingNumber)GameObjectUtil.Instantiate(template, place, this);
        newest.Show(text, look, aside);

        var below = newest;
        foreach (var older in Children.Cast<FloatingNumber>().Where(number => number.ActiveSelf && number != newest)
            .OrderBy(number => number.Line))
        {
            if (older.Line <= newest.Line - Clearance(older, newest)) continue;

            older.Line = MathF.Max(older.Line, below.Line + Clearance(older, below));
            if (older.Line > Ceiling) GameObjectUtil.Destroy(older);
            below = older;
        }
    }

    private static float Clearance(FloatingNumber one, FloatingNumber other) => (one.LineHeight + other.LineHeight) / 2;
}
