namespace Vurodi.Game;

/// <summary>How a gear is described, wherever it is shown.</summary>
public static class GearText
{
    private const int ColorTagLength = 8;
    private const int FirstSetSlot = 2;

    /// <summary>The class and the name, in the colour of the class. A design that the tables lack goes by its code.</summary>
    public static string Title(GearDataItem gear) =>
        $"{Balance.INVEN_GEAR_CLASS(gear.Class)} {hashEquipName.GetValueOrDefault(gear.Code)?.eqName ?? gear.Code}";

    /// <summary>The title on a panel, where debris is grey and says what it is.</summary>
    public static string Name(GearDataItem gear) =>
        gear.IsDebris ? $"[909090]{Title(gear)[ColorTagLength..]}{Lang.Pick(" (잔해)", " (Debris)")}" : Title(gear);

    public static string Upgrade(GearDataItem gear) => gear.UpgLv < 1 ? "" : $"+{gear.UpgLv}";

    public static string Level(GearDataItem gear) => $"Lv.{gear.ReqLv}";

    public static string Magic(GearDataItem gear) => gear.Magic < 1 ? "" : Balance.INVEN_GEAR_MAGIC_TYPE(gear.Part, gear.Magic);

    public static string FirstStat(GearDataItem gear) => Balance.INVEN_GEAR_STAT_TYPE(Balance.GET_STAT_TYPE_I_INDEX(gear.Part));

    public static string SecondStat(GearDataItem gear) => Balance.INVEN_GEAR_STAT_TYPE(Balance.GET_STAT_TYPE_II_INDEX(gear.Part));

    /// <summary>Options are kept in tenths of a percent.</summary>
    public static string Percent(float option) => $"{option * 0.1f:F1}%";

    public static string Primaries(GearDataItem gear, int hero) => string.Join('\n',
        from primary in gear.Primaries
        where primary.Type >= 0
        let mark = primary.Type == HERO_MAIN_STAT[hero] ? $" [FFB900]{Balance.INVEN_PRIMARY_TYPE_MAIN_STAT()}" : ""
        select $"[FF5F4C]◆ {Balance.INVEN_PRIMARY_TYPE(primary.Type)} [00ff00]+{primary.Points:N0}{mark}");

    /// <summary>One line for each option; a set bonus is green once that many pieces count towards it.</summary>
    public static string Options(GearDataItem gear, int setPieces = 0)
    {
        var lines =
            from slot in gear.Options.Index()
            let option = slot.Item
            where option.Value != 0
            let isOfSet = gear.Set >= 1 && slot.Index >= FirstSetSlot
            select isOfSet ? SetBonus(option.Type, option.Value, setPieces) : Option(option.Type, option.Value);
        return string.Join('\n', lines.DefaultIfEmpty(Lang.Pick("[92c6ca]◆ 없음", "[92c6ca]◆ None")));
    }

    private static string Option(int type, float value) =>
        Line(type, (GearOption.IsDebuff(type) ? "[ff5a00]-" : "[00ff00]+") + Percent(value));

    private static string SetBonus(int type, float value, int setPieces)
    {
        var isActive = GearOption.IsSetBonus(type) && GearOption.IsActive(type, setPieces);
        return Line(isActive ? type + GearOption.ActiveTextOffset : type, $"[00ff00]{Percent(value)}");
    }

    private static string Line(int text, string value) => $"[92c6ca]◆ {Balance.INVEN_ATTR_TYPE(text)} {value}";
}
