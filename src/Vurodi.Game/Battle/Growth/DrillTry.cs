namespace Vurodi.Game;

/// <summary>One try of the drill: a roll for each of the four statistics, and whether they count.</summary>
internal sealed record DrillTry(int[] Rolls, bool IsSuccess)
{
    private const int BestRoll = 5;

    /// <summary>The conditions ask, in turn, for each statistic and then for their sum to be above 0.</summary>
    public static DrillTry Roll(int worstRoll, IEnumerable<bool> conditions)
    {
        var rolls = Many(GearDataItem.PrimarySlots, () => Chance.Range(worstRoll, BestRoll + 1));
        var isSuccess = rolls.Append(rolls.Sum()).Zip(conditions, (value, isAsked) => value > 0 || !isAsked).All(holds => holds);
        return new DrillTry(rolls, isSuccess);
    }
}
