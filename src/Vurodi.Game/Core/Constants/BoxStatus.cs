namespace Vurodi.Game;

/// <summary>The states of a reward box.</summary>
public static class BoxStatus
{
    public const int Locked = 0;
    public const int Ready = 1;
    public const int Claimed = 2;
}
