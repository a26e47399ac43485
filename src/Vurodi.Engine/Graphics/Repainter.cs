using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>
/// Keeps pixels that hold their last frame up to date by drawing only where the frame changed. For drawing on the
/// processor, where every pixel costs.
/// </summary>
public sealed class Repainter : IDisposable
{
    // A large change, such as a panel opening, is drawn in bands side by side, more bands than helpers so that the busy
    // ones share out; a small one is cheaper drawn in one go.
    private static readonly int Helpers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
    private static readonly int Bands = Helpers == 1 ? 1 : 3 * Helpers;

    private readonly Damage damage = new();
    private readonly SKPictureRecorder recorder;

    public Repainter()
    {
        SkiaStart.Ensure();
        recorder = new();
    }

    /// <summary>Has the next frame drawn whole, as after the pixels were lost.</summary>
    public void Forget() => damage.Forget();

    /// <summary>Brings the pixels up to the current frame, and tells where it drew, in rectangles that may overlap.</summary>
    public IReadOnlyList<SKRectI> Draw(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        damage.BeginFrame(width, height);
        Renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), width, height, damage);
        using var frame = recorder.EndRecording();
        damage.EndFrame();

        var changed = damage.Changed;
        var band = (height + Bands - 1) / Bands;
        if (changed.Count == 0) return changed;
        if (Bands == 1 || changed.Sum(piece => (long)piece.Width * piece.Height) < width * height / 4)
        {
            Replay(frame, pixels, changed, SKRectI.Create(width, height));
            return changed;
        }

        // Bands do not overlap, so no pixel is drawn by two helpers.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Helpers };
        Parallel.For(0, Bands, options, i => Replay(frame, pixels, changed, SKRectI.Create(0, i * band, width, band)));
        return changed;
    }

    public void Dispose() => recorder.Dispose();

    /// <summary>
    /// Whether a widget class keeps the contract of drawing: one that overrides <see cref="Widget.Draw"/> gives its
    /// <see cref="Widget.Appearance"/> beside it, or is marked <see cref="DrawnEveryFrameAttribute"/>. Any other is drawn
    /// anew in every frame, and a warning says so once.
    /// </summary>
    public static bool SaysWhatItShows(Type widgetClass) => Damage.SaysWhatItShows(widgetClass);

    /// <summary>
    /// Whether pixels drawn in pieces match the frame drawn whole. Where the edge of a piece crosses the smoothed edge of a
    /// shape, Skia may shade a pixel a little differently: by at most <paramref name="levels"/> of 255 in a channel, in
    /// at most one pixel of <paramref name="oneIn"/>.
    /// </summary>
    public static bool Matches(SKPixmap drawn, SKPixmap whole, int levels = 24, int oneIn = 2000)
    {
        var mine = drawn.GetPixelSpan<byte>();
        var theirs = whole.GetPixelSpan<byte>();
        var (differing, bytes) = (0, drawn.BytesPerPixel);
        for (var i = 0; i < mine.Length; i += bytes)
        {
            if (mine.Slice(i, bytes).SequenceEqual(theirs.Slice(i, bytes))) continue;

            differing++;
            for (var channel = i; channel < i + bytes; channel++)
            {
                if (Math.Abs(mine[channel] - theirs[channel]) > levels) return false;
            }
        }

        return differing <= mine.Length / bytes / oneIn;
    }

    // A clip of a rectangle keeps each pixel all but exactly as the whole frame has it; a clip of many shapes does not.
    private static void Replay(SKPicture frame, SKPixmap pixels, IReadOnlyList<SKRectI> changed, SKRectI within)
    {
        using var surface = SKSurface.Create(pixels);
        var canvas = surface.Canvas;
        foreach (var piece in changed)
        {
            if (SKRectI.Intersect(piece, within) is not { IsEmpty: false } part) continue;

            canvas.Save();
            canvas.ClipRect(part);
            canvas.DrawPicture(frame);
            canvas.Restore();
        }
    }
}
