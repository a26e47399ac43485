using System.Globalization;
using System.Text;

namespace Vurodi.Engine.Graphics;

/// <summary>Inline colours: "[ff5a00]" colours what follows, and "[-]" returns to the label's own colour.</summary>
public static class ColorTags
{
    private const char WordJoiner = '\u2060';

    /// <summary>The theme's own shade for a tag's colour. Any other tag is drawn as it is written.</summary>
    public static IReadOnlyDictionary<int, Color> Shades { get; set; } = new Dictionary<int, Color>();

    public static string Tag(Color color) => $"[{(uint)color.ToSkia() & 0xffffff:x6}]";

    /// <summary>Makes somebody else's text show as it is, on one line.</summary>
    public static string Escape(string text) => text.ReplaceLineEndings(" ").Replace("[", $"[{WordJoiner}");

    /// <summary>The text as it reads.</summary>
    public static string Strip(string text) => string.Concat(Read(text).Select(letter => letter.Character.ToString()));

    internal static IEnumerable<(Rune Character, Color? Color)> Read(string text)
    {
        Color? color = null;
        for (var i = 0; i < text.Length;)
        {
            var length = TagLength(text.AsSpan(i), ref color);
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text.AsSpan(i), out var character, out length);
                if (character.Value is '\n' || (character.Value != WordJoiner && !Rune.IsControl(character)))
                {
                    yield return (character, color);
                }
            }
            i += length;
        }
    }

    private static int TagLength(ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith("[-]"))
        {
            color = null;
            return 3;
        }

        if (text is not ['[', _, _, _, _, _, _, ']', ..]) return 0;
        if (!int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, null, out var rgb)) return 0;

        color = Shades.GetValueOrDefault(rgb, Color.Rgb(rgb));
        return 8;
    }
}
