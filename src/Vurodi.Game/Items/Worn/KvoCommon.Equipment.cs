namespace Vurodi.Game;

// The totals through which the worn gear reaches the hero's statistics.
public sealed partial class KvoCommon
{
    private const float MostBurst = 100;
    private const float MostTinyChance = 170;

    public void SumUpEquipment(IReadOnlyCollection<GearDataItem> worn, int setPieces)
    {
        SumUpStats(worn);
        SumUpMagic(worn.ToLookup(gear => gear.Part, gear => (float)gear.Magic));
        SumUpPrimaries(worn.SelectMany(gear => gear.Primaries).ToLookup(primary => primary.Type, primary => primary.Points));
        SumUpOptions(worn.SelectMany(gear => gear.Options)
            .Where(option => GearOption.IsActive(option.Type, setPieces))
            .ToLookup(option => option.Type, option => option.Value));
        EQUIP_BLESS = worn.Sum(gear => gear.Bless);
    }

    // Enumerable.Sum adds in double precision.
    private static float Total(IEnumerable<float> values) => values.Aggregate(0f, (sum, value) => sum + value);

    private void SumUpStats(IEnumerable<GearDataItem> worn)
    {
        var byType = new int[STAT_TYPE_ENG.Length];
        foreach (var gear in worn)
        {
            byType[Balance.GET_STAT_TYPE_I_INDEX(gear.Part)] += gear.StatValue1;
            byType[Balance.GET_STAT_TYPE_II_INDEX(gear.Part)] += gear.StatValue2;
        }

        (EQUIP_MAIN_ATK_MIN, EQUIP_MAIN_DEF, EQUIP_MAIN_MDEF) = (byType[0] + byType[1], byType[2], byType[3]);
        (EQUIP_MAIN_HIT, EQUIP_MAIN_EVA, EQUIP_MAIN_CRI, EQUIP_MAIN_RES) = (byType[4], byType[5], byType[6], byType[7]);
        (EQUIP_MAIN_HPMAX, EQUIP_MAIN_MPMAX, EQUIP_MAIN_ALL_STAT, EQUIP_MAIN_ATK_MAX) = (byType[8], byType[9], byType[10], byType[11]);
    }

    private void SumUpMagic(ILookup<int, float> byPart)
    {
        (EQUIP_MAGIC_MDEF, EQUIP_MAGIC_DEF, EQUIP_MAGIC_MPMAX) = (Of(GearPart.Helm), Of(GearPart.Torso), Of(GearPart.Pants));
        (EQUIP_MAGIC_CRI, EQUIP_MAGIC_RES, EQUIP_MAGIC_HIT) = (Of(GearPart.Bracer), Of(GearPart.Shoulder), Of(GearPart.Gloves));
        (EQUIP_MAGIC_HPMAX, EQUIP_MAGIC_EVA) = (Of(GearPart.Belt), Of(GearPart.Boots));
        (EQUIP_MAGIC_BLD, EQUIP_MAGIC_REF) = (Of(GearPart.Pendant), Of(GearPart.Ring));
        (EQUIP_MAGIC_PEN, EQUIP_MAGIC_MPEN, EQUIP_MAGIC_ATKSPD) = (Of(GearPart.Weapon), Of(GearPart.SubWeapon), Of(GearPart.Tome));

        float Of(int part) => Total(byPart[part]);
    }

    private void SumUpPrimaries(ILookup<int, int> byType) => (EQUIP_PRIMARY_STR, EQUIP_PRIMARY_DEX, EQUIP_PRIMARY_INT, EQUIP_PRIMARY_VIT) =
        (byType[0].Sum(), byType[1].Sum(), byType[2].Sum(), byType[3].Sum());

    private void SumUpOptions(ILookup<int, float> byType)
    {
        (EQUIP_ATTR_XP_BUFF, EQUIP_ATTR_GOLD_BUFF, EQUIP_ATTR_LUCK_BUFF) = (Of(0), Of(1), Of(2));
        (EQUIP_ATTR_CRITDMG_BUFF, EQUIP_ATTR_SEARCHING_BUFF) = (Of(3), Of(4));
        (EQUIP_ATTR_MOB_ATK_DEBUF, EQUIP_ATTR_MOB_DEF_DEBUF, EQUIP_ATTR_MOB_MDEF_DEBUF) = (Of(5), Of(6), Of(7));
        (EQUIP_ATTR_MOB_HPMAX_DEBUF, EQUIP_ATTR_MOB_HIT_DEBUF, EQUIP_ATTR_MOB_EVA_DEBUF) = (Of(8), Of(9), Of(10));
        (EQUIP_ATTR_MOB_CRI_DEBUF, EQUIP_ATTR_MOB_RES_DEBUF) = (Of(11), Of(12));
        (EQUIP_ATTR_EXTRA_DMG_FIRE, EQUIP_ATTR_EXTRA_DMG_ICE) = (Of(13), Of(14));
        (EQUIP_ATTR_EXTRA_DMG_POISON, EQUIP_ATTR_EXTRA_DMG_HYPNOSIS) = (Of(15), Of(16));
        (EQUIP_ATTR_SET_ATK_AGAINST_BOSS, EQUIP_ATTR_SET_DISMANTLE_BUFF) = (Of(17), Of(18));
        (EQUIP_ATTR_SET_ATKSPD, EQUIP_ATTR_SET_SKILL_DMG_BUFF) = (Of(19), Of(20));
        (EQUIP_ATTR_TINY_BURST, EQUIP_ATTR_TINY_CRIT) = (Of(21, MostBurst), Of(22, MostTinyChance));
        (EQUIP_ATTR_TINY_DOUBLE, EQUIP_ATTR_TINY_IGNEVA) = (Of(23, MostTinyChance), Of(24, MostTinyChance));

        float Of(int type, float most = float.MaxValue) => MathF.Min(Total(byType[type]), most);
    }
}
