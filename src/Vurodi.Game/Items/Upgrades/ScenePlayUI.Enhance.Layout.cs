/*
 * Lays out the enhance page around the labels, sprites and button that the enhance logic keeps as
 * fields and updates. EnhancePage places the parts by height: the header on top, the anvil in the
 * middle, then stats, aids, price and notes below. EnhanceAid builds the card of one aid, and
 * Forge the anvil scene. Nothing here reads the gear, so the page shows real values only after
 * CheckEnhanceUI has run.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private Widget EnhancePage()
    {
        // Pairs each statistic's name with its values by index. ShowEnhancedStats hides the second
        // row through the parent of its value label, so a value label has to sit directly in its
        // own row.
        var stats = lblEnhanceStatType.Zip(lblEnhanceGear, (type, values) => StatRow(type, values, UpgradeWidth, 0.5f));
        return Group(
            UpgradeHeader(panelEQEnhance),
            Column(54, stats).At(0, 196),
            UpgradeHalves(
                EnhanceAid("Sprite Success Potion Area", LootId.LuckyPotion, lblEnhancePotions, tickEnhanceSuccessPotion,
                    Words("Lucky Potion (+5%)", 4, Styles.Small), Words("Use", 6)),
                EnhanceAid("Sprite AntiDest Area", LootId.AntiDestruction, lblEnhancePowders, tickEnhanceAntiDest,
                    Words("Anti-Destruction", 5, Styles.Small), Words("Use", 7))).At(0, -298),
            UpgradeBill(panelEQEnhance, LootId.EnhanceGem, "Sprite Enhance Loot 0",
                btnEnhanceConfirm, Caption("Enhance", "강화")).At(0, -445),
            UpgradeNotes(
                Words("※ From [00ff00]+5[ffffff] on, a failure may [ff5a00]destroy[ffffff] "
                    + "or [ff5a00]downgrade[ffffff] the gear", 2),
                Words("[9f9f9f](Destroyed gear stays at +4 for good)", 3)).At(0, -552),
            Bar(sprEnhanceGearSafeUp, UpgradeWidth, 50, lblEnhanceSafety.Styled(Styles.SmallOutlined)).At(0, -152),
            UpgradeNotes(Words("※ Failures add [FFD16F]Safe Enhancement[ffffff]. When full: [00ff00]100% success", 1))
                .At(0, -202),
            Forge().At(0, 10));

        // The index belongs to lang.panelEnhance and not to the order on the page, so moving a
        // caption must not renumber it.
        Label Words(string english, int index, TextStyle? style = null) => Caption(english, lang.panelEnhance, index, style);
    }

    /// <summary>The chances, and the gear on an anvil. It comes last, since the struck gear swells over all else.</summary>
    private Widget Forge() => Well(UpgradeWidth, 244).With(
        lblEnhanceChances.Left().Sized(290, 200).At(-290, 0),
        Icon("emblem_anvil", 170).At(-36, -44),
        Icon("emblem_hammer", 170).At(150, 14).Set(hammer => hammer.Rotation = 40),
        goGearUpgrade.Sized(124).At(-36, 52));

    /// <summary>
    /// The whole card is the button, not just the box. The tick lies inside the box and is shown or
    /// hidden by PrepareEnhance alone.
    /// </summary>
    private static Button EnhanceAid(string button, int lootId, Label held, Sprite tick, Label name, Label use) =>
        Clickable(button).Sized(UpgradeHalfWidth, 132).With(
            Card(UpgradeHalfWidth, 132),
            LootSlot(lootId, 108, held).At(-158, 0),
            name.Left().Sized(300, 40).At(60, 32),
            Icon("tick_box", 60).At(-62, -24).With(tick),
            use.Left().Sized(200, 44).At(80, -24));
}
