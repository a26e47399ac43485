/*
 * Binds each sliding panel to its screen edge and to the toggle that switches it off; the movement
 * itself is in PanelSlide. Enabling a panel slides it from 1400 units beyond its edge to 0, and
 * Shutdown sends it back there before it calls the bound toggle with false. A toggle bound here
 * has to hide the same panel that carries the slide, or that panel stays active off screen. The
 * hint's jolt at the end stands apart: it closes nothing and runs only when called.
 */
namespace Vurodi.Game;

// The slide of each panel: the edge it rests beyond, and the toggle that its slide-out ends with.
public sealed class DtMove_Bottom_Coupon() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelCoupon(false));
public sealed class DtMove_Bottom_Event() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelEvent(false));
public sealed class DtMove_Bottom_Gems_Free() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelGemsFree(false));
public sealed class DtMove_Bottom_Hero() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelHero(false));
public sealed class DtMove_Bottom_HeroSelect() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelHeroSelect(false));
public sealed class DtMove_Bottom_HiddenShop() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelHiddenShop(false));
public sealed class DtMove_Bottom_InvenL_Gear() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelInvenLGear(false));
public sealed class DtMove_Bottom_InvenR_Gear() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelInvenRGear(false));
public sealed class DtMove_Bottom_InvenR_Jewel() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelInvenRJewel(false));
public sealed class DtMove_Bottom_InvenR_Loot() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelInvenRItem(false));
public sealed class DtMove_Bottom_Postbox() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelPostbox(false));
public sealed class DtMove_Bottom_Quest() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelQuest(false));
public sealed class DtMove_Bottom_Rank() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelRank(false));
public sealed class DtMove_Bottom_Recovery() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelRecovery(false));
public sealed class DtMove_Bottom_Setting() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelSetting(false));
public sealed class DtMove_Bottom_Skills() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelSkills(false));
public sealed class DtMove_Bottom_Username() : PanelSlide(Edge.Bottom, ui => ui.TogglePanelUsername(false));
/// <summary>
/// Left and right slides move X and leave Y alone, while top and bottom ones do the reverse. This
/// one rests at X = -1400, and a right one at X = 1400.
/// </summary>
public sealed class DtMove_Left_InvenL() : PanelSlide(Edge.Left, ui => ui.TogglePanelInvenL(false));
public sealed class DtMove_Left_InvenStorage() : PanelSlide(Edge.Left, ui => ui.TogglePanelInvenStorage(false));
public sealed class DtMove_Right_InvenR() : PanelSlide(Edge.Right, ui => ui.TogglePanelInvenR(false));
public sealed class DtMove_Top_BattleMode() : PanelSlide(Edge.Top, ui => ui.TogglePanelBattleMode(false));
public sealed class DtMove_Top_GameOver() : PanelSlide(Edge.Top, ui => ui.TogglePanelGameOver(false));
public sealed class DtMove_Top_Help() : PanelSlide(Edge.Top, ui => ui.TogglePanelHelp(false));
public sealed class DtMove_Top_Membership() : PanelSlide(Edge.Top, ui => ui.TogglePanelMembership(false));
public sealed class DtMove_Top_Swap() : PanelSlide(Edge.Top, ui => ui.TogglePanelSwap(false));
/// <summary>
/// No toggle follows this slide-out, so the panel ends beyond the top edge still active and not
/// responding. In that state IsLeaving holds, so a further Shutdown returns at once, and Recall
/// brings the panel back.
/// </summary>
public sealed class DtMove_Top_Puzzle() : PanelSlide(Edge.Top, _ => { });

/// <summary>A downward jolt of a hint.</summary>
public sealed class DtMove_Top_ProperLv : Component
{
    public void LetsGetIt()
    {
        // Rewinding first returns the hint to its resting place, so that jolts in quick succession
        // do not add up and shift it.
        Node.RewindTweens();
        Node.PunchPosition(new Vector2(1, -35), 0.5f, vibrato: 5).From().Eased(Ease.InOutBounce);
    }
}
