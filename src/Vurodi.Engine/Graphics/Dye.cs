using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>
/// Tints a figure without losing it: multiplied by black it would be a hole, and by red a green monster would be too.
/// </summary>
internal static class Dye
{
    /// <summary>The share of its own colours that the strongest dye takes from a figure.</summary>
    private const float Strongest = 0.8f;

    private static readonly Vector3 Luma = new(0.35f, 0.5f, 0.15f);
    private static readonly Vector3 Darkest = new(0.44f, 0.38f, 0.7f);
    private static readonly Vector3 Brightest = new(1.6f);

    /// <summary>The filter for a tint and a flash towards white; null where it would change nothing.</summary>
    public static SKColorFilter? Filter(Color tint, float flash)
    {
        var strength = Strongest * (1 - MathF.Min(tint.R, MathF.Min(tint.G, tint.B)));
        if (strength <= 0 && flash <= 0) return null;

        // A flash brightens as much as it whitens, which keeps the ink and so the face.
        var (gain, lift) = (1 + flash, flash / 2);
        var shade = Vector3.Lerp(Darkest, Brightest, new Vector3(tint.R, tint.G, tint.B)) * strength * gain;
        var (r, g, b, own) = (Luma * shade.X, Luma * shade.Y, Luma * shade.Z, (1 - strength) * gain);
        return SKColorFilter.CreateColorMatrix(
        [
            r.X + own, r.Y, r.Z, 0, lift,
            g.X, g.Y + own, g.Z, 0, lift,
            b.X, b.Y, b.Z + own, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }
}
