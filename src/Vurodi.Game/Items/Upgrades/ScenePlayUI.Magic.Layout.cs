/*
 * Lays out the magic page: the header, a medallion over the line that CheckMagicUI fills, the
 * price with its button, and two notes. It only places widgets; the button's default position in
 * UpgradeBill makes it 376 wide.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private Widget MagicPage() => Group(
        UpgradeHeader(panelEQMagic),
        Well(UpgradeWidth, 440).At(0, 24).With(
            Heading(Caption("Amplified stat", lang.panelMagic, 1), 640).At(0, 176),
            Icon("medallion", 230).At(0, 10).With(Icon("icon_magic", 150)),
            Strip(820, 84, Palette.Brass.WithAlpha(0.2f)).At(0, -160).With(lblMagicGear.Sized(780, 64))),
        UpgradeBill(panelEQMagic, LootId.MagicGem, "Sprite Magic Loot 2",
            Clickable("Sprite Magic Gear Confirm"), Caption("Boost", "마법 부여")).At(0, -290),
        UpgradeNotes(
            Caption("※ Each part [FFD16F]amplifies a stat of its own (%)", lang.panelMagic, 2),
            Caption("※ [ff5a00]Enhancing or boosting[ffffff] makes the gear [FFD16F]bound", lang.panelMagic, 3)).At(0, -470));
}
