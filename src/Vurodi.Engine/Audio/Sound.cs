namespace Vurodi.Engine.Audio;

/// <summary>A synthesised clip: stereo frames at the mixer's rate, in half precision to spare memory.</summary>
public sealed class Sound(int length)
{
    private readonly (Half Left, Half Right)[] frames = new (Half, Half)[length];

    public static Sound Silence { get; } = new(1);

    public int Length => frames.Length;

    public float Seconds => Length / (float)Mixer.SampleRate;

    /// <summary>How many semitones a one-shot may stray up or down, so that a sound heard often does not tire.</summary>
    public float Variation { get; init; }

    internal float Gain { get; set; } = 1;

    public Vector2 this[int frame] => Stored(frame) * Gain;

    /// <summary>The sound between two frames; after the last comes the first.</summary>
    internal Vector2 At(double position)
    {
        var frame = (int)position;
        return position == frame ? this[frame] : Vector2.Lerp(this[frame], this[(frame + 1) % Length], (float)(position - frame));
    }

    internal void Add(int frame, Vector2 value)
    {
        var sum = Stored(frame) + value;
        frames[frame] = ((Half)sum.X, (Half)sum.Y);
    }

    private Vector2 Stored(int frame) => new((float)frames[frame].Left, (float)frames[frame].Right);
}
