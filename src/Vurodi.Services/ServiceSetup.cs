namespace Vurodi.Services;

/// <summary>Puts the game's services together. Nothing is opened, loaded or connected before its first use.</summary>
public static class ServiceSetup
{
    public const string TablesFile = "tables.db";
    public const string AccountFile = "achievements.json";
    public const string AnalyticsFile = "analytics.jsonl";

    public static OnlineServices Create(string dataFolder, ServiceSettings settings) => new(
        settings.Tables.Hosted ? new DynamoTables(settings.Tables) : new SqliteTables(Path.Combine(dataFolder, TablesFile)),
        new LocalGameService(Path.Combine(dataFolder, AccountFile), Path.Combine(dataFolder, settings.CloudFolder)),
        new AnalyticsFile(Path.Combine(dataFolder, AnalyticsFile)));
}
