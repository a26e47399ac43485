/*
 * Finds the widget under the pointer by walking the live panels from front to back and, within a
 * panel, the node tree from the last child to the first, children before their parent.
 */
namespace Vurodi.Engine.Widgets;

public static partial class Pointer
{
    /// <summary>The topmost widget that takes clicks at a point of the canvas.</summary>
    public static Widget? HitTest(Vector2 point)
    {
        if (MathF.Abs(point.X) > Canvas.Width / 2 || MathF.Abs(point.Y) > Canvas.Height / 2) return null;

        foreach (var panel in Panel.BackToFront().Reverse())
        {
            if (Search(panel, panel.FromCanvas(point)) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>Whether neither the node nor anything above it swallows clicks.</summary>
    public static bool Responds(Node? node) => node is null || (node is not Widget { Responds: false } && Responds(node.Parent));

    private static Widget? Search(Node node, Vector2 local)
    {
        var widget = node as Widget;
        var isInside = widget?.Contains(local) == true;
        // Only a clipping box rules out its children; without clipping, a child that sticks out
        // can still be hit.
        if (widget is { Clips: true } && !isInside) return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            // A nested panel is skipped because BackToFront lists it too, and HitTest searches it
            // at its own depth.
            if (!child.ActiveSelf || child is Panel || widget?.Shows(child) == false) continue;
            if (Search(child, child.FromParent(local)) is { } hit) return hit;
        }
        return isInside && widget!.TakesClicks ? widget : null;
    }
}
