using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vurodi.Rig;

/// <summary>The real program, running by itself.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder;

    /// <param name="folder">Its data folder.</param>
    /// <param name="display">Where its window opens; with null there is nowhere.</param>
    /// <param name="program">By default the one that was built beside the caller.</param>
    /// <param name="soundDriver">By default one that plays to nobody; "disk" writes <see cref="SoundFile"/>.</param>
    /// <param name="environment">Variables to set, or with null to leave out, over those of this process.</param>
    public GameProcess(string folder, VirtualDisplay? display, string? program = null, string soundDriver = "dummy",
        IReadOnlyDictionary<string, string?>? environment = null)
    {
        this.folder = folder;
        var size = display?.Size ?? new SKSizeI(VirtualDisplay.Width, VirtualDisplay.Height);
        string[] arguments = ["--data-dir", folder, "--language", "en", "--size", $"{size.Width}x{size.Height}"];
        var start = new ProcessStartInfo(program ?? Path.Combine(AppContext.BaseDirectory, "Vurodi"), arguments)
        {
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_AUDIO_DRIVER"] = soundDriver,
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundFile,
                ["ALSA_CONFIG_PATH"] = "/dev/null", // no sound card, whatever the machine has
            },
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>()) start.Environment[name] = value;
        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    public string SoundFile => Path.Combine(folder, "sound.raw");

    public string Log => Path.Combine(folder, "vurodi.log") is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"the log says '{text}'");

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (Process.HasExited) throw new InvalidOperationException($"The game ended before {what}: {WaitForExit()}\n{Log}");
            if (waited.Elapsed > Patience) throw new TimeoutException($"Not within {Patience}: {what}\n{Log}");
        }
    }

    /// <summary>Its exit code, and what it told the terminal.</summary>
    public (int Code, string Errors) WaitForExit() => Process.WaitForExit(Patience)
        ? (Process.ExitCode, Process.StandardError.ReadToEnd())
        : throw new TimeoutException($"The game did not end\n{Log}");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
