using SkiaSharp;

namespace Vurodi.Engine.Widgets;

/// <summary>Plays an effect from its start whenever it is shown or triggered. Each particle tells the painter where it is.</summary>
[DrawnEveryFrame]
public class EffectView(EffectClip? clip = null) : Widget
{
    public const string PlayTrigger = "DoFX";

    // Layers of similar sizes share one picture; the largest is stretched, which a fleeting glow bears well.
    private static readonly float[] PictureSizes = [48, 96, 192, 320, 480];

    private double since;
    private int seed;

    public EffectClip? Clip { get; set; } = clip;

    /// <summary>Plays the effect anew; an unknown name does nothing.</summary>
    public void SetTrigger(string name)
    {
        if (name == PlayTrigger) (since, seed) = (Clock.Time, Chance.Decor.Range(0, 1 << 24));
    }

    protected override void OnLiveChanged()
    {
        if (IsLive) SetTrigger(PlayTrigger);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Clip is null) return;

        for (var i = 0; i < Clip.Layers.Count; i++) DrawLayer(painter, Clip.Layers[i], seed + i);
    }

    private static void DrawParticle(Painter painter, EffectLayer layer, Raster raster, Particle particle)
    {
        var canvas = painter.Canvas;
        var box = Painter.Centered(new Vector2(layer.Size)).AspectFit(raster.Bounds.Size);
        if (layer.IsRooted) box.Offset(0, -box.Bottom);

        canvas.Save();
        canvas.Translate(particle.Position.X, -particle.Position.Y);
        canvas.Scale(1, layer.Flatness);
        canvas.RotateDegrees(-particle.Angle);
        canvas.Scale(particle.Scale.X, particle.Scale.Y);

        // Cutting the picture is far cheaper than a slanted clip.
        var source = new SKRect(0, 0, raster.Image.Width * particle.Shown, raster.Image.Height);
        box.Right = box.Left + box.Width * particle.Shown;
        var paint = painter.Tint(Color.White.WithAlpha(particle.Opacity), layer.IsAdditive);
        canvas.DrawImage(raster.Image, source, box, new SKSamplingOptions(SKFilterMode.Linear), paint);
        painter.DrewIn(box);
        canvas.Restore();
    }

    private void DrawLayer(Painter painter, EffectLayer layer, int layerSeed)
    {
        // Asked for before the layer's turn comes, so that the picture is ready by then.
        var side = PictureSizes.FirstOrDefault(size => size >= layer.Size, PictureSizes[^1]);
        if (PictureCache.Get(layer.Recipe, new Vector2(side), painter.PixelsPerUnit).Use() is not { } raster) return;

        for (var i = 0; i < layer.Count; i++)
        {
            if (layer.Sample(i, Clock.Time - since, layerSeed) is { Opacity: > 0 } particle)
            {
                DrawParticle(painter, layer, raster, particle);
            }
        }
    }
}
