namespace Vurodi.Engine.Audio;

/// <summary>The resonances of a mouth, which turn a buzzing tone into a sung syllable.</summary>
internal static class Vowels
{
    private static readonly Vector3 Widths = new(110, 140, 200);
    private static readonly Vector3 Strengths = new(1, 0.9f, 0.45f);

    private static readonly Dictionary<char, Vector3> Resonances = new()
    {
        ['a'] = new(850, 1300, 2800),
        ['e'] = new(560, 2050, 2850),
        ['i'] = new(330, 2600, 3200),
        ['o'] = new(520, 900, 2750),
        ['u'] = new(360, 850, 2600),
        ['r'] = new(480, 1400, 1800),
        ['l'] = new(380, 1150, 3000),
        ['n'] = new(250, 1500, 6000),
        ['m'] = new(250, 300, 6000),
    };

    /// <summary>The resonances at a point, from 0 to 1, of a syllable that glides through its letters.</summary>
    public static Vector3 At(string syllable, float progress)
    {
        var place = progress * (syllable.Length - 1);
        var (from, to) = (syllable[(int)place], syllable[(int)MathF.Ceiling(place)]);
        return Vector3.Lerp(Resonances[from], Resonances[to], place % 1);
    }

    /// <summary>How much of a partial the resonances let through.</summary>
    public static float Response(Vector3 resonances, float hertz)
    {
        var distance = (new Vector3(hertz) - resonances) / Widths;
        return Vector3.Sum(Strengths / Vector3.SquareRoot(Vector3.One + distance * distance));
    }
}
