namespace Vurodi.Engine.Physics;

/// <summary>A component that is told when its node's collider begins to touch another.</summary>
public interface IContactHandler
{
    void OnContact(Node other);
}

/// <summary>
/// An upright box around a node, in UI units. One without a body is a fixture; bodies touch fixtures, never each other.
/// </summary>
public sealed class Collider(Vector2 size) : Component
{
    private static readonly List<Collider> fixtures = [];

    public Vector2 Size { get; } = size;

    /// <summary>Whether a falling body that has a bounce left rebounds from it.</summary>
    public bool IsFloor { get; init; }

    internal static IReadOnlyList<Collider> Fixtures => fixtures;

    internal bool Overlaps(Vector2 center, Vector2 otherSize)
    {
        var gap = Vector2.Abs(Node.CanvasPosition - center) - (Size + otherSize) / 2;
        return gap is { X: <= 0, Y: <= 0 };
    }

    internal void Report(Node other)
    {
        for (var i = 0; i < Node.Components.Count; i++) (Node.Components[i] as IContactHandler)?.OnContact(other);
    }

    protected override void OnEnable()
    {
        if (Node.GetComponent<Body>() is null) fixtures.Add(this);
    }

    protected override void OnDisable() => fixtures.Remove(this);
}
