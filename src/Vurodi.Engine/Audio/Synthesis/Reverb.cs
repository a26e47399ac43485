namespace Vurodi.Engine.Audio;

/// <summary>A room: four delay lines that feed one another, behind three that blur the attacks.</summary>
internal sealed class Reverb(float amount, float seconds)
{
    private const float Blur = 0.6f;
    private const float Brightness = 0.5f;
    private const float BassCut = 0.04f;

    // Far below hearing; it keeps a dying tail out of the tiny numbers that processors are slow with.
    private const float Floor = 1e-12f;

    // Primes, so that the echoes never fall together.
    private static readonly int[] EchoFrames = [1153, 1499, 1889, 2333];
    private static readonly int[] BlurFrames = [149, 353, 557];

    private readonly float[][] echoes = Array.ConvertAll(EchoFrames, frames => new float[frames]);
    private readonly float[][] blurs = Array.ConvertAll(BlurFrames, frames => new float[frames]);

    // What each line keeps on one trip, for the tail to fall by 60 dB in the given time.
    private readonly Vector4 kept =
        new(Array.ConvertAll(EchoFrames, frames => MathF.Pow(0.001f, frames / (seconds * Mixer.SampleRate))));

    private Vector4 ringing;
    private float bass;
    private int time;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var input = (frame.X + frame.Y) / 2 + Floor;
            bass += (input - bass) * BassCut;
            frame += Echo(Blurred(input - bass) + Floor) * amount;
            time++;
        }
    }

    private ref float Slot(float[] line) => ref line[time % line.Length];

    private float Blurred(float sample)
    {
        foreach (var line in blurs)
        {
            ref var slot = ref Slot(line);
            var delayed = slot;
            slot = sample + delayed * Blur;
            sample = delayed - slot * Blur;
        }
        return sample;
    }

    private Vector2 Echo(float sample)
    {
        var heard = new Vector4(Slot(echoes[0]), Slot(echoes[1]), Slot(echoes[2]), Slot(echoes[3]));
        ringing = Vector4.Lerp(ringing, heard * kept, Brightness);
        var scattered = ringing + new Vector4(sample - Vector4.Sum(ringing) / 2);
        for (var line = 0; line < echoes.Length; line++) Slot(echoes[line]) = scattered[line];
        return new Vector2(heard.X - heard.Z, heard.Y - heard.W);
    }
}
