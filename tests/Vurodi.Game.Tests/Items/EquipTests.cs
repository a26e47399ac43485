/*
 * Covers what a player does with gear in the inventory: equipping, taking off, storing, unsealing
 * and closing the panels. InventoryRig.Open arranges the state and makes the first clicks, and the
 * tests then compare the lists in game.State with what the screen shows. Some tests call game.UI
 * directly, to reach a request after the gear it was meant for has gone. IsSharedStorage is a
 * static that tells whether the storage mode is on, and leaving the storage or the inventory must
 * clear it.
 */
namespace Vurodi.Game.Tests;

public class EquipTests
{
    private const string BagDetail = "Panel InvenR Gear", WornDetail = "Panel InvenL Gear";

    [Fact]
    public void Equipping_from_a_full_tab_swaps_with_the_worn_gear_and_the_statistics_follow()
    {
        // The 34 rings and the better weapon fill all 35 cells, so equipping works only if the
        // weapon leaves its cell before the old one comes in.
        using var game = InventoryRig.Open(state => state.AtLevel(30)
            .Wearing(GearPart.Weapon, GearClass.Common)
            .Carrying(GearPart.Ring, GearClass.Common, count: 34)
            .Carrying(GearPart.Weapon, GearClass.Epic, level: 30));
        var (old, better) = (game.State.Worn()[GearPart.Weapon], game.State.Weapons()[^1]);

        game.Click("WeaAcc_6");
        Assert.True(game.IsShown(BagDetail) && game.IsShown(WornDetail));
        game.Click("Sprite EQEquip");

        // The old weapon joins the end of the list and the count stays at 35, which shows a swap
        // with nothing lost or doubled.
        Assert.Equal((better, old, 35),
            (game.State.Worn()[GearPart.Weapon], game.State.Weapons()[^1], game.State.Weapons().Count));
        Assert.Equal(better.StatValue1, game.State.EQUIP_MAIN_ATK_MIN);
        Assert.True(game.Shows($"{game.State.ATK_MIN:N0} - {game.State.ATK_MAX:N0}"));
        Assert.False(game.StaysOpen(BagDetail) || game.IsShown(WornDetail));
    }

    /// <summary>
    /// Each row removes the obstacle that the row before reported and keeps the rest, so the toast
    /// reveals which check comes first. The first row fails all four: locked, level 11 against a
    /// hero of 10, sealed, and owned by another hero.
    /// </summary>
    [Theory]
    [InlineData(1, 11, 1, Hero.Dusk, "The Gear is Locked", 4)]
    [InlineData(0, 11, 1, Hero.Dusk, "Hero's LV is lower than Gear's LV", 5)]
    [InlineData(0, 10, 1, Hero.Dusk, "Unseal the Gear to Proceed", 5)]
    [InlineData(0, 10, 0, Hero.Dusk, "DuskLancer Only Gear", 5)]
    public void Equip_is_refused_for_lock_level_seal_and_owner_in_that_order(
        int padlock, int level, int seal, int owner, string toast, int guide)
    {
        using var game = InventoryRig.Open(state => state.AtLevel(10)
            .Carrying(GearPart.Ring, GearClass.Rare, level,
                gear => (gear.Padlock, gear.Seal, gear.Owner) = (padlock, seal, owner))
            .QUICK_GUIDE = 2);
        game.Click("WeaAcc_8", "Sprite EQEquip");

        // The guide starts at step 2; a refusal for the lock moves it to 4, and the other three
        // refusals move it to 5.
        Assert.Equal((toast, guide), (game.Toasts[^1], game.State.QUICK_GUIDE));
        Assert.All(game.State.Worn(), gear => Assert.True(gear.IsEmpty));
    }

    [Theory]
    [InlineData(34, true)]
    [InlineData(35, false)]
    public void Taking_off_goes_to_the_gears_own_tab_if_that_has_room(int carried, bool isTakenOff)
    {
        // The helm is opened first and the ring beside a bag gear, so the slot last clicked is of the other tab.
        using var game = InventoryRig.Open(
            state => state.Wearing(GearPart.Helm, 0).Wearing(GearPart.Ring, GearClass.Epic)
                .Carrying(GearPart.Ring, 0, count: carried),
            "Sprite InvenL 1", "WeaAcc_9", "Sprite EQTakeOff");

        // Both cases end with 35 in the tab, either 34 and the ring or 35 and no ring, so only the
        // worn slot below tells them apart. The empty armour list shows that the ring did not
        // follow the helm's tab.
        Assert.Equal((35, 0), (game.State.Weapons().Count, game.State.Armor().Count));
        Assert.Equal((isTakenOff, isTakenOff), (game.State.Worn()[GearPart.Ring].IsEmpty, game.State.EQUIP_MAIN_ATK_MAX == 0));
        Assert.Equal(isTakenOff, game.UI.wornSlots[GearPart.Ring].Picture.SpriteName == "gray_ring");
    }

