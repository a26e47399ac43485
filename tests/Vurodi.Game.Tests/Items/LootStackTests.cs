/*
 * Checks that a loot stack's data and its row in the bag stay in step while it grows, refuses and
 * empties, and that the inventory tabs switch their badge and salvage buttons.
 */
namespace Vurodi.Game.Tests;

public class LootStackTests
{
    [Fact]
    public void A_stack_grows_refuses_to_be_overdrawn_and_goes_with_its_last_item()
    {
        using var game = GameRig.Playing();
        game.UI.AddLootToInvenR(LootId.Metal, 12_000);
        game.UI.AddLootToInvenR(LootId.Metal, 345);
        Assert.Contains("12,345", Assert.Single(game.UI.lstLootUI).TextsOf());

        // One more than is held, and a loot that is not held, are both refused. The next line can
        // spend the full 12,345 only if the refusal took nothing.
        Assert.False(game.UI.SpendLoot(LootId.Metal, 12_346) || game.UI.SpendLoot(LootId.Leaf, 1));
        Assert.True(game.UI.SpendLoot(LootId.Metal, 12_345));
        Assert.Empty(game.State.lstLootDataInvenR_1);
        Assert.Empty(game.UI.lstLootUI);
    }

    [Fact]
    public void Choosing_a_tab_clears_its_badge_and_only_gear_tabs_offer_salvage()
    {
        using var game = InventoryRig.Open(_ => { });
        game.UI.AddLootToInvenR(LootId.Metal, 1);
        Assert.True(game.IsShown("Badge INVEN_ITEM") && game.IsShown("Sprite Melt WeaAcc"));

        game.Click("Sprite InvenR Tab Armor", "Sprite InvenR Tab Item");
        Assert.False(game.IsShown("Badge INVEN_ITEM") || game.IsShown("Sprite Melt WeaAcc") || game.IsShown("Sprite Melt Armor"));
        // The item tab is the one on show, yet CURRENT_INVEN keeps the last gear tab.
        Assert.Equal(BagTab.Armor, game.UI.CURRENT_INVEN);
    }
}
