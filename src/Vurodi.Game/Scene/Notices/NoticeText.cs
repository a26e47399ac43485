namespace Vurodi.Game;

/// <summary>The wording of one kind of gain and loss notice.</summary>
public sealed partial record NoticeText(string Korean, string English, bool IsPercent, string Color)
{
    private const string Green = "[00ff00]";
    private const string Yellow = "[ffff00]";
    private const string Violet = "[e469ff]";
    private const string Orange = "[ffb426]";
    private const string Pink = "[ff69e2]";
    private const string LossColor = "[ff5f4c]";

    private string? KoreanColor { get; init; }

    private string Sign { get; init; } = "+";

    private bool NeverLoses { get; init; }

    // Where a loss is worded differently from a gain: everything up to the number.
    private string? KoreanLoss { get; init; }

    private string? EnglishLoss { get; init; }

    /// <summary>The line for a whole amount; empty for a kind that has none.</summary>
    public static string Of(TEXTITEM kind, long amount) =>
        Table.GetValueOrDefault(kind) is { IsPercent: false } text ? text.Line(amount > 0, $"{amount:N0}") : "";

    /// <summary>The line for a percentage; empty for a kind that has none.</summary>
    public static string Of(TEXTITEM kind, float percent) =>
        Table.GetValueOrDefault(kind) is { IsPercent: true } text ? text.Line(percent > 0, $"{percent:F1}%") : "";

    private static NoticeText Whole(string korean, string english) => new(korean, english, IsPercent: false, Green);

    private static NoticeText Percent(string korean, string english) => new(korean, english, IsPercent: true, Yellow);

    private string Line(bool isGain, string number)
    {
        var word = Lang.Pick(Korean, English);
        return isGain || NeverLoses
            ? $"{Lang.Pick(KoreanColor ?? Color, Color)}{word} {Sign}{number}"
            : $"{LossColor}{Lang.Pick(KoreanLoss, EnglishLoss) ?? $"{word} "}{number}";
    }
}
