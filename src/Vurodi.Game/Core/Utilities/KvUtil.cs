/*
 * Builds short texts for levels, amounts, the current week and saved counters; NextLv leans on
 * ParseInt giving -1 for a character that CharMap lacks.
 */
using System.Text;

namespace Vurodi.Game;

/// <summary>Small helpers for texts and identifiers.</summary>
public static class KvUtil
{
    /// <summary>Digits of a base-75 count: a character's index is its value.</summary>
    public static readonly char[] CharMap = [.. "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ~!@#$%^&*()-+"];

    public static string SetCharInString(string text, int index, char character) =>
        new StringBuilder(text) { [index] = character }.ToString();

    public static int ParseInt(char character) => Array.IndexOf(CharMap, character);

    /// <summary>
    /// Steps one place along CharMap, so '9' gives 'a'. The last digit, '+', and a character
    /// outside the map both give '?'.
    /// </summary>
    public static char NextLv(char character)
    {
        var value = ParseInt(character);
        return value >= 0 && value + 1 < CharMap.Length ? CharMap[value + 1] : '?';
    }

    public static string PutThousandDelimeter(string digits)
    {
        var text = new StringBuilder(digits);
        // Going from the right keeps the positions still to come unshifted by earlier commas.
        // "-123456" gets one at 4, and the sign stops one at 1, leaving "-123,456".
        for (var i = digits.Length - 3; i > 0; i -= 3)
        {
            if (digits[i - 1] != '-') text.Insert(i, ',');
        }
        return text.ToString();
    }

    public static string GetThisWeekRange()
    {
        var sunday = Clock.Now.Date.AddDays(-(int)Clock.Now.DayOfWeek);
        return $"{sunday:yyyy-MM-dd},{sunday.AddDays(6):yyyy-MM-dd}";
    }

    public static string GetMeta()
    {
        var state = Singleton<KvoCommon>.Instance;
        return $"H:{state.LOG_HUNTING:N0}__C:{state.KESH:N0}";
    }

    public static string? GetCountry() => Params.playerCountryCode;
}
