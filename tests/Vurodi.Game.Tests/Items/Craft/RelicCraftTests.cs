/*
 * Works the relic craft panel through clicks and checks its offers, its price and its need for
 * room. Each test starts in AtTheForge, which arranges the state, opens the inventory and clicks
 * through to the panel. The offered codes are kept in RELIC_CRAFT_EQCODE, where the tests read
 * them back.
 */
namespace Vurodi.Game.Tests;

public class RelicCraftTests
{
    private const string CraftPendant = "Sprite Craft Pre Gear Confirm 1", CraftHelm = "Sprite Craft Pre Gear Confirm 2";

    [Fact]
    public void Offers_are_drawn_when_there_are_none_and_again_once_after_each_daily_reset()
    {
        using var game = AtTheForge(_ => { });
        var first = game.State.RELIC_CRAFT_EQCODE.ToArray();
        Assert.Equal(["eq85", "eq05", "eq95", "eqa5", "eq15", "eqb5"], first.Select(code => code[..4]));
        // Each of the three owners gets two of the six offers; the owners are sorted first because
        // their order is not fixed.
        Assert.Equal([0, 0, 1, 1, 2, 2], first.Select(code => KvConst.hashEquipName[code].eqOwner).Order());

        // Switching the flag on stands for the daily reset. The next opening draws new offers and
        // uses the flag up, so the opening after that must show the same ones.
        game.State.RELIC_CRAFT_REFRESH = Switch.On;
        game.Click("Sprite Relic Craft Close", "Sprite Relic Craft");
        var second = game.State.RELIC_CRAFT_EQCODE.ToArray();
        Assert.NotEqual(first, second);

        game.Click("Sprite Relic Craft Close", "Sprite Relic Craft");
        Assert.Equal(second, game.State.RELIC_CRAFT_EQCODE);
    }

    [Fact]
    public void An_offer_is_crafted_unsealed_at_the_heros_level_for_as_long_as_the_metal_lasts()
    {
        using var game = AtTheForge(state => state.AtLevel(120).WithLoot(LootId.Metal, 48_000));
        // At 24,000 each, 48,000 metal pays for two relics and the third click is refused. The
        // hero is at level 120, but the gear's level stops at 99.
        game.Click(CraftPendant, CraftPendant, CraftPendant);

        var offer = game.State.RELIC_CRAFT_EQCODE[0];
        Assert.Equal([(offer, 99, false), (offer, 99, false)],
            game.State.Weapons().Select(gear => (gear.Code, gear.ReqLv, gear.IsSealed)));
        Assert.Equal(["Not enough Metal"], game.Toasts);
        Assert.True(game.Shows("0/24,000") && !game.Shows("48,000"));
    }

    [Fact]
    public void Only_the_tab_that_receives_the_relic_needs_room()
    {
        using var game = AtTheForge(state =>
            state.WithLoot(LootId.Metal, 30_000).Carrying(GearPart.Ring, GearClass.Common, count: 35));
        game.Toasts.Clear();
        game.Click(CraftPendant, CraftHelm);

        Assert.Equal(["Inventory is full"], game.Toasts);
        // The 35 rings fill the pendant's tab, so the pendant is refused free of charge, while the
        // helm goes to the armour tab for 17,000 and leaves 13,000 of the 30,000.
        Assert.Equal((35, 1, 13_000), (game.State.Weapons().Count, game.State.Armor().Count, game.State.Loot(LootId.Metal)));
    }

    private static GameRig AtTheForge(Action<KvoCommon> arrange) =>
        InventoryRig.Open(arrange, "Sprite Melt WeaAcc", "Sprite Relic Craft");
}