    [Fact]
    public void Nothing_is_equipped_or_taken_off_that_is_no_longer_there()
    {
        using var game = InventoryRig.Open(state => state.Carrying(GearPart.Ring, GearClass.Common), "WeaAcc_9");
        // Salvages the ring while its detail is open, then sends the requests directly. They must
        // find that the gear is gone, not bring it back from an old selection.
        game.UI.SalvageAllEquipFromInvenR(GearClass.Common);
        game.UI.RequestEquip();
        game.UI.InvenLTakeOff();

        Assert.All(game.State.Worn(), gear => Assert.True(gear.IsEmpty));
        Assert.Empty(game.State.Weapons().Concat(game.State.Armor()));
        Assert.False(game.StaysOpen(BagDetail));
    }

    [Fact]
    public void Stored_gear_reaches_another_heros_tab_of_its_part()
    {
        using var game = InventoryRig.Open(state => state.Carrying(GearPart.Boots, GearClass.Epic, level: 50),
            "Sprite InvenR Tab Armor", "Sprite InvenR Tab Storage", "Armor_6");
        // With the storage open, the equip button reads KEEP and puts the gear into the storage.
        Assert.True(game.Shows("KEEP"));
        game.Click("Sprite EQEquip");

        // The storage is shared between heroes, so the boots are still there after the change of
        // hero and the restart.
        game.State.CURRENT_CHAR_IDX = Hero.Dusk;
        game.Restart();
        game.Click("Sprite Menu Inventory", "Sprite InvenR Tab Storage", "Stor_6");
        game.Run(seconds: 1);
        Assert.False(game.CanClick("Sprite EQEnhance"));
        game.Click("Sprite EQTakeOff");

        // The boots arrive in an armour list although the armour tab was not clicked after the
        // restart, so the part decides the tab and not the selection.
        Assert.Equal(GearPart.Boots, Assert.Single(game.State.lstGearDataInvenR_Armor_2).Part);
        Assert.Empty(game.State.lstGearDataStorage.Concat(game.State.lstGearDataInvenR_Armor_1));
    }

    [Fact]
    public void The_storage_takes_its_42nd_gear_with_a_warning_and_no_more()
    {
        // With 41 stored, the first ring takes the last cell and the second is refused. Both raise
        // the same toast, so only the counts show that one was a warning and the other a refusal.
        using var game = InventoryRig.Open(state => state.Carrying(GearPart.Ring, 0, count: 2)
            .lstGearDataStorage.AddRange(Kit.Many(41, () => state.Gear(0, 0))));
        game.Click("Sprite InvenR Tab Storage", "WeaAcc_9", "Sprite EQEquip", "WeaAcc_9", "Sprite EQEquip");

        Assert.Equal((42, 1), (game.State.lstGearDataStorage.Count, game.State.Weapons().Count));
        Assert.Equal(["Inventory is full", "Inventory is full"], game.Toasts.TakeLast(2));
    }

    [Theory]
    [InlineData("Sprite Storage Close")]
    [InlineData("Sprite Inventory Close")]
    public void Leaving_the_storage_closes_its_detail_and_ends_the_mode(string close)
    {
        using var game = InventoryRig.Open(state => state.lstGearDataStorage.Add(state.Gear(0, 0)),
            "Sprite InvenR Tab Storage", "Stor_9", close);

        // The button text must be back to its normal wording as well; a mode left on would send
        // the next equip to the storage.
        Assert.True(game.Shows("UNEQUIP"));
        Assert.False(IsSharedStorage || game.StaysOpen(WornDetail));
    }

    [Fact]
    public void Hiding_the_inventory_at_once_ends_the_storage_mode_too()
    {
        using var game = InventoryRig.Open(_ => { }, "Sprite InvenR Tab Storage");
        // Hides the panel by a direct call without a close button, so the mode must end on this
        // path too.
        game.UI.TogglePanelInventory(false);
        Assert.False(IsSharedStorage || game.StaysOpen("Panel Inven Storage"));
    }

