using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>How a button, and everything on it, is shown.</summary>
public enum ButtonState { Normal, Hover, Pressed, Disabled }

/// <summary>What a widget draws with. The canvas is in the widget's own UI units with y down, as Skia has it.</summary>
public sealed class Painter
{
    private const int MostFilters = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly Dictionary<(SKColor, ButtonState), SKColorFilter> filters = [];
    private readonly SKPaint paint = new();

    public SKCanvas Canvas { get; internal set; } = null!;

    public float PixelsPerUnit { get; internal set; } = 1;

    /// <summary>The opacity inherited from the widget and its parents.</summary>
    public float Alpha { get; internal set; } = 1;

    public ButtonState Look { get; internal set; }

    /// <summary>While a widget that cannot tell its looks is drawn: the pixels of the parts it says it drew.</summary>
    internal List<SKRectI>? Parts { get; set; }

    public static SKRect Centered(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

    /// <summary>
    /// Tells that a part was drawn in this box, so that only there need it be drawn again. A widget that says this of
    /// one part must say it of all.
    /// </summary>
    public void DrewIn(SKRect box) => Parts?.Add(SKRectI.Ceiling(Canvas.TotalMatrix.MapRect(box), outwards: true));

    /// <summary>The shared paint, set to fill in a colour with the inherited opacity and look.</summary>
    public SKPaint Fill(Color color) => Prepare(color, SKColors.White, SKBlendMode.SrcOver, antialias: true);

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>The shared paint, set to draw an image multiplied by a tint.</summary>
    public SKPaint Tint(Color tint, bool additive = false) =>
        Prepare(Color.White.WithAlpha(tint.A), tint.WithAlpha(1).ToSkia(),
            additive ? SKBlendMode.Plus : SKBlendMode.SrcOver, antialias: false);

    public void DrawImage(SKImage image, SKRect box, Color tint, bool additive = false)
    {
        var matrix = Canvas.TotalMatrix;
        var pixels = matrix.MapRect(box);
        var isUpright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (!isUpright || MathF.Abs(pixels.Width - image.Width) > 1.5f || MathF.Abs(pixels.Height - image.Height) > 1.5f)
        {
            Canvas.DrawImage(image, box, Smooth, Tint(tint, additive));
            return;
        }

        // At its own size a picture is put on whole pixels: crisper, and cheaper.
        Canvas.ResetMatrix();
        var corner = new SKPoint(MathF.Round(pixels.MidX - image.Width / 2f), MathF.Round(pixels.MidY - image.Height / 2f));
        Canvas.DrawImage(image, corner, Exact, Tint(tint, additive));
        Canvas.SetMatrix(matrix);
    }

    /// <summary>Stretches the middle of a frame over a box and keeps its border.</summary>
    public void DrawFrame(Raster frame, SKRect box, Color tint)
    {
        var matrix = Canvas.TotalMatrix;
        var scale = frame.Image.Width / frame.Bounds.Width;
        var isPlain = matrix is { SkewX: 0, SkewY: 0 } && matrix.ScaleX == PixelsPerUnit && matrix.ScaleY == PixelsPerUnit;
        Canvas.SetMatrix(isPlain ? SKMatrix.Identity : matrix.PreConcat(SKMatrix.CreateScale(1 / scale, 1 / scale)));
        var pixels = isPlain ? SKRectI.Round(matrix.MapRect(box)) : SKMatrix.CreateScale(scale, scale).MapRect(box);
        Canvas.DrawImageNinePatch(frame.Image, frame.Center!.Value, pixels, SKFilterMode.Linear, Tint(tint));
        Canvas.SetMatrix(matrix);
    }

    private static SKColorFilter MakeFilter(SKColor tint, ButtonState look)
    {
        var (gain, lift, grey) = look switch
        {
            ButtonState.Hover => (1.12f, 0.04f, 0f),
            ButtonState.Pressed => (0.82f, 0f, 0f),
            ButtonState.Disabled => (0.62f, 0f, 0.85f),
            _ => (1f, 0f, 0f),
        };
        var (r, g, b) = (gain * tint.Red / 255, gain * tint.Green / 255, gain * tint.Blue / 255);
        var (fromR, fromG, fromB, own) = (0.3f * grey * r, 0.59f * grey * g, 0.11f * grey * b, 1 - grey);
        return SKColorFilter.CreateColorMatrix(
        [
            fromR + own * r, fromG, fromB, 0, lift,
            fromR, fromG + own * g, fromB, 0, lift,
            fromR, fromG, fromB + own * b, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }

    private SKPaint Prepare(Color color, SKColor tint, SKBlendMode blend, bool antialias)
    {
        paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        paint.ColorFilter = tint == SKColors.White && Look == ButtonState.Normal ? null : Filter(tint);
        paint.BlendMode = blend;
        paint.IsAntialias = antialias;
        paint.IsStroke = false;
        return paint;
    }

    private SKColorFilter Filter(SKColor tint)
    {
        if (filters.TryGetValue((tint, Look), out var known)) return known;

        if (filters.Count == MostFilters) filters.Clear();
        return filters[(tint, Look)] = MakeFilter(tint, Look);
    }
}
