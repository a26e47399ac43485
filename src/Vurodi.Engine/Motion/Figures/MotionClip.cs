namespace Vurodi.Engine.Motion;

/// <summary>A pose reached at a time. Joints that it does not name are at rest.</summary>
public sealed record Keyframe(float Time, Easing Easing, IReadOnlyDictionary<string, JointPose> Joints)
{
    /// <summary>From a time, an easing's word and a pose such as <c>arm=-40 root.x=20</c>.</summary>
    internal static Keyframe Parse(string time, string easing, string pose)
    {
        var joints = new Dictionary<string, JointPose>();
        foreach (var (target, value) in Recipe.ParseValues(Recipe.Split(pose)))
        {
            var (joint, channel) = target.Split('.') is [var owner, var member] ? (owner, member) : (target, "");
            joints[joint] = joints.GetValueOrDefault(joint).With(channel, float.Parse(value));
        }
        return new Keyframe(float.Parse(time), EasingNamed(easing), joints);
    }

    private static Easing EasingNamed(string word) => word switch
    {
        "smooth" => Ease.InOutSine,
        "snap" => Ease.OutCubic,
        "fall" => Ease.InQuad,
        "spring" => Ease.OutBack,
        _ => throw new FormatException($"No easing is named '{word}'"),
    };
}

/// <summary>One motion of a figure: keyframes in order of time, starting from rest unless there is a key at 0.</summary>
public sealed class MotionClip(IReadOnlyList<Keyframe> keys)
{
    public IReadOnlyList<Keyframe> Keys => keys;

    public float Length { get; } = keys[^1].Time;

    /// <summary>A clip that flashes is a reaction to a blow, and plays on top of whatever the figure is doing.</summary>
    public bool IsReaction { get; } = keys.Any(key => key.Joints.GetValueOrDefault(JointPose.Root).Flash > 0);

    /// <summary>The joint's pose at a time; rest once the clip is over.</summary>
    public JointPose Sample(string joint, double time)
    {
        var (from, since) = (default(JointPose), 0f);
        for (var i = 0; i < keys.Count; i++)
        {
            var (key, to) = (keys[i], keys[i].Joints.GetValueOrDefault(joint));
            if (time < key.Time)
            {
                var share = key.Easing((float)(time - since) / (key.Time - since));
                return from * (1 - share) + to * share;
            }
            (from, since) = (to, key.Time);
        }
        return default;
    }
}
