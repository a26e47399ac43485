/*
 * Places a node relative to its parent and converts points between its own space and the canvas.
 * ToCanvas climbs from this node to the root, applying scale, rotation, then position at each
 * level; FromCanvas recurses to the root first and undoes those steps on the way down.
 */
namespace Vurodi.Engine.Scenes;

public partial class Node
{
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity, which children inherit.</summary>
    public float Alpha { get; set; } = 1;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The position on the canvas, in UI units.</summary>
    public Vector2 CanvasPosition
    {
        get => Parent?.ToCanvas(Position) ?? Position;
        set => Position = Parent?.FromCanvas(value) ?? value;
    }

    public Vector2 ToCanvas(Vector2 local)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            local = Turn(local * node.Scale, node.Rotation) + node.Position;
        }
        return local;
    }

    public Vector2 FromCanvas(Vector2 point) => FromParent(Parent?.FromCanvas(point) ?? point);

    /// <summary>
    /// Undoes one level in reverse order, so Scale must be non-zero on both axes. Unrotated at (4,
    /// 4) with scale 2, (10, 4) becomes (3, 0).
    /// </summary>
    internal Vector2 FromParent(Vector2 point) => Turn(point - Position, -Rotation) / Scale;

    private static Vector2 Turn(Vector2 point, float degrees) =>
        degrees == 0 ? point : Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
