namespace Vurodi.Game;

/// <summary>Sums of what the player holds: one that would pass its type's limit stops there instead of wrapping round.</summary>
public static class Capped
{
    public static int Add(int held, long change) => (int)Math.Clamp(held + change, int.MinValue, int.MaxValue);

    public static long Add(long held, long change) =>
        (long)Int128.Clamp((Int128)held + change, long.MinValue, long.MaxValue);
}
