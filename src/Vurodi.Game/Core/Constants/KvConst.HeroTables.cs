/*
 * Gives each hero a row, in the order of the Hero numbers, and each of nine skills a column. A
 * skill's starting value and its step stand at the same place in paired tables, so a skill moved
 * in one must move in all four.
 */
namespace Vurodi.Game;

// Each hero's main statistic, and the two values of each skill by hero and skill.
public static partial class KvConst
{
    public static readonly int[] HERO_MAIN_STAT = [2, 0, 1];

    public static readonly float[,] SKILL_INITIAL_STAT_1 =
    {
        { 125, 135, 155, 110, 150, 140, 115, 125, 170 },
        { 168, 110, 130, 140, 120, 190, 30, 3, 155 },
        { 155, 130, 200, 165, 115, 110, 120, 125, 120 },
    };

    public static readonly float[,] SKILL_STEP_STAT_1 =
    {
        { 1.5f, 1.2f, 1.5f, 1, 1.5f, 1.5f, 2, 1.5f, 1.5f },
        { 1.55f, 1.2f, 1.5f, 1.5f, 1, 1.5f, 0.5f, 0.1f, 1.5f },
        { 1.5f, 1, 1.5f, 1, 1.5f, 1.6f, 1.8f, 2, 2 },
    };

    public static readonly float[,] SKILL_INITIAL_STAT_2 =
    {
        { 17, 30, 0, 20, 0, 20, 20, 0, 0 },
        { 0, 10, 30, 0, 20, 0, 0, 20, 0 },
        { 0, 27, 0, 0, 0, 50, 17, 17, 30 },
    };

    /// <summary>
    /// Zero wherever the starting value is zero, so steps alone never give such a skill a second
    /// value.
    /// </summary>
    public static readonly float[,] SKILL_STEP_STAT_2 =
    {
        { 0.5f, 0.5f, 0, 0.3f, 0, 0.5f, 0.3f, 0, 0 },
        { 0, 0.3f, 0.5f, 0, 0.2f, 0, 0, 0.5f, 0 },
        { 0, 0.5f, 0, 0, 0, 2, 0.5f, 0.5f, 0.5f },
    };
}
