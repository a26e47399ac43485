/*
 * Works out which canvas rectangles are occupied by texts and controls, and finds the nearest free
 * place for something laid over them. Taken walks the open panels and collects the visible
 * rectangles, and Find tries positions against that list with IsFree. The list is a snapshot, so
 * it has to be gathered again once panels open, close or move.
 */
namespace Vurodi.Game;

/// <summary>A rectangle of the canvas.</summary>
public readonly record struct Area(Vector2 Low, Vector2 High)
{
    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public Area Moved(Vector2 by) => new(Low + by, High + by);

    public Area Joined(Area other) => new(Vector2.Min(Low, other.Low), Vector2.Max(High, other.High));

    /// <summary>
    /// The comparisons are strict, so areas that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Area other) =>
        Low.X < other.High.X && other.Low.X < High.X && Low.Y < other.High.Y && other.Low.Y < High.Y;

    public bool IsOnCanvas => Low.X >= -Canvas.Width / 2 && High.X <= Canvas.Width / 2 &&
        Low.Y >= -Canvas.Height / 2 && High.Y <= Canvas.Height / 2;

    public Area? Within(Area clip)
    {
        // Areas that miss each other, or share only an edge, give null rather than an empty area.
        var (low, high) = (Vector2.Max(Low, clip.Low), Vector2.Min(High, clip.High));
        return low.X < high.X && low.Y < high.Y ? new Area(low, high) : null;
    }
}

/// <summary>Finds where something shown over the open panels hides none of their texts and controls.</summary>
public static class Room
{
    /// <summary>
    /// Spacing of the tried places, in canvas units. Halving it makes about four times as many to
    /// test.
    /// </summary>
    private const float Step = 40;

    // Every place on the canvas from a point, nearest first.
    private static readonly Vector2[] Offsets = [.. Grid().OrderBy(offset => offset.LengthSquared())];

    /// <summary>The texts and controls shown on the open panels beneath a depth.</summary>
    public static List<Area> Taken(int depth)
    {
        var taken = new List<Area>();
        // Both limits are exclusive, so a panel at exactly the given depth is not counted.
        foreach (var panel in Panel.BackToFront().Where(panel => panel.Depth is > Depth.Notices && panel.Depth < depth))
        {
            Collect(panel, Whole, taken);
        }
        return taken;
    }

    /// <summary>The place nearest home where what <paramref name="occupies"/> covers nothing taken, if there is one.</summary>
    public static Vector2? Find(Vector2 home, Func<Vector2, Area> occupies, IReadOnlyList<Area> taken)
    {
        // Home is accepted without the canvas check that the other places must pass.
        if (IsFree(occupies(home), taken)) return home;

        foreach (var offset in Offsets)
        {
            var area = occupies(home + offset);
            // Offsets run nearest first, so the first fit is the closest on the grid.
            if (area.IsOnCanvas && IsFree(area, taken)) return home + offset;
        }
        return null;
    }

    public static bool IsFree(Area area, IReadOnlyList<Area> taken)
    {
        for (var i = 0; i < taken.Count; i++)
        {
            if (area.Overlaps(taken[i])) return false;
        }
        return true;
    }

    private static Area Whole => Area.Around(Vector2.Zero, Canvas.Size);

    private static void Collect(Node node, Area clip, List<Area> taken)
    {
        var widget = node as Widget;
        if (widget is not null && widget != node.Enclosing<Panel>() && Bounds(widget).Within(clip) is { } shown)
        {
            // Only buttons, toggles and labels with text count. Pictures and backings may be
            // covered.
            if (widget is Button or Toggle || widget is Label { Text: not "" }) taken.Add(shown);
            // Children count only where this widget lets them show: with a clip from 0 to 100, a
            // button from 80 to 120 is recorded as 80 to 100.
            if (widget.Clips) clip = shown;
        }

        foreach (var child in node.Children)
        {
            // Hidden branches are skipped whole. A nested panel is left to Taken, which judges
            // each panel by its own depth.
            if (child.ActiveSelf && child is not Panel) Collect(child, clip, taken);
        }
    }

    private static Area Bounds(Widget widget)
    {
        // Minimum and maximum put the corners in order even if the mapping to the canvas flips
        // them.
        var (a, b) = (widget.ToCanvas(-widget.Size / 2), widget.ToCanvas(widget.Size / 2));
        return new Area(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static IEnumerable<Vector2> Grid()
    {
        // Offsets span a full canvas size each way, so that a home at one edge can still reach the
        // opposite edge.
        for (var x = -Canvas.Width; x <= Canvas.Width; x += Step)
        {
            for (var y = -Canvas.Height; y <= Canvas.Height; y += Step) yield return new Vector2(x, y);
        }
    }
}
