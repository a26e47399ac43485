namespace Vurodi.Game;

/// <summary>The three heroes, and the owner of gear that any of them may wear.</summary>
public static class Hero
{
    public const int Mage = 0;
    public const int Dusk = 1;
    public const int Hunter = 2;
    public const int Any = 3;
    public const int Count = 3;

    public static bool Exists(int index) => index is >= 0 and < Count;
}
