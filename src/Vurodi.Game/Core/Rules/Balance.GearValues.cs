/*
 * Rolls the required level of a new gear, picks its stat types and scales its values to a level.
 * GET_REQ_LV gives a level near the hero's, and the value methods take such a level and turn it
 * into numbers. They differ in shape: one is a line with some luck, the others rise in steps.
 * GetRandomUnique draws distinct numbers.
 */
namespace Vurodi.Game;

// What a new gear rolls.
public static partial class Balance
{
    public static int GET_REQ_LV(int heroLV, int gearClass)
    {
        // Offsets -5 to -2 have 16 chances in 100 each, -1 and 0 have 15 each, and 1, 2 and 3 have
        // 3, 2 and 1.
        var offset = Chance.Range(0, 100) switch
        {
            < 16 => -5,
            < 32 => -4,
            < 48 => -3,
            < 64 => -2,
            < 79 => -1,
            < 94 => 0,
            < 97 => 1,
            < 99 => 2,
            _ => 3,
        };
        var level = Math.Clamp(heroLV + offset, 1, GearDataItem.HighestLevel);
        // Up to Heroic, gear never asks for more than the hero's level; higher classes may ask for
        // up to 3 more.
        return gearClass <= GearClass.Heroic ? Math.Min(level, heroLV) : level;
    }

    public static int GET_STAT_TYPE_I_INDEX(int part) => part is GearPart.Weapon or GearPart.SubWeapon
        ? State.ATKTYPE
        : Entry(part, [8, 2, 2, 8, 4, 5, 8, 5, 11, 11, 0, 0, 10], otherwise: 0);

    public static int GET_STAT_TYPE_II_INDEX(int part) => Entry(part, [3, 3, 9, 6, 7, 4, 9, 9, 6, 7, 12, 12, 12], otherwise: 0);

    /// <summary>
    /// Luck acts on the rise alone and can pass the upper end: from 10 to 110, level 50 gives 60 to
    /// 63.5 and level 100 gives 110 to 117.
    /// </summary>
    public static float GetSuitableValue(int from, int to, int requiredLv) =>
        from + (to - from) / 100f * Math.Min(requiredLv, 100) * Chance.Range(1f, 1.07f);

    public static float GetSuitableValueII(int from, int to, int requiredLv)
    {
        // The slope is 0.5, 0.83 or 1 step per level, counted from level 0, so the value jumps
        // between ranges: from 0 to 100, level 33 gives 16.5 and level 34 gives 28.2.
        var step = (to - from) / 100f;
        return requiredLv switch
        {
            <= 33 => from + step * 0.5f * requiredLv,
            <= 66 => from + step * -0.17f * requiredLv + step * requiredLv,
            _ => from + step * -0.5f * requiredLv + step * 1.5f * requiredLv,
        };
    }

    /// <summary>
    /// The division by 5 is a whole-number one, so the factor climbs every five levels: level 12
    /// gives 0.9 * 12, cut to 10, plus 2.
    /// </summary>
    public static int GET_PRIMARY_VALUE(int reqLv) => reqLv switch
    {
        <= 35 => (int)((0.7f + reqLv / 5 * 0.1f) * reqLv) + 2,
        <= 55 => (int)((1.6f + (reqLv - 35) / 5 * 0.2f) * reqLv),
        <= 70 => (int)((2.5f + (reqLv - 55) / 5 * 0.3f) * reqLv),
        _ => (int)((3.5f + (reqLv - 70) / 5 * 0.5f) * reqLv),
    };

    /// <summary>
    /// Asks for as many values as the upper end, so from 0 it returns all the numbers below it in
    /// random order; a positive start fails the check below.
    /// </summary>
    public static int[] GetRandomUnique(int from, int to) => GetRandomUnique(from, to, arraySize: to);

    public static int[] GetRandomUnique(int from, int to, int arraySize)
    {
        // Without this check the loop could never end, since the range holds only that many
        // different values.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(arraySize, to - from);

        var values = new List<int>(arraySize);
        while (values.Count < arraySize)
        {
            var value = Chance.Range(from, to);
            if (!values.Contains(value)) values.Add(value);
        }
        return [.. values];
    }
}
