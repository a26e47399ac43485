using System.Text.RegularExpressions;

namespace Vurodi.Game;

/// <summary>Amounts that can grow to their type's limit, shown in the room a label has.</summary>
public static partial class Figures
{
    /// <summary>A text in full where it fits; else its longest figures, one by one, as a few digits and a unit.</summary>
    public static Label ShowFitted(this Label label, string text)
    {
        label.Text = text;
        while (label.Layout.Overflows && Shortened(label.Text) is { } shorter) label.Text = shorter;
        return label;
    }

    /// <summary>Null when no figure can be put shorter.</summary>
    private static string? Shortened(string text)
    {
        var longest = Figure().Matches(text)
            .Select(figure => (Figure: figure, Short: ShortFigure(figure.Value)))
            .Where(pair => pair.Short.Length < pair.Figure.Length)
            .OrderByDescending(pair => pair.Figure.Length)
            .FirstOrDefault();
        return longest.Figure is { } found ? text.Remove(found.Index, found.Length).Insert(found.Index, longest.Short) : null;
    }

    private static string ShortFigure(string figure)
    {
        var value = BigInteger.Parse(figure.Replace(",", ""));
        return (value.Sign < 0 ? "-" : "") + XXLUnit2.NumberToXXL(BigInteger.Abs(value));
    }

    // A figure outside the colour tags, with its sign and thousands separators.
    [GeneratedRegex(@"(?<!\[[0-9a-fA-F]*)-?\d[\d,]*")]
    private static partial Regex Figure();
}
