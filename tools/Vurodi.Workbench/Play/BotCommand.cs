/*
 * Plays a new game for each chosen hero and prints progress at even intervals of game time. Play
 * first has a Newcomer arrive and follow the guide, then hands the same game to a Bot, which plays
 * on from report to report. The heroes share one seed but not a game.
 */
using System.CommandLine;

namespace Vurodi.Workbench;

/// <summary>Lets the bot play new games, and tells how far it gets.</summary>
internal static class BotCommand
{
    private const int Reports = 6;

    public static Command Create()
    {
        var hours = new Option<double>("--hours")
        {
            Description = "Simulated hours for each hero.",
            DefaultValueFactory = _ => 24,
        };
        var heroes = new Option<int[]>("--hero") { DefaultValueFactory = _ => [Hero.Mage, Hero.Dusk, Hero.Hunter] };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // The accepted values are compared as typed text, hence strings for an option of integers.
        heroes.AcceptOnlyFromAmong("0", "1", "2");

        var command = new Command("bot", "Plays each hero from a new game by clicks alone.") { hours, heroes, seed };
        command.SetAction(given =>
        {
            foreach (var hero in given.GetValue(heroes)!) Play(hero, given.GetValue(hours), given.GetValue(seed));
        });
        return command;
    }

    private static void Play(int hero, double hours, int seed)
    {
        using var game = new GameRig(seed: seed) { Records = false };
        new Newcomer(game).Arrive(hero).FollowGuide();

        var bot = new Bot(game);
        var state = game.State;
        Console.WriteLine(Balance.HERO_NAME(hero));
        for (var report = 1; report <= Reports; report++)
        {
            // Targets are counted from the clock's zero, not from the last report: 24 hours make
            // stops at 4, 8 and so on up to 24. Subtracting the clock takes off time already spent
            // in the guide, and keeps an overrun in one stretch from delaying the later ones.
            bot.Play(TimeSpan.FromHours(hours * report / Reports) - TimeSpan.FromSeconds(Clock.Time));
            Console.WriteLine($"{Clock.Time / 3600,6:F1} h   level {state.HeroLevel,3}   floor {state.RANK_HIGHEST_FLOOR + 1,3}"
                + $"   power {state.BATTLE_POWER,9:N0}   gold {state.GOLD,13:N0}   defeats {bot.Defeats,4}");
        }
        Console.WriteLine($"  fought in: {string.Join(", ", bot.Modes)}");
    }
}
