namespace Vurodi.Game;

// The panels that offer a reward for watching a video.
public sealed partial class ScenePlayUI
{
    private readonly Panel panelBuff = new("Panel Buff", Depth.Window);
    private readonly Panel panelGemsFree = new("Panel Gems Free", Depth.Window);
    private readonly List<AdsTimer> adTimers = [];

    public void TogglePanelBuff(bool flag) => ShowPlainPanel(panelBuff, flag);

    public void TogglePanelGemsFree(bool flag) => ShowPlainPanel(panelGemsFree, flag);

    /// <summary>Starts a cooldown on every button that offers its video.</summary>
    internal void StartAdTimers<T>() where T : AdsTimer
    {
        foreach (var timer in adTimers.OfType<T>()) timer.StartTimer();
    }

    private void ShowPlainPanel(Panel panel, bool flag)
    {
        if (flag) CheckQuestUI();
        ShowUnshadowed(panel, flag);
    }
}
