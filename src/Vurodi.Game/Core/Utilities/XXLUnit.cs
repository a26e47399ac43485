namespace Vurodi.Game;

/// <summary>Big numbers as a few digits and a letter for each power of a thousand: "12.3 B" is 12,300.</summary>
public static class XXLUnit
{
    private const char LastUnit = 'N';

    private static readonly string[] Letters =
        [.. Enumerable.Range('A', LastUnit - 'A' + 1).Select(letter => $" {(char)letter}")];

    public static string NumberToXXL(BigInteger biNumber) => Abbreviate(biNumber.ToString(), groupSize: 3, Letters);

    public static BigInteger XXLToNumber(string xxl)
    {
        var (value, unit) = Split(xxl);
        return unit == 'A' ? Whole(value) : Whole(value * 1000) * BigInteger.Pow(1000, unit - 'B');

        static BigInteger Whole(float number) => new(MathF.Round(number, MidpointRounding.AwayFromZero));
    }

    public static bool IsAffordable(string currentBalance, string cost)
    {
        var (have, need) = (Split(currentBalance), Split(cost));
        return have.Unit == need.Unit ? have.Value >= need.Value : have.Unit > need.Unit;
    }

    public static string XXLAdd(string numberA, string numberB) =>
        Split(numberA).Unit >= Split(numberB).Unit ? Combine(numberA, numberB, sign: 1) : Combine(numberB, numberA, sign: 1);

    public static string XXLSub(string numberA, string numberB) =>
        Split(numberA).Unit >= Split(numberB).Unit ? Combine(numberA, numberB, sign: -1) : "Not Affordable";

    /// <summary>The leading group, one more digit and the unit; a full group of four gets a comma instead.</summary>
    internal static string Abbreviate(string digits, int groupSize, string[] units)
    {
        var (group, last) = Math.DivRem(digits.Length - 1, groupSize);
        if (group >= units.Length) return "";
        if (last == 3) return $"{digits[0]},{digits[1..4]}{units[group]}";

        return group == 0 ? digits + units[0] : $"{digits[..(last + 1)]}.{digits[last + 1]}{units[group]}";
    }

    private static string Combine(string larger, string smaller, int sign)
    {
        var (a, unit) = Split(larger);
        var (b, smallerUnit) = Split(smaller);
        return (unit - smallerUnit) switch
        {
            0 => $"{a + sign * b:###.0} {unit}",
            1 => $"{InNextUnit(a * 1000 + sign * b):0.0} {unit}",
            _ => larger,
        };
    }

    /// <summary>Cut off after one decimal. The rounding only keeps a float's error from costing a whole tenth.</summary>
    private static decimal InNextUnit(float amount) => (int)(MathF.Round(amount, 1) / 100) / 10m;

    private static (float Value, char Unit) Split(string xxl) => xxl is [.., >= 'A' and <= LastUnit and var unit]
        ? (float.Parse(xxl.Split(' ', StringSplitOptions.RemoveEmptyEntries)[0]), unit)
        : throw new ArgumentException($"'{xxl}' has no known unit", nameof(xxl));
}

/// <summary>Big numbers with the unit words of the device's language.</summary>
public static class XXLUnit2
{
    private const int MostDigits = 32;

    private static readonly string[] English = ["", " K", " M", " B", " T", " Qd", " Qt", " Sx", " Sp", " X", " XX"];
    private static readonly string[] Korean = ["", " 만", " 억", " 조", " 경", " 해", " 자", " 양"];

    public static string NumberToXXL(BigInteger biNumber) => biNumber.ToString() is { Length: <= MostDigits } digits
        ? XXLUnit.Abbreviate(digits, Lang.Pick(4, 3), Lang.Pick(Korean, English))
        : "";

    /// <summary>Reads the letter form, not the words.</summary>
    public static BigInteger XXLToNumber(string xxl) => XXLUnit.XXLToNumber(xxl);
}

/// <summary>The same words for a 64-bit number.</summary>
public static class XXLUnit3
{
    public static string NumberToXXL(long biNumber) => XXLUnit2.NumberToXXL(biNumber);
}
