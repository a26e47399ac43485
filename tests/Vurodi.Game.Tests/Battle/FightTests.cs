/*
 * Tests the fight, first in one long run from naming the hero to a restart, then rule by rule. The
 * narrow tests start from Facing or Casting, which stop at the first fight; they then call
 * CheckTimeLaps for a tick, or BattlePlayerAttack and BattleMonsterAttack for a single turn, so
 * that a turn comes when the test wants it. Part of the fight, such as BattlePlayerAP and
 * CURRENT_GAME_MODE, is static and lies outside the rig's State.
 */
using static Vurodi.Game.Tests.Fights;

namespace Vurodi.Game.Tests;

public sealed class FightTests
{
    [Fact]
    public void A_new_player_is_named_fights_levels_beats_a_boss_falls_and_finds_it_all_after_a_restart()
    {
        using var game = new GameRig().Launch();
        game.Type("Mira");
        game.Click("Sprite CharName OK");
        game.Run(1);
        game.Click("Sprite Hero Select 2", "Sprite Select Confirm");
        game.WaitForPlayScene();

        game.RunUntil(() => game.State.HeroLevel >= 3 && game.CanClick("Sprite BossChallenge"), seconds: 900);
        game.Click("Sprite BossChallenge");
        game.RunUntil(() => game.State.HeroStage == 1, seconds: 200);
        ChallengeBossesUntilDefeat(game);
        game.Click("Sprite GameOver Confirm");

        // Taken before the mail is opened; the check after the restart allows for more, since
        // fighting may have earned gold meanwhile.
        var goldWithMail = game.State.GOLD + game.State.Mailed(LootId.Gold);
        Assert.True(game.State.Mailed(LootId.Gold) >= 155_000);
        game.Click("Sprite Menu Postbox", "Sprite Postbox Open");
        Assert.Empty(game.UI.lstPostboxUI);

        var before = Progress(game.State);
        game.Restart();

        Assert.Equal(("Mira", Hero.Dusk), (game.State.CHAR_NAME, game.State.CURRENT_CHAR_IDX));
        Assert.Equal(before, Progress(game.State));
        Assert.True(game.State.GOLD >= goldWithMail && game.State.Loot(LootId.EnhanceGem) >= 15);
        Assert.Empty(game.State.lstPostboxData);

        // The tuple is boxed, yet Assert.Equal still compares it member by member.
        static object Progress(KvoCommon state) =>
            (state.HeroLevel, state.XP[Hero.Dusk], state.HeroStage, state.Weapons().Count, state.Armor().Count);
    }

    [Fact]
    public void The_search_takes_41_ticks_the_hero_26_and_the_monster_31()
    {
        using var game = Facing(state => state.Mighty(0).AtLevel(1, stage: 0));
        // Enough life for the monster to last all 62 ticks, so that no new search breaks the
        // count.
        game.State.MobHP = game.State.MobHPMAX = 1_000_000;
        var (heroTurns, monsterTurns) = (new List<int>(), new List<int>());
        for (var tick = 1; tick <= 62; tick++)
        {
            game.UI.CheckTimeLaps();
            // A turn is recognised by the value AP falls back to: 0 for the hero, -25 for the
            // monster.
            if (BattlePlayerAP == 0) heroTurns.Add(tick);
            if (BattleMonsterAP == -25) monsterTurns.Add(tick);
        }
        // Two turns each: 26 and 2 * 26 = 52 for the hero, 31 and 2 * 31 = 62 for the monster.
        Assert.Equal([26, 52, 31, 62], heroTurns.Concat(monsterTurns));

        Kill(game);
        Assert.True(game.Shows("???"));
        // The kill starts a new search, and the ticks are counted until the next fight begins.
        Assert.Equal(41, Ticks(game, until: () => game.UI.isBattling));
    }

    [Fact]
    public void A_monster_killed_in_this_tick_does_not_strike()
    {
        using var game = Facing(state => state.Mighty());
        game.State.MobATK = game.State.MobHIT = 1_000_000_000;
        // Both sides are brought to the brink of a turn, so the same tick is due to both. The hero
        // goes first, and a blow from this monster would end in Game Over.
        BattlePlayerAP = BattleMonsterAP = 99;
        game.UI.CheckTimeLaps();
        Assert.Equal((0L, false), (game.State.MobHP, game.IsShown("Panel Game Over")));
    }

