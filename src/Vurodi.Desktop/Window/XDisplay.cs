using System.Runtime.InteropServices;

namespace Vurodi.Desktop;

/// <summary>What the game asks of an X display beyond what SDL does: its own class name, and word of a lost connection.</summary>
internal static unsafe partial class XDisplay
{
    private const string Library = "libX11.so.6";

    private static volatile bool isLost;
    private static nint ours;
    private static delegate* unmanaged<nint, int> before;

    /// <summary>Whether the connection broke, as it does when the server ends or the network under it goes.</summary>
    public static bool IsLost => isLost;

    /// <summary>Must come before the window is first shown, where a taskbar reads its class.</summary>
    public static void Adopt(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0) return;

        // SDL names the instance after the program, which is dotnet wherever the game runs as a library.
        fixed (byte* instance = "vurodi"u8, kind = "Vurodi"u8)
        {
            var names = new ClassHint { Instance = instance, Kind = kind };
            _ = XSetClassHint(display, handle, &names);
        }

        HearLoss(display);
    }

    // Xlib ends the process once its error handler returns, unless an exit handler (libX11 1.7 on) takes that over.
    private static void HearLoss(nint display)
    {
        try
        {
            XSetIOErrorExitHandler(display, &OnLost, 0);
        }
        catch (EntryPointNotFoundException)
        {
            return;
        }

        ours = display;
        before = XSetIOErrorHandler(&Quietly);
    }

    // The handler is the same for every connection; only the window's own goes quietly, for the game to end as it quits.
    [UnmanagedCallersOnly]
    private static int Quietly(nint display) => display == ours || before is null ? 0 : before(display);

    [UnmanagedCallersOnly]
    private static void OnLost(nint display, nint data) => isLost = true;

    [LibraryImport(Library)]
    private static partial int XSetClassHint(nint display, nuint window, ClassHint* names);

    [LibraryImport(Library)]
    private static partial void XSetIOErrorExitHandler(nint display, delegate* unmanaged<nint, nint, void> handler, nint data);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, int> XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct ClassHint
    {
        public byte* Instance;
        public byte* Kind;
    }
}
