using static Vurodi.Game.LootId;

namespace Vurodi.Game;

/// <summary>The twenty coupons. Two characters of a code say which one it is; no server is asked.</summary>
public static class Coupons
{
    private const int FirstPlace = 6;
    private const int SecondPlace = 10;

    // The slots beyond these are redeemed for nothing.
    private static readonly Reward[][] Rewards =
    [
        [(BoundDiamond, 300), (GoldenChest, 3), (Gold, 100_000), (MasterKey, 2)],
        [(BoundDiamond, 50), (SteelChest, 2)],
        [(BoundDiamond, 500), (EnhanceGem, 30), (UnsealScroll, 5)],
        [(Gold, 500_000), (SmeltGem, 30), (MasterKey, 2)],
        [(BoundDiamond, 50)],
        [(GoldenChest, 2)],
        [(MagicGem, 10)],
        [(BoundDiamond, 300), (Gold, 300_000), (GoldenChest, 3)],
        [(BoundDiamond, 150), (EnhanceGem, 10), (AntiDestruction, 3)],
        [(BoundDiamond, 500), (UltimateChest, 1), (LuckyPotion, 10), (MasterKey, 2)],
        [(Gold, 200_000), (MagicGem, 5)],
        [(BoundDiamond, 150), (SteelChest, 2)],
        [(RelicPiece, 10), (GoldenChest, 2)],
        [(BoundDiamond, 500), (Gold, 500_000), (EnhanceGem, 20), (UnsealScroll, 10), (SmeltGem, 20)],
        [(BoundDiamond, 500), (GoldenChest, 3), (MasterKey, 2), (PremierGemPack, 1)],
        [(EnhanceGem, 20), (MagicGem, 20), (GoldenChest, 1), (MasterKey, 1), (Gold, 200_000)],
    ];

    /// <summary>The first slot that the code matches and that is not redeemed yet, or null.</summary>
    public static int? FindOpenSlot(string code, int[] redeemed)
    {
        if (code.Length <= SecondPlace) return null;

        foreach (var (slot, (first, second, state)) in KUPON_FIRST.Zip(KUPON_SECOND, redeemed).Index())
        {
            if (first == code[FirstPlace] && second == code[SecondPlace] && state == 0) return slot;
        }
        return null;
    }

    public static Reward[] RewardsOf(int slot) => Rewards.ElementAtOrDefault(slot) ?? [];
}
