/*
 * Enters and leaves the tiny warriors through Schedule, and counts down TINY_TIMER, which
 * schedules the normal mode on reaching 0.
 */
namespace Vurodi.Game;

// The tiny warriors: a mode that lasts until it is left or the day's time runs out.
public sealed partial class ScenePlayUI
{
    private const int TinyWarriorsLevel = 99;

    public void ProcessTinyEnter()
    {
        // The case for a hero already inside comes before the general refusal, which is also true
        // in this mode and would bar the way out.
        if (kvoCommon.HeroLevel < TinyWarriorsLevel) Refuse(VOICE_TAG.IMPOSSIBLE, "Lv.99 이상만 진입 가능", "Hero Lv.99 Required");
        else if (CURRENT_GAME_MODE == GAME_MODE.TINY) Answer(VOICE_TAG.NO_PROBLEM, GAME_MODE.NORMAL);
        else if (IsModeCurrentOrPending) Refuse(SFX_TAG.BUTTON_DENIED, "기본 전투 상태에서만 진입 가능", "Not available for now");
        else Answer(VOICE_TAG.ABSOLUTELY, GAME_MODE.TINY);

        void Answer(VOICE_TAG voice, GAME_MODE next)
        {
            Say(voice);
            Schedule(next);
        }
    }

    private void CountTinyTime()
    {
        if (!IsDue(ref timeCheckForTinyCounter, SecondTicks, when: kvoCommon.TINY_TIMER > 0)) return;

        kvoCommon.TINY_TIMER--;
        ShowTinyTime();
        if (kvoCommon.TINY_TIMER == 0) Schedule(GAME_MODE.NORMAL);
    }
}
