namespace Vurodi.Game;

// The bag's four tabs, and how full the two that hold gear are.
public sealed partial class ScenePlayUI
{
    /// <summary>For <see cref="CheckInvenR_BottomButton"/>: whichever tab is chosen now.</summary>
    public const int ChosenTab = -1;

    internal readonly GearTab lstEQItemR_WeaAcc =
        new("WeaAcc", NBUTTON_TYPE.INVEN_WEAACC) { Leads = gear => Instance.IsGuideGear(gear) };
    internal readonly GearTab lstEQItemR_Armor = new("Armor", NBUTTON_TYPE.INVEN_ARMOR);
    internal readonly Shelf<JewelDataItem, JewelUIItem> lstJewelUI =
        new(Balance.GetMaxInvenR_Jewel(), GearUIItem.Side, stack => new(stack));
    internal readonly Shelf<LootDataItem, LootUIItem> lstLootUI =
        new(Balance.GetMaxInvenR_Loot(), GearUIItem.Side, stack => new(stack));

    private readonly Toggle[] togInvenR_Tab =
        [.. new[] { "WeaAcc", "Armor", "Gem", "Item" }.Select(tab => Switchable($"Sprite InvenR Tab {tab}"))];
    private readonly Button goMeltButton_WeaAcc = Clickable("Sprite Melt WeaAcc");
    private readonly Button goMeltButton_Armor = Clickable("Sprite Melt Armor").Hidden();

    /// <summary>The gear tab that was chosen last; the jewel and item tabs leave it as it is.</summary>
    public int CURRENT_INVEN { get; private set; }

    private GearTab CurrentTab => CURRENT_INVEN == BagTab.Weapons ? lstEQItemR_WeaAcc : lstEQItemR_Armor;

    /// <summary>A gear of a random part may land in either tab.</summary>
    private int RoomForAnyGear => Math.Min(lstEQItemR_WeaAcc.Room, lstEQItemR_Armor.Room);

    public void LoadInvenRGears()
    {
        lstEQItemR_WeaAcc.Load(lstGearDataInvenR_WeaAcc);
        lstEQItemR_Armor.Load(lstGearDataInvenR_Armor);
        lstJewelUI.Load(lstJewelDataInvenR);
        lstLootUI.Load(lstLootDataInvenR);
        lstEQItemStorage.Load(kvoCommon.lstGearDataStorage);
    }

    public bool IsInventoryFull() => CurrentTab.Room <= 0;

    public void CheckInventoryFullByTab()
    {
        if (IsInventoryFull()) ReportFullBag();
        else EnableInventoryFull_Button(false);
    }

    /// <summary>Clears a tab's badge and shows its salvage button, if it has one.</summary>
    public void CheckInvenR_BottomButton(int whichButton)
    {
        Play(SFX_TAG.BUTTON_SUB);
        var tab = whichButton == ChosenTab ? Array.FindIndex(togInvenR_Tab, toggle => toggle.Value) : whichButton;
        if (tab is >= BagTab.Weapons and <= BagTab.Items) ShowBagTab(tab);
    }

    internal void ChooseBagTab(int tab)
    {
        if (tab != BagTab.Items) ToggleInvenLGearorVurodi(isGearTab: tab != BagTab.Jewels);
        CheckInvenR_BottomButton(tab);
        EquipButtonLabel();
        CloseBagDetails();
    }

    private void ShowBagTab(int tab)
    {
        togInvenR_Tab[tab].Value = true;
        if (tab is BagTab.Weapons or BagTab.Armor) CURRENT_INVEN = tab;
        SwitchNButton(NBUTTON_TYPE.INVEN_WEAACC + tab, false);
        goMeltButton_WeaAcc.SetActive(tab == BagTab.Weapons);
        goMeltButton_Armor.SetActive(tab == BagTab.Armor);
    }

    private GearTab TabOf(int part) => part < GearPart.Pendant ? lstEQItemR_Armor : lstEQItemR_WeaAcc;

    private GearTab TabOf(string equipCode) => TabOf(EquipCode.Parse(equipCode).Part);

    private bool HasRoomFor(string equipCode) => TabOf(equipCode).Room > 0;

    private bool HasRoomOrWarn(string equipCode)
    {
        if (HasRoomFor(equipCode)) return true;

        WarnOfFullBag();
        return false;
    }

    private void WarnOfFullBag()
    {
        Say(VOICE_TAG.INVENTORY_IS_FULL);
        ReportFullBag();
    }

    private void ReportFullBag()
    {
        showToast(INVENTORY_FULL_KOR, INVENTORY_FULL_ENG);
        EnableInventoryFull_Button(true);
    }

    /// <summary>The one way out of a gear tab: whatever still shows the gear lets go of it.</summary>
    private void RemoveFromBag(GearTab tab, GearUIItem row)
    {
        tab.Remove(row);
        if (tab.Room > 0) EnableInventoryFull_Button(false);
        if (row.Item == bagDetail.Gear) TogglePanelInvenRGearDO();
    }
}
