using System.Reflection;

namespace Vurodi.Game;

// Every number of a state that came from outside, brought into the range the game can play with.
public sealed partial class KvoCommon
{
    /// <summary>A level or amount that no play reaches, low enough that the sums over it cannot overflow.</summary>
    public const int Ceiling = 1_000_000;

    private const int LastSkill = 8;

    /// <summary>The temple's bonus grows with the square of its level.</summary>
    private const int TempleCeiling = 10_000;

    private static readonly (long Min, long Max) Count = (0, long.MaxValue);

    /// <summary>What a fraction holds unless it has a range of its own.</summary>
    private static readonly (long Min, long Max) Fraction = (0, Ceiling);

    /// <summary>A marker that the game reads only as its mark or not.</summary>
    private static readonly (long Min, long Max) Marker = (long.MinValue, long.MaxValue);

    /// <summary>A drill can take points as well as give them.</summary>
    private static readonly (long Min, long Max) Drilled = (-Ceiling, Ceiling);

    /// <summary>The worn gear's debuffs can weaken a monster below nothing.</summary>
    private static readonly (long Min, long Max) Weakened = (int.MinValue, int.MaxValue);

    /// <summary>The numbers that are not plain counts; every other one only may not fall below zero.</summary>
    private static readonly Dictionary<string, (long Min, long Max)> Ranges = new()
    {
        [nameof(QUICK_GUIDE)] = (0, 23),
        [nameof(EVENT_WHICHDAY)] = (EventDay.Offline, EventDay.Temple),
        [nameof(FF)] = Marker,
        [nameof(ABSORBED_RETURN)] = Marker,
        [nameof(VURODI_LV)] = (0, TempleCeiling),
        [nameof(VURODI_INVENL)] = (Jewel.None, Jewel.Colors * Jewel.Classes - 1),
        [nameof(HIDDEN_LOOT_IDX)] = (-1, LootId.Bouquet),
        [nameof(HIDDEN_LOOT_DISCOUNT)] = (0, 3),
        [nameof(MINE_COUNTER)] = (0, ScenePlayUI.MinePayouts),
        [nameof(CONQUER_RESET_HERO_IDX)] = (-1, Hero.Count - 1),
        [nameof(LV)] = (1, Balance.HighestHeroLevel),
        [nameof(SELECTED_SKILL_IDX_1)] = (-1, LastSkill),
        [nameof(SELECTED_SKILL_IDX_2)] = (-1, LastSkill),
        [nameof(SELECTED_SKILL_IDX_3)] = (-1, LastSkill),
        [nameof(SKILL_LV_1)] = (1, Ceiling),
        [nameof(SKILL_LV_2)] = (1, Ceiling),
        [nameof(SKILL_LV_3)] = (1, Ceiling),
        [nameof(MASTERY)] = (0, Ceiling),
        [nameof(CHAR_STAR)] = (0, Ceiling),
        [nameof(CHAR_STR)] = Drilled,
        [nameof(CHAR_DEX)] = Drilled,
        [nameof(CHAR_INT)] = Drilled,
        [nameof(CHAR_VIT)] = Drilled,
        [nameof(CURRENT_STAGE_IDX_NORMAL)] = (0, Ceiling),
        [nameof(LAST_STAGE_IDX_NORMAL)] = (0, Ceiling),
        [nameof(LAST_BOSS_BEAT)] = (0, Ceiling),
        // The fight holds the gauge below its most, which the stats can raise past the ceiling.
        [nameof(MP)] = Count,
        [nameof(MobATK)] = Weakened,
        [nameof(MobDEF)] = Weakened,
        [nameof(MobMDEF)] = Weakened,
        [nameof(MobHIT)] = Weakened,
        [nameof(MobEVA)] = Weakened,
        [nameof(MobCRI)] = Weakened,
        [nameof(MobRES)] = Weakened,
    };

    /// <summary>Each offer of the hidden shop is one of its goods, or sold out.</summary>
    private void RepairOffers()
    {
        for (var slot = 0; slot < HIDDEN_LOOT_IDX.Length; slot++)
        {
            if (HIDDEN_LOOT_IDX[slot] == -1 || KvConst.HIDDEN_LOOT_IDX.Contains(HIDDEN_LOOT_IDX[slot])) continue;

            Log.Warning($"The hidden shop cannot offer {HIDDEN_LOOT_IDX[slot]}, and its offer {slot} is sold out");
            HIDDEN_LOOT_IDX[slot] = -1;
        }
    }

    private void RepairRanges()
    {
        foreach (var member in FieldJson.Fields(GetType()))
        {
            var range = Ranges.GetValueOrDefault(member.Name, member.FieldType == typeof(float) ? Fraction : Count);
            switch (member.GetValue(this))
            {
                case int[] numbers:
                    for (var i = 0; i < numbers.Length; i++) numbers[i] = (int)Within($"{member.Name}[{i}]", numbers[i], range);
                    break;
                case long[] numbers:
                    for (var i = 0; i < numbers.Length; i++) numbers[i] = Within($"{member.Name}[{i}]", numbers[i], range);
                    break;
                case int or long or float:
                    Repair(member, this, range);
                    break;
            }
        }
    }

    /// <summary>Puts a number field of the record in range, and tells the log when it was not.</summary>
    internal static void Repair(FieldInfo member, object record, (long Min, long Max) range)
    {
        var name = $"{record.GetType().Name}.{member.Name}";
        switch (member.GetValue(record))
        {
            case int number: member.SetValue(record, (int)Within(name, number, range)); break;
            case long number: member.SetValue(record, Within(name, number, range)); break;
            case float number when !(number >= range.Min && number <= range.Max):
                var mended = float.IsNaN(number) ? range.Min : Math.Clamp(number, range.Min, range.Max);
                Log.Warning($"{name} was {number} and is now {mended}");
                member.SetValue(record, mended);
                break;
        }
    }

    private static long Within(string name, long number, (long Min, long Max) range)
    {
        var mended = Math.Clamp(number, range.Min, range.Max);
        if (mended != number) Log.Warning($"{name} was {number} and is now {mended}");
        return mended;
    }
}
