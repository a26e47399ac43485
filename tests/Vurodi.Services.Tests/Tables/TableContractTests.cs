/*
 * Runs the same assertions against the SQLite table service and a hosted one reached through
 * Dynalite. Connect makes a new client on each call, and the clients of one test share a folder or
 * a server, so two of them stand for two players on the same data. Score builds the few fields a
 * board row needs. The last two tests use SQLite alone, because they damage its file on disk.
 */
using static Vurodi.Game.TableSchema;

namespace Vurodi.Services.Tests;

/// <summary>What the game relies on, asked of both forms of the table service by two players at once.</summary>
public sealed class TableContractTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<ITableService> clients = [];
    private Dynalite? server;

    [Theory, InlineData(Backend.Sqlite), HostedData]
    public async Task An_item_comes_back_as_it_was_saved_and_is_replaced_whole(Backend backend)
    {
        var (writer, reader) = (Connect(backend), Connect(backend));
        // The quote and the SQL inside the key must be stored as plain text; a service that pasted
        // the key into a statement would break here.
        const string Device = "x'); DROP TABLE NTQRankI; --";
        Assert.Null(await reader.Load(Floors, Device));

        await writer.Save(Floors, TableItem.Of(new TQRankIEntity(9, "old") { UDID = Device, Nickname = "Old", Country = "KR" }));
        await writer.Save(Floors,
            TableItem.Of(new TQRankIEntity(7, "H:1") { UDID = Device, Nickname = "달빛기사", CharIdx = 2, Sign = "none" }));

        // Country was set only by the first save and is absent here, so a save that merged fields
        // instead of replacing the item would fail.
        TableItem expected = new()
        {
            ["Pole"] = "Pole",
            ["UDID"] = Device,
            ["Nickname"] = "달빛기사",
            ["CharIdx"] = 2L,
            ["Level"] = 7L,
            ["Date"] = "H:1",
            ["Sign"] = "none",
        };
        Assert.Equal(expected, await reader.Load(Floors, Device));
        // Keys are case-sensitive: the upper-case form is a different key and finds nothing.
        Assert.Null(await reader.Load(Floors, Device.ToUpperInvariant()));
    }

    [Theory, InlineData(Backend.Sqlite), HostedData]
    public async Task Of_all_who_race_for_a_name_exactly_one_gets_it(Backend backend)
    {
        ITableService[] players = [Connect(backend), Connect(backend)];
        // Eight saves start together, alternating between the two clients, so the name is
        // contested within a client as well as between them.
        var won = await Task.WhenAll(Enumerable.Range(0, 8).Select(i =>
            players[i % 2].SaveIfAbsent(Nicknames,
                TableItem.Of(new TQNicknameEntity($"device{i}", "today") { Nickname = "Pip" }))));

        Assert.Single(won, saved => saved);
        // The position of the true result is the device number, so the stored row must be the
        // winner's and not one overwritten by a loser.
        Assert.Equal($"device{Array.IndexOf(won, true)}", (await players[0].Load(Nicknames, "Pip"))!.Text("UDID"));
    }

    [Theory, InlineData(Backend.Sqlite), HostedData]
    public async Task A_score_only_ever_rises(Backend backend)
    {
        ITableService[] senders = [Connect(backend), Connect(backend)];
        int[] levels = [5, 40, 9, 100, 12, 99, 3];
        // Even levels go through the first client and odd ones through the second; 100 has to
        // survive whatever order the saves land in.
        await Task.WhenAll(levels.Select(level => senders[level % 2].SaveIfHigher(Floors, Score(Floors, "me", level))));

        Assert.Equal(100, (await senders[0].Load(Floors, "me"))!.Number("Level"));
        // An equal score is not higher, so 100 against 100 is refused while 101 is taken.
        Assert.False(await senders[0].SaveIfHigher(Floors, Score(Floors, "me", 100)));
        Assert.True(await senders[1].SaveIfHigher(Floors, Score(Floors, "me", 101)));
    }

    [Theory, InlineData(Backend.Sqlite), HostedData]
    public async Task Every_board_lists_its_scores_above_zero_from_the_highest_up_to_the_limit(Backend backend)
    {
        var tables = Connect(backend);
        foreach (var board in All.OfType<BoardSchema>())
        {
            Assert.Empty(await tables.Top(board, 65));
            // Saved out of order, with a zero that must not be listed and int.MaxValue to show
            // that large scores still sort as numbers.
            foreach (var score in (long[])[9, 0, int.MaxValue, 100, 20])
            {
                await tables.Save(board, Score(board, $"device{score}", score));
            }

            Assert.Equal([int.MaxValue, 100, 20, 9], (await tables.Top(board, 65)).Select(item => item.Number(board.Score)));
            // With a limit of 2 the cut has to come after sorting: 2147483647 and 100 stay, 20 and
            // 9 go.
            Assert.Equal(["device2147483647", "device100"], (await tables.Top(board, 2)).Select(item => item.Text("Nickname")));
        }
    }

    [Theory, InlineData(Backend.Sqlite), HostedData]
    public async Task A_gift_is_deleted_once_and_only_while_it_is_what_was_read(Backend backend)
    {
        ITableService[] players = [Connect(backend), Connect(backend)];
        await players[0].Save(Postbox, TableItem.Of(new PosboxEntity("GOLD_5!KEY_1") { Nickname = "Pip" }));

        // The stale content is a prefix of the real one, so the comparison must cover the whole
        // value.
        Assert.False(await players[0].DeleteIfUnchanged(Postbox, "Pip", "Content", "GOLD_5"));
        // Both players delete with the right content at once, and one alone may be told it
        // succeeded, or the gift would be paid out twice.
        Assert.Single(await Task.WhenAll(
            players.Select(player => player.DeleteIfUnchanged(Postbox, "Pip", "Content", "GOLD_5!KEY_1"))), won => won);
        Assert.Null(await players[1].Load(Postbox, "Pip"));
    }

    [Fact]
    public async Task The_local_file_is_made_on_first_use_and_a_damaged_one_is_set_aside()
    {
        var tables = Connect(Backend.Sqlite);
        // Connecting must not touch the disk; that also lets the next step put a damaged file in
        // place before the first query opens it.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));

        File.WriteAllText(folder[ServiceSetup.TablesFile], new string('?', 5000));
        Assert.True(await tables.SaveIfHigher(Power, Score(Power, "me", 1)));
        Assert.Single(Directory.GetFiles(folder.Path, "*.unreadable-*"));
    }

    [Fact]
    public async Task A_file_damaged_past_its_first_page_is_set_aside_at_the_first_query_that_finds_it()
    {
        var tables = Connect(Backend.Sqlite);
        // Enough rows to take the file past 4096 bytes, so that there is something to overwrite
        // behind the first page.
        for (var i = 0; i < 300; i++) await tables.Save(Floors, Score(Floors, $"device {i}", i + 1));
        // Closed before the file is overwritten. The client stays in the list, so Dispose disposes
        // of it a second time.
        tables.Dispose();
        using (var file = File.OpenWrite(folder[ServiceSetup.TablesFile]))
        {
            // The first 4096 bytes stay intact, so the file still looks like a database until a
            // query reads further.
            file.Position = 4096;
            file.Write(Enumerable.Repeat((byte)'?', (int)file.Length - 4096).ToArray());
        }

        tables = Connect(Backend.Sqlite);
        // The query that meets the damage answers with an empty board instead of throwing, and the
        // save after it must work on a fresh file.
        Assert.Empty(await tables.Top(Floors, 10));
        Assert.True(await tables.SaveIfAbsent(Nicknames, TableItem.Of(new TQNicknameEntity("me", "2027-03-10 12:00:00Z") { Nickname = "Mira" })));
        Assert.Single(Directory.GetFiles(folder.Path, "*.unreadable-*"));
    }

    public void Dispose()
    {
        // Clients go first, since they may still hold the server's connections or the file in the
        // folder.
        clients.ForEach(client => client.Dispose());
        server?.Dispose();
        folder.Dispose();
    }

    private static TableItem Score(BoardSchema board, string device, long score) =>
        new() { ["Pole"] = "Pole", ["UDID"] = device, ["Nickname"] = device, [board.Score] = score };

    private ITableService Connect(Backend backend)
    {
        // The hosted server starts on the first hosted Connect and is shared by later ones, so
        // SQLite cases never start it.
        var tables = backend == Backend.Sqlite ? new TableSettings() : (server ??= new Dynalite()).Settings;
        clients.Add(ServiceSetup.Create(folder.Path, new ServiceSettings { Tables = tables }).Tables);
        return clients[^1];
    }
}
