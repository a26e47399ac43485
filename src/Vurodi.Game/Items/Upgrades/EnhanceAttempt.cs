namespace Vurodi.Game;

/// <summary>How an enhance ends. Destruction leaves debris.</summary>
public enum EnhanceOutcome { Success, Failure, Destruction }

/// <summary>One try at enhancing a gear, with its chances in percent as they stood when it was made.</summary>
public sealed class EnhanceAttempt(GearDataItem gear, bool withPotion, bool withPowder)
{
    public const int HighestLevel = 10;

    /// <summary>After this many failures in a row the next attempt cannot fail.</summary>
    public const int FailuresToSafety = 2;

    /// <summary>No failure takes a gear below this level, and debris falls back to it.</summary>
    private const int FloorLevel = 4;

    public GearDataItem Gear => gear;

    public int Success { get; } = Balance.GetEnhanceSuccessRate(gear.UpgLv, withPotion, IsSafe(gear));

    public int Destruction { get; } = Balance.GetEnhanceDestRate(gear.UpgLv, withPowder, IsSafe(gear));

    public int Failure => 100 - Success - Destruction;

    public static bool IsSafe(GearDataItem gear) => gear.Extra3 >= FailuresToSafety;

    /// <summary>Changes the gear as a draw from 0 to 99 decides.</summary>
    public EnhanceOutcome Resolve(int draw)
    {
        if (draw < Success)
        {
            MoveTo(gear.UpgLv + 1, Balance.EquipUpgrade);
            gear.Extra3 = 0;
            return EnhanceOutcome.Success;
        }

        gear.Extra3 = Math.Min(gear.Extra3 + 1, FailuresToSafety);
        if (draw < Success + Failure)
        {
            if (gear.UpgLv > FloorLevel) MoveTo(gear.UpgLv - 1, Balance.EquipDowngradeOnce);
            return EnhanceOutcome.Failure;
        }

        MoveTo(FloorLevel, stat => Balance.EquipDowngradeTo4(stat, gear.UpgLv));
        gear.Extra2 = 1;
        return EnhanceOutcome.Destruction;
    }

    private void MoveTo(int level, Func<int, int> restate)
    {
        gear.StatValue1 = restate(gear.StatValue1);
        if (gear.Part < GearPart.Weapon) gear.StatValue2 = restate(gear.StatValue2);
        gear.UpgLv = level;
    }
}
