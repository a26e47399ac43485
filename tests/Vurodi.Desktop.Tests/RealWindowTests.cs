/*
 * Starts the game as a process of its own on a virtual display and judges it from outside: by its
 * log, its files, its exit code and its pixels. Most tests wait for the log to say that the play
 * scene was drawn before they act, since input or signals sent earlier could meet a game that is
 * still starting. Expected pictures come from a GameRig run inside the test, and Shows compares
 * them with a screenshot.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using SkiaSharp;

namespace Vurodi.Desktop.Tests;

/// <summary>The real program in a real window, on a display without a screen.</summary>
public sealed class RealWindowTests : FolderTest
{
    [LinuxFact]
    public void A_new_game_is_drawn_keeps_a_second_copy_out_and_saves_when_told_to_end()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(Folder, display, soundDriver: "alsa");
        using var expected = Picture(new GameRig().Launch());
        // The log tells that the scene was drawn, the comparison that it reached the screen. The
        // comparison is repeated, as moving figures can spoil a single one.
        game.WaitForLog($"{Scenes.Play} drawn");
        game.WaitUntil(() => Shows(display, expected));

        using var second = new GameProcess(Folder, display);
        // The second copy must end by itself with a message that names the folder, while the first
        // goes on running.
        Assert.Equal((CommandLine.CannotStart, $"vurodi: The game is already running on {Folder}.\n"), second.WaitForExit());

        game.Process.Signal("TERM");
        Assert.Equal((0, ""), game.WaitForExit());
        // The folder was empty at the start, so a saved game that carries this folder's identifier
        // was written by this very run.
        Assert.Equal(File.ReadAllText(PathOf(DataFolder.IdentifierFile)), Saved()?.UDID);
        Assert.Contains("Playing without sound", game.Log);
        Assert.DoesNotContain(" ERR ", game.Log);
    }

    [LinuxFact]
    public void Music_reaches_the_sound_device()
    {
        using var display = new VirtualDisplay();
        // This driver leaves the sound in a file of samples. The wait below reads it backwards in
        // chunks of 10,000 and wants more than 20 in a row whose peak lies above 0.02 and below 1,
        // so one silent or clipped chunk near the end starts the count anew.
        using var game = new GameProcess(Folder, display, soundDriver: "disk");
        game.WaitForLog($"{Scenes.Play} drawn");

        // Effects leave gaps; only music fills second after second.
        game.WaitUntil(() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(game.SoundFile)).ToArray()
            .Chunk(10_000).Reverse().TakeWhile(moment => moment.Max() is > 0.02f and < 1).Count() > 20);
        Assert.DoesNotContain(" ERR ", game.Log);
    }

    [LinuxFact]
    public void Losing_focus_saves_and_the_back_key_and_a_click_quit()
    {
        // A rehearsal without a window finds out where the quit button will be and how the screen
        // looks after the back key.
        var rehearsal = GameRig.Playing();
        rehearsal.PressBack();
        rehearsal.Run(seconds: 1);
        // Read before Picture is called, because that disposes the rig.
        var quitButton = GameRig.Widgets.Single(widget => widget.Name == "Sprite QuitGame").CanvasPosition;
        using var expected = Picture(rehearsal);
        FileManager.JsonSaveData(Folder, KvoCommon.FileName, States.Settled());

        using var display = new VirtualDisplay();
        using var game = new GameProcess(Folder, display);
        game.WaitForLog($"{Scenes.Play} drawn");
        display.DoToWindow("windowfocus --sync windowunmap --sync");
        // A saved game was put there before the start, so its mere existence proves nothing; the
        // wait is for an identifier inside it.
        game.WaitUntil(() => Saved()?.UDID.Length > 2);

        // The window has to be back and in focus, or the key press would not reach it.
        display.DoToWindow("windowmap --sync windowfocus --sync");
        display.Do("key Escape");
        game.WaitUntil(() => Shows(display, expected));
        // Clicks about once a second until the process ends, so a click that comes too early does
        // no harm.
        game.WaitUntil(() =>
        {
            display.Click(quitButton);
            return game.Process.WaitForExit(TimeSpan.FromSeconds(1));
        });
        Assert.Equal((0, ""), game.WaitForExit());
    }

    // Within one frame, the window's pixels are made anew at the size they had, and may come back at the same address.
    [LinuxFact]
    public void A_size_that_changes_and_comes_back_within_a_frame_has_the_window_drawn_whole()
    {
        using var expected = Picture(new GameRig().Launch());
        using var display = new VirtualDisplay();
        using var game = new GameProcess(Folder, display);
        game.WaitForLog($"{Scenes.Play} drawn");
        game.WaitUntil(() => Shows(display, expected));

        var there = $"{display.Size.Width} {display.Size.Height}";
        // The first resize happens in plain view, the second while the window is hidden. Both end
        // at the old size, so the same expected picture serves for each.
        foreach (var resize in (string[])[$"windowsize 960 540 windowsize {there}",
                     $"windowunmap --sync windowsize 960 540 windowsize {there} windowmap --sync"])
        {
            display.DoToWindow(resize);
            game.WaitUntil(() => Shows(display, expected), resize);
        }
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void Started_as_a_library_as_run_does_its_window_is_of_the_games_class()
    {
        var launcher = PathOf("launch");
        // With exec the game takes the place of the shell, so the process that the test holds is
        // the game itself and not a wrapper around it.
        File.WriteAllText(launcher, $"#!/bin/sh\nexec dotnet '{AppContext.BaseDirectory}Vurodi.dll' \"$@\"\n");
        File.SetUnixFileMode(launcher, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        using var display = new VirtualDisplay();
        // The data goes into a subfolder, apart from the launch script.
        using var game = new GameProcess(PathOf("data"), display, launcher);
        game.WaitForLog($"{Scenes.Play} drawn");

        // The pattern is anchored at both ends, so a longer name such as "vurodi.dll" does not
        // match.
        display.Do("search --classname ^vurodi$");
    }

    [LinuxFact]
    public void Losing_the_display_saves_and_ends_as_a_quit_does()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(Folder, display);
        game.WaitForLog($"{Scenes.Play} drawn");

        display.Stop();

        // Losing the display must look like an ordinary quit: exit code 0, nothing on the error
        // output, and a saved game with this folder's identifier.
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Equal(File.ReadAllText(PathOf(DataFolder.IdentifierFile)), Saved()?.UDID);
        Assert.DoesNotContain(" ERR ", game.Log);
    }

    // Another program may destroy the window outright, without asking the game to close it.
    [LinuxTheory]
    [InlineData("windowclose")]
    [InlineData("windowunmap --sync windowclose")]
    public void A_window_that_another_program_destroys_saves_and_ends_as_a_quit_does(string destruction)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(Folder, display);
        game.WaitForLog($"{Scenes.Play} drawn");

        display.DoToWindow(destruction);

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Equal(File.ReadAllText(PathOf(DataFolder.IdentifierFile)), Saved()?.UDID);
        Assert.Contains("The window went away", game.Log);
        Assert.DoesNotContain(" ERR ", game.Log);
    }

    [LinuxFact]
    public void A_deleted_data_folder_is_made_again_and_kept_from_a_second_copy()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(Folder, display);
        game.WaitForLog($"{Scenes.Play} drawn");
        var identifier = File.ReadAllText(PathOf(DataFolder.IdentifierFile));

        Directory.Delete(Folder, recursive: true);
        // The running game has to notice the loss by itself. The identifier must later be the one
        // read before the deletion, so a fresh one would fail the test.
        game.WaitUntil(() => File.Exists(PathOf(DataFolder.IdentifierFile)));

        // The new folder has to be claimed as the old one was, or this copy would start beside the
        // first.
        using var second = new GameProcess(Folder, display);
        Assert.Equal((CommandLine.CannotStart, $"vurodi: The game is already running on {Folder}.\n"), second.WaitForExit());
        game.Process.Signal("TERM");
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Equal(identifier, File.ReadAllText(PathOf(DataFolder.IdentifierFile)));
        Assert.Equal(identifier, Saved()?.UDID);
    }

    [LinuxFact]
    public void A_data_folder_that_another_copy_took_is_left_to_it()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(Folder, display);
        game.WaitForLog($"{Scenes.Play} drawn");

        // The other copy's folder takes this one's place in two quick steps, too quick for the game to step in between.
        var other = Directory.CreateTempSubdirectory("vurodi-other-").FullName;
        var moved = $"{Folder}-moved";
        // The test plays the other copy: it holds the claim until the end of this block, after the
        // game has exited.
        using (var taken = DataFolder.Claim(other))
        {
            // Listed after the claim, so it includes what claiming creates. The same list at the
            // end shows that the game added and removed no file there.
            var held = Directory.GetFileSystemEntries(other).Select(Path.GetFileName).Order().ToList();
            // The game's folder has to go first, since a folder cannot be moved onto one that
            // exists.
            Directory.Move(Folder, moved);
            Directory.Move(other, Folder);
            // The game's log went along with its folder, so it is read at the new place.
            string MovedLog() => File.ReadAllText(Path.Combine(moved, FileLog.FileName));
            game.WaitUntil(() => MovedLog().Contains("another copy"));

            game.Process.Signal("TERM");
            // The game cannot save without its folder, yet it still ends with code 0 and leaves
            // the failure to the log.
            Assert.Equal((0, ""), game.WaitForExit());
            Assert.Equal(held, Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
            Assert.Equal(taken.DeviceIdentifier, File.ReadAllText(PathOf(DataFolder.IdentifierFile)));
            Assert.Contains("The game could not be saved", MovedLog());
        }

        // This folder lies beside the test's own, so the base class does not delete it.
        Directory.Delete(moved, recursive: true);
    }

    [LinuxTheory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative")]
    [InlineData("/tmp")]
    public void Without_a_display_it_says_so_and_writes_nothing(string? runtimeFolder)
    {
        var environment = new Dictionary<string, string?> { ["XDG_RUNTIME_DIR"] = runtimeFolder };
        // The data folder does not exist yet, and its parent must still be empty at the end, so
        // not even the folder itself may be created.
        using var game = new GameProcess(PathOf("data"), display: null, environment: environment);

        var (code, errors) = game.WaitForExit();

        Assert.Equal(CommandLine.CannotStart, code);
        Assert.Matches("^vurodi: There is no display[^\n]*\n$", errors);
        Assert.Empty(Directory.GetFileSystemEntries(Folder));
    }

    /// <summary>What the game looks like without a window; the rig is used up.</summary>
    private static SKBitmap Picture(GameRig rig)
    {
        using (rig)
        {
            rig.Run(seconds: 1);
            // Drawn at the size of the virtual display, because Shows compares the pictures pixel
            // by pixel.
            using var surface = Renderer.Capture(VirtualDisplay.Width, VirtualDisplay.Height);
            using var image = surface.Snapshot();
            return SKBitmap.FromImage(image);
        }
    }

    // Fighters and sparks move, so most of the picture is all that can agree.
    private static bool Shows(VirtualDisplay display, SKBitmap expected)
    {
        using var seen = display.Screenshot();
        var differences = seen.Pixels.Zip(expected.Pixels,
            (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue));
        // A pixel agrees when its three colour differences add up to less than 12: 3, 3 and 5 pass
        // with 11, while 4, 4 and 4 do not. More than 80 % must agree; at 960 by 540 that would be
        // over 414,720 pixels.
        return differences.Count(difference => difference < 12) > 0.8 * seen.Width * seen.Height;
    }

    private KvoCommon? Saved() => FileManager.JsonLoadData<KvoCommon>(Folder, KvoCommon.FileName);

    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null reason lets the test run; any other text skips it and is shown as the reason.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool";
    }

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool";
    }
}
