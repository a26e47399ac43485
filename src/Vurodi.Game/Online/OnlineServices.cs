namespace Vurodi.Game;

/// <summary>
/// Everything that the game asks of the world outside. The host sets it before the first scene and disposes of it.
/// </summary>
public sealed record OnlineServices(ITableService Tables, IGameService GameService, IAnalyticsSink Analytics) : IDisposable
{
    public static OnlineServices Current
    {
        get => field ?? throw new InvalidOperationException("The host has not set the online services");
        set;
    }

    public void Dispose()
    {
        Tables.Dispose();
        GameService.Dispose();
        Analytics.Dispose();
    }
}
