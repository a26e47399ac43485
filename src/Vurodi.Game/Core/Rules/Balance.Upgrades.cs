/*
 * Works out the gold, gems, diamonds and success rates of enhancing, smelting, magic, blessing and
 * absorbing, and the gems that levels give back. The formulas change no state; the event day, read
 * on each call, halves enhance and smelt gold alone. The enhance and magic returns add up their
 * own price formulas through SumBelow, so a changed gem price changes the return as well.
 */
namespace Vurodi.Game;

// The prices, chances and steps of the five gear upgrades.
public static partial class Balance
{
    /// <summary>
    /// The 5 belongs to the unsafe branch, so a safe enhance stays at 100. Level 9 with the bonus
    /// gives 15 + 5 = 20; levels outside the table start from 10.
    /// </summary>
    public static int GetEnhanceSuccessRate(int upgLv, bool isSuccessRateUsed, bool isSafeEnhance) =>
        isSafeEnhance ? 100 : Entry(upgLv, [80, 70, 60, 50, 40, 35, 30, 25, 20, 15], otherwise: 10) + (isSuccessRateUsed ? 5 : 0);

    public static int GetEnhanceDestRate(int upgLv, bool isAntiDestUsed, bool isSafeEnhance) =>
        isAntiDestUsed || isSafeEnhance ? 0 : Entry(upgLv, [0, 0, 0, 0, 1, 2, 3, 4, 5, 7], otherwise: 10);

    public static long GetEnhanceGold(int requiredLv, int upgLv, int eClass) =>
        HalvedOn(EventDay.CheapUpgrades, 830 * requiredLv + 4830 * upgLv + 6860 * eClass);

    /// <summary>
    /// The test keeps a negative level from adding its square. Class 2, level 50 and upgrade 3 need
    /// 2 + 5 + 18 + 2 = 27.
    /// </summary>
    public static int GetEnhanceGemAmount(int reqLv, int upgLv, int eClass) =>
        eClass + reqLv / 9 + (upgLv > 0 ? 2 * upgLv * upgLv : 0) + 2;

    /// <summary>
    /// Counts one attempt for each level already passed: class 2, level 50 and upgrade 3 return 9 +
    /// 11 + 17 = 37.
    /// </summary>
    public static int GetEnhanceGemReturn(int reqLv, int upgLv, int eClass) =>
        SumBelow(upgLv, level => GetEnhanceGemAmount(reqLv, level, eClass));

    public static int EquipUpgrade(int statValue) => (int)(1 + statValue * 1.1f);

    /// <summary>
    /// Reverses EquipUpgrade, but both truncate, so the start may not come back exactly: 5 goes up
    /// to 6 and down to 4.
    /// </summary>
    public static int EquipDowngradeOnce(int statValue) => (int)((statValue - 1) / 1.1f);

    public static int EquipDowngradeTo4(int statValue, int currentUpgLv) =>
        currentUpgLv <= 4 ? statValue : EquipDowngradeTo4(EquipDowngradeOnce(statValue), currentUpgLv - 1);

    public static int GetSmeltMax(int reqLv, int eClass)
    {
        float figure = 5 * reqLv;
        // Class 0 is multiplied once as well; level 10 in class 2 goes 50, 55, 60.5, 66.55.
        for (var step = 0; step <= eClass; step++) figure *= 1.1f;
        return eClass switch
        {
            GearClass.Common or GearClass.Rare => (int)(1 + figure * 0.25f),
            GearClass.Heroic => (int)(1 + figure * 0.5f),
            GearClass.Epic => (int)(1 + figure * 0.75f),
            _ => (int)figure,
        };
    }

    public static int GetSmeltMaxReal(int reqLv, int eClass) => 2 * GetSmeltMax(reqLv, eClass);

    /// <summary>
    /// Together with the shares in GetSmeltMax this comes to about a quarter of the raw figure for
    /// each class named there or here: Heroic takes half of a half, Epic a third of three quarters.
    /// </summary>
    public static int GetSmeltPrimary(int reqLv, int eClass)
    {
        var max = GetSmeltMax(reqLv, eClass);
        return eClass switch
        {
            GearClass.Ancient or GearClass.Relic => (int)(1 + max * 0.25f),
            GearClass.Epic => (int)(1 + max * 0.33f),
            GearClass.Heroic => (int)(1 + max * 0.5f),
            _ => max,
        };
    }

    public static int GetSmeltStep(int reqLv, int eClass) => (int)(GetSmeltMax(reqLv, eClass) * 0.1f) + 1;

    public static long GetSmeltGold(int requiredLv, int eClass) =>
        HalvedOn(EventDay.CheapUpgrades, 980 * eClass + 840 * requiredLv + 980);

    public static int GetSmeltGemAmount(int reqLv, int eClass) => eClass + reqLv / 5 + 1;

    public static int GetSmeltDiaSafe(int requiredLv, int eClass) => eClass + requiredLv / 3 + 10;

    public static int GetSmeltDiaPerfect(int requiredLv, int eClass, int curSmelt, int smeltMaxReal)
    {
        var worth = eClass + requiredLv / 3;
        var shareLeft = (float)(smeltMaxReal - curSmelt) / smeltMaxReal;
        // With a worth of 20 the price falls from 405 at no smelt to 135 at the maximum; the floor
        // of 40 counts only well beyond that maximum.
        return Math.Max(worth + 20, (int)((shareLeft + 0.5f) * (9 * worth + 90)));
    }

    public static long GetMagicGold(int requiredLv, int eClass, int magic) =>
        930 * eClass + 1690 * requiredLv + 960 * magic + 930;

    public static int GetMagicGemAmount(int reqLv, int magic) => magic + reqLv / 15 + magic / 5 + 1;

    public static int GetMagicGemReturn(int reqLv, int magic) => SumBelow(magic, level => GetMagicGemAmount(reqLv, level));

    public static long GetBlessGold(int requiredLv, int eClass, int bless) =>
        1030 * eClass + 2240 * requiredLv + 1260 * bless + 1030;

    public static long GetBlessGold2(int requiredLv, int eClass, int bless) =>
        1430 * eClass + 3490 * requiredLv + 1260 * bless + 1430;

    public static int GetBlessSuccessRate1(int bless) => Entry(bless, [20, 18, 16, 14, 12, 10, 9, 8, 7, 6, 5, 4], otherwise: 3);

    public static int GetBlessSuccessRate2(int bless) => bless is >= 0 and <= 8 ? 50 - 5 * bless : 5;

    /// <summary>
    /// Draws anew for each level on each call, so a caller that needs the same number twice has to
    /// keep it.
    /// </summary>
    public static int GetBlessGemReturn(int bless) => SumBelow(bless, _ => Chance.Range(1, 3));

    public static long GetAbsorbGold(int requiredLv, int eClass) => 15030 * eClass + 6240 * requiredLv + 15030;

    public static int GetAbsorbGemAmount(int reqLv, int eClass) => eClass + reqLv / 15;
}
