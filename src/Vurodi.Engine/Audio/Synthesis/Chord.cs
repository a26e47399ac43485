namespace Vurodi.Engine.Audio;

/// <summary>The harmony of a bar, such as Am, Bbmaj7 or Gsus, from which accompaniments pick their notes.</summary>
internal sealed record Chord(int Root, int Third, int Fifth, int Seventh)
{
    // Roots lie from F2 to E3, so that an accompaniment keeps its register whatever the chord.
    private const int LowestRoot = 41;
    private const int Degrees = 7;

    // A chord without a seventh gives its octave in that place.
    private static readonly Dictionary<string, (int Third, int Fifth, int Seventh)> Kinds = new()
    {
        [""] = (4, 7, 12),
        ["m"] = (3, 7, 12),
        ["7"] = (4, 7, 10),
        ["m7"] = (3, 7, 10),
        ["maj7"] = (4, 7, 11),
        ["sus"] = (5, 7, 12),
    };

    public static Chord Parse(string text)
    {
        var (semitone, kind) = Pitch.Split(text);
        if (!Kinds.TryGetValue(kind, out var tones)) throw new FormatException($"'{text}' is not a chord");

        var root = LowestRoot + (semitone + Pitch.Octave - LowestRoot % Pitch.Octave) % Pitch.Octave;
        return new Chord(root, tones.Third, tones.Fifth, tones.Seventh);
    }

    /// <summary>The pitch of degree 1, 3, 5 or 7, or of one of those octaves higher: 8, 10, 12, 14, 15 and so on.</summary>
    public int PitchOf(int degree) => Root + (degree - 1) / Degrees * Pitch.Octave + ((degree - 1) % Degrees + 1) switch
    {
        1 => 0,
        3 => Third,
        5 => Fifth,
        7 => Seventh,
        _ => throw new FormatException($"{degree} is not a degree of a chord"),
    };
}
