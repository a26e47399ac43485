/*
 * Assembles the economy panels, handing quests, shop and events to their own builders and pairing
 * each sliding panel here with its movement.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private void BuildEconomy()
    {
        BuildQuests();
        BuildHiddenShop();
        BuildEvent();
        AddSlidingPanel(panelSwap, new DtMove_Top_Swap(), TradeDialog().At(0, -40));
        AddPopup(panelFortune, Veil(), FortuneDialog().At(0, -30));
        AddSlidingPanel(panelMembership, new DtMove_Top_Membership(), Veil(), MembershipDialog().At(0, -30));
    }
}
