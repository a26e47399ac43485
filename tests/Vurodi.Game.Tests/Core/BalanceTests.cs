/*
 * Pins the number rules of the game, from experience and monsters to prices, drops and damage, to
 * exact values or, for dice, to measured shares. Balance takes part of its input from the shared
 * KvoCommon and Params, so many tests first set fields there and then call a static method. The
 * constructor renews that shared state and seeds Chance before each case. A figure that no longer
 * matches means that the balance of play has changed.
 */
namespace Vurodi.Game.Tests;

public sealed class BalanceTests
{
    private readonly KvoCommon state;

    public BalanceTests()
    {
        // xUnit builds the class anew for each test and each InlineData row, so fields set by one
        // case do not reach the next. The seed makes the rolls repeat from run to run.
        GameLoop.Reset();
        Params.Reset();
        Chance.Seed(1);
        state = Singleton<KvoCommon>.Use(new KvoCommon());
    }

    [Fact]
    public void The_experience_curve_truncates_at_every_step_and_stops_at_the_largest_number()
    {
        int[] levels = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 20, 30, 39, 40, 50, 100, 200];
        Assert.Equal(
            [16, 16, 40, 80, 160, 219, 297, 400, 536, 712, 939, 1230, 9817, 45063, 82622, 85100, 114361, 501286, 9633729],
            levels.Select(Balance.CharacterRequiredXPByLv));
        Assert.Equal(long.MaxValue, Balance.CharacterRequiredXPByLv(1134));
        // 1133 is the last level below the cap. Its figure must lie within 3 percent of the cap
        // yet 1e9 under it, since the comparison is made in doubles, which cannot tell a gap of a
        // few units at this size.
        Assert.InRange(Balance.CharacterRequiredXPByLv(1133), long.MaxValue / 1.03, long.MaxValue - 1e9);
    }

    /// <summary>
    /// A boss's attack is a multiple that grows with level: twice at 0 and 5, four times at 50, 5.4
    /// times at 119. Fractions are cut off: 59 * 2.5 is 147.5 and gives 147.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 10, 51, 102, 17, 49, 122, 402)]
    [InlineData(5, 31, 62, 87, 174, 43, 524, 1310, 885)]
    [InlineData(10, 59, 147, 125, 312, 71, 936, 2714, 1394)]
    [InlineData(50, 955, 3820, 1101, 4954, 967, 13640, 57287, 16203)]
    [InlineData(119, 11173, 60334, 11457, 74470, 11185, 156968, 941808, 180334)]
    [InlineData(120, 12485, 67419, 12771, 83011, 12497, 175340, 1052040, 201312)]
    public void Monsters_follow_their_level(
        int level, int attack, int bossAttack, int defence, int bossDefence, int hit, long hp, long bossHp, int power)
    {
        Assert.Equal((attack, bossAttack), (Balance.MONSTER_ATK_DMG(level, false), Balance.MONSTER_ATK_DMG(level, true)));
        Assert.Equal((defence, bossDefence), (Balance.MONSTER_DEF(level, false), Balance.MONSTER_MDEF(level, true)));
        Assert.Equal((hp, bossHp), (Balance.MONSTER_HPMAX(level, false), Balance.MONSTER_HPMAX(level, true)));
        Assert.Equal((hit, power), (Balance.MONSTER_HIT(level), Balance.MONSTER_BATTLE_POWER(level, false)));
    }

    [Fact]
    public void Side_modes_match_the_hero_and_options_weaken_monsters()
    {
        state.CONQUER_STANDARD_LV = 50;
        Assert.Equal([54, 57, 66, 77], new[] { 6, 7, 12, 13 }.Select(stage =>
        {
            state.CURRENT_STAGE_IDX_CONQUER = stage;
            return Balance.GetConquerMobLv();
        }));
        // The powers tie in with the monster table: 401 is one less than level 0 has and gives 0,
        // while 885 is just what level 5 has and gives 6, so an equal power moves on to the next
        // level. A power beyond every monster falls back to 1.
        Assert.Equal([0, 6, 1], new[] { 401, 885, int.MaxValue }.Select(Balance.GET_PROPER_LV_BY_BATTLE_POWER));

        state.EQUIP_ATTR_MOB_ATK_DEBUF = 100;
        // Without the option the attack at level 10 is 59, as in the monster table; 100 takes
        // about a tenth off it.
        Assert.Equal(53, Balance.MONSTER_ATK_DMG(10, false));
    }

    [Fact]
    public void Statistics_follow_the_hero_the_gear_and_the_match_buff()
    {
        state.CURRENT_CHAR_IDX = Hero.Dusk;
        Assert.Equal((24, 15, 16, 22), (state.STR_FINAL_REAL, state.DEX_FINAL_REAL, state.INT_FINAL_REAL, state.VIT_FINAL_REAL));
        Assert.Equal((24, 36, 12, 308L), (state.ATK_MIN, state.ATK_MAX, state.MPMAX_FINAL, state.HPMAX_FINAL));

        (state.EQUIP_MAIN_ATK_MIN, state.EQUIP_MAIN_DEF, state.EQUIP_MAIN_RES, state.EQUIP_MAGIC_RES) = (76, 154, 976, 5);
        (state.CONQUER_BUFF, state.SKILL_ATKSPD_VALUE) = (10, 9);
        Assert.Equal((130, 180, 260), (state.ATK_MIN_CONQUER_BUFF, state.ATK_MAX_CONQUER_BUFF, state.DEF_FINAL_CONQUER_BUFF));
        Assert.Equal((10, 2.5f, 10f), (state.RES_EXTRA, state.ATKSPD_FINAL, Balance.PlayerAPMax()));
    }

    [Fact]
    public void Upgrades_cost_and_give_exact_amounts()
    {
        var classes = Enumerable.Range(0, 6).ToArray();
        var value = 100;
        // The lambda feeds each result into the next call. Each figure is a tenth more, cut to a
        // whole number, plus one: 111 gives 122.1, then 122, then 123.
        Assert.Equal([111, 123, 136, 150, 166, 183, 202, 223, 246, 271], Kit.Many(10, () => value = Balance.EquipUpgrade(value)));
        // 271 is the value after ten upgrades. Going back to four gives 146, not the 150 that the
        // fourth upgrade had reached.
        Assert.Equal((146, 25), (Balance.EquipDowngradeTo4(271, 10), Balance.GetEnhanceGemReturn(18, 3, 1)));
        Assert.Equal([14, 16, 34, 55, 80, 88], classes.Select(grade => Balance.GetSmeltMax(10, grade)));
        Assert.Equal([14, 16, 18, 19, 21, 23], classes.Select(grade => Balance.GetSmeltPrimary(10, grade)));
        Assert.Equal([2, 2, 4, 6, 9, 9], classes.Select(grade => Balance.GetSmeltStep(10, grade)));
        Assert.Equal([189, 126, 63], new[] { 0, 14, 28 }.Select(smelted => Balance.GetSmeltDiaPerfect(10, 1, smelted, 28)));
        // Each pair stands on both sides of a step in the rate per level: level 4 costs 4 * 2 = 8,
        // level 5 costs 5 * 4 = 20. The gold prices below step at the same levels.
        Assert.Equal([8, 20, 2200, 2700], new[] { 4, 5, 44, 45 }.Select(Balance.GetSkillMpCost));
        Assert.Equal([4000, 10000, 748000, 900000], new[] { 4, 5, 44, 45 }.Select(Balance.GetSkillUpgGoldPrice));
        Assert.Equal((21, 62), (Balance.GetSkillUpgGemReturn(3), Balance.GetMasteryGemReturn(12)));
        Assert.Equal([9000, 25500], new[] { 0, 3 }.Select(Balance.GetMasteryUpgGoldPrice));
    }

    [Fact]
    public void The_economy_tables_give_exact_amounts()
    {
        Assert.Equal([0, 1, 1, 2, 13], new[] { 249, 250, 499, 500, 999_999 }.Select(Balance.GET_MEMBERSHIP_GRADE));
        Assert.Equal([10, 10, 15, 60, 200, 550, 570], new[] { 0, 1, 2, 5, 10, 20, 21 }.Select(Balance.GetVurodiReqXp));
        Assert.Equal([24, 24, 204, 639, 679], new[] { 0, 1, 10, 20, 21 }.Select(Balance.GetVurodiStat));
        Assert.Equal([250, 125, 115, 350], new[] { 19, 24, 26, 34 }.Select(Balance.JEWEL_EFFECT));
        Assert.Equal([100, 150, 5100, 6050], new[] { 0, 1, 10, 11 }.Select(Balance.GetDrillMaxStat));
        Assert.Equal([100, 200, 10100, 10100], new[] { 0, 1, 10, 15 }.Select(Balance.GetDrillStarProg));
    }

    [Theory]
    [InlineData(EventDay.Offline, 36510, 10360, 8140, 45)]
    [InlineData(EventDay.CheapUpgrades, 18255, 5180, 8140, 45)]
    [InlineData(EventDay.CheapDrill, 36510, 10360, 4070, 45)]
    [InlineData(EventDay.MoreMetal, 36510, 10360, 8140, 76)]
    public void An_event_day_changes_only_its_own_price(int day, long enhance, long smelt, int drill, int metal)
    {
        (state.EVENT_WHICHDAY, state.MEMBERSHIP_DISMANTLE_BUFF) = (day, 50);
        Assert.Equal((enhance, smelt), (Balance.GetEnhanceGold(10, 3, 2), Balance.GetSmeltGold(10, 1)));
        Assert.Equal((drill, metal), (Balance.GetDrillPrice(21), Balance.GetMetalByClass(5)));
    }

    [Theory]
    [InlineData(10, false, false, 11)]
    [InlineData(10, true, false, 77)]
    [InlineData(3, false, true, 8)]
    [InlineData(9, false, true, 12)]
    public void A_kill_pays_experience_and_the_buff_rounds_halves_to_even(int level, bool isBoss, bool isBuffed, long xp)
    {
        (state.MobLV, Params.isBuffExp) = (level, isBuffed);
        Assert.Equal(xp, Balance.CharacterRetrievedXP(isBoss));
    }

    [Theory]
    [InlineData(1, false, 21, 25)]
    [InlineData(10, false, 93, 111)]
    [InlineData(10, true, 2790, 3330)]
    public void A_kill_pays_gold_within_its_range(int level, bool isBoss, long least, long most)
    {
        state.MobLV = level;
        // Both ends of the range must turn up, so the draws have to be many; 93 to 111 holds only
        // 19 values. The boss row is the plain one times 30 at both ends.
        var paid = Kit.Many(1000, () => Balance.GetGold_Hunt(isBoss));
        Assert.Equal((least, most), (paid.Min(), paid.Max()));
    }

    [Theory]
    [InlineData(100, 100, 50)]
    [InlineData(100, 0, 99)]
    [InlineData(1000, 50, 952)]
    public void Defence_takes_its_share_of_a_blow(int attack, int defence, int damage) =>
        Assert.Equal(damage, Balance.GET_DAMAGE_PLAIN(attack, defence));

    [Fact]
    public void Rolls_have_the_stated_odds()
    {
        // With 40,000 rolls the standard error of a share near one half is 0.0025, so a tolerance
        // of 0.01 leaves four of them. Zero shares are compared exactly: not one roll may succeed.
        Assert.Equal(0.91, Share(() => Balance.GET_HITRATE(100, 100)), 0.01);
        Assert.Equal(0.50, Share(() => Balance.IS_CRITICAL(100, 50)), 0.01);
        Assert.Equal(0, Share(() => Balance.GET_HITRATE(0, 0) || Balance.IS_CRITICAL(1, 0)));
        Assert.Equal(0.185, Share(() => Balance.DropGear(20, 0, false, -1) != EquipCode.None), 0.01);
        // The fourth character of a code is its class and the third its part. 0.0555 is three
        // tenths of the 0.185 that drop at all.
        Assert.Equal(0.0555, Share(() => Balance.DropGear(20, 0, false, -1) is [_, _, _, '1', ..]), 0.005);
        Assert.Equal(0, Share(() => Balance.DropGear(14, 0, true, -1)[2] is '8' or '9' || Balance.DropTome(25, -1)[3] > '1'));

        static double Share(Func<bool> happens) => Enumerable.Range(0, 40_000).Average(_ => happens() ? 1 : 0);
    }

    [Fact]
    public void A_gear_of_too_high_a_level_is_held_to_the_highest()
    {
        var gear = new GearDataItem();
        gear.SetItemDetails("eqc5123", statValue1: 99_999, statValue2: 7,
            0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, requiredLv: 120, 0, 0, 0, 0, 0);
        // In "eqc5123" the c is hexadecimal 12 for the part, 5 is the class and 123 the icon. The
        // level is held to 99, the first value is cut to what such a gear can have, and the second
        // is cleared.
        Assert.Equal((12, 5, 123), (gear.Part, gear.Class, gear.IconIdx));
        Assert.Equal((99, 1267, 0), (gear.ReqLv, gear.StatValue1, gear.StatValue2));
        Assert.Throws<FormatException>(() => EquipCode.Parse("Empty"));
    }
}
