namespace Vurodi.Engine.Motion;

/// <summary>A change over time. It goes on while its node is hidden, and ends with the node.</summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    private const float Slack = 1e-4f;

    private static readonly List<Tween> running = [];

    private readonly Node target;
    private readonly float seconds;
    private readonly Action<float> apply;
    private Easing easing = Ease.Linear;
    private Action? completed;
    private double elapsed;
    private int passes = 1;
    private bool reversed;

    private Tween(Node target, float seconds, Action<float> apply) =>
        (this.target, this.seconds, this.apply) = (target, seconds, apply);

    public bool IsDone { get; private set; }

    /// <summary>Starts calling <paramref name="apply"/> once a frame with the eased progress from 0 to 1.</summary>
    public static Tween Run(Node target, float seconds, Action<float> apply)
    {
        var tween = new Tween(target, seconds, apply);
        running.Add(tween);
        return tween;
    }

    public Tween Eased(Easing by) => Set(ref easing, by);

    public Tween Delayed(float by) => Set(ref elapsed, -by);

    /// <summary>Plays that many passes, every second one backwards.</summary>
    public Tween BackAndForth(int count = Forever) => Set(ref passes, count);

    /// <summary>Plays from the far end back to where the node stands.</summary>
    public Tween From() => Set(ref reversed, true);

    public Tween OnComplete(Action action) => Set(ref completed, action);

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Stop() => IsDone = true;

    /// <summary>Ends the tween and puts back what it changed.</summary>
    public void Rewind()
    {
        if (!IsDone) apply(0);
        Stop();
    }

    /// <summary>Newest first, so that rewinding leaves the oldest start in place.</summary>
    internal static void ForEachOf(Node node, Action<Tween> action)
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (running[i].target == node) action(running[i]);
        }
    }

    internal static void StepAll(float deltaTime)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            GameLoop.Guard((Tween: running[i], deltaTime), static step => step.Tween.Step(step.deltaTime));
        running.RemoveAll(static tween => tween.IsDone);
    }

    internal static void Forget() => running.Clear();

    private void Step(float deltaTime)
    {
        if (target.IsDestroyed) Stop();
        if (IsDone || (passes == Forever && !target.IsLive)) return;

        elapsed += deltaTime;
        if (elapsed < 0) return;

        IsDone = elapsed + Slack >= (double)seconds * passes;
        var position = IsDone ? passes : elapsed / seconds;
        var progress = easing(1 - MathF.Abs(1 - (float)(position % 2)));
        apply(reversed ? 1 - progress : progress);
        if (IsDone) completed?.Invoke();
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
