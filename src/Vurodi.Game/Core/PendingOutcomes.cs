namespace Vurodi.Game;

/// <summary>What has been paid for or earned and waits for an animation. All of it is settled before every save.</summary>
public sealed class PendingOutcomes
{
    private readonly List<PendingOutcome> waiting = [];

    public int Count => waiting.Count;

    public PendingOutcome Add(Action deliver)
    {
        var outcome = new PendingOutcome(waiting, deliver);
        waiting.Add(outcome);
        return outcome;
    }

    /// <summary>Delivers everything, oldest first, and whatever that in turn leaves pending.</summary>
    public void SettleAll()
    {
        while (waiting.Count > 0) waiting[0].Settle();
    }
}

/// <summary>One delivery, made exactly once however often it is asked for.</summary>
public sealed class PendingOutcome(List<PendingOutcome> waiting, Action deliver)
{
    public bool IsSettled { get; private set; }

    public void Settle()
    {
        if (IsSettled) return;

        IsSettled = true;
        waiting.Remove(this);
        deliver();
    }
}
