using System.Diagnostics;
using SkiaSharp;

namespace Vurodi.Rig;

/// <summary>An X server of its own, with no screen behind it, for running the real program. Linux only.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vurodi-display-");
    private readonly Process server;

    public VirtualDisplay(int width = Width, int height = Height)
    {
        Size = new SKSizeI(width, height);
        // The server picks a free number, prints it once it is ready, and keeps its pixels in a file.
        string[] arguments =
            [
                "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName,
                "-nolisten", "tcp", "-noreset",
            ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";
        server.BeginErrorReadLine();
    }

    public SKSizeI Size { get; }

    /// <summary>The value of DISPLAY that leads here.</summary>
    public string Name { get; }

    /// <summary>Has xdotool do something, such as "key Escape".</summary>
    public void Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        if (tool.ExitCode != 0) throw new InvalidOperationException($"xdotool {command} failed");
    }

    public void DoToWindow(string command) => Do($"search --name ^Vurodi$ {command}");

    /// <summary>Clicks a point of the canvas in a window that fills the display.</summary>
    public void Click(Vector2 point)
    {
        var scale = Canvas.ScaleFor(Size.Width, Size.Height);
        Do($"mousemove {Size.Width / 2 + point.X * scale:F0} {Size.Height / 2 - point.Y * scale:F0} click 1");
    }

    public SKBitmap Screenshot()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var picture = new SKBitmap(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(^picture.ByteCount).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    /// <summary>Ends the server under whatever runs on it, as a logout or a dropped connection would.</summary>
    public void Stop()
    {
        if (server.HasExited) return;

        server.Signal("TERM");
        server.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
