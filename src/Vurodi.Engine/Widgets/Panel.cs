namespace Vurodi.Engine.Widgets;

/// <summary>A layer of widgets. A higher depth draws above a lower one; among equals, the one shown last is on top.</summary>
public class Panel(string name = "", int depth = 0) : Widget(name)
{
    private static readonly List<Panel> live = [];

    public int Depth { get; set; } = depth;

    public static IEnumerable<Panel> BackToFront() => live.OrderBy(panel => panel.Depth);

    protected override void OnLiveChanged()
    {
        if (IsLive) live.Add(this);
        else live.Remove(this);
    }
}
