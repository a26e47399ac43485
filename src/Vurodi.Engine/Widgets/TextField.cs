using System.Globalization;
using SkiaSharp;

namespace Vurodi.Engine.Widgets;

/// <summary>A line that the player types into. It has the keyboard for as long as it is shown.</summary>
public sealed class TextField(TextStyle style) : Label(style)
{
    private const double BlinkSeconds = 1;

    private string composition = "";

    public event Action? Submitted;

    public int MaxLength { get; init; } = 32;

    public bool AsciiOnly { get; init; }

    /// <summary>Cleans finished text; a syllable in composition is shown as it is.</summary>
    public Func<string, string> Filter { get; init; } = text => text;

    /// <summary>What was typed, with the syllable that an input method is still composing.</summary>
    public string Value
    {
        get => field + composition;
        set
        {
            field = new string([.. Filter(value).Where(IsAllowed).Take(MaxLength)]);
            composition = "";
            Show();
        }
    } = "";

    public void Focus() => Keyboard.Focused = this;

    internal void Type(string text) => Value = Value[..^composition.Length] + text;

    internal void Compose(string text)
    {
        composition = AsciiOnly ? "" : text;
        Show();
    }

    internal void Backspace()
    {
        if (composition == "" && StringInfo.ParseCombiningCharacters(Value) is [.., var last]) Value = Value[..last];
    }

    internal void Submit() => Submitted?.Invoke();

    protected override void OnLiveChanged()
    {
        if (IsLive) Focus();
        else if (Keyboard.Focused == this) Keyboard.Focused = null;
    }

    private bool ShowsCaret => Keyboard.Focused == this && Clock.Time % BlinkSeconds <= BlinkSeconds * 0.6;

    protected internal override object? Appearance => (base.Appearance, ShowsCaret);

    // The caret stands a little past the end of the text.
    protected internal override SKRect DrawnArea => SKRect.Union(base.DrawnArea, SKRect.Inflate(Painter.Centered(Size), 12, 0));

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (!ShowsCaret) return;

        var end = -Width / 2 + (Width - Layout.Extent.X) * (int)Align / 2 + Layout.Extent.X;
        painter.Canvas.DrawRect(SKRect.Create(end + 4, -Style.Size * 0.55f, 4, Style.Size * 1.1f), painter.Fill(Color));
    }

    private bool IsAllowed(char character) =>
        !char.IsControl(character) && !char.IsSurrogate(character) && (!AsciiOnly || char.IsAscii(character));

    private void Show() => Text = ColorTags.Escape(Value);
}
