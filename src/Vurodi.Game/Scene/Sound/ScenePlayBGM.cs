/*
 * Loops one music track at a time through a single audio source, picking the clip by tag and
 * staying silent while the music setting is off.
 */
namespace Vurodi.Game;

/// <summary>Plays music by tag while music is on.</summary>
public sealed class ScenePlayBGM : Component
{
    private readonly AudioSource audioSrcDefault = new();
    /// <summary>
    /// Indexed by tag value, so BGM_TAG must count up from 0 without gaps.
    /// </summary>
    private readonly AudioClip[] lstBGM = ScenePlaySFX.ClipsOf<BGM_TAG>("music");

    public bool IsPlaying => audioSrcDefault.IsPlaying;

    private static bool IsOn => Singleton<KvoCommon>.Instance.IS_BGM_ON;

    public void Play_BGM(BGM_TAG tag, float volume)
    {
        if (!IsOn) return;

        // The shop's music is not remembered: BATTLE1 followed by SHOP leaves PRIOR_BGM at
        // BATTLE1.
        if (tag != BGM_TAG.SHOP) PRIOR_BGM = tag;
        audioSrcDefault.Clip = lstBGM[(int)tag];
        audioSrcDefault.Loop = true;
        audioSrcDefault.Volume = volume;
        audioSrcDefault.Play();
    }

    public void CheckSoundOnOff() => FollowSetting(volume: 0.7f);

    public void Stop_BGM() => audioSrcDefault.Stop();

    protected override void Start() => FollowSetting(volume: 0.95f);

    protected override void OnDisable() => Stop_BGM();

    private void FollowSetting(float volume)
    {
        if (IsOn) Play_BGM(BGM_TAG.BATTLE1, volume);
        else Stop_BGM();
    }
}
