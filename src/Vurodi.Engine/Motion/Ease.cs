namespace Vurodi.Engine.Motion;

/// <summary>Maps the share of time passed to the share of the way gone.</summary>
public delegate float Easing(float t);

/// <summary>The named easings.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float OutExpo(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);

    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    public static float InBounce(float t) => 1 - OutBounce(1 - t);

    public static float InOutBounce(float t) => t < 0.5f ? InBounce(2 * t) / 2 : 0.5f + OutBounce(2 * t - 1) / 2;

    /// <summary>A fall and three ever lower hops, each a parabola.</summary>
    public static float OutBounce(float t)
    {
        var x = t * 11;
        var (apex, height) = x switch { < 4 => (0f, 1f), < 8 => (6f, 1 / 4f), < 10 => (9f, 1 / 16f), _ => (10.5f, 1 / 64f) };
        return 1 - height + (x - apex) * (x - apex) / 16;
    }
}
