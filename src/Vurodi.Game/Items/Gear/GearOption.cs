namespace Vurodi.Game;

/// <summary>Where each run of option types begins: buffs, debuffs, extra damage, set bonuses, tiny-warriors options.</summary>
public static class GearOption
{
    public const int FirstDebuff = 5;
    public const int FirstSpecial = 13;
    public const int FirstSet = 17;
    public const int FirstTiny = 21;
    public const int Count = 25;

    /// <summary>How far after a set bonus's grey text its green one lies.</summary>
    public const int ActiveTextOffset = 8;

    public static bool IsDebuff(int type) => type is >= FirstDebuff and < FirstSpecial;

    public static bool IsSetBonus(int type) => type is >= FirstSet and < FirstTiny;

    /// <summary>The set bonuses wait for two, four, six and eight worn pieces, of whatever sets.</summary>
    public static bool IsActive(int type, int setPieces) => !IsSetBonus(type) || setPieces >= 2 * (type - FirstSet + 1);
}
