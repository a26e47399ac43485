/*
 * Turns a voice or effect tag into a clip from a table built once per instance, and plays it
 * through one shared source if the sound setting allows.
 */
namespace Vurodi.Game;

/// <summary>Plays effects and voices by tag while sound is on.</summary>
public sealed class ScenePlaySFX : Singleton<ScenePlaySFX>
{
    private readonly AudioSource audioSrcDefault = new();
    private readonly AudioClip[] lstVoice = ClipsOf<VOICE_TAG>("voices");
    private readonly AudioClip[] lstSFX = ClipsOf<SFX_TAG>("effects");

    public void Play_VOICE(VOICE_TAG tag, bool isLoop = false) => Play(lstVoice[(int)tag], isLoop);

    public void Play_SFX(SFX_TAG tag, bool isLoop = false) => Play(lstSFX[(int)tag], isLoop);

    /// <summary>
    /// Names come in order of their values, so a clip's index equals its tag only while values run
    /// 0, 1, 2 without gaps.
    /// </summary>
    internal static AudioClip[] ClipsOf<TTag>(string folder) where TTag : struct, Enum =>
        [.. Enum.GetNames<TTag>().Select(tag => new AudioClip($"{folder}/{tag.ToLowerInvariant()}"))];

    private void Play(AudioClip clip, bool isLoop)
    {
        if (!Singleton<KvoCommon>.Instance.IS_SFX_ON) return;

        audioSrcDefault.Loop = isLoop;
        audioSrcDefault.PlayOneShot(clip);
    }
}
