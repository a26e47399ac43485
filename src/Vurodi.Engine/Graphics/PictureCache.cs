using System.Collections.Concurrent;
using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>Pixels made from a drawing.</summary>
/// <param name="Image">The pixels.</param>
/// <param name="Bounds">The part of the drawing that they show, in its own coordinates.</param>
/// <param name="Center">For a frame, the pixels that stretch; the border around them keeps its size.</param>
public record Raster(SKImage Image, SKRect Bounds, SKRectI? Center = null);

/// <summary>A place in the cache. Its raster is null until it has been made, and again once it has been dropped.</summary>
public sealed class Picture
{
    public Raster? Raster { get; internal set; }

    public bool IsDropped { get; internal set; }

    internal long LastUsed { get; set; }

    /// <summary>The raster, marked as needed in this frame.</summary>
    public Raster? Use()
    {
        LastUsed = PictureCache.Frame;
        return Raster;
    }
}

/// <summary>
/// Rasterises drawings on first use and keeps the most recently drawn within a budget. What the screen has not shown for a
/// minute is let go even within it, so that what a long session once saw does not stay.
/// </summary>
public static class PictureCache
{
    public const long BudgetBytes = 32 << 20;

    /// <summary>A minute of frames at the usual rate; frames are counted as they are drawn, so a hidden window keeps all.</summary>
    public const int UnseenFrames = 1800;

    private const int FramesBetweenSweeps = 30;

    private static readonly Dictionary<object, Picture> pictures = [];
    private static readonly ConcurrentQueue<(Picture Picture, Raster? Raster)> finished = new();
    private static Task worker = Task.CompletedTask;

    /// <summary>
    /// In a window pictures are made off the main thread and appear when ready, so that no frame waits for one.
    /// </summary>
    public static bool InBackground { get; set; }

    public static long Bytes { get; private set; }

    public static bool IsIdle => worker.IsCompleted && finished.IsEmpty;

    internal static long Frame { get; private set; }

    /// <summary>The picture under a key that compares by value; <paramref name="make"/> may run on another thread.</summary>
    public static Picture Get(object key, Func<Raster> make)
    {
        if (pictures.TryGetValue(key, out var known)) return known;

        var picture = pictures[key] = new Picture { LastUsed = Frame };
        if (InBackground) worker = worker.ContinueWith(MakeLater, TaskScheduler.Default);
        else Keep(picture, make());
        return picture;

        void MakeLater(Task before) => finished.Enqueue((picture, TryMake(key, make)));
    }

    /// <summary>A recipe fitted into a box of UI units, or, if its drawing is a frame, at the size of its border.</summary>
    public static Picture Get(Recipe recipe, Vector2 box, float pixelsPerUnit)
    {
        var isFrame = recipe.Drawing.StartsWith("frames/", StringComparison.Ordinal);
        var pixels = isFrame ? new Vector2(pixelsPerUnit) : Vector2.Round(box * pixelsPerUnit);
        return Get((recipe, pixels), () =>
            isFrame ? MakeFrame(Drawing.Load(recipe), pixelsPerUnit) : MakeWhole(Drawing.Load(recipe), pixels));
    }

    internal static void BeginFrame()
    {
        while (finished.TryDequeue(out var made)) Keep(made.Picture, made.Raster);
        if (Bytes > BudgetBytes) DropOldest();
        else if (Frame % FramesBetweenSweeps == 0) DropUnseen();
        Frame++;
    }

    private static Raster MakeWhole(Drawing drawing, Vector2 pixels) =>
        new(drawing.Rasterise(pixels.X, pixels.Y), drawing.ViewBox);

    private static Raster MakeFrame(Drawing drawing, float scale)
    {
        var image = drawing.Rasterise(scale);
        var border = Vector2.Round(drawing.Slice * scale);
        var (x, y) = ((int)border.X, (int)border.Y);
        return new Raster(image, drawing.ViewBox, new SKRectI(x, y, image.Width - x, image.Height - y));
    }

    private static Raster? TryMake(object key, Func<Raster> make)
    {
        try
        {
            return make();
        }
        catch (Exception fault)
        {
            Log.Error($"{key} could not be drawn", fault);
            return null;
        }
    }

    private static void Keep(Picture picture, Raster? raster)
    {
        picture.Raster = raster;
        Bytes += raster?.Image.Info.BytesSize ?? 0;
    }

    private static void DropOldest()
    {
        foreach (var (key, picture) in pictures.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (Bytes <= BudgetBytes * 3 / 4 || picture.LastUsed == Frame) return;
            Drop(key, picture);
        }
    }

    private static void DropUnseen()
    {
        foreach (var (key, picture) in pictures.Where(entry => Frame - entry.Value.LastUsed > UnseenFrames).ToList())
        {
            Drop(key, picture);
        }
    }

    // One still being made, or that could not be, keeps its place.
    private static void Drop(object key, Picture picture)
    {
        if (picture.Raster is not { Image: var image }) return;

        Bytes -= image.Info.BytesSize;
        image.Dispose();
        (picture.Raster, picture.IsDropped) = (null, true);
        pictures.Remove(key);
    }
}
