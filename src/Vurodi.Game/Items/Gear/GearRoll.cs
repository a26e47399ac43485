/*
 * Rolls the random parts of a new gear and copies the fixed ones from its code and design. Roll is
 * the one entry: it takes base statistics from the tables, then draws the primaries, then the
 * options. The class decides how many primaries and options there are, and the level how strong
 * they are. Set bonuses are not drawn but follow from the design.
 */
namespace Vurodi.Game;

/// <summary>Makes a new gear of a design: its statistics, primaries and options.</summary>
public sealed class GearRoll(EquipCode code, CSVGearItem design, int level)
{
    private const int UniqueIds = 10_000_000;
    /// <summary>
    /// Both are limits on the same roll of 0 to 99: below 5 gives two specials, 5 to 14 gives one,
    /// and the other 85 give none.
    /// </summary>
    private const int TwoSpecialsPercent = 5;
    private const int AnySpecialPercent = 15;

    /// <summary>
    /// Indexed by class, so class 2 has two primaries and class 3 has three.
    /// </summary>
    private static readonly int[] PrimariesByClass = [1, 1, 2, 3, 4, 4];

    /// <summary>A relic's third option is then one that only the tiny warriors give.</summary>
    public bool WithTinyOption { get; init; }

    public GearDataItem Roll()
    {
        var gear = new GearDataItem
        {
            Part = code.Part,
            Class = code.Class,
            IconIdx = code.Icon,
            ReqLv = level,
            Owner = design.eqOwner,
            Set = design.eqSet,
            Seal = design.eqSeal,
            Extra2 = design.eqExtra2,
        };
        (gear.StatValue1, gear.StatValue2) = GearDataItem.BaseStats(code.Part, code.Class, level);
        gear.Primaries = RollPrimaries();
        // Needs the primaries rolled above: three of 20 points each give a maximum of 60.
        gear.SmeltMax = gear.Primaries.Sum(primary => primary.Points);
        gear.Extra1 = Chance.Range(0, UniqueIds);
        gear.Options = [.. RollOptions().Concat(Enumerable.Repeat((GearDataItem.Unused, 0f), GearDataItem.OptionSlots))];
        return gear;
    }

    private (int Type, int Points)[] RollPrimaries()
    {
        var points = Balance.GetSmeltPrimary(level, code.Class);
        var count = PrimariesByClass[code.Class];
        var types = Balance.GetRandomUnique(0, GearDataItem.PrimarySlots);
        // With every slot filled, only the order is left to chance, so sorting gives such gears
        // the same order of types.
        if (count == GearDataItem.PrimarySlots) Array.Sort(types);
        return [.. types.Select((type, slot) => slot < count ? (type, points) : (GearDataItem.Unused, 0))];
    }

    private IEnumerable<(int Type, float Value)> RollOptions()
    {
        var types = RollOptionTypes();
        // Later options are rolled at a higher level. At level 45 the first uses 23, the second 32
        // and a relic's third the full 45.
        var secondLevel = (int)(1 + 0.7f * level);
        if (code.Class >= GearClass.Heroic) yield return Option(types[0], (int)(1 + 0.5f * level));
        if (code.Class >= GearClass.Ancient) yield return Option(types[1], secondLevel);
        if (code.Class == GearClass.Relic) yield return Option(WithTinyOption ? TinyOption() : types[2], level);

        // Only ancient gear of a part below Pendant, with a set, goes on. Its four bonuses follow
        // two ordinary options, so they begin at index 2, where GearText.Options expects them.
        if (code is not { Class: GearClass.Ancient, Part: < GearPart.Pendant } || design.eqSet < 1) yield break;

        for (var type = GearOption.FirstSet; type < GearOption.FirstTiny; type++) yield return Option(type, secondLevel);
    }

    private int[] RollOptionTypes()
    {
        var (types, specials) = (Shuffled(GEAR_ATTR_GROUP), Shuffled(GEAR_ATTR_SPECIAL_GROUP));
        if (code.Part is not (GearPart.Pendant or GearPart.Ring or GearPart.Tome)) return types;

        var count = Chance.Range(0, 100) switch { < TwoSpecialsPercent => 2, < AnySpecialPercent => 1, _ => 0 };
        // Specials replace the leading types, so they land in the options that even a lower class
        // receives.
        return [.. specials[..count], .. types[count..]];
    }

    private (int Type, float Value) Option(int type, int atLevel) =>
        (type, Balance.GetSuitableValue(ATTR_DROP_BEGIN[type, code.Class], ATTR_DROP_END[type, code.Class], atLevel));

    private static int TinyOption() => Chance.Range(GearOption.FirstTiny, GearOption.Count);

    private static int[] Shuffled(int[] group) => [.. Balance.GetRandomUnique(0, group.Length).Select(index => group[index])];
}
