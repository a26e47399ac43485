using SkiaSharp;

namespace Vurodi.Desktop;

/// <summary>The native window. It stays hidden until <see cref="Show"/>, so that a refusal to start flashes nothing.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public static readonly SKSizeI Smallest = new(640, 360);

    private const int IconPixels = 128;
    private const SDL_WindowFlags Traits =
        (SDL_WindowFlags)(SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN);

    private const SDL_WindowFlags Unseen = (SDL_WindowFlags)(SDL_WINDOW_MINIMIZED | SDL_WINDOW_HIDDEN | SDL_WINDOW_OCCLUDED);

    private static readonly SKSizeI Comfortable = new(1280, 720);
    private static readonly (string Name, string Value)[] Hints =
    [
        ("SDL_VIDEO_DRIVER", OperatingSystem.IsLinux() ? LinuxDrivers() : ""), // never the driver that needs no display
        ("SDL_VIDEO_X11_XINPUT2", "0"), // with it, fast clicks arrive twice
        ("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0"),
        ("SDL_IME_IMPLEMENTED_UI", "composition"), // the text field shows the Hangul syllable being composed
        ("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1"),
        ("SDL_NO_SIGNAL_HANDLERS", "1"),
        ("SDL_FRAMEBUFFER_ACCELERATION", "0"), // the window's own pixels go straight to the screen, not through OpenGL
    ];

    private readonly IWindowSurface surface;
    private bool wasVisible;
    private bool isWholeDue;

    public GameWindow(SKSizeI? size, bool fullscreen)
    {
        foreach (var (name, value) in Hints) SDL_SetHint(name, value);
        SDL_SetAppMetadata("Vurodi", Device.Version, "vurodi");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");

        GlSurface.ChooseFormat();
        var chosen = size is { } asked ? Fit(asked, UsableScreen()) : GoodFit(UsableScreen());
        var traits = fullscreen ? Traits | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : Traits;
        Handle = SDL_CreateWindow("Vurodi", chosen.Width, chosen.Height, traits);
        if (Handle is null) throw new StartupException($"The window could not be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(Handle, Smallest.Width, Smallest.Height);
        XDisplay.Adopt(Handle);
        surface = ChooseSurface(Handle);
    }

    public SDL_Window* Handle { get; }

    public bool IsVisible => (SDL_GetWindowFlags(Handle) & Unseen) == 0;

    /// <summary>Whether the display went away under the window or another program destroyed it, so it shows no more.</summary>
    public bool IsLost => XDisplay.IsLost || IsDestroyed;

    public bool IsDestroyed => XDisplay.IsDestroyed;

    /// <summary>In the units of the mouse, which on a high-density screen are not pixels.</summary>
    public SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Three quarters of the screen at 16:9, but 1280 x 720 at least where that fits.</summary>
    public static SKSizeI GoodFit(SKSizeI screen)
    {
        var largest = Math.Min(screen.Width / 16, screen.Height / 9);
        var step = Math.Min(largest, Math.Max(Comfortable.Width / 16, largest * 3 / 4));
        return new SKSizeI(step * 16, step * 9);
    }

    /// <summary>The size asked for where the screen holds it, and otherwise the largest 16:9 that it holds.</summary>
    public static SKSizeI Fit(SKSizeI asked, SKSizeI screen)
    {
        if (asked.Width <= screen.Width && asked.Height <= screen.Height) return asked;

        var step = Math.Min(screen.Width / 16, screen.Height / 9);
        return new SKSizeI(step * 16, step * 9);
    }

    public static void OpenInBrowser(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri)) Log.Warning($"{link} could not be opened: {SDL_GetError()}");
    }

    public void Show()
    {
        SDL_ShowWindow(Handle);
        GameLoop.Await(Task.Run(DrawIcon), icon => SetIcon(icon.Result));
    }

    /// <summary>Draws the frame, unless nobody could see it.</summary>
    public void Present()
    {
        var isVisible = IsVisible;
        KeepScreenAwake(Device.KeepAwake && isVisible);
        if (isVisible) surface.Present(whole: !wasVisible || isWholeDue);
        (wasVisible, isWholeDue) = (isVisible, isWholeDue && !isVisible);
    }

    /// <summary>Has the next frame drawn whole, since the system may have lost what the window showed or its pixels.</summary>
    public void DrawWholeNext() => isWholeDue = true;

    public void Dispose()
    {
        // Closing what was on a lost display would reach for it again, through connections that Xlib ends the process for;
        // what a destroyed window held went with it.
        if (IsLost) return;

        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // Where OpenGL runs on the processor, Skia's own rasteriser drawing only what changed is far cheaper.
    private static IWindowSurface ChooseSurface(SDL_Window* window)
    {
        var gl = new GlSurface(window);
        if (!gl.IsSoftware) return gl;

        gl.Dispose();
        if (RasterSurface.Fits(window))
        {
            Log.Info($"OpenGL here is {gl.Renderer}, on the processor: drawing only what changes, without it");
            return new RasterSurface(window);
        }

        SDL_DestroyWindowSurface(window);
        return new GlSurface(window);
    }

    // Wayland finds its display in the runtime folder, and says on the terminal when that is not a full path.
    private static string LinuxDrivers()
    {
        static bool IsFullPath(string name) => Environment.GetEnvironmentVariable(name)?.StartsWith('/') == true;

        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is not null
            || IsFullPath("WAYLAND_DISPLAY") || IsFullPath("XDG_RUNTIME_DIR");
        return hasWayland ? "x11,wayland" : "x11";
    }

    private static SKSizeI UsableScreen()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? new SKSizeI(bounds.w, bounds.h) : Comfortable;
    }

    private static void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    private static SKBitmap DrawIcon()
    {
        using var image = Drawing.Load(new Recipe("title/app_icon")).Rasterise(IconPixels, IconPixels);
        var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        return pixels;
    }

    private void SetIcon(SKBitmap pixels)
    {
        var icon = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
        pixels.Dispose();
    }
}
