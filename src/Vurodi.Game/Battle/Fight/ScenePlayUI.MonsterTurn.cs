/*
 * Plays the monster's side of a fight. BattleMonsterAttack either loses the turn to a stun or
 * rolls damage, reflects part of it, takes the rest from the hero and, at zero HP, hands over to
 * SettleDefeat. The roll works on a Guard, a copy of the hero's defences that ApplyBuffs raises
 * for this one attack, so the saved statistics stay untouched. Timed effects live as counters in
 * kvoCommon and are used up through Spend as the attack consults them.
 */
namespace Vurodi.Game;

// The monster's turn, and the hero's defeat.
public sealed partial class ScenePlayUI
{
    private const float MonsterCriticalDamage = 1.35f;
    private const float MonsterMaxAttack = 1.5f;
    /// <summary>
    /// Reflection must leave the monster more than this: at 50 HP a reflected 39 leaves 11 and
    /// lands, while 40 leaves 10 and is dropped whole.
    /// </summary>
    private const int HpThatReflectionSpares = 10;
    /// <summary>
    /// A normal-mode defeat steps the stage index back by one only above this: HeroStage 3 falls
    /// back, 2 stays.
    /// </summary>
    private const int LastSafeStage = 2;

    private readonly Panel panelGameOver = new("Panel Game Over", Depth.Confirmation + 5);

    public void BattleMonsterAttack()
    {
        // A stunned turn returns before the other Spend calls, so the hero's buffs do not run down
        // on it.
        goStunned.SetActive(Spend(ref kvoCommon.SKILL_STUN));
        if (goStunned.ActiveSelf)
        {
            Play(SFX_TAG.MONSTER_DIED);
            return;
        }

        CharacterAnim.SetTrigger("DoHit");
        MonsterAnim.SetTrigger(MonsterAnim == ui2dMonster ? "DoAction" : "DoAttack");

        var (damage, isCritical) = RollMonsterDamage();
        // The cut is truncated, in the monster's favour: 30 percent of 99 takes off 29 and leaves
        // 70.
        if (Spend(ref kvoCommon.SKILL_DMGRDC_BUFF)) damage -= (int)(SecondValue(Skill.Hemorrhage) * 0.01f * damage);
        // Reflects the reduced damage, and does so before the hero's HP falls, so even a fatal
        // blow is reflected.
        Reflect(damage);

        myAHL.showDMG_CharacterGot(damage, ShowBlow(HIT_TARGET.PLAYER, damage, isCritical));
        // Overkill is clamped, which lets the test for exactly 0 below catch it: 30 HP less 50
        // damage gives 0.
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
        var guard = HeroGuard();
        var isCritical = Balance.IS_CRITICAL(state.MobCRI, guard.Res);
        ApplyBuffs(ref guard);

        // The debuff runs out against any monster, but weakens only a physical one.
        var isMagic = state.MobATKTYPE == MagicAttack;
        var min = state.MobATK;
        if (Spend(ref state.SKILL_MOB_ATK_DEBUF) && !isMagic) min -= Percent(SecondValue(Skill.HotBlast), min);

        var max = (int)(min * MonsterMaxAttack);
        var defence = isMagic ? guard.Mdef : guard.Def;
        return (Balance.GET_DAMAGE(state.MobHIT, min, max, guard.Eva, defence, isCritical, MonsterCriticalDamage), isCritical);
    }

    private Guard HeroGuard() => CURRENT_GAME_MODE == GAME_MODE.CONQUER
        ? new(kvoCommon.DEF_FINAL_CONQUER_BUFF, kvoCommon.MDEF_FINAL_CONQUER_BUFF,
            kvoCommon.RES_FINAL_CONQUER_BUFF, kvoCommon.EVA_FINAL_CONQUER_BUFF)
        : new(kvoCommon.DEF_FINAL, kvoCommon.MDEF_FINAL, kvoCommon.RES_FINAL, kvoCommon.EVA_FINAL);

    /// <summary>
    /// Guard is a struct, so it comes by ref; otherwise the bonuses would be lost with the copy.
    /// Shield's percentage is taken after the single buffs and compounds with them: Def 100 with 20
    /// and then 10 percent becomes 120, then 132.
    /// </summary>
    private void ApplyBuffs(ref Guard guard)
    {
        if (Spend(ref kvoCommon.SKILL_DEF_BUFF)) guard.Def += Percent(SecondValue(Skill.Decimate), guard.Def);
        if (Spend(ref kvoCommon.SKILL_MDEF_BUFF)) guard.Mdef += Percent(SecondValue(Skill.Atom), guard.Mdef);
        if (Spend(ref kvoCommon.SKILL_DEF_MDEF_BUFF))
        {
            guard.Def += Percent(FirstValue(Skill.Shield), guard.Def);
            guard.Mdef += Percent(FirstValue(Skill.Shield), guard.Mdef);
        }
        if (Spend(ref kvoCommon.SKILL_EVA_BUFF)) guard.Eva += Percent(SecondValue(Skill.EWave), guard.Eva);
    }

    private void Reflect(int damage)
    {
        var reflected = (int)(kvoCommon.REF_FINAL * damage);
        if (reflected > 0 && kvoCommon.MobHP - reflected > HpThatReflectionSpares) HurtMonster(reflected);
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
        if (NEXT_GAME_MODE == GAME_MODE.BOSS) CancelBossChallenge();
        EndFight();
    }

    /// <summary>What the hero has against one attack.</summary>
    private record struct Guard(int Def, int Mdef, int Res, int Eva);
}
