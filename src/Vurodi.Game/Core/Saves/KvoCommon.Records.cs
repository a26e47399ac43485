using static Vurodi.Game.KvConst;

namespace Vurodi.Game;

// The records of a state that came from outside: those that cannot exist are dropped, the rest put in range and in place.
public sealed partial class KvoCommon
{
    private static readonly (long Min, long Max) Flag = (0, 1);

    /// <summary>Far above the most that an option rolls, and low enough that no sum of the worn gear's reaches the ceiling.</summary>
    private static readonly (long Min, long Max) OptionValue = (0, 1_000);

    private static readonly Dictionary<string, (long Min, long Max)> GearRanges = new()
    {
        [nameof(GearDataItem.PriType1)] = (GearDataItem.Unused, 3),
        [nameof(GearDataItem.PriType2)] = (GearDataItem.Unused, 3),
        [nameof(GearDataItem.PriType3)] = (GearDataItem.Unused, 3),
        [nameof(GearDataItem.PriType4)] = (GearDataItem.Unused, 3),
        [nameof(GearDataItem.AttrType1)] = (GearDataItem.Unused, GearOption.Count - 1),
        [nameof(GearDataItem.AttrType2)] = (GearDataItem.Unused, GearOption.Count - 1),
        [nameof(GearDataItem.AttrType3)] = (GearDataItem.Unused, GearOption.Count - 1),
        [nameof(GearDataItem.AttrType4)] = (GearDataItem.Unused, GearOption.Count - 1),
        [nameof(GearDataItem.AttrType5)] = (GearDataItem.Unused, GearOption.Count - 1),
        [nameof(GearDataItem.AttrType6)] = (GearDataItem.Unused, GearOption.Count - 1),
        [nameof(GearDataItem.Seal)] = Flag,
        [nameof(GearDataItem.Padlock)] = Flag,
        [nameof(GearDataItem.Extra2)] = Flag,
        [nameof(GearDataItem.Owner)] = (0, Hero.Count),
        [nameof(GearDataItem.Extra1)] = (0, 9_999_999),
        [nameof(GearDataItem.Extra3)] = (0, 2),
        [nameof(GearDataItem.Extra4)] = (0, 100),
        [nameof(GearDataItem.Extra5)] = (0, 0),
        [nameof(GearDataItem.UpgLv)] = (0, EnhanceAttempt.HighestLevel),
        // Gear above the highest level is kept, and lowered once worn; this only keeps its label within its cell.
        [nameof(GearDataItem.ReqLv)] = (0, 9_999),
        [nameof(GearDataItem.AttrValue1)] = OptionValue,
        [nameof(GearDataItem.AttrValue2)] = OptionValue,
        [nameof(GearDataItem.AttrValue3)] = OptionValue,
        [nameof(GearDataItem.AttrValue4)] = OptionValue,
        [nameof(GearDataItem.AttrValue5)] = OptionValue,
        [nameof(GearDataItem.AttrValue6)] = OptionValue,
    };

    private void RepairRecords()
    {
        RepairHeroGear(lstGearDataInvenL_1, lstGearDataInvenR_Armor_1, lstGearDataInvenR_WeaAcc_1);
        RepairHeroGear(lstGearDataInvenL_2, lstGearDataInvenR_Armor_2, lstGearDataInvenR_WeaAcc_2);
        RepairHeroGear(lstGearDataInvenL_3, lstGearDataInvenR_Armor_3, lstGearDataInvenR_WeaAcc_3);
        lstGearDataStorage.RemoveAll(gear => !CanExist(gear, nameof(lstGearDataStorage)));

        var loot = Stacks(lstLootDataInvenR_1, stack => stack.LootID, stack => stack.LootAmount, LOOT_NAME_SIMPLE_ENG.Length);
        lstLootDataInvenR_1.Clear();
        lstLootDataInvenR_1.AddRange(loot.Select(stack => new LootDataItem { LootID = stack.Kind, LootAmount = stack.Amount }));
        var jewels = Stacks(lstJewelDataInvenR_1, stack => stack.JewelIdx, stack => stack.JewelAmount, Jewel.Colors * Jewel.Classes);
        lstJewelDataInvenR_1.Clear();
        lstJewelDataInvenR_1.AddRange(jewels.Select(stack => new JewelDataItem { JewelIdx = stack.Kind, JewelAmount = stack.Amount }));
        lstPostboxData.RemoveAll(mail => Dropped(nameof(lstPostboxData), mail.ItemType is < 0 or > LootId.Diamond || mail.ItemAmount <= 0,
            $"a mail of {mail.ItemAmount} of kind {mail.ItemType}"));
    }

