/*
 * Runs the benchmarks listed in one table and prints their readings under a heading that names the
 * system, core count and runtime. Create builds the command line and takes the names that --only
 * accepts from the same table. Run then filters the table, passes over window benchmarks where
 * there is no Linux, and prints whatever each row's function returns.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Vurodi.Workbench;

/// <summary>Measures how fast and how light the game is, and prints each figure beside its goal.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// Rows run in this order, whatever order --only names them in. A new row becomes a valid
    /// --only value by itself.
    /// </summary>
    private static readonly (string Name, bool NeedsWindow, Func<IEnumerable<Reading>> Measure)[] Benches =
    [
        ("day", false, RulesBench.Days),
        ("save", false, RulesBench.Save),
        ("program", true, ProgramBench.Measure),
        ("processor", true, ProcessorBench.Measure),
        ("frames", true, FrameBench.Measure),
        ("memory", true, MemoryBench.Measure),
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Only these benchmarks.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. Benches.Select(bench => bench.Name)]);

        var command = new Command("bench", "Prints the figures of speed and memory beside their goals.") { only };
        command.SetAction(given => Run(given.GetValue(only) ?? []));
        return command;
    }

    private static void Run(string[] only)
    {
        var machine = $"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores";
        Console.WriteLine($"{machine}, {RuntimeInformation.FrameworkDescription}");
        // An empty list of names means no filter, so each row runs.
        foreach (var (name, needsWindow, measure) in Benches.Where(bench => only is [] || only.Contains(bench.Name)))
        {
            if (needsWindow && !OperatingSystem.IsLinux())
            {
                Console.WriteLine($"{name}: not measured, since it needs Xvfb");
                continue;
            }

            foreach (var reading in measure()) Console.WriteLine(reading);
        }
    }
}
