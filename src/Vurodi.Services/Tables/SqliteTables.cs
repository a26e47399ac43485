/*
 * Stores the tables in a local SQLite file through one connection that is opened by the first
 * statement. Public methods build their SQL from the schema and hand it to Run, which does the
 * work on the queue, so the connection is used by one piece of work at a time. Query and Change
 * execute it through Command, which opens the connection when there is none. When the file proves
 * damaged, Open or Run moves it away and starts on a new one.
 */
using Microsoft.Data.Sqlite;

namespace Vurodi.Services;

/// <summary>The tables in one file. Names in its SQL come from the schemas alone; every value is a parameter.</summary>
public sealed class SqliteTables(string file) : ITableService
{
    private const string Pole = TableSchema.Pole;

    private readonly WorkQueue queue = new();
    /// <summary>
    /// Touched only by work on the queue, which is why it needs no lock. Null means not yet opened,
    /// or closed because of damage.
    /// </summary>
    private SqliteConnection? connection;

    public Task<TableItem?> Load(TableSchema table, string key) => Run(() =>
        Query($"SELECT * FROM {table.Name} WHERE {KeyMatches(table)}", Pole, key).FirstOrDefault());

    /// <summary>
    /// A row without a score is left out as well, since NULL &gt; 0 is not true in SQL.
    /// </summary>
    public Task<IReadOnlyList<TableItem>> Top(BoardSchema board, int limit) => Run<IReadOnlyList<TableItem>>(() =>
        Query($"SELECT * FROM {board.Name} WHERE {Pole} = ?1 AND {board.Score} > 0 ORDER BY {board.Score} DESC LIMIT ?2",
            Pole, limit));

    public Task Save(TableSchema table, TableItem item) => Insert(table, item, Replacement(table));

    public Task<bool> SaveIfAbsent(TableSchema table, TableItem item) => Insert(table, item, "NOTHING");

    /// <summary>
    /// The bare column is the stored row's and "excluded" is the new one. Over a stored 50, a 60
    /// replaces the row, while a 40 changes no row and gives false.
    /// </summary>
    public Task<bool> SaveIfHigher(BoardSchema board, TableItem item) =>
        Insert(board, item, $"{Replacement(board)} WHERE {board.Score} IS NULL OR {board.Score} < excluded.{board.Score}");

    public Task<bool> DeleteIfUnchanged(TableSchema table, string key, string attribute, string expected) => Run(() =>
    {
        // The attribute's name is looked up among the schema's columns, and an unknown one throws
        // here before it can become part of the SQL.
        var column = Columns(table).Single(name => name == attribute);
        return Change($"DELETE FROM {table.Name} WHERE {KeyMatches(table)} AND {column} = ?3", Pole, key, expected);
    });

    public void Dispose()
    {
        // Closing is queued like other work, so it comes after the writes already handed in, and
        // Drain then waits for it.
        queue.Run(() => connection?.Dispose());
        queue.Drain();
    }

    private static IEnumerable<string> Columns(TableSchema table) => table.Attributes.Select(attribute => attribute.Name);

    private static string KeyMatches(TableSchema table) => $"{Pole} = ?1 AND {table.RangeKey} = ?2";

    private static string Replacement(TableSchema table) =>
        $"UPDATE SET {string.Join(", ", Columns(table).Select(column => $"{column} = excluded.{column}"))}";

    private static string Definition(TableSchema table)
    {
        var columns = table.Attributes.Select(column => $"{column.Name} {(column.IsNumber ? "INTEGER" : "TEXT")}");
        var key = $"PRIMARY KEY ({Pole}, {table.RangeKey})";
        var index = table is BoardSchema board
            ? $"CREATE INDEX IF NOT EXISTS {board.Index} ON {board.Name} ({Pole}, {board.Score});"
            : "";
        // A table that exists is left as it is, so a column added to a schema does not reach a
        // file made earlier.
        return $"CREATE TABLE IF NOT EXISTS {table.Name} ({string.Join(", ", columns)}, {key}); {index}";
    }

    private static TableItem Decode(SqliteDataReader row)
    {
        var item = new TableItem();
        for (var i = 0; i < row.FieldCount; i++)
        {
            // NULL columns are left out, so an attribute that was absent when saved is absent
            // again when loaded.
            if (row[i] is string or long) item[row.GetName(i)] = row[i];
        }
        return item;
    }

    private Task<bool> Insert(TableSchema table, TableItem item, string onConflict) => Run(() =>
    {
        var columns = Columns(table).ToList();
        // The numbers match the parameter names that Command gives: three columns make "?1, ?2,
        // ?3", filled in the order of the same list.
        var places = string.Join(", ", columns.Select((_, i) => $"?{i + 1}"));
        var sql = $"INSERT INTO {table.Name} ({string.Join(", ", columns)}) VALUES ({places}) ON CONFLICT DO {onConflict}";
        return Change(sql, [.. columns.Select(column => item.GetValueOrDefault(column, DBNull.Value))]);
    });

    private bool Change(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        // A conflict that leaves the stored row alone counts as no change, which is how the
        // conditional writes learn that they were refused.
        return command.ExecuteNonQuery() > 0;
    }

    private List<TableItem> Query(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        using var rows = command.ExecuteReader();
        var items = new List<TableItem>();
        while (rows.Read()) items.Add(Decode(rows));
        return items;
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = new SqliteCommand(sql, connection ??= Open());
        foreach (var (i, value) in values.Index()) command.Parameters.AddWithValue($"?{i + 1}", value);
        return command;
    }

    /// <summary>
    /// Other errors, such as a full disk or a locked file, say nothing against the contents, so
    /// they go to the caller and the file stays in place.
    /// </summary>
    private static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_CORRUPT;

    /// <summary>
    /// A damaged file is set aside, whether opening or a later query finds the damage, or nobody could ever register a
    /// name on this computer again. The work is then done once more, on a new file.
    /// </summary>
    private Task<T> Run<T>(Func<T> work) => queue.Run(() =>
    {
        try
        {
            return work();
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            // The connection must be closed before the file is moved, and forgotten so that the
            // second try opens a new one. A failure of that try goes to the caller.
            connection?.Dispose();
            connection = null;
            SetAside(error);
            return work();
        }
    });

    private SqliteConnection Open()
    {
        try
        {
            return Connect();
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            SetAside(error);
            return Connect();
        }
    }

    private void SetAside(SqliteException error) =>
        Log.Warning($"The tables are damaged, and were moved to {SafeFile.SetAside(file)}", error);

    private SqliteConnection Connect()
    {
        // With pooling, a disposed connection would keep the file open, and a damaged file has to
        // be let go before it is set aside.
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            opened.Open();
            var definitions = string.Concat(TableSchema.All.Select(Definition));
            // One transaction makes all the tables or none, and taking the write lock at its start
            // keeps another process from creating them halfway through.
            using var create = new SqliteCommand($"BEGIN IMMEDIATE; {definitions} COMMIT;", opened);
            create.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
