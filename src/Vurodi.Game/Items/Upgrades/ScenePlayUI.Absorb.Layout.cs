/*
 * Lays out the absorb page, with the worn relic above, the material from the bag below it, and
 * then the rules and the bill. The slots and labels are fields that CheckAbsorbUI,
 * ResetAbsorbGearRight and OfferAsAbsorbMaterial fill.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private Widget AbsorbPage() => Group(
        RelicCard(panelEQAbsorb.Slot, panelEQAbsorb.GearName, lblAbsorbGear).At(0, 292),
        RelicCard(absorbMaterialSlot, lblAbsorbMaterialName, lblAbsorbMaterial).At(0, -84),
        Icon("medallion", 132).At(0, 104).With(Icon("icon_absorb", 84)),
        UpgradeNotes(
            Caption("※ Joins the [ffd16f]options[ffffff] of two [e469ff]relics of the same part", lang.panelAbsorb, 1),
            Caption("※ [ffb426]The absorbed relic[ffffff] is used up", lang.panelAbsorb, 2),
            Caption("※ A relic that [ffb426]shares an option[ffffff] cannot be absorbed", lang.panelAbsorb, 3)).At(0, -324),
        UpgradeBill(panelEQAbsorb, LootId.SpiritOfRelic, "Sprite Absorb Loot 17",
            Clickable("Sprite Absorb Gear Confirm"), Caption("Absorb", "흡수")).At(0, -490));

    /// <summary>
    /// Places and restyles the widgets it is handed and makes only the frame and the heading
    /// itself, so a change of text in the caller's labels needs no new card.
    /// </summary>
    private Widget RelicCard(GearSlot slot, Label name, Label options) => Card(UpgradeWidth, 296).With(
        name.Styled(Styles.Heading with { Outline = 6 }).Left().Sized(UpgradeWidth - 48, 50).At(0, 104),
        slot.At(-348, -32),
        Well(676, 176).At(98, -32).With(
            Caption("Options", lang.panelAbsorb, 4, Styles.Heading with { Size = 28 }).Left().Sized(644, 36).At(0, 62),
            options.Left().Top().Sized(644, 120).At(0, -20)));
}
