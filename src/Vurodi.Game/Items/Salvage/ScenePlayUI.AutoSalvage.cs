/*
 * Decides by two saved settings for each class, a switch and a filter tick, whether a gear is
 * melted or stays. The panel's handlers write the settings to kvoCommon, and CheckDismantleUI
 * copies them back to the widgets. IsAutoMelted asks the switch first and then the filter, while
 * DropGearByMelt puts the same two questions about a gear that a melt has yielded.
 */
namespace Vurodi.Game;

// The switches that melt new drops by class, the filter that spares the hero's own, and what a melt may leave behind.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Used as a count: the classes numbered below Relic have a label and a toggle, and relics have
    /// neither.
    /// </summary>
    private const int MeltableClasses = GearClass.Relic;

    private readonly Panel panelDismantle = new("Panel Dismantle", Depth.Dismantle);
    private readonly Label lblDismantleMetalAmount = Text(Styles.Value with { Size = 40 });
    private readonly Label lblDismantleUnfit = Text(Styles.Body);
    private readonly Label[] lblAutoSalvageOnOff = Texts(MeltableClasses, Styles.Button);
    private readonly Toggle[] togDismantleUnfit = Many(MeltableClasses, eClass => Switchable($"Sprite Filter {eClass + 1}"));

    public void TogglePanelDismantle(bool show)
    {
        if (show) CheckDismantleUI();
        Show(panelDismantle, show);
    }

    public void CheckDismantleUI()
    {
        lblDismantleUnfit.Text = string.Format(Lang.Pick("{0} 전용 장비만 남기기", "Melt unfit for {0}"), Balance.HERO_NAME(HeroIdx));
        ShowMetalStock();
        for (var eClass = 0; eClass < MeltableClasses; eClass++)
        {
            var isOn = kvoCommon.AUTO_DISMANTLE_CLASS[eClass] != Switch.Off;
            togDismantleUnfit[eClass].Value = kvoCommon.MELT_FILTER_CLASS[eClass];
            lblAutoSalvageOnOff[eClass].Text = isOn ? "[00ff00]ON" : "[ffe300]OFF";
        }
    }

    private void ShowMetalStock() => lblDismantleMetalAmount.Text = $"{GetLootAmount(LootId.Metal):N0}";

    /// <summary>
    /// Saves what the toggle holds at this moment, so the toggle must have changed before its
    /// handler runs.
    /// </summary>
    public void TickAutoMeltClass(int eClass) => kvoCommon.MELT_FILTER_CLASS[eClass] = togDismantleUnfit[eClass].Value;

    /// <summary>Now and then a melt yields a better gear, which stays only if the filter would have spared it.</summary>
    public void DropGearByMelt(int eClass)
    {
        // Room is checked before the draw, so a full bag is reported even if the draw would have
        // yielded nothing.
        if (RoomForAnyGear < 1)
        {
            ReportFullBag();
            return;
        }

        // With a rate of 5, draws of 0 to 4 go on and a draw of 5 or more ends here.
        if (Chance.Range(0, 100) >= Balance.GetGearDropRateByMelt(eClass)) return;

        var code = Balance.DropGear(kvoCommon.HeroLevel, eClass + 1, forceDrop: true, Balance.AnyClass);
        // The switch is that of the yielded gear's class, but the tick is that of the melted one.
        // After a melt of class 2, DropGear is asked with 3, and the tick of class 2 counts.
        if (MeltsClassOf(code) && IsSpared(code, filter: eClass)) Drop(code, DrawnLevel);
    }

    internal void FlipAutoSalvage(int eClass)
    {
        kvoCommon.AUTO_DISMANTLE_CLASS[eClass] = kvoCommon.AUTO_DISMANTLE_CLASS[eClass] == Switch.On ? Switch.Off : Switch.On;
        CheckDismantleUI();
    }

    private bool IsAutoMelted(string equipCode) =>
        MeltsClassOf(equipCode) && !IsSpared(equipCode, filter: EquipCode.Parse(equipCode).Class);

    private bool MeltsClassOf(string equipCode) => kvoCommon.AUTO_DISMANTLE_CLASS[EquipCode.Parse(equipCode).Class] == Switch.On;

    /// <summary>
    /// A class beyond the end of the saved ticks reads as not ticked, so nothing of it is spared.
    /// With a tick, only gear owned by the current hero is.
    /// </summary>
    private bool IsSpared(string equipCode, int filter) =>
        kvoCommon.MELT_FILTER_CLASS.ElementAtOrDefault(filter) && hashEquipName[equipCode].eqOwner == HeroIdx;
}
