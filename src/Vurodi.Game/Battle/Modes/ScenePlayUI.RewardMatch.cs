/*
 * Runs the reward match from one saved number, CURRENT_STAGE_IDX_CONQUER, the next match to fight.
 * WinRewardMatch raises it, ConquerReset returns it to 1 for a ticket, and CheckConquerUI derives
 * the chests, the progress bar and the choice between challenge and completion from it. Methods
 * that change the ladder's state from the panel end by calling CheckConquerUI or do so before
 * their effects.
 */
namespace Vurodi.Game;

// The reward match: a ladder of twelve rivals, with a chest after every third.
public sealed partial class ScenePlayUI
{
    private const int MatchesPerChest = 3;
    private const int InspirePoints = 10;
    /// <summary>
    /// Stands in CONQUER_RESET_HERO_IDX while no hero is bound. HeroIdx is used as an array index,
    /// so it cannot equal -1.
    /// </summary>
    private const int AnyChallenger = -1;

    /// <summary>
    /// One reward list for each chest, in ladder order. Four chests of MatchesPerChest make the
    /// twelve matches, so a list added here also lengthens the ladder.
    /// </summary>
    private readonly RewardChests conquerChests = new("Conquer",
    [
        [(LootId.TomePiece, 1), (LootId.MagicGem, 10), (LootId.SkillStone, 3), (LootId.Gold, 100_000)],
        [(LootId.RelicPiece, 2), (LootId.BossRushTicket, 1), (LootId.MasteryGem, 5), (LootId.Gold, 200_000)],
        [(LootId.TomePiece, 2), (LootId.HeroGem, 2), (LootId.MasterKey, 2), (LootId.QuickTicket, 1)],
        [(LootId.RelicPiece, 2), (LootId.HeroGem, 3), (LootId.MasterKey, 5), (LootId.Skull, 5)],
    ]);

    private readonly Label lblConquerBuff = Text(Styles.Body);
    private readonly Label lblConquerDailyLimit = Text(Styles.Body);
    private readonly Label lblConquerStageNo = Text(Styles.Title with { Size = 60 });
    private readonly Button goConquerChallenge = Clickable("Sprite Conquer Challenge");
    private readonly Widget goConquerComplete = new("Conquer Complete");
    private readonly Sprite sprConquerProgress = Fill(Palette.Gold);

    public void CheckConquerUI()
    {
        CheckDailyLimitUI();
        lblConquerBuff.Text = Lang.Pick("[ffff00]버프 : [ffffff]공격/물방/마방 ", "[ffff00]Buff : [ffffff]ATK/DEF/MDEF ")
            + $"[00ff00]+{kvoCommon.CONQUER_BUFF}%";
        lblConquerDailyLimit.Text = Lang.Pick("초기화 가능 : [00ff00]", "Daily Reset : [00ff00]") + kvoCommon.CONQUER_DAILY_TICKET;
        lblConquerStageNo.Text = Lang.Pick("스테이지 ", "STAGE ") + kvoCommon.CURRENT_STAGE_IDX_CONQUER;

        // The stage counts from 1, so it is one ahead of the wins. At stage 8 there are 7 wins: 7
        // / 3 readies two chests and the bar stands at 7/12. Stage 13 means all twelve are won.
        var won = kvoCommon.CURRENT_STAGE_IDX_CONQUER - 1;
        var matches = MatchesPerChest * conquerChests.Count;
        // Runs before Show, which draws from the same status array.
        ReadyChests(kvoCommon.CONQUER_BOX_STATUS, earned: won / MatchesPerChest);
        conquerChests.Show(kvoCommon.CONQUER_BOX_STATUS);
        sprConquerProgress.FillAmount = (float)won / matches;
        goConquerComplete.SetActive(won >= matches);
        goConquerChallenge.SetActive(won < matches);
    }

    public void SetConquerRewardBoxIdx(int idx) => conquerChests.Open(idx, kvoCommon.CONQUER_BOX_STATUS);

    public void TogglePanelConquerRewardBox(bool flag) => Show(conquerChests.Popup, flag);

    public void ConquerRewardBoxOK()
    {
        Grant(conquerChests.Claim(kvoCommon.CONQUER_BOX_STATUS));
        CheckConquerUI();
    }

    public void ConquerInspire()
    {
        Play(SFX_TAG.UPGRADE_SUCCESS);
        // Adds to what is there, so two calls after a reset give 20%; ConquerReset sets it back to
        // 0.
        kvoCommon.CONQUER_BUFF += InspirePoints;
        CheckConquerUI();
        myAHL.showCoolGoldFX();
    }

    public void ConquerReset()
    {
        var state = kvoCommon;
        if (!HasTicket(state.CONQUER_DAILY_TICKET, "초기화 가능 횟수 소진됨", "No more reset for now")) return;

        state.CONQUER_DAILY_TICKET--;
        Goods.Change(nameof(KvoCommon.CONQUER_DAILY_TICKET), -1);
        state.CONQUER_RESET_HERO_IDX = HeroIdx;
        state.CONQUER_BUFF = 0;
        // Back to 1, not 0, because CheckConquerUI subtracts one to count the wins.
        state.CURRENT_STAGE_IDX_CONQUER = 1;
        state.CONQUER_STANDARD_LV = 0;
        Array.Clear(state.CONQUER_BOX_STATUS);
        CheckConquerUI();
        Play(SFX_TAG.UPGRADE_SUCCESS);
    }

    public void ProcessConquerChallenge()
    {
        if (!IsFreeForAMode() || !IsLaddersHero()) return;

        LeaveModePanel(VOICE_TAG.ABSOLUTELY);
        Schedule(GAME_MODE.CONQUER);
    }

    /// <summary>Unlocks the first so many chests; true when one of them was still locked.</summary>
    private static bool ReadyChests(int[] statuses, int earned)
    {
        // Clamping keeps the span inside the array: 5 earned with four statuses gives 4.
        var reached = statuses.AsSpan(0, Math.Clamp(earned, 0, statuses.Length));
        // Read before Replace, which leaves no locked chest in the span. Only Locked is replaced,
        // so chests in another state keep it.
        var isNews = reached.Contains(BoxStatus.Locked);
        reached.Replace(BoxStatus.Locked, BoxStatus.Ready);
        return isNews;
    }

    /// <summary>A reset binds the ladder to its hero; until the first, any hero may climb it.</summary>
    private bool IsLaddersHero() =>
        kvoCommon.CONQUER_RESET_HERO_IDX == AnyChallenger
        || kvoCommon.CONQUER_RESET_HERO_IDX == HeroIdx
        || Refuse(SFX_TAG.BUTTON_DENIED, "처음 도전한 영웅이 아님 [초기화 가능]", "Only for first challenged hero. Reset available");

    private void WinRewardMatch()
    {
        kvoCommon.CURRENT_STAGE_IDX_CONQUER++;
        UPDATE_HERO_LV_XP_HP_MP(refill: true);
    }
}
