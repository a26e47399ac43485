/*
 * Ties the saved state to the life of the application. Scene loading and resuming both lead to
 * LoadOnce, and whichever comes first does the work, since a second load would replace the running
 * state with the saved one. Pausing and quitting save.
 */
namespace Vurodi.Game;

/// <summary>Loads the state before the play scene starts, saves it on pause and quit, and hears the back key.</summary>
public sealed class ScenePlayManager(KvoCommon kvoCommon) : Component
{
    private const int FrameRate = 30;

    private bool internalDoubleChecker;

    public void OnSceneLoaded(string scene) => LoadOnce("OnSceneLoaded()");

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void Start()
    {
        Prefs.SetInt("svrno", 1);
        Device.KeepAwake = true;
        Device.TargetFrameRate = FrameRate;
        Device.VerticalSync = false;
    }

    protected override void Update()
    {
        // With no panel open this shows the exit dialog; with one open it passes false, which
        // keeps the exit dialog hidden.
        if (Keyboard.BackPressed) ScenePlayUI.Instance.TogglePanelBack(!ScenePlayUI.Instance.IsPanelOn);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            LoadOnce("OnResume()");
            return;
        }

        kvoCommon.Save();
        Log.Info("========= [ScenePlayManager] Saved on pause");
    }

    protected override void OnQuit() => kvoCommon.Save();

    private void LoadOnce(string occasion)
    {
        Log.Info($"========= [ScenePlayManager] {occasion} OUT");
        if (internalDoubleChecker) return;

        internalDoubleChecker = true;
        kvoCommon.Load();
        // Cooldowns are restored from the state, so this must follow Load.
        StoredCooldown.RestoreFrom(kvoCommon);
        ResetModes();
        Log.Info($"========= [ScenePlayManager] {occasion} IN");
    }
}
