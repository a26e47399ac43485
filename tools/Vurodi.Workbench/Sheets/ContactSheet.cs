/*
 * Lays labelled pictures out in a grid and writes them as one PNG. An art family yields its
 * sheets, a sheet holds cells, and a cell carries a function that draws into the box it is given.
 * Write works out the grid and calls DrawCell for each cell, which is when the cell's drawing is
 * actually made.
 */
using SkiaSharp;

namespace Vurodi.Workbench;

/// <summary>A family of art that has contact sheets.</summary>
internal interface IArtFamily
{
    IEnumerable<ContactSheet> Sheets();
}

/// <summary>One labelled picture of a sheet.</summary>
internal sealed record Cell(string Label, Action<SKCanvas, SKRect> Draw)
{
    /// <summary>
    /// The atlas is asked first, and a name it does not know is read as a recipe.
    /// </summary>
    public static Cell Of(string sprite) => Of(sprite, Atlas.Find(sprite) ?? Recipe.Parse(sprite));

    /// <summary>Drawings on top of each other, such as a frame and its icon.</summary>
    public static Cell Of(string label, params Recipe[] layers) => new(label, (canvas, box) =>
    {
        // Layers are painted in the order given, so the first lies at the bottom.
        foreach (var layer in layers)
        {
            using var image = Drawing.Load(layer).Rasterise(box.Width, box.Height);
            // Whole pixels let the image be copied without being blurred between two.
            var left = MathF.Round(box.MidX - image.Width / 2f);
            var top = MathF.Round(box.MidY - image.Height / 2f);
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
        }
    });
}

/// <summary>A grid of labelled pictures.</summary>
internal sealed record ContactSheet(string Name, IEnumerable<Cell> Cells, int CellSize = 160, int Columns = 10, float Aspect = 1)
{
    private const int Gap = 8;
    private const int LabelHeight = 20;

    public void Write(string file)
    {
        SkiaStart.Ensure();
        // Cells may be a lazy query, so it is run once and both the count and the drawing use the
        // result.
        var cells = Cells.ToList();
        var picture = new SKSize(CellSize, CellSize / Aspect);
        var pitchX = CellSize + Gap;
        var pitchY = (int)picture.Height + LabelHeight + Gap;
        // Rounds up: 23 cells in 10 columns make (23 + 9) / 10 = 3 rows.
        var rows = (cells.Count + Columns - 1) / Columns;

        // Each pitch includes one gap and the last is added here: ten columns of 160 come to 10 *
        // 168 + 8 = 1688 pixels.
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(Columns, cells.Count) * pitchX + Gap, rows * pitchY + Gap));
        surface.Canvas.Clear(SKColor.Parse("#232a48"));
        foreach (var (i, cell) in cells.Index())
        {
            var corner = new SKPoint(Gap + i % Columns * pitchX, Gap + i / Columns * pitchY);
            DrawCell(surface.Canvas, cell, SKRect.Create(corner, picture));
        }

        Png.Write(surface, file);
    }

    private static void DrawCell(SKCanvas canvas, Cell cell, SKRect box)
    {
        // The font is chosen to have the label's highest character, so a Korean label gets one
        // with Hangul. An empty label stands in as a space, since Max fails on nothing.
        using var font = new SKFont(SKFontManager.Default.MatchCharacter("Inter", cell.Label.DefaultIfEmpty(' ').Max()), 13);
        using var paint = new SKPaint { Color = SKColor.Parse("#f4ecdc"), IsAntialias = true };
        // Only ever shrinks: a label 200 wide over a box of 160 goes from size 13 to 10.4.
        font.Size *= MathF.Min(1, box.Width / MathF.Max(1, font.MeasureText(cell.Label)));
        canvas.DrawText(cell.Label, box.MidX, box.Bottom + LabelHeight - 5, SKTextAlign.Center, font, paint);

        // Undoes any clip or transform that a cell leaves on the canvas, so the next cell is not
        // affected.
        using var restore = new SKAutoCanvasRestore(canvas);
        try
        {
            cell.Draw(canvas, box);
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException($"'{cell.Label}' could not be drawn", fault);
        }
    }
}
