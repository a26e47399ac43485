/*
 * Numbers the mastery slots from 0 without gaps; Balance.GetMasteryActualValue picks its value by
 * these numbers.
 */
namespace Vurodi.Game;

/// <summary>The mastery slots: the first nine attack, the rest defend.</summary>
public static class Mastery
{
    public const int Str = 0;
    public const int Dex = 1;
    public const int Int = 2;
    public const int Cri = 3;
    public const int Hit = 4;
    public const int Damage = 5;
    public const int Pen = 6;
    public const int AttackSpeed = 7;
    public const int MagicPen = 8;
    public const int Def = 9;
    public const int MagicDef = 10;
    public const int Res = 11;
    public const int Eva = 12;
    public const int Vit = 13;
    public const int Reflect = 14;
    public const int Bloodsuck = 15;
    /// <summary>
    /// One more than the last slot, so it has to grow when a slot is added.
    /// </summary>
    public const int Count = 16;
}
