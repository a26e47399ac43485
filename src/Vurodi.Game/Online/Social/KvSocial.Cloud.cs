using System.Text;

namespace Vurodi.Game;

// The cloud copy of the state.
public static partial class KvSocial
{
    private const string filename = "KvoCommon";
    private const int OpenFailed = 3;
    private const int ReadFailed = 4;

    private static byte[] dataToSave = [];

    public static void SaveToCloud(string data)
    {
        if (!Service.IsSignedIn) return;

        dataToSave = Encoding.UTF8.GetBytes(data);
        OpenSavedGame(filename, forWriting: true);
    }

    public static void LoadFromCloud()
    {
        if (UI.kvoCommon.RECOVERY_IN_10MINS)
        {
            UI.Refuse(VOICE_TAG.IMPOSSIBLE, "10분당 1회만 불러올 수 있어요", "[Limit] Only once per 10 mins");
            return;
        }

        UI.TogglePanelLoading(true);
        if (Service.IsSignedIn) OpenSavedGame(filename, forWriting: false);
    }

    // A save runs on through a reload; a restore ends with the scene that asked for it.
    private static void OpenSavedGame(string name, bool forWriting)
    {
        if (forWriting) GameLoop.Await(Service.OpenSavedGame(name), OnSavedGameOpenedToSave);
        else UI.Await(Service.OpenSavedGame(name), OnSavedGameOpenedToRead);
    }

    private static void OnSavedGameOpenedToSave(Task<ISavedGame> opening) => opening.Match(
        game => SaveGame(game, dataToSave, Clock.Now.TimeOfDay),
        error => Log.Warning("OnSavedGameOpenedToSave - File Open Failed", error));

    private static void SaveGame(ISavedGame game, byte[] data, TimeSpan playedTime) =>
        GameLoop.Await(game.Commit(data, playedTime, $"Saved\u00a0Time\u00a0{Clock.Now}"), OnSavedGameWritten);

    private static void OnSavedGameWritten(Task commit)
    {
        if (commit.Failure() is { } error) Log.Warning("Save failed", error);
        else Log.Info("Save success");
    }

    private static void OnSavedGameOpenedToRead(Task<ISavedGame> opening) =>
        opening.Match(LoadGameData, error => FailRestore(OpenFailed, "OnSavedGameOpenedToRead - File Open Failed", error));

    private static void LoadGameData(ISavedGame game) => UI.Await(game.Read(), OnSavedGameDataRead);

    private static void OnSavedGameDataRead(Task<byte[]> reading)
    {
        // The copy takes effect through a save and a reload, so it is not laid over a state that cannot be saved.
        var state = UI.kvoCommon;
        var takeBack = state.Checkpoint();
        if (!reading.IsCompletedSuccessfully || !state.Save() || !state.LoadCloud(Encoding.UTF8.GetString(reading.Result)))
        {
            ScenePlaySFX.Instance.Play_SFX(SFX_TAG.UPGRADE_FAIL);
            FailRestore(ReadFailed, "LoadGameData Failed", reading.Failure());
            return;
        }

        state.RECOVERY_IN_10MINS = true;
        Log.Info("OnSavedGameDataRead");

        // The scene still shows the old state: it must not fight on with the new one, nor keep it if it cannot be saved.
        if (KvSceneManager.Instance.ReloadScenePlay())
        {
            UI.Tick?.Stop();
            return;
        }

        takeBack();
        UI.TogglePanelLoading(false);
    }

    private static void FailRestore(int code, string logLine, Exception? cause)
    {
        Log.Warning(logLine, cause);
        UI.showToast($"저장된 파일이 없거나 오류가 있습니다 [Code:{code}]", $"Failed to load data [Code:{code}]");
        UI.TogglePanelLoading(false);
    }
}
