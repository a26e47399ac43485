/*
 * Checks every way of turning gear into materials: one piece from its view, a whole class at once,
 * ancient gear after a warning, relics for diamonds, and automatic salvage of what a melt drops.
 * Most of the work is in the clicks given to InventoryRig.Open, so a test often starts with the
 * salvage already done and only reads the result. Confirmation handlers are also called directly,
 * because they must check the gear again themselves and not rely on the button that led there.
 */
namespace Vurodi.Game.Tests;

public class SalvageTests
{
    [Fact]
    public void Salvage_gives_metal_and_the_gems_back()
    {
        using var game = InventoryRig.Open(
            state => state.Carrying(GearPart.Weapon, GearClass.Rare, level: 10,
                gear => (gear.UpgLv, gear.Magic, gear.Bless) = (2, 1, 3)),
            "WeaAcc_8", "Sprite EQDismantle");

        var state = game.State;
        // Upgrade level 2 gives back 4 + 6 enhance gems and magic level 1 gives one gem. Bless
        // level 3 gives a random amount, so only its range of 3 to 6 is fixed.
        Assert.Equal((4 + 6, 1), (state.Loot(LootId.EnhanceGem), state.Loot(LootId.MagicGem)));
        Assert.InRange(state.Loot(LootId.BlessGem), 3, 6);
        Assert.True(state.Loot(LootId.Metal) > 0);
        Assert.Equal((0, 1), (state.Weapons().Count, state.QUEST_VALUE[Quest.Salvage]));
    }

    [Fact]
    public void A_gear_of_more_levels_than_a_stack_can_pay_back_fills_the_stack()
    {
        using var game = InventoryRig.Open(
            state => state.Carrying(GearPart.Weapon, GearClass.Rare, level: 10, gear => gear.Magic = 1_000_000),
            "WeaAcc_8", "Sprite EQDismantle");

        // The refund for a million levels is more than an int can hold; it must stop at
        // int.MaxValue and not wrap round, and the weapon is still used up.
        Assert.Equal((int.MaxValue, 0), (game.State.Loot(LootId.MagicGem), game.State.Weapons().Count));
    }

    [Fact]
    public void Salvaging_a_class_spares_locked_gear_other_classes_and_the_other_tab()
    {
        using var game = InventoryRig.Open(
            state => state.Carrying(0, 0, count: 3).Carrying(0, 0, change: gear => gear.Padlock = 1)
                .Carrying(0, 1).Carrying(GearPart.Ring, 0),
            "Sprite InvenR Tab Armor", "Sprite Melt Armor", "Sprite SalvageAllClassCommon", "Sprite SalvageAllClassCommon");

        // Of five pieces of armour the three unlocked commons go; the locked one and the one of
        // class 1 stay, and so does the common ring on the other tab.
        Assert.Equal((2, 1, 3), (game.State.Armor().Count, game.State.Weapons().Count, game.State.QUEST_VALUE[Quest.Salvage]));
        Assert.Contains("3 Gears Melted", game.Notices);
        // The second click on the same class finds only the locked piece, so it melts nothing and
        // says so.
        Assert.Equal("No more gears to dismantle", game.Toasts[^1]);
    }

    /// <summary>
    /// One salvage of three leaves 2, cancelling leaves all 3, and salvaging the class leaves none,
    /// after a single warning for the lot.
    /// </summary>
    [Theory]
    [InlineData(2, "WeaAcc_5", "Sprite EQDismantle", "Sprite SellSalvage Warning OK")]
    [InlineData(3, "WeaAcc_5", "Sprite EQDismantle", "Sprite SellSalvage Warning Cancel")]
    [InlineData(0, "Sprite Melt WeaAcc", "Sprite SalvageAllClassAncient", "Sprite SellSalvage Warning OK")]
    public void Ancient_gear_is_salvaged_only_after_a_confirmation(int left, params string[] clicks)
    {
        using var game = InventoryRig.Open(state => state.Carrying(GearPart.Ring, GearClass.Ancient, count: 3), clicks);
        Assert.Equal(left, game.State.Weapons().Count);
    }

    [Theory]
    [InlineData(19, 19, 0)]
    [InlineData(45, 25, 1)]
    public void Melting_a_relic_costs_twenty_diamonds_and_gives_one_spirit(int diamonds, int left, int spirits)
    {
        using var game = InventoryRig.Open(state => state.WithMoney(0, diamonds).Carrying(GearPart.Ring, GearClass.Relic),
            "WeaAcc_4", "Sprite EQDismantle", "Sprite MeltRelic Confirm");
        // With 45 diamonds the ring is already gone and 25 remain, enough for another 20, so this
        // repeated call must not charge again. With 19 both attempts are refused and the ring
        // stays.
        game.UI.ProcessMeltRelic();

        Assert.Equal((left, spirits, 1 - spirits),
            (game.State.DIA, game.State.Loot(LootId.SpiritOfRelic), game.State.Weapons().Count));
    }

    [Theory]
    [InlineData(GearClass.Relic, 1)]
    [InlineData(GearClass.Common, 0)]
    public void A_confirmation_pays_nothing_for_a_locked_gear_or_one_of_another_class(int gearClass, int padlock)
    {
        using var game = InventoryRig.Open(
            state => state.WithMoney().Carrying(GearPart.Ring, gearClass, change: gear => gear.Padlock = padlock),
            $"WeaAcc_{9 - gearClass}");
        // Both handlers run on both gears, so each meets a gear that it has to refuse: a locked
        // relic, and an unlocked common that is neither relic nor ancient. Diamonds, gear and loot
        // must stay as they were.
        game.UI.ProcessMeltRelic();
        game.UI.ConfirmAncientSalvage();

        Assert.Equal((10_000, 1), (game.State.DIA, game.State.Weapons().Count));
        Assert.Empty(game.State.lstLootDataInvenR_1);
    }

    /// <summary>
    /// Clicking the auto-salvage button twice switches it off again, so the third row has the right
    /// filter but no auto-salvage, and nothing is left. The second row has auto-salvage with the
    /// wrong filter.
    /// </summary>
    [Theory]
    [InlineData(true, "Sprite AutoSalvageClassUncommon", "Sprite Filter 1")]
    [InlineData(false, "Sprite AutoSalvageClassUncommon", "Sprite Filter 2")]
    [InlineData(false, "Sprite AutoSalvageClassUncommon", "Sprite AutoSalvageClassUncommon", "Sprite Filter 1")]
    public void A_melt_leaves_gear_only_with_auto_salvage_of_the_new_class_and_the_filter_of_the_old(
        bool leavesGear, params string[] clicks)
    {
        using var game = InventoryRig.Open(_ => { }, ["Sprite Melt WeaAcc", .. clicks]);
        for (var i = 0; i < 300; i++) game.UI.DropGearByMelt(GearClass.Common);

        var left = game.State.Weapons().Concat(game.State.Armor()).ToList();
        Assert.Equal(leavesGear, left.Count > 0);
        // The check passes on an empty list, so the line above decides whether gear is left at
        // all; this one fixes its class and owner.
        Assert.All(left, gear => Assert.Equal((GearClass.Rare, Hero.Mage), (gear.Class, gear.Owner)));
    }
}
