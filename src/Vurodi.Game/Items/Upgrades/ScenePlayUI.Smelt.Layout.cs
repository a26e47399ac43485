/*
 * Lays out the smelt page in two parts: smelting for gems and gold above, and smelting for
 * diamonds below. SmeltPage places the points, the total and the gem price, and DiamondSmelts adds
 * the choice of statistic and the two diamond buttons, each built by DiamondSmelt. The labels,
 * toggles and blocker are fields that CheckSmeltUI fills or switches.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    /// <summary>
    /// The button sits at 251 instead of the default 272, which widens it from 376 to 418 and
    /// narrows the material card from 528 to 486.
    /// </summary>
    private Widget SmeltPage() => Group(
        UpgradeHeader(panelEQSmelt),
        UpgradeHalves(
            Well(UpgradeHalfWidth, 254).With(
                Heading(Caption("Primary stats", lang.panelSmelt, 1), 390).At(0, 92),
                lblSmeltGear.Left().Top().Sized(380, 164).At(0, -34)),
            Well(UpgradeHalfWidth, 254).With(
                Heading(Caption("Total", lang.panelSmelt, 4), 390).At(0, 92),
                Bar(sprSmeltGearSumProg, 390, 50, lblSmeltTotal).At(0, 20),
                Note(Caption("※ Smelting raises [FFD16F]the total", lang.panelSmelt, 2), 410).At(0, -36),
                Note(Caption("※ It is [FFD16F]shared out at random", lang.panelSmelt, 3), 410).At(0, -80))).At(0, 120),
        UpgradeBill(panelEQSmelt, LootId.SmeltGem, "Sprite Smelt Loot 1",
            Clickable("Sprite Smelt Gear Confirm"), Caption("Smelt", lang.panelSmelt, 5), confirmX: 251).At(0, -88),
        DiamondSmelts().At(0, -374));

    private Widget DiamondSmelts()
    {
        const float Height = 404;
        string[] stats = ["STR", "DEX", "INT", "VIT"];
        var title = Caption("[ffae00]Perfect and Safe Smelt [ffffff](the chosen stat never drops)", lang.panelSmelt, 6);
        // The toggle's index is the slot that gets smelted, so names and captions must keep that
        // order: slot 2 reads INT and takes caption 9. Select is lazy, so the toggles are dressed
        // when the query is walked, not here.
        var choices = togSmeltDia.Select((toggle, slot) =>
            toggle.Ticked(Caption(stats[slot], lang.panelSmelt, 7 + slot), 170, round: true));
        Toggle.Group(togSmeltDia);
        // The blocker comes last so that it covers the title, toggles and buttons. CheckSmeltUI
        // shows it for gear below the Ancient class.
        return Well(UpgradeWidth, Height).With(
            title.Sized(830, 44).At(0, 162),
            Rule(830).At(0, 130),
            Row(204, choices).At(0, 74),
            Row(420,
                DiamondSmelt("Sprite Smelt Gear Dia Perfect", Caption("Perfect Smelt", lang.panelSmelt, 13), lblSmeltPerfectPrice,
                    Caption("Reach the maximum at once", lang.panelSmelt, 11)),
                DiamondSmelt("Sprite Smelt Gear Dia Safe", Caption("Safe Smelt", lang.panelSmelt, 14), lblSmeltSafePrice,
                    Caption("A random gain, never a loss", lang.panelSmelt, 12))).At(0, -106),
            goSmeltBlockerDia.Sized(UpgradeWidth - 8, Height - 8).Colored(Palette.Well.WithAlpha(0.93f)).Solid().With(
                Icon("icon_lock", 110).At(0, 44),
                Caption("Only for Ancient/Relic Class", lang.panelSmelt, 15, Styles.Heading).Sized(760, 52).At(0, -56)));
    }

    private static Widget DiamondSmelt(string button, Label caption, Label price, Label promise) =>
        Group(Note(promise, 400).At(0, 92), PriceButton(button, caption, "icon_diamond", price, Tone.Red, width: 360));
}
