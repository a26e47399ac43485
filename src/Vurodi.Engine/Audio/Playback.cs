namespace Vurodi.Engine.Audio;

/// <summary>One sounding of a clip. It waits, silent, until the clip has been synthesised.</summary>
internal sealed class Playback(Task<Sound> sound, float volume)
{
    // A sudden change of volume is heard as a click, so a full change takes 30 ms.
    private const float GainStep = 1 / (0.03f * Mixer.SampleRate);

    private volatile bool isStopping;
    private float gain = volume;
    private double position;

    public Task<Sound> Sound => sound;

    public bool Loops { get; init; }

    /// <summary>From -1 to 1: where in the sound's range of pitches this sounding lies.</summary>
    public float Detune { get; init; }

    /// <summary>The frames since it began; negative while it waits its turn.</summary>
    public long Age { get; set; }

    public float Volume { get; set; } = volume;

    public bool IsOver { get; private set; }

    public void Stop() => isStopping = true;

    public void AddTo(Span<Vector2> frames)
    {
        if (isStopping && Age <= 0) IsOver = true;
        if (IsOver || !sound.IsCompleted) return;

        var waiting = (int)Math.Clamp(-Age, 0, frames.Length);
        Age += frames.Length;
        Add(sound.Result, frames[waiting..]);
    }

    private void Add(Sound source, Span<Vector2> frames)
    {
        var speed = Pitch.Ratio(Detune * source.Variation);
        var target = isStopping ? 0 : Volume;
        foreach (ref var frame in frames)
        {
            if (Loops && position >= source.Length) position -= source.Length;
            if (position >= source.Length) break;

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            frame += source.At(position) * gain;
            position += speed;
        }
        IsOver = (isStopping && gain == 0) || (!Loops && position >= source.Length);
    }
}
