/*
 * Adds up the worn gear into the EQUIP_ fields. SumUpEquipment groups the values by part or type
 * and hands each group to its own method: stats, magic, primary points and options. The fields are
 * overwritten, not added to, so each call needs the whole worn set, and an empty set brings them
 * down to 0.
 */
namespace Vurodi.Game;

// The totals through which the worn gear reaches the hero's statistics.
public sealed partial class KvoCommon
{
    /// <summary>
    /// The upper limits for the totals of options 21 to 24. They bind the sum over all gear, not a
    /// single option.
    /// </summary>
    private const float MostBurst = 100;
    private const float MostTinyChance = 170;

    public void SumUpEquipment(IReadOnlyCollection<GearDataItem> worn, int setPieces)
    {
        SumUpStats(worn);
        // A lookup gives an empty group for a part that is not worn, so its total becomes 0
        // without a check. Gear of the same part is added together.
        SumUpMagic(worn.ToLookup(gear => gear.Part, gear => (float)gear.Magic));
        SumUpPrimaries(worn.SelectMany(gear => gear.Primaries).ToLookup(primary => primary.Type, primary => primary.Points));
        // Options that GearOption.IsActive turns down for this number of set pieces are dropped
        // before the grouping, so they add nothing.
        SumUpOptions(worn.SelectMany(gear => gear.Options)
            .Where(option => GearOption.IsActive(option.Type, setPieces))
            .ToLookup(option => option.Type, option => option.Value));
        // Counted in levels, not percent: a weapon at 3 and a sub-weapon at 4 give 7.
        EQUIP_BLESS = worn.Sum(gear => gear.Bless);
    }

    // Enumerable.Sum adds in double precision.
    private static float Total(IEnumerable<float> values) => values.Aggregate(0f, (sum, value) => sum + value);

    private void SumUpStats(IEnumerable<GearDataItem> worn)
    {
        // One sum for each statistic type. A gear adds to two of them, chosen by its part, or
        // twice to the same one if both indexes agree.
        var byType = new int[STAT_TYPE_ENG.Length];
        foreach (var gear in worn)
        {
            byType[Balance.GET_STAT_TYPE_I_INDEX(gear.Part)] += gear.StatValue1;
            byType[Balance.GET_STAT_TYPE_II_INDEX(gear.Part)] += gear.StatValue2;
        }

        // Physical and magic attack share one total: 120 of one and 80 of the other give 200.
        // Maximum damage has a field of its own below.
        EQUIP_MAIN_ATK_MIN = byType[GearStat.Attack] + byType[GearStat.MagicAttack];
        EQUIP_MAIN_DEF = byType[GearStat.Defence];
        EQUIP_MAIN_MDEF = byType[GearStat.MagicDefence];
        EQUIP_MAIN_HIT = byType[GearStat.Hit];
        EQUIP_MAIN_EVA = byType[GearStat.Evasion];
        EQUIP_MAIN_CRI = byType[GearStat.Critical];
        EQUIP_MAIN_RES = byType[GearStat.Resistance];
        EQUIP_MAIN_HPMAX = byType[GearStat.Hp];
        EQUIP_MAIN_MPMAX = byType[GearStat.Mp];
        EQUIP_MAIN_ALL_STAT = byType[GearStat.AllStats];
        EQUIP_MAIN_ATK_MAX = byType[GearStat.MaxDamage];
    }

    /// <summary>
    /// Each part feeds one statistic, so this list decides what a magic level does. It has to agree
    /// with the name that the magic panel shows for the part.
    /// </summary>
    private void SumUpMagic(ILookup<int, float> byPart)
    {
        EQUIP_MAGIC_MDEF = Of(GearPart.Helm);
        EQUIP_MAGIC_DEF = Of(GearPart.Torso);
        EQUIP_MAGIC_MPMAX = Of(GearPart.Pants);
        EQUIP_MAGIC_CRI = Of(GearPart.Bracer);
        EQUIP_MAGIC_RES = Of(GearPart.Shoulder);
        EQUIP_MAGIC_HIT = Of(GearPart.Gloves);
        EQUIP_MAGIC_HPMAX = Of(GearPart.Belt);
        EQUIP_MAGIC_EVA = Of(GearPart.Boots);
        EQUIP_MAGIC_BLD = Of(GearPart.Pendant);
        EQUIP_MAGIC_REF = Of(GearPart.Ring);
        EQUIP_MAGIC_PEN = Of(GearPart.Weapon);
        EQUIP_MAGIC_MPEN = Of(GearPart.SubWeapon);
        EQUIP_MAGIC_ATKSPD = Of(GearPart.Tome);

        float Of(int part) => Total(byPart[part]);
    }

    private void SumUpPrimaries(ILookup<int, int> byType)
    {
        // The numbers are the primary types as stored on the gear; points of a type outside 0 to 3
        // would not be counted.
        EQUIP_PRIMARY_STR = byType[0].Sum();
        EQUIP_PRIMARY_DEX = byType[1].Sum();
        EQUIP_PRIMARY_INT = byType[2].Sum();
        EQUIP_PRIMARY_VIT = byType[3].Sum();
    }

    private void SumUpOptions(ILookup<int, float> byType)
    {
        EQUIP_ATTR_XP_BUFF = Of(0);
        EQUIP_ATTR_GOLD_BUFF = Of(1);
        EQUIP_ATTR_LUCK_BUFF = Of(2);
        EQUIP_ATTR_CRITDMG_BUFF = Of(3);
        EQUIP_ATTR_SEARCHING_BUFF = Of(4);
        EQUIP_ATTR_MOB_ATK_DEBUF = Of(5);
        EQUIP_ATTR_MOB_DEF_DEBUF = Of(6);
        EQUIP_ATTR_MOB_MDEF_DEBUF = Of(7);
        EQUIP_ATTR_MOB_HPMAX_DEBUF = Of(8);
        EQUIP_ATTR_MOB_HIT_DEBUF = Of(9);
        EQUIP_ATTR_MOB_EVA_DEBUF = Of(10);
        EQUIP_ATTR_MOB_CRI_DEBUF = Of(11);
        EQUIP_ATTR_MOB_RES_DEBUF = Of(12);
        EQUIP_ATTR_EXTRA_DMG_FIRE = Of(13);
        EQUIP_ATTR_EXTRA_DMG_ICE = Of(14);
        EQUIP_ATTR_EXTRA_DMG_POISON = Of(15);
        EQUIP_ATTR_EXTRA_DMG_HYPNOSIS = Of(16);
        EQUIP_ATTR_SET_ATK_AGAINST_BOSS = Of(17);
        EQUIP_ATTR_SET_DISMANTLE_BUFF = Of(18);
        EQUIP_ATTR_SET_ATKSPD = Of(19);
        EQUIP_ATTR_SET_SKILL_DMG_BUFF = Of(20);
        EQUIP_ATTR_TINY_BURST = Of(21, MostBurst);
        EQUIP_ATTR_TINY_CRIT = Of(22, MostTinyChance);
        EQUIP_ATTR_TINY_DOUBLE = Of(23, MostTinyChance);
        EQUIP_ATTR_TINY_IGNEVA = Of(24, MostTinyChance);

        // Types called without a limit are in effect uncapped. With one, only the excess is cut:
        // three options of 60 for type 22 add up to 180 and count as 170.
        float Of(int type, float most = float.MaxValue) => MathF.Min(Total(byType[type]), most);
    }
}
