namespace Vurodi.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Counts the times the routines were stopped; a routine of an older generation is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs steps up to their first wait at once and the rest over later frames, while the node stays live.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => GameLoop.Begin(new Routine(this, steps.GetEnumerator()));

    public void StopRoutines() => RoutineGeneration++;

    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>A steady timer: it keeps its rate whatever the frame rate, and outlasts a fault in the action.</summary>
    public Routine InvokeRepeating(Action action, float delay, float interval)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var due = Clock.Time + delay; ; due += interval)
            {
                if (Clock.Time < due) yield return Wait.UntilTime(due);
                GameLoop.Guard(action);
            }
        }
    }

    /// <summary>Hands the finished task back on the main thread, unless this component is gone by then.</summary>
    public void Await<TTask>(TTask task, Action<TTask> continuation) where TTask : Task =>
        GameLoop.Await(task, finished =>
        {
            if (!IsDestroyed) continuation(finished);
        });
}
