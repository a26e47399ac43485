namespace Vurodi.Game;

/// <summary>
/// The game's one client of the table service. No operation throws: each logs its failure, and some tell the player.
/// </summary>
public sealed partial class AWSManager : Singleton<AWSManager>
{
    private static ITableService Tables => OnlineServices.Current.Tables;

    private static ScenePlayUI UI => ScenePlayUI.Instance;

    /// <summary>
    /// Handles an answer on the main thread, unless this scene is gone by then. The task it returns ends after the handler.
    /// </summary>
    private Task Ask<T>(Task<T> call, Action<T> answered, Action<Exception> failed)
    {
        var handled = new TaskCompletionSource();
        GameLoop.Await(call, _ =>
        {
            if (!IsDestroyed) call.Match(answered, failed);
            handled.SetResult();
        });
        return handled.Task;
    }
}
