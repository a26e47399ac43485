namespace Vurodi.Game;

/// <summary>The game's formulas. Floats are single precision, worked out in the order written, and truncated.</summary>
public static partial class Balance
{
    private static KvoCommon State => Singleton<KvoCommon>.Instance;

    private static T Entry<T>(int index, ReadOnlySpan<T> table, T otherwise) =>
        (uint)index < table.Length ? table[index] : otherwise;

    private static int SumBelow(int count, Func<int, int> term) => Enumerable.Range(0, Math.Max(0, count)).Sum(term);

    private static int HalvedOn(int eventDay, int gold) => State.EVENT_WHICHDAY == eventDay ? gold / 2 : gold;
}
