/*
 * Rolls gear and puts it into a player state for rigs to start from. Gear picks and rolls one
 * piece; Wearing and Carrying place such pieces, and Outfitted combines them into a full kit. All
 * go by CURRENT_CHAR_IDX, so the hero must be chosen before any of these calls. The rolls draw on
 * Chance, so adding, dropping or reordering draws changes what a seed yields.
 */
using static Vurodi.Game.KvConst;

namespace Vurodi.Rig;

// Gear for the current hero to wear, carry and store.
public static partial class States
{
    /// <summary>A freshly rolled, unsealed gear that fits the hero.</summary>
    public static GearDataItem Gear(
        this KvoCommon state, int part, int gearClass, int level = 1, Action<GearDataItem>? change = null)
    {
        // A state may be arranged before anything has loaded the design table.
        if (hashEquipName.Count == 0) CSVLoader.Load();

        // Lists the icons of this part and class, then keeps those whose design belongs to the
        // current hero.
        var designs = Enumerable.Range(0, EquipItemCountPerClass[part, gearClass])
            .Select(icon => new EquipCode(part, gearClass, icon))
            .Where(code => hashEquipName[code.ToString()].eqOwner == state.CURRENT_CHAR_IDX)
            .ToList();
        // With no design for the hero there is nothing to index, and this throws.
        var chosen = designs[Chance.Range(0, designs.Count)];
        var gear = new GearRoll(chosen, hashEquipName[chosen.ToString()], level).Roll();
        // Cleared before the change is applied, so that a caller can still seal the gear.
        gear.Seal = 0;
        change?.Invoke(gear);
        return gear;
    }

    /// <summary>The current hero's one of three fields.</summary>
    public static T OfHero<T>(this KvoCommon state, params T[] fields) => fields[state.CURRENT_CHAR_IDX];

    /// <summary>
    /// Hands out the state's own list, so writing to it changes the state.
    /// </summary>
    public static List<GearDataItem> Worn(this KvoCommon state) =>
        state.OfHero(state.lstGearDataInvenL_1, state.lstGearDataInvenL_2, state.lstGearDataInvenL_3);

    public static List<GearDataItem> Weapons(this KvoCommon state) =>
        state.OfHero(state.lstGearDataInvenR_WeaAcc_1, state.lstGearDataInvenR_WeaAcc_2, state.lstGearDataInvenR_WeaAcc_3);

    public static List<GearDataItem> Armor(this KvoCommon state) =>
        state.OfHero(state.lstGearDataInvenR_Armor_1, state.lstGearDataInvenR_Armor_2, state.lstGearDataInvenR_Armor_3);

    public static KvoCommon Wearing(
        this KvoCommon state, int part, int gearClass, int level = 1, Action<GearDataItem>? change = null)
    {
        state.Worn()[part] = state.Gear(part, gearClass, level, change);
        return state;
    }

    public static KvoCommon Carrying(
        this KvoCommon state, int part, int gearClass, int level = 1, Action<GearDataItem>? change = null, int count = 1)
    {
        // Parts numbered below Pendant go to the armor tab, the rest to weapons and accessories.
        var tab = part < GearPart.Pendant ? state.Armor() : state.Weapons();
        for (var i = 0; i < count; i++) tab.Add(state.Gear(part, gearClass, level, change));
        return state;
    }

    /// <summary>A seasoned hero: every slot worn, and that many gears of all kinds in each tab and in the storage.</summary>
    public static KvoCommon Outfitted(this KvoCommon state, int each = 26)
    {
        const int Level = 64;
        state.AtLevel(Level, stage: 12);
        // Class and level fall with the part: part 5 gets one class under Relic, at level 59.
        for (var part = 0; part < GearPart.Count; part++) state.Wearing(part, GearClass.Relic - part % 4, Level - part, Upgrade);
        for (var i = 0; i < each; i++)
        {
            // Each pass adds one gear from the five parts starting at Pendant and one from parts 0
            // to 7, in classes 0 to 5. Levels drop by one a pass, so 64 passes end at level 1 and
            // more would go below it.
            state.Carrying(GearPart.Pendant + i % 5, i % 6, Level - i, Weather).Carrying(i % 8, i % 6, Level - i, Weather);
            state.lstGearDataStorage.Add(state.Gear(i % GearPart.Count, i % 6, Level - i));
        }
        return state;

        // Drawn as before, so that a seed outfits the same, but no higher than enhancing goes.
        static void Upgrade(GearDataItem gear) =>
            (gear.UpgLv, gear.Magic) = (Math.Min(Chance.Range(3, 13), EnhanceAttempt.HighestLevel), Chance.Range(0, 3) * 4);

        static void Weather(GearDataItem gear)
        {
            // Replaces the owner only after the design was chosen, so a carried gear can belong to
            // a hero other than the one it was rolled for.
            gear.Owner = Chance.Range(0, Hero.Count);
            // Values 0 to 2 seal, lock or upgrade the gear; the others leave it plain.
            switch (Chance.Range(0, 8))
            {
                case 0: gear.Seal = 1; break;
                case 1: gear.Padlock = 1; break;
                case 2: Upgrade(gear); break;
            }
        }
    }
}
