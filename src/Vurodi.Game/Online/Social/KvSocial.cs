namespace Vurodi.Game;

/// <summary>The game's side of the player's account: signing in, achievements, two best scores and the cloud copy.</summary>
public static partial class KvSocial
{
    public const string leaderBoardLevel = "highest_level";
    public const string leaderBoardBattlePower = "battle_power";

    public static readonly IReadOnlyList<string> achievement =
    [
        .. Enumerable.Range(1, 10).Select(day => $"attend_day_{day}"),
        .. ((int[])[2, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50]).Select(level => $"reach_level_{level}"),
        .. ((int[])[10, 50, 100, 500]).Select(kills => $"hunt_{kills}"),
    ];

    private static IGameService Service => OnlineServices.Current.GameService;

    private static ScenePlayUI UI => ScenePlayUI.Instance;

    public static void SignIn()
    {
        if (Service.IsSignedIn) return;

        UI.Await(Service.SignIn(), call => call.Match(
            user =>
            {
                Log.Info($"Local user's username is {user}");
                UI.TogglePanelLoading(false);
                ReadServerPostbox();
            },
            error =>
            {
                Log.Warning("Signing in failed", error);
                UI.Refuse(VOICE_TAG.IMPOSSIBLE, "구글 로그인 실패", "Failed to login to Google");
            }));
    }

    /// <summary>
    /// Lists the server's gifts in this scene's postbox. The player signs in once a process, but each scene has its own
    /// postbox client, so every scene of a signed-in player reads them.
    /// </summary>
    public static void ReadServerPostbox()
    {
        if (Service.IsSignedIn) AWSManager.Instance.Postbox_Read(UI.kvoCommon.CHAR_NAME);
    }

    /// <summary>Has no effect: the player stays signed in for the life of the process.</summary>
    public static void SignOut()
    {
    }

    public static void RevealAchievement(int index, float progress) =>
        Report(service => service.ReportProgress(achievement[index], progress));

    public static void SendBoardHighestLevel(long score) => Report(service => service.ReportScore(leaderBoardLevel, score));

    public static void SendBoardBattlePower(long score) => Report(service => service.ReportScore(leaderBoardBattlePower, score));

    /// <summary>Shows the account's best on one board, or on all of them when the identifier holds "empty".</summary>
    public static void ShowLeaderBoard(string id)
    {
        if (!Service.IsSignedIn) return;

        UI.Await(Service.Scores(), call => call.Match(
            scores => Stage.Root.Add(new AccountScores(scores, board => id.Contains("empty") || board == id)),
            error => Log.Warning("The account's scores could not be read", error)));
    }

    private static void Report(Func<IGameService, Task> report)
    {
        if (!Service.IsSignedIn) return;

        GameLoop.Await(report(Service), call =>
        {
            if (call.Failure() is { } error) Log.Warning("A report to the account failed", error);
        });
    }
}
