/*
 * Works a recipe's SVG out into one plain tree. Read recolours and renames in the text, parses it,
 * and lets Expand walk the elements: unwanted ones go, mirrored ones gain a twin, and images are
 * replaced by the drawings they link to, which come through Read again. The options, the
 * definitions and the count of inlined drawings are shared by the whole recursion. Compose is
 * meant to run once for each Composer, as these carry over.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vurodi.Engine.Graphics;

/// <summary>Applies a recipe to its drawing: colours, options, mirrored copies, inlined drawings and the short forms.</summary>
internal sealed partial class Composer(Recipe recipe)
{
    private readonly IReadOnlySet<string> options = recipe.Options;
    private readonly XElement definitions = Markup.Element("defs");
    private int inlined;

    public XElement Compose()
    {
        var root = Read(recipe.Drawing, recipe.Values, idPrefix: "", mirrored: false);
        root.AddFirst(definitions);
        return root;
    }

    private XElement Read(string drawing, IReadOnlyDictionary<string, string> wanted, string idPrefix, bool mirrored)
    {
        var text = Assets.ReadText($"{Atlas.Folder}/{drawing}.svg");
        var palette = Recipe.ParseValues(Recipe.Split(PaletteAttribute().Match(text).Groups[1].Value));
        var swaps = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (role, color) in palette)
        {
            // Only roles in this drawing's own palette can be recoloured; other wanted roles are
            // passed on to the drawings it inlines.
            if (wanted.TryGetValue(role, out var replacement)) swaps[color] = replacement;
        }

        // One pass over the text, so two roles can trade colours without the second swap undoing
        // the first.
        text = HexColor().Replace(text, color => swaps.GetValueOrDefault(color.Value, color.Value));
        // Ids and the references to them change together: in the first inlined drawing "leg"
        // becomes "i1-leg", which cannot clash with the host's "leg".
        if (idPrefix != "") text = IdOrReference().Replace(text, "$0" + idPrefix);

        var root = XElement.Parse(text.Replace("xlink:href", "href"));
        // The last value wins, so wanted colours override the palette. Inline hands the result on,
        // and a role that host and guest both name takes the host's colour.
        var colors = palette.Concat(wanted).GroupBy(pair => pair.Key).ToDictionary(role => role.Key, role => role.Last().Value);
        var sheet = new Sheet(drawing, colors, new Inker(root, definitions));
        ExpandChildren(root, sheet, mirrored);
        return root;
    }

    private void ExpandChildren(XElement parent, Sheet sheet, bool mirrored)
    {
        // A copy of the list, because Expand removes, replaces and adds siblings during the walk.
        foreach (var child in parent.Elements().ToList()) Expand(child, sheet, mirrored);
    }

    private void Expand(XElement element, Sheet sheet, bool mirrored)
    {
        if (!IsWanted(element))
        {
            element.Remove();
            return;
        }

        if (element.Attribute("data-mirror") is { } axis)
        {
            // Removed before the copy is made, or the twin would be mirrored again without end.
            axis.Remove();
            var twin = new XElement(element).With(("id", null));
            // Takes x to 2 * axis - x: with the axis at 50, 30 lands on 70. The twin needs its
            // parent before it is expanded, since an image is replaced in place.
            element.AddAfterSelf(Markup.Group(twin).With(("transform", $"matrix(-1 0 0 1 {2 * (float)axis} 0)")));
            Expand(twin, sheet, !mirrored);
        }

        ExpandChildren(element, sheet, mirrored);
        if (element.Name.LocalName == "image") element.ReplaceWith(Inline(element, sheet, mirrored));
        else sheet.Inker.Apply(element, mirrored);
    }

    /// <summary>
    /// One match is enough in either list, and data-unless wins: with "hat cap" in data-when,
    /// either option shows the element.
    /// </summary>
    private bool IsWanted(XElement element) =>
        (element.Attribute("data-when") is null || options.Overlaps(Markup.Words(element, "data-when")))
        && !options.Overlaps(Markup.Words(element, "data-unless"));

    private XElement Inline(XElement image, Sheet host, bool mirrored)
    {
        var linked = Path.ChangeExtension((string)image.Attribute("href")!, null);
        // Links are relative to the folder of the drawing that holds them, not to the recipe's.
        var path = Path.Combine(Path.GetDirectoryName(host.Drawing)!, linked);
        var guest = Read(path, host.Colors, $"i{++inlined}-", mirrored);
        var box = Markup.ViewBox(guest);
        var (width, height) = (Markup.Number(image, "width", box.Width), Markup.Number(image, "height", box.Height));
        // Read from right to left: the guest's centre goes to the origin, is scaled evenly, then
        // moves to the centre of the image's box. A 100 by 50 guest in a 40 by 40 box is scaled by
        // 0.4 and leaves 10 free above and below.
        var placement = $"translate({Markup.Number(image, "x") + width / 2} {Markup.Number(image, "y") + height / 2}) "
            + $"scale({MathF.Min(width / box.Width, height / box.Height)}) translate({-box.MidX} {-box.MidY})";

        return Markup.Group(guest.Elements()).With(
            ("transform", $"{(string?)image.Attribute("transform")} {placement}".Trim()),
            ("opacity", (string?)image.Attribute("opacity")),
            ("clip-path", (string?)image.Attribute("clip-path")));
    }

    [GeneratedRegex("data-palette=\"([^\"]*)\"")]
    private static partial Regex PaletteAttribute();

    /// <summary>
    /// The word boundary leaves eight-digit colours alone.
    /// </summary>
    [GeneratedRegex(@"#[0-9a-fA-F]{6}\b")]
    private static partial Regex HexColor();

    [GeneratedRegex("""\sid="|url\(#|href="\#""")]
    private static partial Regex IdOrReference();

    private sealed record Sheet(string Drawing, IReadOnlyDictionary<string, string> Colors, Inker Inker);
}
