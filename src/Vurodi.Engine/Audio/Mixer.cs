using System.Runtime.InteropServices;

namespace Vurodi.Engine.Audio;

/// <summary>
/// Sums whatever is playing for the sound device. Clips are synthesised in the background when first asked for.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;
    public const int Channels = 2;
    public const int MaxOneShots = 24;

    /// <summary>No sample leaves the mixer louder than this.</summary>
    public const float Ceiling = 0.9f;

    private const int MaxCopies = 4;
    private const float CopyVolume = 0.75f;
    private const int CopySpacing = SampleRate / 20;
    private const float LimiterRecovery = 1 / (0.2f * SampleRate);

    private readonly Lock gate = new();
    private readonly Dictionary<AudioClip, Task<Sound>> sounds = [];
    private readonly List<Playback> tracks = [];
    private readonly List<Playback> oneShots = [];
    private readonly RandomStream detuning = new(seed: 1);
    private float limiterGain = 1;

    /// <summary>Set by a host that has a sound device. Without one, nothing is synthesised or mixed.</summary>
    public static Mixer? Current { get; set; }

    /// <summary>Starts synthesising a clip, unless that has been done.</summary>
    public Task<Sound> Prepare(AudioClip clip)
    {
        lock (gate) return sounds.TryGetValue(clip, out var known) ? known : sounds[clip] = Task.Run(() => RenderOrSilence(clip));
    }

    /// <summary>Writes the next samples, left and right in turn. The sound device calls this from its own thread.</summary>
    public void Fill(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        lock (gate)
        {
            Mix(tracks, frames);
            Mix(oneShots, frames);
        }
        Limit(frames);
    }

    internal Playback Play(AudioClip clip, float volume, bool loops)
    {
        var track = new Playback(Prepare(clip), volume) { Loops = loops };
        lock (gate) tracks.Add(track);
        return track;
    }

    // Copies that began together would add up to one loud bang, so each follows the last a little later and softer.
    internal void PlayOneShot(AudioClip clip, float volume)
    {
        var sound = Prepare(clip);
        lock (gate)
        {
            var copies = oneShots.FindAll(other => other.Sound == sound && other.Age < CopySpacing);
            if (copies.Count >= MaxCopies || oneShots.Count >= MaxOneShots) return;

            oneShots.Add(new Playback(sound, volume * MathF.Pow(CopyVolume, copies.Count))
            {
                Age = copies.Count == 0 ? 0 : copies[^1].Age - CopySpacing,
                Detune = detuning.Range(-1f, 1f),
            });
        }
    }

    private static Sound RenderOrSilence(AudioClip clip)
    {
        try
        {
            return Synthesiser.Render(Score.Load(clip));
        }
        catch (Exception fault)
        {
            Log.Error($"The sound {clip.Name} could not be made", fault);
            return Sound.Silence;
        }
    }

    private static void Mix(List<Playback> playing, Span<Vector2> frames)
    {
        foreach (var playback in playing) playback.AddTo(frames);
        playing.RemoveAll(static playback => playback.IsOver);
    }

    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
