namespace Vurodi.Rig;

// Finding the way back to the fight from wherever a player may be.
public sealed partial class GameRig
{
    private const float ClosingSeconds = 15;

    private static readonly string[] WaysOut =
        ["Close", "Cancel", "Later", "GameOver Confirm", "Simple Loot OK", "Reward Box OK", "Offline Reward OK"];

    /// <summary>The panels that lie over the main screen and take clicks away from it.</summary>
    public static IEnumerable<Panel> OpenPanels => Panel.BackToFront()
        .Where(panel => panel.Depth is > Depth.Notices and not Depth.Wallet)
        .Where(panel => panel.Tree(activeOnly: true).Any(node => node is Widget { TakesClicks: true }));

    /// <summary>Closes every panel by its own button. Fails when one stays.</summary>
    public void ClosePanels()
    {
        for (var limit = Clock.Time + ClosingSeconds; OpenPanels.Any(); Run(0.1))
        {
            if (Clock.Time > limit) throw new InvalidOperationException($"Still covered by {string.Join(", ", OpenPanels)}");

            var exits = Widgets.OfType<Button>()
                .Where(button => WaysOut.Any(way => button.Name.EndsWith(way, StringComparison.Ordinal)));
            if (exits.FirstOrDefault(CanClick) is { } exit) ClickAt(exit.CanvasPosition);
        }
    }
}
