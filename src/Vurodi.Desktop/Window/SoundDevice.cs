using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vurodi.Desktop;

/// <summary>
/// Plays the mixer on the system's default output. Where there is none, the game runs silently and without a mixer.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BufferSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        HushAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        Mixer.Current = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
        Log.Info($"Sound through {SDL_GetCurrentAudioDriver()}");
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.Current = null;
    }

    // Left alone, ALSA fills the terminal with complaints on a machine that has no sound card.
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    // The device's own thread asks for what it needs, so a slow frame never makes the sound stutter.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var buffer = stackalloc float[BufferSamples];
        for (; bytesNeeded > 0; bytesNeeded -= BufferSamples * sizeof(float))
        {
            Mixer.Current?.Fill(new Span<float>(buffer, BufferSamples));
            SDL_PutAudioStreamData(stream, (nint)buffer, BufferSamples * sizeof(float));
        }
    }
}
