using static Vurodi.Game.Tests.Fights;

namespace Vurodi.Game.Tests;

/// <summary>A new scene after a hero change, a restart or a restore, and the monster that the last one left behind.</summary>
public sealed class SceneStartTests
{
    /// <summary>The stage that the restarted hero fights at, whose monsters are of levels 37 to 40.</summary>
    private const int RestartStage = 40;

    /// <summary>The letters that the trade of experience asks for, from the first to the last.</summary>
    private static readonly int[] TradeOfExperience = [2, 5, 3, 2, 4];

    private static readonly Dictionary<string, Func<GameRig>> NewScenes = new()
    {
        ["hero change"] = () =>
        {
            var game = Facing(state =>
            {
                GiveLettersForTwoTrades(state.AtLevel(250, stage: 299).WithTickets());
                (state.LV[Hero.Dusk], state.BOSS_CHALLENGE_AVAILABLE[Hero.Dusk]) = (60, true);
            });
            game.Click("Sprite Profile Frame", "Sprite Hero Select 2", "Sprite Select Confirm");
            game.WaitForPlayScene();
            return game;
        },
        ["restart in a dungeon"] = () =>
        {
            var game = InDungeon28();
            game.Restart();
            return game;
        },
        ["cloud restore of a copy made in a dungeon"] = () =>
        {
            var game = InDungeon28();
            game.UI.SaveGameData();
            game.Run(0.2);
            game.Click("Sprite Menu Setting", "Sprite Restore", "Sprite Recovery Confirm");
            game.WaitForPlayScene();
            return game;
        },
    };

    public static TheoryData<string> EveryNewScene => [.. NewScenes.Keys];

    [Theory]
    [MemberData(nameof(EveryNewScene))]
    public void From_its_first_frame_a_scene_prices_by_the_monster_that_it_then_meets(string how)
    {
        using var game = NewScenes[how]();
        Assert.False(game.UI.isBattling);
        Assert.True(game.Shows("IS READY") && game.CanClick("Sprite BossChallenge"));

        var atOnce = PaidXp(game);
        game.RunUntil(() => game.UI.isBattling);
        var stage = game.State.HeroStage;
        Assert.InRange(game.State.MobLV, Math.Max(1, stage - 3), Math.Max(1, stage));
        Assert.Equal(atOnce, PaidXp(game));
    }

    [Fact]
    public void A_trade_at_once_after_a_hero_change_pays_by_the_arriving_heros_stage()
    {
        using var game = NewScenes["hero change"]();
        game.Click("Sprite Menu Swap", "Sprite Trade Confirm 6");
        Assert.Equal(490 * 4, game.State.XP[Hero.Dusk]);
    }

    /// <summary>The experience that a boss rush and then the trade of experience pay.</summary>
    private static (long BossRush, long Trade) PaidXp(GameRig game)
    {
        var xp = game.State.XP[game.State.CURRENT_CHAR_IDX];
        game.Click("Sprite Battle BossRush");
        var bossRush = game.State.XP[game.State.CURRENT_CHAR_IDX] - xp;
        game.Click("Sprite Menu Swap", "Sprite Trade Confirm 6");
        game.ClosePanels();
        return (bossRush, game.State.XP[game.State.CURRENT_CHAR_IDX] - xp - bossRush);
    }

    private static void GiveLettersForTwoTrades(KvoCommon state)
    {
        foreach (var (letter, count) in TradeOfExperience.Index()) state.WithLoot(LootId.LetterM + letter, 2 * count);
    }

    private static GameRig InDungeon28()
    {
        // The last wave's kill readies the boss, and then begins the dungeon.
        var game = Facing(state =>
        {
            GiveLettersForTwoTrades(state.AtLevel(140, RestartStage).WithTickets().Mighty());
            state.WAVE_COUNT_NORMAL[0] = Balance.GET_WAVE_NORMAL(RestartStage);
        });
        game.Click("Sprite Menu Battle", "Sprite Battle Mode 5", "Sprite Dungeon Enter 28");
        game.Run(0.6);
        Kill(game);
        Ticks(game, until: () => game.UI.isBattling);
        Assert.InRange(game.State.MobLV, 8 * 27 + 18, 8 * 27 + 22);
        return game;
    }
}
