/*
 * Exercises the DynamoDB-backed services from signed requests up to what a player sees. Tests
 * marked HostedFact run against a real Dynalite server and are skipped where that has an excuse;
 * the others answer requests from a LoopbackServer. A FaultyLine between game and server loses or
 * holds chosen answers after the server has done the work, which is how the tests reach writes of
 * unknown outcome. Game tests set Connect first and then launch or restart, so that the game
 * starts on the hosted tables.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vurodi.Services.Tests;

public sealed class HostedTests
{
    [Fact]
    public async Task Requests_are_signed_with_the_pools_credentials_which_are_asked_for_once_and_again_after_a_refusal()
    {
        using var pool = new IdentityPool { Refuses = true };
        var signatures = new List<string>();
        using var server = new LoopbackServer(request =>
        {
            signatures.Add($"{request.Headers["Authorization"]} {request.Headers["X-Amz-Security-Token"]}");
            return (200, "{}");
        });
        using var tables = new DynamoTables(pool.For(server.Url) with { RegionSystemName = "eu-west-1" });

        await Assert.ThrowsAnyAsync<Exception>(() => tables.Load(TableSchema.Postbox, "Pip"));
        pool.Refuses = false;
        // Clearing the log leaves only the calls made after the refusal, so the expected pair
        // shows that the second Load reused the credentials of the first.
        pool.Calls.Clear();
        await tables.Load(TableSchema.Postbox, "Pip");
        await tables.Load(TableSchema.Postbox, "Pip");

        Assert.Equal(
            ["""GetId {"IdentityPoolId":"pool-1"}""", """GetCredentialsForIdentity {"IdentityId":"guest-1"}"""], pool.Calls);
        // Three loads but two signatures: the refused one never reached the tables server.
        Assert.Equal(2, signatures.Count);
        Assert.All(signatures, signature => Assert.Matches(@"Credential=GUEST/\d+/eu-west-1/dynamodb/.* token$", signature));
    }

    [HostedFact]
    public async Task Creating_the_tables_again_changes_nothing()
    {
        using var server = new Dynalite();
        // The Dynalite constructor has already created the tables, so this is the second round.
        Assert.Empty(await DynamoSetup.CreateTables(server.Settings));
    }

    [HostedFact]
    public void Two_games_on_one_server_cannot_share_a_name_and_see_each_other_on_every_board()
    {
        using var server = new Dynalite();
        // The first game is closed before the second starts, so the second can learn of the name
        // and scores only from the server.
        using (var first = Start(server.Settings, seed: 1))
        {
            Register(first, "Thistle");
            SendScores(first, 20);
        }

        using var second = Start(server.Settings, seed: 2);
        Register(second, "Thistle");
        Assert.Equal(("Already existing ID", ""), (second.Toasts[^1], second.State.CHAR_NAME));
        Register(second, "2");
        SendScores(second, 10);

        second.UI.TogglePanelRank(true);
        second.UI.TogglePanelRankWorldBoss(true);
        second.Run(seconds: 0.5);
        // The first game sent 20 and this one 10, which puts it second on all three boards.
        Assert.Equal((2, 2, 2), (KvConst.MY_RANK_LV, KvConst.MY_RANK_POWER, KvConst.MY_RANK_WORLDBOSS));
        // The bracket is part of the prefix so that a longer name beginning with Thistle isn't
        // counted; one label is expected per board.
        Assert.Equal(3, GameRig.Labels.Count(label => label.PlainText.StartsWith("Thistle [")));
    }

    [HostedFact]
    public async Task A_gift_on_the_server_is_granted_to_only_one_of_two_games_under_the_same_name()
    {
        using var server = new Dynalite();
        using var tables = new DynamoTables(server.Settings);
        var gift = new PosboxEntity("REALDIA_70") { Nickname = States.Settled().CHAR_NAME };
        await tables.Save(TableSchema.Postbox, TableItem.Of(gift));

        // The elements are evaluated from left to right, so the first game has finished, gift in
        // hand, before the second one looks.
        Assert.Equal([70, 0], [Collect(seed: 1), Collect(seed: 2)]);

        int Collect(int seed)
        {
            using var game = GameRig.Playing(seed: seed);
            game.Connect = Hosted(server.Settings);
            game.Restart();
            var before = game.State.DIA;
            // The second game finds no gift on the server, so this puts something in its postbox.
            // It is gold, so it stays out of the diamonds being counted.
            game.UI.AddPostboxItemOffline(LootId.Gold, 1, prefix: "");
            game.Click("Sprite Menu Postbox", "Sprite Postbox Open");
            game.Run(seconds: 0.5);
            return game.State.DIA - before;
        }
    }

    [Fact]
    public void A_gift_that_the_server_deleted_but_answered_with_an_error_is_granted_once()
    {
        using var pool = new IdentityPool();
        var gifts = new ConcurrentDictionary<string, string>();
        using var server = new LoopbackServer(request =>
        {
            var operation = request.Headers["X-Amz-Target"]!.Split('.')[1];
            // This reads the Key of the request, which GetItem and DeleteItem carry; an operation
            // without one, such as PutItem, would throw here.
            var nickname = $"{JsonNode.Parse(request.InputStream)!["Key"]!["Nickname"]!["S"]}";
            if (operation == "DeleteItem" && gifts.TryRemove(nickname, out _))
            {
                // Such a failure leaves the write's outcome unknown to the client, as a lost answer does.
                return (500, """{"__type":"com.amazonaws.dynamodb.v20120810#InternalServerError"}""");
            }

            // A repeated deletion finds the gift gone and gets the failed condition, as from a
            // real table. The client thus sees a 500 and then a 400 for a deletion that did
            // succeed.
            return (operation, gifts.TryGetValue(nickname, out var content)) switch
            {
                ("GetItem", true) => (200, $$$$"""{"Item":{"Nickname":{"S":"{{{{nickname}}}}"},"Content":{"S":"{{{{content}}}}"}}}"""),
                ("GetItem", false) => (200, "{}"),
                _ => (400, """{"__type":"com.amazonaws.dynamodb.v20120810#ConditionalCheckFailedException"}"""),
            };
        });
        using var game = GameRig.Playing(state => state.DIA = 0);
        gifts[game.State.CHAR_NAME] = "REALDIA_70";
        game.Connect = Hosted(pool.For(server.Url));
        game.Restart();

        game.Click("Sprite Menu Postbox", "Sprite Postbox Open");
        game.Run(seconds: 1);
        Assert.Equal((70, "Got it"), (game.State.DIA, game.Toasts[^1]));
        Assert.Empty(gifts);

        // A second start must not grant the claimed gift again.
        game.Restart();
        game.Run(seconds: 1);
        Assert.Equal(70, game.State.DIA);
    }

    [HostedFact]
    public void A_name_stored_without_an_answer_or_by_an_earlier_try_of_this_computer_is_the_players()
    {
        using var server = new Dynalite();
        using var line = new FaultyLine(server.Settings.Endpoint);
        using (var game = Start(server.Settings with { Endpoint = line.Url }, seed: 1))
        {
            // The server stores the name but the game hears nothing, so its second PutItem meets
            // its own record and must not take it for another player's.
            line.Loses("PutItem");
            Register(game, "Thistle");
            Assert.Equal(("ID Successfully Created", "Thistle"), (game.Toasts[^1], game.State.CHAR_NAME));
            Assert.Equal(2, line.Calls.Count(call => call == "PutItem"));
        }

        using var again = Start(server.Settings, seed: 2);
        using (var tables = new DynamoTables(server.Settings))
        {
            // The record carries this computer's identifier but another time, as if an earlier try
            // had stored it; it is saved past the game, before the name is typed.
            var earlier = new TQNicknameEntity(Device.UniqueIdentifier, "2027-03-09 08:00:00Z") { Nickname = "Pip" };
            tables.Save(TableSchema.Nicknames, TableItem.Of(earlier)).Wait();
        }
        Register(again, "Pip");
        Assert.Equal(("ID Successfully Created", "Pip"), (again.Toasts[^1], again.State.CHAR_NAME));
    }

    [HostedFact]
    public void A_gift_whose_deletion_lost_its_answer_is_granted_once()
    {
        using var server = new Dynalite();
        // Usings end in reverse order, so the game goes before the line and the line before the
        // server.
        using var line = new FaultyLine(server.Settings.Endpoint);
        using var game = WithAGiftOf70(server, line);

        line.Loses("DeleteItem");
        Receive(game);
        Assert.Equal((170, "Got it"), (game.State.DIA, game.Toasts[^1]));
        // One deletion lost its answer and one was the retry; the balance of 100 + 70 shows that
        // the two together granted the gift once.
        Assert.Equal(2, line.Calls.Count(call => call == "DeleteItem"));

        game.Restart();
        game.Run(seconds: 1);
        Assert.Equal(170, game.State.DIA);
    }

    [HostedFact]
    public void A_gift_claimed_as_the_game_was_killed_is_granted_beside_the_next_gift_the_operator_sent()
    {
        using var server = new Dynalite();
        using var line = new FaultyLine(server.Settings.Endpoint);
        using var game = WithAGiftOf70(server, line);

        game.Run(seconds: 0.5);
        line.Holds("DeleteItem");
        // The game must not wait for its services here, as the held answer doesn't come while the
        // line is up.
        game.WaitsForServices = false;
        game.Click("Sprite Menu Postbox", "Sprite Postbox Open");
        // Holding ends only once the server has answered, so the gift is gone from the table while
        // the game still doesn't know. Sending the next gift earlier would put it under the same
        // nickname, where the deletion could take it.
        Assert.True(line.Holding.Task.Wait(TimeSpan.FromSeconds(10)), "The deletion did not reach the server");
        Send(server, game, "REALDIA_5");
        game.WaitsForServices = true;
        // Launching afresh stands for the start after the kill; the claimed 70 must turn up
        // although the server no longer has it.
        game.Launch();
        game.Run(seconds: 1);
        Assert.Equal(170, game.State.DIA);

        Receive(game);
        game.Restart();
        game.Run(seconds: 1);
        // 100 + 70 + 5, each gift counted once even after another restart.
        Assert.Equal(175, game.State.DIA);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_server_hanging_or_down_the_fight_goes_on_and_the_cover_lifts(bool hangs)
    {
        using var pool = new IdentityPool();
        using var silent = new LoopbackServer(_ => null);
        using var game = GameRig.Playing(state => state.Mighty(), fighting: true);
        // One case connects to a server that never answers, the other to an address where nothing
        // listens.
        game.Connect = Hosted(pool.For(hangs ? silent.Url : LoopbackServer.FreeUrl()));
        game.WaitsForServices = false;
        game.Restart();

        // The watch measures real time while Run counts game time: 15 game seconds must pass in
        // under 7 real ones, which fails if frames block on the server.
        var watch = Stopwatch.StartNew();
        var kills = game.State.LOG_HUNTING;
        SendScores(game, 10);
        game.UI.TogglePanelRankWorldBoss(true);
        Assert.True(game.IsShown("Panel Loading"));
        game.Run(seconds: 15);

        Assert.False(game.IsShown("Panel Loading"));
        Assert.True(game.State.LOG_HUNTING > kills);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(7), "A frame waited for the server");
    }

    /// <summary>
    /// The returned function gets its folder from the rig when the game connects, so one
    /// TableSettings can serve several games.
    /// </summary>
    private static Func<string, OnlineServices> Hosted(TableSettings tables) =>
        folder => ServiceSetup.Create(folder, new() { Tables = tables });

    private static GameRig Start(TableSettings tables, int seed) => new GameRig(seed: seed) { Connect = Hosted(tables) }.Launch();

    /// <summary>A game with 100 diamonds and a gift of 70 waiting, that reaches the server through the line.</summary>
    private static GameRig WithAGiftOf70(Dynalite server, FaultyLine line)
    {
        var game = GameRig.Playing(state => state.DIA = 100);
        // This goes straight to the server, so the line neither counts nor disturbs the operator's
        // write.
        Send(server, game, "REALDIA_70");
        game.Connect = Hosted(server.Settings with { Endpoint = line.Url });
        game.Restart();
        return game;
    }

    private static void Send(Dynalite server, GameRig game, string content)
    {
        using var tables = new DynamoTables(server.Settings);
        tables.Save(TableSchema.Postbox, TableItem.Of(new PosboxEntity(content) { Nickname = game.State.CHAR_NAME })).Wait();
    }

    private static void Receive(GameRig game)
    {
        game.Click("Sprite Menu Postbox", "Sprite Postbox Open");
        game.Run(seconds: 1);
    }

    private static void Register(GameRig game, string typed)
    {
        game.Type(typed);
        game.Click("Sprite CharName OK");
        game.Run(seconds: 1);
    }

    /// <summary>
    /// The same score goes to all three boards, so a player's rank should be equal on each.
    /// </summary>
    private static void SendScores(GameRig game, int score)
    {
        var (client, name, device) = (AWSManager.Instance, game.State.CHAR_NAME, game.State.UDID);
        client.LB_TQRankI_SendScore(name, device, Hero.Mage, score, "none");
        client.LB_TQRankII_SendScore(name, device, Hero.Mage, score, "none");
        client.LB_TQRankIII_SendScore(name, device, Hero.Mage, score, "none");
        game.Step();
    }
}
