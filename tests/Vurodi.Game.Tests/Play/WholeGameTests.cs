/*
 * Lets automatic players loose on the whole game and checks how far they get. One bot takes a
 * newcomer through two hours, another takes a strong hero through half an hour, and a seeded
 * monkey performs 2,000 actions, where an exception fails the test.
 */
using static Vurodi.Game.KvConst;

namespace Vurodi.Game.Tests;

/// <summary>Short rounds of what <c>./dev bot</c> and <c>./dev soak</c> do at length.</summary>
public sealed class WholeGameTests
{
    [Theory]
    [InlineData(Hero.Mage)]
    [InlineData(Hero.Dusk)]
    [InlineData(Hero.Hunter)]
    public void A_sensible_player_gets_somewhere_in_two_hours(int hero)
    {
        using var game = new GameRig { Records = false };
        new Newcomer(game).Arrive(hero).FollowGuide();
        var bot = new Bot(game);

        bot.Play(TimeSpan.FromHours(2));

        Assert.InRange(game.State.HeroLevel, 12, 30);
        Assert.InRange(game.State.RANK_HIGHEST_FLOOR, 20, 60);
        // The first set is the one that must be contained; the bot may have entered other modes as
        // well.
        Assert.Superset(new HashSet<GAME_MODE> { GAME_MODE.CONQUER, GAME_MODE.MINE, GAME_MODE.DUNGEON }, bot.Modes);
        Assert.Contains(BoxStatus.Claimed, game.State.QUEST_BOX_STATUS);
    }

    [Fact]
    public void A_veteran_gets_into_every_mode_and_back_to_the_stages()
    {
        using var game = GameRig.Playing(
            state => state.Outfitted().AtLevel(99, stage: 20).Mighty().WithTickets(), fighting: true);
        var bot = new Bot(game);

        bot.Play(TimeSpan.FromMinutes(30));

        // Expects the enum's values without PVP, so a mode added to GAME_MODE fails here until the
        // bot enters it.
        Assert.Equal(Enum.GetValues<GAME_MODE>().Except([GAME_MODE.PVP]), bot.Modes);
        Assert.True(game.State.HeroStage > 20);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void No_order_of_clicks_keys_and_restarts_breaks_the_game(int seed)
    {
        using var monkey = new Monkey(seed);

        monkey.Play(actions: 2_000);

        // A monkey stuck on one screen would break nothing and pass.
        Assert.True(monkey.Clicked.Count > 20, "The monkey hardly got past the first screen");
    }
}
