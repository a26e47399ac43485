/*
 * Works out the current hero's primary statistics, health, mana, attack and battle power from
 * level, gear, masteries and gems. A primary statistic grows from BASE through EXTRA and FINAL to
 * FINAL_REAL, which adds the hero's own CHAR_ points and is what attack, health and the ratings
 * read. The private helpers at the end serve the ratings too.
 */
namespace Vurodi.Game;

// The current hero's statistics, worked out on every read. Floats are single precision, in the order written.
public sealed partial class KvoCommon
{
    private const int PointsPerMastery = 24;

    public int HeroLevel => LV[CURRENT_CHAR_IDX];
    public int HeroStage => CURRENT_STAGE_IDX_NORMAL[CURRENT_CHAR_IDX];
    /// <summary>
    /// Hands out the state's own array, not a copy, so writing to an element changes the saved
    /// skill level.
    /// </summary>
    public int[] HeroSkillLevels => ByHero(SKILL_LV_1, SKILL_LV_2, SKILL_LV_3);

    public int STR_BASE => ByHero(2 * HeroLevel + 17, 4 * HeroLevel + 20, HeroLevel + 16) + GEM_STR;
    public int STR_EXTRA => EQUIP_PRIMARY_STR + AllStats + Mastered(Mastery.Str);
    public int STR_FINAL => STR_BASE + STR_EXTRA;
    public int STR_FINAL_REAL => STR_FINAL + CHAR_STR[CURRENT_CHAR_IDX];

    public int DEX_BASE => ByHero(HeroLevel + 15, HeroLevel + 14, 4 * HeroLevel + 19) + GEM_DEX;
    public int DEX_EXTRA => EQUIP_PRIMARY_DEX + AllStats + Mastered(Mastery.Dex);
    public int DEX_FINAL => DEX_BASE + DEX_EXTRA;
    public int DEX_FINAL_REAL => DEX_FINAL + CHAR_DEX[CURRENT_CHAR_IDX];

    public int INT_BASE => ByHero(5 * HeroLevel + 20, HeroLevel + 15, 2 * HeroLevel + 16) + GEM_INT;
    public int INT_EXTRA => EQUIP_PRIMARY_INT + AllStats + Mastered(Mastery.Int);
    public int INT_FINAL => INT_BASE + INT_EXTRA;
    public int INT_FINAL_REAL => INT_FINAL + CHAR_INT[CURRENT_CHAR_IDX];

    public int VIT_BASE => ByHero(HeroLevel + 16, 3 * HeroLevel + 19, 2 * HeroLevel + 17) + GEM_VIT;
    public int VIT_EXTRA => EQUIP_PRIMARY_VIT + AllStats + Mastered(Mastery.Vit);
    public int VIT_FINAL => VIT_BASE + VIT_EXTRA;
    public int VIT_FINAL_REAL => VIT_FINAL + CHAR_VIT[CURRENT_CHAR_IDX];

    public long HPMAX_BASE => 14 * VIT_FINAL_REAL + VURODI_DEF_MDEF_HP + EQUIP_MAIN_HPMAX;
    public long HPMAX_EXTRA => (long)MagicShare(EQUIP_MAGIC_HPMAX, HPMAX_BASE);
    public long HPMAX_FINAL => Math.Max(1, HPMAX_BASE + HPMAX_EXTRA);

    public int MPMAX_BASE => 4 * HeroLevel + 8 + EQUIP_MAIN_MPMAX;
    public int MPMAX_EXTRA => (int)MagicShare(EQUIP_MAGIC_MPMAX, MPMAX_BASE);
    public int MPMAX_FINAL => MPMAX_BASE + MPMAX_EXTRA;

    /// <summary>1 for magic, 0 for physical.</summary>
    public int ATKTYPE => ByHero(1, 0, 0);

    public int ATK_MIN => EQUIP_MAIN_ATK_MIN + ByHero(INT_FINAL_REAL, STR_FINAL_REAL, DEX_FINAL_REAL) + Mastered(Mastery.Damage);
    public int ATK_MAX => EQUIP_MAIN_ATK_MAX + (int)(ATK_MIN * 1.5f) + GEM_DMG;
    public int ATK_MIN_CONQUER_BUFF => Inspired(ATK_MIN);
    /// <summary>
    /// The buff raises only the factor on ATK_MIN and leaves the flat parts alone: ATK_MIN 101 with
    /// CONQUER_BUFF 5 gives 101 * 1.65, truncated to 166, before gear and GEM_DMG are added.
    /// </summary>
    public int ATK_MAX_CONQUER_BUFF => EQUIP_MAIN_ATK_MAX + (int)((1.5f + CONQUER_BUFF * 0.03f) * ATK_MIN) + GEM_DMG;

    public int BATTLE_POWER =>
        5 * ATK_MIN + VIT_FINAL_REAL + 2 * (DEF_FINAL + MDEF_FINAL) + HIT_FINAL + EVA_FINAL + CRI_FINAL + RES_FINAL;

    /// <summary>
    /// Enters each of the four EXTRA sums, so one point here raises all four primary statistics.
    /// </summary>
    private int AllStats => EQUIP_MAIN_ALL_STAT + MEMBERSHIP_ALL_STAT;

    /// <summary>
    /// One magic level is worth 0.2 percent: 25 levels of 1010 give 50.5, which the callers
    /// truncate to 50.
    /// </summary>
    private static float MagicShare(float magicLevels, long of) => magicLevels * 0.002f * of;

    /// <summary>
    /// All three arguments are worked out before one is chosen, and an index other than Mage or
    /// Dusk takes the hunter's.
    /// </summary>
    private T ByHero<T>(T mage, T dusk, T hunter) =>
        CURRENT_CHAR_IDX switch { Hero.Mage => mage, Hero.Dusk => dusk, _ => hunter };

    private int Mastered(int mastery) => PointsPerMastery * MASTERY[mastery];

    private float ConquerShare(int of) => of * CONQUER_BUFF * 0.03f;

    private int Inspired(int value) => value + (int)ConquerShare(value);
}
