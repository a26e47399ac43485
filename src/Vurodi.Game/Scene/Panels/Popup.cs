/*
 * Grows its node from the scale it has to scaleTo at each enabling, and sets it to zero at each
 * disabling so that the next showing grows from nothing.
 */
namespace Vurodi.Game;

/// <summary>Scales a panel in, a little too far and back, when it is shown.</summary>
public sealed class Popup : Component
{
    public float duration = 0.2f;
    public float startDelay = 0.2f;
    public bool isBoundceIn;
    public Vector2 scaleTo = Vector2.One;
    /// <summary>
    /// The scale passes 1.2 at 0.7 of the time and settles at 1: with the default duration that is
    /// 0.14 of 0.2 seconds.
    /// </summary>
    public Curve animationCurve = new(new(0, 0, 0, 1), new(0.7f, 1.2f, 1, 1), new(1, 1, 1, 0));

    public void ShowPopup() =>
        Node.ScaleTo(scaleTo, duration)
            .Delayed(startDelay)
            .Eased(t => animationCurve.Evaluate(isBoundceIn ? Ease.OutBounce(t) : t));

    public void HidePopup()
    {
        // A tween still running or waiting out its delay would otherwise scale the hidden panel up
        // again.
        Node.StopTweens();
        Node.Scale = Vector2.Zero;
        Node.SetActive(false);
    }

    protected override void OnEnable() => ShowPopup();

    protected override void OnDisable() => HidePopup();
}
