namespace Vurodi.Game;

/// <summary>How the state stores a switch in a number.</summary>
public static class Switch
{
    public const int Off = 0;
    public const int On = 777;
}
