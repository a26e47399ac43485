/*
 * Answers questions of price, limit and yield outside the fight, mostly by looking up a small
 * table with Entry and a fallback. Daily limits come from the membership values in State, through
 * DailyMax. Temple experience and salvaged metal also depend on the event day in State. Results
 * are whole numbers, so the order of multiplying and truncating is part of the rules.
 */
namespace Vurodi.Game;

// Membership, tickets, the temple, jewels, loot, the mine, salvage and quests.
public static partial class Balance
{
    /// <summary>
    /// Entry 0 is skipped, so grade 0 means that no later requirement is met. Points equal to a
    /// requirement reach it.
    /// </summary>
    public static int GET_MEMBERSHIP_GRADE(int point) => MEMBERSHIP_POINT_REQUIRED.Skip(1).Count(required => required <= point);

    public static int GetConquerDailyMax() => DailyMax(State.MEMBERSHIP_CONQUER_MAX, 1);
    public static int GetMineDailyMax() => DailyMax(State.MEMBERSHIP_MINE_MAX, 2);
    public static int GetPvPDailyMax() => DailyMax(State.MEMBERSHIP_PVP_MAX, 2);
    public static int GetWorldBossDailyMax() => DailyMax(State.MEMBERSHIP_WORLDBOSS_MAX, 1);
    public static int GetDungeonDailyMax() => DailyMax(State.MEMBERSHIP_DUNGEON_MAX, 2);
    public static int GetBossRushDailyMax() => DailyMax(State.MEMBERSHIP_BOSSRUSH_MAX, 1);
    public static int GetQuickDailyMax() => DailyMax(State.MEMBERSHIP_QUICK_MAX, 1);

    /// <summary>
    /// The factor on a level starts at 5, falls by one every five levels and stays at 1 from level
    /// 20.
    /// </summary>
    public static int GetVurodiReqXp(int vurodiLv) => 10 + SumBelow(vurodiLv, level => level * Math.Max(1, 5 - level / 5));

    /// <summary>
    /// Here the factor starts at 4, falls by one every ten levels and stays at 2 from level 20.
    /// </summary>
    public static int GetVurodiStat(int vurodiLv) => 24 + SumBelow(vurodiLv, level => level * Math.Max(2, 4 - level / 10));

    public static int GetVurodiXpRandGet()
    {
        // 93 in 100 give 10 and the other 7 give 50; on the temple's event day these become 15 and
        // 75.
        var xp = Chance.Range(0, 100) < 93 ? 10 : 50;
        return State.EVENT_WHICHDAY == EventDay.Temple ? (int)(xp * 1.5f) : xp;
    }

    public static int JEWEL_PRICE(int jewelIdx) =>
        Entry(jewelIdx % 5, [20_000, 60_000, 180_000, 540_000, 1_620_000], otherwise: 20_000);

    /// <summary>
    /// The index holds class and colour together, five classes to a colour. Jewel 22 is class 2 of
    /// colour 4: 120 * 0.5 = 60.
    /// </summary>
    public static int JEWEL_EFFECT(int jewelIdx)
    {
        var ofClass = Entry(jewelIdx % 5, [30, 70, 120, 180, 250], otherwise: 30);
        var ofColor = Entry(jewelIdx / 5, [1, 1, 1, 1, 0.5f, 1.65f, 1.4f], otherwise: 1);
        return (int)(ofClass * ofColor);
    }

    public static int JEWEL_UPG_PRICE(int jewelLv) =>
        Entry(jewelLv, [280_000, 640_000, 1_080_000, 1_560_000, 2_400_000], otherwise: 300_000);

    public static int GetLootReward_EnhanceGem() => 5;
    public static int GetLootReward_SmeltGem() => 5;
    public static int GetLootReward_MagicGem() => 3;
    public static int GetLootReward_BlessGem() => 3;
    public static int GetLootReward_UnsealScroll() => 3;
    public static int GetLootReward_SkillStone() => 3;
    public static int GetLootReward_MasteryGem() => 3;
    public static int GetLootReward_RelicPiece() => 3;
    public static int GetLootReward_TomePiece() => 3;

    public static int GetLootOpenDia(int lootIdx) => lootIdx switch { LootId.BagOfVirtue => 3, LootId.BagOfPassion => 5, _ => 1 };

    public static int GetMaxInventory() => 35;
    public static int GetMaxSharedStorage() => 42;
    public static int GetMaxInvenR_Jewel() => 35;
    public static int GetMaxInvenR_Loot() => 35;

    /// <summary>
    /// The chances of classes 1 to 6 are 20, 20, 20, 15, 15 and 10 in 100.
    /// </summary>
    public static int GetMineClassSearch() =>
        Chance.Range(0, 100) switch { < 20 => 1, < 40 => 2, < 60 => 3, < 75 => 4, < 90 => 5, _ => 6 };

    public static int GetMineReserves(int mineClass)
    {
        // Mine classes count from 1 and the table from 0, hence the subtraction. Class 1 ends
        // between about 18,000 and 21,600 after the last factor.
        var reserves = Entry(mineClass - 1, [90_000, 150_000, 230_000, 330_000, 490_000, 640_000], otherwise: 50_000);
        return (int)(reserves * Chance.Range(0.9f, 1.2f) * 0.2f);
    }

    public static int GetMetalByClass(int eClass)
    {
        var metal = Entry(eClass, [4, 9, 13, 18, 24, 30], otherwise: 4);
        // The bonus is truncated by itself, and the event then multiplies the sum: 9 metal with a
        // bonus of 0.5 becomes 13, and 22 on the event day.
        metal += (int)(State.DISMANTLE_FINAL * metal);
        return State.EVENT_WHICHDAY == EventDay.MoreMetal ? (int)(metal * 1.7f) : metal;
    }

    public static int GetGearDropRateByMelt(int eClass) => Entry(eClass, [10, 8, 7, 5, 3], otherwise: 0);

    /// <summary>
    /// The entries follow the order of the Quest constants, so reordering either one alone gives
    /// quests the wrong goals.
    /// </summary>
    public static int GetQuestMaxValueByIdx(int questIdx) =>
        Entry(questIdx, [1, 10, 500, 5, 1, 2, 2, 1, 1, 1, 1, 3, 2, 2, 2, 2, 2, 1, 1, 2], otherwise: 1);

    public static int GetConquerRewardGold()
    {
        var gold = State.HeroLevel * 1800 + 50_000;
        // Each stage adds a tenth of the base: level 10 has a base of 68,000, so stage 3 pays
        // 88,400.
        return (int)(gold * 0.1f) * State.CURRENT_STAGE_IDX_CONQUER + gold;
    }

    /// <summary>
    /// A membership value of 0 or less means no grant, and the ordinary limit applies.
    /// </summary>
    private static int DailyMax(int ofMembership, int otherwise) => ofMembership > 0 ? ofMembership : otherwise;
}
