using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vurodi.Desktop;

/// <summary>
/// A lock on a folder itself, which the system lets go of however the process ends. Linux and macOS let a file be deleted
/// while it is held open and locked, and then give its name to the next copy; a folder that holds files cannot go that way.
/// </summary>
internal sealed partial class FolderLock : SafeHandleMinusOneIsInvalid
{
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacCloseOnExec = 0x1000000;

    private string? place;

    private FolderLock()
        : base(ownsHandle: true)
    {
    }

    /// <summary>Whether the folder is still where it was when taken, neither deleted nor moved; true where nothing tells.</summary>
    public bool IsInPlace => Place() is not { } now || now == place;

    /// <summary>
    /// Null where the system keeps an open file from being deleted (Windows) or cannot lock the folder. An
    /// <see cref="IOException"/> with the system's error number when another process holds it.
    /// </summary>
    public static FolderLock? Take(string folder)
    {
        if (OperatingSystem.IsWindows()) return null;

        var held = new FolderLock();
        held.SetHandle(Open(folder, OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec));
        if (held.IsInvalid) return null;
        if (Flock((int)held.handle, Exclusive | WithoutWaiting) == 0)
        {
            held.place = held.Place();
            return held;
        }

        var error = Marshal.GetLastPInvokeError();
        held.Dispose();
        return error is 11 or 35 ? throw new IOException($"{folder} is locked by another process", error) : null;
    }

    protected override bool ReleaseHandle() => Close((int)handle) == 0;

    // Linux names a folder held open by its path at the moment, and adds " (deleted)" once it is gone.
    private string? Place() => OperatingSystem.IsLinux() && !IsClosed ? new FileInfo($"/proc/self/fd/{handle}").LinkTarget : null;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
