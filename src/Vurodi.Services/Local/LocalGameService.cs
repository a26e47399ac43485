/*
 * Stands in for an online game account with files on this computer. SignIn loads the account, and
 * progress, scores and saved games then go through one work queue, which the saved games share.
 * Reports keep only the best value per name and rewrite the account file when one improves.
 * Reports and score reads need a sign-in first.
 */
using System.Text.Json;

namespace Vurodi.Services;

/// <summary>
/// An account on this computer: achievements and scores in one file, saved games in a folder that may be synced.
/// </summary>
public sealed class LocalGameService(string accountFile, string cloudFolder) : IGameService
{
    private const string UserName = "Local player";

    private readonly WorkQueue queue = new();
    /// <summary>
    /// Written in queued work but read directly by IsSignedIn, hence volatile.
    /// </summary>
    private volatile Account? account;

    public bool IsSignedIn => account is not null;

    private Account SignedIn => account ?? throw new InvalidOperationException("Nobody is signed in");

    public Task<string> SignIn() => queue.Run(() =>
    {
        // Tries the current file, then the previous one, and starts an empty account if neither
        // can be used.
        account = Read(accountFile) ?? Read(SafeFile.PreviousPath(accountFile)) ?? new Account([], []);
        return UserName;
    });

    public Task ReportProgress(string achievement, float progress) =>
        queue.Run(() => Raise(SignedIn.Achievements, achievement, progress));

    public Task ReportScore(string board, long score) => queue.Run(() => Raise(SignedIn.Scores, board, score));

    /// <summary>
    /// Hands out a copy, so later reports do not change what the caller holds.
    /// </summary>
    public Task<IReadOnlyDictionary<string, long>> Scores() =>
        queue.Run<IReadOnlyDictionary<string, long>>(() => SignedIn.Scores.ToDictionary());

    public Task<ISavedGame> OpenSavedGame(string name) => queue.Run<ISavedGame>(() =>
    {
        Directory.CreateDirectory(cloudFolder);
        return new SavedGameFile(Path.Combine(cloudFolder, name), queue);
    });

    public void Dispose() => queue.Drain();

    private static Account? Read(string file)
    {
        if (!File.Exists(file)) return null;

        try
        {
            var read = JsonSerializer.Deserialize<Account>(File.ReadAllBytes(file));
            // Valid JSON may still lack a table, which would leave it null, so such a file counts
            // as unreadable.
            return read is { Achievements: not null, Scores: not null } ? read : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"{file} could not be read", error);
            return null;
        }
    }

    private void Raise<T>(Dictionary<string, T> bests, string name, T value) where T : INumber<T>
    {
        // With a best of 40, a report of 30 or 40 writes nothing and 55 replaces it; a first
        // report is stored whatever its value.
        if (bests.TryGetValue(name, out var best) && best >= value) return;

        bests[name] = value;
        SafeFile.Write(accountFile, JsonSerializer.SerializeToUtf8Bytes(SignedIn));
    }

    private sealed record Account(Dictionary<string, float> Achievements, Dictionary<string, long> Scores);
}
