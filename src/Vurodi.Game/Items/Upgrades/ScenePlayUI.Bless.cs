/*
 * Runs the bless panel for weapons and sub-weapons, with two offers that differ in material, gold
 * and odds. CheckBlessUI redraws the panel from OpenWornGear; BlessGearCommit checks, pays and
 * rolls, hands over to RaiseBless or FillBlessGauge, and then redraws. The gauge is kept on the
 * gear itself, in Extra4, so it outlasts the closing of the panel.
 */
namespace Vurodi.Game;

// Bless: a gamble for weapons. Each failure fills a gauge, and a full gauge makes the next try certain.
public sealed partial class ScenePlayUI
{
    private const float PercentPerBlessLevel = 0.5f;
    private const int FullBlessGauge = 100;

    private readonly UpgradePanel panelEQBless = new("Panel EQ Bless");
    private readonly Label lblBlessGear = Text(Styles.Value with { Size = 36 });
    private readonly Label lblBlessSafety = Text(Styles.Outlined);
    private readonly Sprite sprBlessGearSafeUp = Fill(Palette.Exp);

    /// <summary>
    /// BlessGearCommit counts these from 1, so confirmIdx 1 buys with the gem and 2 with the leaf;
    /// a new order here changes what each index pays for.
    /// </summary>
    private readonly BlessOffer[] blessOffers =
    [
        new(LootId.BlessGem, Balance.GetBlessGold, Balance.GetBlessSuccessRate1),
        new(LootId.Leaf, Balance.GetBlessGold2, Balance.GetBlessSuccessRate2),
    ];

    private bool isSafeBless => OpenWornGear.Extra4 >= FullBlessGauge;

    public void TogglePanelEquipBless(bool flag) => ShowUpgradePanel(panelEQBless, flag, CheckBlessUI);

    public void CheckBlessUI()
    {
        var gear = OpenWornGear;
        panelEQBless.Present(gear);
        lblBlessGear.Text =
            $"[ffd800]+{gear.Bless * PercentPerBlessLevel:F1}% [959595]> [00ff00]+{(gear.Bless + 1) * PercentPerBlessLevel:F1}%";
        lblBlessSafety.Text = Lang.Pick($"안전 축복력 [00ff00]({gear.Extra4}/100)", $"Safe Blessing [00ff00]({gear.Extra4}/100)");
        // The cast keeps the fraction: 45 / 100 in whole numbers would leave the bar at 0.
        sprBlessGearSafeUp.FillAmount = (float)gear.Extra4 / FullBlessGauge;
        foreach (var offer in blessOffers) offer.Show(gear, GetLootAmount(offer.Material));
    }

    /// <param name="confirmIdx">The offer, from 1.</param>
    public void BlessGearCommit(int confirmIdx)
    {
        var gear = OpenWornGear;
        var offer = blessOffers[confirmIdx - 1];
        var price = offer.PriceFor(gear);
        // Other parts stop here without a message, before the checks that speak up or close the
        // panel.
        if (!CanBeBlessed(gear)) return;
        if (!CanUpgrade(gear) || !HasMaterial(price) || !HasGoldOrCloses(panelEQBless, price)) return;

        Pay(price);
        var chance = offer.ChanceFor(gear);
        // A chance of 30 wins on rolls below 30, and a full gauge wins on any roll. A failure adds
        // half the chance, rounded down: 30 gives 15, so the seventh failure from empty fills the
        // gauge.
        if (Chance.Range(0, 100) < chance || isSafeBless) RaiseBless(gear);
        else FillBlessGauge(gear, chance / 2);

        CheckBlessUI();
        CountQuest(Quest.Bless);
    }

    private static bool CanBeBlessed(GearDataItem gear) => gear.Part is GearPart.Weapon or GearPart.SubWeapon;

    private void RaiseBless(GearDataItem gear)
    {
        myAHL.showBlessFX();
        AddTextItem(TEXTITEM.BLESS_STAT, PercentPerBlessLevel);
        gear.Bless++;
        // A lucky win empties the gauge too, not only a certain one.
        gear.Extra4 = 0;
        ShowUpgraded();
    }

    private void FillBlessGauge(GearDataItem gear, int gain)
    {
        AddTextItem(Lang.Pick($"[e469ff]안전 축복력 +{gain}", $"[e469ff]Safe Blessing +{gain}"));
        gear.Extra4 = Math.Min(gear.Extra4 + gain, FullBlessGauge);
        ReportFailedUpgrade();
    }
}
