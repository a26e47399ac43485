/*
 * Builds the settings in two passes. The file is read alone first, so that unknown names in it can
 * be refused; then the environment is laid over it, both records are bound from the result, and
 * Checked tests the merged values. Failures caught on the way become a StartupException.
 */
using Microsoft.Extensions.Configuration;

namespace Vurodi.Desktop;

/// <summary>The configuration: the defaults, under the data folder's settings file, under the environment's variables.</summary>
internal sealed record Settings(GameSettings Game, ServiceSettings Services)
{
    public const string FileName = "settings.json";
    public const string VariablePrefix = "VURODI_";

    private const int CouponSlots = 20;

    public static Settings Load(string dataFolder)
    {
        var file = Path.Combine(dataFolder, FileName);
        try
        {
            var written = Read(file);
            RefuseUnknown(written, typeof(GameSettings), typeof(ServiceSettings));

            // The later source wins: VURODI_Tables__Endpoint replaces the file's Tables:Endpoint.
            // Unknown variables pass unnoticed, since only the file was checked for names.
            var all = new ConfigurationBuilder().AddConfiguration(written).AddEnvironmentVariables(VariablePrefix).Build();
            // Get returns null when there is no setting at all, hence the fresh records.
            return new Settings(all.Get<GameSettings>() ?? new(), all.Get<ServiceSettings>() ?? new()).Checked();
        }
        catch (InvalidOperationException unfit)
        {
            throw new StartupException($"A setting is wrong: {unfit.Message}");
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or FormatException || SafeFile.IsRefusal(error))
        {
            throw new StartupException($"{file} cannot be read: {error.Message}");
        }
    }

    private static IConfiguration Read(string file)
    {
        var builder = new ConfigurationBuilder();
        // The stream is parsed during Build, so it must stay open until then. A missing file gives
        // an empty configuration.
        using var json = File.Exists(file) ? File.OpenRead(file) : null;
        return (json is null ? builder : builder.AddJsonStream(json)).Build();
    }

    // A misspelt name would otherwise leave the default in force without a word.
    private static void RefuseUnknown(IConfiguration section, params Type[] records)
    {
        foreach (var entry in section.GetChildren())
        {
            var known = records.SelectMany(record => record.GetProperties())
                .FirstOrDefault(property => property.Name.Equals(entry.Key, StringComparison.OrdinalIgnoreCase))
                ?? throw new StartupException($"{FileName} has an unknown setting, {entry.Path}.");
            // Strings, numbers and enums have type codes of their own; a nested record is Object.
            var isGroup = Type.GetTypeCode(known.PropertyType) == TypeCode.Object;
            Require(!isGroup || string.IsNullOrEmpty(entry.Value), entry.Path, "a group of settings");
            // A plain setting passes no records down, so anything nested under it is refused as
            // unknown, by its full path.
            RefuseUnknown(entry, isGroup ? [known.PropertyType] : []);
        }
    }

    private static void Require(bool holds, string name, string expected)
    {
        if (!holds) throw new StartupException($"The setting {name} must be {expected}.");
    }

    /// <summary>
    /// Empty is accepted; a relative address or another scheme, such as ftp, is not.
    /// </summary>
    private static void RequireLink(string value, string name) => Require(
        value == "" || Uri.TryCreate(value, UriKind.Absolute, out var link) && link.Scheme is "http" or "https",
        name, "a web address");

    private Settings Checked()
    {
        RequireLink(Game.TimeServer, nameof(Game.TimeServer));
        RequireLink(Game.StoreUrl, nameof(Game.StoreUrl));
        RequireLink(Services.Tables.Endpoint, "Tables:Endpoint");
        RequireLink(Services.Tables.IdentityEndpoint, "Tables:IdentityEndpoint");
        // The pattern also fails on null, so a missing value is refused like one of 19 characters.
        Require(Game.CouponFirst is { Length: CouponSlots }, nameof(Game.CouponFirst), $"{CouponSlots} characters long");
        Require(Game.CouponSecond is { Length: CouponSlots }, nameof(Game.CouponSecond), $"{CouponSlots} characters long");
        return this;
    }
}
