/*
 * Clicks through the inventory at random with CsCheck and checks after each click that no gear was
 * lost, doubled or misplaced. A sample opens a game, notes the gear it owns, and then plays up to
 * 300 generated clicks. AssertAccountedFor compares that first list with what AllGear finds now,
 * and takes whatever is missing as salvaged.
 */
using CsCheck;

namespace Vurodi.Game.Tests;

public class InventoryClickingTests
{
    // Each is a start of a widget's name, listed more often the more it should be tried.
    private static readonly string[] Targets =
    [
        "WeaAcc_", "WeaAcc_", "Armor_", "Armor_", "Stor_", "Stor_",
        "Sprite InvenL ", "Sprite InvenR Tab", "Sprite InvenR Tab Armor", "Sprite Storage Close",
        "Sprite EQEquip", "Sprite EQEquip", "Sprite EQTakeOff", "Sprite EQTakeOff", "Sprite EQPadlock",
        "Sprite EQUnseal", "Sprite EQDismantle", "Sprite SellSalvage", "Sprite MeltRelic", "Sprite Melt ", "Sprite SalvageAll",
        "Sprite Dismantle Close", "Sprite Inventory ", "Sprite Menu Inventory",
    ];

    [Fact]
    public void In_any_order_of_clicks_each_gear_is_in_one_place_or_was_salvaged_once()
    {
        // A click is a name to look for, a number that picks one of the widgets found, and 0 to 8
        // frames to wait afterwards. With 0 the next click comes before anything has moved.
        var click = Gen.Select(Gen.Int[0, Targets.Length - 1].Select(index => Targets[index]), Gen.Int[0, 100], Gen.Int[0, 8]);
        // Starts with full tabs or nearly empty ones, since a full tab takes other paths. The
        // samples run on one thread because the game keeps its state in statics that parallel
        // games would share.
        Gen.Select(Gen.Bool.Select(isFull => isFull ? 35 : 6), click.Array[300]).Sample((carried, clicks) =>
        {
            using var game = InventoryRig.Open(state => state.Outfitted(carried).WithMoney().WithLoot(LootId.UnsealScroll, 99));
            var state = game.State;
            var owned = AllGear(state).ToList();
            foreach (var (target, choice, frames) in clicks)
            {
                // Clicks land on whatever is on top, and often while panels are still moving.
                var matches = GameRig.Widgets.Where(widget => widget.Name.StartsWith(target)).ToList();
                if (matches.Count > 0) game.ClickAt(matches[choice % matches.Count].CanvasPosition);
                game.Run(frames * GameRig.FrameSeconds);
                AssertAccountedFor(game, owned);
            }
        }, iter: 12, threads: 1);
    }

    private static IEnumerable<GearDataItem> AllGear(KvoCommon state) =>
        [.. state.Worn().Where(gear => !gear.IsEmpty), .. state.Weapons(), .. state.Armor(), .. state.lstGearDataStorage];

    private static void AssertAccountedFor(GameRig game, List<GearDataItem> owned)
    {
        var state = game.State;
        var (held, gone) = (AllGear(state).ToList(), owned.Except(AllGear(state)).ToList());
        // A gear in two places makes the sum too large: with 10 owned, 1 gone and one of the other
        // 9 held twice, it is 10 + 1.
        Assert.Equal(owned.Count, held.Count + gone.Count);
        Assert.Equal(gone.Count, state.QUEST_VALUE[Quest.Salvage]);
        Assert.DoesNotContain(gone, gear => gear.IsLocked);

        var relics = gone.Count(gear => gear.Class == GearClass.Relic);
        // Each salvaged relic gives one spirit and costs 20 diamonds, so three leave 9,940 of the
        // 10,000. Paying or charging twice shows up here.
        Assert.Equal((relics, 10_000 - 20 * relics), (state.Loot(LootId.SpiritOfRelic), state.DIA));

        Assert.True(state.Worn().Index().All(slot => slot.Item.IsEmpty || slot.Item.Part == slot.Index));
        Assert.True(state.Armor().TrueForAll(gear => gear.IsArmor) && !state.Weapons().Exists(gear => gear.IsArmor));
        Assert.True(state.Armor().Count <= 35 && state.Weapons().Count <= 35 && state.lstGearDataStorage.Count <= 42);
        // The rows on screen must match the lists in number and order, or a click would act on
        // another gear than the one shown.
        Assert.Equal(state.Armor(), game.UI.lstEQItemR_Armor.Select(row => row.Item));
        Assert.Equal(state.Weapons(), game.UI.lstEQItemR_WeaAcc.Select(row => row.Item));
    }
}
