namespace Vurodi.Engine.Graphics;

public enum Face { Sans, SansHeavy, Serif }

public enum Align { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How a text looks. Sizes are UI units.</summary>
public sealed record TextStyle(float Size, Color Color, Face Face = Face.Sans)
{
    /// <summary>The smallest size that a text shrinks to in order to fit.</summary>
    public const float SmallestSize = 26;

    /// <summary>The width of a stroke behind the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Rgb(0x150d1f);

    /// <summary>How far the letters lean to the right; 0.2 is an italic.</summary>
    public float Slant { get; init; }

    public float LineSpacing { get; init; } = 1.25f;
}
