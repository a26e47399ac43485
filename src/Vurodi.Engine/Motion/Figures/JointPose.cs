namespace Vurodi.Engine.Motion;

/// <summary>How far a joint is from rest, in the drawing's coordinates (y down). Poses add up, and the default is rest.</summary>
/// <param name="Turn">Degrees clockwise about the pivot.</param>
/// <param name="Shift">The way moved.</param>
/// <param name="Swell">The share by which the joint has grown, across and up.</param>
/// <param name="Fade">From 0, solid, to 1, gone.</param>
/// <param name="Flash">From 0, its own colours, to 1, white. Only the root flashes, and the whole figure with it.</param>
public readonly record struct JointPose(float Turn, Vector2 Shift, Vector2 Swell, float Fade, float Flash)
{
    /// <summary>The joint that carries all others, with its pivot between the feet.</summary>
    public const string Root = "root";

    public static JointPose operator +(JointPose a, JointPose b) =>
        new(a.Turn + b.Turn, a.Shift + b.Shift, a.Swell + b.Swell, a.Fade + b.Fade, a.Flash + b.Flash);

    public static JointPose operator *(JointPose pose, float share) =>
        new(pose.Turn * share, pose.Shift * share, pose.Swell * share, pose.Fade * share, pose.Flash * share);

    public Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(Vector2.One + Swell, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn), pivot)
        * Matrix3x2.CreateTranslation(Shift);

    internal JointPose With(string channel, float value) => channel switch
    {
        "" => this with { Turn = value },
        "x" => this with { Shift = Shift with { X = value } },
        "y" => this with { Shift = Shift with { Y = value } },
        "wide" => this with { Swell = Swell with { X = value } },
        "tall" => this with { Swell = Swell with { Y = value } },
        "grow" => this with { Swell = new Vector2(value) },
        "fade" => this with { Fade = value },
        "flash" => this with { Flash = value },
        _ => throw new FormatException($"A joint has no channel '{channel}'"),
    };
}
