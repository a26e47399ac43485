using System.Text.Json.Nodes;

namespace Vurodi.Services.Tests;

public sealed class LocalServicesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    [Fact]
    public async Task The_account_keeps_its_bests_through_a_restart_and_a_torn_file()
    {
        using (var service = await SignedIn())
        {
            await service.ReportScore("level", 12);
            // The lower score comes second, so simply keeping the latest would give 7 at the end.
            await service.ReportScore("level", 7);
            await service.ReportProgress("hunt_10", 100);
        }
        Assert.Equal(100, (int?)JsonNode.Parse(File.ReadAllText(folder["account.json"]))!["Achievements"]!["hunt_10"]);

        // The account file now holds broken JSON, so the 12 read below has to come from elsewhere.
        File.WriteAllText(folder["account.json"], """{"Achie""");
        using var restarted = await SignedIn();
        Assert.Equal(12, (await restarted.Scores())["level"]);
    }

    [Fact]
    public async Task Overlapping_commits_leave_the_last_one_in_the_cloud_folder()
    {
        using var service = await SignedIn();
        var game = await service.OpenSavedGame("slot");
        await Assert.ThrowsAsync<FileNotFoundException>(game.Read);

        // WhenAll starts the commits in order, 1 to 10, without waiting between them; the tenth
        // must win in both the data and the details.
        await Task.WhenAll(Enumerable.Range(1, 10).Select(i => game.Commit([(byte)i], TimeSpan.FromMinutes(i), $"save {i}")));
        Assert.Equal([10], await game.Read());
        Assert.Equal("""{"PlayedTime":"00:10:00","Description":"save 10"}""",
            File.ReadAllText(folder["drive/slot.details.json"]));
    }

    [Fact]
    public void Events_are_whole_lines_in_order_and_the_files_stay_under_the_cap()
    {
        const int Cap = 1000;
        using (var sink = new AnalyticsFile(folder["events"], Cap))
        {
            for (var i = 0; i < 100; i++) sink.Record("tutorial", ("step", i), ("note", "two\nlines"));
        }

        // The older file goes first, so the steps read in the order they were recorded.
        string[] files = [SafeFile.PreviousPath(folder["events"]), folder["events"]];
        var steps = files.SelectMany(File.ReadAllLines).Select(line => (int)JsonNode.Parse(line)!["values"]!["step"]!).ToList();
        // Old events may be dropped, but only from the front: if 12 lines remain, they must be
        // steps 88 to 99.
        Assert.Equal(Enumerable.Range(100 - steps.Count, steps.Count), steps);
        Assert.Equal(files.Order(), Directory.GetFiles(folder.Path).Order());
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, Cap));
    }

    public void Dispose() => folder.Dispose();

    private async Task<LocalGameService> SignedIn()
    {
        var service = new LocalGameService(folder["account.json"], folder["drive"]);
        await service.SignIn();
        return service;
    }
}
