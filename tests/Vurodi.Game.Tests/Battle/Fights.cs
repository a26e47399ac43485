/*
 * Moves a fight on by calling CheckTimeLaps directly, so that ticks can be counted. Kill and Fall
 * first tick on to a fight if none is under way, then set both sides so that a single blow decides
 * it.
 */
namespace Vurodi.Game.Tests;

/// <summary>Drives the fight of a game whose tick is held.</summary>
internal static class Fights
{
    /// <summary>A game held at the start of its first fight.</summary>
    public static GameRig Facing(Action<KvoCommon> arrange)
    {
        var game = GameRig.Playing(arrange);
        Ticks(game, until: () => game.UI.isBattling);
        return game;
    }

    public static void Kill(GameRig game)
    {
        Ticks(game, until: () => game.UI.isBattling);
        game.State.MobHP = 1;
        // With no defence or evasion left, the one attack is meant to land and kill.
        game.State.MobDEF = game.State.MobMDEF = game.State.MobEVA = 0;
        game.UI.BattlePlayerAttack();
    }

    public static void Fall(GameRig game)
    {
        Ticks(game, until: () => game.UI.isBattling);
        game.State.HP = 1;
        (game.State.MobATK, game.State.MobHIT) = (1_000_000, 1_000_000_000);
        game.UI.BattleMonsterAttack();
    }

    /// <summary>
    /// Tests the condition before each tick, so one that already holds gives 0.
    /// </summary>
    public static int Ticks(GameRig game, Func<bool> until)
    {
        var ticks = 0;
        for (; !until(); ticks++)
        {
            // Fails the test instead of hanging when the condition never comes true.
            Assert.True(ticks < 100_000);
            game.UI.CheckTimeLaps();
        }
        return ticks;
    }
}
