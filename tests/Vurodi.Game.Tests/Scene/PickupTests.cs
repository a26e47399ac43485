/*
 * Checks that pickups fly to their targets and that diamonds are credited when they arrive,
 * neither sooner nor twice. Drop puts pickups into the scene's field, the tests let time pass, and
 * Flying then tells how many are still on their way.
 */
namespace Vurodi.Game.Tests;

public sealed class PickupTests
{
    private static PickupField Field => Stage.Root.Find<PickupField>()!;

    private static int Flying => Field.Children.Count(child => child is { ActiveSelf: true, Tag: not "" });

    /// <summary>
    /// The steps range from 1/144 of a second to 2 seconds, where the six seconds take three
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 30f)]
    [InlineData(2)]
    public void Each_diamond_is_credited_on_arrival_at_any_frame_rate_and_when_reused(float frameSeconds)
    {
        using var game = GameRig.Playing(state => state.DIA_LOCK = 0);

        for (var round = 0; round < 2; round++)
        {
            Drop(Field.goDiamond, 10);
            // Nothing is credited at the drop: the second round still holds 10 here and reaches 20
            // on arrival.
            Assert.Equal(10 * round, game.State.DIA_LOCK);
            for (var seconds = 0f; seconds < 6; seconds += frameSeconds) GameLoop.Step(frameSeconds);
            Assert.Equal((10 * round + 10, 0, 0), (game.State.DIA_LOCK, Flying, game.UI.pending.Count));
        }
    }

    [Fact]
    public void Diamonds_in_flight_are_neither_lost_by_a_quit_nor_doubled_by_a_save()
    {
        using var game = GameRig.Playing(state => state.DIA_LOCK = 0);

        Drop(Field.goDiamond, 3);
        game.Run(seconds: 0.3);
        // Saves while three diamonds are in the air; they must still add up to 3, not 6.
        game.UI.SaveGameData();
        game.Run(seconds: 3);
        Assert.Equal((3, 0), (game.State.DIA_LOCK, Flying));

        Drop(Field.goDiamond, 4);
        // Quits with four in flight, and 3 + 4 = 7 must be there after the restart.
        game.Restart();
        game.Run(seconds: 3);
        Assert.Equal(7, game.State.DIA_LOCK);
    }

    [Fact]
    public void Coins_and_mana_potions_are_collected_and_grant_nothing()
    {
        using var game = GameRig.Playing(state => (state.GOLD, state.DIA_LOCK) = (0, 0));

        game.UI.AddGold(100, isAnim: true);
        Drop(Field.goPotionMP, 1);
        // The gold sends out seven coins, and the potion makes eight.
        Assert.Equal(8, Flying);

        game.Run(seconds: 3);
        Assert.Equal((0, 100, 0), (Flying, game.State.GOLD, game.State.DIA_LOCK));
    }

    [Fact]
    public void A_pickup_without_a_collector_stays_on_its_target()
    {
        using var game = GameRig.Playing();

        var potion = GameObjectUtil.Instantiate(Field.goPotionHP, Vector2.Zero, Field);
        game.Run(seconds: 3);

        Assert.Equal((true, Canvas.FromWorld(0.73f, 0.4f)), (potion.IsLive, potion.CanvasPosition));
    }

    private static void Drop(Template pickup, int count)
    {
        for (var i = 0; i < count; i++) GameObjectUtil.Instantiate(pickup, Vector2.Zero, Field);
    }
}
