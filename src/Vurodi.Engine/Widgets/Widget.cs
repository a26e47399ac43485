using SkiaSharp;

namespace Vurodi.Engine.Widgets;

/// <summary>
/// A node with a box around its position, which may draw and take clicks. It shows only under a <see cref="Panel"/>.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    public Vector2 Size { get; set; }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The colour of a text or a shape; the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this box instead of reaching what lies beneath.</summary>
    public bool TakesClicks { get; set; }

    /// <summary>When false, clicks on this widget and on all below it are swallowed.</summary>
    public bool Responds { get; set; } = true;

    /// <summary>Whether children are cut off at the box.</summary>
    public bool Clips { get; set; }

    public ButtonState Look { get; set; }

    public bool Contains(Vector2 local) => MathF.Abs(local.X) <= Width / 2 && MathF.Abs(local.Y) <= Height / 2;

    /// <summary>The appearance of a widget that draws nothing itself.</summary>
    protected internal static object Blank { get; } = new();

    /// <summary>
    /// What its own drawing shows besides its box, colour, look and place, compared by value from frame to frame; null
    /// when it cannot be told, and then the widget is drawn anew in every frame. A class that overrides
    /// <see cref="Draw"/> gives one of this beside it, or is marked <see cref="DrawnEveryFrameAttribute"/>.
    /// </summary>
    protected internal virtual object? Appearance => Blank;

    /// <summary>Where its own drawing reaches, in its units with y down; smoothed edges may stray a pixel past.</summary>
    protected internal virtual SKRect DrawnArea => Painter.Centered(Size);

    protected internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>False for a child that is out of view and so need not be drawn or searched.</summary>
    protected internal virtual bool Shows(Node child) => true;

    protected internal virtual void OnClick()
    {
    }
}
