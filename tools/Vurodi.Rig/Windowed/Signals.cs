using System.Diagnostics;

namespace Vurodi.Rig;

/// <summary>The polite signals, which <see cref="Process.Kill()"/> cannot send.</summary>
public static class Signals
{
    public static void Signal(this Process process, string name)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        shell.WaitForExit();
    }
}
