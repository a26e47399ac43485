/*
 * Checks how worn gear is summed into the public EQUIP_ fields of KvoCommon, and how gear of odd
 * levels and older saves is put right. Most tests dress the hero while the game is being arranged
 * and read the totals afterwards; one calls SumUpEquipment itself with made-up gear. Totals
 * collects the fields by reflection, so a value that lands in the wrong field shows up without
 * being looked for.
 */
namespace Vurodi.Game.Tests;

public class EquipmentTotalsTests
{
    /// <summary>
    /// Each row names the total that takes StatValue1, the one that takes StatValue2, and the one
    /// that takes Magic. A null means that the part's second value must count nowhere.
    /// </summary>
    [Theory]
    [InlineData(GearPart.Helm, "HPMAX", "MDEF", "MDEF")]
    [InlineData(GearPart.Torso, "DEF", "MDEF", "DEF")]
    [InlineData(GearPart.Pants, "DEF", "MPMAX", "MPMAX")]
    [InlineData(GearPart.Bracer, "HPMAX", "CRI", "CRI")]
    [InlineData(GearPart.Shoulder, "HIT", "RES", "RES")]
    [InlineData(GearPart.Gloves, "EVA", "HIT", "HIT")]
    [InlineData(GearPart.Belt, "HPMAX", "MPMAX", "HPMAX")]
    [InlineData(GearPart.Boots, "EVA", "MPMAX", "EVA")]
    [InlineData(GearPart.Pendant, "ATK_MAX", "CRI", "BLD")]
    [InlineData(GearPart.Ring, "ATK_MAX", "RES", "REF")]
    [InlineData(GearPart.Weapon, "ATK_MIN", null, "PEN")]
    [InlineData(GearPart.SubWeapon, "ATK_MIN", null, "MPEN")]
    [InlineData(GearPart.Tome, "ALL_STAT", null, "ATKSPD")]
    public void Each_part_adds_to_its_own_totals_and_to_no_other(int part, string first, string? second, string magic)
    {
        // The three values differ, so two totals that were swapped cannot pass for each other: a
        // helm gives 100 to HPMAX, 20 to MDEF and 3 to the magic MDEF.
        using var game = GameRig.Playing(state =>
            state.Worn()[part] = new GearDataItem { Part = part, StatValue1 = 100, StatValue2 = 20, Magic = 3 });

        var expected = new Dictionary<string, float> { [$"EQUIP_MAIN_{first}"] = 100, [$"EQUIP_MAGIC_{magic}"] = 3 };
        if (second is not null) expected[$"EQUIP_MAIN_{second}"] = 20;
        Assert.Equal(expected, Totals(game.State).Where(total => total.Value != 0).ToDictionary());
    }

    [Fact]
    public void Option_types_follow_the_order_of_their_totals()
    {
        using var game = GameRig.Playing();
        // Gear number n carries option type n with the value n + 1, so the option totals must read
        // 1 to 25 in the order of the fields. Moving an EQUIP_ATTR_ field in KvoCommon breaks this
        // match with the type numbers. Eight set pieces let the set bonuses count too.
        var worn = Kit.Many(GearOption.Count, type => new GearDataItem { AttrType1 = type, AttrValue1 = type + 1 });
        game.State.SumUpEquipment(worn, setPieces: 8);

        Assert.Equal(Enumerable.Range(1, 25),
            Totals(game.State).Where(total => total.Key.StartsWith("EQUIP_ATTR_")).Select(total => (int)total.Value));
    }

    [Fact]
    public void Set_bonuses_wait_for_their_pieces_and_tiny_options_are_capped()
    {
        using var game = GameRig.Playing(state =>
        {
            // Gives the three pieces the set numbers 1, 2 and 3, so pieces count together even
            // when their sets differ. Three are enough for the bonus of two pieces but not for
            // that of four.
            for (var part = 0; part < 3; part++) state.Wearing(part, GearClass.Common, change: gear => gear.Set = gear.Part + 1);
            state.Wearing(GearPart.Ring, GearClass.Common,
                change: gear => gear.Options = [(17, 40), (18, 40), (21, 150), (22, 150), (23, 200), (-1, 9)]);
        });

        var state = game.State;
        Assert.Equal((40, 0), (state.EQUIP_ATTR_SET_ATK_AGAINST_BOSS, state.EQUIP_ATTR_SET_DISMANTLE_BUFF));
        // The tiny options go in as 150, 150 and 200 and come out as 100, 150 and 170, so each has
        // its own cap and the second is not cut.
        Assert.Equal((100, 150, 170), (state.EQUIP_ATTR_TINY_BURST, state.EQUIP_ATTR_TINY_CRIT, state.EQUIP_ATTR_TINY_DOUBLE));
    }

    [Fact]
    public void Gear_above_the_highest_level_reads_as_99_in_the_bag_and_is_lowered_for_good_once_worn()
    {
        using var game = InventoryRig.Open(
            state => state.AtLevel(99).Carrying(GearPart.Ring, GearClass.Epic, level: 120), "WeaAcc_6");
        var ring = game.State.Weapons()[0];
        // The bag shows the values for level 99 while the ring itself still says 120; only
        // equipping it writes the 99 into the gear.
        var lowered = GearDataItem.BaseStats(GearPart.Ring, GearClass.Epic, 99).First;
        Assert.Contains($"{lowered:N0}", Stage.Root.Find("Panel InvenR Gear")!.TextsOf());
        Assert.Equal(120, ring.ReqLv);

        game.Click("Sprite EQEquip");
        Assert.Equal((99, lowered), (ring.ReqLv, game.State.EQUIP_MAIN_ATK_MAX));
    }

    [Fact]
    public void Absorbed_relics_of_an_older_save_are_refunded_once()
    {
        using var game = InventoryRig.Open(state =>
        {
            state.ABSORBED_RETURN[0] = -1;
            for (var part = 0; part < 3; part++)
                state.Wearing(part, GearClass.Relic, change: gear => (gear.AttrType6, gear.AttrValue6) = (0, gear.Part));
        });
        // The marker goes from -1 to -7 together with the mail, so a later opening can tell that
        // the refund was made.
        Assert.Equal((1280, -7), (game.State.Mailed(LootId.BoundDiamond), game.State.ABSORBED_RETURN[0]));
    }

    /// <summary>
    /// A new public field whose name starts with EQUIP_ joins these checks by itself. The values
    /// are converted because the fields need not share one numeric type.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, float>> Totals(KvoCommon state) =>
        from member in typeof(KvoCommon).GetFields()
        where member.Name.StartsWith("EQUIP_")
        select KeyValuePair.Create(member.Name, Convert.ToSingle(member.GetValue(state)));
}
