namespace Vurodi.Game;

/// <summary>
/// Calls into features that are not built yet. A real member of the same name wins over its stand-in here,
/// so build the real one and delete the line.
/// </summary>
internal static class NotYet
{
    public static void BuildArrival() { }
    public static void AddArrivalButtons(ButtonTable table) { }

    public static bool onlyNowHoneyAttr;
    public static void TogglePanelInvenRJewel(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelInvenRItem(this ScenePlayUI ui, bool flag) { }


    public static void BuildLoot() { }
    public static void AddLootButtons(ButtonTable table) { }
    public static void CurrentLootItem(int lootID, int lootAmount) { }
    public static void CurrentJewelItem(int jIndex, int jAmount) { }
    public static void TogglePanelInvenRItemDO(this ScenePlayUI ui) { }
    public static void TogglePanelInvenRJewelDO(this ScenePlayUI ui) { }

    public static void CheckVurodiUpgradeUI() { }

    public static void TogglePanelRelicCraft(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelSimpleLootInfo(this ScenePlayUI ui, bool flag) { }
    public static void LoadSimpleLootInfoUI(int lootID) { }
    public static void AddJewelToInvenR(int jColor, int jClass, bool addEffext) { }
}
