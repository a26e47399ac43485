/*
 * Fills and toggles the view of a jewel stack. CurrentJewelItem takes the jewel's index and the
 * amount held, writes the labels and leaves the fusing half to ShowFusePreview. It does not open
 * the panel, which TogglePanelInvenRJewel does.
 */
namespace Vurodi.Game;

// The view of one stack of jewels, with what fusing would make of it.
public sealed partial class ScenePlayUI
{
    private readonly Panel panelInvenRJewel = new("Panel InvenR Jewel", Depth.Details);
    /// <summary>
    /// The left fuse slot shows the jewel that is used up, the right one the jewel that comes out.
    /// </summary>
    private readonly StackSlot jewelSlot = new(StackPictureSize), fuseSlotL = new(124), fuseSlotR = new(124);
    private readonly Label lblInvenRJewelName = Text(Styles.Heading with { Size = 42 });
    private readonly Label lblInvenRJewelClass = Text(Styles.Value);
    private readonly Label lblInvenRJewelAmount = Text(Styles.Outlined);
    private readonly Label lblInvenRJewelEffect = Text(Styles.Value with { Size = 36 });
    private readonly Label lblInvenRJewelPrice = Text(Styles.Muted);
    private readonly Label lblInvenRJewelEffectFuseL = Text(Styles.Small), lblInvenRJewelEffectFuseR = Text(Styles.Small);
    private readonly Label lblInvenRJewelFuseAmount = Text(Styles.Outlined);
    private readonly Label lblInvenRJewelFusePrice = Text(Styles.Outlined);
    private readonly Button btnInvenRJewelFuse = Clickable("Sprite Fuse Confirm");

    public void TogglePanelInvenRJewel(bool flag) => Show(panelInvenRJewel, flag);

    public void TogglePanelInvenRJewelDO() => SlideOut(panelInvenRJewel);

    public void CurrentJewelItem(int jIndex, int jAmount)
    {
        var jewel = new Jewel(jIndex);
        var price = Balance.JEWEL_PRICE(jIndex);
        jewelSlot.ShowJewel(jewel);
        lblInvenRJewelName.Text = jewel.Title;
        lblInvenRJewelEffect.Text = jewel.EffectText;
        lblInvenRJewelClass.Text = JEWEL_CLASS_COLOR[jewel.Class] + JEWEL_CLASS_ALPHABET[jewel.Class];
        // The amount stands on both the large picture and the left fuse slot, so the two labels
        // must be set together.
        lblInvenRJewelAmount.ShowFitted(HeldAmount(jAmount, JewelsPerFuse));
        lblInvenRJewelFuseAmount.ShowFitted(HeldAmount(jAmount, JewelsPerFuse));
        lblInvenRJewelPrice.Text = Lang.Pick($"처분 시 획득 골드 : {price:N0}", $"Value : {price:N0}");
        ShowFusePreview(jewel);
        // The finest class has nothing to fuse into, so its button stays off however many are
        // held.
        btnInvenRJewelFuse.IsEnabled = jAmount >= JewelsPerFuse && !jewel.IsFinest;
    }

    /// <summary>The amount alone, red while it is less than needed.</summary>
    private static string HeldAmount(int held, int needed) => $"{(held < needed ? "[ff3535]" : "[00ff00]")}{held:N0}";

    /// <summary>
    /// The preview appears even when too few are held. For the finest class Finer is null: the
    /// right slot is given no jewel, its effect is blank, and the left reads MAX. The price depends
    /// on the class alone, not the colour.
    /// </summary>
    private void ShowFusePreview(Jewel jewel)
    {
        fuseSlotL.ShowJewel(jewel);
        fuseSlotR.ShowJewel(jewel.Finer);
        lblInvenRJewelEffectFuseL.Text = jewel.IsFinest ? Lang.Pick("[ff5a00]최대치", "[ff5a00]MAX") : jewel.EffectText;
        lblInvenRJewelEffectFuseR.Text = jewel.Finer?.EffectText ?? "";
        lblInvenRJewelFusePrice.Text = $"{Balance.JEWEL_UPG_PRICE(jewel.Class):N0}";
    }
}
