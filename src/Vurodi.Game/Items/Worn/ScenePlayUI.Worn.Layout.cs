/*
 * Composes the hero's side of the inventory window. An upper tab bar switches between the worn
 * gear and the temple, a lower one between basic and extra attributes, with the battle power in a
 * strip near the lower bar. The slots, figure and labels placed here are fields that other methods
 * fill, so the layout holds no game values itself.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private Widget HeroSide()
    {
        // Each page is built once and kept, because the same widget goes both to its tab and into
        // the group. A second call would give the tab a page that is not the one on display.
        var wornPage = WornPage();
        var basics = BasicAttributes().At(0, -435);
        var extras = ExtraAttributes().At(0, -435);
        return Group(
            SideTitle("icon_hero", InventoryCaption("Character Info", 0)).At(0, InventoryY),
            WindowFrame(HeroSideWidth, InventoryHeight).At(0, InventoryY),
            wornPage,
            templePage.At(0, 128),
            TabBar(620,
                togInvenLGear.Tab(InventoryCaption("Equipped", 54), 307, wornPage),
                togInvenLVurodi.Tab(InventoryCaption("Temple", 55), 307, templePage)).At(0, 466),
            // A hero has one set of gear, so the captions for choosing between two stay hidden.
            Group(InventoryCaption("Gear tab 1", 1), InventoryCaption("Gear tab 2", 2)).Hidden(),
            Strip(680, 74, Color.Rgb(0x8f1f38)).At(150, -222).With(
                Icon("icon_battle", 60).At(-240, 0),
                InventoryCaption("Battle Power", 4, Styles.Heading with { Size = 32 }).Sized(210, 48).At(-98, 0),
                lblInvenLAttr[0].Styled(Styles.BigValue).Sized(290, 60).At(160, 0)),
            TabBar(942,
                Switchable("Sprite InvenL Info 1").Tab(InventoryCaption("Basic", 3), 150, basics),
                Switchable("Sprite InvenL Info 2").Tab(InventoryCaption("Extra", 30), 150, extras)).At(0, -224),
            basics,
            extras);
    }

    /// <summary>The hero in an alcove: armour down both sides, the weapons and the tome at the feet.</summary>
    private Widget WornPage() => Group(
        Icon("hero_alcove", 650).Sized(650, 452).At(0, 196),
        inventoryHero.Set(hero => hero.Zoom = 0.8f).At(0, 6),
        Plate(lblInventoryHero, 400, 48).At(0, 400),
        Column(134, Slots(GearPart.Helm, GearPart.Shoulder, GearPart.Torso, GearPart.Bracer, GearPart.Pants)).At(-408, 162),
        Column(134, Slots(GearPart.Pendant, GearPart.Ring, GearPart.Gloves, GearPart.Belt, GearPart.Boots)).At(408, 162),
        Row(140, Slots(GearPart.Weapon, GearPart.SubWeapon, GearPart.Tome)).At(1, -106));

    /// <summary>
    /// Parts count from 0 but the button names from 1, so part 0 becomes Sprite InvenL 1. The
    /// buttons hold the very slots that ShowWornSlot fills, so a part belongs in just one of the
    /// lists above.
    /// </summary>
    private IEnumerable<Node> Slots(params int[] parts) =>
        parts.Select(part => Clickable($"Sprite InvenL {part + 1}").Sized(wornSlots[part].Width).With(wornSlots[part]));
}
