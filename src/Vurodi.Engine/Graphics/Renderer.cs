/*
 * Walks the panels back to front and each node tree depth first, so a parent lies under its
 * children and a later sibling over an earlier one. Position, rotation, scale and alpha build up
 * on the way down, in the canvas matrix and the shared painter, and are put back on the way up.
 * Widgets are painted through the occlusion object and, when a damage object is given, noted there
 * as well. This state is static, so only one frame can be drawn at a time.
 */
using System.Numerics;
using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>Draws a frame onto any Skia canvas: the window's, or a bitmap's.</summary>
public static class Renderer
{
    private static readonly Painter Painter;
    private static readonly Occlusion Occlusion = new();
    private static readonly SKPictureRecorder Apart;
    private static readonly List<SKRectI> Parts = [];

    // While a repainter draws: what it learns of each widget, and the place in the order of the panel being drawn.
    private static Damage? damage;
    /// <summary>
    /// A field rather than a captured local, so that the lambda given to the guard can stay static.
    /// </summary>
    private static ulong panelOrder;

    static Renderer()
    {
        // Field initialisers run before this body, so the painter and the recorder are made here,
        // once Skia has started.
        SkiaStart.Ensure();
        (Painter, Apart) = (new Painter(), new SKPictureRecorder());
    }

    public static void Draw(SKCanvas canvas, int width, int height) => Draw(canvas, width, height, null);

    /// <summary>The frame as a bitmap.</summary>
    public static SKSurface Capture(int width, int height)
    {
        var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas, width, height);
        return surface;
    }

    /// <summary>Draws the frame, telling <paramref name="noting"/> what each widget drew.</summary>
    internal static void Draw(SKCanvas canvas, int width, int height, Damage? noting)
    {
        damage = noting;
        // Comes before any drawing: it takes in finished pictures and drops old ones, so no image
        // is disposed halfway through a frame.
        PictureCache.BeginFrame();
        var scale = Canvas.ScaleFor(width, height);
        var view = SKMatrix.CreateScaleTranslation(scale, scale, width / 2f, height / 2f);
        (Painter.Canvas, Painter.PixelsPerUnit) = (canvas, scale);

        canvas.Clear(SKColors.Black);
        using var restore = new SKAutoCanvasRestore(canvas);
        var screen = SKRectI.Round(view.MapRect(Painter.Centered(Canvas.Size)));
        canvas.ClipRect(screen);
        Occlusion.BeginFrame(view, screen);
        foreach (var (index, panel) in Panel.BackToFront().Index())
        {
            panelOrder = Order(0, index);
            Occlusion.BeginPanel(panel);
            // The ancestors' transforms are not saved and restored, so each panel starts again
            // from the plain view.
            canvas.SetMatrix(view);
            (Painter.Alpha, Painter.Look) = (1, ButtonState.Normal);
            EnterAncestors(panel.Parent);
            GameLoop.Guard(panel, static shown => DrawTree(shown, panelOrder));
        }

        damage = null;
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
        // Units count upwards in y and pixels downwards, hence the minus signs: a node at (10, 20)
        // moves the canvas by (10, -20). Moving comes before turning and scaling, so both act
        // around the node's own origin.
        if (node.Position != Vector2.Zero) canvas.Translate(node.X, -node.Y);
        if (node.Rotation != 0) canvas.RotateDegrees(-node.Rotation);
        if (node.Scale != Vector2.One) canvas.Scale(node.Scale.X, node.Scale.Y);
        Painter.Alpha *= node.Alpha;
    }

    /// <summary>A widget's place in the order of drawing, from its parent's and its own among its siblings.</summary>
    private static ulong Order(ulong parent, int index) => (BitOperations.RotateLeft(parent, 7) ^ (ulong)index + 1) * 0x9E3779B97F4A7C15;

    private static void DrawTree(Node node, ulong order)
    {
        if (node.Alpha <= 0) return;

        var (alpha, look, saved) = (Painter.Alpha, Painter.Look, Painter.Canvas.Save());
        Enter(node);
        var widget = node as Widget;
        if (widget is not null) DrawWidget(widget, order);

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // Hidden children still use up an index, so hiding one leaves its siblings' order
            // unchanged. A nested panel is skipped because the loop over panels draws it.
            if (child.ActiveSelf && child is not Panel && widget?.Shows(child) != false) DrawTree(child, Order(order, i));
        }

        Painter.Canvas.RestoreToCount(saved);
        (Painter.Alpha, Painter.Look) = (alpha, look);
    }

    private static void DrawWidget(Widget widget, ulong order)
    {
        if (widget.Look != ButtonState.Normal) Painter.Look = widget.Look;
        // Tests the widget's own look, not the inherited one, so children of a pressed widget move
        // down with it once and not again.
        if (widget.Look == ButtonState.Pressed) Painter.Canvas.Translate(0, 3);
        if (damage is null) Occlusion.Draw(widget, Painter);
        else if (Damage.CanCompare(widget)) DrawAndNote(widget, order);
        else DrawApart(widget, order);

        // Set after the widget has drawn itself, so it cuts off only the children.
        if (widget.Clips) Painter.Canvas.ClipRect(Painter.Centered(widget.Size));
    }

    private static void DrawAndNote(Widget widget, ulong order)
    {
        var canvas = Painter.Canvas;
        Occlusion.Draw(widget, Painter);
        if (widget.Appearance == Widget.Blank) return;

        var matrix = canvas.TotalMatrix;
        // Rounding outwards counts pixels that are partly covered: 10.4 to 20.2 becomes 10 to 21.
        Note(widget, SKRectI.Ceiling(matrix.MapRect(widget.DrawnArea), outwards: true), matrix, order, widget.Appearance);
    }

    // A widget that cannot tell what it shows is recorded by itself, which tells exactly where it drew.
    private static void DrawApart(Widget widget, ulong order)
    {
        var (canvas, clip) = (Painter.Canvas, Painter.Canvas.DeviceClipBounds);
        var apart = Apart.BeginRecording(clip, useRTree: true);
        // Clipped before the matrix is set, because the clip is in pixels.
        apart.ClipRect(clip);
        apart.SetMatrix(canvas.TotalMatrix);
        (Painter.Canvas, Painter.Parts) = (apart, Parts);
        Occlusion.Draw(widget, Painter);
        (Painter.Canvas, Painter.Parts, var matrix) = (canvas, null, apart.TotalMatrix);
        using var drawn = Apart.EndRecording();

        // The recording already contains the matrix, which would otherwise apply twice. Afterwards
        // the matrix is set as the widget left it, for its children.
        canvas.ResetMatrix();
        canvas.DrawPicture(drawn);
        canvas.SetMatrix(matrix);
        SKRectI[]? parts = Parts is [] ? null : [.. Parts.Select(part => Occlusion.Visible(SKRectI.Intersect(part, clip)))];
        Parts.Clear();
        Note(widget, SKRectI.Ceiling(drawn.CullRect, outwards: true), matrix, order, appearance: null, parts);
    }

    private static void Note(
        Widget widget, SKRectI pixels, SKMatrix matrix, ulong order, object? appearance, SKRectI[]? parts = null)
    {
        var clip = Painter.Canvas.DeviceClipBounds;
        var covered = SKRectI.Intersect(pixels, clip);
        var mark = new Damage.Mark(covered, matrix, clip, Painter.Alpha, Painter.Look, widget.Color, widget.Size, order, appearance);
        damage!.Note(widget, mark, Occlusion.Visible(covered), parts);
    }
}
