/*
 * Builds tweens from a node's state at the moment of the call: a method reads the current value
 * and gives Tween.Run a closure that writes an absolute value computed from it on each step.
 * Nothing is written until the tween is first stepped. Two tweens of the same property therefore
 * overwrite each other instead of adding up, and the one made later wins the frame.
 */
namespace Vurodi.Engine.Motion;

/// <summary>Tweens of a node's own position, scale and opacity. Each starts from where the node stands when it is made.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        Blend(node, node.Position, to, seconds, at => node.Position = at);

    public static Tween MoveX(this Node node, float to, float seconds) => Blend(node, node.X, to, seconds, x => node.X = x);

    public static Tween MoveY(this Node node, float to, float seconds) => Blend(node, node.Y, to, seconds, y => node.Y = y);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        Blend(node, node.Scale, to, seconds, by => node.Scale = by);

    /// <summary>
    /// Only X is captured; Y is read afresh on each step, so this can run beside ScaleY.
    /// </summary>
    public static Tween ScaleX(this Node node, float to, float seconds) =>
        Blend(node, node.Scale.X, to, seconds, x => node.Scale = node.Scale with { X = x });

    public static Tween ScaleY(this Node node, float to, float seconds) =>
        Blend(node, node.Scale.Y, to, seconds, y => node.Scale = node.Scale with { Y = y });

    public static Tween FadeTo(this Node node, float to, float seconds) =>
        Blend(node, node.Alpha, to, seconds, alpha => node.Alpha = alpha);

    /// <summary>Swings out by the punch and back to rest, <paramref name="vibrato"/> times a second and ever less.</summary>
    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int vibrato = 1, float elasticity = 1)
    {
        var rest = node.Scale;
        return Tween.Run(node, seconds, t => node.Scale = rest + punch * Swing(t, vibrato * seconds, elasticity));
    }

    /// <inheritdoc cref="PunchScale"/>
    public static Tween PunchPosition(this Node node, Vector2 punch, float seconds, int vibrato = 1, float elasticity = 1)
    {
        var rest = node.Position;
        return Tween.Run(node, seconds, t => node.Position = rest + punch * Swing(t, vibrato * seconds, elasticity));
    }

    /// <summary>
    /// A dying tremble of the scale; <paramref name="randomness"/> is how far, in degrees, it may lean to one axis.
    /// </summary>
    public static Tween ShakeScale(this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90)
    {
        // One direction is drawn for the whole shake. A sixth of the randomness is added to the
        // diagonal, so the default 90 gives 30 to 60 degrees and both axes grow together.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(45 + Chance.Decor.Range(-randomness, randomness) / 6));
        return node.PunchScale(new Vector2(cos, sin) * strength, seconds, vibrato, elasticity: 0.3f);
    }

    public static void RewindTweens(this Node node) => Tween.ForEachOf(node, static tween => tween.Rewind());

    public static void StopTweens(this Node node) => Tween.ForEachOf(node, static tween => tween.Stop());

    private static float Swing(float t, float swings, float elasticity)
    {
        // Easings such as OutBack pass 1, and there the node stays at rest.
        if (t is <= 0 or >= 1) return 0;

        // A swing is one half wave, outward or inward. At 10 a second for 0.5 seconds the count is
        // 5 and the peaks scale by 1, 0.8, 0.6, 0.4 and 0.2, the second and fourth being inward
        // and multiplied by elasticity.
        var count = MathF.Max(1, MathF.Floor(swings));
        var wave = MathF.Sin(t * count * MathF.PI) * (1 - MathF.Floor(t * count) / count);
        return wave < 0 ? wave * elasticity : wave;
    }

    private static Tween Blend(Node node, float from, float to, float seconds, Action<float> set) =>
        Tween.Run(node, seconds, t => set(float.Lerp(from, to, t)));

    private static Tween Blend(Node node, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Tween.Run(node, seconds, t => set(Vector2.Lerp(from, to, t)));
}
