using System.Text;

namespace Vurodi.Engine.Graphics;

/// <summary>A text broken into lines and shrunk until it fits a box.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 2;

    // At the smallest size a line that is still too long is narrowed, down to this share of its width.
    private const float Narrowest = 0.8f;

    private readonly Letter[] letters;

    public TextLayout(string text, TextStyle style, Vector2 box, bool wraps)
    {
        Style = style;
        letters = [.. ColorTags.Read(text)
            .Select(read => new Letter(read.Character, read.Color, Fonts.Find(style.Face, read.Character.Value)))];

        var smallest = MathF.Min(style.Size, TextStyle.SmallestSize);
        for (TypeSize = style.Size; ; TypeSize = MathF.Max(smallest, TypeSize - ShrinkStep))
        {
            if (Fit(box, wraps) || TypeSize == smallest) break;
        }

        for (var percent = 98; percent >= Narrowest * 100 && Overflows; percent -= 2)
        {
            Narrowing = percent / 100f;
            Fit(box, wraps);
        }
    }

    public TextStyle Style { get; }

    public float TypeSize { get; }

    public Vector2 Extent { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>The characters that no font of this machine has.</summary>
    public string MissingGlyphs =>
        string.Concat(letters.Where(letter => letter.Glyph.Id == 0 && !letter.IsBreak).Select(letter => letter.Character));

    internal float Narrowing { get; } = 1;

    internal List<ArraySegment<Letter>> Lines { get; } = [];

    internal float Width(Letter letter) => letter.Glyph.Advance * TypeSize * Narrowing;

    internal float Width(ArraySegment<Letter> line) => line.Sum(Width);

    private bool Fit(Vector2 box, bool wraps)
    {
        Lines.Clear();
        for (var start = 0; start <= letters.Length;)
        {
            var end = EndOfLine(start, wraps ? box.X : float.MaxValue);
            Lines.Add(new ArraySegment<Letter>(letters, start, end - start));
            start = end == letters.Length || letters[end].IsBreak || letters[end].IsSpace ? end + 1 : end;
        }

        Extent = new Vector2(Lines.Max(Width), TypeSize * (1 + (Lines.Count - 1) * Style.LineSpacing));
        Overflows = Extent.X > box.X + 0.5f || Extent.Y > box.Y + 0.5f;
        return !Overflows;
    }

    /// <summary>A line ends at a break, else at the last space that fits, else in the middle of an overlong word.</summary>
    private int EndOfLine(int start, float room)
    {
        var lastSpace = -1;
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].IsBreak) return i;
            if (letters[i].IsSpace) lastSpace = i;

            room -= Width(letters[i]);
            if (room < 0 && i > start) return lastSpace > start ? lastSpace : i;
        }
        return letters.Length;
    }

    internal readonly record struct Letter(Rune Character, Color? Color, Glyph Glyph)
    {
        public bool IsBreak => Character.Value == '\n';

        public bool IsSpace => Character.Value == ' ';
    }
}
