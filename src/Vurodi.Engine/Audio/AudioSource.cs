namespace Vurodi.Engine.Audio;

/// <summary>A sound, by the path of its recipe below the sounds folder.</summary>
public sealed record AudioClip(string Name);

/// <summary>Plays one clip of its own, and any number of one-shots over it.</summary>
public sealed class AudioSource
{
    /// <summary>Raised for every clip that is started, with or without a sound device.</summary>
    public static event Action<AudioClip>? Started;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        IsPlaying = Clip is not null;
        if (Clip is not null) Started?.Invoke(Clip);
    }

    public void Stop() => IsPlaying = false;

    public void PlayOneShot(AudioClip clip) => Started?.Invoke(clip);
}
