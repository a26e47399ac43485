/*
 * Lays out the bless page: the gear, its current bless, the safety bar and a card for each way to
 * pay. The cards hold the labels that belong to the BlessOffer objects, so BlessOffer.Show changes
 * what they read without building them again.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private Widget BlessPage() => Group(
        UpgradeHeader(panelEQBless),
        StatRow(Caption("Bless", lang.panelBless, 1), lblBlessGear, UpgradeWidth, nameShare: 0.3f, height: 72).At(0, 208),
        Note(BlessExplanation(), UpgradeWidth, lines: 3).At(0, 108),
        Bar(sprBlessGearSafeUp, UpgradeWidth, 56, lblBlessSafety),
        UpgradeNotes(
            Caption("※ Failures add [bcff00]Safe Blessing[ffffff]. When full: [00ff00]100% success", lang.panelBless, 3))
            .At(0, -58),
        UpgradeHalves(blessOffers.Select(BlessOfferCard)).At(0, -336));

    private Label BlessExplanation() => Caption(
        "※ [ffb426]Burning, frozen, poisoned or hypnotized monsters[ffffff] take [ff3535]damage every 0.5 s[ffffff], "
        + "[00ff00]in proportion to their current HP[ffffff]\n(not at 20% HP or less)", lang.panelBless, 2);

    /// <summary>
    /// Buttons are numbered from 1, so the offer at index 0 gets "Sprite Bless Gear Confirm 1". The
    /// button table binds two such numbers, and a third offer would need that count raised.
    /// </summary>
    private static Widget BlessOfferCard(BlessOffer offer, int index) => Card(UpgradeHalfWidth, 470).With(
        LootSlot(offer.Material, 160, offer.HeldLabel, $"Sprite Bless Loot {offer.Material}").At(0, 128),
        Text(Styles.Heading, Balance.LootName(offer.Material)).Sized(390, 48).At(0, 12),
        offer.ChanceLabel.Sized(390, 44).At(0, -40),
        PriceButton($"Sprite Bless Gear Confirm {index + 1}", Caption("Bless", "축복"), "icon_gold", offer.GoldLabel).At(0, -146));
}
