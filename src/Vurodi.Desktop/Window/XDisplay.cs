using System.Runtime.InteropServices;

namespace Vurodi.Desktop;

/// <summary>
/// What the game asks of an X display beyond what SDL does: its own class name, and word of a lost connection or window.
/// </summary>
internal static unsafe partial class XDisplay
{
    private const string Library = "libX11.so.6";
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static volatile bool isLost;
    private static volatile bool isDestroyed;
    private static nint ourDisplay;
    private static nuint ourWindow;
    private static delegate* unmanaged<nint, int> beforeLoss;
    private static delegate* unmanaged<nint, ErrorEvent*, int> beforeError;

    /// <summary>Whether the connection broke, as it does when the server ends or the network under it goes.</summary>
    public static bool IsLost => isLost;

    /// <summary>Whether another program destroyed the window, without asking the game to close it.</summary>
    public static bool IsDestroyed => isDestroyed;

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

        (ourDisplay, ourWindow) = (display, handle);
        beforeError = XSetErrorHandler(&OnError);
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

        beforeLoss = XSetIOErrorHandler(&Quietly);
    }

    // Xlib's own handler ends the process at any error. One that names the game's window ends nothing: where it says
    // the window is gone, the game saves and quits.
    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (display != ourDisplay || error->ResourceId != ourWindow) return beforeError is null ? 0 : beforeError(display, error);

        if (error->ErrorCode is BadWindow or BadDrawable) isDestroyed = true;
        return 0;
    }

    // The handler is the same for every connection; only the window's own goes quietly, for the game to end as it quits.
    [UnmanagedCallersOnly]
    private static int Quietly(nint display) => display == ourDisplay || beforeLoss is null ? 0 : beforeLoss(display);

    [UnmanagedCallersOnly]
    private static void OnLost(nint display, nint data) => isLost = true;

    [LibraryImport(Library)]
    private static partial int XSetClassHint(nint display, nuint window, ClassHint* names);

    [LibraryImport(Library)]
    private static partial void XSetIOErrorExitHandler(nint display, delegate* unmanaged<nint, nint, void> handler, nint data);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, int> XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ClassHint
    {
        public byte* Instance;
        public byte* Kind;
    }
}
