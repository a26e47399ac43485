/*
 * Derives the full list of gear codes and the hero each belongs to from the design counts, as a
 * yardstick for the gear tables.
 */
namespace Vurodi.Game.Tests;

/// <summary>The gear designs that the drop rules count on.</summary>
internal static class GearDesigns
{
    public static IEnumerable<EquipCode> Codes =>
        from part in Enumerable.Range(0, GearPart.Count)
        from gearClass in Enumerable.Range(0, GearClass.Relic + 1)
        from icon in Enumerable.Range(0, EquipItemCountPerClass[part, gearClass])
        select new EquipCode(part, gearClass, icon);

    public static int DesignsPerHero(EquipCode code) => EquipItemCountPerClass[code.Part, code.Class] / 3;

    /// <summary>
    /// Outside weapons and tomes, heroes hold equal runs of icons: with four designs each, icon 5
    /// belongs to hero 1.
    /// </summary>
    public static int OwnerOf(EquipCode code) => code.Part switch
    {
        GearPart.Weapon or GearPart.SubWeapon => code.Icon switch { < 14 => 0, < 32 => 1, _ => 2 },
        GearPart.Tome => Math.Min(code.Icon / 2, 2),
        _ => code.Icon / DesignsPerHero(code),
    };
}
