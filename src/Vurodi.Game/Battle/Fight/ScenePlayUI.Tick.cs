/*
 * Drives everything periodic from one call per tick: CheckTimeLaps runs the timers and then
 * advances either the fight or the search. Each timer is a counter field passed by ref to IsDue,
 * which decides when it fires and resets it. Two of them count attendance checks instead of ticks,
 * since they are advanced only inside CheckTime.
 */
namespace Vurodi.Game;

// The game's loop, twenty times a second. Every period is counted in ticks, so nothing moves while the game is closed.
public sealed partial class ScenePlayUI
{
    private const int TimeCheckTicks = 12_000;
    private const int MinePayoutTicks = 6_000;
    private const int LocalSaveTicks = 8_400;
    private const int SecondTicks = 20;
    private const int LowestCloudLevel = 10;
    private const int StayOnlineSeconds = 3_600;

    private int timeCheckForAttendance;
    private int timeCheckForAutoSaveEvery30min;
    private int timeCheckForNoticeScroll;
    private int timeCheckForMine;
    private int timeCheckForAutoLocalSave;
    private int timeCheckForTinyCounter;
    private int timeCheckForStayOnlineSec;
    private int timeCheckForOpenPanels;

    public void CheckTimeLaps()
    {
        FlushNotices();
        if (IsDue(ref timeCheckForAttendance, TimeCheckTicks)) CheckTime();
        // The counter keeps growing while the mine is idle, so after a long idle spell the payout
        // comes on the first tick with MINE_COUNTER set.
        if (IsDue(ref timeCheckForMine, MinePayoutTicks, when: kvoCommon.MINE_COUNTER != 0)) PayMine();
        if (IsDue(ref timeCheckForAutoLocalSave, LocalSaveTicks)) kvoCommon.Save();
        if (CURRENT_GAME_MODE == GAME_MODE.TINY) CountTinyTime();
        CountTimeOnline();
        if (IsDue(ref timeCheckForOpenPanels, SecondTicks)) FollowOpenPanels();

        if (isBattling) StepFight();
        else StepSearch();
    }

    /// <summary>Counts a tick. True, and starting over, once so many have gone before it and the condition holds.</summary>
    private static bool IsDue(ref int counter, int ticks, bool when = true)
    {
        // The old value is compared, so a timer fires on call ticks + 1: with 1 it is false, true,
        // false, true.
        if (counter++ < ticks || !when) return false;

        counter = 0;
        return true;
    }

    private void CheckTime()
    {
        Singleton<UTime>.Instance.GetUtcTimeAsync(OnAttendanceCheck);
        kvoCommon.RECOVERY_IN_10MINS = false;
        // Fires on every second check, roughly every twenty minutes. IsDue stands first so that
        // its counter runs below the level limit too.
        if (IsDue(ref timeCheckForAutoSaveEvery30min, 1) && kvoCommon.HeroLevel >= LowestCloudLevel) SaveGameData();
        panelEventNotice.SetActive(IsDue(ref timeCheckForNoticeScroll, 1));
    }

    private void CountTimeOnline()
    {
        // Once the quest has a value, the short circuit stops this second counter altogether.
        if (kvoCommon.QUEST_VALUE[Quest.StayOnline] == 0 && IsDue(ref timeCheckForStayOnlineSec, SecondTicks))
        {
            // The stored count is total seconds: 125 shows as 02:05.
            var (minutes, seconds) = Math.DivRem(++kvoCommon.TIMECHECK_FOR_HOUR, 60);
            lblStayOnline.Text = string.Format(Lang.Pick("접속유지 {0:00}:{1:00}", "Stay Online {0:00}:{1:00}"), minutes, seconds);
        }
        if (kvoCommon.TIMECHECK_FOR_HOUR < StayOnlineSeconds) return;

        kvoCommon.TIMECHECK_FOR_HOUR = 0;
        CountQuest(Quest.StayOnline);
        if (kvoCommon.QUEST_VALUE[Quest.StayOnline] == 1) lblStayOnline.Text = Lang.Pick("유지 완료", "Quest Done");
    }
}
