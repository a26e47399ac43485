/*
 * Loads settings from a file in a temporary folder and from environment variables, and checks
 * which source wins and how a bad file is refused. Settings.Load merges the sources key by key and
 * throws a StartupException that names the culprit.
 */
namespace Vurodi.Desktop.Tests;

public sealed class SettingsTests : FolderTest
{
    [Fact]
    public void Variables_hold_over_the_file_and_the_file_over_the_defaults()
    {
        File.WriteAllText(PathOf(Settings.FileName),
            """{ "storeUrl": "https://example.org/", "Tables": { "Hosted": true, "Endpoint": "http://a" } }""");
        // The variable sets one key of the section, so Hosted must still come from the file. It
        // belongs to the whole process and is removed afterwards.
        Environment.SetEnvironmentVariable("VURODI_TABLES__ENDPOINT", "http://b");
        try
        {
            var settings = Settings.Load(Folder);

            Assert.Equal(new GameSettings { StoreUrl = "https://example.org/" }, settings.Game);
            Assert.Equal(new() { Hosted = true, Endpoint = "http://b" }, settings.Services.Tables);
        }
        finally
        {
            Environment.SetEnvironmentVariable("VURODI_TABLES__ENDPOINT", null);
        }
    }

    /// <summary>
    /// Text that is no JSON object is reported by file name, and a bad key by its path, such as
    /// Tables:Hostd.
    /// </summary>
    [Theory]
    [InlineData("""{ "TimeServer": """, Settings.FileName)]
    [InlineData("[1]", Settings.FileName)]
    [InlineData("""{ "TimeSever": "" }""", "TimeSever")]
    [InlineData("""{ "Tables": { "Hostd": true } }""", "Tables:Hostd")]
    [InlineData("""{ "Tables": { "Hosted": "maybe" } }""", "Tables:Hosted")]
    [InlineData("""{ "Tables": true }""", "Tables")]
    [InlineData("""{ "StoreUrl": "file:///bin/sh" }""", "StoreUrl")]
    [InlineData("""{ "CouponFirst": "ABC" }""", "CouponFirst")]
    public void A_bad_setting_is_refused_by_name(string json, string named)
    {
        File.WriteAllText(PathOf(Settings.FileName), json);

        Assert.Contains(named, Assert.Throws<StartupException>(() => Settings.Load(Folder)).Message);
    }
}
