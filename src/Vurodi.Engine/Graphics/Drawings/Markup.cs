/*
 * Builds and reads SVG elements for the drawing code. Element, Group, With and Holding chain into
 * nested markup, each returning the element it made or changed, while Number, Numbers and ViewBox
 * read attributes. Outline turns basic shapes into path data through Box and Oval, so that callers
 * handle a single kind of shape.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>Reading and writing SVG elements.</summary>
internal static class Markup
{
    private static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    public static XElement Element(string name, params (string Name, object? Value)[] attributes) =>
        new XElement(Namespace + name).With(attributes);

    public static XElement Group(params object[] content) => new(Namespace + "g", content);

    public static XElement With(this XElement element, params (string Name, object? Value)[] attributes)
    {
        // A null value removes the attribute or adds none, so optional ones can be passed on
        // unchecked.
        foreach (var (name, value) in attributes) element.SetAttributeValue(name, value);
        return element;
    }

    public static XElement Holding(this XElement element, params object[] content)
    {
        // Sequences are flattened, and a node that already has a parent is added as a copy.
        element.Add(content);
        return element;
    }

    public static XElement Stop(float offset, string color, float opacity) =>
        Element("stop", ("offset", offset), ("stop-color", color), ("stop-opacity", opacity));

    public static string[] Words(XElement element, string attribute) => Recipe.Split((string?)element.Attribute(attribute) ?? "");

    public static float[] Numbers(XElement element, string attribute) =>
        [.. Words(element, attribute)
            .SelectMany(word => word.Split(',', StringSplitOptions.RemoveEmptyEntries))
            .Select(float.Parse)];

    /// <summary>
    /// The fallback stands in for a missing attribute only; text that is not a number throws.
    /// </summary>
    public static float Number(XElement element, string attribute, float fallback = 0) =>
        (float?)element.Attribute(attribute) ?? fallback;

    public static SKRect ViewBox(XElement root) => Numbers(root, "viewBox") is [var x, var y, var width, var height]
        ? SKRect.Create(x, y, width, height)
        : throw new FormatException("A drawing needs a viewBox");

    /// <summary>The outline of any basic shape, as path data.</summary>
    public static string Outline(XElement shape) => shape.Name.LocalName switch
    {
        "path" => (string)shape.Attribute("d")!,
        "polygon" => $"M{(string?)shape.Attribute("points")}Z",
        "circle" => Oval(shape, Number(shape, "r"), Number(shape, "r")),
        "ellipse" => Oval(shape, Number(shape, "rx"), Number(shape, "ry")),
        "rect" =>
            Box(Number(shape, "x"), Number(shape, "y"), Number(shape, "width"), Number(shape, "height"), Number(shape, "rx")),
        var other => throw new FormatException($"A <{other}> cannot be a form"),
    };

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        // The radius stops at half the shorter side: a 10 by 4 box with radius 5 gets 2, and its
        // upright edges shrink to 0.
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        if (r == 0) return $"M{x} {y}h{width}v{height}h{-width}Z";

        var (across, down, arc) = (width - 2 * r, height - 2 * r, $"a{r} {r} 0 0 1");
        return $"M{x + r} {y}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}Z";
    }

    /// <summary>
    /// Two half turns, since an arc that ends where it starts draws nothing. With cx 50 and rx 20
    /// it starts at 30, goes 40 across and 40 back.
    /// </summary>
    private static string Oval(XElement shape, float rx, float ry) =>
        $"M{Number(shape, "cx") - rx} {Number(shape, "cy")}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z";
}
