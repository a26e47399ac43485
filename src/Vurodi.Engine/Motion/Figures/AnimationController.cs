namespace Vurodi.Engine.Motion;

/// <summary>
/// A figure's clips by name, read from lines such as <c>DoAttack 0.2 snap: arm=-40 root.x=20</c>. Clips named "idle-..." loop
/// together for ever, "gait-float" loops for drawings of that gait, and the others wait for their trigger.
/// </summary>
public sealed class AnimationController
{
    private readonly MotionClip[] idles;
    private readonly Dictionary<string, MotionClip> gaits;

    private AnimationController(Dictionary<string, MotionClip> clips)
    {
        Clips = clips;
        idles = [.. Named("idle-").Values];
        gaits = Named("gait-");

        Dictionary<string, MotionClip> Named(string prefix) => clips
            .Where(clip => clip.Key.StartsWith(prefix, StringComparison.Ordinal))
            .ToDictionary(clip => clip.Key[prefix.Length..], clip => clip.Value);
    }

    public IReadOnlyDictionary<string, MotionClip> Clips { get; }

    public static AnimationController Load(params string[] files) => new(files
        .SelectMany(Assets.ReadEntries)
        .Select(entry => Recipe.Split(entry.Name) is [var clip, var time, var easing]
            ? (Clip: clip, Key: Keyframe.Parse(time, easing, entry.Value))
            : throw new FormatException($"'{entry.Name}' is not a clip, a time and an easing"))
        .GroupBy(line => line.Clip, line => line.Key)
        .ToDictionary(keys => keys.Key, keys => new MotionClip([.. keys])));

    /// <summary>The sum of the looping clips.</summary>
    public JointPose Idle(string joint, string? gait, double time)
    {
        var pose = gaits.TryGetValue(gait ?? "", out var walk) ? walk.Sample(joint, time % walk.Length) : default;
        foreach (var idle in idles) pose += idle.Sample(joint, time % idle.Length);
        return pose;
    }
}
