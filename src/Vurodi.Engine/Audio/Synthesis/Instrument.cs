/*
 * Builds a timbre by joining the library's words for a name with a score line's changes and taking
 * each known setting out of the result. Whatever is left over is an error, so a misspelt setting
 * is reported and not ignored. Nothing can be set afterwards, so the notes of a part can share one
 * instrument.
 */
namespace Vurodi.Engine.Audio;

/// <summary>
/// A timbre from instruments.txt, which explains the settings, with the changes that one line of a score makes to it.
/// </summary>
internal sealed class Instrument
{
    public const string LibraryFile = $"{Score.Folder}/instruments.txt";

    /// <summary>
    /// Read once, on first use, even when several clips are synthesised at the same time. A failed
    /// read is kept too and thrown again at each later use.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> Library = new(() => Assets.ReadEntries(LibraryFile).ToDictionary());

    public Instrument(string name, IEnumerable<string> changes)
    {
        if (!Library.Value.TryGetValue(name, out var words)) throw new FormatException($"No instrument '{name}'");

        var settings = Recipe.ParseValues([.. Recipe.Split(words), .. changes]);
        float Take(string key, float fallback = 0) => settings.Remove(key, out var text) ? float.Parse(text) : fallback;

        // Chorus is taken only along with partials; given without them, it stays behind and is
        // rejected below.
        Partials = settings.Remove("partials", out var partials) ? ParsePartials(partials, Take("chorus")) : [];
        HitPitch = Pitch.Parse(settings.Remove("pitch", out var pitch) ? pitch : "C4");
        (Noise, NoiseWidth) = (Take("noise"), Take("width", 1));
        (Attack, Decay, Damping) = (Take("attack", 0.003f), Take("decay", float.PositiveInfinity), Take("damping"));
        (Release, Vibrato, Bend) = (Take("release", 0.03f), Take("vibrato"), Take("bend"));
        // In semitones, so an octave of -1 gives -12. Part adds it to every pitch, hits included.
        Transposition = Take("octave") * Pitch.Octave;
        Gains = Panned(Take("pan")) * Take("gain", 1) * Take("trim", 1);
        if (settings.Count > 0) throw new FormatException($"'{name}' has no use for '{settings.Keys.First()}'");
    }

    public (float Ratio, float Strength)[] Partials { get; }

    public int HitPitch { get; }

    public float Noise { get; }

    public float NoiseWidth { get; }

    public float Attack { get; }

    public float Decay { get; }

    public float Damping { get; }

    public float Release { get; }

    public float Vibrato { get; }

    public float Bend { get; }

    public float Transposition { get; }

    /// <summary>The strength on the left and on the right.</summary>
    public Vector2 Gains { get; }

    /// <summary>
    /// The squares of the two sides add up to 1, which keeps the power even across the range -1 to
    /// 1: a pan of 0 gives about 0.707 on both sides, a pan of 1 gives 0 and 1.
    /// </summary>
    private static Vector2 Panned(float pan) => Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan) / 2);

    private static (float, float)[] ParsePartials(string text, float chorus)
    {
        var partials = text.Split(',').Select(ParsePartial).ToArray();
        if (chorus == 0) return partials;

        // The twins are weaker, or each pair would cancel out once in every beat.
        return [.. partials, .. partials.Select(partial => (partial.Ratio * Pitch.Ratio(chorus), partial.Strength / 2))];
    }

    private static (float Ratio, float Strength) ParsePartial(string text, int index) =>
        text.Split('@') is [var strength, var ratio]
            ? (float.Parse(ratio), float.Parse(strength))
            : (index + 1, float.Parse(text));
}
