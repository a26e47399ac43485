using System.Runtime.CompilerServices;

namespace Vurodi.Game;

/// <summary>What the player counts: a field of the state such as GOLD, or one kind of <see cref="Loot"/> or <see cref="Jewel"/>.</summary>
public readonly record struct Good(string Name, int Index = -1)
{
    public const string Loot = "loot";
    public const string Jewel = "jewel";

    public override string ToString() => Index < 0 ? Name : $"{Name} {Index}";
}

/// <summary>Hears every gain and spending, each gift granted by its name, and each state that replaces the last one whole.</summary>
public interface IGoodsSink
{
    void Changed(Good good, long amount, string reason);

    void Gift(string id);

    void Opened(KvoCommon state);
}

/// <summary>
/// Where each change to what the player holds is told. Nothing listens in the game, so a call costs nothing; a tool that
/// keeps a ledger does, and so finds a gain that was lost or made twice.
/// </summary>
public static class Goods
{
    public static IGoodsSink? Sink { get; set; }

    public static void Change(Good good, long amount, [CallerMemberName] string reason = "")
    {
        if (amount != 0) Sink?.Changed(good, amount, reason);
    }

    /// <summary>A ticket or another count of the state, by its field's name.</summary>
    public static void Change(string field, long amount, [CallerMemberName] string reason = "") =>
        Change(new Good(field), amount, reason);
}
