/*
 * Leads from a quest's go button to the place where that quest is done. QuestGoByIdx turns the
 * button's number into a quest, looks up its door and runs it on this ScenePlayUI. Most doors go
 * through OpenBag, OpenHeroTab or OpenModeTab, which open a panel first and then choose a tab or a
 * further panel within it.
 */
namespace Vurodi.Game;

// Where each quest's go button leads.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// The table is static and shared, so each door takes the ScenePlayUI as an argument. A quest
    /// without an entry, such as Quest.Attendance, yields null in QuestGoByIdx and its button does
    /// nothing.
    /// </summary>
    private static readonly Dictionary<int, Action<ScenePlayUI>> QuestDoors = new()
    {
        [Quest.Salvage] = ui => ui.OpenBag(then: () => ui.TogglePanelDismantle(true)),
        [Quest.Hunt] = ui => ui.OpenBag(then: () => ui.TogglePanelRelicCraft(true)),
        [Quest.Drill] = ui => ui.OpenHeroTab(DrillTab),
        [Quest.HeroGem] = ui => ui.OpenHeroTab(GradeUpTab),
        [Quest.GemPack] = ui => ui.OpenBag(then: () => ui.ChooseBagTab(BagTab.Items)),
        [Quest.Chest] = ui => ui.OpenBag(then: () => ui.ChooseBagTab(BagTab.Items)),
        [Quest.Temple] = ui => ui.OpenBag(then: () => ui.ChooseBagTab(BagTab.Jewels)),
        [Quest.Mine] = ui => ui.OpenModeTab(MineTab),
        [Quest.Dungeon] = ui => ui.OpenModeTab(DungeonTab),
        [Quest.WorldBoss] = ui => ui.OpenModeTab(WorldBossTab),
        [Quest.RewardMatch] = ui => ui.OpenModeTab(RewardMatchTab),
        [Quest.Enhance] = ui => ui.OpenBag(),
        [Quest.Smelt] = ui => ui.OpenBag(),
        [Quest.Bless] = ui => ui.OpenBag(),
        [Quest.MagicBoost] = ui => ui.OpenBag(),
        [Quest.StayOnline] = ui => ui.OpenBag(),
        [Quest.QuickBattle] = ui => ui.PointAtQuickBattle(),
        [Quest.HiddenShop] = ui => ui.TogglePanelHiddenShop(true),
    };

    /// <summary>Takes the button's number, which is one more than its quest's.</summary>
    public void QuestGoByIdx(int questIdx) => QuestDoors.GetValueOrDefault(questIdx - 1)?.Invoke(this);

    /// <summary>
    /// The follow-up runs once the inventory has been toggled open, so it can act on the open bag.
    /// Without one, only the bag opens.
    /// </summary>
    private void OpenBag(Action? then = null)
    {
        TogglePanelInventory(true);
        then?.Invoke();
    }

    private void OpenHeroTab(int tab)
    {
        TogglePanelHero(true);
        togHeroTab[tab].Value = true;
    }

    private void OpenModeTab(int tab)
    {
        TogglePanelBattleMode(true);
        togBattleMode[tab].Value = true;
    }

    private void PointAtQuickBattle()
    {
        TogglePanelQuest(false);
        myAHL.showQuickBattle();
        Play(SFX_TAG.WINDOW_CLOSE);
    }
}
