/*
 * Shows a leaderboard as a one-column grid in a scroll view, above the player's own row. After a
 * series of AddRow calls, Refresh lays the rows out and scrolls to the top; Clear does this
 * itself.
 */
namespace Vurodi.Game;

/// <summary>A leaderboard on screen: the scrolling list of the best, and the player's own row under it.</summary>
public sealed class RankList : Widget
{
    private const float ListHeight = 730;
    private const float ListWidth = RankRow.RowWidth + ScrollView.Gutter;

    private readonly Grid grid = new(1, new Vector2(RankRow.RowWidth, RankRow.RowHeight + 6));
    private readonly ScrollView view;

    public RankList(Label unranked)
    {
        view = ScrollList(grid, ListWidth, ListHeight);
        Own = new OwnRankRow(unranked);
        // Half the gutter to the left, in line with the rows, which leave the gutter free.
        this.With(Well(ListWidth + 24, ListHeight + 20).At(0, 66).With(view.At(4, 0)), Own.At(4 - ScrollView.Gutter / 2, -378));
    }

    public OwnRankRow Own { get; }

    public IEnumerable<RankRow> Rows => grid.Children.Cast<RankRow>();

    public T AddRow<T>() where T : RankRow, new() => grid.Add(new T());

    public void Clear()
    {
        // Copied first, so that destroying rows cannot disturb the loop.
        foreach (var row in grid.Children.ToList()) row.Destroy();
        Refresh();
    }

    public void Refresh()
    {
        grid.Reposition();
        view.ScrollToTop();
    }
}
