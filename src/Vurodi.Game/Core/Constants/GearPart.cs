/*
 * Numbers the worn slots from 0 to 12 without gaps, so they can index an array of Count places.
 */
namespace Vurodi.Game;

/// <summary>The thirteen worn slots.</summary>
public static class GearPart
{
    public const int Helm = 0;
    public const int Torso = 1;
    public const int Pants = 2;
    public const int Bracer = 3;
    public const int Shoulder = 4;
    public const int Gloves = 5;
    public const int Belt = 6;
    public const int Boots = 7;
    public const int Pendant = 8;
    public const int Ring = 9;
    public const int Weapon = 10;
    public const int SubWeapon = 11;
    public const int Tome = 12;
    /// <summary>
    /// One more than the last slot, so a new slot must raise it.
    /// </summary>
    public const int Count = 13;
    /// <summary>
    /// Negative, so it can never equal a slot.
    /// </summary>
    public const int None = -1;
}
