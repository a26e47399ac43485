/*
 * Handles the answers of a time check and the daily reset that may follow. OnAttendanceCheck
 * counts failures until the event is switched off; on success it moves the event day on and
 * compares the local date with the stored one. A later date leads to BeginDay, which mails
 * rewards, fills up tickets and renews the daily content. The methods share their state through
 * kvoCommon, and the event day must be set before BeginDay, because the attendance mail depends on
 * it.
 */
using System.Globalization;

namespace Vurodi.Game;

// What an answer of the time service sets off: the next event day, and on a new date the daily reset.
public sealed partial class ScenePlayUI
{
    private const int FailuresUntilOffline = 2;
    private const int LastAttendanceDay = 100;
    private const int AttendanceAchievements = 10;
    private const int DailyDiamondDays = 30, DailyDiamonds = 100;
    private const int TinySecondsPerDay = 10_800;

    /// <summary>What a ticket badge shows when the count has no room on it.</summary>
    private const string ManyTickets = "99+";

    private readonly Panel panelOfflineReward = new("Panel Offline Reward", Depth.Confirmation);
    private readonly Label lblOfflineRewardDetails = Text(Styles.Body);
    private int failedTimeChecks;

    public void OnAttendanceCheck(bool success, string? error, DateTime time)
    {
        if (!success)
        {
            Log.Warning($"The time check failed after {failedTimeChecks} earlier failures: {error}");
            // The first failure is only counted; the second in a row, and those after it, go
            // offline.
            if (++failedTimeChecks >= FailuresUntilOffline) GoOffline();
            return;
        }

        // The date turns at midnight in the calendar's time zone. The time must not be of the
        // Local kind, or the conversion throws.
        var today = TimeZoneInfo.ConvertTimeFromUtc(time, Clock.Calendar.LocalTimeZone).Date;
        var date = today.ToShortDateString();
        failedTimeChecks = 0;
        Log.Info($"The date is {date}");
        // Moves on with each successful answer, even when the date is the same. The remainder
        // wraps the last day, Temple, round to 0 + 1 = 1.
        SetEventDay(kvoCommon.EVENT_WHICHDAY % EventDay.Temple + 1);
        if (!IsLaterThanAttendance(today, date)) return;

        // Stored before the rewards go out, so a further answer on this date does not begin the
        // day again.
        kvoCommon.ATTENDANCE_DATE = date;
        BeginDay();
    }

    /// <summary>Fills each ticket up to its daily most; tickets won beyond it are kept.</summary>
    public void UpdateDailyLimit()
    {
        var state = kvoCommon;
        FillUp(ref state.CONQUER_DAILY_TICKET, Balance.GetConquerDailyMax(), nameof(state.CONQUER_DAILY_TICKET));
        FillUp(ref state.MINE_DAILY_TICKET, Balance.GetMineDailyMax(), nameof(state.MINE_DAILY_TICKET));
        FillUp(ref state.DUNGEON_DAILY_TICKET, Balance.GetDungeonDailyMax(), nameof(state.DUNGEON_DAILY_TICKET));
        FillUp(ref state.PVP_DAILY_TICKET, Balance.GetPvPDailyMax(), nameof(state.PVP_DAILY_TICKET));
        FillUp(ref state.WORLDBOSS_DAILY_TICKET, Balance.GetWorldBossDailyMax(), nameof(state.WORLDBOSS_DAILY_TICKET));
        FillUp(ref state.BOSS_RUSS_TICKET, Balance.GetBossRushDailyMax(), nameof(state.BOSS_RUSS_TICKET));
        FillUp(ref state.QUICK_TICKET, Balance.GetQuickDailyMax(), nameof(state.QUICK_TICKET));
        CheckDailyLimitUI();

        static void FillUp(ref int tickets, int most, string name)
        {
            // With a most of 3, a count of 1 reports a gain of 2 and becomes 3, while a count of 5
            // reports 0 and stays. The subtraction is done in long so that it cannot overflow.
            Goods.Change(name, Math.Max((long)most - tickets, 0), nameof(UpdateDailyLimit));
            tickets = Math.Max(tickets, most);
        }
    }

