/*
 * Holds the trading table and carries out a trade. ProcessTrade checks all needs, takes them, pays
 * the reward or experience, and then refreshes the counts. Kill points are a counter in kvoCommon
 * and not loot, so reading, spending and showing them each have their own branch for
 * LootId.HuntingPoint.
 */
namespace Vurodi.Game;

// Trading event letters, items and kill points.
public sealed partial class ScenePlayUI
{
    private const int KillsInExperienceTrade = 490;

    /// <summary>A trade that gives no reward gives experience.</summary>
    private static readonly (Reward[] Needs, Reward? Gives)[] Trades =
    [
        (Letters(m: 1, a: 2, g: 3, i: 2, c: 1), (LootId.Gold, 200_000)),
        (Letters(m: 3, a: 1, c: 2), (LootId.LuckyPotion, 10)),
        (Letters(a: 2, g: 1, i: 2, c: 1), (LootId.EnhanceGem, 13)),
        (Letters(m: 3, a: 2, g: 5, i: 4, c: 3), (LootId.BagOfVirtue, 2)),
        (Letters(m: 1, g: 3, c: 1), (LootId.AntiDestruction, 10)),
        (Letters(m: 2, a: 5, g: 3, i: 2, c: 4), null),
        ([(LootId.UnsealScroll, 15)], (LootId.MasterKey, 1)),
        ([(LootId.SteelChest, 7)], (LootId.GoldenChest, 1)),
        ([(LootId.HuntingPoint, 100)], (LootId.MasterKey, 1)),
        ([(LootId.HuntingPoint, 500)], (LootId.EnhanceChest, 1)),
    ];

    private readonly Panel panelSwap = new("Panel Trade", Depth.Window);
    private readonly List<(Label Label, Reward Need)> lblSwapLetterAmount = [], lblSwapLootAmount = [];

    public void TogglePanelSwap(bool flag)
    {
        // The labels hold no counts of their own, so they are refreshed before the panel shows.
        if (flag) CheckSwapUI();
        ShowModal(panelSwap, flag);
    }

    public void TogglePanelSwapDO() => SlideOutModal(panelSwap);

    public void CheckSwapUI()
    {
        foreach (var (label, need) in lblSwapLetterAmount.Concat(lblSwapLootAmount))
        {
            var held = HeldForTrade(need.Id);
            var count = need.Id == LootId.HuntingPoint ? $"{held:N0}" : $"{held}";
            label.ShowFitted($"{(held < need.Amount ? ShortColor : "[00ff00]")}{count}[ffffff]/{need.Amount}");
        }
    }

    public void ProcessTrade(int tradeLootIdx)
    {
        // An index outside the table gives a default tuple whose Needs is null, which is refused
        // like a shortage.
        var (needs, gives) = Trades.ElementAtOrDefault(tradeLootIdx);
        if (needs is null || needs.Any(need => HeldForTrade(need.Id) < need.Amount))
        {
            Refuse(VOICE_TAG.IMPOSSIBLE, "재료가 부족하네요 ㅜ_ㅜ", "Not enough material");
            return;
        }

        // Nothing is taken until every need has passed the check above, so a refused trade costs
        // nothing.
        foreach (var (id, amount) in needs)
        {
            if (id == LootId.HuntingPoint)
            {
                kvoCommon.KILL_POINT -= amount;
                Goods.Change(nameof(kvoCommon.KILL_POINT), -amount);
            }
            else SpendLoot(id, amount);
        }
        // Without a reward the trade pays 490 times the experience of one ordinary, non-boss kill.
        if (gives is { } reward) Grant(reward);
        else ProcessXPGain(Balance.CharacterRetrievedXP(false) * KillsInExperienceTrade);

        Play(SFX_TAG.GOLD_EARN);
        ShowKillPoints();
        CheckSwapUI();
        myAHL.showCoolGoldFX();
        CountQuest(Quest.Trade);
    }

    /// <summary>
    /// Letters left at zero are dropped, so Letters(m: 3, a: 1, c: 2) gives three needs and its row
    /// shows three slots.
    /// </summary>
    private static Reward[] Letters(int m = 0, int a = 0, int g = 0, int i = 0, int c = 0)
    {
        Reward[] letters =
            [(LootId.LetterM, m), (LootId.LetterA, a), (LootId.LetterG, g), (LootId.LetterI, i), (LootId.LetterC, c)];
        return Array.FindAll(letters, need => need.Amount > 0);
    }

    /// <summary>
    /// Both the check and the labels read holdings here, so they agree on what the player has.
    /// </summary>
    private int HeldForTrade(int lootId) => lootId == LootId.HuntingPoint ? kvoCommon.KILL_POINT : GetLootAmount(lootId);
}
