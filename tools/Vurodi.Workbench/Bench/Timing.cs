/*
 * Times single actions and picks percentiles from lists of such times.
 */
using System.Diagnostics;

namespace Vurodi.Workbench;

/// <summary>Real time, in milliseconds.</summary>
internal static class Timing
{
    public static double Of(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>
    /// Integer division rounds the rank down: of 600 times, the 95th percentile is index 599 * 95 /
    /// 100 = 569. An empty list throws.
    /// </summary>
    public static double Percentile(this List<double> times, int percent) =>
        times.Order().ElementAt((times.Count - 1) * percent / 100);
}
