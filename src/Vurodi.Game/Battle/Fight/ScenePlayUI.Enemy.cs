namespace Vurodi.Game;

// Setting up the next monster, and clearing it away.
public sealed partial class ScenePlayUI
{
    private const int PhysicalAttack = 0, MagicAttack = 1;
    private const int MagicMonsterPercent = 40;
    private const int PhysicalDragonLevels = 50;

    /// <summary>
    /// The side fights that count for a quest as they begin, so that an entry which a restart gives back has counted nothing.
    /// </summary>
    private static readonly Dictionary<GAME_MODE, int> QuestsOfBegunFights = new()
    {
        [GAME_MODE.CONQUER] = Quest.RewardMatch,
        [GAME_MODE.WORLDBOSS] = Quest.WorldBoss,
    };

    private readonly Label lblBattleMonsterInfo = Text(Styles.Outlined);

    private bool isLocalBossMonster;
    private int curWorldBossDmg;

    /// <summary>The state's monster level is this scene's: its monster's, or its first one's drawn for a price.</summary>
    private bool isLevelOfThisScene;

    /// <summary>The scene's first monster has its level already, drawn for a price before it came.</summary>
    private bool isFirstLevelDrawn;

    /// <summary>
    /// The level that a kill's experience and gold are priced by. Until this scene sets up its first monster, the state
    /// holds the last scene's; so a price before then draws the level of that first monster, always a normal one.
    /// </summary>
    internal int LevelToPriceBy()
    {
        if (!isLevelOfThisScene)
        {
            kvoCommon.MobLV = Balance.MONSTER_LV(GAME_MODE.NORMAL);
            isLevelOfThisScene = isFirstLevelDrawn = true;
        }
        return kvoCommon.MobLV;
    }

    private void SetUpEnemy()
    {
        var mode = CURRENT_GAME_MODE;
        btnStageBackward.IsEnabled = kvoCommon.HeroStage > 0;
        btnStageForward.IsEnabled = kvoCommon.HeroStage < HighestStage;
        BATTLE_BACKGROUND();
        ShowBossChallenge();
        ToggleBossRushNQuickHunt(mode == GAME_MODE.NORMAL);

        curWorldBossDmg = 0;
        isLocalBossMonster = mode == GAME_MODE.BOSS;
        RollMonster(mode);
        if (QuestsOfBegunFights.TryGetValue(mode, out var quest)) CountQuest(quest);
        (BattleMonsterAPMax, BattleMonsterAP) = (Balance.MonsterAPMax(), MonsterRestAP);
        (BattlePlayerAPMax, BattlePlayerAP) = (Balance.PlayerAPMax(), 0);

        ShowMonsterHp();
        lblBattleMonsterInfo.Text = $"[00ff00][Lv.{kvoCommon.MobLV}] [FF9900]{kvoCommon.MobNAME}";
        BATTLE_BOSS_OR_PLAYER_SET();
        if (NEXT_GAME_MODE == GAME_MODE.NORMAL) UPDATE_GAMEMODE_STATUS();
        isBattling = true;
    }

    private void RollMonster(GAME_MODE mode)
    {
        var mob = kvoCommon;
        var level = mob.MobLV = isFirstLevelDrawn && mode == GAME_MODE.NORMAL ? mob.MobLV : Balance.MONSTER_LV(mode);
        (isLevelOfThisScene, isFirstLevelDrawn) = (true, false);
        mob.MobIDX = Balance.MONSTER_IDX(mode);
        mob.MobNAME = Balance.MONSTER_NAME(mode, mob.MobIDX);

        var (hpTimes, attackTimes, restTimes) = mode switch
        {
            GAME_MODE.WORLDBOSS => (6, 6, 5),
            GAME_MODE.TINY => (5, 1, 1),
            _ => (1, 1, 1),
        };
        mob.MobHP = mob.MobHPMAX = hpTimes * Balance.MONSTER_HPMAX(level, isLocalBossMonster);
        mob.MobATK = attackTimes * Balance.MONSTER_ATK_DMG(level, isLocalBossMonster);
        mob.MobDEF = restTimes * Balance.MONSTER_DEF(level, isLocalBossMonster);
        mob.MobMDEF = restTimes * Balance.MONSTER_MDEF(level, isLocalBossMonster);
        mob.MobHIT = restTimes * Balance.MONSTER_HIT(level);
        mob.MobEVA = restTimes * Balance.MONSTER_EVA(level);
        mob.MobCRI = restTimes * Balance.MONSTER_CRI(level);
        mob.MobRES = restTimes * Balance.MONSTER_RES(level);

        var isMagic = mode == GAME_MODE.WORLDBOSS ? level % PhysicalDragonLevels != 0 : Balance.Rolls(MagicMonsterPercent);
        mob.MobATKTYPE = isMagic ? MagicAttack : PhysicalAttack;
    }

    private void EndFight()
    {
        isBattling = false;
        ShowNoMonster();
        ApplyMonsterSpriteSize(MonsterSize.EMPTY);
        if (currentEnemyGO is not null) GameObjectUtil.Destroy(currentEnemyGO);
    }

    private void ShowNoMonster()
    {
        lblBattleMonsterInfo.Text = "???";
        lblMonsterHP.Text = "";
        sprMonsterHP.FillAmount = 0;
        foreach (var mark in (Widget[])[goBurning, goFrozen, goPoisoned, goHypnotized, goStunned]) mark.SetActive(false);
    }
}
