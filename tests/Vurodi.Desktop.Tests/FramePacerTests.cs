/*
 * Drives the frame pacer on a fake clock that moves only when a test advances it, so hours pass at
 * once and the results are exact.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vurodi.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly FakeTimeProvider time = new();

    [Fact]
    public void The_beat_holds_though_frames_take_time_and_sleeps_overrun()
    {
        var pacer = new FramePacer(time, wait => time.Advance(wait + TimeSpan.FromMilliseconds(3)));

        var played = Enumerable.Range(0, 301).Sum(frame =>
        {
            time.Advance(TimeSpan.FromMilliseconds(frame % 25));
            return pacer.NextFrame(30);
        });

        // Between 301 frames lie 300 beats of 1/30 second, which makes 10 seconds. Overruns of 3
        // ms a sleep would show if they added up.
        Assert.Equal(10, played, tolerance: 0.01);
    }

    [Fact]
    public void A_night_of_sleep_is_not_caught_up_with()
    {
        var pacer = new FramePacer(time, time.Advance);
        pacer.NextFrame(30);

        time.Advance(TimeSpan.FromHours(8));

        Assert.InRange(pacer.NextFrame(30), 0, 0.5);
        Assert.Equal(1 / 30.0, pacer.NextFrame(30), tolerance: 0.001);
    }
}
