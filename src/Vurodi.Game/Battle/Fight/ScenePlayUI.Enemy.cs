namespace Vurodi.Game;

// Setting up the next monster.
public sealed partial class ScenePlayUI
{
    private const int MagicAttack = 1;

    private readonly Label lblBattleMonsterInfo = Text(Styles.Outlined);
    private readonly Widget goMonsterBar = new Widget("Monster Bar").Hidden();

    private bool isLocalBossMonster;
    private int curWorldBossDmg;

    private void SetUpEnemy()
    {
        var mode = CURRENT_GAME_MODE;
        btnStageBackward.IsEnabled = kvoCommon.HeroStage > 0;
        btnStageForward.IsEnabled = kvoCommon.HeroStage < kvoCommon.LAST_STAGE_IDX_NORMAL[HeroIdx];
        BATTLE_BACKGROUND();
        goBossChallenge.SetActive(!IsModeCurrentOrPending && kvoCommon.BOSS_CHALLENGE_AVAILABLE[HeroIdx]);
        ToggleBossRushNQuickHunt(mode == GAME_MODE.NORMAL);

        (curWorldBossDmg, isLocalBossMonster) = (0, mode == GAME_MODE.BOSS);
        RollMonster(mode);
        (BattleMonsterAPMax, BattleMonsterAP) = (Balance.MonsterAPMax(), MonsterRestAP);
        (BattlePlayerAPMax, BattlePlayerAP) = (Balance.PlayerAPMax(), 0);

        ShowMonsterHp();
        lblBattleMonsterInfo.Text = $"[00ff00][Lv.{kvoCommon.MobLV}] [FF9900]{kvoCommon.MobNAME}";
        goMonsterBar.SetActive(true);
        BATTLE_BOSS_OR_PLAYER_SET();
        if (NEXT_GAME_MODE == GAME_MODE.NORMAL) UPDATE_GAMEMODE_STATUS();
        isBattling = true;
    }

    private void RollMonster(GAME_MODE mode)
    {
        var (mob, isBoss) = (kvoCommon, isLocalBossMonster);
        var level = mob.MobLV = Balance.MONSTER_LV(mode);
        mob.MobIDX = Balance.MONSTER_IDX(mode);
        mob.MobNAME = Balance.MONSTER_NAME(mode, mob.MobIDX);

        var (hpTimes, attackTimes, restTimes) = mode switch { GAME_MODE.WORLDBOSS => (6, 6, 5), GAME_MODE.TINY => (5, 1, 1), _ => (1, 1, 1) };
        mob.MobHP = mob.MobHPMAX = hpTimes * Balance.MONSTER_HPMAX(level, isBoss);
        mob.MobATK = attackTimes * Balance.MONSTER_ATK_DMG(level, isBoss);
        mob.MobDEF = restTimes * Balance.MONSTER_DEF(level, isBoss);
        mob.MobMDEF = restTimes * Balance.MONSTER_MDEF(level, isBoss);
        mob.MobHIT = restTimes * Balance.MONSTER_HIT(level);
        mob.MobEVA = restTimes * Balance.MONSTER_EVA(level);
        mob.MobCRI = restTimes * Balance.MONSTER_CRI(level);
        mob.MobRES = restTimes * Balance.MONSTER_RES(level);

        var isMagic = mode == GAME_MODE.WORLDBOSS ? level % 50 != 0 : Balance.Rolls(40);
        mob.MobATKTYPE = isMagic ? MagicAttack : 0;
        if (mode == GAME_MODE.CONQUER) CountQuest(Quest.RewardMatch);
    }

    private void EndFight()
    {
        isBattling = false;
        (lblBattleMonsterInfo.Text, lblMonsterHP.Text) = ("???", "");
        goMonsterBar.SetActive(false);
        foreach (var mark in (Widget[])[goBurning, goFrozen, goPoisoned, goHypnotized, goStunned]) mark.SetActive(false);
        ApplyMonsterSpriteSize(MonsterSize.EMPTY);
        if (currentEnemyGO is not null) GameObjectUtil.Destroy(currentEnemyGO);
    }
}
