namespace Vurodi.Game;

/// <summary>The controller of the play scene. Each feature adds its rules and widgets in files of its own.</summary>
public sealed partial class ScenePlayUI : Singleton<ScenePlayUI>
{
    public void CheckExpTimer() { }

    public void CheckGoldTimer() { }
}
