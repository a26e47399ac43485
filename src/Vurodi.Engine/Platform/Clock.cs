namespace Vurodi.Engine.Platform;

/// <summary>Game time, which only frames advance, and the calendar.</summary>
public static class Clock
{
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    /// <summary>Seconds of game time since the loop began.</summary>
    public static double Time { get; internal set; }

    /// <summary>The length of the current frame in seconds.</summary>
    public static float DeltaTime { get; internal set; }

    public static long Frame { get; internal set; }

    public static DateTime Now => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
}
