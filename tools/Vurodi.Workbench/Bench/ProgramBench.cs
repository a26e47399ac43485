/*
 * Starts the real program on a heavy save and reports its start-up times, peak memory and idle
 * processor load. Measure is an iterator whose steps depend on their order: the log milestones
 * come first, then peak memory after a spell in the window, and last the load once the window is
 * unmapped. The save must be written before the process starts, since the program works from the
 * rig's folder.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Vurodi.Workbench;

/// <summary>The real program on a late-game save, watched from outside.</summary>
internal static class ProgramBench
{
    private static readonly TimeSpan Spell = TimeSpan.FromSeconds(30);

    public static IEnumerable<Reading> Measure()
    {
        using var rig = new GameRig();
        FileManager.JsonSaveData(KvoCommon.FileName, States.Settled().LateGame());
        using var display = new VirtualDisplay();
        using var game = new GameProcess(rig.Folder, display);

        yield return new("first frame", SecondsUntil(game, "First frame"), 1.5, "s");
        yield return new("playable, with every picture of the first screen", SecondsUntil(game, $"{Scenes.Play} drawn"), 4, "s");

        Thread.Sleep(Spell);
        // Process caches its memory figures, so they are refreshed before the peak is read.
        game.Process.Refresh();
        yield return new("resident memory in the window, at its peak",
            game.Process.PeakWorkingSet64 / Reading.Megabyte, 300, "MB");

        // With no window manager to ask, unmapping is what minimising comes to.
        display.DoToWindow("windowunmap --sync");
        // Ten seconds pass so that the work of hiding the window stays out of the load.
        Thread.Sleep(Spell / 3);
        yield return new("processor while minimised, of one core", 100 * Load(game.Process), 2, "%");
    }

    private static double SecondsUntil(GameProcess game, string milestone)
    {
        game.WaitForLog($"{milestone} after");
        // The time is the program's own, not this process's: "First frame after 850 ms" gives
        // 0.85.
        return double.Parse(Regex.Match(game.Log, $@"{milestone} after (\d+) ms").Groups[1].Value) / 1000;
    }

    private static double Load(Process process)
    {
        var before = process.TotalProcessorTime;
        Thread.Sleep(Spell);
        process.Refresh();
        return (process.TotalProcessorTime - before) / Spell;
    }
}
