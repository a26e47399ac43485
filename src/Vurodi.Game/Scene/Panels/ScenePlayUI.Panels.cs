namespace Vurodi.Game;

// What all panels share: joining the scene, the shadow, and sliding away.
public sealed partial class ScenePlayUI
{
    private readonly Panel panelShadow = new("Panel Shadow");
    private readonly Tw_Alpha shadowFade = new();
    private readonly List<Panel> modalPanels = [];
    private readonly List<Panel> unshadowedPanels = [];

    /// <summary>A modal panel is open, so the back key does not ask about quitting.</summary>
    public bool IsPanelOn { get; set; }

    private bool IsUnshadowedPanelOpen => unshadowedPanels.Exists(panel => panel.ActiveSelf);

    public void TogglePanelShadow(bool flag, int depthOfMaster)
    {
        IsPanelOn = flag;
        if (flag) panelShadow.Depth = depthOfMaster - 1;

        // A shadow that was fading out is needed again.
        if (flag && panelShadow.ActiveSelf && !panelShadow.Responds) shadowFade.ShowTween();
        panelShadow.Responds = true;
        panelShadow.SetActive(flag);
    }

    /// <summary>Has no effect: every panel is closed by its own toggle.</summary>
    public void HideAllPanels()
    {
    }

    /// <summary>Shows or hides a panel at once. One that is shown while it slides out comes back.</summary>
    private static void Show(Panel panel, bool flag)
    {
        if (flag) panel.GetComponent<PanelSlide>()?.Recall();
        panel.SetActive(flag);
    }

    /// <summary>The fight goes on beneath the panels, so those that show its stock or the hero's level read them again.</summary>
    private void FollowOpenPanels()
    {
        if (panelDismantle.ActiveSelf) ShowMetalStock();
        if (panelRelicCraft.ActiveSelf) ShowRelicOffers();
        if (panelInvenL.ActiveSelf) ShowAttributes();
    }

    private static void SlideOut(Panel panel) => panel.GetComponent<PanelSlide>()!.Shutdown();

    /// <summary>The shadow always lies beneath the topmost modal panel that is still open.</summary>
    private void ShowModal(Panel panel, bool flag)
    {
        Show(panel, flag);
        if (flag && !modalPanels.Contains(panel)) modalPanels.Add(panel);
        PlaceShadow();
    }

    /// <summary>For panels that count as open but bring no shadow.</summary>
    private void ShowUnshadowed(Panel panel, bool flag)
    {
        Show(panel, flag);
        if (flag && !unshadowedPanels.Contains(panel)) unshadowedPanels.Add(panel);
        IsPanelOn = panelShadow.ActiveSelf || IsUnshadowedPanelOpen;
    }

    private void PlaceShadow()
    {
        var top = modalPanels.Where(panel => panel.ActiveSelf).MaxBy(panel => panel.Depth);
        TogglePanelShadow(top is not null, top?.Depth ?? 0);
        IsPanelOn |= IsUnshadowedPanelOpen;
    }

    private void SlideOutModal(Panel panel)
    {
        if (!panel.ActiveSelf || !panel.Responds) return;

        SlideOut(panel);
        if (modalPanels.Exists(other => other.ActiveSelf && other.Responds)) return;

        panelShadow.Responds = false;
        shadowFade.HideTween();
    }

    private void AddPanel(Panel panel, params IEnumerable<Node> contents) => uiRoot.Add(panel.Hidden().With(contents));

    private void AddSlidingPanel(Panel panel, PanelSlide slide, params IEnumerable<Node> contents)
    {
        AddPanel(panel, contents);
        panel.AddComponent(slide).Park();
    }

    private void AddPopup(Panel panel, params IEnumerable<Node> contents)
    {
        AddPanel(panel, contents);
        panel.Scale = Vector2.Zero;
        panel.AddComponent(new Popup { startDelay = 0 });
    }

    private void BuildShadow() => AddPanel(panelShadow, Veil().Named("goShadow").Carrying(shadowFade));
}
