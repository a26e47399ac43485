/*
 * Holds tables that are read by position, so entries must not be inserted or reordered in one
 * table alone. The membership tables share one index, the grade, and have 14 entries each. The
 * hidden shop's tables share a row number, which HIDDEN_LOOTID_MAP finds from a loot id.
 */
namespace Vurodi.Game;

// Membership by grade, quests, loot kinds, the hidden shop's goods and relic craft.
public static partial class KvConst
{
    public static readonly int[] MEMBERSHIP_POINT_REQUIRED =
    [
        0, 250, 500, 1000, 2250, 4500, 7000, 9500, 14500, 24500, 45000, 70000, 115000, 235000,
    ];
    public static readonly int[] MEMBERSHIP_ALL_STAT_PRESET =
    [
        0, 25, 45, 120, 230, 350, 480, 740, 1250, 2280, 3480, 4390, 5720, 8840,
    ];
    public static readonly int[] MEMBERSHIP_CONQUER_PRESET = [1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 5, 5, 6, 7];
    public static readonly int[] MEMBERSHIP_MINE_PRESET = [2, 3, 3, 4, 4, 5, 5, 5, 6, 6, 7, 7, 8, 8];
    public static readonly int[] MEMBERSHIP_PVP_PRESET = [2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8];
    public static readonly int[] MEMBERSHIP_WORLDBOSS_PRESET = [1, 2, 2, 2, 2, 3, 3, 3, 3, 4, 4, 4, 4, 5];
    public static readonly int[] MEMBERSHIP_DUNGEON_PRESET = [2, 2, 2, 3, 3, 3, 4, 4, 5, 5, 5, 6, 6, 7];
    public static readonly int[] MEMBERSHIP_QUICK_PRESET = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 14, 16, 18];
    public static readonly int[] MEMBERSHIP_BOSSRUSH_PRESET = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14];
    public static readonly float[] MEMBERSHIP_GOLD_PRESET = [0, 2, 4, 6, 8, 10, 13, 16, 19, 22, 25, 27, 30, 33];
    /// <summary>
    /// This and the next two are the same array as the gold table, so a changed element shows in
    /// all four. The gold table must stay above them, because static fields are set in order of
    /// declaration.
    /// </summary>
    public static readonly float[] MEMBERSHIP_XP_PRESET = MEMBERSHIP_GOLD_PRESET;
    public static readonly float[] MEMBERSHIP_LUCK_PRESET = MEMBERSHIP_GOLD_PRESET;
    public static readonly float[] MEMBERSHIP_DIMANTLE_PRESET = MEMBERSHIP_GOLD_PRESET;

    public static readonly int[] QUEST_REWARD_POINT =
    [
        10, 10, 15, 10, 15, 15, 15, 10, 10, 10, 10, 20, 15, 15, 20, 20, 10, 20, 15, 10,
    ];

    public static readonly int[] LOOT_FRAME =
    [
        1, 1, 1, 1, 1, 1, 1, 1, 2, 5, 2, 2, 2, 2, 2, 2, 3, 3, 3, 3, 5, 4, 4, 5, 1, 5, 2, 5, 4, 4, 4, 4, 3, 3, 5, 0, 0, 0, 0,
        0, 2,
    ];

    public static readonly int[] LOOT_USE_TYPE =
    [
        0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 0, 2, 2, 2, 2, 2, 0, 0, 0, 0, 0, 0, 0, 2, 2, 2, 2, 2, 0, 0, 2, 1, 3, 3, 0, 0, 0, 0, 0,
        0,
    ];

    /// <summary>
    /// The loot id offered in each of the 19 rows; the amount and price stand at the same place in
    /// the next two tables.
    /// </summary>
    public static readonly int[] HIDDEN_LOOT_IDX = [0, 1, 2, 3, 4, 5, 6, 7, 8, 10, 20, 21, 22, 23, 25, 26, 27, 32, 34];
    public static readonly int[] HIDDEN_LOOT_AMOUNT = [50, 10, 10, 10, 5, 10, 20, 1, 1, 2, 7, 10, 10, 3, 3, 1, 1, 1, 3];
    public static readonly int[] HIDDEN_LOOT_PRICE =
    [
        200, 100, 100, 200, 100, 200, 300, 200, 300, 100, 300, 100, 100, 300, 300, 100, 300, 200, 300,
    ];

    /// <summary>
    /// Turns a loot id into its row: 25 gives 14, where the amount is 3 and the price 300. Ids that
    /// are not offered, such as 9 or 24, hold their own number, which is not their row, so check
    /// HIDDEN_LOOT_IDX first. A change to the rows must be carried over here.
    /// </summary>
    public static readonly int[] HIDDEN_LOOTID_MAP =
    [
        0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 9, 11, 12, 13, 14, 15, 16, 17, 18, 19, 10, 11, 12, 13, 24, 14, 15, 16, 28, 29, 30, 31,
        17, 33, 18,
    ];

    public static readonly int[] RELIC_CRAFT_PRICE = [24000, 17000, 27000, 32000, 22000, 30000];
    /// <summary>
    /// Holds 0, 1 and 2 twice each, so an even pick among the six places gives each a third.
    /// </summary>
    public static readonly int[] CRAFT_RELIC_RAND_JOB = [0, 0, 1, 1, 2, 2];
}
