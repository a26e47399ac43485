/*
 * Derives the current hero's ratings and fractions from primary statistics, masteries, gems and
 * gear totals. Each rating climbs in steps: the base sums the flat sources, the extra is a
 * truncated magic share of that base, and the final adds the two. Nothing is stored here, so a
 * read is only as fresh as the EQUIP_ and GEM_ totals behind it.
 */
namespace Vurodi.Game;

// The six ratings with their reward-match forms, and the fractions.
public sealed partial class KvoCommon
{
    private const float FastestAttackSpeed = 2.5f;

    /// <summary>
    /// VIT counts here for the mage and Dusk, DEX for the hunter; MDEF_BASE takes the other of the
    /// two.
    /// </summary>
    public int DEF_BASE => STR_FINAL_REAL + ByHero(VIT_FINAL_REAL, VIT_FINAL_REAL, DEX_FINAL_REAL)
        + Mastered(Mastery.Def) + EQUIP_MAIN_DEF + TempleDefence;
    public int DEF_EXTRA => (int)MagicShare(EQUIP_MAGIC_DEF, DEF_BASE);
    public int DEF_FINAL => DEF_BASE + DEF_EXTRA;
    /// <summary>
    /// Both shares are taken of DEF_BASE and added before a single truncation: at base 115,
    /// CONQUER_BUFF 1 and 3 magic levels, 3.45 + 0.69 gives 4, where truncating each would give 3.
    /// </summary>
    public int DEF_FINAL_CONQUER_BUFF => DEF_BASE + (int)(ConquerShare(DEF_BASE) + MagicShare(EQUIP_MAGIC_DEF, DEF_BASE));

    public int MDEF_BASE => INT_FINAL_REAL + ByHero(DEX_FINAL_REAL, DEX_FINAL_REAL, VIT_FINAL_REAL)
        + Mastered(Mastery.MagicDef) + EQUIP_MAIN_MDEF + TempleDefence;
    public int MDEF_EXTRA => (int)MagicShare(EQUIP_MAGIC_MDEF, MDEF_BASE);
    public int MDEF_FINAL => MDEF_BASE + MDEF_EXTRA;
    public int MDEF_FINAL_CONQUER_BUFF => MDEF_BASE + (int)(ConquerShare(MDEF_BASE) + MagicShare(EQUIP_MAGIC_MDEF, MDEF_BASE));

    public int HIT_BASE => VIT_FINAL_REAL + EQUIP_MAIN_HIT + Mastered(Mastery.Hit);
    public int HIT_EXTRA => (int)MagicShare(EQUIP_MAGIC_HIT, HIT_BASE);
    public int HIT_FINAL => HIT_BASE + HIT_EXTRA;
    /// <summary>
    /// Unlike in defence, the buff works on the final rating, magic share included: HIT_FINAL 1110
    /// with CONQUER_BUFF 1 gives 1110 + 33 = 1143.
    /// </summary>
    public int HIT_FINAL_CONQUER_BUFF => Inspired(HIT_FINAL);

    public int EVA_BASE => DEX_FINAL_REAL + EQUIP_MAIN_EVA + Mastered(Mastery.Eva);
    public int EVA_EXTRA => (int)MagicShare(EQUIP_MAGIC_EVA, EVA_BASE);
    public int EVA_FINAL => EVA_BASE + EVA_EXTRA;
    public int EVA_FINAL_CONQUER_BUFF => Inspired(EVA_FINAL);

    public int CRI_BASE => INT_FINAL_REAL + EQUIP_MAIN_CRI + Mastered(Mastery.Cri);
    public int CRI_EXTRA => (int)MagicShare(EQUIP_MAGIC_CRI, CRI_BASE);
    public int CRI_FINAL => CRI_BASE + CRI_EXTRA;
    public int CRI_FINAL_CONQUER_BUFF => Inspired(CRI_FINAL);

    public int RES_BASE => STR_FINAL_REAL + EQUIP_MAIN_RES + Mastered(Mastery.Res);
    public int RES_EXTRA => (int)MagicShare(EQUIP_MAGIC_RES, RES_BASE);
    public int RES_FINAL => RES_BASE + RES_EXTRA;
    public int RES_FINAL_CONQUER_BUFF => Inspired(RES_FINAL);

    public float PEN_FINAL => 0.003f * MASTERY[Mastery.Pen] + 0.002f * EQUIP_MAGIC_PEN;
    public float MPEN_FINAL => 0.003f * MASTERY[Mastery.MagicPen] + 0.002f * EQUIP_MAGIC_MPEN;
    public float REF_FINAL => 0.001f * MASTERY[Mastery.Reflect] + 0.002f * EQUIP_MAGIC_REF;
    public float BLD_FINAL => 0.001f * MASTERY[Mastery.Bloodsuck] + 0.002f * EQUIP_MAGIC_BLD;
    public float CRITDMG_FINAL => 1.35f + 0.001f * EQUIP_ATTR_CRITDMG_BUFF;
    public float LUCK_FINAL => 0.001f * GEM_LUC + 0.001f * EQUIP_ATTR_LUCK_BUFF + 0.01f * MEMBERSHIP_LUCK_BUFF;
    public float DISMANTLE_FINAL => 0.01f * MEMBERSHIP_DISMANTLE_BUFF + 0.001f * EQUIP_ATTR_SET_DISMANTLE_BUFF;
    public float GOLD_BUFF_FINAL => 0.01f * MEMBERSHIP_GOLD_BUFF + 0.001f * EQUIP_ATTR_GOLD_BUFF + 0.01f * REAL_GOLD_BUFF;

    public float XP_BUFF_FINAL =>
        0.01f * MEMBERSHIP_XP_BUFF + 0.001f * EQUIP_ATTR_XP_BUFF + 0.01f * REAL_XP_BUFF + 0.01f * BEGINNER_XP_BUFF;

    /// <summary>
    /// SKILL_ATKSPD_VALUE is added inside the cap, so a skill cannot lift the speed above 2.5
    /// either.
    /// </summary>
    public float ATKSPD_FINAL => MathF.Min(FastestAttackSpeed,
        1 + 0.002f * EQUIP_MAGIC_ATKSPD + 0.001f * EQUIP_ATTR_SET_ATKSPD + 0.005f * MASTERY[Mastery.AttackSpeed]
        + SKILL_ATKSPD_VALUE);

    /// <summary>
    /// Belongs to both defence bases, so their magic shares grow with it; VURODI_DEF_MDEF_HP also
    /// enters HPMAX_BASE.
    /// </summary>
    private int TempleDefence => VURODI_DEF_MDEF_HP + GEM_DEF_MDEF;
}
