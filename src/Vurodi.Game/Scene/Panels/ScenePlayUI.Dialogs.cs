/*
 * Opens and closes the shell's small panels, each through a toggle that takes the wanted state.
 * Loading, exit, recovery and update go through Show and leave the shadow and IsPanelOn as they
 * are. The review counts as open without a shadow, and the name panel joins the modal ones, which
 * share a shadow.
 */
namespace Vurodi.Game;

// The shell's own small panels.
public sealed partial class ScenePlayUI
{
    private const float CoverSeconds = 5;

    private readonly Panel panelLoading = new("Panel Loading", Depth.Cover);
    /// <summary>
    /// One step beneath the loading cover, so the cover hides the exit dialog too.
    /// </summary>
    private readonly Panel panelBack = new("Panel Back", Depth.Cover - 1);
    private readonly Panel panelRecovery = new("Panel Recovery", Depth.Confirmation);
    private readonly Panel panelForceUpdate = new("Panel Force Update", Depth.Information);
    private readonly Panel panelAskReview = new("Panel Ask Review", Depth.Information);
    private readonly Panel panelUsername = new("Panel Username", Depth.Popup);
    private readonly Panel panelHeroSelect = new("Panel Hero Select", Depth.Window);
    private readonly Button heroSelectClose = CloseButton("Sprite Select Close");

    public void TogglePanelLoading(bool flag)
    {
        Show(panelLoading, flag);
        // The cover lifts by itself after five seconds, even if nobody calls this with false.
        if (flag) StartRoutine(HideCoverInSeconds(CoverSeconds));
    }

    public void TogglePanelBack(bool flag) => Show(panelBack, flag);

    public void TogglePanelRecovery(bool flag) => Show(panelRecovery, flag);

    public void TogglePanelForceUpdate(bool flag) => Show(panelForceUpdate, flag);

    /// <summary>
    /// Sets IsPanelOn while the review is open, so the back key does not bring up the exit dialog.
    /// </summary>
    public void TogglePanelAskReview(bool flag) => ShowUnshadowed(panelAskReview, flag);

    /// <summary>The name is asked for over the hero choice, which stays when the name's panel goes.</summary>
    public void TogglePanelUsername(bool flag)
    {
        ShowModal(panelUsername, flag);
        if (flag) DemandHeroChoice();
    }

    private void DemandHeroChoice()
    {
        TogglePanelHeroSelect(true);
        // Without its close button the hero window offers no way round the choice.
        heroSelectClose.SetActive(false);
    }

    private IEnumerable<Wait> HideCoverInSeconds(float delay)
    {
        yield return Wait.Seconds(delay);
        TogglePanelLoading(false);
    }
}
