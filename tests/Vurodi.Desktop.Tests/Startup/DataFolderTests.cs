/*
 * Claims data folders on the real disk and checks who may hold one, what survives damage or
 * removal, and how the log beside them behaves. A claim lasts until it is disposed, so tests that
 * claim the same folder twice depend on the order of Claim and Dispose. The log tests write
 * through the static Log while a FileLog is open, and read the results after it is disposed.
 */
using Serilog.Debugging;

namespace Vurodi.Desktop.Tests;

public sealed class DataFolderTests : FolderTest
{
    [Fact]
    public void The_identifier_is_made_once_for_each_folder_and_again_when_damaged()
    {
        var first = IdentifierOf(Folder);

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, IdentifierOf(Folder));
        Assert.NotEqual(first, IdentifierOf(PathOf("another/player")));

        // The damaged text fails the pattern of 32 hexadecimal digits, so the next claim must
        // replace it rather than hand it on.
        File.WriteAllText(PathOf(DataFolder.IdentifierFile), "12-34");
        Assert.Matches("^[0-9a-f]{32}$", IdentifierOf(Folder));
    }

    [Fact]
    public void A_file_in_the_folders_place_is_refused_and_left_alone()
    {
        File.WriteAllText(PathOf("notes"), "mine");

        Assert.Contains("cannot be used", Assert.Throws<StartupException>(() => DataFolder.Claim(PathOf("notes"))).Message);
        Assert.Equal("mine", File.ReadAllText(PathOf("notes")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_claim_is_refused_while_the_first_holds_even_if_the_lock_file_is_deleted(bool deleted)
    {
        var first = DataFolder.Claim(Folder);
        // Deleting the file must not free the folder, so the claim cannot rest on the file's
        // presence alone.
        if (deleted) File.Delete(PathOf("lock"));

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(Folder));
        Assert.Equal($"The game is already running on {Folder}.", refusal.Message);

        first.Dispose();
        // Succeeds only if disposing the first claim released the folder.
        DataFolder.Claim(Folder).Dispose();
    }

    [Fact]
    public void A_folder_that_went_away_is_taken_again_unless_another_copy_took_its_place_first()
    {
        using var first = DataFolder.Claim(PathOf("first"));
        Directory.Delete(first.Location, recursive: true);

        // Nobody else has taken the place, so Keep makes the folder again with the same identifier
        // and holds it, as the refused claim below shows.
        Assert.True(first.Keep());
        Assert.Equal(first.DeviceIdentifier, File.ReadAllText(Path.Combine(first.Location, DataFolder.IdentifierFile)));
        Assert.Throws<StartupException>(() => DataFolder.Claim(first.Location));

        using var second = DataFolder.Claim(PathOf("second"));
        var losses = new List<bool>();
        second.Lost += losses.Add;
        Directory.Move(second.Location, PathOf("moved"));
        // The other copy claims the old path before second.Keep runs, which makes the loss final:
        // Keep still fails after that copy has let go.
        var other = DataFolder.Claim(second.Location);
        var save = Path.Combine(second.Location, KvoCommon.FileName);

        Assert.False(second.Keep());
        other.Dispose();
        Assert.False(second.Keep());
        // Once the claim is lost, Guard refuses a path inside the folder but lets one outside it
        // pass.
        Assert.Throws<IOException>(() => second.Guard(save));
        second.Guard(PathOf("elsewhere"));
        // Two failed calls to Keep raise Lost only once.
        Assert.Equal([true], losses);
    }

    [Fact]
    public void The_log_keeps_the_newest_lines_within_its_cap()
    {
        using (new FileLog(Folder))
        {
            // Five million characters go in, and what remains must come to at least one full file
            // and at most 2.1 files.
            for (var line = 0; line < 500; line++) Log.Info(new string('x', 10_000));
            Log.Error("The last {word}", new IOException("disk full"));
        }

        var files = Directory.GetFiles(Folder).Order().Select(File.ReadAllText).ToList();
        Assert.InRange(files.Sum(text => text.Length), FileLog.BytesPerFile, FileLog.BytesPerFile * 2.1);
        // The newest line must be in the file whose name sorts last. The braces stay as written,
        // so the message is not filled in as a template.
        Assert.Matches(@"ERR The last \{word\}\s+System.IO.IOException: disk full", files[^1]);
    }

    [Fact]
    public void A_log_on_a_full_disk_neither_stops_nor_crashes_the_game()
    {
        const int Lines = 100;
        // On Linux, writes to this device fail as if no space were left.
        File.CreateSymbolicLink(PathOf(FileLog.FileName), "/dev/full");
        var refusals = new List<string>();
        // Serilog reports its own failures here instead of throwing them. The hook is static, so
        // it is taken off again below.
        SelfLog.Enable(refusals.Add);
        try
        {
            var log = new FileLog(Folder);
            Assert.Null(Record.Exception(() =>
            {
                for (var line = 0; line < Lines; line++) Log.Warning(new string('x', 1000));
                // Disposed inside the recorded action, so that a failure while closing is caught
                // as well.
                log.Dispose();
            }));
        }
        finally
        {
            SelfLog.Disable();
        }

        // Every line met the full disk.
        Assert.Equal(Lines, refusals.Count(refusal => refusal.Contains(nameof(IOException))));
    }

    private static string IdentifierOf(string location)
    {
        using var folder = DataFolder.Claim(location);
        return folder.DeviceIdentifier;
    }
}
