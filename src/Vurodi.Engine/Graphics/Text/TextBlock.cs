/*
 * Places the lines of a finished layout in a box centred on the origin and cuts them into runs,
 * each stored as a blob. This all happens in the constructor, so drawing only paints the stored
 * blobs and can be repeated in another colour. The block owns the blobs until it is disposed.
 */
using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>A laid-out text placed in its box, as runs of one font and colour that are ready to draw.</summary>
internal sealed class TextBlock : IDisposable
{
    // Where the baseline lies below the top of a line for capitals and Hangul to look centred.
    private const float Baseline = 0.865f;

    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private readonly TextLayout layout;

    public TextBlock(TextLayout layout, Vector2 box, Align align, VerticalAlign verticalAlign)
    {
        this.layout = layout;
        // An alignment of 0, 1 or 2 puts none, half or all of the spare room first. With a box 100
        // high, one line of size 40 and alignment 1, y is -50 + 30 + 34.6 = 14.6.
        var y = -box.Y / 2 + (box.Y - layout.Extent.Y) * (int)verticalAlign / 2 + Baseline * layout.TypeSize;
        foreach (var line in layout.Lines)
        {
            AddLine(line, new SKPoint(-box.X / 2 + (box.X - layout.Width(line)) * (int)align / 2, y));
            y += layout.TypeSize * layout.Style.LineSpacing;
        }
    }

    /// <summary>Where the letters and their outline reach, in the box's units.</summary>
    public SKRect Bounds => runs.Aggregate(SKRect.Empty, (all, run) =>
        SKRect.Union(all, SKRect.Inflate(run.Blob.Bounds, layout.Style.Outline, layout.Style.Outline)));

    public void Draw(Painter painter, Color color)
    {
        var style = layout.Style;
        if (style.Outline > 0)
        {
            var stroke = painter.Stroke(style.OutlineColor.WithAlpha(color.A), style.Outline);
            // All outlines go down before any fill, so no run's outline covers its neighbour's
            // letters.
            foreach (var run in runs) painter.Canvas.DrawText(run.Blob, 0, 0, stroke);
        }

        foreach (var run in runs) painter.Canvas.DrawText(run.Blob, 0, 0, painter.Fill(run.Color?.WithAlpha(color.A) ?? color));
    }

    public void Dispose()
    {
        foreach (var run in runs) run.Blob.Dispose();
    }

    private void AddLine(ArraySegment<TextLayout.Letter> line, SKPoint pen)
    {
        for (var start = 0; start < line.Count;)
        {
            // A run ends where the colour or typeface changes, since it is drawn with one font and
            // one paint.
            var (first, end) = (line[start], start + 1);
            while (end < line.Count && line[end].Color == first.Color && line[end].Glyph.Typeface == first.Glyph.Typeface) end++;

            var run = line[start..end];
            AddRun(run, pen);
            pen.X += layout.Width(run);
            start = end;
        }
    }

    private void AddRun(ArraySegment<TextLayout.Letter> run, SKPoint pen)
    {
        // The same narrowing is part of the layout's widths, which move the pen; the two must
        // agree or runs would drift apart.
        using var font = Fonts.Font(run[0].Glyph.Typeface, layout.TypeSize);
        (font.ScaleX, font.SkewX) = (layout.Narrowing, -layout.Style.Slant);

        using var builder = new SKTextBlobBuilder();
        builder.AddRun([.. run.Select(letter => letter.Glyph.Id)], font, pen);
        if (builder.Build() is { } blob) runs.Add((blob, run[0].Color));
    }
}
