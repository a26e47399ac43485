namespace Vurodi.Game;

/// <summary>Reads the outcome of a service call that has ended.</summary>
internal static class Answers
{
    /// <summary>Null when the call went well.</summary>
    public static Exception? Failure(this Task call) =>
        call.IsCompletedSuccessfully ? null : call.Exception?.GetBaseException() ?? new TaskCanceledException(call);

    public static void Match<T>(this Task<T> call, Action<T> answered, Action<Exception> failed)
    {
        if (call.Failure() is { } error) failed(error);
        else answered(call.Result);
    }
}
