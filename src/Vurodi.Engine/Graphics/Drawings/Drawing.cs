using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vurodi.Engine.Graphics;

/// <summary>A part of a figure that moves as one.</summary>
public sealed record Joint(string Id, Vector2 Pivot, string? Parent);

/// <summary>A recipe worked out into plain SVG, ready to be rasterised. See docs/art.md for the short forms.</summary>
public sealed class Drawing
{
    private static readonly Lock Parser = new();

    private readonly XElement root;

    // Pictures are rasterised from drawings on any thread, and may be the first thing that Skia draws.
    static Drawing() => SkiaStart.Ensure();

    private Drawing(XElement root)
    {
        this.root = root;
        ViewBox = Markup.ViewBox(root);
    }

    public SKRect ViewBox { get; }

    /// <summary>The top-level groups that have an id, in drawing order.</summary>
    public IReadOnlyList<Joint> Joints => field ??= [.. root.Elements().Where(IsJoint).Select(ReadJoint)];

    /// <summary>For a frame, the width and height of the border that does not stretch.</summary>
    public Vector2 Slice => Markup.Numbers(root, "data-slice") is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;

    public static Drawing Load(Recipe recipe) => new(new Composer(recipe).Compose());

    /// <summary>An attribute of the root element, such as "data-gait".</summary>
    public string? Attribute(string name) => (string?)root.Attribute(name);

    public string ToSvg() => root.ToString(SaveOptions.DisableFormatting);

    /// <summary>Draws the whole drawing, or one joint of it, in the coordinates of its view box.</summary>
    public void Draw(SKCanvas canvas, Joint? joint = null)
    {
        var shown = root.Elements()
            .Where(child => joint is null || !IsJoint(child) || (string?)child.Attribute("id") == joint.Id);

        // The renderer clips to the page, and a joint may reach beyond the view box.
        var page = SKRect.Inflate(ViewBox, ViewBox.Width / 2, ViewBox.Height / 2);
        var document = Markup.Element("svg", ("viewBox", $"{page.Left} {page.Top} {page.Width} {page.Height}"),
            ("width", page.Width), ("height", page.Height));
        document.Add(Markup.Group(shown).With(("stroke-linejoin", "round"), ("stroke-linecap", "round")));

        using var svg = new SKSvg();
        lock (Parser) svg.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        canvas.DrawPicture(svg.Picture, page.Left, page.Top);
    }

    /// <summary>The drawing at the largest size that fits a box of pixels, never stretched.</summary>
    public SKImage Rasterise(float width, float height) => Rasterise(MathF.Min(width / ViewBox.Width, height / ViewBox.Height));

    public SKImage Rasterise(float scale)
    {
        var size = new SKSizeI(
            Math.Max(1, (int)MathF.Round(ViewBox.Width * scale)),
            Math.Max(1, (int)MathF.Round(ViewBox.Height * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(size.Width / ViewBox.Width, size.Height / ViewBox.Height);
        surface.Canvas.Translate(-ViewBox.Left, -ViewBox.Top);
        Draw(surface.Canvas);
        return Finish(surface);
    }

    /// <summary>
    /// The pixels drawn, in the order of the screen's, and marked opaque where they are: such a picture is copied onto
    /// the screen, where one that might show through is blended.
    /// </summary>
    internal static SKImage Finish(SKSurface surface)
    {
        using var drawn = surface.PeekPixels();
        var isOpaque = true;
        foreach (var pixel in drawn.GetPixelSpan<uint>()) isOpaque &= pixel >> 24 == 0xff;

        var alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var pixels = new SKBitmap(new SKImageInfo(drawn.Width, drawn.Height, SKImageInfo.PlatformColorType, alpha));
        drawn.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        return SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
    }

    private static bool IsJoint(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    private Joint ReadJoint(XElement group) => new(
        (string)group.Attribute("id")!,
        Markup.Numbers(group, "data-pivot") is [var x, var y] ? new Vector2(x, y) : new Vector2(ViewBox.MidX, ViewBox.Bottom),
        (string?)group.Attribute("data-parent"));
}
