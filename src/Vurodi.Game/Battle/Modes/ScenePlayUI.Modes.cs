/*
 * Holds the one slot through which a fight's mode is changed. Schedule announces a mode and stores
 * it in NEXT_GAME_MODE, and BeginWaitingMode later moves it into CURRENT_GAME_MODE. Until both are
 * NORMAL again, IsFreeForAMode turns other requests away, including the opening of the panel.
 */
namespace Vurodi.Game;

// Asking for the next fight's mode, and the panel from which the side modes are entered.
public sealed partial class ScenePlayUI
{
    private const int RewardMatchTab = 0, PvpTab = 1, MineTab = 2, WorldBossTab = 3, DungeonTab = 4;

    /// <summary>
    /// Schedule indexes this table directly, so a mode without an entry throws
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<GAME_MODE, Announcement> ModeAnnouncements = new()
    {
        [GAME_MODE.NORMAL] = new("일반 전투", "NORMAL STAGE", "이번 전투 종료 후 돌아갑니다", "Back to normal stage after this battle"),
        [GAME_MODE.BOSS] = new("보스전", "BOSS MONSTER", "다음 전투는 보스전!", "Next Fight is Boss Monster!"),
        [GAME_MODE.CONQUER] = new("친선전투", "REWARD MATCH", "다음 전투는 친선전투!", "Next Fight is Reward Match!"),
        [GAME_MODE.MINE] = new("금광점령", "OCCUPY MINE", "다음 전투는 금광점령!", "Next Fight is Occupy Mine!"),
        [GAME_MODE.WORLDBOSS] = new("월드보스", "WORLD BOSS", "다음 전투는 월드보스!", "Next Fight is World Boss!"),
        [GAME_MODE.DUNGEON] = new("던전토벌", "DUNGEON", "다음 전투는 던전토벌!", "Next Fight is Dungeon Monster!"),
        [GAME_MODE.TINY] = new("소인국 전투", "TINY WARRIORS", "다음 전투는 소인국병정!", "Next Fight is Tiny Warriors!"),
    };

    private readonly Panel panelBattleMode = new("Panel Battle Mode", Depth.Window);
    private readonly Toggle[] togBattleMode = Many(5, tab => Switchable($"Sprite Battle Mode {tab + 1}"));

    /// <summary>
    /// Looks at both sides of the slot: a mine scheduled during a normal fight leaves CURRENT at
    /// NORMAL, but NEXT already makes this true.
    /// </summary>
    private static bool IsModeCurrentOrPending => CURRENT_GAME_MODE != GAME_MODE.NORMAL || NEXT_GAME_MODE != GAME_MODE.NORMAL;

    public void TogglePanelBattleMode(bool flag)
    {
        // Only opening can be refused; closing goes through in any mode.
        if (flag && !IsFreeForAMode()) return;

        if (flag)
        {
            // Every page is refreshed before the panel shows. The mine passes false, so that
            // opening the panel keeps the offer already rolled.
            CheckConquerUI();
            CheckDungeonUI();
            CheckWorldBossUI();
            CheckMineUI(forceRefresh: false);
            Play(SFX_TAG.WINDOW_OPEN);
        }
        ShowModal(panelBattleMode, flag);
    }

    public void TogglePanelBattleModeDO() => SlideOutModal(panelBattleMode);

    public void ToggleBossRushNQuickHunt(bool flag)
    {
        goBossRush.SetActive(flag);
        goQuickHunt.SetActive(flag);
    }

    private static string TicketsLeft(string korean, string english, int tickets) =>
        $"{Lang.Pick(korean, english)} : {(tickets < 1 ? "[ff5a00]" : "[00ff00]")}{tickets:N0}";

    private static void BeginWaitingMode()
    {
        if (!IsBattleModeChangeWaiting) return;

        // The waiting mode must be copied before the slot is emptied.
        CURRENT_GAME_MODE = NEXT_GAME_MODE;
        NEXT_GAME_MODE = GAME_MODE.NORMAL;
        IsBattleModeChangeWaiting = false;
    }

    /// <summary>
    /// Refuse runs only when the slot is taken, so a free slot makes no sound.
    /// </summary>
    private bool IsFreeForAMode() =>
        !IsModeCurrentOrPending || Refuse(SFX_TAG.BUTTON_DENIED, "다음 전투 후 시도하세요", "Try after next battle is over");

    private bool HasTicket(int tickets, string korean, string english = "Daily limit reached") =>
        tickets > 0 || Refuse(VOICE_TAG.IMPOSSIBLE, korean, english);

    private void LeaveModePanel(VOICE_TAG voice)
    {
        Say(voice);
        TogglePanelBattleModeDO();
    }

    /// <summary>
    /// Scheduling NORMAL leaves NEXT_GAME_MODE as it is, so the waiting flag alone tells
    /// BeginWaitingMode that a lasting mode, such as the tiny warriors, is to end.
    /// </summary>
    private void Schedule(GAME_MODE mode)
    {
        goBossChallenge.SetActive(false);
        ToggleBossRushNQuickHunt(false);

        var next = ModeAnnouncements[mode];
        lblGameModeStatus.Text = Lang.Pick(
            $"[bcff00]다음 전투 : [ff5a00][{next.Korean}]", $"[bcff00]NEXT BATTLE : [ff5a00][{next.English}]");
        showToast(next.KoreanToast, next.EnglishToast);
        NEXT_GAME_MODE = mode;
        IsBattleModeChangeWaiting = true;
    }

    /// <summary>A mode's name on the status line, and the toast that tells of it.</summary>
    private sealed record Announcement(string Korean, string English, string KoreanToast, string EnglishToast);
}
