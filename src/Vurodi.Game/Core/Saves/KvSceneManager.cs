namespace Vurodi.Game;

/// <summary>Restarts the game from the loading scene, which is how a new hero or a restored state takes effect.</summary>
public sealed class KvSceneManager : Singleton<KvSceneManager>
{
    /// <summary>False when the state could not be saved; the scene then stays, or an older one would be read.</summary>
    public bool ReloadScenePlay()
    {
        if (!Singleton<KvoCommon>.Instance.Save()) return false;

        Stage.Load(Scenes.Loading);
        return true;
    }
}
