/*
 * Answers through callbacks, because a web request takes more than one frame. With an address set,
 * both questions run Download as a routine, which waits for the request and passes it on whether
 * it failed or not; with none, After delivers the answer.
 */
using System.Globalization;

namespace Vurodi.Game;

/// <summary>The date and time for the daily cycle: the time server's, or with none set, the computer's.</summary>
public sealed class UTime : Component
{
    public delegate void Answer(bool success, string? error, DateTime utc);

    public static string TimeServer => GameSettings.Current.TimeServer;

    public void GetUtcTimeAsync(Answer callback)
    {
        if (TimeServer == "") After(0, () => callback(true, null, Clock.UtcNow));
        else StartRoutine(Download(TimeServer, request => Deliver(request, callback)));
    }

    /// <summary>
    /// A request without an error is enough here; the text of the answer is not read, unlike in
    /// GetUtcTimeAsync.
    /// </summary>
    public void HasConnection(Action<bool> callback)
    {
        if (TimeServer == "") After(0, () => callback(true));
        else StartRoutine(Download(TimeServer, request => callback(request.Error is null)));
    }

    public static IEnumerable<Wait> Download(string address, Action<WebRequest> finished)
    {
        var request = Web.Get(address);
        yield return Wait.Until(() => request.IsDone);
        finished(request);
    }

    private static void Deliver(WebRequest request, Answer callback)
    {
        if (request.Error is not null)
        {
            callback(false, request.Error, DateTime.MinValue);
            return;
        }

        try
        {
            // A text with an offset is parsed to local time first and then turned to UTC, so
            // 12:00+09:00 arrives as 03:00.
            callback(true, null, DateTime.Parse(request.Text, CultureInfo.InvariantCulture).ToUniversalTime());
        }
        catch (Exception failure)
        {
            Log.Warning("The time answer could not be used", failure);
            callback(false, failure.Message, DateTime.MinValue);
        }
    }
}
