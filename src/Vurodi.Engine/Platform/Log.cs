/*
 * Passes each message, with its level and an optional exception, to a single replaceable delegate;
 * while that is null, lines are dropped without an error.
 */
namespace Vurodi.Engine.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>Plain log lines; the host decides where they go.</summary>
public static class Log
{
    public static Action<LogLevel, string, Exception?>? Sink { get; set; }

    public static void Info(string message) => Sink?.Invoke(LogLevel.Info, message, null);

    public static void Warning(string message, Exception? cause = null) => Sink?.Invoke(LogLevel.Warning, message, cause);

    public static void Error(string message, Exception? cause = null) => Sink?.Invoke(LogLevel.Error, message, cause);
}
