/*
 * Ties the names of the economy buttons to the ScenePlayUI methods that answer them. The names
 * must match those given in the layouts, where a family's members carry numbers from 1. Most
 * family handlers therefore subtract one to reach an array index.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayButtons
{
    private static void AddEconomyButtons(ButtonTable table)
    {
        // Opening the panel also turns off the menu button's signal, which AddQuestPoint turns on
        // when ReadyQuestChests reports true.
        table.On("Sprite Menu Quest").Opens(ui => ui.TogglePanelQuest(true)).Do(ui => ui.EnableQuestNButton(false));
        table.On("Sprite Quest Close").Closes(ui => ui.TogglePanelQuest(false));
        // The number goes on unshifted here, because QuestGoByIdx subtracts the one itself.
        table.Family("Sprite Quest Go", Quest.Count).Do((ui, number) => ui.QuestGoByIdx(number));
        // The size must equal the number of chests in questChests.
        table.Family("Sprite Quest Box", 5).Do((ui, number) => ui.SetQuestRewardBoxIdx(number - 1));
        table.On("Sprite Reward Box OK").Do(ui => ui.QuestRewardBoxOK());
        table.On("Sprite Offline Reward OK").Closes(ui => ui.TogglePanelOfflineReward(false));

        table.On("Sprite Menu HiddenShop").Opens(ui => ui.TogglePanelHiddenShop(true));
        // This method also saves the game after a purchase, which TogglePanelHiddenShop(false)
        // does not.
        table.On("Sprite HiddenShop Close").Closes(ui => ui.TogglePanelHiddenShopDO());
        table.Family("Sprite HiddenShop Icon", 6).Do((ui, number) => ui.CheckHiddenShopCurrentLootInfo(number - 1));
        table.Family("Sprite HiddenShop Buy", 6).Do((ui, number) => ui.HiddenShopBuy(number - 1));
        table.On("Sprite HiddenShop Refresh").Do(ui => ui.RefreshHiddenShop(payed: true));
        table.On("Sprite HiddenShop Refresh Free").Do(ui => ui.UseFreeRefresh());

        // The size must equal FortuneCells: button 20 uncovers cell 19.
        table.Family("Sprite Fortune Loot", 20).Do((ui, number) => ui.ProcessClickFortune(number - 1));
        table.On("Sprite Fortune Card OK").Do(ui => ui.FortuneBuyTicket());
        table.On("Sprite Fortune Cancel").Closes(ui => ui.TogglePanelFortune(false));

        table.On("Sprite Menu Swap").Opens(ui => ui.TogglePanelSwap(true));
        table.On("Sprite Swap Close").Closes(ui => ui.TogglePanelSwapDO());
        table.Family("Sprite Trade Confirm", 10).Do((ui, number) => ui.ProcessTrade(number - 1));

        table.On("Sprite Shop Point Frame", "Sprite Shop Point Question").Opens(ui => ui.TogglePanelMembership(true));
        table.On("Sprite Membership Close").Closes(ui => ui.TogglePanelMembershipDO());
    }
}
