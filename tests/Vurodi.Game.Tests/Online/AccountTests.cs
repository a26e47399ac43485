using Vurodi.Services;

namespace Vurodi.Game.Tests;

public sealed class AccountTests
{
    [Fact]
    public void A_cloud_copy_restores_onto_an_empty_data_folder_at_most_once_in_ten_minutes()
    {
        byte[] copy;
        using (var old = GameRig.Playing(state => state.AtLevel(42)))
        {
            old.UI.SaveGameData();
            old.Run(seconds: 0.2);
            copy = File.ReadAllBytes(CloudFile(old));
        }

        using var game = new GameRig(seed: 2).Launch();
        File.WriteAllBytes(CloudFile(game), copy);
        KvSocial.LoadFromCloud();
        game.Run(seconds: 0.2);
        game.WaitForPlayScene();
        Assert.Equal(("Nightwarden", 42), (game.State.CHAR_NAME, game.State.HeroLevel));

        game.Restart();
        Restore(game);
        Assert.Contains("[Limit] Only once per 10 mins", game.Toasts);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"GOLD":7,"LV":"high"}""")]
    public void A_copy_that_is_missing_or_no_state_changes_nothing(string? copy)
    {
        using var game = GameRig.Playing();
        if (copy is not null) File.WriteAllText(CloudFile(game), copy);
        var before = game.State.ToJson();
        Restore(game);

        Assert.Equal("Failed to load data [Code:4]", game.Toasts[^1]);
        Assert.Equal(before, game.State.ToJson());
        Assert.False(game.IsShown("Panel Loading"));
    }

    [Fact]
    public void A_restore_that_could_not_be_saved_is_refused_and_the_fight_goes_on()
    {
        using var game = GameRig.Playing(fighting: true);
        game.UI.SaveGameData();
        game.Run(seconds: 0.2);
        game.State.CHAR_NAME = "Latecomer";
        Directory.CreateDirectory(SafeFile.TemporaryPath(Path.Combine(game.Folder, KvoCommon.FileName)));
        Restore(game);

        Assert.Equal(("Latecomer", "Failed to load data [Code:4]"), (game.State.CHAR_NAME, game.Toasts[^1]));
        var kills = game.State.LOG_HUNTING;
        game.RunUntil(() => game.State.LOG_HUNTING > kills);
    }

    [Fact]
    public void A_cloud_folder_that_cannot_be_opened_fails_the_restore_and_not_the_game()
    {
        using var game = GameRig.Playing();
        File.WriteAllText(CloudFolder(game), "in the way");
        game.UI.SaveGameData();
        Restore(game);

        Assert.Equal("Failed to load data [Code:3]", game.Toasts[^1]);
    }

    [Theory]
    [InlineData("empty", true)]
    [InlineData(KvSocial.leaderBoardLevel, false)]
    public void The_accounts_screen_shows_one_board_or_all(string id, bool showsPower)
    {
        using var game = GameRig.Playing();
        KvSocial.SendBoardHighestLevel(1111);
        KvSocial.SendBoardBattlePower(98_765_432);
        KvSocial.ShowLeaderBoard(id);
        game.Step();

        Assert.Equal((true, showsPower), (game.Shows("1,111"), game.Shows("98,765,432")));
        game.Click("Account Scores Close");
        Assert.False(game.Shows("1,111"));
    }

    private static string CloudFolder(GameRig game) => Path.Combine(game.Folder, new ServiceSettings().CloudFolder);

    private static string CloudFile(GameRig game) =>
        Path.Combine(Directory.CreateDirectory(CloudFolder(game)).FullName, "KvoCommon.json");

    private static void Restore(GameRig game)
    {
        game.Click("Sprite Menu Setting", "Sprite Restore", "Sprite Recovery Confirm");
        game.Run(seconds: 0.5);
    }
}
