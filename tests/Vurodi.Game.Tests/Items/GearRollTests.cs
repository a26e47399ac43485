/*
 * Checks what a new gear gets from GearRoll and what becomes of it when it drops. The first tests
 * use Rolls, which seeds the chance and rolls many pieces without a game, and then test every
 * piece or an average over all of them. The later ones drop gear into a running game and look at
 * the tabs, the toasts and the metal gained.
 */
namespace Vurodi.Game.Tests;

public class GearRollTests
{
    /// <summary>
    /// The fourth character of the code is the class, so the rows go from class 0 with one primary
    /// and no option to class 5 with four primaries and three options.
    /// </summary>
    [Theory]
    [InlineData("eq90000", 1, 0)]
    [InlineData("eq91000", 1, 0)]
    [InlineData("eq82000", 2, 1)]
    [InlineData("eq03000", 3, 1)]
    [InlineData("eqa4000", 4, 2)]
    [InlineData("eq15000", 4, 3)]
    public void The_class_decides_how_many_different_primaries_and_options_a_gear_has(string code, int primaries, int options)
    {
        Assert.All(Rolls(code, 200), gear =>
        {
            var points = Balance.GetSmeltPrimary(60, gear.Class);
            var dealt = gear.Primaries[..primaries].Where(primary => primary.Points == points);
            // Counting distinct types among the primaries that have the right points catches a
            // repeated type as well as a wrong amount, since either makes the count too low.
            Assert.Equal(primaries, dealt.DistinctBy(primary => primary.Type).Count());
            Assert.All(gear.Primaries[primaries..], primary => Assert.Equal((-1, 0), primary));
            Assert.Equal(primaries * points, gear.SmeltMax);

            var valued = gear.Options[..options].Where(option => option.Value > 0);
            Assert.Equal(options, valued.DistinctBy(option => option.Type).Count());
            Assert.All(gear.Options[options..], option => Assert.Equal((-1, 0f), option));
        });
    }

    /// <summary>
    /// Both gears get a set number, yet only the armour shows the types 17 to 20 in its last four
    /// options; the tome keeps them empty.
    /// </summary>
    [Theory]
    [InlineData("eq04000", 17, 18, 19, 20)]
    [InlineData("eqa4000", -1, -1, -1, -1)]
    public void Only_ancient_armour_of_a_set_gets_the_set_bonuses(string code, params int[] types) =>
        Assert.Equal(types, Rolls(code, 1, set: 1)[0].Options[2..].Select(option => option.Type));

    [Theory]
    [InlineData("eq94000", 0.15, 0.05)]
    [InlineData("eqa4000", 0, 0)]
    public void Only_accessories_and_tomes_roll_special_options(string code, double first, double second)
    {
        var rolls = Rolls(code, 5000);
        // Types from 13 up are the special ones. The average of ones and zeros is their share,
        // about 15 percent for the first option and 5 percent for the second.
        Assert.Equal(first, rolls.Average(gear => gear.AttrType1 >= 13 ? 1 : 0), tolerance: 0.015);
        Assert.Equal(second, rolls.Average(gear => gear.AttrType2 >= 13 ? 1 : 0), tolerance: 0.01);
    }

    [Fact]
    public void Later_options_are_valued_at_higher_levels()
    {
        // A gear of level 60 has its three options valued as if at levels 31, 43 and 60. With a
        // range from 0 to 100, the first would lie between about 31 and 33.2, since the roll may
        // add up to 7 percent. The second index, 5, is the class of the rolled code.
        Assert.All(Rolls("eq15000", 100), gear => Assert.All(gear.Options.Zip([31, 43, 60]), pair =>
        {
            var (from, to) = (ATTR_DROP_BEGIN[pair.First.Type, 5], ATTR_DROP_END[pair.First.Type, 5]);
            Assert.InRange((pair.First.Value - from) / ((to - from) / 100f * pair.Second), 0.999f, 1.071f);
        }));
    }

    [Fact]
    public void A_sealed_drop_keeps_its_name_secret_unless_it_is_unsealed_by_force()
    {
        using var game = GameRig.Playing();
        var (code, design) = hashEquipName.First(entry => entry.Value.eqSeal == 1 && entry.Key.StartsWith("eq04"));
        game.UI.AddEquipToInvenR_Armor(code, reqLv: 120, forceUnseal: false);
        game.UI.AddEquipToInvenR_Armor(code, reqLv: 7, forceUnseal: true);
        // This code must add neither a gear nor a notice: the list below holds only the two
        // earlier drops, with the level 120 of the first lowered to 99.
        game.UI.AddEquipToInvenR_Armor("eq04999", reqLv: 7, forceUnseal: true);
        game.Step();

        Assert.Equal([(1, 99), (0, 7)], game.State.Armor().Select(gear => (gear.Seal, gear.ReqLv)));
        Assert.Equal(["[Ancient] ??????????", $"[Ancient] {design.eqName}"], game.Notices.TakeLast(2));
    }

    [Fact]
    public void A_drop_warns_when_it_takes_the_last_cell_and_is_lost_when_its_own_tab_is_full()
    {
        using var game = GameRig.Playing(state => state.Carrying(GearPart.Ring, GearClass.Common, count: 34));
        // Part 9 goes to the tab with 34 rings: the first drop fills it and warns, the second is
        // lost with the same toast. Part 0 goes to the armour tab and is kept.
        foreach (var part in new[] { "9", "9", "0" }) game.UI.DropGear_StageOpenReward(part, Hero.Mage, GearClass.Rare);
        game.Step();

        Assert.Equal((35, 1), (game.State.Weapons().Count, game.State.Armor().Count));
        Assert.Equal(2, game.Toasts.Count(toast => toast == "Inventory is full"));
        Assert.True(game.IsShown("Badge INVENTORY_F"));
    }

    [Theory]
    [InlineData(Switch.Off, true, true, true)]
    [InlineData(Switch.On, true, true, false)]
    [InlineData(Switch.On, false, false, false)]
    public void Auto_salvage_melts_tomes_and_the_filter_spares_the_heros_own(
        int auto, bool filter, bool keepsOwn, bool keepsOthers)
    {
        using var game = GameRig.Playing(state => (state.AUTO_DISMANTLE_CLASS[2], state.MELT_FILTER_CLASS[2]) = (auto, filter));
        for (var i = 0; i < 30; i++) game.UI.DropTome(50, GearClass.Heroic);

        var kept = game.State.Weapons();
        Assert.Equal(keepsOwn, kept.Exists(tome => tome.Owner == Hero.Mage));
        Assert.Equal(keepsOthers, kept.Exists(tome => tome.Owner != Hero.Mage));
        // Metal must come in exactly when a tome is missing from the tab, so none disappears
        // without pay and none is both kept and paid for.
        Assert.Equal(kept.Count < 30, game.State.Loot(LootId.Metal) > 0);
    }

    private static GearDataItem[] Rolls(string code, int count, int set = 0)
    {
        // The fixed seed gives the same rolls in each run, so the averages cannot drift past their
        // tolerance by chance.
        Chance.Seed(1);
        return Kit.Many(count, new GearRoll(EquipCode.Parse(code), new CSVGearItem { eqSet = set }, level: 60).Roll);
    }
}
