namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private Widget EnhancePage() => Group(
        UpgradeHeader(panelEQEnhance),
        Column(54, lblEnhanceStatType.Zip(lblEnhanceGear, (type, values) => StatRow(type, values, UpgradeWidth, 0.5f))).At(0, 196),
        UpgradeHalves(
            EnhanceAid("Sprite Success Potion Area", LootId.LuckyPotion, lblEnhancePotions, tickEnhanceSuccessPotion,
                Caption("Lucky Potion (+5%)", lang.panelEnhance, 4, Styles.Small), Caption("Use", lang.panelEnhance, 6)),
            EnhanceAid("Sprite AntiDest Area", LootId.AntiDestruction, lblEnhancePowders, tickEnhanceAntiDest,
                Caption("Anti-Destruction", lang.panelEnhance, 5, Styles.Small), Caption("Use", lang.panelEnhance, 7))).At(0, -298),
        UpgradeBill(panelEQEnhance, LootId.EnhanceGem, "Sprite Enhance Loot 0", btnEnhanceConfirm, Caption("Enhance", "강화")).At(0, -445),
        UpgradeNotes(
            Caption("※ From [00ff00]+5[ffffff] on, a failure may [ff5a00]destroy[ffffff] or [ff5a00]downgrade[ffffff] the gear", lang.panelEnhance, 2),
            Caption("[9f9f9f](Destroyed gear stays at +4 for good)", lang.panelEnhance, 3)).At(0, -552),
        Bar(sprEnhanceGearSafeUp, UpgradeWidth, 50, lblEnhanceSafety.Styled(Styles.SmallOutlined)).At(0, -152),
        UpgradeNotes(Caption("※ Failures add [FFD16F]Safe Enhancement[ffffff]. When full: [00ff00]100% success", lang.panelEnhance, 1)).At(0, -202),
        Forge().At(0, 10));

    /// <summary>The chances, and the gear on an anvil; it comes last, since the struck gear swells over everything else.</summary>
    private Widget Forge() => Well(UpgradeWidth, 244).With(
        lblEnhanceChances.Left().Sized(290, 200).At(-290, 0),
        Icon("emblem_anvil", 170).At(-36, -44),
        Icon("emblem_hammer", 170).At(150, 14).Set(hammer => hammer.Rotation = 40),
        goGearUpgrade.Sized(124).At(-36, 52));

    private static Button EnhanceAid(string button, int lootId, Label held, Sprite tick, Label name, Label use) =>
        Clickable(button).Sized(UpgradeHalfWidth, 132).With(
            Card(UpgradeHalfWidth, 132),
            LootSlot(lootId, 108, held).At(-158, 0),
            name.Left().Sized(300, 40).At(60, 32),
            Icon("tick_box", 60).At(-62, -24).With(tick),
            use.Left().Sized(200, 44).At(80, -24));
}
