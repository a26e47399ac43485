/*
 * Raises the magic level of the open gear. CheckMagicUI shows the price and the gain, and
 * MagicGearCommit checks, pays, adds the level and redraws, all within one click.
 */
namespace Vurodi.Game;

// Magic: one more level of the statistic that belongs to the gear's part. It never fails and has no limit.
public sealed partial class ScenePlayUI
{
    private const float PercentPerMagicLevel = 0.2f;

    private readonly UpgradePanel panelEQMagic = new("Panel EQ Magic");
    private readonly Label lblMagicGear = Text(Styles.Value with { Size = 44 });

    public void TogglePanelEquipMagic(bool flag) => ShowUpgradePanel(panelEQMagic, flag, CheckMagicUI);

    public void CheckMagicUI()
    {
        var gear = OpenWornGear;
        ShowOffer(panelEQMagic, gear, UpgradePrice.OfMagic(gear));
        // The right-hand figure is the total after the next level, not the step: Magic 4 shows (4
        // + 1) * 0.2, so +1.0%.
        lblMagicGear.Text = $"◆ [FF5F4C]{Balance.INVEN_GEAR_MAGIC_TYPE(gear.Part, gear.Magic)} "
            + $"[959595]> [00ff00]+{(gear.Magic + 1) * PercentPerMagicLevel:F1}%";
    }

    public void MagicGearCommit()
    {
        var gear = OpenWornGear;
        var price = UpgradePrice.OfMagic(gear);
        if (!CanUpgrade(gear) || !HasMaterial(price) || !HasGoldOrCloses(panelEQMagic, price)) return;

        Pay(price);
        myAHL.showMagicFX();
        gear.Magic++;
        ShowUpgraded();
        // Redraws after the level has risen, since the next price depends on it.
        CheckMagicUI();
        CountQuest(Quest.MagicBoost);
    }
}
