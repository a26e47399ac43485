/*
 * Checks that dropping gear, saving and loading work before the native drawing library is in the
 * process, and that capturing a frame brings it in. The modules are those of the whole process, so
 * the steps must run where nothing has drawn before.
 */
using System.Diagnostics;

namespace Vurodi.Game.Tests;

public sealed class DrawingLibraryTests
{
    [Fact]
    public void The_rules_run_without_the_drawing_library_which_comes_with_the_first_frame()
    {
        Assert.Equal(["rules: not loaded", "a frame: loaded"], Alone.Run(RulesThenAFrame));
    }

    public static IEnumerable<string> RulesThenAFrame()
    {
        var folder = Directory.CreateTempSubdirectory("vurodi-").FullName;
        Chance.Seed(1);
        var state = Singleton<KvoCommon>.Use(new KvoCommon());
        state.LV[state.CURRENT_CHAR_IDX] = 30;
        var gear = Balance.DropGear(30, GearClass.Common, forceDrop: true, fixClass: -1);
        FileManager.JsonSaveData(folder, KvoCommon.FileName, state);
        var loaded = FileManager.JsonLoadData<KvoCommon>(folder, KvoCommon.FileName)!;
        Directory.Delete(folder, recursive: true);
        // The answer has to be taken before Capture below. Comparing the battle power makes sure
        // that the rules and the save really ran.
        yield return $"rules: {Loaded(gear != "" && loaded.BATTLE_POWER == state.BATTLE_POWER)}";

        using var frame = Renderer.Capture(64, 36);
        yield return $"a frame: {Loaded(true)}";
    }

    private static string Loaded(bool ruled) => !ruled
        ? "the rules failed"
        : Process.GetCurrentProcess().Modules.Cast<ProcessModule>().Any(module => module.ModuleName.Contains("libSkiaSharp"))
            ? "loaded"
            : "not loaded";
}