    [Theory]
    [InlineData(Hero.Mage, 0, "SKILL_MOB_EVA_DEBUF", 2)]
    [InlineData(Hero.Mage, 4, "SKILL_BURNING", 1)]
    [InlineData(Hero.Mage, 6, "SKILL_MOB_ATK_DEBUF", 2)]
    [InlineData(Hero.Dusk, 3, "SKILL_HYPNOTIZED", 2)]
    [InlineData(Hero.Dusk, 6, "SKILL_DEF_MDEF_BUFF", 2)]
    [InlineData(Hero.Hunter, 4, "SKILL_FROZEN", 2)]
    [InlineData(Hero.Hunter, 7, "SKILL_MOB_DEF_DEBUF", 2)]
    public void A_skill_comes_third_costs_mp_and_leaves_its_effect(int hero, int skill, string counter, int turnsLeft)
    {
        using var game = Casting(hero, skill);
        game.UI.BattlePlayerAttack();
        Assert.Equal(game.State.MPMAX_FINAL - 2f, game.State.MP);
        // The counter is found by its field name, so renaming a field of KvoCommon means changing
        // the strings above as well.
        Assert.Equal(turnsLeft, typeof(KvoCommon).GetField(counter)!.GetValue(game.State));
    }

    [Fact]
    public void Without_mp_a_skill_is_a_plain_attack_and_a_healing_skill_heals()
    {
        using var game = Casting(Hero.Hunter, skill: 2);
        (game.State.HP, game.State.MP) = (1, 0);
        game.UI.BattlePlayerAttack();
        game.Step();
        // With no MP the skill's turn passes without healing: HP stays at 1 and one message
        // appears.
        Assert.Equal((1L, "Not enough MP"), (game.State.HP, game.Toasts.Single()));

        game.State.MP = 10;
        // The rotation starts over, so it takes two plain attacks and then the skill to heal once.
        for (var turn = 0; turn < 3; turn++) game.UI.BattlePlayerAttack();
        var plainHit = Balance.GET_DAMAGE_PLAIN(game.State.ATK_MIN, game.State.MobDEF);
        // The heal is 201.5 percent of a plain hit with the fraction cut off: a hit of 100 heals
        // 201 and leaves 202 HP.
        Assert.Equal(1 + (int)(201.5f * plainHit * 0.01f), game.State.HP);
    }

    [Fact]
    public void Judgment_takes_its_share_of_the_maximum_or_misses()
    {
        using var game = Casting(Hero.Dusk, skill: 7);
        // About 310 hits are expected in 10,000 tries, while a 4 percent chance would give about
        // 400, outside the range below. A hit takes 205,000 of 1,000,000 HP, and a miss takes
        // nothing.
        var losses = Kit.Many(10_000, () => LossToNextSkill(game));
        Assert.Equal([0, 205_000], losses.Distinct().Order());

        // 3.1 percent, and not the 4 of a draw in whole percents.
        Assert.InRange(losses.Count(loss => loss > 0), 265, 355);
    }

    [Fact]
    public void The_eight_piece_bonus_raises_skill_hits()
    {
        using var game = Casting(Hero.Mage, skill: 2);
        // Seeding alike before both casts makes them draw the same numbers, so the second can be
        // compared as exactly twice the first.
        Chance.Seed(3);
        var plain = LossToNextSkill(game);
        game.State.EQUIP_ATTR_SET_SKILL_DMG_BUFF = 1000;
        Chance.Seed(3);
        Assert.Equal((true, 2 * plain), (plain > 0, LossToNextSkill(game)));
    }

    /// <summary>
    /// The first monster loses 50,000, or 5 percent of its maximum; the second already stands at
    /// one fifth and loses nothing.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 950_000)]
    [InlineData(200_000, 200_000)]
    public void Statuses_wear_a_monster_down_once_a_second_but_spare_its_last_fifth(long hp, long hpAfter)
    {
        using var game = Facing(state => state.AtLevel(1));
        var state = game.State;
        (state.MobHP, state.MobHPMAX) = (hp, 1_000_000);
        state.SKILL_BURNING = state.SKILL_POISONED = 1;
        state.EQUIP_BLESS = 10;
        // Fewer ticks than the 26 a hero's turn takes in the timing test, which keeps plain hits
        // out of the loss.
        for (var tick = 0; tick < 20; tick++) game.UI.CheckTimeLaps();
        Assert.Equal(hpAfter, state.MobHP, tolerance: 1);
    }

