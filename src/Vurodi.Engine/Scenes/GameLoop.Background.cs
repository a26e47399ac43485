using System.Collections.Concurrent;

namespace Vurodi.Engine.Scenes;

public static partial class GameLoop
{
    private static readonly ConcurrentQueue<Action> posted = new();
    private static readonly List<(Task Task, Action Continuation)> awaited = [];

    /// <summary>Runs an action on the main thread in the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Hands a task back on the main thread in the first frame after it has ended, well or badly.</summary>
    public static void Await<TTask>(TTask task, Action<TTask> continuation) where TTask : Task =>
        awaited.Add((task, () => continuation(task)));

    /// <summary>Blocks until the awaited tasks have ended, so that a stepped clock does not outrun them.</summary>
    public static void WaitForBackgroundWork(TimeSpan patience)
    {
        if (awaited.Count > 0) Task.WaitAny([Task.WhenAll(awaited.Select(work => work.Task))], patience);
    }

    private static void RunPosted()
    {
        for (var due = posted.IsEmpty ? 0 : posted.Count; due > 0 && posted.TryDequeue(out var action); due--) Guard(action);
        if (awaited.Count == 0) return;

        foreach (var work in awaited.FindAll(work => work.Task.IsCompleted))
        {
            awaited.Remove(work);
            Guard(work.Continuation);
        }
    }

    private static void ForgetBackgroundWork()
    {
        posted.Clear();
        awaited.Clear();
    }
}
