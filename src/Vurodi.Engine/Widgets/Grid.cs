namespace Vurodi.Engine.Widgets;

/// <summary>Puts its active children into rows of equal cells, from the top left, and takes the size of those rows.</summary>
public sealed class Grid(int columns, Vector2 cell) : Widget
{
    public int Columns => columns;

    public Vector2 Cell => cell;

    /// <summary>Shows the children in order of name; their order as children stays.</summary>
    public bool SortsByName { get; init; }

    /// <summary>A child that takes the first cell, whatever its name.</summary>
    public Node? Leading { get; set; }

    /// <summary>The grid is at least this many cells large, however few children it has.</summary>
    public int MinimumCells { get; init; }

    /// <summary>Call after children were added, removed, shown or hidden.</summary>
    public void Reposition()
    {
        var shown = Children.Where(child => child.ActiveSelf);
        var ordered = SortsByName ? shown.OrderBy(child => child.Name, StringComparer.Ordinal) : shown;
        var cells = ordered.OrderBy(child => child != Leading).ToList();

        Size = cell * new Vector2(columns, (Math.Max(cells.Count, MinimumCells) + columns - 1) / columns);
        foreach (var (index, child) in cells.Index()) child.Position = CellCenter(index);
        (Parent as ScrollView)?.Settle();
    }

    public Vector2 CellCenter(int index) =>
        new((index % columns + 0.5f) * cell.X - Width / 2, Height / 2 - (index / columns + 0.5f) * cell.Y);

    protected internal override bool Shows(Node child) =>
        Parent is not ScrollView view || MathF.Abs(Y + child.Y) < (view.Height + cell.Y) / 2;
}
