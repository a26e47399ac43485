/*
 * Carries a gold mine from offer to exhaustion in the saved fields of kvoCommon. MINE_COUNTER
 * holds the state: 0 is an offer still to be won, 1 to 5 a won mine whose payout of that number is
 * next. ProcessMineDiscover buys a new roll, ProcessMineOccupy schedules the fight, WinMine sets
 * the counter to 1, and PayMine raises it until a fresh offer replaces the mine.
 */
namespace Vurodi.Game;

// The gold mine: found, fought for, and then worked for five payouts.
public sealed partial class ScenePlayUI
{
    private const int MineSearchDiamonds = 30;
    internal const int MinePayouts = 5;
    private const int NoMine = 0;

    private readonly Button btnMineDiscover = Clickable("Sprite Battle Mine Search");
    private readonly Button btnMineOccupy = Clickable("Sprite Battle Mine Occupy");
    private readonly Widget goMineDiscovering = new Widget("Mine Search").Hidden();
    private readonly Label lblMineOccupy = Text(Styles.Button);
    private readonly Label lblMineClass = Text(Styles.Title);
    private readonly Label lblMineReserves = Text(Styles.Value);
    private readonly Label lblMinePer5Min = Text(Styles.Value);
    private readonly Label lblMineDailyLimit = Text(Styles.Body);

    public void ProcessMineDiscover()
    {
        // A fight that is already waiting would win whichever mine the search turns up.
        if (IsFreeForAMode() && SpendDiamond(MineSearchDiamonds, isUnlockOnly: false)) StartRoutine(MineDiscovering());
    }

    public IEnumerable<Wait> MineDiscovering()
    {
        goMineDiscovering.SetActive(true);
        // Both buttons stay off during the search, so the offer being replaced cannot be fought
        // for meanwhile.
        btnMineDiscover.IsEnabled = btnMineOccupy.IsEnabled = false;
        var find = pending.Add(() =>
        {
            // Hidden before the refresh, because CheckMineUI keeps both buttons disabled while
            // this widget is active.
            goMineDiscovering.SetActive(false);
            CheckMineUI(forceRefresh: true);
            Say(VOICE_TAG.ABSOLUTELY);
        });
        yield return Wait.Seconds(1);
        find.Settle();
    }

    public void CheckMineUI(bool forceRefresh)
    {
        if (forceRefresh || kvoCommon.MINE_CLASS == NoMine) RollMine();

        var round = kvoCommon.MINE_COUNTER;
        btnMineDiscover.IsEnabled = btnMineOccupy.IsEnabled = round == 0 && !goMineDiscovering.ActiveSelf;
        lblMineOccupy.Text = round == 0
            ? Lang.Pick("점령하기", "OCCUPY")
            : Lang.Pick($"채굴중\n[00ff00]{round}회[ffffff]/5회", $"OCCUPIED\n[00ff00]{round}[ffffff]/5 Mining");
        lblMineDailyLimit.Text = TicketsLeft("일간 점령권", "Daily Limit", kvoCommon.MINE_DAILY_TICKET);
        ShowMineYield();
    }

    public void ProcessMineOccupy()
    {
        if (!IsFreeForAMode() || !HasTicket(kvoCommon.MINE_DAILY_TICKET, "일간 점령권이 소진됨")) return;

        LeaveModePanel(VOICE_TAG.YES_SIR);
        ProcessBatttleModeMine();
    }

    public void ProcessBatttleModeMine() => Schedule(GAME_MODE.MINE);

    private void RollMine()
    {
        // The class is rolled first, since the reserves are looked up from it.
        kvoCommon.MINE_CLASS = Balance.GetMineClassSearch();
        kvoCommon.MINE_RESERVES_PER5MIN = Balance.GetMineReserves(kvoCommon.MINE_CLASS);
        kvoCommon.MINE_COUNTER = 0;
    }

    private void ShowMineYield()
    {
        var payout = kvoCommon.MINE_RESERVES_PER5MIN;
        lblMineClass.Text = Lang.Pick("금광 등급 : [00ff00]", "CLASS : [00ff00]") + MINE_CLASS[kvoCommon.MINE_CLASS];
        lblMineReserves.Text = Lang.Pick(
            $"[ffb426]총 매장량 : [00ff00]{MinePayouts * payout:N0}", $"[ffb426]Total Reserves : [00ff00]{MinePayouts * payout:N0}");
        lblMinePer5Min.Text = Lang.Pick(
            $"[ffb426]5분당 채굴량 : [00ff00]{payout:N0}", $"[ffb426]Mine [00ff00]{payout:N0} [ffb426]Per 5 Minutes");
    }

    /// <summary>
    /// The ticket is taken on the win, not at the start of the fight; ProcessMineOccupy only checks
    /// that one is left.
    /// </summary>
    private void WinMine()
    {
        kvoCommon.MINE_DAILY_TICKET--;
        Goods.Change(nameof(KvoCommon.MINE_DAILY_TICKET), -1);
        kvoCommon.MINE_COUNTER = 1;
        CountQuest(Quest.Mine);
    }

    /// <summary>
    /// Mails the payout, then advances the counter. The fifth payout turns 5 into 6, which is above
    /// MinePayouts, so CheckMineUI rolls a new mine and the counter returns to 0.
    /// </summary>
    private void PayMine()
    {
        Mail(MailReason.Mining, (LootId.Gold, kvoCommon.MINE_RESERVES_PER5MIN));
        kvoCommon.MINE_COUNTER++;

        // An exhausted mine makes way for the next offer at once, since the panel may be open.
        CheckMineUI(forceRefresh: kvoCommon.MINE_COUNTER > MinePayouts);
    }
}
