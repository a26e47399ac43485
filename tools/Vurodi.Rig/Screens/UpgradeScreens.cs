/*
 * Describes the panels that improve a gear, each reached by picking a worn helm or weapon in the
 * inventory and then an action. Smith builds the one state behind them, with known values on both
 * gears.
 */
namespace Vurodi.Rig;

internal sealed class UpgradeScreens : IScreens
{
    private const string Open = "Sprite Menu Inventory", Weapon = "Sprite InvenL 11", Helm = "Sprite InvenL 1";

    public IEnumerable<Screen> Screens =>
    [
        new("upgrade-enhance", Smith, Open, Helm, "Sprite EQEnhance", "Sprite Success Potion Area"),
        new("upgrade-enhance-success", Smith, Open, Weapon, "Sprite EQEnhance", "Sprite Enhance Confirm") { Settling = 1.3f },
        new("upgrade-smelt", Smith, Open, Weapon, "Sprite EQSmelt"),
        new("upgrade-smelt-epic", Smith, Open, Helm, "Sprite EQSmelt"),
        new("upgrade-magic", Smith, Open, Weapon, "Sprite EQMagic"),
        new("upgrade-bless", Smith, Open, Weapon, "Sprite EQBless"),
        new("upgrade-absorb-empty", Smith, Open, Weapon, "Sprite EQAbsorb"),
        new("upgrade-absorb", Smith, Open, Weapon, "Sprite EQAbsorb", "WeaAcc_4"),
    ];

    private static void Smith(KvoCommon state)
    {
        // Outfitted fills every slot, so it must precede the Wearing calls that replace the helm
        // and the weapon. The carried weapon joins its tab after the gear that "each" asks for, so
        // changing that number can move it away from the place a click names.
        state.Outfitted(each: 4).WithMoney()
            .Wearing(GearPart.Helm, GearClass.Epic, 58, gear => (gear.UpgLv, gear.Extra3) = (6, 1))
            .Wearing(GearPart.Weapon, GearClass.Relic, 60, gear =>
            {
                (gear.UpgLv, gear.Extra3, gear.Magic, gear.Bless, gear.Extra4) = (7, 2, 12, 3, 41);
                (gear.AttrType1, gear.AttrType2, gear.AttrType3) = (0, 3, 6);
            })
            .Carrying(GearPart.Weapon, GearClass.Relic, 55, gear => (gear.AttrType1, gear.AttrType2, gear.AttrType3) = (1, 4, 8));
        // Whole division makes the amounts fall quickly: 1,280 for id 0, 320 for id 1, 182 for id
        // 2.
        for (var lootId = 0; lootId < LootId.HeroLevel; lootId++) state.WithLoot(lootId, 1280 / (1 + lootId * 3));
    }
}