    public void CheckDailyLimitUI()
    {
        var state = kvoCommon;
        // The position here is the index into the badge arrays, so this order must match theirs;
        // it differs from the order in UpdateDailyLimit.
        int[] tickets =
        [
            state.CONQUER_DAILY_TICKET, state.MINE_DAILY_TICKET, state.PVP_DAILY_TICKET, state.WORLDBOSS_DAILY_TICKET,
            state.DUNGEON_DAILY_TICKET, state.QUICK_TICKET, state.BOSS_RUSS_TICKET,
        ];
        foreach (var (kind, count) in tickets.Index())
        {
            goBattleModeTicket[kind].SetActive(count > 0);
            lblBattleModeTicket[kind].Text = $"{count}";
            // Layout is worked out anew for the text just set, so Overflows speaks of the new
            // count.
            if (lblBattleModeTicket[kind].Layout.Overflows) lblBattleModeTicket[kind].Text = ManyTickets;
        }
    }

    public void CheckReward_Attendance()
    {
        if (kvoCommon.GPGS_ATTEND_COUNT >= LastAttendanceDay) return;

        // Runs before the count goes up, so days 1 to 10 reveal achievements 0 to 9.
        if (kvoCommon.GPGS_ATTEND_COUNT < AttendanceAchievements) KvSocial.RevealAchievement(kvoCommon.GPGS_ATTEND_COUNT, 100);
        var day = ++kvoCommon.GPGS_ATTEND_COUNT;
        // The division drops the remainder, so gold rises every tenth day: 100,000 on day 9,
        // 150,000 on day 10, 200,000 on day 25.
        Mail(Lang.Pick($"{day}일차 ", $"Day {day} ") + Balance.POSTBOX_PREFIX(MailReason.Attendance),
            (LootId.BoundDiamond, kvoCommon.EVENT_WHICHDAY == EventDay.Attendance ? 50 : 25),
            (LootId.Gold, 100_000 + 50_000 * (day / 10)));
    }

    public void TogglePanelOfflineReward(bool flag) => Show(panelOfflineReward, flag);

    /// <summary>
    /// A clock set back, or a time answer behind an earlier one, begins no day. A stored date that cannot be read is
    /// compared as text.
    /// </summary>
    private bool IsLaterThanAttendance(DateTime today, string date) =>
        DateTime.TryParseExact(kvoCommon.ATTENDANCE_DATE, "d", CultureInfo.CurrentCulture, DateTimeStyles.None, out var last)
            ? today > last
            : kvoCommon.ATTENDANCE_DATE != date;

    private void SetEventDay(int day)
    {
        kvoCommon.EVENT_WHICHDAY = day;
        lblEventNoticeScroll.Text = Balance.EVENT_WHICHDAY(day);
    }

    private void GoOffline()
    {
        SetEventDay(EventDay.Offline);
        kvoCommon.REAL_XP_BUFF = kvoCommon.REAL_GOLD_BUFF = 0;
        Log.Info("No event until the time service answers again");
    }

    private void BeginDay()
    {
        AddMemebershipPoint(0);
        CheckReward_Attendance();
        UpdateDailyLimit();
        if (kvoCommon.THIRTY > 0) MailDailyDiamonds();

        kvoCommon.RELIC_CRAFT_REFRESH = kvoCommon.HIDDEN_SHOP_FREE_REFRESH = Switch.On;
        EnableHiddenShopNButton(true);
        kvoCommon.KILL_POINT_FIX = 0;
        ShowKillPoints();
        RenewTinyWarriors();
        DealFortuneBoard();
        RenewQuests();
    }

    private void MailDailyDiamonds()
    {
        // Counted down first, so 30 days left become 29 and the mail says day 1; the last one
        // leaves 0 and says day 30.
        kvoCommon.THIRTY--;
        var day = DailyDiamondDays - kvoCommon.THIRTY;
        Mail(Lang.Pick($"매일 다이아 [{day}일차]\n", $"Daily Diamond [Day:{day}]\n"), (LootId.Diamond, DailyDiamonds));
    }

    private void RenewTinyWarriors()
    {
        var state = kvoCommon;
        state.ARTIFACT_COUNT = state.TINY_SKILL_MASTERY = state.TINY_RELIC = state.MINIMI_SPAWN_COUNT = 0;
        state.TINY_SKILL_MASTERY_MAX = Chance.Range(3, 8);
        state.TINY_RELIC_MAX = Chance.Range(1, 3);
        state.MINIMI_SPAWN_MAX = Chance.Range(82, 109);
        // The timer restarts at 10,800 seconds, three hours, and must be set before ShowTinyTime
        // is called.
        state.TINY_TIMER = TinySecondsPerDay;
        ShowTinyTime();
    }
}
