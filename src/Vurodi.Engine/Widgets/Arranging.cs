namespace Vurodi.Engine.Widgets;

/// <summary>Lets a tree of widgets be written as one expression. Each call returns the node it was called on.</summary>
public static class Arranging
{
    public static T At<T>(this T node, float x, float y) where T : Node => node.Set(self => self.Position = new Vector2(x, y));

    public static T Sized<T>(this T widget, float width, float height) where T : Widget =>
        widget.Set(self => self.Size = new Vector2(width, height));

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    public static T Named<T>(this T node, string name) where T : Node => node.Set(self => self.Name = name);

    public static T Colored<T>(this T widget, Color color) where T : Widget => widget.Set(self => self.Color = color);

    public static T Hidden<T>(this T node) where T : Node => node.Set(self => self.SetActive(false));

    /// <summary>Makes the widget stop clicks from reaching what lies beneath it.</summary>
    public static T Solid<T>(this T widget) where T : Widget => widget.Set(self => self.TakesClicks = true);

    /// <summary>Adds children; later ones draw above earlier ones.</summary>
    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children) node.Add(child);
        return node;
    }

    public static T Carrying<T>(this T node, Component component) where T : Node =>
        node.Set(self => self.AddComponent(component));

    public static T Left<T>(this T label) where T : Label => label.Set(self => self.Align = Align.Left);

    public static T Right<T>(this T label) where T : Label => label.Set(self => self.Align = Align.Right);

    public static T Top<T>(this T label) where T : Label => label.Set(self => self.VerticalAlign = VerticalAlign.Top);

    public static T Wrapped<T>(this T label) where T : Label => label.Set(self => self.Wraps = true);

    public static T Set<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }

    /// <summary>Nodes side by side, <paramref name="pitch"/> apart and centred on the group.</summary>
    public static Widget Row(float pitch, params IEnumerable<Node> nodes) => Table(int.MaxValue, new Vector2(pitch, 0), nodes);

    /// <summary>Nodes from top to bottom, <paramref name="pitch"/> apart and centred on the group.</summary>
    public static Widget Column(float pitch, params IEnumerable<Node> nodes) => Table(1, new Vector2(0, pitch), nodes);

    /// <summary>A fixed grid, filled row by row and centred on the group.</summary>
    public static Widget Table(int columns, Vector2 pitch, params IEnumerable<Node> nodes)
    {
        var cells = nodes.ToList();
        var grid = new Grid(Math.Clamp(cells.Count, 1, columns), pitch).With(cells);
        var hidden = cells.FindAll(cell => !cell.ActiveSelf);

        // A hidden node keeps its place, to be shown there later.
        hidden.ForEach(cell => cell.SetActive(true));
        grid.Reposition();
        hidden.ForEach(cell => cell.SetActive(false));
        return grid;
    }
}
