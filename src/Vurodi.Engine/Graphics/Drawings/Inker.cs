/*
 * Turns elements marked by class into finished SVG: a form becomes a group of ink, flat fill,
 * clipped details and shading, a line gets default strokes, and a glow's fill becomes a radial
 * gradient. Apply is the way in and edits the tree in place, while Define gathers clip paths and
 * gradients in the shared definitions element and hands back references to them. A form's element
 * is swapped for a new group, so callers must not go on using the old one.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>Writes out the classes "form", "line" and "glow", so that every drawing is inked and lit alike.</summary>
internal sealed class Inker(XElement root, XElement definitions)
{
    private const string Ink = "#150d1f";
    private const string CoolShadow = "#1d0b45";
    private const string WarmShadow = "#8a2410";
    private const string Highlight = "#fffbe8";

    private readonly float inkWidth = Markup.Number(root, "data-ink", 5);
    private readonly bool litFromRight = (string?)root.Attribute("data-light") == "right";

    public void Apply(XElement element, bool mirrored)
    {
        switch ((string?)element.Attribute("class"))
        {
            case "form":
                // Light from the left gives -1 and from the right 1; mirroring flips the sign.
                // ReplaceWith needs the element to have a parent.
                element.ReplaceWith(Form(element, towardsLight: litFromRight != mirrored ? 1 : -1));
                break;
            case "line":
                Default(element, ("fill", "none"), ("stroke", Ink), ("stroke-width", inkWidth * 0.6f));
                break;
            case "glow":
                element.SetAttributeValue("fill", Glow((string)element.Attribute("fill")!));
                break;
        }
    }

    /// <summary>
    /// Sets just what the element lacks, so a line with its own stroke keeps it.
    /// </summary>
    private static void Default(XElement element, params (string Name, object? Value)[] attributes) =>
        element.With([.. attributes.Where(attribute => element.Attribute(attribute.Name) is null)]);

    /// <summary>Gold, skin and wood turn muddy under a violet shadow.</summary>
    private static bool IsWarm(string fill)
    {
        // Only hex colours parse, so a gradient reference gets the cool shadow.
        if (!SKColor.TryParse(fill, out var color)) return false;

        color.ToHsv(out var hue, out var saturation, out var value);
        return hue is > 15 and < 62 && saturation > 25 && value > 70;
    }

    private static XElement Crescent(string outline, SKRect bounds, string color, float opacity, float dx, float dy)
    {
        // Even-odd filling paints the box except the outline. Shifted, and clipped by Form to the
        // unshifted outline, that leaves a strip along one side. The box outgrows the shift so
        // that it still covers the far edge: a shift of 5 grows it by 9, leaving 4 to spare.
        var box = SKRect.Inflate(bounds, MathF.Abs(dx) + 4, MathF.Abs(dy) + 4);

        // The outline comes first: after the box, a relative first move would start from the wrong point.
        var outside = outline + Markup.Box(box.Left, box.Top, box.Width, box.Height);
        return Markup.Element("path", ("d", outside), ("fill-rule", "evenodd"),
            ("fill", color), ("fill-opacity", opacity), ("transform", $"translate({dx} {dy})"));
    }

    private XElement Form(XElement form, int towardsLight)
    {
        var shape = form.HasElements ? form.Elements().First() : form;
        var outline = Markup.Outline(shape);
        var fill = (string?)shape.Attribute("fill") ?? (string?)form.Attribute("fill") ?? Ink;
        var rule = (string?)shape.Attribute("fill-rule");
        var ink = Markup.Number(form, "data-ink", Markup.Number(shape, "data-ink", inkWidth));

        using var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Bad path data: {outline}");
        var bounds = path.TightBounds;
        // With ink 5, a 40 by 100 shape gets 4.4 and a 200 by 200 one is held at 7.5. The inner
        // Max keeps the upper limit from falling below 1.5 under thin ink, where Clamp would
        // throw.
        var usualDepth = Math.Clamp(MathF.Min(bounds.Width, bounds.Height) * 0.11f, 1.5f, MathF.Max(1.5f, inkWidth * 1.5f));
        var depth = Markup.Number(form, "data-shade", Markup.Number(shape, "data-shade", usualDepth));

        var clip = Define(Markup.Element("clipPath").Holding(Markup.Element("path", ("d", outline), ("clip-rule", rule))));
        // The details still have a parent, so the group receives copies; later changes to the old
        // ones would not show.
        var inside = Markup.Group(form.Elements().Skip(1)).With(("clip-path", clip));
        if (depth > 0)
        {
            var rim = Math.Clamp(depth * 0.28f, 1, 3.2f);
            // The shadow's cutter moves towards the light and up, which darkens the far lower
            // side; the highlight's moves the opposite way.
            inside.Add(
                Crescent(outline, bounds, IsWarm(fill) ? WarmShadow : CoolShadow, 0.4f, towardsLight * depth, -0.8f * depth),
                Crescent(outline, bounds, Highlight, 0.45f, -towardsLight * rim, 1.25f * rim));
            if (depth > 3) inside.Add(Markup.Element("path", ("d", outline), ("fill", Darkening(towardsLight))));
        }

        var group = Markup.Group()
            .With([.. form.Attributes().Where(IsKeptOnGroup).Select(kept => (kept.Name.LocalName, (object?)kept.Value))]);
        // Ink goes under the fill, so an opaque fill hides its inner half: a width of 5 shows 2.5
        // outside the shape.
        if (ink > 0) group.Add(Markup.Element("path", ("d", outline), ("fill", "none"), ("stroke", Ink), ("stroke-width", ink)));
        return group.Holding(Markup.Element("path", ("d", outline), ("fill", fill), ("fill-rule", rule)), inside);

        static bool IsKeptOnGroup(XAttribute attribute) =>
            attribute.Name.LocalName is "id" or "transform" or "opacity" or "clip-path" or "mask"
                or "data-pivot" or "data-parent";
    }

    /// <summary>
    /// Gradient coordinates are shares of the painted shape's box, so one definition per light side
    /// serves forms of any size.
    /// </summary>
    private string Darkening(int towardsLight) => Define(
        Markup.Element("linearGradient",
                ("x1", 0.5f + 0.3f * towardsLight), ("y1", 0), ("x2", 0.5f - 0.3f * towardsLight), ("y2", 1))
            .Holding(Markup.Stop(0, "#fff3d0", 0.14f), Markup.Stop(0.4f, CoolShadow, 0), Markup.Stop(1, CoolShadow, 0.3f)),
        id: $"darkening{towardsLight}");

    private string Glow(string color) => Define(
        Markup.Element("radialGradient")
            .Holding(Markup.Stop(0, color, 1), Markup.Stop(0.4f, color, 0.4f), Markup.Stop(1, color, 0)),
        id: $"glow-{color.TrimStart('#')}");

    /// <summary>Adds a definition, unless one of that id is there, and returns a reference to it.</summary>
    private string Define(XElement definition, string? id = null)
    {
        var isNew = id is null || !definitions.Elements().Any(known => (string?)known.Attribute("id") == id);
        // Unnamed definitions are numbered by how many exist, so removing one could make a number
        // repeat.
        id ??= $"form-{definitions.Elements().Count()}";
        if (isNew) definitions.Add(definition.With(("id", id)));
        return $"url(#{id})";
    }
}
