/*
 * Picks the gear, tome or jewel that a kill, stage reward or craft yields. Gear methods settle a
 * part and a class first, then Design draws an icon number and returns the code as text. Random
 * drops take the class from ClassOfRoll, while rewards and crafts are given it or use Relic. Where
 * a hero is named, the icon comes from that hero's share of the designs.
 */
namespace Vurodi.Game;

// Which gear design drops.
public static partial class Balance
{
    /// <summary>In place of a class: the roll decides.</summary>
    public const int AnyClass = -1;

    /// <summary>
    /// The unit for the drop threshold and the class bands, measured on a roll from 0 to 1001.
    /// </summary>
    private const float DropSpan = 1 / GEAR_DROP_BASE * 1000;
    private const int LastLevelWithoutAccessories = 14;
    private const int JewelStage = 202;

    // Weapon designs belong to the heroes in runs of icon numbers.
    private static readonly int[] FirstWeapon = [0, 14, 32];
    /// <summary>
    /// Exclusive ends, matched by hero to the starts above: hero 0 draws 0 to 12, hero 1 draws 14
    /// to 27, hero 2 draws 32 to 35.
    /// </summary>
    private static readonly int[] RewardWeaponEnd = [13, 28, 36];

    public static string DropGear(int heroLv, int minClass, bool forceDrop, int fixClass)
    {
        // One roll decides both whether gear drops and its class. The bands start at 0, so low
        // rolls that pass the threshold are also the ones that earn a better class.
        var roll = Chance.Range(0f, 1001f);
        if (!forceDrop && roll >= DropSpan / 1.5f) return EquipCode.None;

        var luck = 1 + State.LUCK_FINAL;
        // Luck widens the bands above Rare but not Rare itself.
        var rolled = ClassOfRoll(roll, [DropSpan / 5, luck * (DropSpan / 13), luck * (DropSpan / 50), luck * (DropSpan / 170)]);
        // A fixed class counts only on a forced drop, and then overrides minClass too; otherwise
        // minClass lifts a lower roll.
        var isFixed = forceDrop && fixClass != AnyClass;
        var parts = isFixed || heroLv > LastLevelWithoutAccessories ? GEAR_DROP_MEDIUM : GEAR_DROP_BASIC;
        return AnyDesign(EquipCode.ParsePart(AnyOf(parts)), isFixed ? fixClass : Math.Max(rolled, minClass));
    }

    public static string DropTome(int mobLv, int fixClass)
    {
        var rolled = ClassOfRoll(Chance.Range(0f, 1001f), [DropSpan / 11, DropSpan / 33, DropSpan / 150]);
        // Caps the rolled class by monster level; from 40 on the roll stands. A fixed class skips
        // the cap.
        var best = mobLv switch { < 20 => GearClass.Common, < 30 => GearClass.Rare, < 40 => GearClass.Heroic, _ => rolled };
        return AnyDesign(GearPart.Tome, fixClass != AnyClass ? fixClass : Math.Min(rolled, best));
    }

    public static string DropGear_StageOpenReward(string part, int charIdx, int eClass)
    {
        var slot = EquipCode.ParsePart(part);
        // An unknown hero has no share of the designs, so the answer is icon 0 of that part and
        // class.
        if (!Hero.Exists(charIdx)) return FirstDesign(slot, eClass);

        return slot is GearPart.Weapon or GearPart.SubWeapon
            ? Design(slot, eClass, FirstWeapon[charIdx], RewardWeaponEnd[charIdx])
            : DesignOfHerosThird(slot, eClass, charIdx);
    }

    public static string DropGear_StageOpenReward_RandPart(int charIdx, int eClass) =>
        DropGear_StageOpenReward(AnyOf(GEAR_DROP_MEDIUM), charIdx, eClass);

    public static string DropGear_RelicCraftByJob(string part, int job)
    {
        var slot = EquipCode.ParsePart(part);
        if (!Hero.Exists(job)) return FirstDesign(slot, GearClass.Relic);

        return slot switch
        {
            GearPart.Helm or GearPart.Torso or GearPart.Pendant or GearPart.Ring =>
                DesignOfHerosThird(slot, GearClass.Relic, job),
            GearPart.Weapon or GearPart.SubWeapon => RelicWeaponOf(slot, job),
            _ => FirstDesign(slot, GearClass.Relic),
        };
    }

    public static string DropGear_RelicCraft(string part) => AnyDesign(EquipCode.ParsePart(part), GearClass.Relic);

    /// <summary>
    /// Outside the one stage there is no jewel, shown by -1. In it, 200 rolls in 100,000 give one:
    /// 3 give jewel 4, 6 give 3, 18 give 2, 53 give 1 and 120 give 0.
    /// </summary>
    public static int DropJewel(int current_stage_idx) => current_stage_idx == JewelStage
        ? Chance.Range(0, 100_000) switch { < 3 => 4, < 9 => 3, < 27 => 2, < 80 => 1, < 200 => 0, _ => -1 }
        : -1;

    /// <summary>The bands follow one another from 0 and begin with Rare; beyond them lies Common.</summary>
    private static int ClassOfRoll(float roll, ReadOnlySpan<float> bandWidths)
    {
        var bound = 0f;
        for (var band = 0; band < bandWidths.Length; band++)
        {
            // The bound is a running total: widths 20, 8 and 2 end at 20, 28 and 30, so a roll of
            // 25 gives the class after Rare.
            bound += bandWidths[band];
            if (roll < bound) return GearClass.Rare + band;
        }
        return GearClass.Common;
    }

    private static string DesignOfHerosThird(int part, int gearClass, int hero)
    {
        var count = EquipItemCountPerClass[part, gearClass];
        // The Hunter's share runs to the end and takes what the division leaves over: of 10
        // designs the others get 3 each and the Hunter 4.
        return Design(part, gearClass, count / 3 * hero, hero == Hero.Hunter ? count : count / 3 * (hero + 1));
    }

    private static string RelicWeaponOf(int part, int hero)
    {
        // A run ends where the next hero's begins. The Hunter has no next entry in FirstWeapon, so
        // the design count closes that run.
        var end = hero == Hero.Hunter ? EquipItemCountPerClass[part, GearClass.Relic] : FirstWeapon[hero + 1];
        return Design(part, GearClass.Relic, FirstWeapon[hero], end);
    }

    private static string AnyOf(string[] parts) => parts[Chance.Range(0, parts.Length)];

    private static string FirstDesign(int part, int gearClass) => new EquipCode(part, gearClass, Icon: 0).ToString();

    private static string AnyDesign(int part, int gearClass) =>
        Design(part, gearClass, 0, EquipItemCountPerClass[part, gearClass]);

    private static string Design(int part, int gearClass, int firstIcon, int endIcon) =>
        new EquipCode(part, gearClass, Chance.Range(firstIcon, endIcon)).ToString();
}
