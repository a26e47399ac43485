/*
 * Tests how a new player's name is cleaned, checked against the server and registered. Each test
 * gets its own launched game, which waits at the naming panel and is disposed afterwards. Enter
 * types into the field, confirms and gives the check a second to finish, while SlowTables holds or
 * fails the server's replies to bring about races and outages.
 */
namespace Vurodi.Game.Tests;

public sealed class NamingTests : IDisposable
{
    private readonly GameRig game = new GameRig().Launch();

    /// <summary>
    /// Other characters are removed before the length is checked: "a b" becomes two letters and is
    /// too short, "[ff0000]abcdef" becomes exactly 12, and the last case has 13.
    /// </summary>
    [Theory]
    [InlineData("Kim Min-su!", "KimMinsu")]
    [InlineData("김민수", "김민수")]
    [InlineData("[ff0000]abcdef", "ff0000abcdef")]
    [InlineData("a b", "")]
    [InlineData("abcdefghijklm", "")]
    public void A_name_is_3_to_12_letters_digits_or_syllables(string typed, string registered)
    {
        Enter(typed);

        Assert.Equal(registered, game.State.CHAR_NAME);
        Assert.Equal(registered == "" ? "Unavailable ID" : "ID Successfully Created", game.Toasts[^1]);
        Assert.Equal(registered == "", game.IsShown("Panel Username"));
    }

    [Fact]
    public void Enter_confirms_with_the_syllable_in_composition_and_the_name_survives_a_crash()
    {
        game.Type("김민");
        Keyboard.Compose("수");
        Keyboard.Enter();
        game.Run(seconds: 1);
        // Launches again without closing the game first, so the name must already have been saved.
        game.Launch();

        Assert.Equal("김민수", game.State.CHAR_NAME);
        var entry = Operator.Get(TableSchema.Nicknames, "김민수")!;
        Assert.Equal(Device.UniqueIdentifier, entry.Text("UDID"));
        Assert.Matches(@"^2027-03-10 12:00:\d\dZ$", entry.Text("RegisterDate"));
    }

    [Fact]
    public void A_name_taken_between_the_check_and_the_save_stays_with_its_holder()
    {
        var line = SlowTables.Under(game);
        line.Holds = true;
        Enter("Pip");
        // The rival's row arrives while the player's own check is still held, so the later save
        // must not overwrite it.
        Operator.Put(TableSchema.Nicknames, new TQNicknameEntity("rival", "today") { Nickname = "Pip" });
        line.Release();
        game.Run(seconds: 1);
        // The field still holds "Pip", so typing nothing submits the same name again.
        Enter("");

        Assert.Equal(["Unavailable ID", "Already existing ID"], game.Toasts.TakeLast(2));
        Assert.Equal(("", "rival"), (game.State.CHAR_NAME, Operator.Get(TableSchema.Nicknames, "Pip")!.Text("UDID")));
    }

    [Fact]
    public void A_failed_check_can_be_tried_again_but_a_slow_one_registers_no_second_name()
    {
        var line = SlowTables.Under(game);
        line.IsDown = true;
        Enter("Pip");
        Assert.Equal("Failed to check ID", game.Toasts[^1]);

        line.IsDown = false;
        line.Holds = true;
        Enter("");
        game.Run(seconds: 5);
        // Typing adds to what is in the field, which would make "Pippin". The check for "Pip" is
        // still pending, so this confirmation must start nothing.
        Enter("pin");
        line.Release();
        game.Run(seconds: 1);

        Assert.Equal("Pip", game.State.CHAR_NAME);
        Assert.Null(Operator.Get(TableSchema.Nicknames, "Pippin"));
    }

    [Fact]
    public void A_player_without_a_name_has_no_postbox_on_the_server()
    {
        // This entry has an empty nickname, the same as a player not yet named, and must not be
        // taken for that player's post.
        Operator.Put(TableSchema.Postbox, new PosboxEntity("GOLD_5000") { Nickname = "" });
        game.Restart();
        game.Run(seconds: 0.5);

        Assert.False(KvConst.POSTBOX_AWS_EXIST);
    }

    public void Dispose() => game.Dispose();

    private void Enter(string typed)
    {
        game.Type(typed);
        game.Click("Sprite CharName OK");
        game.Run(seconds: 1);
    }
}
