/*
 * Creates the hosted tables from the same schemas that the game reads and writes by. CreateTables
 * first asks for each table through TryCreate, then polls until none is still being created.
 * Definition translates a schema into a request, and adds an index when the table is a
 * leaderboard.
 */
using Amazon.DynamoDBv2;
using Amazon.DynamoDBv2.Model;

namespace Vurodi.Services;

/// <summary>An operator's first step: creating the hosted tables. The game itself never needs that right.</summary>
public static class DynamoSetup
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Creates the tables that are missing, waits until all can be used, and answers with the names of the new ones.
    /// </summary>
    public static async Task<IReadOnlyList<string>> CreateTables(TableSettings settings, CancellationToken cancel = default)
    {
        using var connection = new DynamoConnection(settings);
        var created = new List<string>();
        foreach (var table in TableSchema.All)
        {
            if (await TryCreate(connection.Ddb, table, cancel)) created.Add(table.Name);
        }

        // The waiting has a loop of its own, so that the tables are built side by side. It covers
        // tables that were already there too, since an earlier run may have left one half made.
        foreach (var table in TableSchema.All)
        {
            while ((await connection.Ddb.DescribeTableAsync(table.Name, cancel)).Table.TableStatus == TableStatus.CREATING)
                await Task.Delay(PollInterval, cancel);
        }
        return created;
    }

    private static async Task<bool> TryCreate(IAmazonDynamoDB client, TableSchema table, CancellationToken cancel)
    {
        try
        {
            await client.CreateTableAsync(Definition(table), cancel);
            return true;
        }
        catch (ResourceInUseException)
        {
            // The table exists or is being made, so running the setup twice is harmless: the
            // second run answers with an empty list.
            return false;
        }
    }

    private static CreateTableRequest Definition(TableSchema table)
    {
        var request = new CreateTableRequest(table.Name, Keys(table.RangeKey))
        {
            AttributeDefinitions = [new(TableSchema.Pole, ScalarAttributeType.S), new(table.RangeKey, ScalarAttributeType.S)],
            BillingMode = BillingMode.PAY_PER_REQUEST,
        };
        if (table is not BoardSchema board) return request;

        // DynamoDB wants definitions for key attributes and no others, so the score is declared
        // only here, where the index makes it a key.
        request.AttributeDefinitions.Add(new(board.Score, ScalarAttributeType.N));
        var everything = new Projection { ProjectionType = ProjectionType.ALL };
        request.GlobalSecondaryIndexes =
            [new() { IndexName = board.Index, KeySchema = Keys(board.Score), Projection = everything }];
        return request;
    }

    private static List<KeySchemaElement> Keys(string rangeKey) =>
        [new(TableSchema.Pole, KeyType.HASH), new(rangeKey, KeyType.RANGE)];
}
