namespace Vurodi.Game;

/// <summary>Something to watch for a reward.</summary>
public interface IRewardedVideo
{
    bool IsReady { get; }

    /// <summary>The handler is called once, on any thread, if the video is watched to its end.</summary>
    void Show(Action completed);
}
