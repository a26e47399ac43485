namespace Vurodi.Game;

/// <summary>A hero's grade as ten stars; from the eleventh on they light a second time, in red.</summary>
internal sealed class StarRow : Widget
{
    private const int Stars = 10;

    private static readonly Color Unlit = new(0.3f, 0.33f, 0.9f), LitTwice = new(1, 0.35f, 0.5f);

    private readonly Sprite[] stars;

    public StarRow(float starSize)
    {
        stars = Many(Stars, () => Icon("icon_star", starSize));
        Add(Row(starSize, stars));
    }

    public void Show(int grade)
    {
        foreach (var (i, star) in stars.Index()) star.Color = grade > Stars + i ? LitTwice : grade > i ? Color.White : Unlit;
    }
}
