/*
 * Pairs a loot id with an amount and gives such pairs in two ways: Mail puts them in the postbox
 * under a prefix, and Grant hands them over at once, choosing by id between the inventory, the
 * hero's level, the wallet and the tickets. HasGold and HasLoot only ask, and refuse aloud when
 * the player is short; Pay takes without asking, so callers must ask first.
 */
namespace Vurodi.Game;

/// <summary>An amount of anything that has a loot id.</summary>
public readonly record struct Reward(int Id, int Amount)
{
    /// <summary>
    /// Lets the reward tables and calls be written as plain pairs such as (LootId.Gold, 50_000).
    /// </summary>
    public static implicit operator Reward((int Id, int Amount) pair) => new(pair.Id, pair.Amount);
}

// Giving, and asking whether the player can pay.
public sealed partial class ScenePlayUI
{
    private const string ShortColor = "[FF5F4C]";

    /// <summary>"held/needed", red while the player is short.</summary>
    private static string HeldOfNeeded(long held, long needed, string shortColor = ShortColor) =>
        $"{(held < needed ? shortColor : "[00ff00]")}{held:N0}[ffffff]/{needed:N0}";

    private void Mail(string prefix, params ReadOnlySpan<Reward> rewards)
    {
        foreach (var (id, amount) in rewards) AddPostboxItemOffline(id, amount, prefix);
    }

    private void Mail(int reason, params ReadOnlySpan<Reward> rewards) => Mail(Balance.POSTBOX_PREFIX(reason), rewards);

    private void Grant(params ReadOnlySpan<Reward> rewards)
    {
        foreach (var (id, amount) in rewards)
        {
            switch (id)
            {
                // The ids below HeroLevel are inventory items. An id that matches no case grants
                // nothing and raises no error.
                case >= 0 and < LootId.HeroLevel: AddLootToInvenR(id, amount); break;
                // The amount is the level to set, not a number of levels to add.
                case LootId.HeroLevel: SetHeroLevel(amount); break;
                // The gold is counted up first, so the balance may not hold it yet when Grant
                // returns.
                case LootId.Gold: AddGold(amount, isAnim: true); break;
                case LootId.BoundDiamond: AddDiamondLock(amount); break;
                case LootId.Diamond: AddDiamond(amount); break;
                case LootId.QuickTicket:
                    kvoCommon.QUICK_TICKET = Capped.Add(kvoCommon.QUICK_TICKET, amount);
                    Goods.Change(nameof(kvoCommon.QUICK_TICKET), amount);
                    break;
                case LootId.BossRushTicket:
                    kvoCommon.BOSS_RUSS_TICKET = Capped.Add(kvoCommon.BOSS_RUSS_TICKET, amount);
                    Goods.Change(nameof(kvoCommon.BOSS_RUSS_TICKET), amount);
                    break;
            }
        }
        CheckDailyLimitUI();
    }

    /// <summary>Grants, and tells the analytics where the diamonds came from.</summary>
    private void GrantEarned(string source, Reward[] rewards)
    {
        // The wallet records these diamonds under the caller's name, "Grant", so the source is
        // reported separately below.
        Grant(rewards);
        foreach (var (id, amount) in rewards.Where(reward => reward.Id is LootId.BoundDiamond or LootId.Diamond))
            Analytics.CurrencyAccrual(id == LootId.Diamond ? Analytics.Diamond : Analytics.DiamondLock, amount, source);
    }

    private void SetHeroLevel(int level)
    {
        // Clamped, so a level of 0 becomes 1. Experience stays as it was, and no level-up reward
        // is paid.
        kvoCommon.LV[HeroIdx] = Math.Clamp(level, 1, Balance.HighestHeroLevel);
        CheckLevelBlocker();
        UPDATE_HERO_LV_XP_HP_MP(refill: true);
    }

    private bool HasGold(long price) =>
        kvoCommon.GOLD >= price || Refuse(VOICE_TAG.NOT_ENOUGH_GOLD, NOT_ENOUGH_GOLD_KOR, NOT_ENOUGH_GOLD_ENG);

    private bool HasLoot(int lootId, int amount, string korean, string english) =>
        GetLootAmount(lootId) >= amount || Refuse(VOICE_TAG.NEGATIVE, korean, english);

    private void Pay(long gold, int lootId, int amount)
    {
        AddGold(-gold, isAnim: false);
        SpendLoot(lootId, amount);
    }
}
