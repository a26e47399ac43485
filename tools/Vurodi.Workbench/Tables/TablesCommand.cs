/*
 * Offers a command that creates the DynamoDB tables not yet there and reports on each one. Create
 * declares the options and hands their values to Run, whose result becomes the exit code: 0 on
 * success, 1 when the service or the connection fails.
 */
using System.CommandLine;
using Amazon.Runtime;
using Vurodi.Services;

namespace Vurodi.Workbench;

/// <summary>Creates the hosted tables, with the operator's own credentials.</summary>
internal static class TablesCommand
{
    public static Command Create()
    {
        var region = new Option<string>("--region") { DefaultValueFactory = _ => new TableSettings().RegionSystemName };
        var endpoint = new Option<string>("--endpoint") { Description = "A compatible server, in place of the region's." };

        var command = new Command("tables", "Creates the DynamoDB tables that are missing.") { region, endpoint };
        command.SetAction((given, cancel) => Run(given.GetRequiredValue(region), given.GetValue(endpoint) ?? "", cancel));
        return command;
    }

    private static async Task<int> Run(string region, string endpoint, CancellationToken cancel)
    {
        try
        {
            var created = await DynamoSetup.CreateTables(new() { RegionSystemName = region, Endpoint = endpoint }, cancel);
            // The report walks the whole schema, not just the new tables, so a second run still
            // lists each table, as "already there".
            foreach (var table in TableSchema.All)
                Console.WriteLine($"{table.Name}: {(created.Contains(table.Name) ? "created" : "already there")}");
            return 0;
        }
        catch (Exception error)
            when (error is AmazonServiceException or AmazonClientException or HttpRequestException or TimeoutException)
        {
            // Only service, client, network and timeout errors end here as a short message;
            // others, cancellation among them, pass on to the caller.
            Console.Error.WriteLine($"The tables could not be created: {error.Message}");
            return 1;
        }
    }
}
