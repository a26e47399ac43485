namespace Vurodi.Game;

/// <summary>The three ways to grow a gear's primary points and deal them out again. Every filled slot keeps at least 1.</summary>
public static class Smelting
{
    /// <summary>For each favoured slot, the order in which the others are dealt.</summary>
    private static readonly int[][] OtherSlots = [[1, 2, 3], [0, 2, 3], [1, 0, 3], [1, 2, 0]];

    public static int Cap(GearDataItem gear) => Balance.GetSmeltMaxReal(gear.ReqLv, gear.Class);

    public static void AtRandom(GearDataItem gear)
    {
        Grow(gear);
        var filled = Math.Clamp(gear.Class, 1, GearDataItem.PrimarySlots);
        Deal(gear, gear.SmeltMax, [.. Enumerable.Range(0, filled)]);
    }

    /// <summary>Fills the total, and puts all that can be spared on one slot.</summary>
    public static void Perfectly(GearDataItem gear, int slot)
    {
        gear.SmeltMax = Cap(gear);
        Put(gear, slot, MostForOneSlot(gear));
        foreach (var other in OtherSlots[slot]) Put(gear, other, 1);
    }

    /// <summary>Grows the total by a step; one slot comes out no lower than it was.</summary>
    public static void Safely(GearDataItem gear, int slot)
    {
        Grow(gear);
        var most = MostForOneSlot(gear);
        var points = Chance.Range(Math.Min(gear.Primaries[slot].Points, most), most + 1);
        Put(gear, slot, points);
        Deal(gear, gear.SmeltMax - points, OtherSlots[slot]);
    }

    private static int MostForOneSlot(GearDataItem gear) => gear.SmeltMax - (GearDataItem.PrimarySlots - 1);

    private static void Grow(GearDataItem gear) =>
        gear.SmeltMax = Math.Min(gear.SmeltMax + Balance.GetSmeltStep(gear.ReqLv, gear.Class), Cap(gear));

    private static void Deal(GearDataItem gear, int points, int[] slots)
    {
        foreach (var (index, slot) in slots.Index())
        {
            var toCome = slots.Length - 1 - index;
            var share = toCome == 0 ? points : Chance.Range(1, points - toCome + 1);
            Put(gear, slot, share);
            points -= share;
        }
    }

    private static void Put(GearDataItem gear, int slot, int points)
    {
        var primaries = gear.Primaries;
        primaries[slot].Points = points;
        gear.Primaries = primaries;
    }
}
