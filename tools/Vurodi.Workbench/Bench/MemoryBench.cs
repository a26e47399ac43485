using System.Diagnostics;

namespace Vurodi.Workbench;

/// <summary>
/// The real program's memory on the main screen, and after a player has opened every panel of the window and each of its
/// tabs, round after round, while the hero fights.
/// </summary>
internal static class MemoryBench
{
    private const int Rounds = 3;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(0.4);
    private static readonly string[] NoPanel = ["Close", "Tiny", "Event"];

    public static IEnumerable<Reading> Measure()
    {
        var route = Route();
        using var rig = new GameRig();
        FileManager.JsonSaveData(KvoCommon.FileName, States.Settled());
        using var display = new VirtualDisplay();
        using var game = new GameProcess(rig.Folder, display);
        game.WaitForLog($"{Scenes.Play} drawn");
        Thread.Sleep(Settling);
        yield return new("resident memory on the main screen, in the window", Resident(game.Process), 250, "MB");

        for (var round = 0; round < Rounds; round++)
        {
            foreach (var (point, wait) in route)
            {
                Thread.Sleep(wait + Slack);
                display.Click(point);
            }
        }
        Thread.Sleep(Settling / 4);
        yield return new($"resident memory after every screen, {Rounds} times over", Resident(game.Process), 300, "MB");
    }

    private static double Resident(Process process)
    {
        process.Refresh();
        return process.WorkingSet64 / Reading.Megabyte;
    }

    /// <summary>The clicks, found in a game of its own, that open each panel and tab and close it again.</summary>
    private static List<(Vector2 Point, TimeSpan Wait)> Route()
    {
        using var map = GameRig.Playing();
        var route = new List<(Vector2, TimeSpan)>();
        var last = Clock.Time;
        map.Clicked += point =>
        {
            route.Add((point, TimeSpan.FromSeconds(Clock.Time - last)));
            last = Clock.Time;
        };

        var menus = ScenePlayButtons.Table.Names
            .Where(name => name.StartsWith("Sprite Menu ", StringComparison.Ordinal) && !NoPanel.Any(name.EndsWith));
        foreach (var menu in menus.Where(map.CanClick).ToList())
        {
            map.Click(menu);
            map.Run(1.1);
            var tabs = GameRig.Widgets.OfType<Button>().Select(button => button.Name).Where(name => name.Contains(" Tab "));
            foreach (var tab in tabs.Distinct().ToList().Where(map.CanClick)) map.Click(tab);
            map.ClosePanels();
        }
        return route;
    }
}
