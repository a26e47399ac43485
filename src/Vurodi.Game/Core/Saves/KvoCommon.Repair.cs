using System.Collections;

namespace Vurodi.Game;

// The defaults of a new game, and putting right a state that came from outside.
public sealed partial class KvoCommon
{
    private static T[] Filled<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];

    private static List<GearDataItem> EmptySlots() => [.. Many(GearPart.Count, GearDataItem.EmptySlot)];

    private static void PadSlots(List<GearDataItem> worn)
    {
        while (worn.Count < GearPart.Count) worn.Add(GearDataItem.EmptySlot());
    }

    private static void RepairHero(ref int index)
    {
        if (!Hero.Exists(index)) index = Hero.Mage;
    }

    private void Repair()
    {
        RepairCollections();
        RepairRecords();
        RepairRanges();
        RepairOffers();
        PadSlots(lstGearDataInvenL_1);
        PadSlots(lstGearDataInvenL_2);
        PadSlots(lstGearDataInvenL_3);
        RepairHero(ref CURRENT_CHAR_IDX);
        RepairHero(ref RANK_HIGHEST_CHARIDX);
        RepairHero(ref RANK_BATTLE_POWER_CHARIDX);
    }

    /// <summary>Cuts every array to its length or pads it with its default, and drops the nulls from every list.</summary>
    private void RepairCollections()
    {
        var fresh = new KvoCommon();
        foreach (var member in FieldJson.Fields(GetType()))
        {
            switch (member.GetValue(this))
            {
                case Array stored when member.GetValue(fresh) is Array proper:
                    Array.Copy(stored, proper, Math.Min(stored.Length, proper.Length));
                    member.SetValue(this, proper);
                    break;
                case IList records:
                    while (records.Contains(null)) records.Remove(null);
                    break;
            }
        }
    }
}
