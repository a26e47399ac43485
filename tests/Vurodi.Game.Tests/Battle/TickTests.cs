/*
 * Counts ticks by hand to see when the game's timers fire: the regular save and, on a longer
 * check, the copy in the cloud folder.
 */
using Vurodi.Services;
using static Vurodi.Game.Tests.Fights;

namespace Vurodi.Game.Tests;

public sealed class TickTests
{
    [Fact]
    public void The_tick_saves_every_seven_minutes()
    {
        using var game = GameRig.Playing(state => state.Mighty());
        var saves = 0;
        game.State.Saving += () => saves++;

        // The first save only marks a starting point. From there 8,400 ticks over seven minutes
        // are 20 a second, and one more tick sets off the save.
        Ticks(game, until: () => saves == 1);
        Assert.Equal(8_401, Ticks(game, until: () => saves == 2));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_second_time_check_makes_a_cloud_copy_from_level_ten(int level, bool isCopied)
    {
        using var game = GameRig.Playing(state => state.AtLevel(level).Mighty());
        for (var tick = 0; tick < 2 * 12_001; tick++)
        {
            // No level is gained, for that makes copies of its own.
            game.State.XP[0] = 0;
            game.UI.CheckTimeLaps();
        }
        game.Run(1);
        Assert.Equal(isCopied, File.Exists(Path.Combine(game.Folder, new ServiceSettings().CloudFolder, "KvoCommon.json")));
    }
}
