namespace Vurodi.Game;

/// <summary>Lifts its object from a given place.</summary>
public sealed class TweenPos : Component
{
    private const float Rise = 200;

    private Tween? tween;

    public void DoTweenPos(Vector2 pos)
    {
        var pos2 = pos with { Y = pos.Y + Rise };
        tween?.Stop();
        Node.Position = pos;
        tween = Node.MoveTo(pos2, 1);
    }
}
