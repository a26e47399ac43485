using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>
/// A character in the first font that has it. The advance is a share of the type size; id 0 means no font does.
/// </summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>The system's fonts, by preference, with a fallback for each character.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 128;

    private static readonly string[] Sans =
        ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo", "DejaVu Sans"];

    private static readonly string[] Serif = ["Noto Serif CJK KR", "Georgia", .. Sans];

    private static readonly Dictionary<(Face, int), Glyph> glyphs = [];
    private static readonly Dictionary<(Face, string), SKTypeface?> families = [];

    // Text is measured, with the typefaces that later draw it, before anything is drawn.
    static Fonts() => SkiaStart.Ensure();

    public static Glyph Find(Face face, int character)
    {
        if (!glyphs.TryGetValue((face, character), out var glyph)) glyphs[(face, character)] = glyph = Search(face, character);
        return glyph;
    }

    public static SKFont Font(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private static Glyph Search(Face face, int character)
    {
        foreach (var name in face == Face.Serif ? Serif : Sans)
        {
            if (Family(face, name) is { } typeface && Measure(typeface, character) is { Id: not 0 } glyph) return glyph;
        }
        var fallback = SKFontManager.Default.MatchCharacter(null, Weight(face), null, character);
        return Measure(fallback ?? SKTypeface.Default, character);
    }

    private static SKTypeface? Family(Face face, string name)
    {
        if (!families.TryGetValue((face, name), out var typeface))
            families[(face, name)] = typeface = SKFontManager.Default.MatchFamily(name, Weight(face));
        return typeface;
    }

    private static SKFontStyle Weight(Face face) =>
        new(
            face switch
            {
                Face.SansHeavy => SKFontStyleWeight.ExtraBold,
                Face.Serif => SKFontStyleWeight.Bold,
                _ => SKFontStyleWeight.SemiBold,
            },
            SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static Glyph Measure(SKTypeface typeface, int character)
    {
        using var font = Font(typeface, MeasuringSize);
        var id = font.GetGlyph(character);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }
}
