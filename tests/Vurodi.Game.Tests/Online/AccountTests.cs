/*
 * Tests saving to and restoring from the account's cloud copy, along with failed sign-ins and the
 * account's score screen. The cloud is a folder inside the game's own data folder, so a test can
 * plant, spoil or block a copy with plain file calls. CopyOfLevel makes a real copy by saving in a
 * separate game, CloudFile says where it belongs, and Restore clicks through the settings and
 * waits for the outcome. Failures are forced by putting a folder where a file is needed, or the
 * reverse.
 */
using Vurodi.Services;

namespace Vurodi.Game.Tests;

public sealed class AccountTests
{
    [Fact]
    public void A_cloud_copy_restores_onto_an_empty_data_folder_at_most_once_in_ten_minutes()
    {
        // The helper's game is disposed before the next one is created, so only the bytes carry
        // over.
        var copy = CopyOfLevel(42);
        using var game = new GameRig(seed: 2);
        File.WriteAllBytes(CloudFile(game), copy);
        new Newcomer(game).Arrive(Hero.Dusk).FollowGuide();
        Restore(game);
        game.WaitForPlayScene();
        Assert.Equal(("Nightwarden", 42), (game.State.CHAR_NAME, game.State.HeroLevel));

        // The limit has to survive a restart, so it cannot live in memory alone.
        game.Restart();
        Restore(game);
        Assert.Contains("[Limit] Only once per 10 mins", game.Toasts);
    }

    [Fact]
    public void A_player_who_has_played_before_restores_from_the_naming_panel_and_takes_no_new_name()
    {
        var copy = CopyOfLevel(42);
        using var game = new GameRig(seed: 2);
        File.WriteAllBytes(CloudFile(game), copy);
        game.Launch();
        Assert.False(game.CanClick("Sprite Menu Setting"));
        game.Click("Sprite CharName Restore", "Sprite Recovery Confirm");
        game.WaitForPlayScene();

        Assert.Equal(("Nightwarden", 42), (game.State.CHAR_NAME, game.State.HeroLevel));
        // The name comes with the restored state, and restoring must not register it on the server
        // a second time.
        Assert.Null(Operator.Get(TableSchema.Nicknames, "Nightwarden"));
        Assert.False(game.IsShown("Panel Username") || game.IsShown("Panel Hero Select") || game.IsShown("Panel Guide"));
        game.RunUntil(() => game.State.LOG_HUNTING > 0);
    }

    [Fact]
    public void A_restore_that_cannot_be_saved_is_taken_back_and_the_fight_goes_on()
    {
        var copy = CopyOfLevel(42);
        using var game = GameRig.Playing(state => state.Outfitted(each: 2).Mighty(), fighting: true);
        File.WriteAllBytes(CloudFile(game), copy);
        // A folder at the temporary path keeps the save from writing its file there, so the
        // restored state cannot reach the disk.
        Directory.CreateDirectory(SafeFile.TemporaryPath(Path.Combine(game.Folder, KvoCommon.FileName)));
        var level = game.State.HeroLevel;
        Restore(game);

        Assert.Contains(game.Toasts, toast => toast.Contains("could not be saved"));
        // The ten-minute mark is taken back together with the state, so a failed restore does not
        // use up the player's turn.
        Assert.Equal((level, false), (game.State.HeroLevel, game.State.RECOVERY_IN_10MINS));
        Assert.False(game.IsShown("Panel Loading"));

        var kills = game.State.LOG_HUNTING;
        game.RunUntil(() => game.State.LOG_HUNTING > kills);
        Invariants.CheckState(game);
    }

    [Fact]
    public void A_failed_sign_in_is_told_and_the_game_is_played_without_the_account()
    {
        using var game = GameRig.Playing();
        var accountFile = Path.Combine(game.Folder, ServiceSetup.AccountFile);
        // The handle shares nothing, so the restarted game cannot open its account file while this
        // test holds it.
        using var inUse = File.Open(accountFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        game.Restart();
        game.UI.SaveGameData();
        game.RunUntil(() => game.State.LOG_HUNTING > 0);

        Assert.Contains("Failed to login to Google", game.Toasts);
        // CloudFile creates the folder but not the file, so asking for the path does not spoil
        // this check.
        Assert.False(File.Exists(CloudFile(game)));
    }

    /// <summary>
    /// Null leaves the file out altogether. The last case is valid JSON, but its level is text
    /// where a number belongs.
    /// </summary>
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
        // Gives the upload time to finish, so that a good copy exists before the name is changed.
        game.Run(seconds: 0.2);
        // The new name is in memory but not in the copy, so it would be lost if the restore went
        // ahead.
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
        // A file takes the folder's place. The path comes from CloudFolder because CloudFile would
        // create the folder first. The toast then carries code 3, where an unusable copy gives
        // code 4.
        File.WriteAllText(CloudFolder(game), "in the way");
        game.UI.SaveGameData();
        Restore(game);

        Assert.Equal("Failed to load data [Code:3]", game.Toasts[^1]);
    }

    /// <summary>
    /// The id "empty" matches no single board and brings up all scores, while a board's own id
    /// shows that board alone.
    /// </summary>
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

    private static byte[] CopyOfLevel(int level)
    {
        using var game = GameRig.Playing(state => state.AtLevel(level));
        game.UI.SaveGameData();
        game.Run(seconds: 0.2);
        return File.ReadAllBytes(CloudFile(game));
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
