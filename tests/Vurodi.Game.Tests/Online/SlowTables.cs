using Vurodi.Services;

namespace Vurodi.Game.Tests;

/// <summary>
/// The local tables behind a line that a test can hold up or cut. A call takes effect at once; only its answer waits.
/// </summary>
internal sealed class SlowTables : ITableService
{
    private readonly List<Action> held = [];

    private SlowTables(ITableService server) => Server = server;

    /// <summary>The tables as an operator, or another player, reaches them.</summary>
    public ITableService Server { get; }

    public bool Holds { get; set; }

    public bool IsDown { get; set; }

    /// <summary>Restarts the game on such a line.</summary>
    public static SlowTables Under(GameRig game)
    {
        game.Connect = folder =>
        {
            var services = ServiceSetup.Create(folder, new ServiceSettings());
            return services with { Tables = new SlowTables(services.Tables) };
        };
        game.Restart();
        game.Step();
        game.UI.Tick?.Stop();
        game.WaitsForServices = false;
        return (SlowTables)OnlineServices.Current.Tables;
    }

    /// <summary>Lets the held answers through, and holds no more.</summary>
    public void Release()
    {
        Holds = false;
        held.ForEach(answer => answer());
        held.Clear();
    }

    public Task<TableItem?> Load(TableSchema table, string key) => Relay(() => Server.Load(table, key));

    public Task<IReadOnlyList<TableItem>> Top(BoardSchema board, int limit) => Relay(() => Server.Top(board, limit));

    public Task Save(TableSchema table, TableItem item) => Server.Save(table, item);

    public Task<bool> SaveIfAbsent(TableSchema table, TableItem item) => Relay(() => Server.SaveIfAbsent(table, item));

    public Task<bool> SaveIfHigher(BoardSchema board, TableItem item) => Relay(() => Server.SaveIfHigher(board, item));

    public Task<bool> DeleteIfUnchanged(TableSchema table, string key, string attribute, string expected) =>
        Relay(() => Server.DeleteIfUnchanged(table, key, attribute, expected));

    public void Dispose() => Server.Dispose();

    private Task<T> Relay<T>(Func<Task<T>> call)
    {
        if (IsDown) return Task.FromException<T>(new HttpRequestException("The line is cut"));

        var result = call().Result;
        var answer = new TaskCompletionSource<T>();
        if (Holds) held.Add(() => answer.SetResult(result));
        else answer.SetResult(result);
        return answer.Task;
    }
}

/// <summary>A test's own hand in the tables.</summary>
internal static class Operator
{
    public static void Put(TableSchema table, TableRecord record) => Put(table, TableItem.Of(record));

    public static void Put(TableSchema table, TableItem item) => Tables.Save(table, item).Wait();

    public static TableItem? Get(TableSchema table, string key) => Tables.Load(table, key).Result;

    public static void Delete(string nickname, string gifts) =>
        Tables.DeleteIfUnchanged(TableSchema.Postbox, nickname, "Content", gifts).Wait();

    private static ITableService Tables => (OnlineServices.Current.Tables as SlowTables)?.Server ?? OnlineServices.Current.Tables;
}
