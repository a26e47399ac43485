/*
 * Describes the screens for chests, jewels, crafting and the temple, all from the one state that
 * Hoarder builds. Hoarder lays in loot and jewels by formula, then sets a few values by hand.
 */
namespace Vurodi.Rig;

internal sealed class LootScreens : IScreens
{
    private const string Open = "Sprite Menu Inventory", Items = "Sprite InvenR Tab Item", Jewels = "Sprite InvenR Tab Gem";

    public IEnumerable<Screen> Screens =>
    [
        new("loot-chest", Hoarder, Open, Items, "Loot_09"),
        new("loot-bag", Hoarder, Open, Items, "Loot_33"),
        new("loot-info", Hoarder, "Sprite SoulStone Frame"),
        new("relic-craft", Hoarder, Open, "Sprite Melt WeaAcc", "Sprite Relic Craft"),
        new("jewel", Hoarder, Open, Jewels, "Gem_12"),
        new("jewel-finest", Hoarder, Open, Jewels, "Gem_31"),
        new("temple", Hoarder, Open, Jewels),
        new("temple-upgrade", Hoarder, Open, Jewels, "Sprite Vurodi Upgrade"),
    ];

    private static void Hoarder(KvoCommon state)
    {
        state.Outfitted().WithMoney();
        for (var lootId = 0; lootId < LootId.HeroLevel; lootId++) state.WithLoot(lootId, 3 + lootId * 7 % 40);
        // Takes every third jewel index; the amounts go 2, 5, 8 and round again, for indexes 0, 3,
        // 6, 9.
        for (var index = 0; index < Jewel.Colors * Jewel.Classes; index += 3) state.WithJewels(new Jewel(index), 2 + index % 9);
        // Stays after the loot loop, because WithLoot replaces a stack and the later call wins.
        state.WithLoot(LootId.Metal, 25_400);
        (state.VURODI_LV, state.VURODI_XP) = (19, 330);
        state.VURODI_INVENL = [4, 7, 13, 16, 29, Jewel.None, Jewel.None, Jewel.None, Jewel.None];
    }
}
