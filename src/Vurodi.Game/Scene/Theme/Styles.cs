namespace Vurodi.Game;

/// <summary>The type of the interface. Nothing is smaller than <see cref="Small"/>.</summary>
public static class Styles
{
    public static readonly TextStyle Title = new(46, Palette.Title, Face.Serif) { Outline = 6 };
    public static readonly TextStyle Heading = new(36, Palette.Title, Face.Serif);
    public static readonly TextStyle Body = new(30, Palette.Text);
    public static readonly TextStyle Small = new(26, Palette.Text);

    /// <summary>The name beside a value.</summary>
    public static readonly TextStyle Muted = new(28, Palette.Muted);

    /// <summary>The small print under a panel.</summary>
    public static readonly TextStyle Note = new(26, Palette.Muted);

    public static readonly TextStyle Value = new(30, Palette.Text, Face.SansHeavy);
    public static readonly TextStyle BigValue = new(52, Palette.Gold, Face.SansHeavy) { Outline = 7 };
    public static readonly TextStyle Button = new(32, Palette.Text, Face.SansHeavy) { Outline = 6, LineSpacing = 1.1f };

    /// <summary>For text over scenery, bars and icons.</summary>
    public static readonly TextStyle Outlined = new(30, Palette.Text, Face.SansHeavy) { Outline = 7 };

    public static readonly TextStyle SmallOutlined = Outlined with { Size = 26, Outline = 6 };
}