    /// <summary>Worn gear out of its slot, or beyond the last slot, goes to the bag; the bags keep only their own parts.</summary>
    private static void RepairHeroGear(List<GearDataItem> worn, List<GearDataItem> armor, List<GearDataItem> weapons)
    {
        var loose = new List<GearDataItem>();
        for (var slot = 0; slot < worn.Count; slot++)
        {
            var gear = worn[slot];
            if (gear.IsEmpty || !CanExist(gear, "worn gear"))
            {
                worn[slot] = GearDataItem.EmptySlot();
            }
            else if (gear.Part != slot)
            {
                Log.Warning($"The {gear.Code} worn in slot {slot} is moved to the bag");
                loose.Add(gear);
                worn[slot] = GearDataItem.EmptySlot();
            }
        }
        if (worn.Count > GearPart.Count) worn.RemoveRange(GearPart.Count, worn.Count - GearPart.Count);

        loose.AddRange(armor.Where(gear => !gear.IsArmor && CanExist(gear, "the armour bag")));
        loose.AddRange(weapons.Where(gear => gear.IsArmor && CanExist(gear, "the weapon bag")));
        armor.RemoveAll(gear => !gear.IsArmor || !CanExist(gear, "the armour bag"));
        weapons.RemoveAll(gear => gear.IsArmor || !CanExist(gear, "the weapon bag"));
        armor.AddRange(loose.Where(gear => gear.IsArmor));
        weapons.AddRange(loose.Where(gear => !gear.IsArmor));
    }

    /// <summary>True for a design of the gear table, whose values are then put in range.</summary>
    private static bool CanExist(GearDataItem gear, string where)
    {
        if (hashEquipName.Count == 0) CSVLoader.Load();
        if (Dropped(where, gear.Part is < 0 or >= GearPart.Count || !hashEquipName.ContainsKey(gear.Code), $"gear {gear.Code}"))
        {
            return false;
        }

        foreach (var member in FieldJson.Fields(typeof(GearDataItem)))
        {
            if (member.Name is not (nameof(GearDataItem.Part) or nameof(GearDataItem.Class) or nameof(GearDataItem.IconIdx)))
            {
                Repair(member, gear, GearRanges.GetValueOrDefault(member.Name, (0, Ceiling)));
            }
        }

        // An option without a type has no value either.
        gear.Options = [.. gear.Options.Select(option => option.Type == GearDataItem.Unused ? (option.Type, 0f) : option)];
        return true;
    }

    /// <summary>One stack of each kind that exists, holding what all its stacks held.</summary>
    private static List<(int Kind, int Amount)> Stacks<T>(List<T> stacks, Func<T, int> kind, Func<T, int> amount, int kinds) =>
        [.. stacks
            .Where(stack => !Dropped(typeof(T).Name, kind(stack) < 0 || kind(stack) >= kinds || amount(stack) <= 0,
                $"a stack of {amount(stack)} of kind {kind(stack)}"))
            .GroupBy(kind)
            .Select(group => (group.Key, (int)Math.Min(int.MaxValue, group.Sum(stack => (long)amount(stack)))))];

    private static bool Dropped(string where, bool cannotExist, string what)
    {
        if (cannotExist) Log.Warning($"{what} in {where} cannot exist and is dropped");
        return cannotExist;
    }
}
