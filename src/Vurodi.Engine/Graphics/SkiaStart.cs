using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>
/// Starts Skia before anything is drawn with it. Whatever makes a surface, a canvas on a bitmap, a picture recorder or a
/// typeface calls <see cref="Ensure"/> first; a program that only runs the rules never loads the library.
/// </summary>
public static class SkiaStart
{
    // Until Skia is started it draws with the instructions that every processor of its kind has and leaves the wider
    // ones unused, which draw a frame in little more than half the time. Started before the first picture, every
    // picture is drawn the same way.
    static SkiaStart() => SKGraphics.Init();

    /// <summary>Starts Skia unless it has started. The runtime starts it once, and has other threads wait for it.</summary>
    public static void Ensure()
    {
    }
}
