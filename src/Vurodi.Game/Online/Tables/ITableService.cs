namespace Vurodi.Game;

/// <summary>
/// Where names, scores and gifts are kept. No call blocks or throws; a failure faults its task. A conditional write is
/// atomic among all players, and answers whether it took place.
/// </summary>
public interface ITableService : IDisposable
{
    /// <summary>The item with that range key, or null.</summary>
    Task<TableItem?> Load(TableSchema table, string key);

    /// <summary>The items of a board that have a score above zero, the highest first.</summary>
    Task<IReadOnlyList<TableItem>> Top(BoardSchema board, int limit);

    /// <summary>Creates the item, or replaces it whole.</summary>
    Task Save(TableSchema table, TableItem item);

    Task<bool> SaveIfAbsent(TableSchema table, TableItem item);

    /// <summary>Saves unless a score at least as high is stored under the item's key.</summary>
    Task<bool> SaveIfHigher(BoardSchema board, TableItem item);

    /// <summary>Deletes an item only while one of its attributes still holds the text that was read.</summary>
    Task<bool> DeleteIfUnchanged(TableSchema table, string key, string attribute, string expected);
}
