namespace Vurodi.Game;

/// <summary>The tabs of the bag, from the left.</summary>
public static class BagTab
{
    public const int Weapons = 0;
    public const int Armor = 1;
    public const int Jewels = 2;
    public const int Items = 3;
}
