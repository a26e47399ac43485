/*
 * Builds the screens for jewels and the temple: the sliding view of a jewel stack, the temple page
 * and the dialog for raising the temple. BuildJewels hooks each into its place, and the other
 * methods put together one piece apiece. Labels, slots and the progress bar are fields, so their
 * contents can change after the layout is built.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private void BuildJewels()
    {
        AddSlidingPanel(panelInvenRJewel, new DtMove_Bottom_InvenR_Jewel(), JewelDetailView());
        templePage.Add(TemplePage());
        AddPopup(panelVurodiUpgrade, Veil(), TempleUpgradeDialog().At(0, -40));
    }

    /// <summary>
    /// The well in the middle reads from left to right: what is used up, an arrow, what comes out,
    /// then the button with its price. Selling and putting in stand outside it because they do not
    /// depend on fusing.
    /// </summary>
    private Widget JewelDetailView() => StackDetailView(590, "Sprite Inventory InvenR Jewel Close",
        StackPicture(jewelSlot, lblInvenRJewelAmount).At(-456, 156),
        lblInvenRJewelName.Left().Sized(820, 56).At(70, 218),
        lblInvenRJewelEffect.Left().Sized(520, 48).At(-80, 156),
        DetailCaption("Grade", 21, Styles.Muted).Left().Sized(100, 40).At(-290, 96),
        lblInvenRJewelClass.Left().Sized(70, 40).At(-205, 96),
        lblInvenRJewelPrice.Right().Sized(480, 40).At(304, 96),
        Well(810, 270).At(-139, -96).With(
            FuseSide(StackPicture(fuseSlotL, lblInvenRJewelFuseAmount), lblInvenRJewelEffectFuseL).At(-275, 52),
            Icon("icon_arrow", 64).At(-150, 52),
            FuseSide(fuseSlotR, lblInvenRJewelEffectFuseR).At(-25, 52),
            btnInvenRJewelFuse.Priced(DetailCaption("FUSE", 25), "icon_gold", lblInvenRJewelFusePrice, width: 280).At(250, 40),
            Note(DetailCaption("※ [FFB900]5 lesser jewels[ffffff] → [00ff00]1 finer jewel", 24), 770).At(0, -98)),
        TextButton("Sprite Jewel Sell", DetailCaption("SELL", 22), width: 250).At(419, -30),
        TextButton("Sprite Jewel Put In", DetailCaption("PUT IN", 26), Tone.Red, 250).At(419, -162));

    /// <summary>
    /// Grouping lets the picture and its effect move as one. A slot of 124 reaches 62 down and the
    /// text begins at 69, which leaves 7 between them.
    /// </summary>
    private static Widget FuseSide(Widget picture, Label effect) => Group(picture, effect.Sized(250, 34).At(0, -86));

    /// <summary>
    /// The slots stand three to a row at a pitch of 166, so a row takes 498 of the well's 520.
    /// </summary>
    private Widget TemplePage() => Group(
        TempleShrine(lblVurodiLv).At(-265, 84).With(Plate(InventoryCaption("Vurodi Temple", 56), 320, 52).At(0, 172)),
        TextButton("Sprite Vurodi Upgrade", InventoryCaption("Upgrade Temple", 57), Tone.Blue, 400).At(-265, -180),
        Well(520, 520).At(210, 22).With(Table(3, new Vector2(166), templeSlots)),
        Note(InventoryCaption("※ All heroes share the temple", 67), 940).At(0, -274));

    /// <summary>
    /// The level label is passed in because the shrine is drawn twice, on the page and in the
    /// dialog, and each has its own label to be kept up to date.
    /// </summary>
    private static Widget TempleShrine(Label level) => Icon("temple_shrine", 400).With(level.Sized(300, 64).At(0, -152));

    /// <summary>
    /// No name is given for a close button, so the Cancel button in the bottom row is the way out
    /// that this layout provides.
    /// </summary>
    private Widget TempleUpgradeDialog() => Dialog(1320, 880, InventoryCaption("Vurodi Temple", 58), close: null,
        TempleShrine(lblVurodiUpgLv).At(-400, 150),
        Heading(InventoryCaption("Bonus stats", 59), 760).At(220, 320),
        Column(62, TempleBonus("DEF", 0), TempleBonus("M.DEF", 1), TempleBonus("HP", 2)).At(220, 180),
        Card(760, 124).At(220, 12).With(
            LootSlot(LootId.Skull, 104, button: "Sprite Skull Loot 18").At(-315, 0),
            Text(Styles.Body, Balance.LootName(LootId.Skull)).Left().Sized(380, 44).At(-55, 0),
            lblVurodiSkullAmount.Right().Sized(210, 48).At(250, 0)),
        lblVurodiProg.Sized(1200, 40).At(0, -86),
        Bar(sprVurodiProg, 1200, 38).At(0, -130),
        Column(40, TempleNotes().Select(note => Note(note, 1200))).At(0, -212),
        Row(400,
            TextButton("Sprite Vurodi Upgrade Cancel", InventoryCaption("Close", 66), width: 340),
            TextButton("Sprite Vurodi Upgrade Confirm", InventoryCaption("Upgrade", 65), Tone.Blue, 340)).At(0, -330));

    private Label[] TempleNotes() =>
    [
        InventoryCaption("※ Each offering gives [00ff00]10 or 50 EXP[ffffff] at random", 63),
        InventoryCaption("※ [ffb426]A higher temple gives [bcff00]bonus stats [ffffff]and [bcff00]opens jewel slots", 64),
    ];

    private Widget TempleBonus(string stat, int line) =>
        StatRow(InventoryCaption(stat, 60 + line), lblVurodiStat[line], 760, nameShare: 0.3f, height: 56);
}
