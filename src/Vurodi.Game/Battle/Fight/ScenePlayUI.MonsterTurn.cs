namespace Vurodi.Game;

// The monster's turn, and the hero's defeat.
public sealed partial class ScenePlayUI
{
    private const float MonsterCriticalDamage = 1.35f;
    private const int HpThatReflectionSpares = 10;
    private const int LastSafeStage = 2;

    private readonly Panel panelGameOver = new("Panel Game Over", Depth.Confirmation + 5);

    public void BattleMonsterAttack()
    {
        goStunned.SetActive(Spend(ref kvoCommon.SKILL_STUN));
        if (goStunned.ActiveSelf)
        {
            Play(SFX_TAG.MONSTER_DIED);
            return;
        }

        CharacterAnim.SetTrigger("DoHit");
        MonsterAnim.SetTrigger(MonsterAnim == ui2dMonster ? "DoAction" : "DoAttack");

        var (damage, isCritical) = RollMonsterDamage();
        if (Spend(ref kvoCommon.SKILL_DMGRDC_BUFF)) damage -= (int)(SecondValue(Skill.Hemorrhage) * 0.01f * damage);
        var reflected = (int)(kvoCommon.REF_FINAL * damage);
        if (reflected > 0 && kvoCommon.MobHP - reflected > HpThatReflectionSpares) HurtMonster(reflected);

        myAHL.showDMG_CharacterGot(damage, ShowBlow(HIT_TARGET.PLAYER, damage, isCritical));
        kvoCommon.HP = Math.Max(0, kvoCommon.HP - damage);
        ShowHeroHp();
        if (kvoCommon.HP == 0) SettleDefeat();
    }

    public void TogglePanelGameOver(bool flag)
    {
        if (flag) Play(SFX_TAG.UPGRADE_FAIL);
        ShowModal(panelGameOver, flag);
    }

    public void TogglePanelGameOverDO() => SlideOutModal(panelGameOver);

    private (int Damage, bool IsCritical) RollMonsterDamage()
    {
        var state = kvoCommon;
        var (def, mdef, res, eva) = CURRENT_GAME_MODE == GAME_MODE.CONQUER
            ? (state.DEF_FINAL_CONQUER_BUFF, state.MDEF_FINAL_CONQUER_BUFF, state.RES_FINAL_CONQUER_BUFF, state.EVA_FINAL_CONQUER_BUFF)
            : (state.DEF_FINAL, state.MDEF_FINAL, state.RES_FINAL, state.EVA_FINAL);
        var (attack, isMagic, isCritical) = (state.MobATK, state.MobATKTYPE == MagicAttack, Balance.IS_CRITICAL(state.MobCRI, res));

        if (Spend(ref state.SKILL_DEF_BUFF)) def += Percent(SecondValue(Skill.Decimate), def);
        if (Spend(ref state.SKILL_MDEF_BUFF)) mdef += Percent(SecondValue(Skill.Atom), mdef);
        if (Spend(ref state.SKILL_DEF_MDEF_BUFF)) (def, mdef) = (def + Percent(FirstValue(Skill.Shield), def), mdef + Percent(FirstValue(Skill.Shield), mdef));
        if (Spend(ref state.SKILL_MOB_ATK_DEBUF) && !isMagic) attack -= Percent(SecondValue(Skill.HotBlast), attack);
        if (Spend(ref state.SKILL_EVA_BUFF)) eva += Percent(SecondValue(Skill.EWave), eva);

        return (Balance.GET_DAMAGE(state.MobHIT, attack, (int)(attack * 1.5f), eva, isMagic ? mdef : def, isCritical, MonsterCriticalDamage), isCritical);
    }

    private void SettleDefeat()
    {
        TogglePanelGameOver(true);
        UPDATE_HERO_LV_XP_HP_MP(refill: true);
        if (CURRENT_GAME_MODE == GAME_MODE.WORLDBOSS) ConsoleWorldBossDefeat();

        // In the normal mode a waiting change stays queued for the next kill.
        if (CURRENT_GAME_MODE != GAME_MODE.NORMAL) ResetModes();
        else if (kvoCommon.HeroStage > LastSafeStage) kvoCommon.CURRENT_STAGE_IDX_NORMAL[HeroIdx]--;

        kvoCommon.WAVE_COUNT_DUNGEON = 1;
        RestartWaves();
        EndFight();
    }
}
