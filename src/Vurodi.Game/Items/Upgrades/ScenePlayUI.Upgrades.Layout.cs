/*
 * Builds the frames of the five upgrade panels and the pieces their pages share. BuildUpgrades
 * pairs each panel with its title, close button and page, and AddUpgradePanel wraps them in the
 * same dialog. UpgradeHeader and UpgradeBill place labels owned by the UpgradePanel, which Present
 * and ShowOffer fill later. The pages' widths all derive from UpgradeWidth.
 */
namespace Vurodi.Game;

// The upgrade panels lie over the worn gear and leave the bag within reach. Their contents are placed by the canvas's own y.
public sealed partial class ScenePlayUI
{
    private const float UpgradeWidth = 920;
    /// <summary>
    /// Two halves take 904 of the 920 and leave a gap of 16, so their centres lie 920 - 452 = 468
    /// apart.
    /// </summary>
    private const float UpgradeHalfWidth = 452;

    private void BuildUpgrades()
    {
        AddUpgradePanel(panelEQEnhance, Caption("Enhance Gear", lang.panelEnhance, 0), "Sprite Enhance Close", EnhancePage());
        AddUpgradePanel(panelEQSmelt, Caption("Smelt Gear", lang.panelSmelt, 0), "Sprite Smelt Gear Close", SmeltPage());
        AddUpgradePanel(panelEQMagic, Caption("Magic Boost", lang.panelMagic, 0), "Sprite Magic Gear Close", MagicPage());
        AddUpgradePanel(panelEQBless, Caption("Bless Weapon", lang.panelBless, 0), "Sprite Bless Gear Close", BlessPage());
        AddUpgradePanel(panelEQAbsorb, Caption("Absorb Relic", lang.panelAbsorb, 0), "Sprite Absorb Gear Close", AbsorbPage());
    }

    /// <summary>
    /// The page is raised by 44 inside a dialog lowered by 44, so a y given in a page equals the
    /// canvas's y; change both together. The dialog gets no title or close button of its own, since
    /// the banner and the button are added here.
    /// </summary>
    private void AddUpgradePanel(UpgradePanel panel, Label title, string close, Widget page) => AddPanel(panel,
        Dialog(1056, 1160, title: null, close: null, page.At(0, 44).With(TitleBanner(title, 620).At(0, 500))).At(-603, -44),
        CloseButton(close).At(-188, 486));

    /// <summary>
    /// Uses the panel's own slot and labels, so each panel can have only one header.
    /// </summary>
    private static Widget UpgradeHeader(UpgradePanel panel) => Group(
        panel.Slot.At(-364, 0),
        panel.GearName.Left().Sized(700, 56).At(100, 34),
        Rule(730).At(90, -4),
        panel.PartName.Left().Sized(700, 40).At(100, -38)).At(0, 352);

    /// <summary>Two things of <see cref="UpgradeHalfWidth"/> side by side.</summary>
    private static Widget UpgradeHalves(params IEnumerable<Node> halves) => Row(UpgradeWidth - UpgradeHalfWidth, halves);

    private static Widget UpgradeNotes(params Label[] notes) => Column(38, notes.Select(note => Note(note, UpgradeWidth)));

    /// <summary>The material with what is held of it, and the button that pays.</summary>
    private static Widget UpgradeBill(
        UpgradePanel panel, int material, string icon, Button confirm, Label action, float confirmX = 272)
    {
        // The button reaches from its centre to the right edge, and the card takes the rest less a
        // gap of 16. At 272 the button is 920 - 544 = 376 wide and the card 544 - 16 = 528, and
        // 376 + 16 + 528 makes 920 again.
        var buttonWidth = UpgradeWidth - 2 * confirmX;
        var cardWidth = 2 * confirmX - 16;
        return Group(
            Card(cardWidth, 132).At((cardWidth - UpgradeWidth) / 2, 0).With(
                LootSlot(material, 108, button: icon).At(68 - cardWidth / 2, 0),
                Text(Styles.Muted, Balance.LootName(material)).Left().Sized(cardWidth - 160, 40).At(60, 24),
                panel.Material.Left().Sized(cardWidth - 160, 48).At(60, -22)),
            confirm.Priced(action, "icon_gold", panel.Gold, width: buttonWidth).At(confirmX, 0));
    }
}
