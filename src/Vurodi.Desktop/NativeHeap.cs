using System.Runtime.InteropServices;

namespace Vurodi.Desktop;

/// <summary>
/// Hands the C library's free memory back to the system. Pictures that the cache lets go leave holes in its heap, which
/// otherwise stay counted against the game for as long as it runs.
/// </summary>
internal static partial class NativeHeap
{
    private static bool canTrim = OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (!canTrim) return;

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            canTrim = false; // a C library other than glibc's
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
