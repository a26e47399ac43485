using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>
/// Keeps a canvas that holds its last frame up to date by drawing only where the frame changed. For drawing on the
/// processor, where every pixel costs.
/// </summary>
public sealed class Repainter : IDisposable
{
    private readonly Damage damage = new();
    private readonly SKPictureRecorder recorder = new();

    /// <summary>Has the next frame drawn whole, as after the canvas lost what it held.</summary>
    public void Forget() => damage.Forget();

    /// <summary>Brings the canvas up to the current frame, and tells where it drew, in rectangles that may overlap.</summary>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, int width, int height)
    {
        damage.BeginFrame(width, height);
        Renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), width, height, damage);
        using var frame = recorder.EndRecording();
        damage.EndFrame();

        // A clip of one rectangle draws each pixel exactly as the whole frame does; a clip of many shapes does not.
        foreach (var piece in damage.Changed)
        {
            canvas.Save();
            canvas.ClipRect(piece);
            canvas.DrawPicture(frame);
            canvas.Restore();
        }

        return damage.Changed;
    }

    public void Dispose() => recorder.Dispose();
}
