/*
 * Builds the two sliding panels around wornDetail and bagDetail, mirrored to the left and right of
 * the middle. Each starts from the shared GearDetail layout and adds its own row of buttons and
 * its own marker, a plate for worn gear or a warning for sealed gear. The buttons and markers held
 * in fields are switched later, when a gear is shown.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Half of PanelWidth is 515, so an offset of 612 leaves 97 free on each side of the middle.
    /// </summary>
    private const float DetailX = 612, DetailY = -252;
    /// <summary>
    /// ActionsY is relative to the view: -533 + 252 = -281, which puts the row at -533 once the
    /// view stands at DetailY. The pitch leaves 20 between buttons.
    /// </summary>
    private const float ActionWidth = 216, ActionPitch = 236, ActionsY = -533 - DetailY;

    private void BuildGearDetails()
    {
        AddSlidingPanel(panelInvenLGear, new DtMove_Bottom_InvenL_Gear(), WornDetailView().At(-DetailX, DetailY));
        AddSlidingPanel(panelInvenRGear, new DtMove_Bottom_InvenR_Gear(), BagDetailView().At(DetailX, DetailY));
    }

    private Label DetailCaption(string english, int index, TextStyle? style = null) =>
        Caption(english, lang.panelInvenLR, index, style);

    private Widget WornDetailView() => wornDetail
        .Arranged("Sprite Inventory InvenL Gear Info Close", DetailCaption("Primary stats", 1), DetailCaption("Options", 2))
        .With(goInvenLGearWorn.At(0, GearDetail.PanelHeight / 2 - 8).With(WornPlate()))
        .With(WornActions());

    private Widget WornPlate() => Frame("plate_gold", 240, 50).With(
        DetailCaption("EQUIPPED", 0, Styles.Value with { Size = 28, Color = Palette.OnGold }).Sized(210, 40));

    /// <summary>
    /// The upper row lies 94 higher, which clears the 88 of a button by 6. With rows centred on
    /// their positions, its two buttons stand at 102 and 338, right above the last two of the lower
    /// row.
    /// </summary>
    private Node[] WornActions() =>
    [
        // No upgrade deifies a gear, so its caption stays hidden.
        DetailCaption("DEIFY", 3).Hidden(),
        Row(ActionPitch,
            DetailButton(btnInvenLGearBless, DetailCaption("BLESS", 5), Tone.Blue),
            DetailButton(btnInvenLGearAbsorb, DetailCaption("ABSORB", 4), Tone.Blue)).At(220, ActionsY + 94),
        Row(ActionPitch,
            DetailButton(btnInvenLGearEnhance, DetailCaption("ENHANCE", 6), Tone.Blue),
            DetailButton(btnInvenLGearSmelt, DetailCaption("SMELT", 7), Tone.Blue),
            DetailButton(btnInvenLGearMagic, DetailCaption("MAGIC", 8), Tone.Blue),
            DetailButton(Clickable("Sprite EQTakeOff"), lang.panelInvenLR.Bind(9, lblInvenLGearButtonTakeOff), Tone.Red))
            .At(-16, ActionsY),
    ];

    private Widget BagDetailView() => bagDetail
        .Arranged("Sprite Inventory InvenR Gear Info Close", DetailCaption("Primary stats", 10), DetailCaption("Options", 11))
        .With(goInvenRGearSeal.At(240, ActionsY + 94).With(SealWarning()), BagActions().At(29, ActionsY));

    private Amount SealWarning() =>
        new("icon_seal", DetailCaption("Unseal it to use it", 16, Styles.Value).Colored(Palette.Bad), 440, 56);

    /// <summary>
    /// The padlock and equip captions are bound to label fields, which keeps them within reach when
    /// their wording has to change.
    /// </summary>
    private Widget BagActions() => Row(ActionPitch,
        DetailButton(Clickable("Sprite EQDismantle"), DetailCaption("SALVAGE", 12), Tone.Plain),
        DetailButton(btnUnseal, DetailCaption("UNSEAL", 13), Tone.Blue),
        DetailButton(Clickable("Sprite EQPadlock"), lang.panelInvenLR.Bind(14, lblInvenRGearPadlock), Tone.Plain),
        DetailButton(Clickable("Sprite EQEquip"), lang.panelInvenLR.Bind(15, lblInvenRGearButtonEquip), Tone.Red));

    private static Button DetailButton(Button button, Label caption, Tone tone) => button.Faced(caption, tone, ActionWidth, 88);
}
