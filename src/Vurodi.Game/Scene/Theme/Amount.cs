namespace Vurodi.Game;

/// <summary>An icon and a number that stay centred as a pair however long the number gets.</summary>
public sealed class Amount : Widget
{
    private const float Gap = 8;

    private readonly Label number;

    public Amount(string icon, Label number, float width, float iconSize = 40)
    {
        Size = new Vector2(width, iconSize);
        Icon = Add(Kit.Icon(icon, iconSize).At((iconSize - width) / 2, 0));
        var height = MathF.Max(iconSize, number.Style.Size);
        this.number = Add(number.Sized(width - iconSize - Gap, height).At((iconSize + Gap) / 2, 0));
    }

    public Sprite Icon { get; }

    protected override object? Appearance => Blank;

    protected override void Draw(Painter painter) => Icon.X = -(number.Layout.Extent.X + Gap) / 2;
}