    [Fact]
    public void A_stun_costs_the_monster_one_turn_and_reflection_never_kills()
    {
        using var game = Facing(state => state.Mighty().MASTERY[Mastery.Reflect] = 500);
        var state = game.State;
        state.MobHP = state.MobHPMAX = state.HP;
        (state.MobATK, state.MobHIT) = (20_000, 1_000_000_000);
        state.SKILL_STUN = 1;

        game.UI.BattleMonsterAttack();
        // The stunned monster's turn does no damage but uses up the stun, so the next call
        // strikes.
        Assert.Equal((state.HPMAX_FINAL, 0), (state.HP, state.SKILL_STUN));

        game.UI.BattleMonsterAttack();
        var damage = state.HPMAX_FINAL - state.HP;
        // Half the damage comes back, rounded down: a blow of 101 costs the monster 50.
        Assert.Equal((true, damage / 2), (damage > 20, state.MobHPMAX - state.MobHP));

        state.MobHP = 20;
        game.UI.BattleMonsterAttack();
        Assert.Equal(20, state.MobHP);
    }

    /// <summary>
    /// Stage 3 falls to 2, but stage 2 stays where it is.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void A_defeat_goes_back_a_stage_refills_the_hero_and_keeps_a_waiting_mode(int stage, int stageAfter)
    {
        using var game = Facing(state => state.AtLevel(1, stage));
        game.UI.ProcessBatttleModeDungeon();
        Fall(game);
        Assert.Equal((stageAfter, game.State.HPMAX_FINAL), (game.State.HeroStage, game.State.HP));
        Assert.True(IsBattleModeChangeWaiting);

        // Sets the mode as if the waiting change had gone through; confirming the defeat must not
        // undo it.
        CURRENT_GAME_MODE = GAME_MODE.DUNGEON;
        game.Click("Sprite GameOver Confirm");
        Assert.Equal(GAME_MODE.DUNGEON, CURRENT_GAME_MODE);
    }

    /// <summary>Before a monster that will not die, with the skill next in the rotation.</summary>
    private static GameRig Casting(int hero, int skill)
    {
        var game = Facing(state =>
        {
            state.CURRENT_CHAR_IDX = hero;
            // AtLevel returns the state, and the chained assignment puts the same skill in all
            // three slots.
            state.AtLevel(40).SELECTED_SKILL_IDX_1[0] = state.SELECTED_SKILL_IDX_2[0] = state.SELECTED_SKILL_IDX_3[0] = skill;
        });
        game.State.MobHP = game.State.MobHPMAX = 1_000_000;
        // Each call moves the rotation on by one. The two plain turns, marked -1, are used up
        // here, so the next attack is the skill.
        Assert.Equal([-1, -1], Kit.Many(2, game.UI.GET_ATTACK_SEQUENCE));
        return game;
    }

    /// <summary>
    /// Needs the skill next in the rotation and leaves it so: the attack uses it, and two calls
    /// then skip the plain turns. Life and MP are refilled first, so calls can be repeated without
    /// end.
    /// </summary>
    private static long LossToNextSkill(GameRig game)
    {
        (game.State.MobHP, game.State.MP) = (game.State.MobHPMAX, 10);
        game.UI.BattlePlayerAttack();
        Kit.Many(2, game.UI.GET_ATTACK_SEQUENCE);
        return game.State.MobHPMAX - game.State.MobHP;
    }

    private static void ChallengeBossesUntilDefeat(GameRig game)
    {
        // Tries for up to an hour of game time, pressing the button whenever it can be clicked.
        for (var second = 0; second < 3600 && !game.IsShown("Panel Game Over"); second++)
        {
            if (game.CanClick("Sprite BossChallenge")) game.Click("Sprite BossChallenge");
            game.Run(1);
        }
    }
}
