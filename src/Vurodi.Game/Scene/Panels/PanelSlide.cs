namespace Vurodi.Game;

/// <summary>The side of the screen that a panel comes from and leaves by.</summary>
public enum Edge { Bottom, Top, Left, Right }

/// <summary>Slides a panel in when it is shown, and out when asked, after which its toggle closes it.</summary>
public abstract class PanelSlide(Edge edge, Action<ScenePlayUI> close) : Component
{
    private const float Distance = 1400;
    private const float SecondsIn = 1;
    private const float SecondsOut = 0.5f;

    private readonly float base_point = edge is Edge.Bottom or Edge.Left ? -Distance : Distance;

    public bool IsLeaving => Node is Widget { Responds: false };

    private bool IsVertical => edge is Edge.Bottom or Edge.Top;

    /// <summary>Puts the panel off screen, from where its next showing brings it in.</summary>
    public void Park() => Node.Position = IsVertical ? new Vector2(Node.X, base_point) : new Vector2(base_point, Node.Y);

    public void Shutdown()
    {
        if (IsLeaving) return;

        if (IsRunning) Slide(base_point, SecondsOut, responds: false).OnComplete(ShutdownComplete);
        else Park();
    }

    /// <summary>Turns a leaving panel round.</summary>
    public void Recall()
    {
        if (IsLeaving) OnEnable();
    }

    public void ShutdownComplete() => close(ScenePlayUI.Instance);

    protected override void OnEnable() => Slide(0, SecondsIn, responds: true);

    protected override void OnDisable()
    {
        Node.StopTweens();
        ((Widget)Node).Responds = true;
    }

    private Tween Slide(float to, float seconds, bool responds)
    {
        ((Widget)Node).Responds = responds;
        Node.StopTweens();
        return (IsVertical ? Node.MoveY(to, seconds) : Node.MoveX(to, seconds)).Eased(Ease.OutExpo);
    }
}
