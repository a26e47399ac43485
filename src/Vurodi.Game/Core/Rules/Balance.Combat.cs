/*
 * Rolls hits, criticals and damage, and works out the experience and gold for a kill. GET_DAMAGE
 * rolls the hit, then the attack, and leaves the defence to GET_DAMAGE_PLAIN; the caller rolls the
 * critical beforehand. The kill rewards take their level from the running scene or the state, and
 * add the video buffs last.
 */
namespace Vurodi.Game;

// The rolls of a fight and what a kill pays.
public static partial class Balance
{
    /// <summary>
    /// Damage has to stay below this for SplitWorldBossScore to recover both parts: tier 3 with
    /// 1,234 damage is 30,001,234.
    /// </summary>
    public const int ScorePerTier = 10_000_000;

    private const int BossXpTimes = 7;
    private const int BossGoldTimes = 30;
    private const double XpAdBuff = 1.25;
    private const double GoldAdBuff = 1.5;

    /// <summary>The level of the current monster, or, before a scene's first, of the one to come.</summary>
    private static int PricedLevel => ScenePlayUI.Existing?.LevelToPriceBy() ?? State.MobLV;

    /// <summary>
    /// The floor of 10 is reached at an attack speed of 2.5.
    /// </summary>
    public static float PlayerAPMax() => MathF.Max(10, 25 / State.ATKSPD_FINAL);

    public static float MonsterAPMax() => 5;

    /// <summary>Succeeds that many times in a hundred.</summary>
    public static bool Rolls(float percent) => percent > Chance.Range(0, 100);

    /// <summary>
    /// HIT 100 against EVA 200 gives 100 / 120, or 83.3 percent. When both are 0 the division
    /// yields NaN, which compares as false and so misses.
    /// </summary>
    public static bool GET_HITRATE(int HITofAttacker, int EVAofDefender) =>
        Rolls(HITofAttacker / (HITofAttacker + EVAofDefender * 0.1f) * 100);

    public static bool IS_CRITICAL(int CRIofAttacker, int RESofDefender)
    {
        // Half of CRI counts, cut to a whole number: CRI 100 against RES 150 is 50 / 200, or 25
        // percent.
        var edge = (int)(CRIofAttacker * 0.5f);
        return Rolls(edge / (float)(edge + Math.Max(1, RESofDefender)) * 100);
    }

    public static int GET_DAMAGE(
        int HITofAttacker, int ATK_MINofAttacker, int ATK_MAXofAttacker, int EVAofDefender, int DEFofDefender,
        bool isCritical, float CRITDMG)
    {
        if (!GET_HITRATE(HITofAttacker, EVAofDefender)) return 0;

        // The added 1 lets the highest attack come up. A critical multiplies before defence, so it
        // gains more than its factor: against 100 defence, 100 deals 50 but a doubled 200 deals
        // 133.
        var attack = Chance.Range(ATK_MINofAttacker, ATK_MAXofAttacker + 1);
        return GET_DAMAGE_PLAIN(isCritical ? (int)(attack * CRITDMG) : attack, DEFofDefender);
    }

    public static int GET_DAMAGE_PLAIN(int ATK_MINofAttacker, int DEFofDefender) =>
        (int)((float)ATK_MINofAttacker / (ATK_MINofAttacker + Math.Max(1, DEFofDefender)) * ATK_MINofAttacker);

    public static long CharacterRetrievedXP(bool isBossMonster)
    {
        // Runs before the buff flag is read, so that a change it makes to the flag counts for this
        // kill.
        ScenePlayUI.Existing?.CheckExpTimer();
        var xp = KillXp(PricedLevel, isBossMonster ? BossXpTimes : 1);
        // A level 15 boss without other buffs gives 14 * 7 = 98; the video makes it 122.5, which
        // Math.Round takes to the even 122.
        return Params.isBuffExp ? (long)Math.Round(xp * XpAdBuff) : xp;
    }

    public static long CharacterRetrievedXPByLv(int lv) => KillXp(lv, 1);

    public static long GetGold_Hunt(bool isBossMonster)
    {
        ScenePlayUI.Existing?.CheckGoldTimer();
        var gold = KillGold(PricedLevel, isBossMonster ? BossGoldTimes : 1);
        return Params.isBuffGold ? (long)Math.Round(gold * GoldAdBuff) : gold;
    }

    public static long GetGold_Hunt_Test(int mobLv) => KillGold(mobLv, 1);

    public static int GetWorldBossDmgScore(int cumulativeDmg) => State.WORLDBOSS_TIER * ScorePerTier + cumulativeDmg;

    public static (int Tier, int Damage) SplitWorldBossScore(int score) => Math.DivRem(score, ScorePerTier);

    private static long KillXp(int level, int times)
    {
        var xp = (int)(0.7f * level) + 4;
        return (long)((1 + State.XP_BUFF_FINAL) * xp * times);
    }

    private static long KillGold(int level, int times)
    {
        // Cut to a whole number before multiplying, so a boss pays 30 times one roll: level 10
        // rolls 93 to 111.
        var gold = (long)(Chance.Range(1f, 1.2f) * (8 * level + 13)) * times;
        return (long)((1 + State.GOLD_BUFF_FINAL) * gold);
    }
}
