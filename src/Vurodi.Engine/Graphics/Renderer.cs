using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>Draws a frame onto any Skia canvas: the window's, or a bitmap's.</summary>
public static class Renderer
{
    private static readonly Painter Painter = new();
    private static readonly Occlusion Occlusion = new();

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        PictureCache.BeginFrame();
        var scale = Canvas.ScaleFor(width, height);
        var view = SKMatrix.CreateScaleTranslation(scale, scale, width / 2f, height / 2f);
        (Painter.Canvas, Painter.PixelsPerUnit) = (canvas, scale);

        canvas.Clear(SKColors.Black);
        using var restore = new SKAutoCanvasRestore(canvas);
        var screen = SKRectI.Round(view.MapRect(Painter.Centered(Canvas.Size)));
        canvas.ClipRect(screen);
        Occlusion.BeginFrame(view, screen);
        foreach (var panel in Panel.BackToFront())
        {
            Occlusion.BeginPanel(panel);
            canvas.SetMatrix(view);
            (Painter.Alpha, Painter.Look) = (1, ButtonState.Normal);
            EnterAncestors(panel.Parent);
            GameLoop.Guard(panel, static shown => DrawTree(shown));
        }
    }

    /// <summary>The frame as a bitmap.</summary>
    public static SKSurface Capture(int width, int height)
    {
        var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas, width, height);
        return surface;
    }

    private static void EnterAncestors(Node? node)
    {
        if (node is null) return;

        EnterAncestors(node.Parent);
        Enter(node);
    }

    private static void Enter(Node node)
    {
        var canvas = Painter.Canvas;
        if (node.Position != Vector2.Zero) canvas.Translate(node.X, -node.Y);
        if (node.Rotation != 0) canvas.RotateDegrees(-node.Rotation);
        if (node.Scale != Vector2.One) canvas.Scale(node.Scale.X, node.Scale.Y);
        Painter.Alpha *= node.Alpha;
    }

    private static void DrawTree(Node node)
    {
        if (node.Alpha <= 0) return;

        var (alpha, look, saved) = (Painter.Alpha, Painter.Look, Painter.Canvas.Save());
        Enter(node);
        var widget = node as Widget;
        if (widget is not null) DrawWidget(widget);

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && child is not Panel && widget?.Shows(child) != false) DrawTree(child);
        }

        Painter.Canvas.RestoreToCount(saved);
        (Painter.Alpha, Painter.Look) = (alpha, look);
    }

    private static void DrawWidget(Widget widget)
    {
        if (widget.Look != ButtonState.Normal) Painter.Look = widget.Look;
        if (widget.Look == ButtonState.Pressed) Painter.Canvas.Translate(0, 3);
        Occlusion.Draw(widget, Painter);
        if (widget.Clips) Painter.Canvas.ClipRect(Painter.Centered(widget.Size));
    }
}
