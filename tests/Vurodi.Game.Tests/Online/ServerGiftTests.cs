/*
 * Checks that gifts left for a character in the server's postbox table are read, listed and
 * granted exactly once, whatever interrupts the claim. The constructor puts a list in the table,
 * restarts the game on a SlowTables line so that the sign-in finds it, and notes the gold and
 * diamonds that Gained subtracts. A test then claims through the postbox panel while the line is
 * held, cut or answered in the middle of a reload. Send and Operator reach the tables behind that
 * line, so they work even when the game cannot. Relaunch stands for a crash and shows what was
 * really saved.
 */
namespace Vurodi.Game.Tests;

public sealed class ServerGiftTests : IDisposable
{
    private const string Gifts = "GOLD_5000!REALDIA_30";

    private readonly GameRig game = GameRig.Playing();
    /// <summary>
    /// The line made in the set-up. A test that relaunches and then needs to hold or cut the line
    /// must use Line instead.
    /// </summary>
    private readonly SlowTables line;
    private readonly (long Gold, int Diamonds) before;

    /// <summary>
    /// The order matters: the list must be in the table before the restart signs in, and the
    /// amounts are noted after it, from the state the tests go on with.
    /// </summary>
    public ServerGiftTests()
    {
        Send(Gifts);
        line = SlowTables.Under(game);
        before = (game.State.GOLD, game.State.DIA);
    }

    private (long Gold, int Diamonds) Gained => (game.State.GOLD - before.Gold, game.State.DIA - before.Diamonds);

    /// <summary>
    /// PET_XP_2 reads as 2 of PET_XP, so a name may itself hold an underscore. Skipped are names in
    /// lower case, amounts that are missing, zero, negative or no number, and 99999999999, which
    /// overflows an int. For LEVEL the cases accept 1133 and refuse 0 and 1134.
    /// </summary>
    [Theory]
    [InlineData("GOLD_5000!DIA_30!!PET_XP_2", "36x5000 37x30 31x2")]
    [InlineData("NICK_Hero!GEARGIFT_7!KEY_3", "10x3")]
    [InlineData("GOLD_abc!gold_1!GOLD!_4!KEY_0!KEY_-2!KEY_99999999999!QUICK_1", "38x1")]
    [InlineData("LEVEL_0!LEVEL_1134!LEVEL_1133", "35x1133")]
    public void Malformed_items_are_skipped_and_the_rest_are_read(string content, string gifts) =>
        Assert.Equal(gifts, string.Join(' ', ServerGift.Parse(content).Select(gift => $"{gift.Id}x{gift.Amount}")));

    /// <summary>
    /// Each item is a single key, so the sum of the amounts is the number of items read. The last
    /// case adds one real item beyond MostItems, and that one alone counts as left out.
    /// </summary>
    [Theory]
    [InlineData("!", "!", "", 0)]
    [InlineData("", "!!", "!", 0)]
    [InlineData("!!", "!", "!!KEY_1!", 1)]
    public void Empty_items_count_neither_among_those_read_nor_among_those_left_out(
        string first, string separator, string last, int leftOut)
    {
        var content = first + string.Join(separator, Enumerable.Repeat("KEY_1", ServerGift.MostItems)) + last;
        Assert.Equal((ServerGift.MostItems, leftOut), (ServerGift.Parse(content).Sum(gift => gift.Amount), ServerGift.LeftOut(content)));
    }

    /// <summary>
    /// Of 20,000 items the message reports 19,000 left out, so 1,000 are read, and the claim must
    /// bring just as many keys.
    /// </summary>
    [Fact]
    public void Of_a_list_too_long_to_read_in_a_frame_the_first_items_are_listed_and_granted_and_the_rest_is_told()
    {
        Send(string.Join(ServerGift.Separator, Enumerable.Repeat("KEY_1", 20_000)));
        AWSManager.Instance.Postbox_Read(game.State.CHAR_NAME);
        game.Run(seconds: 1);
        Assert.Contains("The gift list was too long: 19,000 items were left out", game.Toasts);

        game.Click("Sprite Menu Postbox", "Sprite Postbox Open");
        game.Run(seconds: 1);
        Assert.Equal(ServerGift.MostItems, game.State.Loot(LootId.MasterKey));
    }

    [Fact]
    public void A_gift_is_listed_at_sign_in_and_granted_once_even_if_the_game_then_crashes()
    {
        game.Click("Sprite Menu Postbox");
        Assert.Equal(2, GameRig.Labels.Count(label => label.Text.Contains("Developer Gift")));
        game.Click("Sprite Postbox Open");
        // Asks for the deletion a second time while the claim from the click may still be under
        // way; a single "Got it" shows that only one of them counted.
        AWSManager.Instance.Postbox_Delete(game.State.CHAR_NAME);
        game.Run(seconds: 1);
        Assert.Single(game.Toasts, "Got it");

        game.WaitsForServices = true;
        game.Launch().Step();
        // Gained now reads the relaunched game's state, so the gift must have been saved before
        // the crash.
        Assert.Equal((5000, 30), Gained);
        Assert.False(POSTBOX_AWS_EXIST);
    }

