/*
 * Opens, fills and closes the two gear views and decides which of them stand side by side. A click
 * arrives at SelectBagGear or SelectStoredGear, which sets selectedEQItem first, because the
 * methods that follow read it. ShowWornDetail and ShowBagDetail then fill a view, and the toggles
 * show its panel or slide it out. The left view serves both worn and stored gear, and isWorn tells
 * the two apart.
 */
namespace Vurodi.Game;

// The two detail views: on the left a worn or stored gear, on the right one from the bag.
public sealed partial class ScenePlayUI
{
    private readonly Panel panelInvenLGear = new("Panel InvenL Gear", Depth.Details);
    private readonly Panel panelInvenRGear = new("Panel InvenR Gear", Depth.Details);
    private readonly GearDetail wornDetail = new(), bagDetail = new();
    /// <summary>
    /// Holders for the worn plate and the seal warning, so that each can be switched on or off as a
    /// whole.
    /// </summary>
    private readonly Widget goInvenLGearWorn = new(), goInvenRGearSeal = new();

    private readonly Button btnInvenLGearEnhance = Clickable("Sprite EQEnhance");
    private readonly Button btnInvenLGearSmelt = Clickable("Sprite EQSmelt");
    private readonly Button btnInvenLGearMagic = Clickable("Sprite EQMagic");
    private readonly Button btnInvenLGearBless = Clickable("Sprite EQBless");
    private readonly Button btnInvenLGearAbsorb = Clickable("Sprite EQAbsorb");

    /// <summary>The gear in the worn slot that was opened last.</summary>
    private GearDataItem OpenWornGear => lstGearDataInvenL[selectedInvenLIdx];

    public void CurrentEQItemInvenL(int idx)
    {
        if (lstGearDataInvenL[idx].IsEmpty) return;

        // Set before OpenWornGear is read below, since that property looks the gear up by this
        // index.
        selectedInvenLIdx = idx;
        CloseUpgradePanels(unlessShowing: OpenWornGear);
        FollowGuide(5, (6, 6), (7, 6), (9, 9));
        Play(SFX_TAG.WINDOW_OPEN);
        ShowWornDetail(OpenWornGear, isWorn: true);
        TogglePanelInvenLGear(true);
    }

    public void CurrentEQItemStorage()
    {
        // Without a row for the selected gear, the left view stays as it was.
        if (lstEQItemStorage.RowOf(selectedEQItem) is not { Item: var gear }) return;

        ShowWornDetail(gear, isWorn: false);
        TogglePanelInvenLGear(true);
    }

    /// <summary>
    /// Only fills the right view; SelectBagGear opens the panel afterwards.
    /// </summary>
    public void CurrentEQItem(GearDataItem gear)
    {
        FollowGuide(3, (4, 4));
        ShowBagDetail(gear);
        OfferAsAbsorbMaterial(gear);
    }

    /// <summary>Opens what is worn in the place of the selected gear, if anything is.</summary>
    public void OpenInvenLToo()
    {
        // A gear's part doubles as the index of the slot it is worn in.
        if (selectedEQItem is { } gear) CurrentEQItemInvenL(gear.Part);
    }

    public void TogglePanelInvenLGear(bool flag) => Show(panelInvenLGear, flag);

    public void TogglePanelInvenRGear(bool flag) => Show(panelInvenRGear, flag);

    public void TogglePanelInvenLGearDO() => SlideOut(panelInvenLGear);

    public void TogglePanelInvenRGearDO() => SlideOut(panelInvenRGear);

    public bool CheckPanelInvenLGear() => panelInvenLGear.ActiveSelf;

    /// <summary>
    /// A view keeps its last record after closing, so the panel must be open as well for the gear
    /// to count.
    /// </summary>
    internal bool IsInDetailView(GearDataItem gear) =>
        (gear == bagDetail.Gear && IsOpen(panelInvenRGear)) || (gear == wornDetail.Gear && IsOpen(panelInvenLGear));

    internal void SelectBagGear(GearDataItem gear)
    {
        Play(SFX_TAG.WINDOW_OPEN);
        selectedEQItem = gear;
        CurrentEQItem(gear);
        ToggleButtonUnseal(gear.IsSealed);
        TogglePanelInvenRGear(true);
        // While the absorb panel is on, the left view is left alone: opening the worn counterpart
        // would change selectedInvenLIdx and call CloseUpgradePanels.
        if (IsSharedStorage) TogglePanelInvenLGearDO();
        else if (!isAbsorbPanelOn) OpenInvenLToo();
    }

    internal void SelectStoredGear(GearDataItem gear)
    {
        Play(SFX_TAG.WINDOW_OPEN);
        selectedEQItem = gear;
        CurrentEQItemStorage();
        TogglePanelInvenRGearDO();
    }

    internal void CloseComparison()
    {
        ResetAbsorbGearRight();
        TogglePanelInvenLGearDO();
        TogglePanelInvenRGearDO();
    }

    private static bool IsOpen(Panel panel) => panel is { ActiveSelf: true, Responds: true };

    private void CloseGearDetails()
    {
        CloseUpgradePanels();
        TogglePanelInvenLGearDO();
        TogglePanelInvenRGearDO();
    }

    private void ShowWornDetail(GearDataItem gear, bool isWorn)
    {
        // Stored gear and worn debris get no upgrade buttons. The absorbed mark is held back only
        // for worn debris; stored gear shows it whenever something was absorbed.
        var canUpgrade = isWorn && !gear.IsDebris;
        wornDetail.Show(gear, gear, HeroIdx, INVENL_SET_GEAR_COUNTER, isAbsorbed: gear.HasAbsorbed && (canUpgrade || !isWorn));
        goInvenLGearWorn.SetActive(isWorn);
        btnInvenLGearEnhance.IsEnabled = btnInvenLGearSmelt.IsEnabled = btnInvenLGearMagic.IsEnabled = canUpgrade;
        btnInvenLGearBless.IsEnabled = canUpgrade && CanBeBlessed(gear);
        btnInvenLGearAbsorb.IsEnabled = canUpgrade && CanAbsorb(gear);
    }

    private void ShowBagDetail(GearDataItem gear)
    {
        // The view describes the gear as it would be when worn but remembers the bag's own record.
        // With no set pieces counted, the set bonuses stay grey.
        bagDetail.Show(gear, gear.AsWorn(), HeroIdx, setPieces: 0, gear.HasAbsorbed);
        goInvenRGearSeal.SetActive(gear.IsSealed);
        ToggleLabelPadlock(gear.IsLocked);
    }
}
