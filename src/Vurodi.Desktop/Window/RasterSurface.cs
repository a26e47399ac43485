using SkiaSharp;

namespace Vurodi.Desktop;

/// <summary>
/// Skia's own rasteriser on the window's pixels, for where OpenGL would run on the processor anyway: only what changed
/// is drawn again, and only that is sent to the screen.
/// </summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private readonly Repainter repainter = new();
    private SDL_Rect[] rects = [];
    private SDL_Surface* pixels;
    private SKSizeI size;
    private SKPixmap? surface;

    /// <summary>Whether the window's pixels are in a form that Skia draws on.</summary>
    public static bool Fits(SDL_Window* window) =>
        SDL_GetWindowSurface(window) is var pixels && pixels is not null && ColorOf(pixels->format) is not null;

    public void Present(bool whole)
    {
        if (!FollowWindow(renew: whole)) return;

        var changed = repainter.Draw(surface!);
        if (whole)
        {
            SDL_UpdateWindowSurface(window);
            return;
        }

        if (changed.Count == 0) return;

        if (rects.Length < changed.Count) rects = new SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            rects[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        }

        fixed (SDL_Rect* first = rects) SDL_UpdateWindowSurfaceRects(window, first, changed.Count);
    }

    public void Dispose()
    {
        surface?.Dispose();
        repainter.Dispose();
        SDL_DestroyWindowSurface(window);
    }

    private static SKColorType? ColorOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => null,
    };

    // A new size brings new pixels, which start blank. A size that changes and comes back within a frame brings them
    // at the old address and size, so only the window's events can tell them from the old.
    private bool FollowWindow(bool renew)
    {
        var current = SDL_GetWindowSurface(window);
        if (current is null || ColorOf(current->format) is not { } color) return false;

        var isKnown = current == pixels && surface?.GetPixels() == (nint)current->pixels
            && size == new SKSizeI(current->w, current->h);
        if (isKnown && !renew) return true;

        surface?.Dispose();
        var info = new SKImageInfo(current->w, current->h, color, SKAlphaType.Premul);
        surface = new SKPixmap(info, current->pixels, current->pitch);
        pixels = current;
        size = info.Size;
        repainter.Forget();
        return true;
    }
}
