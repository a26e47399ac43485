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
        game.RunUntil(() => game.IsShown("Panel Game Over") || Challenge(game), seconds: 3600);
        game.Click("Sprite GameOver Confirm");

        var (gold, mailedGold) = (game.State.GOLD, game.State.Mailed(LootId.Gold));
        game.Click("Sprite Menu Postbox", "Sprite Postbox Open");
        var (level, stage) = (game.State.HeroLevel, game.State.HeroStage);
        game.Restart();

        Assert.Equal(("Mira", Hero.Dusk, level, stage), (game.State.CHAR_NAME, game.State.CURRENT_CHAR_IDX, game.State.HeroLevel, game.State.HeroStage));
        Assert.True(mailedGold >= 155_000 && game.State.GOLD >= gold + mailedGold && game.State.Loot(LootId.EnhanceGem) >= 15);
        Assert.Empty(game.State.lstPostboxData);
    }

    [Fact]
    public void The_search_takes_41_ticks_the_hero_26_and_the_monster_31()
    {
        using var game = Facing(state => state.Mighty(0).AtLevel(1, stage: 0));
        game.State.MobHP = game.State.MobHPMAX = 1_000_000;
        var (heroTurns, monsterTurns) = (new List<int>(), new List<int>());
        for (var tick = 1; tick <= 62; tick++)
        {
            game.UI.CheckTimeLaps();
            if (BattlePlayerAP == 0) heroTurns.Add(tick);
            if (BattleMonsterAP == -25) monsterTurns.Add(tick);
        }
        Assert.Equal([26, 52, 31, 62], heroTurns.Concat(monsterTurns));

        Kill(game);
        Assert.Equal(41, Ticks(game, until: () => game.UI.isBattling));
    }

    [Fact]
    public void A_monster_killed_in_this_tick_does_not_strike()
    {
        using var game = Facing(state => state.Mighty());
        (game.State.MobATK, game.State.MobHIT, BattlePlayerAP, BattleMonsterAP) = (1_000_000_000, 1_000_000_000, 99, 99);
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
        Assert.Equal((game.State.MPMAX_FINAL - 2f, turnsLeft), (game.State.MP, (int)typeof(KvoCommon).GetField(counter)!.GetValue(game.State)!));
    }

    [Fact]
    public void Without_mp_a_skill_is_a_plain_attack_and_a_healing_skill_heals()
    {
        using var game = Casting(Hero.Hunter, skill: 2);
        (game.State.HP, game.State.MP) = (1, 0);
        game.UI.BattlePlayerAttack();
        game.Step();
        Assert.Equal((1L, "Not enough MP"), (game.State.HP, game.Toasts.Single()));

        game.State.MP = 10;
        for (var turn = 0; turn < 3; turn++) game.UI.BattlePlayerAttack();
        Assert.Equal(1 + (int)(201.5f * Balance.GET_DAMAGE_PLAIN(game.State.ATK_MIN, game.State.MobDEF) * 0.01f), game.State.HP);
    }

    [Fact]
    public void Judgment_takes_its_share_of_the_maximum_or_misses()
    {
        using var game = Casting(Hero.Dusk, skill: 7);
        var losses = Kit.Many(300, () => LossToNextSkill(game));
        Assert.Equal([0, 205_000], losses.Distinct().Order());
        Assert.InRange(losses.Count(loss => loss > 0), 3, 25);
    }

    [Fact]
    public void The_eight_piece_bonus_raises_skill_hits()
    {
        using var game = Casting(Hero.Mage, skill: 2);
        Chance.Seed(3);
        var plain = LossToNextSkill(game);
        game.State.EQUIP_ATTR_SET_SKILL_DMG_BUFF = 1000;
        Chance.Seed(3);
        Assert.Equal((true, 2 * plain), (plain > 0, LossToNextSkill(game)));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void A_defeat_goes_back_a_stage_refills_the_hero_and_keeps_a_waiting_mode(int stage, int stageAfter)
    {
        using var game = Facing(state => state.AtLevel(1, stage));
        game.UI.ProcessBatttleModeDungeon();
        Fall(game);
        Assert.Equal((stageAfter, game.State.HPMAX_FINAL, true), (game.State.HeroStage, game.State.HP, IsBattleModeChangeWaiting));

        CURRENT_GAME_MODE = GAME_MODE.DUNGEON;
        game.Click("Sprite GameOver Confirm");
        Assert.Equal(GAME_MODE.DUNGEON, CURRENT_GAME_MODE);
    }

    [Fact]
    public void A_jump_over_levels_rewards_only_the_level_reached()
    {
        using var game = GameRig.Playing(state => state.AtLevel(9).REVIEWCHECK = false);
        game.UI.ProcessXPGain(712 + 939);
        Assert.Equal((11, 0L, 0, false), (game.State.HeroLevel, game.State.XP[0], game.State.lstPostboxData.Count, game.State.REVIEWCHECK));

        game.UI.ProcessXPGain(Enumerable.Range(11, 9).Sum(Balance.CharacterRequiredXPByLv));
        Assert.Equal((5 + 23, 40_000, 10), (game.State.Mailed(LootId.BoundDiamond), game.State.Mailed(LootId.Gold), game.State.Mailed(LootId.UnsealScroll)));
        Assert.True(game.IsShown("Panel Ask Review"));
    }

    [Theory]
    [InlineData(34, 1)]
    [InlineData(35, 0)]
    public void A_tiny_relic_counts_only_when_it_reaches_the_bag(int held, int found)
    {
        using var game = GameRig.Playing(state => state.Carrying(GearPart.Helm, 0, count: held).Carrying(GearPart.Ring, 0, count: held));
        game.UI.FindTinyRelic();
        game.Step();
        Assert.Equal((found, found), (game.State.TINY_RELIC, game.Toasts.Count(toast => toast.StartsWith("Congratulations"))));
    }

    /// <summary>A game held at the start of its first fight.</summary>
    internal static GameRig Facing(Action<KvoCommon> arrange)
    {
        var game = GameRig.Playing(arrange);
        Ticks(game, until: () => game.UI.isBattling);
        return game;
    }

    internal static void Kill(GameRig game)
    {
        Ticks(game, until: () => game.UI.isBattling);
        (game.State.MobHP, game.State.MobDEF, game.State.MobMDEF, game.State.MobEVA) = (1, 0, 0, 0);
        game.UI.BattlePlayerAttack();
    }

    internal static void Fall(GameRig game)
    {
        Ticks(game, until: () => game.UI.isBattling);
        (game.State.HP, game.State.MobATK, game.State.MobHIT) = (1, 1_000_000, 1_000_000_000);
        game.UI.BattleMonsterAttack();
    }

    internal static int Ticks(GameRig game, Func<bool> until)
    {
        var ticks = 0;
        for (; !until(); ticks++)
        {
            Assert.True(ticks < 100_000);
            game.UI.CheckTimeLaps();
        }
        return ticks;
    }

    /// <summary>Before a monster that will not die, with the skill next in the rotation.</summary>
    private static GameRig Casting(int hero, int skill)
    {
        var game = Facing(state =>
        {
            state.CURRENT_CHAR_IDX = hero;
            state.AtLevel(40).SELECTED_SKILL_IDX_1[0] = state.SELECTED_SKILL_IDX_2[0] = state.SELECTED_SKILL_IDX_3[0] = skill;
        });
        game.State.MobHP = game.State.MobHPMAX = 1_000_000;
        Assert.Equal([-1, -1], Kit.Many(2, game.UI.GET_ATTACK_SEQUENCE));
        return game;
    }

    private static long LossToNextSkill(GameRig game)
    {
        (game.State.MobHP, game.State.MP) = (game.State.MobHPMAX, 10);
        game.UI.BattlePlayerAttack();
        Kit.Many(2, game.UI.GET_ATTACK_SEQUENCE);
        return game.State.MobHPMAX - game.State.MobHP;
    }

    private static bool Challenge(GameRig game)
    {
        if (Clock.Frame % 30 == 0 && game.CanClick("Sprite BossChallenge")) game.Click("Sprite BossChallenge");
        return false;
    }
}
