/*
 * Checks what the upgrade panels have in common: the order in which they refuse, and when they
 * close by themselves. Smithy opens each panel on the worn weapon, and the tests then change the
 * gear, the stock or the selection under it. The last test follows the quick guide by clicking the
 * screen positions it points at.
 */
namespace Vurodi.Game.Tests;

public sealed class UpgradePanelTests
{
    public static TheoryData<string, string, int, string> Offers => new()
    {
        { "Enhance", "Sprite Enhance Confirm", LootId.EnhanceGem, "Not enough Enhance Gem" },
        { "Smelt", "Sprite Smelt Gear Confirm", LootId.SmeltGem, "Not enough Smelt Gem" },
        { "Magic", "Sprite Magic Gear Confirm", LootId.MagicGem, "Not enough Magic Gem" },
        { "Bless", "Sprite Bless Gear Confirm 1", LootId.BlessGem, "Not enough Bless Gem" },
        { "Bless", "Sprite Bless Gear Confirm 2", LootId.Leaf, "Not enough Leaf of Bless" },
        { "Absorb", "Sprite Absorb Gear Confirm", LootId.SpiritOfRelic, "Not enough Spirit of Relic" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void Debris_then_material_then_gold_are_refused_and_nothing_is_spent(
        string upgrade, string confirm, int material, string shortage)
    {
        // All three obstacles are present from the start and are removed one at a time, so the
        // order of the toasts proves the order of the checks.
        using var game = Smithy.At(upgrade, GearClass.Relic, arrange: state => state.WithMoney(gold: 5).WithLoot(material, 0));
        // A non-zero Extra2 makes the weapon count as debris.
        game.Weapon().Extra2 = 1;
        game.Click(confirm);
        game.Weapon().Extra2 = 0;
        game.Click(confirm);
        // The stock goes from 0 to its full amount here, so finding that same amount at the end
        // shows that the last refusal took nothing.
        game.UI.AddLootToInvenR(material, Smithy.Stock);
        game.Click(confirm);

        Assert.Equal(["Cannot proceed to Debris", shortage, "Not Enough Gold"], game.Toasts);
        Assert.Equal((Smithy.Stock, 5), (game.State.Loot(material), game.State.GOLD));
        // Only the smelt panel still shows its confirm button after the refusals.
        Assert.Equal(upgrade == "Smelt", game.IsShown(confirm));
    }

    [Theory]
    [InlineData("Enhance", "Sprite Inventory Close")]
    [InlineData("Smelt", "Sprite InvenR Tab Storage")]
    [InlineData("Bless", "WeaAcc_9")]
    [InlineData("Absorb", "WeaAcc_9", "Sprite EQEquip")]
    public void A_panel_closes_when_its_gear_is_no_longer_the_open_one(string upgrade, params string[] clicks)
    {
        using var game = Smithy.At(upgrade, GearClass.Relic,
            arrange: state => state.Carrying(GearPart.SubWeapon, GearClass.Common));
        // Without this check the test would also pass if the panel had never opened.
        Assert.True(game.IsShown($"Panel EQ {upgrade}"));
        game.Click(clicks);
        Assert.False(game.IsShown($"Panel EQ {upgrade}"));
    }

    [Fact]
    public void The_guide_leads_through_enhance_and_smelt_to_the_places_it_points_at()
    {
        using var game = GameRig.Playing(state =>
            state.WithMoney().Wearing(GearPart.SubWeapon, GearClass.Common).QUICK_GUIDE = 5);
        game.Click("Sprite Menu Inventory", "Sprite InvenL 12");

        // The order matters, as each click has to move the guide on by one step: the first leaves
        // QUICK_GUIDE at 7 and the sixth at 12.
        Vector2[] pointers = [new(-982, -537), new(-331, -445), new(-188, 486), new(-746, -531), new(-352, -88), new(1042, 492)];
        foreach (var (index, pointer) in pointers.Index())
        {
            game.Run(1.1);
            game.ClickAt(pointer);
            Assert.Equal(7 + index, game.State.QUICK_GUIDE);
        }
    }
}
