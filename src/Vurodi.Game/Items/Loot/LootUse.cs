namespace Vurodi.Game;

/// <summary>What the button under a piece of loot does: the values of <see cref="LOOT_USE_TYPE"/>.</summary>
public static class LootUse
{
    public const int Nothing = 0;
    public const int OpenWithKey = 1;
    public const int Use = 2;
    public const int OpenForDiamonds = 3;
}
