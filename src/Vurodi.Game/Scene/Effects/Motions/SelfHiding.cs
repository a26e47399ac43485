namespace Vurodi.Game;

/// <summary>Retires its object a while after each showing.</summary>
public sealed class EffectAutoHide : Component
{
    public float delay = 2;

    protected override void OnEnable() => After(delay, () => GameObjectUtil.Destroy(Node));
}

/// <summary>Lifts its object a little at each showing, and then retires it.</summary>
public sealed class Plus1AutoHide : Component
{
    private const float Seconds = 2;

    private Tween? tween;

    protected override void OnEnable()
    {
        var pos = Node.Position;
        var pos2 = pos + Canvas.FromWorld(0, 0.4f);
        tween = Node.MoveTo(pos2, Seconds);
        After(Seconds, () =>
        {
            Node.Position = pos2;
            GameObjectUtil.Destroy(Node);
        });
    }

    protected override void OnDisable() => tween?.Stop();
}

/// <summary>Fades its object out at the end of each showing, and retires it.</summary>
public sealed class FadeAway(float lifetime) : Component
{
    private const float FadeSeconds = 0.3f;

    private Tween? fade;

    protected override void OnEnable() =>
        After(lifetime - FadeSeconds, () => fade = Node.FadeTo(0, FadeSeconds).OnComplete(() => GameObjectUtil.Destroy(Node)));

    protected override void OnDisable() => fade?.Stop();
}
