using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vurodi.Engine.Graphics;

internal static class SkiaStart
{
    // Until Skia is started it draws with the instructions that every processor of its kind has and leaves the wider
    // ones unused, which draw a frame in little more than half the time. Starting it with the engine, before anything
    // is drawn, keeps every picture drawn the same way.
#pragma warning disable CA2255 // the engine belongs to this game, and nothing of it is drawn before this
    [ModuleInitializer]
    internal static void Start() => SKGraphics.Init();
#pragma warning restore CA2255
}
