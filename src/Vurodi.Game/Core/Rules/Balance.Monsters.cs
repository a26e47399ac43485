/*
 * Turns a monster's level into attack, defence, ratings, health and battle power. Each statistic
 * combines the level with MONSTER_STAT_ADD, goes through a boss table where bosses differ, and
 * ends in Weakened. The debuffs are read from the shared KvoCommon state on each call, so the same
 * level gives other numbers once they change.
 */
namespace Vurodi.Game;

// A monster's statistics by level, weakened by the options of the hero's gear.
public static partial class Balance
{
    // One entry for every five levels.
    private static readonly int[] StatAdds =
    [
        0, 6, 14, 24, 40, 90, 150, 250, 390, 520, 750, 960, 1760, 2040, 2400, 2900, 3600, 4400, 5000, 5600, 6400, 7300, 8000,
        9900,
    ];

    // How many times stronger a boss is, for every ten levels; the last entry holds from there on.
    private static readonly float[] BossAttack = [2, 2.5f, 3, 3.3f, 3.7f, 4, 4.3f, 4.6f, 5, 5.4f];
    private static readonly float[] BossDefence = [2, 2.5f, 3, 3.5f, 4, 4.5f, 5, 5.5f, 6, 6.5f];
    private static readonly float[] BossHp = [2.5f, 2.9f, 3.2f, 3.5f, 3.9f, 4.2f, 4.4f, 4.9f, 5.4f, 6];

    /// <summary>
    /// The table covers levels 0 to 119; the straight line takes over with 12000 at level 120. Each
    /// level past a multiple of five adds 2% of the band, truncated: level 23 reads 40, adds 2.4 as
    /// 2, and gives 42.
    /// </summary>
    public static int MONSTER_STAT_ADD(int monsterLv)
    {
        var band = Entry(monsterLv / 5, StatAdds, otherwise: 256 * monsterLv - 18720);
        return band + (int)(band * 0.02f * (monsterLv % 5));
    }

    /// <summary>
    /// Level 23 gives 42 + 92 + 5 = 139, and a boss three times that, 417.
    /// </summary>
    public static int MONSTER_ATK_DMG(int monsterLv, bool isBossMonster)
    {
        var attack = MONSTER_STAT_ADD(monsterLv) + 4 * monsterLv + 5;
        if (isBossMonster) attack = OfBoss(attack, monsterLv, BossAttack);
        return (int)Weakened(attack, State.EQUIP_ATTR_MOB_ATK_DEBUF);
    }

    public static int MONSTER_DEF(int monsterLv, bool isBossMonster) =>
        Defence(monsterLv, isBossMonster, State.EQUIP_ATTR_MOB_DEF_DEBUF);

    public static int MONSTER_MDEF(int monsterLv, bool isBossMonster) =>
        Defence(monsterLv, isBossMonster, State.EQUIP_ATTR_MOB_MDEF_DEBUF);

    public static int MONSTER_HIT(int monsterLv) => Rating(monsterLv, State.EQUIP_ATTR_MOB_HIT_DEBUF);

    public static int MONSTER_EVA(int monsterLv) => Rating(monsterLv, State.EQUIP_ATTR_MOB_EVA_DEBUF);

    public static int MONSTER_CRI(int monsterLv) => Rating(monsterLv, State.EQUIP_ATTR_MOB_CRI_DEBUF);

    public static int MONSTER_RES(int monsterLv) => Rating(monsterLv, State.EQUIP_ATTR_MOB_RES_DEBUF);

    public static long MONSTER_HPMAX(int monsterLv, bool isBossMonster)
    {
        // The level factor steps from 7 to 20 at level 5, so health jumps from 133 at level 4 to
        // 524 at level 5.
        var hp = (3L * monsterLv + 7) * (monsterLv < 5 ? 7 : 20) + 14L * MONSTER_STAT_ADD(monsterLv);
        if (isBossMonster) hp = OfBoss(hp, monsterLv, BossHp);
        return (long)Weakened(hp, State.EQUIP_ATTR_MOB_HPMAX_DEBUF);
    }

    /// <summary>
    /// Built from the weakened values, so debuffs lower it too; the sum runs in floats and is
    /// truncated once, at the end.
    /// </summary>
    public static int MONSTER_BATTLE_POWER(int monsterLv, bool isBossMonster) => (int)(
        5 * MONSTER_ATK_DMG(monsterLv, isBossMonster) + MONSTER_HPMAX(monsterLv, isBossMonster) * 0.07f
        + 3 * MONSTER_DEF(monsterLv, isBossMonster) + 3 * MONSTER_MDEF(monsterLv, isBossMonster)
        + MONSTER_HIT(monsterLv) + MONSTER_EVA(monsterLv) + MONSTER_CRI(monsterLv) + MONSTER_RES(monsterLv));

    private static int Defence(int level, bool isBoss, float debuff)
    {
        var defence = MONSTER_STAT_ADD(level) + 6 * level + 51;
        if (isBoss) defence = OfBoss(defence, level, BossDefence);
        return (int)Weakened(defence, debuff);
    }

    private static int Rating(int level, float debuff) => (int)Weakened(MONSTER_STAT_ADD(level) + 4 * level + 17, debuff);

    private static int OfBoss(long value, int level, float[] multipliers) =>
        (int)(Entry(level / 10, multipliers, otherwise: multipliers[^1]) * value);

    /// <summary>
    /// A debuff of 250 leaves three quarters. There is no floor, so one above 1000 turns the result
    /// negative.
    /// </summary>
    private static float Weakened(long value, float thousandths) => (1 + thousandths * -0.001f) * value;
}