    /// <summary>
    /// Each case is a series of clicks that ends in a scene reload: choosing another hero, or
    /// restoring a save. The two rows must then be there once and still be claimable.
    /// </summary>
    [Theory]
    [InlineData("Sprite Profile Frame", "Sprite Hero Select 2", "Sprite Select Confirm")]
    [InlineData("Sprite Menu Setting", "Sprite Restore", "Sprite Recovery Confirm")]
    public void A_gift_still_waits_in_the_postbox_after_the_scene_reloads(params string[] reload)
    {
        game.WaitsForServices = true;
        game.UI.SaveGameData();
        game.Run(seconds: 0.2);
        game.Click(reload);
        game.WaitForPlayScene();
        game.UI.Tick?.Stop();
        ClaimListed(rows: 2, gained: (5000, 30));
    }

    /// <summary>
    /// The deletion names the content that the game has read, so a list changed since then is not
    /// deleted and nothing is granted. The next claim works from the new list: 5000 + 1 gold.
    /// </summary>
    [Fact]
    public void A_list_that_changed_meanwhile_is_read_again_instead_of_destroyed()
    {
        Send(Gifts + "!GOLD_1");
        ReceiveAll();
        Assert.Equal((0, 0), Gained);

        ReceiveAll();
        Assert.Equal((5001, 30), Gained);
    }

    /// <summary>
    /// The claim is refused because the list has changed, and its answer arrives half a second into
    /// the reload. Three rows, not six, show that the list was not added twice.
    /// </summary>
    [Fact]
    public void A_list_read_again_in_the_same_scene_is_listed_once()
    {
        Send(Gifts + "!GOLD_1");
        line.Holds = true;
        ReceiveAll();
        KvSceneManager.Instance.ReloadScenePlay();
        game.Run(seconds: 0.5);
        line.Release();
        game.WaitForPlayScene();
        game.Run(seconds: 0.5);
        game.UI.Tick?.Stop();
        ClaimListed(rows: 3, gained: (5001, 30));
    }

    /// <summary>Opens the postbox, counts the server's rows in it, and claims them all.</summary>
    private void ClaimListed(int rows, (long, int) gained)
    {
        game.Click("Sprite Menu Postbox");
        Assert.Equal(rows, GameRig.Labels.Count(label => label.Text.Contains("Developer Gift")));
        game.Click("Sprite Postbox Open");
        game.Run(seconds: 1);
        Assert.Equal(gained, Gained);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claim_is_granted_once_its_gifts_are_gone_even_if_the_deletion_is_refused_but_not_while_the_line_is_down(
        bool isDown)
    {
        line.IsDown = isDown;

        // Gone before the deletion comes, as when its first try went through unanswered and the try again is refused.
        if (!isDown) Operator.Delete(game.State.CHAR_NAME, Gifts);
        ReceiveAll();
        Relaunch();

        // A refused deletion still grants when the list is gone, but a failed call proves nothing,
        // so the gifts stay on the server for another try.
        Assert.Equal(isDown ? ((0L, 0), "Nothing to get") : ((5000L, 30), "Got it"), (Gained, game.Toasts[^1]));
        Assert.Equal(isDown, Operator.Get(TableSchema.Postbox, game.State.CHAR_NAME) is not null);
    }

    /// <summary>
    /// With the answer held, the deletion has taken effect and the next launch owes the player the
    /// gifts. With the line down, the old gifts still lead the new list, so nothing is owed yet.
    /// Both ways end at 30 + 5 diamonds once the new list is claimed.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_claim_left_unanswered_by_a_kill_or_a_close_is_settled_by_the_list_that_the_operator_sent_next(
        bool reachedServer, bool closes)
    {
        // The operator sends the next gift in place of one that is gone, and adds it to one that still waits.
        line.Holds = reachedServer;
        line.IsDown = !reachedServer;
        ReceiveAll();
        Send(reachedServer ? "REALDIA_5" : $"{Gifts}!REALDIA_5");

        if (closes) game.Restart();
        Relaunch();
        Assert.Equal(reachedServer ? (5000, 30) : (0, 0), Gained);

        ReceiveAll();
        Relaunch();
        Assert.Equal((5000, 35), Gained);
        Assert.Null(Operator.Get(TableSchema.Postbox, game.State.CHAR_NAME));
    }

