/*
 * Describes the bag, the storage and the salvage panels as screens, nearly all starting with the
 * click in Open. Seasoned fills the bag with gear and loot for the general views, while WithSet
 * dresses one hero in set pieces. Clicks such as "Armor_5" go by place, so the amount and order of
 * the gear put into the state matter to them.
 */
namespace Vurodi.Rig;

internal sealed class InventoryScreens : IScreens
{
    private const string Open = "Sprite Menu Inventory";

    public IEnumerable<Screen> Screens =>
    [
        new("inventory", Seasoned, Open),
        new("inventory-new", state => state.CURRENT_CHAR_IDX = Hero.Hunter, Open),
        new("inventory-items", Seasoned, Open, "Sprite InvenR Tab Item", "Sprite InvenL Info 2"),
        new("inventory-compare", state => state.Outfitted(each: 35).WithMoney(), Open, "WeaAcc_4"),
        new("inventory-set", WithSet, Open, "Sprite InvenR Tab Armor", "Armor_5"),
        new("storage", Seasoned, Open, "Sprite InvenR Tab Storage"),
        new("storage-detail", Seasoned, Open, "Sprite InvenR Tab Storage", "Stor_5"),
        new("salvage", Seasoned, Open, "Sprite Melt WeaAcc", "Sprite AutoSalvageClassCommon", "Sprite Filter 1"),
        new("salvage-ancient", Seasoned, Open, "Sprite Melt WeaAcc", "Sprite SalvageAllClassAncient"),
        new("salvage-relic", state => state.Carrying(GearPart.Ring, GearClass.Relic), Open, "WeaAcc_4", "Sprite EQDismantle"),
    ];

    private static void Seasoned(KvoCommon state)
    {
        state.Outfitted().WithMoney();
        // The remainder is taken before 1 is added, so amounts lie from 1 to 1,400: id 12 gives
        // 1,584 % 1,400 + 1 = 185.
        for (var lootId = 0; lootId < LootId.HeroLevel; lootId++) state.WithLoot(lootId, 1 + lootId * lootId * 11 % 1400);
    }

    private static void WithSet(KvoCommon state)
    {
        // Must come first, since AtLevel, Worn, Armor and Gear all go by the current hero.
        state.CURRENT_CHAR_IDX = Hero.Dusk;
        state.AtLevel(99);
        for (var part = 0; part < 5; part++) state.Worn()[part] = SetPiece(part);
        state.Armor().Add(SetPiece(GearPart.Helm));
        state.Armor()[0].Seal = 1;

        // Rolls again until a gear has a set. The part needs a set design for this hero and class,
        // or the search goes on for int.MaxValue rolls.
        GearDataItem SetPiece(int part) =>
            Enumerable.Range(0, int.MaxValue).Select(_ => state.Gear(part, GearClass.Ancient, 99)).First(gear => gear.Set > 0);
    }
}
