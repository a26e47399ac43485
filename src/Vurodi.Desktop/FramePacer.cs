namespace Vurodi.Desktop;

/// <summary>Keeps frames on an even beat, and tells how much game time each is worth.</summary>
internal sealed class FramePacer(TimeProvider time, Action<TimeSpan> sleep)
{
    /// <summary>A longer gap, such as the computer's sleep, is not caught up with.</summary>
    public static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(1 / 3.0);

    private readonly long started = time.GetTimestamp();
    private TimeSpan last;
    private TimeSpan due;

    private TimeSpan Now => time.GetElapsedTime(started);

    /// <summary>Waits until the next frame is due, and returns the seconds since the last.</summary>
    public float NextFrame(int framesPerSecond)
    {
        if (due - Now is { Ticks: > 0 } wait) sleep(wait);

        var now = Now;
        var beat = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var elapsed = now - last;
        last = now;

        // A frame that is a little late keeps the beat; after a stall the beat starts anew, without a rush of frames.
        due = (now - due < beat ? due : now) + beat;
        return (float)Math.Min(elapsed.TotalSeconds, LongestFrame.TotalSeconds);
    }
}