    /// <summary>
    /// The answer comes half a second into the reload or four seconds after its start. The closing
    /// Launch reads the gift back from disk, so granting it to a state that the reload has replaced
    /// would not pass.
    /// </summary>
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(0.5, true)]
    [InlineData(4, false)]
    public void A_claim_that_is_answered_during_or_after_a_reload_reaches_the_live_state(
        double secondsAfterReload, bool quitsAtOnce)
    {
        line.Holds = true;
        ReceiveAll();
        KvSceneManager.Instance.ReloadScenePlay();
        game.Run(secondsAfterReload);
        line.Release();
        game.Step();

        game.WaitsForServices = true;
        if (quitsAtOnce) game.Restart();
        game.WaitForPlayScene();
        game.Run(seconds: 0.1);
        game.Launch().Step();
        Assert.Equal((5000, 30), Gained);
    }

    [Fact]
    public void Quitting_waits_for_a_claim_under_way()
    {
        line.Holds = true;
        ReceiveAll();
        // No step runs between the release and the restart, so closing the game has to finish what
        // the claim still has to do.
        line.Release();
        game.WaitsForServices = true;
        game.Restart();

        Assert.Equal((5000, 30), Gained);
    }

    /// <summary>How many times a claim writes the state or the preferences, answered at once or during a reload.</summary>
    private static readonly (bool AnsweredDuringReload, int Writes)[] Claims = [(false, 2), (true, 3)];

    public static IEnumerable<object[]> ClaimWrites =>
        Claims.Select(claim => new object[] { claim.AnsweredDuringReload, claim.Writes });

    /// <summary>
    /// Combines each kind of claim with its own number of writes, since an answer during a reload
    /// costs one write more.
    /// </summary>
    public static IEnumerable<object[]> ClaimTroubles =>
        from claim in Claims
        from trouble in FailingWrites.Cases(claim.Writes)
        select new object[] { claim.AnsweredDuringReload, trouble.Write, trouble.CutsAfter };

    /// <summary>
    /// With -1 no write fails, so this checks the counts in Claims; a count that is too low would
    /// leave a write untested.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClaimWrites))]
    public void Claiming_a_gift_makes_the_writes_that_the_troubles_fail_one_by_one(bool answeredDuringReload, int writes) =>
        Assert.Equal(writes, ClaimInTrouble(write: -1, cutsAfter: false, answeredDuringReload));

    [Theory]
    [MemberData(nameof(ClaimTroubles))]
    public void A_gift_is_granted_once_whichever_write_fails_and_wherever_the_power_is_cut(
        bool answeredDuringReload, int write, bool cutsAfter)
    {
        ClaimInTrouble(write, cutsAfter, answeredDuringReload);
        Relaunch();
        // If the list still waits, the claim has to be made again; if it is gone, the gift must
        // already be on its way. The two relaunches after it would bring out a second grant.
        if (Operator.Get(TableSchema.Postbox, game.State.CHAR_NAME) is not null) ReceiveAll();
        Relaunch();
        Relaunch();
        Assert.Equal((70, false), (game.State.DIA - 100, Operator.Get(TableSchema.Postbox, game.State.CHAR_NAME) is not null));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use because Connect builds a new line whenever it is called, while the
    /// field line keeps the first one.
    /// </summary>
    private static SlowTables Line => (SlowTables)OnlineServices.Current.Tables;

    /// <summary>From a fresh game with 100 diamonds, claims a gift of 70 while the writes are in trouble; returns their count.</summary>
    private int ClaimInTrouble(int write, bool cutsAfter, bool answeredDuringReload)
    {
        var state = States.Settled();
        state.DIA = 100;
        FileManager.JsonSaveData(KvoCommon.FileName, state);
        foreach (var file in Directory.GetFiles(game.Folder, $"{Prefs.FileName}*")) File.Delete(file);
        Send("REALDIA_70");
        Relaunch();

        // A power cut also takes the line down, so the game cannot reach the tables after the
        // moment it is supposed to be off. The trouble begins after the relaunch, which keeps the
        // writes of the set-up out of the count.
        using var trouble = new FailingWrites(write, cutsAfter, cut: () => Line.IsDown = true);
        Line.Holds = answeredDuringReload;
        ReceiveAll();
        if (answeredDuringReload)
        {
            KvSceneManager.Instance.ReloadScenePlay();
            game.Run(seconds: 0.5);
            Line.Release();
            game.WaitForPlayScene();
            game.Run(seconds: 0.5);
        }
        return trouble.Count;
    }

    /// <summary>Starts the process anew, as after a crash.</summary>
    private void Relaunch()
    {
        game.Launch();
        game.UI.Tick?.Stop();
        // Gives the sign-in half a second to deal with the postbox and any unsettled claim before
        // the caller checks.
        game.Run(seconds: 0.5);
    }

    /// <summary>
    /// Replaces the character's whole list and goes around the line, so it works while the line is
    /// held or down.
    /// </summary>
    private void Send(string content) =>
        Operator.Put(TableSchema.Postbox, new PosboxEntity(content) { Nickname = game.State.CHAR_NAME });

    private void ReceiveAll()
    {
        game.Click("Sprite Menu Postbox", "Sprite Postbox Open");
        game.Run(seconds: 1);
    }
}
