/*
 * Holds the growth curves: experience per level, skill values and costs, mastery costs and
 * refunds, and the limits of the drill. The experience curve is computed once into RequiredXp, and
 * the other methods calculate on demand. Most take a level as argument, while the skill values and
 * the hero's own experience read State. Refunds add up the same amounts that the cost methods
 * return, so changing a cost changes its refund.
 */
namespace Vurodi.Game;

// Experience, skills, masteries and the drill.
public static partial class Balance
{
    /// <summary>The last level whose experience requirement fits in 64 bits.</summary>
    public const int HighestHeroLevel = 1133;

    private static readonly long[] RequiredXp = [.. ExperienceCurve()];

    /// <summary>
    /// Level 1 sits at index 0. Lower levels are treated as 1, and levels past the table need more
    /// than can be reached.
    /// </summary>
    public static long CharacterRequiredXPByLv(int lv) => lv > HighestHeroLevel ? long.MaxValue : RequiredXp[Math.Max(lv, 1) - 1];

    public static long CharacterRequiredXP() => CharacterRequiredXPByLv(State.HeroLevel);

    public static float CharacterXP() => CharacterXP_Manual(State.XP[State.CURRENT_CHAR_IDX], State.HeroLevel);

    /// <summary>
    /// The cast comes first because dividing whole numbers would give 0 for a part-filled level: 40
    /// of the 160 needed at level 4 is 0.25.
    /// </summary>
    public static float CharacterXP_Manual(long xpNow, int requiredXpLv) => (float)xpNow / CharacterRequiredXPByLv(requiredXpLv);

    /// <summary>
    /// charIdx selects only the table row; the level is read from State.HeroSkillLevels whichever
    /// hero is asked about.
    /// </summary>
    public static float GetSkillStat1(int charIdx, int skillIdx) =>
        SKILL_INITIAL_STAT_1[charIdx, skillIdx] + SKILL_STEP_STAT_1[charIdx, skillIdx] * State.HeroSkillLevels[skillIdx];

    public static float GetSkillStat2(int charIdx, int skillIdx) =>
        SKILL_INITIAL_STAT_2[charIdx, skillIdx] + SKILL_STEP_STAT_2[charIdx, skillIdx] * State.HeroSkillLevels[skillIdx];

    /// <summary>
    /// Level 12 falls in the third entry and costs 12 * 8 = 96; from level 45 the factor is 60.
    /// </summary>
    public static int GetSkillMpCost(int skillLv) =>
        skillLv * Entry(skillLv / 5, [2, 4, 8, 12, 18, 24, 30, 40, 50], otherwise: 60);

    public static int GetSkillUpgGemAmount(int skillLv) => skillLv + skillLv / 10 + skillLv / 5 + 5;

    public static int GetSkillUpgGoldPrice(int skillLv) =>
        skillLv * Entry(skillLv / 5, [1000, 2000, 3500, 5000, 8000, 10000, 12000, 14500, 17000], otherwise: 20000);

    /// <summary>
    /// Shifted by one because the amounts are counted from level 1, unlike the mastery refund,
    /// which starts at 0.
    /// </summary>
    public static int GetSkillUpgGemReturn(int skillLv) => SumBelow(skillLv, level => GetSkillUpgGemAmount(level + 1));

    /// <summary>
    /// Levels 5, 10 and so on up to 40 give 1 to 8; any other level gives -1.
    /// </summary>
    public static int GetSkillUnlockIdx(int charLv) => charLv is >= 5 and <= 40 && charLv % 5 == 0 ? charLv / 5 : -1;

    public static int GetMasteryGemAmount(int masteryLv) => masteryLv / 10 + 5;

    public static int GetMasteryUpgGoldPrice(int masteryLv) => masteryLv / 3 * 9000 + masteryLv * 2500 + 9000;

    public static int GetMasteryGemReturn(int masteryLv)
    {
        var total = 0;
        for (var level = 0; level < masteryLv; level++)
        {
            // Ten levels at 5 gems and two at 6 make a refund of 62 for level 12.
            total += GetMasteryGemAmount(level);
            Log.Info($"IDX:{level} TOTAL:{total}");
        }
        return total;
    }

    public static float GetMasteryActualValue(int masteryIdx) => masteryIdx switch
    {
        Mastery.Pen or Mastery.MagicPen => 0.3f,
        Mastery.AttackSpeed => 0.5f,
        Mastery.Reflect or Mastery.Bloodsuck => 0.1f,
        _ => 24,
    };

    public static int GetDrillPrice(int charLv) => HalvedOn(EventDay.CheapDrill, charLv / 2 * 740 + 740);

    /// <summary>
    /// Stops growing at star 10, where it is 100 + 2 * 5,000 = 10,100.
    /// </summary>
    public static int GetDrillStarProg(int charStarLv) => 100 + 2 * GetDrillMaxStatAdd(Math.Min(charStarLv, 10));

    public static int GetDrillMaxStat(int charStarLv) => 100 + GetDrillMaxStatAdd(charStarLv);

    /// <summary>
    /// The square and the line meet at star 10, both giving 5,000; star 11 gives 5,950. Changing
    /// one formula alone breaks that join.
    /// </summary>
    public static int GetDrillMaxStatAdd(int charStarLv) => charStarLv switch
    {
        <= 0 => 0,
        <= 10 => 50 * charStarLv * charStarLv,
        _ => 950 * charStarLv - 4500,
    };

    /// <summary>Truncating after every step is part of the curve.</summary>
    private static IEnumerable<long> ExperienceCurve()
    {
        var required = 16L;
        for (var level = 1; level <= HighestHeroLevel; level++)
        {
            // The first levels need 16, 40, 80 and 160, then 1.37 * 160 is cut to 219. The growth
            // loses 0.01 a level until it rests at 1.03 from level 39.
            var growth = Entry(level - 1, [1, 2.5f, 2, 2], otherwise: MathF.Max(1.03f, 1.37f + (level - 5) * -0.01f));
            // The product is computed as a float, so a more precise type would change the
            // requirements of high levels.
            required = (long)(growth * required);
            yield return required;
        }
    }
}
