/*
 * Moves gear between the chosen bag tab and a shelf that the heroes share. SetStorageMode holds
 * the switch: it sets IsSharedStorage, on which the equip label depends, and renames the take-off
 * button. Store and FetchFromStorage each add the gear to its new place before removing it from
 * the old one.
 */
namespace Vurodi.Game;

// The storage that passes gear between the heroes. While it is open, equip stores and take-off fetches.
public sealed partial class ScenePlayUI
{
    internal readonly Shelf<GearDataItem, GearStorageUIItem> lstEQItemStorage =
        new(Balance.GetMaxSharedStorage(), GearStorageUIItem.Side, gear => new(gear));

    private readonly Panel panelInvenStorage = new("Panel Inven Storage", Depth.Storage);
    private readonly Label lblInvenLGearButtonTakeOff = Text(Styles.Button, "UNEQUIP");
    private readonly Label lblInvenRGearButtonEquip = Text(Styles.Button, "EQUIP");

    public void TogglePanelInventoryStorage(bool flag)
    {
        IsPanelOn = flag;
        SetStorageMode(flag);
        Show(panelInvenR, flag);
        Show(panelInvenStorage, flag);
    }

    /// <summary>
    /// Moves the panel alone; storage mode and the button labels stay as they are.
    /// </summary>
    public void TogglePanelInvenStorage(bool flag) => Show(panelInvenStorage, flag);

    public void TogglePanelStorageDO() => CloseStorage();

    public void EquipButtonLabel() =>
        lblInvenRGearButtonEquip.Text = IsSharedStorage ? Lang.Pick("보관", "KEEP") : Lang.Pick("장착", "EQUIP");

    /// <summary>The two action buttons change their meaning, so no detail stays open from before.</summary>
    internal void SetStorageMode(bool isOn)
    {
        // Must come before EquipButtonLabel, which reads it to choose between KEEP and EQUIP.
        IsSharedStorage = isOn;
        EquipButtonLabel();
        lblInvenLGearButtonTakeOff.Text = isOn ? Lang.Pick("이동", "MOVE") : Lang.Pick("탈착", "UNEQUIP");
        CloseGearDetails();
    }

    private void CloseStorage()
    {
        SetStorageMode(false);
        SlideOut(panelInvenStorage);
    }

    private void Store(GearTab tab)
    {
        // The checks run from left to right and stop at the first refusal, so a gear both sealed
        // and locked is refused for its seal.
        if (tab.Selected is not { } row || !IsUnsealed(row.Item) || !IsUnlocked(row.Item)) return;
        if (!HasSpace(lstEQItemStorage.Room)) return;

        // Room is read before the gear goes in, so 1 means it takes the last place. This only
        // warns; the storing goes on.
        if (lstEQItemStorage.Room == 1) Refuse(VOICE_TAG.INVENTORY_IS_FULL, INVENTORY_FULL_KOR, INVENTORY_FULL_ENG);
        lstEQItemStorage.Add(row.Item);
        RemoveFromBag(tab, row);
    }

    private void FetchFromStorage()
    {
        // The row leaves the storage only after ReturnToBag has succeeded; otherwise the gear
        // stays where it is.
        if (lstEQItemStorage.RowOf(selectedEQItem) is { } row && ReturnToBag(row.Item)) lstEQItemStorage.Remove(row);
    }

    private bool HasSpace(int room) => room > 0 || Refuse(VOICE_TAG.NO_MORE_SPACE, INVENTORY_FULL_KOR, INVENTORY_FULL_ENG);
}
