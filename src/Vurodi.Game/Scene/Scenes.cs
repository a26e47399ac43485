namespace Vurodi.Game;

/// <summary>The game's scenes, and the way in for every host.</summary>
public static class Scenes
{
    public const string Loading = "Scene Loading";
    public const string Play = "Scene Play";

    /// <summary>
    /// Starts the game as a fresh process does. The host has filled in the device, the settings and the services.
    /// </summary>
    public static void Launch()
    {
        GameLoop.Reset();
        Prefs.Open(Device.DataFolder);
        ResetPlayState();
        AWSManager.ForgetClaim();
        Params.Reset();
        StoredCooldown.Forget();
        GameArt.Install();
        AwsBootstrap.Create();
        new DevToDevManager().Install();
        new AppodealManager(Interlude.Create()).Install();

        Stage.Register(Loading, LoadingManager.BuildScene);
        Stage.Register(Play, ScenePlayUI.BuildScene);
        Stage.Load(Loading);
    }
}
