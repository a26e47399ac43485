/*
 * Measures the game's rules without a window: how long a save takes, and how fast a simulated day
 * runs and what it leaves behind. Each bench plays in a GameRig of its own. Day warms the game up,
 * notes heap, scene objects, kills and mail, runs a day, and reports the differences.
 */
namespace Vurodi.Workbench;

/// <summary>The game with nothing drawn.</summary>
internal static class RulesBench
{
    private const int WarmingHours = 2;
    private const int Saves = 200;

    /// <summary>
    /// Concat begins the late game only after the early one has given its readings and disposed its
    /// game.
    /// </summary>
    public static IEnumerable<Reading> Days() => Day("early game", _ => { }).Concat(Day("late game", state => state.LateGame()));

    public static IEnumerable<Reading> Save()
    {
        using var game = GameRig.Playing(state => state.LateGame());

        // A folder in memory leaves the disk's flush out.
        var memory = Directory.Exists("/dev/shm") ? "/dev/shm" : game.Folder;
        var folder = Directory.CreateDirectory(Path.Combine(memory, Path.GetRandomFileName()));
        // Saves go to the temporary folder from here on, so this must come before the first timed
        // save.
        Device.DataFolder = folder.FullName;
        // ToList makes all the saves happen now, before the file's size is read and the folder
        // deleted.
        var times = Enumerable.Range(0, Saves).Select(_ => Timing.Of(() => game.State.Save())).ToList();
        var kilobytes = new FileInfo(Path.Combine(folder.FullName, KvoCommon.FileName)).Length / 1024;
        folder.Delete(recursive: true);
        return [new($"save with every bag full ({kilobytes} KB), median", times.Percentile(50), 10, "ms")];
    }

    private static IEnumerable<Reading> Day(string name, Action<KvoCommon> arrange)
    {
        using var game = GameRig.Playing(arrange, fighting: true);
        game.Records = false;
        // The warm-up keeps what the game builds up in its first hours out of the growth figures.
        game.Run(TimeSpan.FromHours(WarmingHours).TotalSeconds);

        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var objects = CountObjects();
        var killsBefore = game.State.LOG_HUNTING;
        var mailBefore = game.State.lstPostboxData.Count;
        var day = TimeSpan.FromDays(1);
        var took = Timing.Of(() => game.Run(day.TotalSeconds));
        // Both heap figures follow a forced collection, so garbage awaiting collection is not
        // taken for growth.
        var growth = (GC.GetTotalMemory(forceFullCollection: true) - heap) / Reading.Megabyte;
        var kills = game.State.LOG_HUNTING - killsBefore;
        var mail = game.State.lstPostboxData.Count - mailBefore;

        // A day is 86,400,000 ms, so the goal of 2000 is met when it runs in 43.2 s or less.
        var pace = day.TotalMilliseconds / took;
        yield return new($"{name}: a day of {kills:N0} kills, times real time", pace, 2000, "x") { MoreIsBetter = true };
        yield return new($"{name}: growth of the {heap / Reading.Megabyte:F0} MB heap, with {mail} new mails", growth, 1, "MB");
        yield return new($"{name}: growth of the {objects:N0} scene objects, mail aside",
            100.0 * (CountObjects() - objects) / objects, 1, "%");
    }

    private static int CountObjects() => Count(Stage.Root) + Count(Stage.Persistent);

    /// <summary>
    /// A mail item counts as nothing, along with its children, because new mails are reported by
    /// number instead.
    /// </summary>
    private static int Count(Node node) => node is PostboxUIItem ? 0 : 1 + node.Children.Sum(Count);
}
