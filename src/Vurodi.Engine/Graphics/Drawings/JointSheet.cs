using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>A joint's pixels on its sheet.</summary>
/// <param name="Joint">The joint.</param>
/// <param name="Pixels">Where it lies on the sheet.</param>
/// <param name="Bounds">Where it lies in the drawing.</param>
public sealed record Cutout(Joint Joint, SKRect Pixels, SKRect Bounds);

/// <summary>All joints of a figure, each cropped, in one picture: so a figure appears whole or not at all.</summary>
public sealed record JointSheet(SKImage Image, SKRect Bounds, IReadOnlyList<Cutout> Cutouts, string? Gait) : Raster(Image, Bounds)
{
    /// <summary>Clear pixels around each joint, which keep its edges smooth as it turns.</summary>
    private const int Margin = 2;

    /// <summary>How far a joint may reach beyond the view box, as a share of it.</summary>
    private const float Overhang = 0.2f;

    public static JointSheet Make(Drawing drawing, float scale)
    {
        var page = SKRect.Inflate(drawing.ViewBox, drawing.ViewBox.Width * Overhang, drawing.ViewBox.Height * Overhang);
        var toPixels = SKMatrix.CreateScaleTranslation(scale, scale, -page.Left * scale, -page.Top * scale);
        using var scratch = Surface((int)(page.Width * scale) + 1, (int)(page.Height * scale) + 1);
        scratch.Canvas.SetMatrix(toPixels);

        var pieces = new List<(Joint Joint, SKImage Image, SKRect Bounds)>();
        foreach (var joint in drawing.Joints.DefaultIfEmpty(new Joint("whole", Vector2.Zero, null)))
        {
            scratch.Canvas.Clear();
            drawing.Draw(scratch.Canvas, joint);
            if (Inked(scratch) is { } crop) pieces.Add((joint, scratch.Snapshot(crop), toPixels.Invert().MapRect(crop)));
        }

        var places = Pack([.. pieces.Select(piece => piece.Image.Info.Size)], scratch.Canvas.DeviceClipBounds.Width);
        using var sheet = Surface(
            places.Select(place => place.Right).Append(1).Max(),
            places.Select(place => place.Bottom).Append(1).Max());
        foreach (var (piece, place) in pieces.Zip(places))
        {
            sheet.Canvas.DrawImage(piece.Image, place.Left, place.Top, SKSamplingOptions.Default);
            piece.Image.Dispose();
        }

        var cutouts = pieces.Zip(places, (piece, place) => new Cutout(piece.Joint, place, piece.Bounds));
        return new JointSheet(Drawing.Finish(sheet), drawing.ViewBox, [.. cutouts], drawing.Attribute("data-gait"));
    }

    private static SKSurface Surface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>The box around all that was drawn, with its margin; null for a blank surface.</summary>
    private static SKRectI? Inked(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (pixmap.Width, pixmap.Height, 0, 0);
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = pixels.Slice(y * pixmap.Width, pixmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return bottom == 0
            ? null
            : SKRectI.Intersect(SKRectI.Inflate(new SKRectI(left, top, right, bottom), Margin, Margin), pixmap.Rect);
    }

    /// <summary>Lays boxes on shelves, the tallest first.</summary>
    private static SKRectI[] Pack(SKSizeI[] sizes, int width)
    {
        var places = new SKRectI[sizes.Length];
        var (x, shelf, nextShelf) = (0, 0, 0);
        foreach (var (i, size) in sizes.Index().OrderByDescending(box => box.Item.Height))
        {
            if (x + size.Width > width) (x, shelf) = (0, nextShelf);
            places[i] = SKRectI.Create(x, shelf, size.Width, size.Height);
            (x, nextShelf) = (places[i].Right, Math.Max(nextShelf, places[i].Bottom));
        }
        return places;
    }
}
