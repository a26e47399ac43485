namespace Vurodi.Game;

/// <summary>
/// Calls into features that are not built yet. A real member of the same name wins over its stand-in here,
/// so build the real one and delete the line.
/// </summary>
internal static class NotYet
{
    public static void TogglePanelEvent(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelHero(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelHeroSelect(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelHiddenShop(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelInvenRJewel(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelInvenRItem(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelPostbox(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelQuest(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelSkills(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelBattleMode(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelGameOver(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelMembership(this ScenePlayUI ui, bool flag) { }
    public static void TogglePanelSwap(this ScenePlayUI ui, bool flag) { }

    public static void BuildBattle() { }
    public static void AddBattleButtons(ButtonTable table) { }

    public static void BuildArrival() { }
    public static void AddArrivalButtons(ButtonTable table) { }

    public static void BuildPostbox() { }
    public static void AddPostboxButtons(ButtonTable table) { }

    public static void BuildInventory() { }
    public static void AddInventoryButtons(ButtonTable table) { }

    public static void UpgradeGearResult(this ScenePlayUI ui) { }
    public static void BuildUpgrades() { }
    public static void AddUpgradesButtons(ButtonTable table) { }
    public static void CloseUpgradePanels() { }
    public static void TogglePanelEquipAbsorb(this ScenePlayUI ui, bool flag) { }
    public static void OfferAsAbsorbMaterial(GearDataItem gear) { }
    public static void ResetAbsorbGearRight() { }

    public static void BuildLoot() { }
    public static void AddLootButtons(ButtonTable table) { }
    public static void CurrentLootItem(int lootID, int lootAmount) { }
    public static void CurrentJewelItem(int jIndex, int jAmount) { }
    public static void TogglePanelInvenRItemDO(this ScenePlayUI ui) { }
    public static void TogglePanelInvenRJewelDO(this ScenePlayUI ui) { }

    public static void BuildModes() { }
    public static void AddModesButtons(ButtonTable table) { }

    public static void BuildGrowth() { }
    public static void AddGrowthButtons(ButtonTable table) { }

    public static void BuildEconomy() { }
    public static void AddEconomyButtons(ButtonTable table) { }

    public static void AddMemebershipPoint(int amount) { }
    public static void CheckDailyLimitUI() { }
    public static void OnAttendanceCheck(bool success, string? error, DateTime time) { }

    public static void LOAD_MOBSPRITE_FROM_RESOURCE() { }
    public static void UPDATE_HERO_ANIM_CONTROLLER() { }
    public static void CheckTimeLaps() { }

    public static void CheckVurodiUpgradeUI() { }

    public static void AddPostboxItemOffline(int itemType, int itemAmount, string prefix) { }
    public static void LoadPostboxItemOffline() { }
    public static void AddPostboxItem(int itemType, int itemAmount, string prefix) { }
    public static void GrantMail(int itemType, int itemAmount, string source) { }
    public static void CheckPostboxIfEmptyOrNot(this ScenePlayUI ui) { }
    public static void CheckDailyLimitUI(this ScenePlayUI ui) { }
    public static void ConquerInspire(this ScenePlayUI ui) { }
    public static void ProcessQuickBattle(this ScenePlayUI ui) { }
    public static void CheckQuestUI() { }

    public static void CountQuest(int quest) { }
}
