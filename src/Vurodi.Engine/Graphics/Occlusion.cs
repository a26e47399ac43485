using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>
/// What the opaque windows of higher panels leave of the screen. Without a graphics card, every hidden pixel costs.
/// </summary>
internal sealed class Occlusion
{
    // Outlines and shadows reach a little past a widget's box.
    private const float Overhang = 12;

    // Below this share of the screen, drawing a widget once and whole is cheaper than drawing it in pieces.
    private const float WorthCutting = 0.04f;

    private readonly List<(Panel Panel, SKRectI Pixels)> covers = [];
    private readonly List<SKRectI> uncovered = [];
    private SKRectI screen;

    public void BeginFrame(SKMatrix view, SKRectI pixels)
    {
        screen = pixels;
        covers.Clear();
        foreach (var sprite in Sprite.Covering)
        {
            if (sprite.Enclosing<Panel>() is { } panel && sprite.OpaqueArea is { } area)
            {
                covers.Add((panel, SKRectI.Round(view.MapRect(area))));
            }
        }
    }

    /// <summary>To be called for each panel from back to front: only those still to come can hide it.</summary>
    public void BeginPanel(Panel panel)
    {
        covers.RemoveAll(cover => cover.Panel == panel);
        uncovered.Clear();
        if (covers.Count == 0) return;

        using var region = new SKRegion(screen);
        foreach (var (_, pixels) in covers) region.Op(pixels, SKRegionOperation.Difference);

        using var pieces = region.CreateRectIterator();
        while (pieces.Next(out var piece)) uncovered.Add(piece);
    }

    public void Draw(Widget widget, Painter painter)
    {
        if (covers.Count == 0 || widget is not (Sprite or Label or Box) || widget.Size == Vector2.Zero)
        {
            widget.Draw(painter);
            return;
        }

        var bounds = painter.Canvas.TotalMatrix.MapRect(Painter.Centered(widget.Size + new Vector2(2 * Overhang)));
        var isLarge = bounds.Width * bounds.Height > WorthCutting * screen.Width * screen.Height;
        foreach (var piece in uncovered)
        {
            if (!bounds.IntersectsWith(piece)) continue;

            if (isLarge) DrawWithin(piece, widget, painter);
            else
            {
                widget.Draw(painter);
                return;
            }
        }
    }

    /// <summary>The part of these pixels that the panel being drawn still shows, as one rectangle.</summary>
    public SKRectI Visible(SKRectI pixels)
    {
        if (covers.Count == 0) return pixels;

        var shown = SKRectI.Empty;
        foreach (var piece in uncovered)
        {
            if (SKRectI.Intersect(piece, pixels) is { IsEmpty: false } part) shown = shown.IsEmpty ? part : SKRectI.Union(shown, part);
        }

        return shown;
    }

    private static void DrawWithin(SKRectI pixels, Widget widget, Painter painter)
    {
        var (canvas, matrix) = (painter.Canvas, painter.Canvas.TotalMatrix);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
        canvas.SetMatrix(matrix);
        widget.Draw(painter);
    }
}
