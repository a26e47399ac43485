/*
 * Ties the sprite names of the inventory's buttons to calls on ScenePlayUI. The names must match
 * those given to Clickable and Switchable where the widgets are made. Equip, take-off, padlock and
 * unseal have one button each, and the UI decides from the chosen tab and the storage mode what
 * they act on.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayButtons
{
    private static void AddInventoryButtons(ButtonTable table)
    {
        // Storage mode is cleared ahead of the panel opening, so equip and take-off start with
        // their plain meaning. ChosenTab refreshes the tab that was left chosen instead of
        // switching to another.
        table.On("Sprite Menu Inventory")
            .Do(ui => ui.SetStorageMode(false))
            .Guide(2, (3, 3), (5, 5), (6, 5), (7, 5), (9, 5))
            .Opens(ui => ui.TogglePanelInventory(true))
            .Do(ui => ui.EnableInventoryRNButton(false))
            .Do(ui => ui.CheckInvenR_BottomButton(ScenePlayUI.ChosenTab));
        table.On("Sprite Inventory Close").Guide(11).Closes(ui => ui.TogglePanelInventoryDO());

        table.On("Sprite InvenR Tab WeaAcc").Do(ui => ui.ChooseBagTab(BagTab.Weapons));
        table.On("Sprite InvenR Tab Armor").Do(ui => ui.ChooseBagTab(BagTab.Armor));
        // Jewels turns the left half to the temple's page; the two gear tabs turn it back to the
        // worn gear, and Items leaves it alone.
        table.On("Sprite InvenR Tab Gem").Do(ui => ui.ChooseBagTab(BagTab.Jewels));
        table.On("Sprite InvenR Tab Item").Do(ui => ui.ChooseBagTab(BagTab.Items));
        // Opens a panel over the left half and switches storage mode on; the bag's chosen tab
        // stays as it was.
        table.On("Sprite InvenR Tab Storage").Opens(ui => ui.TogglePanelInventoryStorage(true));
        table.On("Sprite Storage Close").Closes(ui => ui.TogglePanelStorageDO());

        // The worn slots can still be reached while the storage slides over them.
        table.Family("Sprite InvenL", GearPart.Count)
            .Require(_ => !IsSharedStorage)
            .Do((ui, number) => ui.CurrentEQItemInvenL(number - 1));
        table.On("Sprite Inventory InvenL Gear Info Close").Closes(ui => ui.TogglePanelInvenLGearDO());
        table.On("Sprite Inventory InvenR Gear Info Close").Closes(ui => ui.CloseComparison());
        table.On("Sprite Inventory InvenR Jewel Close").Sound(SFX_TAG.BUTTON_SUB).Do(ui => ui.TogglePanelInvenRJewelDO());
        table.On("Sprite Inventory InvenR Loot Close").Sound(SFX_TAG.BUTTON_SUB).Do(ui => ui.TogglePanelInvenRItemDO());

        table.On("Sprite EQEquip").Do(ui => ui.RequestEquip());
        table.On("Sprite EQTakeOff").Sound(SFX_TAG.UNEQUIP).Do(ui => ui.InvenLTakeOff()).Do(ui => ui.TogglePanelInvenLGearDO());
        table.On("Sprite EQPadlock").Do(ui => ui.RequestPadlock());
        table.On("Sprite EQUnseal").Do(ui => ui.RequestUnseal());
        AddSalvageButtons(table);
    }
}
