namespace Vurodi.Engine.Scenes;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(double Time, Func<bool>? Condition)
{
    // Frame lengths are floats; without slack a wait of whole frames would often take one more.
    private const double Slack = 1e-5;

    public static Wait Frame => default;

    internal bool IsOver => Clock.Time + Slack >= Time && Condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => UntilTime(Clock.Time + seconds);

    public static Wait UntilTime(double time) => new(time, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}

/// <summary>Steps that run across frames on behalf of a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private long lastFrame = -1;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
    }

    public bool IsDone => ended || generation != owner.RoutineGeneration;

    public void Stop() => ended = true;

    internal void Resume()
    {
        if (!IsDone && lastFrame != Clock.Frame && steps.Current.IsOver) Advance();
    }

    internal void Advance()
    {
        lastFrame = Clock.Frame;
        if (!steps.MoveNext()) ended = true;
    }
}
