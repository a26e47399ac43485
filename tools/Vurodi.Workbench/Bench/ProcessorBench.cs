/*
 * Measures the share of one core that the real program uses while its window is visible, once for
 * each display size. Measure turns each size into a Reading, and Load starts a fresh save, display
 * and program for it, lets the program settle and compares its processor time across a fixed
 * spell.
 */
namespace Vurodi.Workbench;

/// <summary>The real program, a named player fighting early stages in plain view, watched from outside.</summary>
internal static class ProcessorBench
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Spell = TimeSpan.FromSeconds(60);

    private static readonly (int Width, int Height, double Goal)[] Sizes = [(1280, 720, 30), (1920, 1080, 45)];

    /// <summary>
    /// Select is lazy, so the sizes are measured one after another as the readings are enumerated.
    /// </summary>
    public static IEnumerable<Reading> Measure() => Sizes.Select(size =>
        new Reading($"processor while visible at {size.Width}x{size.Height}, of one core",
            100 * Load(size.Width, size.Height), size.Goal, "%"));

    private static double Load(int width, int height)
    {
        using var rig = new GameRig();
        FileManager.JsonSaveData(KvoCommon.FileName, States.Settled());
        using var display = new VirtualDisplay(width, height);
        using var game = new GameProcess(rig.Folder, display);
        game.WaitForLog($"{Scenes.Play} drawn");
        Thread.Sleep(Settling);

        game.Process.Refresh();
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(Spell);
        game.Process.Refresh();
        // For example, 18 s of processor time over the 60 s spell gives 0.3, reported as 30 %.
        return (game.Process.TotalProcessorTime - before) / Spell;
    }
}
