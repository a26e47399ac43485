namespace Vurodi.Engine.Audio;

/// <summary>Pitches as semitone numbers, where middle C, written C4, is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;
    private const float ConcertHertz = 440;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hertz(float pitch) => ConcertHertz * Ratio(pitch - ConcertA);

    /// <summary>A note with its octave, such as F#4.</summary>
    public static int Parse(string text)
    {
        var (semitone, octave) = Split(text);
        return semitone + Octave * (int.Parse(octave) + 1);
    }

    /// <summary>The semitones above C of the note that a text begins with, and the rest of the text.</summary>
    public static (int Semitone, string Remainder) Split(string text)
    {
        var natural = Letters.IndexOf(text[0]);
        if (natural < 0) throw new FormatException($"'{text}' is not a note");

        return text[1..] switch
        {
            ['#', .. var rest] => (natural + 1, rest),
            ['b', .. var rest] => (natural - 1, rest),
            var rest => (natural, rest),
        };
    }
}
