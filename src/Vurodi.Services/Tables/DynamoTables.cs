/*
 * Keeps each table in a single DynamoDB partition: the Pole attribute holds the same value in each
 * item, and the range key tells items apart. Requests go through Call, which takes the shared
 * client from the connection on a pool thread. Conditional writes go through Attempt as well,
 * which turns a refused condition into false. Encode and Decode translate between items and
 * DynamoDB's attribute values.
 */
using Amazon.DynamoDBv2;
using Amazon.DynamoDBv2.Model;
using Attributes = System.Collections.Generic.Dictionary<string, Amazon.DynamoDBv2.Model.AttributeValue>;

namespace Vurodi.Services;

/// <summary>
/// The tables on DynamoDB. Expressions name attributes through placeholders, because "Level" is a reserved word there.
/// </summary>
public sealed class DynamoTables(TableSettings settings) : ITableService
{
    private const string Pole = TableSchema.Pole;

    private readonly DynamoConnection connection = new(settings);

    // A consistent read, so that a gift that was just claimed is not listed again.
    public Task<TableItem?> Load(TableSchema table, string key) => Call(async client =>
    {
        var answer = await client.GetItemAsync(table.Name, Key(table, key), consistentRead: true);
        return answer.Item is { Count: > 0 } item ? Decode(item) : null;
    });

    public Task<IReadOnlyList<TableItem>> Top(BoardSchema board, int limit) => Call<IReadOnlyList<TableItem>>(async client =>
    {
        // The index sorts by score, so reading it backwards gives the best first: of the scores 0,
        // 40 and 90, a limit of 2 gives 90 and 40. Such an index follows the table with a delay,
        // so a score saved just now may still be missing.
        var answer = await client.QueryAsync(new QueryRequest(board.Name)
        {
            IndexName = board.Index,
            KeyConditionExpression = "Pole = :pole AND #score > :zero",
            ExpressionAttributeNames = new() { ["#score"] = board.Score },
            ExpressionAttributeValues = new() { [":pole"] = Encode(Pole), [":zero"] = Encode(0L) },
            ScanIndexForward = false,
            Limit = limit,
        });
        return [.. (answer.Items ?? []).Select(Decode)];
    });

    /// <summary>
    /// A put replaces the whole item, so an attribute that the new item lacks is gone afterwards.
    /// </summary>
    public Task Save(TableSchema table, TableItem item) => Call(client => client.PutItemAsync(table.Name, Encode(item)));

    public Task<bool> SaveIfAbsent(TableSchema table, TableItem item) => Attempt(client =>
        client.PutItemAsync(new PutItemRequest(table.Name, Encode(item)) { ConditionExpression = "attribute_not_exists(Pole)" }));

    /// <summary>
    /// The server compares and writes in one step, so two writers cannot undo each other's higher
    /// score. Over a stored 50, a 60 is written, while 50 and 40 are refused. The first condition
    /// lets a new player's item in.
    /// </summary>
    public Task<bool> SaveIfHigher(BoardSchema board, TableItem item) => Attempt(client =>
        client.PutItemAsync(new PutItemRequest(board.Name, Encode(item))
        {
            ConditionExpression = "attribute_not_exists(#score) OR #score < :score",
            ExpressionAttributeNames = new() { ["#score"] = board.Score },
            ExpressionAttributeValues = new() { [":score"] = Encode(item[board.Score]) },
        }));

    /// <summary>
    /// An item that is already gone fails the condition too, so of two callers that delete the same
    /// item one gets true.
    /// </summary>
    public Task<bool> DeleteIfUnchanged(TableSchema table, string key, string attribute, string expected) => Attempt(client =>
        client.DeleteItemAsync(new DeleteItemRequest(table.Name, Key(table, key))
        {
            ConditionExpression = "#attribute = :expected",
            ExpressionAttributeNames = new() { ["#attribute"] = attribute },
            ExpressionAttributeValues = new() { [":expected"] = Encode(expected) },
        }));

    public void Dispose() => connection.Dispose();

    private static Attributes Key(TableSchema table, string key) =>
        new() { [Pole] = Encode(Pole), [table.RangeKey] = Encode(key) };

    /// <summary>
    /// Whatever is not a string is sent as a number, so items should hold only strings and whole
    /// numbers.
    /// </summary>
    private static AttributeValue Encode(object value) =>
        value is string text ? new() { S = text } : new() { N = value.ToString() };

    private static Attributes Encode(TableItem item) => item.ToDictionary(pair => pair.Key, pair => Encode(pair.Value));

    private static TableItem Decode(Attributes attributes)
    {
        var item = new TableItem();
        foreach (var (name, value) in attributes)
        {
            // A value that is neither text nor a whole number in the range of long is left out of
            // the item.
            if (value.S is { } text) item[name] = text;
            else if (long.TryParse(value.N, out var number)) item[name] = number;
        }
        return item;
    }

    // The SDK loads, signs and looks for credentials before its first await, so even that much is kept off the main thread.
    private Task<T> Call<T>(Func<IAmazonDynamoDB, Task<T>> request) => Task.Run(() => request(connection.Ddb));

    /// <summary>
    /// Only a refused condition becomes false. Other failures reach the caller, among them
    /// UnansweredWriteException, where false would claim that nothing was written.
    /// </summary>
    private Task<bool> Attempt(Func<IAmazonDynamoDB, Task> write) => Call(async client =>
    {
        try
        {
            await write(client);
            return true;
        }
        catch (ConditionalCheckFailedException)
        {
            return false;
        }
    });
}
