namespace Vurodi.Engine.Motion;

/// <summary>
/// Remembers which clips were triggered when. Poses are worked out only on request, so an unseen figure costs nothing.
/// </summary>
public sealed class Animator
{
    private const float HandOverSeconds = 0.1f;

    private Playing action;
    private Playing interrupted;
    private Playing reaction;

    public AnimationController? Controller
    {
        get;
        set
        {
            field = value;
            Rest();
        }
    }

    /// <summary>Starts the clip of that name; an unknown name does nothing.</summary>
    public void SetTrigger(string name, double now)
    {
        if (Controller?.Clips.GetValueOrDefault(name) is not { } clip) return;

        if (clip.IsReaction) reaction = new Playing(clip, now);
        else (interrupted, action) = (action, new Playing(clip, now));
    }

    public void Rest() => action = interrupted = reaction = default;

    /// <summary>A joint's pose; <paramref name="lead"/> puts its idling ahead by some seconds.</summary>
    public JointPose Pose(string joint, double now, string? gait = null, float lead = 0)
    {
        if (Controller is null) return default;

        var lingering = (float)Math.Max(0, 1 - (now - action.Since) / HandOverSeconds);
        return Controller.Idle(joint, gait, now + lead)
            + action.Sample(joint, now)
            + interrupted.Sample(joint, action.Since) * lingering
            + reaction.Sample(joint, now);
    }

    private readonly record struct Playing(MotionClip? Clip, double Since)
    {
        public JointPose Sample(string joint, double now) => Clip?.Sample(joint, now - Since) ?? default;
    }
}
