namespace Vurodi.Game;

/// <summary>The game's formulas. Floats are single precision, worked out in the order written, and truncated.</summary>
public static partial class Balance
{
    private static KvoCommon State => Singleton<KvoCommon>.Instance;

    private static T Entry<T>(int index, ReadOnlySpan<T> table, T otherwise) =>
        (uint)index < table.Length ? table[index] : otherwise;

    /// <summary>The sum of the terms of every level below the count, stopping at the largest int.</summary>
    private static int SumBelow(int count, Func<int, int> term) =>
        (int)Math.Min(int.MaxValue, Enumerable.Range(0, Math.Max(0, count)).Sum(level => (long)term(level)));

    private static int HalvedOn(int eventDay, int gold) => State.EVENT_WHICHDAY == eventDay ? gold / 2 : gold;
}
