using SDL;
using SkiaSharp;
using Vurodi.Desktop;

namespace Vurodi.Workbench;

/// <summary>Every screen over a running fight, in the game's own window on software OpenGL.</summary>
internal static class FrameBench
{
    private const int GlanceFrames = 20;
    private const int Finalists = 4;
    private const int FinalFrames = 600;

    private static readonly Screen Battle = new("late battle", state => state.LateGame()) { Settling = 20 };

    public static IEnumerable<Reading> Measure()
    {
        using var display = new VirtualDisplay();
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        using var window = new GameWindow(new SKSizeI(VirtualDisplay.Width, VirtualDisplay.Height), fullscreen: false);
        window.Show();
        PictureCache.InBackground = true;

        // The first showing of all compiles the shaders, as the program does once while it starts.
        Time(window, Battle, GlanceFrames);
        var glances = Screen.All.Select(screen => Time(window, screen, GlanceFrames)).ToList();
        var finals = glances.OrderByDescending(glance => glance.Frames.Percentile(50)).Take(Finalists)
            .Select(glance => glance.Screen).Append(Battle).Select(screen => Time(window, screen, FinalFrames)).ToList();

        var busiest = finals.MaxBy(run => run.Frames.Percentile(95))!;
        var slowest = glances.MaxBy(run => run.FirstShowing)!;
        yield return new("frame of the late battle, 95th percentile", finals[^1].Frames.Percentile(95), 12, "ms");
        yield return new($"frame of the busiest of {glances.Count} screens ({busiest.Screen.Name}), 95th percentile",
            busiest.Frames.Percentile(95), 16, "ms");
        yield return new($"longest frame while a screen first shows ({slowest.Screen.Name})", slowest.FirstShowing, 100, "ms");
    }

    private static Run Time(GameWindow window, Screen screen, int frames)
    {
        using var game = (screen with { Fighting = true }).Open(Language.English);
        game.WaitsForServices = false;

        // Game time stands still while the pictures are made, so that a screen that closes by itself is still there.
        var firstShowing = Timing.Of(window.Present);
        while (!PictureCache.IsIdle) firstShowing = Math.Max(firstShowing, Timing.Of(window.Present));

        return new Run(screen, firstShowing, [.. Enumerable.Range(0, frames).Select(_ => Timing.Of(Frame))]);

        void Frame()
        {
            SDL3.SDL_PumpEvents();
            game.Step();
            window.Present();
        }
    }

    private sealed record Run(Screen Screen, double FirstShowing, List<double> Frames);
}