    [Fact]
    public void No_scroll_is_spent_on_a_gear_that_has_gone()
    {
        using var game = InventoryRig.Open(
            state => state.WithLoot(LootId.UnsealScroll, 1).Carrying(GearPart.Ring, 0, change: gear => gear.Seal = 1),
            "WeaAcc_9", "Sprite EQDismantle");
        // The ring has been dismantled but was the last gear selected, so the request has to check
        // that it still exists before it takes the scroll.
        game.UI.RequestUnseal();
        Assert.Equal((0, 1), (game.State.Weapons().Count, game.State.Loot(LootId.UnsealScroll)));
    }

    [Fact]
    public void Unsealing_costs_one_scroll_once_and_leaves_the_lock_alone()
    {
        using var game = InventoryRig.Open(
            state => state.Carrying(GearPart.Ring, GearClass.Ancient, change: gear => gear.Seal = 1),
            "WeaAcc_5", "Sprite EQPadlock", "Sprite EQUnseal");
        var ring = game.State.Weapons()[0];
        // Without a scroll the ring must stay sealed. It is locked as well by now, and unsealing
        // later must work in spite of that.
        Assert.Equal(("Not enough UNSEAL SCROLL", 1), (game.Toasts[^1], ring.Seal));

        game.UI.AddLootToInvenR(LootId.UnsealScroll, 2);
        // The first click spends one of the two scrolls and the second finds the ring unsealed and
        // spends none, so one remains.
        game.Click("Sprite EQUnseal", "Sprite EQUnseal");
        Assert.Equal(("Already unsealed", 0, 1, 1),
            (game.Toasts[^1], ring.Seal, ring.Padlock, game.State.Loot(LootId.UnsealScroll)));
        Assert.True(game.Shows("UNLOCK"));
    }

    /// <summary>What can be open beside the bag, and the clicks that open it.</summary>
    [Theory]
    [InlineData("Panel Dismantle", "Sprite Melt WeaAcc")]
    [InlineData("Panel EQ Smelt", "Sprite InvenL 11", "Sprite EQSmelt")]
    [InlineData("Panel InvenL Gear", "WeaAcc_9")]
    [InlineData("Panel Inven Storage", "Sprite InvenR Tab Storage")]
    public void The_inventory_closes_with_whatever_is_open_beside_its_bag(string panel, params string[] clicks)
    {
        using var game = InventoryRig.Open(state => state.Outfitted(), clicks);
        // Makes sure that the clicks did open the panel; otherwise its absence after closing would
        // prove nothing.
        Assert.True(game.IsShown(panel));
        game.Click("Sprite Inventory Close");

        Assert.False(game.StaysOpen(panel) || game.IsShown("Panel InvenR") || game.UI.IsPanelOn);
    }

    [Theory]
    [InlineData(1.02, false)]
    [InlineData(1.04, true)]
    public void Closing_posts_a_battle_power_that_has_grown_by_over_three_percent(double growth, bool isPosted)
    {
        using var game = InventoryRig.Open(state => state.AtLevel(50));
        // Sets the posted power so that the current one is 2 or 4 percent above it. At 1.04 the
        // limit of three percent is passed and closing brings the two level; at 1.02 the old value
        // stays.
        game.State.RANK_BATTLE_POWER = (int)(game.State.BATTLE_POWER / growth);
        game.Click("Sprite Inventory Close");

        Assert.Equal(isPosted, game.State.RANK_BATTLE_POWER == game.State.BATTLE_POWER);
        Assert.False(game.StaysOpen("Panel InvenR") || game.UI.IsPanelOn);
    }

    /// <summary>
    /// The coordinates are where the guide points, so moving one of these controls by more than 6
    /// units fails here until both agree again.
    /// </summary>
    [Theory]
    [InlineData("WeaAcc_8", 33, 326)]
    [InlineData("Sprite Inventory Close", 1042, 492)]
    [InlineData("Sprite EQEquip", 995, -531)]
    [InlineData("Sprite InvenL 12", -604, -106)]
    [InlineData("Sprite EQEnhance", -982, -537)]
    [InlineData("Sprite EQSmelt", -746, -531)]
    public void The_controls_of_the_guide_stand_under_its_pointers(string control, float x, float y)
    {
        using var game = InventoryRig.Open(
            state => state.Wearing(GearPart.SubWeapon, 0).Carrying(GearPart.SubWeapon, 0).Carrying(GearPart.SubWeapon, 1),
            "WeaAcc_8");
        // Gives the panels time to stop moving, since a position read on the way would not match.
        game.Run(seconds: 1.1);
        Assert.InRange(Vector2.Distance(new Vector2(x, y), Stage.Root.Find(control)!.CanvasPosition), 0, 6);
    }
}
