using SkiaSharp;

namespace Vurodi.Engine.Widgets;

/// <summary>A drawing fitted into the box; a drawing of the frames folder is stretched over it, keeping its border.</summary>
public class Sprite(string spriteName = "") : Widget
{
    private static readonly List<Sprite> covering = [];

    private Picture? picture;
    private Picture? standIn;
    private Raster? drawn;
    private (Vector2 Size, float PixelsPerUnit) pictureFor;

    /// <summary>A name that the <see cref="Atlas"/> knows; empty shows nothing.</summary>
    public string SpriteName
    {
        get;
        set
        {
            if (field != value) picture = null;
            field = value;
        }
    } = spriteName;

    /// <summary>A drawing to show in place of the named one.</summary>
    public Recipe? Recipe
    {
        get;
        set
        {
            if (field != value) picture = null;
            field = value;
        }
    }

    /// <summary>The share of the width, from the left, that shows: a bar's level.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public bool Additive { get; set; }

    /// <summary>Keeps the last picture up until the next is ready; for backgrounds, which must never blink.</summary>
    public bool NeverBlank { get; set; }

    /// <summary>
    /// Promises that the picture is opaque from this far inside its box, so that lower panels need not be drawn there.
    /// </summary>
    public float? OpaqueInset { get; init; }

    internal static IReadOnlyList<Sprite> Covering => covering;

    /// <summary>
    /// What the sprite hides now, in canvas units with y down; nothing while it is faded, turned or not yet drawn.
    /// </summary>
    internal SKRect? OpaqueArea
    {
        get
        {
            if (OpaqueInset is not { } inset || picture is not { Raster: not null, IsDropped: false } || Color.A < 1) return null;

            for (Node? node = this; node is not null; node = node.Parent)
            {
                if (node is { Alpha: < 1 } or { Rotation: not 0 }) return null;
            }

            var reach = Size / 2 - new Vector2(inset);
            var (low, high) = (ToCanvas(-reach), ToCanvas(reach));
            return new SKRect(low.X, -high.Y, high.X, -low.Y);
        }
    }

    /// <summary>Takes the size at which the drawing was drawn.</summary>
    public void FitToDrawing()
    {
        if ((Recipe ?? Atlas.Find(SpriteName)) is { } recipe && Drawing.Load(recipe).ViewBox is var box)
        {
            Size = new Vector2(box.Width, box.Height);
        }
    }

    protected internal override object? Appearance => (drawn, FillAmount, Additive);

    protected internal override void Draw(Painter painter)
    {
        drawn = FillAmount == 0 ? null : CurrentRaster(painter.PixelsPerUnit);
        if (drawn is not { } raster) return;

        var box = Painter.Centered(Size);
        using var restore = FillAmount < 1 ? new SKAutoCanvasRestore(painter.Canvas) : null;
        if (FillAmount < 1) painter.Canvas.ClipRect(box with { Right = box.Left + Width * FillAmount });

        if (raster.Center is null) painter.DrawImage(raster.Image, box.AspectFit(raster.Bounds.Size), Color, Additive);
        else painter.DrawFrame(raster, box, Color);
    }

    protected override void OnLiveChanged()
    {
        if (OpaqueInset is null) return;

        if (IsLive) covering.Add(this);
        else covering.Remove(this);
    }

    private Raster? CurrentRaster(float pixelsPerUnit)
    {
        if (picture is null && !NeverBlank) standIn = null;

        // While the window is being dragged to a new size, one picture at a time is enough.
        var isResized = pictureFor != (Size, pixelsPerUnit) && picture?.Raster is not null;
        if (picture is null || picture.IsDropped || isResized) Request(pixelsPerUnit);

        if (picture?.Use() is null) return picture is null ? null : standIn?.Use();

        standIn = picture;
        return picture.Raster;
    }

    private void Request(float pixelsPerUnit)
    {
        var recipe = Recipe ?? (SpriteName == "" ? null : Atlas.Find(SpriteName));
        if (recipe is null && SpriteName != "" && pictureFor != (Size, pixelsPerUnit))
        {
            Log.Warning($"No sprite is named '{SpriteName}'");
        }

        pictureFor = (Size, pixelsPerUnit);
        picture = recipe is null ? null : PictureCache.Get(recipe, Size, pixelsPerUnit);
    }
}
