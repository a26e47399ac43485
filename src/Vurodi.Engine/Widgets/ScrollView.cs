using SkiaSharp;

namespace Vurodi.Engine.Widgets;

/// <summary>A window onto taller content, moved by the wheel, by dragging, or by the bar along its right edge.</summary>
public sealed class ScrollView : Widget
{
    /// <summary>The width kept free for the bar.</summary>
    public const float Gutter = 28;

    private const float BarWidth = 12;
    private const float ShortestThumb = 70;

    public ScrollView(Vector2 size, Widget content)
    {
        (Size, Clips, TakesClicks) = (size, true, true);
        Content = Add(content);
        Settle();
    }

    public Widget Content { get; }

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            Content.Position = new Vector2(-Gutter / 2, (Height - Content.Height) / 2 + field);
        }
    }

    public float Range => MathF.Max(0, Content.Height - Height);

    private float ThumbLength => MathF.Max(ShortestThumb, Height * Height / Content.Height);

    public void ScrollToTop() => Offset = 0;

    /// <summary>Scrolls just far enough for a widget of the content to be wholly in view.</summary>
    public void Reveal(Widget widget)
    {
        var (y, reach) = (FromCanvas(widget.CanvasPosition).Y, MathF.Max(0, (Height - widget.Height) / 2));
        Offset -= y - Math.Clamp(y, -reach, reach);
    }

    /// <summary>Call after the content has changed its height.</summary>
    public void Settle() => Offset += 0;

    internal bool IsOnBar(Vector2 point) => Range > 0 && FromCanvas(point).X > Width / 2 - Gutter;

    internal void MoveThumbTo(Vector2 point) => Offset = Range * (0.5f - FromCanvas(point).Y / (Height - ThumbLength));

    protected internal override object? Appearance => (Offset, Content.Height);

    protected internal override void Draw(Painter painter)
    {
        if (Range == 0) return;

        var track = SKRect.Create(Width / 2 - (Gutter + BarWidth) / 2, -Height / 2, BarWidth, Height);
        var thumb = SKRect.Create(track.Left, track.Top + (Height - ThumbLength) * Offset / Range, BarWidth, ThumbLength);
        painter.Canvas.DrawRoundRect(track, BarWidth / 2, BarWidth / 2, painter.Fill(Color.WithAlpha(0.14f)));
        painter.Canvas.DrawRoundRect(thumb, BarWidth / 2, BarWidth / 2, painter.Fill(Color));
    }
}
