namespace Vurodi.Engine.Platform;

/// <summary>Plain web fetches.</summary>
public static class Web
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public static WebRequest Get(string url)
    {
        var request = new WebRequest();
        GameLoop.Await(Task.Run(() => Client.Value.GetStringAsync(url)), request.Finish);
        return request;
    }
}

/// <summary>A fetch under way. It ends on the main thread, with either a text or an error.</summary>
public sealed class WebRequest
{
    public bool IsDone { get; private set; }

    public string Text { get; private set; } = "";

    public string? Error { get; private set; }

    internal void Finish(Task<string> answer)
    {
        if (answer.IsCompletedSuccessfully) Text = answer.Result;
        else Error = answer.Exception?.GetBaseException().Message ?? "The request was cancelled";
        IsDone = true;
    }
}
