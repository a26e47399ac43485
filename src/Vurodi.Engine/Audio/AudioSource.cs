namespace Vurodi.Engine.Audio;

/// <summary>A sound, by the path of its recipe below the sounds folder.</summary>
public sealed record AudioClip(string Name);

/// <summary>Plays one clip of its own, and any number of one-shots over it.</summary>
public sealed class AudioSource
{
    private Playback? playback;

    /// <summary>Raised for every clip that is started, with or without a sound device.</summary>
    public static event Action<AudioClip>? Started;

    public AudioClip? Clip { get; set; }

    /// <summary>Whether the clip repeats from the next <see cref="Play"/> on. A one-shot never does.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            playback?.Volume = value;
        }
    } = 1;

    public bool IsPlaying
    {
        get => field && playback is not { IsOver: true };
        private set;
    }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null) return;

        (playback, IsPlaying) = (Mixer.Current?.Play(Clip, Volume, Loop), true);
        Started?.Invoke(Clip);
    }

    public void Stop()
    {
        playback?.Stop();
        (playback, IsPlaying) = (null, false);
    }

    public void PlayOneShot(AudioClip clip)
    {
        Mixer.Current?.PlayOneShot(clip, Volume);
        Started?.Invoke(clip);
    }
}
