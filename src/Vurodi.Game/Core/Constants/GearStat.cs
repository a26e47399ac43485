namespace Vurodi.Game;

/// <summary>What a gear's two main values raise, in the order of the stat names.</summary>
public static class GearStat
{
    public const int Attack = 0;
    public const int MagicAttack = 1;
    public const int Defence = 2;
    public const int MagicDefence = 3;
    public const int Hit = 4;
    public const int Evasion = 5;
    public const int Critical = 6;
    public const int Resistance = 7;
    public const int Hp = 8;
    public const int Mp = 9;
    public const int AllStats = 10;
    public const int MaxDamage = 11;
}
