/*
 * Draws a figure by placing each cutout of its sheet with the matrix of its pose and those of its
 * parents. The constructor works out once what stays fixed: the feet, the parent indices and the
 * trunk that sizes the shadow. Draw then asks the animator for poses, lays the shadow and draws
 * the limbs in sheet order, later ones on top.
 */
using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>Puts the joints of a sheet together in a pose, over a contact shadow. The origin is between the feet.</summary>
public sealed class Puppet
{
    /// <summary>The height of the ground in a figure's view box, as a share from the top.</summary>
    private const float GroundLine = 462 / 480f;

    /// <summary>The seconds by which "tail-2" idles ahead of "tail".</summary>
    private const float TwinLead = 0.37f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKShader Shadow = SKShader.CreateRadialGradient(
        SKPoint.Empty, 1, [new SKColor(0xb007061a), new SKColor(0x8807061a), new SKColor(0x0007061a)],
        [0, 0.55f, 1], SKShaderTileMode.Clamp);
    /// <summary>
    /// Shared by all puppets, so two draws must not overlap; Draw resets it when done.
    /// </summary>
    private static readonly SKPaint paint = new();

    private readonly Limb[] limbs;
    private readonly Vector2 feet;
    private readonly SKRect trunk;

    public Puppet(JointSheet sheet)
    {
        Sheet = sheet;
        feet = new Vector2(sheet.Bounds.MidX, sheet.Bounds.Top + sheet.Bounds.Height * GroundLine);
        var ids = sheet.Cutouts.Select(cutout => cutout.Joint.Id).ToList();
        // A limb whose parent is not on the sheet gets -1 and hangs from the figure itself.
        limbs = [.. sheet.Cutouts.Select(cutout => Limb.Of(cutout, ids.IndexOf(cutout.Joint.Parent ?? "")))];
        trunk = limbs.Where(limb => limb.Stem is "body" or "legs" or "leg" or "far-leg").Select(limb => limb.Cutout.Bounds)
            .DefaultIfEmpty(SKRect.Inflate(sheet.Bounds, -sheet.Bounds.Width / 4, 0)).Aggregate(SKRect.Union);
    }

    public JointSheet Sheet { get; }

    public void Draw(SKCanvas canvas, Animator animator, double now, Color tint)
    {
        var root = animator.Pose(JointPose.Root, now, Sheet.Gait);
        var saved = tint.A < 1 ? SaveLayer(canvas, tint.A) : canvas.Save();
        canvas.Translate(-feet.X, -feet.Y);
        DrawShadow(canvas, root.Shift);

        // All poses are taken before drawing, because a limb may need a parent that comes later in
        // the list.
        Span<JointPose> poses = stackalloc JointPose[limbs.Length];
        for (var i = 0; i < limbs.Length; i++) poses[i] = animator.Pose(limbs[i].Stem, now, Sheet.Gait, limbs[i].Lead);

        using var dye = Dye.Filter(tint, root.Flash);
        paint.ColorFilter = dye;
        var ground = canvas.TotalMatrix.PreConcat(ToSkia(root.About(feet)));
        for (var i = 0; i < limbs.Length; i++)
        {
            canvas.SetMatrix(ground.PreConcat(ToSkia(Placement(i, poses))));
            paint.Color = Color.White.WithAlpha(1 - poses[i].Fade).ToSkia();
            canvas.DrawImage(Sheet.Image, limbs[i].Cutout.Pixels, limbs[i].Cutout.Bounds, Smooth, paint);
        }

        // Lets go of the dye before it is disposed at the end of the method.
        paint.Reset();
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so the entries are transposed.
    /// </summary>
    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>A figure fades as one layer, or its joints would show through each other.</summary>
    private int SaveLayer(SKCanvas canvas, float alpha)
    {
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        var reach = Sheet.Bounds.Size;
        // Measured from the feet, as the canvas is not yet translated: a 400 by 480 view box gets
        // 400 to each side, 720 up and 120 down.
        return canvas.SaveLayer(new SKRect(-reach.Width, -1.5f * reach.Height, reach.Width, reach.Height / 4), paint);
    }

    private Matrix3x2 Placement(int index, ReadOnlySpan<JointPose> poses)
    {
        var own = poses[index].About(limbs[index].Cutout.Joint.Pivot);
        // The left matrix applies first: a limb moves in its own pose, then in its parent's, up to
        // a limb without one. Parents must not form a loop.
        return limbs[index].Parent < 0 ? own : own * Placement(limbs[index].Parent, poses);
    }

    /// <summary>The shadow follows the figure along the ground and shrinks as it leaps.</summary>
    private void DrawShadow(SKCanvas canvas, Vector2 shift)
    {
        // Up is negative: with a trunk 100 wide and a view box 480 high, the radius is 90 on the
        // ground and 45 from a leap of 240 upwards.
        var radius = (0.6f * trunk.Width + 30) * Math.Clamp(1 + shift.Y / Sheet.Bounds.Height, 0.5f, 1);
        canvas.Save();
        canvas.Translate(trunk.MidX + shift.X, feet.Y);
        canvas.Scale(radius, radius / 6);
        (paint.Color, paint.Shader) = (SKColors.White, Shadow);
        // The square just holds the gradient's unit circle. Full white replaces the colour left by
        // SaveLayer, or a fading shadow would fade twice.
        canvas.DrawRect(-1, -1, 2, 2, paint);
        paint.Shader = null;
        canvas.Restore();
    }

    private sealed record Limb(Cutout Cutout, int Parent, string Stem, float Lead)
    {
        /// <summary>
        /// "tail-3" becomes stem "tail" with a lead of 0.74 seconds; "tail-1" and "tail-10" stay
        /// whole, with no lead.
        /// </summary>
        public static Limb Of(Cutout cutout, int parent) => cutout.Joint.Id is [.. var stem, '-', >= '2' and <= '9' and var twin]
            ? new Limb(cutout, parent, stem, (twin - '1') * TwinLead)
            : new Limb(cutout, parent, cutout.Joint.Id, 0);
    }
}
