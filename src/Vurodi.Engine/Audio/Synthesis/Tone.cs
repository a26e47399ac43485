/*
 * Adds one note to the mix, a block at a time. The Synthesiser calls AddTo on successive blocks
 * until IsOver, and each call moves the age on, then works out pitch, envelope and vowel once for
 * the whole block. AddPartial and AddNoise glide from the strength that the last block ended with
 * to the new one, so phases, strengths and the filter's state must survive between calls.
 */
namespace Vurodi.Engine.Audio;

/// <summary>A note while it sounds: sine partials and a band of noise, whose pitch and strength are set once a block.</summary>
internal sealed class Tone(Note note, RandomStream chance)
{
    private const int SineBits = 13;
    /// <summary>
    /// Kept below half the sample rate, above which a partial would fold back as a false lower
    /// tone.
    /// </summary>
    private const float HighestHertz = 0.45f * Mixer.SampleRate;
    private const float Inaudible = 0.0005f;
    private const float BendSeconds = 0.025f;
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnset = 0.4f;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, 1 << SineBits).Select(index => MathF.Sin(MathF.Tau * index / (1 << SineBits)))];

    private readonly Instrument instrument = note.Instrument;
    private readonly (uint Phase, float Strength)[] partials = new (uint, float)[note.Instrument.Partials.Length];
    private (float Band, float Low, float Strength) noise;
    private float age;

    public bool IsOver => age >= note.Length + instrument.Release;

    public void AddTo(Span<Vector2> block)
    {
        // Age moves first, so the values below belong to the end of this block, which is where the
        // strengths arrive.
        age += block.Length / (float)Mixer.SampleRate;
        var progress = Math.Min(age / note.Length, 1);
        var (hertz, strength) = (HertzAt(progress), note.Force * Envelope());
        Vector3? mouth = note.Syllable is null ? null : Vowels.At(note.Syllable, progress);

        Span<float> samples = stackalloc float[block.Length];
        for (var index = 0; index < partials.Length; index++)
        {
            var (ratio, share) = instrument.Partials[index];
            // Higher partials die sooner, and a ratio of 1 is not damped at all. With a damping of
            // 2, a ratio of 3 is down to exp(-2), about 0.14, after half a second.
            share *= MathF.Exp(-age * instrument.Damping * (ratio - 1));
            if (mouth is { } resonances) share *= Vowels.Response(resonances, hertz * ratio);
            if (hertz * ratio < HighestHertz) AddPartial(samples, ref partials[index], hertz * ratio, strength * share);
        }
        // The cap keeps the filter's tangent finite, as it runs off to infinity at half the sample
        // rate.
        if (instrument.Noise > 0) AddNoise(samples, Math.Min(hertz, HighestHertz), strength * instrument.Noise);

        var gains = instrument.Gains;
        for (var index = 0; index < block.Length; index++) block[index] += gains * samples[index];
    }

    // The phase is a fraction of a turn that wraps by overflowing.
    private static void AddPartial(Span<float> samples, ref (uint Phase, float Strength) partial, float hertz, float target)
    {
        var (phase, strength) = partial;
        // Tested on both ends of the glide, so a partial that is fading in or out is still drawn.
        if (Math.Max(strength, target) < Inaudible) return;

        var (turn, slope) = ((uint)(hertz / Mixer.SampleRate * uint.MaxValue), (target - strength) / samples.Length);
        foreach (ref var sample in samples)
        {
            // The top 13 bits of the phase pick one of 8192 entries: a quarter turn, 0x40000000,
            // gives 2048, where the sine is 1.
            sample += Sine[phase >> (32 - SineBits)] * strength;
            phase += turn;
            strength += slope;
        }
        partial = (phase, target);
    }

    // White noise through a state-variable band-pass filter, scaled to be about as loud at any pitch and width.
    private void AddNoise(Span<float> samples, float hertz, float target)
    {
        var tuning = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        var feedback = 1 / (1 + tuning * (tuning + instrument.NoiseWidth));
        var (scale, slope) = (MathF.Sqrt(instrument.NoiseWidth / tuning), (target - noise.Strength) / samples.Length);
        foreach (ref var sample in samples)
        {
            // Takes one random number a sample from a stream that the tones share, so drawing
            // more, fewer or in another order changes the noise of the other tones too.
            var band = feedback * (noise.Band + tuning * (chance.Range(-1f, 1f) - noise.Low));
            noise = (2 * band - noise.Band, noise.Low + 2 * tuning * band, noise.Strength + slope);
            sample += band * scale * noise.Strength;
        }
    }

    private float HertzAt(float progress)
    {
        // A bend is down to 37% after 25 milliseconds and 5% after 75. It and the vibrato are in
        // the unit of From and To, so they are added before the conversion to hertz.
        var bend = instrument.Bend * MathF.Exp(-age / BendSeconds);
        var vibrato = instrument.Vibrato * Math.Min(age / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoHertz * age);
        return Pitch.Hertz(float.Lerp(note.From, note.To, progress) + bend + vibrato);
    }

    private float Envelope()
    {
        var rise = Math.Min(age / instrument.Attack, 1);
        // Squared below, so halfway through the release a quarter is left. It reaches 0 just when
        // IsOver turns true, so the tone is removed in silence.
        var fall = 1 - Math.Clamp((age - note.Length) / instrument.Release, 0, 1);
        return rise * MathF.Exp(-age / instrument.Decay) * fall * fall;
    }
}
