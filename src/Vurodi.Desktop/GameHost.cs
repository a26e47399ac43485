/*
 * Drives the game loop on the thread that calls Play, pacing each turn with FramePacer and then
 * taking input, stepping the game and presenting the window. The loop ends on a signal, a quit
 * request or a lost window, and only then is GameLoop told to quit. Heap trimming and the check
 * that the data folder is still held ride on the frame count.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vurodi.Desktop;

/// <summary>Runs the game in real time in a window, until the player or the system asks it to end.</summary>
internal sealed class GameHost : IDisposable
{
    private const int FramesBetweenTrims = 300;
    private const int FramesBetweenFolderChecks = 30;

    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly GameWindow window;
    private readonly DataFolder folder;
    private readonly PosixSignalRegistration[] signals;
    /// <summary>
    /// Volatile because the runtime calls OnSignal on another thread while the loop reads this.
    /// </summary>
    private volatile bool isSignalled;
    private string drawnScene = "";

    public GameHost(GameWindow window, DataFolder folder)
    {
        this.window = window;
        this.folder = folder;
        // Lost is raised on whichever thread found the loss, and inside DataFolder's lock, so the
        // notice is posted to the loop.
        folder.Lost += isTaken => GameLoop.Post(() => Stage.Root.Add(new FolderLostNotice(folder.Location, isTaken)));
        signals = [.. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public void Play()
    {
        Log.Info($"Vurodi {Device.Version} on {RuntimeInformation.OSDescription}, {Device.Language}");
        PictureCache.InBackground = true;
        Scenes.Launch();
        window.Show();

        var input = new WindowInput(window);
        var pacer = new FramePacer(TimeProvider.System, Thread.Sleep);
        while (!isSignalled && !Device.QuitRequested && !window.IsLost)
        {
            var seconds = pacer.NextFrame(Device.TargetFrameRate);
            input.Pump();
            GameLoop.Step(seconds);
            window.Present();
            LogProgress();
            if (Clock.Frame % FramesBetweenTrims == 0) NativeHeap.Trim();
            if (Clock.Frame % FramesBetweenFolderChecks == 0) folder.Keep(); // before a second copy could take its place
        }

        if (window.IsLost) Log.Warning(window.IsDestroyed ? "The window went away" : "The display went away");
        GameLoop.Quit();
        Log.Info("Quit");
    }

    public void Dispose()
    {
        foreach (var signal in signals) signal.Dispose();
    }

    private static void LogMilestone(string what)
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"{what} after {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms");
    }

    private void LogProgress()
    {
        if (Clock.Frame == 1) LogMilestone("First frame");
        // A scene counts as drawn once the picture cache is idle; one left before that is not
        // logged.
        if (drawnScene == Stage.SceneName || !PictureCache.IsIdle) return;

        drawnScene = Stage.SceneName;
        LogMilestone($"{drawnScene} drawn");
    }

    /// <summary>
    /// Cancel keeps the system from ending the process at once, so that Play can return and the
    /// callers dispose what they hold.
    /// </summary>
    private void OnSignal(PosixSignalContext signal) => signal.Cancel = isSignalled = true;
}
