/*
 * Lays out the detail view of a loot stack and the small popup that explains a loot icon.
 * BuildLoot adds both panels and then has the jewel and relic crafting panels built. The widgets
 * placed here are fields of the class, filled later by CurrentLootItem and DescribeLoot. Positions
 * count from the middle of the parent, with y growing upwards.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Shared by the picture and the clickable frames over it, so that the two cover each other
    /// exactly.
    /// </summary>
    private const float StackPictureSize = 176;

    private void BuildLoot()
    {
        AddSlidingPanel(panelInvenRItem, new DtMove_Bottom_InvenR_Loot(), LootDetailView());
        AddPopup(panelSimpleLootInfo, Veil(), LootInfoDialog());
        BuildJewels();
        BuildRelicCraft();
    }

    /// <summary>A window over the foot of the bag, which leaves the upper rows within reach.</summary>
    private static Widget StackDetailView(float height, string close, params IEnumerable<Node> contents) =>
        Dialog(BagSideWidth, height, title: null, close, contents).At(BagSideX, InventoryY + (height - InventoryHeight) / 2);

    /// <summary>
    /// Puts the amount in the lower right of the picture. The slot's height is read here, so the
    /// slot must have its size already; at 176 the label stands at 26 - 88 = -62.
    /// </summary>
    private static Widget StackPicture(StackSlot slot, Label amount) =>
        slot.With(amount.Right().Sized(slot.Width - 24, 36).At(0, 26 - slot.Height / 2));

    /// <summary>
    /// Every clickable frame lies on the same picture, and both open buttons stand at the same
    /// place. CurrentLootItem has to switch off those that do not belong to the loot, or they would
    /// cover each other.
    /// </summary>
    private Widget LootDetailView() => StackDetailView(410, "Sprite Inventory InvenR Loot Close",
        StackPicture(lootSlot, lblInvenRItemAmount).At(-456, 66)
            .With(lootFrames.Values.Select(frame => frame.Sized(StackPictureSize))),
        lblInvenRItemName.Left().Sized(820, 56).At(70, 128),
        Well(884, 112).At(102, 34).With(lblInvenRItemInfo1.Left().Wrapped().Sized(844, 100)),
        lblInvenRItemInfo2.Left().Sized(480, 44).At(-304, -108),
        TextButton("Sprite Loot Discard", DetailCaption("DISCARD", 23), width: 250).At(99, -108),
        goInvenRItemBtnOpen.Faced(lblInvenRItemOpen, Tone.Red).At(394, -108),
        goInvenRItemBtnOpenDiscard.Framed(Tone.Blue, 300, ButtonHeight).At(394, -108).With(
            Icon("icon_diamond", 56).At(-64, 2), lblInvenRItemRDiaOpen.Sized(130, 72).At(36, 2)));

    private Widget LootInfoDialog() => Dialog(880, 500, title: null, close: null,
        simpleLootSlot.At(0, 226),
        lblSimpleLootName.Sized(780, 56).At(0, 84),
        Well(780, 120).At(0, -18).With(lblSimpleLootInfo.Wrapped().Sized(740, 108)),
        TextButton("Sprite Simple Loot OK", Caption("OK", "확인")).At(0, -152)).At(0, -30);
}
