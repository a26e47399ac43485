namespace Vurodi.Game;

/// <summary>Fades a widget in when it is shown, and out when asked.</summary>
public sealed class Tw_Alpha : Component
{
    public float duration = 0.5f;
    public float startDelay;
    public float alphaTo = 0.8f;

    private Tween? tween;

    public void ShowTween() => Fade(0, alphaTo);

    public void HideTween() => Fade(alphaTo, 0);

    protected override void OnEnable() => ShowTween();

    protected override void OnDisable() => HideTween();

    private void Fade(float from, float to)
    {
        tween?.Stop();
        Node.Alpha = from;
        tween = Node.FadeTo(to, duration).Delayed(startDelay);
    }
}
