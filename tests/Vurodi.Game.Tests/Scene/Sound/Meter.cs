namespace Vurodi.Game.Tests;

/// <summary>Measures sound, standing in for ears.</summary>
internal static class Meter
{
    public const int Second = Mixer.SampleRate;

    public static float[] Mono(Sound sound) =>
        [.. Enumerable.Range(0, sound.Length).Select(frame => Vector2.Sum(sound[frame]) / 2)];

    public static float Peak(Sound sound) =>
        Enumerable.Range(0, sound.Length).Max(frame => Math.Max(Math.Abs(sound[frame].X), Math.Abs(sound[frame].Y)));

    public static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample) + 1e-20);

    /// <summary>The level of the loudest tenth of a second.</summary>
    public static double LoudestMoment(float[] samples) => samples.Chunk(Second / 10).Max(Decibels);

    /// <summary>The sharpest corner in the wave; a click is one that stands out from its neighbours.</summary>
    public static float Sharpest(float[] samples) =>
        Enumerable.Range(2, samples.Length - 2)
            .Max(index => Math.Abs(samples[index] - 2 * samples[index - 1] + samples[index - 2]));

    /// <summary>The pitches in hertz of the stretches that have one, in order.</summary>
    public static double[] Pitches(float[] samples)
    {
        var audible = LoudestMoment(samples) - 12;
        return [.. samples.Chunk(Second / 40).Where(stretch => Decibels(stretch) > audible).Select(PitchOf).OfType<double>()];
    }

    // The period is the first shift at which the wave closely matches itself.
    private static double? PitchOf(float[] stretch)
    {
        double Mismatch(int shift) =>
            Decibels([.. stretch.Zip(stretch.Skip(shift), (early, late) => early - late)]) - Decibels(stretch);

        for (var shift = Second / 700; shift < Math.Min(Second / 110, stretch.Length / 2); shift++)
        {
            if (Mismatch(shift) < -8) return Second / (double)shift;
        }
        return null;
    }
}
