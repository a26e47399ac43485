/*
 * Ties the buttons of the battle modes to ScenePlayUI methods by widget name. Mine, world boss and
 * conquest challenge entries carry a level gate in the table, while tickets, and the level each
 * dungeon asks for, are checked by the methods called.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayButtons
{
    private const int RewardMatchLevel = 9, MineLevel = 12, WorldBossLevel = 21;

    private static void AddModesButtons(ButtonTable table)
    {
        table.On("Sprite Menu Battle").Do(ui => ui.TogglePanelBattleMode(true));
        table.On("Sprite Battle Mode Close").Closes(ui => ui.TogglePanelBattleModeDO());
        // Button names count from one and dungeons from zero: "Sprite Dungeon Enter 28" enters
        // dungeon 27, the last.
        table.Family("Sprite Dungeon Enter", ScenePlayUI.DungeonCount).Do((ui, number) => ui.ProcessDungeonEnter(number - 1));
        table.On("Sprite Battle Mine Search").LevelGate(MineLevel).Do(ui => ui.ProcessMineDiscover());
        table.On("Sprite Battle Mine Occupy").LevelGate(MineLevel).Do(ui => ui.ProcessMineOccupy());
        table.On("Sprite Battle WorldBoss Try").LevelGate(WorldBossLevel).Do(ui => ui.ProcessWorldBossChallenge());
        table.On("Sprite Menu Tiny").Do(ui => ui.ProcessTinyEnter());

        table.On("Sprite Conquer Challenge").LevelGate(RewardMatchLevel).Do(ui => ui.ProcessConquerChallenge());
        table.On("Sprite Conquer Reset").LevelGate(RewardMatchLevel).Do(ui => ui.ConquerReset());
        // Goes straight to the ad offer, without a ScenePlayUI method between.
        table.On("Sprite Conquer Inspire").LevelGate(RewardMatchLevel).Do(_ => AppodealManager.Offer(AdPlacement.ConquerInspire));
        table.Family("Sprite Conquer Box", 4).Do((ui, number) => ui.SetConquerRewardBoxIdx(number - 1));
        table.On("Sprite Conquer Reward Box OK").Do(ui => ui.ConquerRewardBoxOK());

        table.On("Sprite Battle BossRush").Do(ui => ui.ProcessBossRush());
        table.On("Sprite Battle Quick").Opens(ui => ui.TogglePanelAskQuickBattle(true));
        table.On("Sprite AskQuickBattle Cancel").Closes(ui => ui.TogglePanelAskQuickBattle(false));
        table.On("Sprite AskQuickBattle Confirm").Do(ui => ui.ProcessQuickBattle());
        // Routed through a ticket check, so that no ad is offered to a player who has no ticket
        // for the battle.
        table.On("Sprite AskQuickBattle Ads").Do(ui => ui.CheckQuickTicketForAd());
    }
}
