/*
 * Numbers the grades upwards from 0, as the reward tables and gear drops pass them.
 */
namespace Vurodi.Game;

/// <summary>The grades of gear.</summary>
public static class GearClass
{
    public const int Common = 0;
    public const int Rare = 1;
    public const int Heroic = 2;
    public const int Epic = 3;
    public const int Ancient = 4;
    public const int Relic = 5;
}
