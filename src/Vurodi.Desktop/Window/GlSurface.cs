using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vurodi.Desktop;

/// <summary>Skia on a window's OpenGL frame buffer, at the screen's full density.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    // What Mesa and Windows call the drivers that draw on the processor.
    private static readonly string[] Rasterisers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer", "GDI Generic"];
    private const int StencilBits = 8;
    private const long UnseenMilliseconds = PictureCache.UnseenFrames * 1000L / 30;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI size;
    private bool? isSynced;

    public GlSurface(SDL_Window* window)
    {
        this.window = window;
        SkiaStart.Ensure();
        gl = SDL_GL_CreateContext(window);
        if (gl is null) throw new StartupException($"OpenGL could not be started: {SDL_GetError()}");

        var name = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        Renderer = name is null ? "" : Marshal.PtrToStringUTF8((nint)name(RendererName)) ?? "";

        using var functions = GRGlInterface.Create(FindFunction);
        skia = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new StartupException("The graphics driver's OpenGL is too old to draw the game.");
        skia.SetResourceCacheLimit(PictureCache.BudgetBytes);
    }

    /// <summary>The name of the driver that draws.</summary>
    public string Renderer { get; }

    /// <summary>Whether OpenGL runs on the processor, with no graphics card behind it.</summary>
    public bool IsSoftware => Rasterisers.Any(name => Renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Must come before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public void Present(bool whole)
    {
        if (isSynced != Device.VerticalSync) SDL_GL_SetSwapInterval(Device.VerticalSync ? 1 : 0);
        isSynced = Device.VerticalSync;

        FollowWindow();
        if (surface is null) return;

        Engine.Graphics.Renderer.Draw(surface.Canvas, size.Width, size.Height);
        skia.Flush();
        skia.PurgeUnusedResources(UnseenMilliseconds); // the textures of pictures that the cache has let go
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX answers for any name at all, and Skia would then call into an EGL that is not there.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void FollowWindow()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size == new SKSizeI(width, height)) return;

        size = new SKSizeI(width, height);
        surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, Rgba8);
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
