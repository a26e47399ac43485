/*
 * Runs many rounds of random play and counts those that fail. Soak makes a Monkey for each round,
 * catches its failure so that the next round can go on, and gathers clicks and ledger totals over
 * all rounds. The log sink set at the start is what turns a logged error into a failure.
 */
using System.CommandLine;

namespace Vurodi.Workbench;

/// <summary>Sets the monkey on round after round, each with the next seed.</summary>
internal static class SoakCommand
{
    private const int ActionsPerRound = 5_000;

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds")
        {
            Description = $"Of {ActionsPerRound:N0} actions.",
            DefaultValueFactory = _ => 200,
        };
        var seed = new Option<int>("--seed") { Description = "Of the first round.", DefaultValueFactory = _ => 1 };

        var command = new Command("soak", "Plays a million random actions; a failure prints its seed.") { rounds, seed };
        command.SetAction(given => Soak(given.GetValue(seed), given.GetValue(rounds)));
        return command;
    }

    private static int Soak(int firstSeed, int rounds)
    {
        // The monkey earns warnings all the time, by restoring a copy that it never saved, for one.
        Log.Sink = (level, message, cause) =>
        {
            // Throwing here carries the error out through the code that logged it, with the logged
            // cause as the inner exception.
            if (level == LogLevel.Error) throw new InvalidOperationException(message, cause);
        };

        // Starts with every button name of the play scene; each round strikes out what it clicked,
        // and the rest is printed at the end.
        var unclicked = new SortedSet<string>(ScenePlayButtons.Table.Names);
        var totals = new LedgerTotals();
        var failures = 0;
        for (var round = 1; round <= rounds; round++)
        {
            // With a first seed of 1, round 37 plays seed 37, so --seed 37 --rounds 1 plays that
            // round alone.
            using var monkey = new Monkey(firstSeed + round - 1);
            try
            {
                monkey.Play(ActionsPerRound);
            }
            catch (InvalidOperationException fault)
            {
                // Other exception types are not caught and end the whole run.
                failures++;
                Console.Error.WriteLine($"{fault.Message}\n{fault.InnerException?.StackTrace}\n");
            }

            // A failed round still adds its clicks and totals up to the point of failure.
            unclicked.ExceptWith(monkey.Clicked.Keys);
            totals.Add(monkey.Totals);
            if (round % 10 == 0 || round == rounds)
                Console.WriteLine($"{round} rounds of {ActionsPerRound:N0} actions, {failures} failed");
        }

        Console.WriteLine($"The ledger, granted and spent:\n{totals}");
        Console.WriteLine($"Never clicked: {string.Join(", ", unclicked)}");
        // The exit code lets a script tell a run with failures from one without.
        return failures == 0 ? 0 : 1;
    }
}
