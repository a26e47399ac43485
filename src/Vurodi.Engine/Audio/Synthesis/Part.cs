namespace Vurodi.Engine.Audio;

/// <summary>
/// A note of a score: when it starts and how long it is held, in seconds, and the pitches that it glides between.
/// </summary>
internal sealed record Note(Instrument Instrument, float Start, float Length, float From, float To, float Force, string? Syllable)
{
    public float End => Start + Length + Instrument.Release;
}

/// <summary>What one instrument plays in one section of a score, a word for each step.</summary>
internal sealed class Part(Instrument instrument, string[] steps)
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const string Hit = "x";
    private const string SoftHit = "o";
    private const float SoftForce = 0.45f;

    public int Length => steps.Length;

    /// <summary>The notes of <paramref name="count"/> steps; a shorter part repeats to fill them.</summary>
    public IEnumerable<Note> Notes(float start, int count, float stepSeconds, Func<int, Chord> chordAt)
    {
        for (var step = 0; step < count; step++)
        {
            if (WordAt(step) is Rest or Hold) continue;

            var held = 1;
            while (step + held < count && WordAt(step + held) == Hold) held++;
            foreach (var word in WordAt(step).Split('+'))
            {
                yield return Read(word, start + step * stepSeconds, held * stepSeconds, () => chordAt(step));
            }
        }
    }

    private string WordAt(int step) => steps[step % steps.Length];

    private Note Read(string word, float start, float length, Func<Chord> chord)
    {
        var halves = word.Split('/');
        var pitches = Array.ConvertAll(halves[0].Split('>'), pitch => PitchOf(pitch, chord) + instrument.Transposition);
        var force = word == SoftHit ? SoftForce : 1;
        return new Note(instrument, start, length, pitches[0], pitches[^1], force, halves.ElementAtOrDefault(1));
    }

    private int PitchOf(string word, Func<Chord> chord)
    {
        if (word is Hit or SoftHit) return instrument.HitPitch;

        return int.TryParse(word, out var degree) ? chord().PitchOf(degree) : Pitch.Parse(word);
    }
}
