namespace Vurodi.Services;

/// <summary>Does work off the main thread, one piece at a time, in the order it was handed in.</summary>
internal sealed class WorkQueue
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    public Task<T> Run<T>(Func<T> work)
    {
        lock (gate)
        {
            var next = last.ContinueWith(_ => work(), TaskScheduler.Default);
            last = next;
            return next;
        }
    }

    public Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Lets the waiting work end, unless a disk hangs.</summary>
    public void Drain() => Run(() => { }).Wait(Patience);
}
