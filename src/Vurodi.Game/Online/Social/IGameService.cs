namespace Vurodi.Game;

/// <summary>
/// The player's account: achievements, best scores and saved games. No call blocks or throws; a failure faults its task.
/// </summary>
public interface IGameService : IDisposable
{
    bool IsSignedIn { get; }

    /// <summary>Answers with the user's name.</summary>
    Task<string> SignIn();

    /// <summary>Progress is a percentage, and never falls.</summary>
    Task ReportProgress(string achievement, float progress);

    /// <summary>A board keeps the highest score reported.</summary>
    Task ReportScore(string board, long score);

    Task<IReadOnlyDictionary<string, long>> Scores();

    /// <summary>Opens a saved game, which need not have been written yet.</summary>
    Task<ISavedGame> OpenSavedGame(string name);
}

/// <summary>A saved game that has been opened.</summary>
public interface ISavedGame
{
    Task<byte[]> Read();

    Task Commit(byte[] data, TimeSpan playedTime, string description);
}
