/*
 * Pays out battles without playing them. Boss rush takes its ticket and grants the XP and gold of
 * one boss. Quick battle also charges diamonds, unless Params.isTicketFree waives them, and
 * HuntAtOnce then rolls a hundred kills and hands over the sums. Both look at the ticket before
 * anything else, so a refusal for lack of one costs nothing.
 */
namespace Vurodi.Game;

// Boss rush and quick battle: a ticket for the rewards without the fight, priced by the last monster met or the first to come.
public sealed partial class ScenePlayUI
{
    private const int QuickBattleDiamonds = 35;
    private const int QuickBattleKills = 100;
    private const int QuickBattleXpTimes = 2, QuickBattleGoldTimes = 3;

    private readonly Panel panelAskQuickBattle = new("Panel Ask Quick Battle", Depth.Confirmation);

    public void TogglePanelAskQuickBattle(bool flag) => ShowUnshadowed(panelAskQuickBattle, flag);

    public void ProcessBossRush()
    {
        if (!HasInstantTicket(kvoCommon.BOSS_RUSS_TICKET)) return;

        kvoCommon.BOSS_RUSS_TICKET--;
        Goods.Change(nameof(KvoCommon.BOSS_RUSS_TICKET), -1);
        CheckDailyLimitUI();
        AddTextItem(Lang.Pick("[fd74ff][보스처치]를 완료하였습니다", "[fd74ff]<Boss Monster> Hunted !!"));
        CheckReward_NewStageOpen(isBossRush: true);
        ProcessXPGain(Balance.CharacterRetrievedXP(isBossMonster: true));
        AddGold(Balance.GetGold_Hunt(isBossMonster: true), isAnim: true);
        Play(SFX_TAG.GOLD_EARN);
    }

    public void CheckQuickTicketForAd()
    {
        // Only looks at the ticket; it is ProcessQuickBattle that takes one.
        if (HasInstantTicket(kvoCommon.QUICK_TICKET)) AppodealManager.Offer(AdPlacement.QuickBattle);
    }

    public void ProcessQuickBattle()
    {
        if (!HasInstantTicket(kvoCommon.QUICK_TICKET)) return;

        // The flag is read first and cleared right after, so it waives the price of one battle
        // only.
        var price = Params.isTicketFree ? 0 : QuickBattleDiamonds;
        Params.isTicketFree = false;
        // Tested before the panel closes and the ticket is taken, so a player short of diamonds
        // keeps the ticket and still has the panel open.
        if (!IsDiaEnought(price))
        {
            Refuse(VOICE_TAG.IMPOSSIBLE, NOT_ENOUGH_DIA_KOR, NOT_ENOUGH_DIA_ENG);
            return;
        }

        SpendDiamond(price, isUnlockOnly: false);
        TogglePanelAskQuickBattle(false);
        kvoCommon.QUICK_TICKET--;
        Goods.Change(nameof(KvoCommon.QUICK_TICKET), -1);
        CheckDailyLimitUI();
        CountQuest(Quest.QuickBattle);
        HuntAtOnce();
    }

    private bool HasInstantTicket(int tickets) => HasTicket(tickets, "티켓이 모두 소진됨", "Not enough tickets");

    private void HuntAtOnce()
    {
        // XP, gold and metal are gathered over all the kills and granted once after the loop, so
        // the player sees one gain and not a hundred.
        var (xp, gold, metal) = (0L, 0L, 0);
        var drop = EquipCode.None;
        for (var kill = 0; kill < QuickBattleKills; kill++)
        {
            CountKillPoint();
            drop = RollKillDrop();
            metal += TakeQuietDrop(drop);
            xp += Balance.CharacterRetrievedXP(isBossMonster: false);
            gold += Balance.GetGold_Hunt(isBossMonster: false);
        }

        if (metal > 0) AddLootToInvenR(LootId.Metal, metal);
        if (drop != EquipCode.None) myAHL.showDropAnItem(drop, forceUnseal: false);
        // The multipliers apply to the sums: 5,000 XP from the kills becomes 10,000, and 5,000
        // gold becomes 15,000.
        ProcessXPGain(QuickBattleXpTimes * xp);
        AddGold(QuickBattleGoldTimes * gold, isAnim: true);
    }

    /// <summary>Gives the metal of a drop that is melted.</summary>
    private int TakeQuietDrop(string code)
    {
        if (code == EquipCode.None) return 0;

        // Room is tested first: a drop that finds none is neither melted nor stored, and the
        // button for a full inventory comes on instead.
        if (!HasRoomFor(code)) EnableInventoryFull_Button(true);
        else if (IsAutoMelted(code)) return MeltQuietly(code);
        else AddEquipToInvenR(code);
        return 0;
    }

    /// <summary>
    /// Returns the metal without adding it to the inventory; HuntAtOnce sums these amounts and adds
    /// them together.
    /// </summary>
    private int MeltQuietly(string code)
    {
        AnnounceAutoMelt(code);
        CountQuest(Quest.Salvage);
        return Balance.GetMetalByClass(EquipCode.Parse(code).Class);
    }
}
