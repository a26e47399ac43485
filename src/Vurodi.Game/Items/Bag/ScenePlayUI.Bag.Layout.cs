/*
 * Lays out the bag half of the inventory and the shared storage, and registers both with the hero
 * half as sliding panels. The widgets that change during play are fields of the class; the code
 * here only places them, so other methods can update them without a rebuild. BagSide ties each tab
 * to its page by the BagTab number.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    // The two halves of the inventory. The details and upgrade panels line up with them.
    private const float HeroSideX = -605, HeroSideWidth = 1020;
    /// <summary>
    /// The halves nearly touch: the hero side runs from -1115 to -95 and the bag from -85 to 1115,
    /// which leaves a gap of 10. A change to one width or centre needs the other checked.
    /// </summary>
    private const float BagSideX = 515, BagSideWidth = 1200;
    private const float InventoryY = -44, InventoryHeight = 1168;
    /// <summary>
    /// Measured from the middle of the inventory, not of the bag half, so BagSide takes BagSideX
    /// off again: 1042 - 515 places the button at 527 within its half.
    /// </summary>
    private const float InventoryCloseX = 1042, InventoryCloseY = 492;

    private void BuildInventory()
    {
        AddSlidingPanel(panelInvenL, new DtMove_Left_InvenL(), HeroSide().At(HeroSideX, 0));
        AddSlidingPanel(panelInvenR, new DtMove_Right_InvenR(), BagSide().At(BagSideX, 0));
        // This panel is lowered as a whole, while the bag half stays at 0 and lowers only its
        // frame. The same y inside the two therefore ends up 44 apart. Sharing the hero side's x
        // and width makes the storage cover that half.
        AddSlidingPanel(panelInvenStorage, new DtMove_Left_InvenStorage(), StoragePanel().At(HeroSideX, InventoryY));
        BuildGearDetails();
        BuildSalvage();
    }

    /// <summary>
    /// The index is a place in lang.panelInventory, not a tab number: Jewels is 26 and Items 27.
    /// </summary>
    private Label InventoryCaption(string english, int index, TextStyle? style = null) =>
        Caption(english, lang.panelInventory, index, style);

    /// <summary>The title above a panel of the left half, placed from its centre. Each covers the one beneath it.</summary>
    private static Widget SideTitle(string icon, Label title) =>
        new Box { CornerRadius = 14 }.Sized(600, 76).Colored(Palette.Well).At(-200, 628).With(
            Frame("plate", 610, 86),
            Icon(icon, 62).At(-250, 0),
            title.Styled(Styles.Title).Left().Sized(480, 64).At(36, 0));

    private Widget BagSide()
    {
        // The order must follow the BagTab numbers, since Tab picks its page by index. Each page
        // carries its own tally, so the count changes together with the list.
        Widget[] pages =
        [
            BagPage(lstEQItemR_WeaAcc.Grid, lstEQItemR_WeaAcc.Tally), BagPage(lstEQItemR_Armor.Grid, lstEQItemR_Armor.Tally),
            BagPage(lstJewelUI.Grid, lstJewelUI.Tally), BagPage(lstLootUI.Grid, lstLootUI.Tally),
        ];
        // Both salvage buttons share one spot. ShowBagTab activates the one for weapons or the one
        // for armour, and neither on the other tabs. Storage sits beside the tabs as a plain
        // button because it has no page here.
        return Group(
            WindowFrame(BagSideWidth, InventoryHeight).At(0, InventoryY),
            Well(1130, 800).At(0, 14),
            TabBar(1124,
                Tab(BagTab.Weapons, InventoryCaption("Weapon/Acc", 23), 236),
                Tab(BagTab.Armor, InventoryCaption("Armor", 24), 176),
                Tab(BagTab.Jewels, InventoryCaption("Jewels", 26), 170),
                Tab(BagTab.Items, InventoryCaption("Items", 27), 170)).At(0, 454),
            Clickable("Sprite InvenR Tab Storage").Framed(Tone.Plain, 230, 72).At(336, 458).With(
                new Amount("icon_storage", InventoryCaption("Storage", 25, Styles.Button with { Size = 28 }), 200, 48).At(0, 2)),
            Group(pages),
            Row(86, bottomSlots).At(0, -438),
            Icon("icon_inventory", 64).At(-510, -562),
            InventoryCaption("Inventory", 22, Styles.Heading).Left().Sized(190, 50).At(-370, -562),
            goMeltButton_WeaAcc.Faced(InventoryCaption("SALVAGE", 28), Tone.Red, 260, 80).At(424, -560),
            goMeltButton_Armor.Faced(InventoryCaption("SALVAGE", 29), Tone.Red, 260, 80).At(424, -560),
            InventoryCloseButton().At(InventoryCloseX - BagSideX, InventoryCloseY));

        // The badge is found by adding the tab number, as ShowBagTab does when it clears it, so
        // the four badge types must stay consecutive and in tab order. A tab 236 wide has its
        // badge at 102, close to its right end.
        Toggle Tab(int tab, Label caption, float width) =>
            togInvenR_Tab[tab].Tab(caption, width, pages[tab])
                .With(BadgeOf(NBUTTON_TYPE.INVEN_WEAACC + tab).At(width / 2 - 16, 26));

        static Widget BagPage(Grid grid, Label tally) =>
            Group(
                ScrollList(grid, grid.Width + ScrollView.Gutter, grid.Height).At(0, 14),
                tally.Left().Sized(160, 44).At(-190, -564));
    }

    private static Button InventoryCloseButton() => CloseButton("Sprite Inventory Close");

    private Widget StoragePanel()
    {
        var grid = lstEQItemStorage.Grid;
        // The title is null because SideTitle supplies one. The list is wider than its grid by the
        // gutter and moved right by half of it, so its left edge stays where that of a centred
        // grid would be and the extra width falls on the right.
        return Dialog(HeroSideWidth, InventoryHeight, title: null, "Sprite Storage Close",
            SideTitle("icon_storage", InventoryCaption("Shared Storage", 52)),
            Well(grid.Width + 24, grid.Height + 24).At(0, 80),
            ScrollList(grid, grid.Width + ScrollView.Gutter, grid.Height).At(ScrollView.Gutter / 2, 80),
            new Amount("icon_storage", lstEQItemStorage.Tally, 300, 72).At(0, -400),
            Note(Caption("All three heroes share this storage.", "세 영웅이 함께 쓰는 창고입니다."), 860).At(0, -470));
    }
}
