/*
 * Resolves one attack by the hero, called from StepFight when his action points are full. An
 * Attack value is filled by AimAttack, then passed by reference through the skill, the statuses
 * and the debuffs, and finally rolled into one damage number. Turn counters in kvoCommon lose one
 * turn for each attack, so every step must run exactly once a turn. Both ways of landing end in
 * Strike, which lowers the monster's HP, and a monster at zero is handed to SettleKill.
 */
namespace Vurodi.Game;

// The hero's turn: aim, let skills and statuses shape the attack, roll it, land it.
public sealed partial class ScenePlayUI
{
    private readonly Widget goBurning = new(), goFrozen = new(), goPoisoned = new(), goHypnotized = new(), goStunned = new();

    public void BattlePlayerAttack()
    {
        var skill = CastNextSkill();
        PaceNextTurn();
        MonsterAnim.SetTrigger("DoHit");

        var attack = AimAttack();
        // The skill comes before the statuses and debuffs, so any turn counter its effect sets
        // already works on this same attack.
        if (skill != Skill.None) ApplySkill(skill, ref attack);
        ExploitStatuses(ref attack);
        ApplyDebuffs(ref attack);
        var (damage, isCritical) = RollDamage(attack);

        if (skill == Skill.None) LandPlainAttack(damage, isCritical);
        else LandSkill(skill, damage);
        // The exact test for zero is enough because HurtMonster never lets the HP fall below it.
        // SettleKill comes last, since it ends the fight and clears the monster away.
        if (kvoCommon.MobHP == 0) SettleKill();
    }

    private float FirstValue(int skill) => Balance.GetSkillStat1(HeroIdx, skill);

    private float SecondValue(int skill) => Balance.GetSkillStat2(HeroIdx, skill);

    private Attack AimAttack()
    {
        var state = kvoCommon;
        // Conquest fights read a parallel set of hero figures with that mode's buffs included.
        var (min, max, cri, hit) = CURRENT_GAME_MODE == GAME_MODE.CONQUER
            ? (state.ATK_MIN_CONQUER_BUFF, state.ATK_MAX_CONQUER_BUFF, state.CRI_FINAL_CONQUER_BUFF, state.HIT_FINAL_CONQUER_BUFF)
            : (state.ATK_MIN, state.ATK_MAX, state.CRI_FINAL, state.HIT_FINAL);
        // Penetration is a fraction of the defence: 0.25 against 400 leaves 300. A successful roll
        // drops evasion to zero for this attack only, as the monster's own values stay untouched.
        return new Attack(min, max, cri, hit,
            Def: state.MobDEF - (int)(state.PEN_FINAL * state.MobDEF),
            Mdef: state.MobMDEF - (int)(state.MPEN_FINAL * state.MobMDEF),
            Eva: RollsPermille(state.EQUIP_ATTR_TINY_IGNEVA) ? 0 : state.MobEVA);
    }

    private void ApplySkill(int skill, ref Attack attack)
    {
        var rule = SkillRule.Of(HeroIdx, skill);
        // Only a Strike scales the attack, and only its minimum; Max stays as aimed.
        if (rule.Kind == SkillKind.Strike) attack.Min = Percent(FirstValue(skill), attack.Min);
        rule.Effect?.Invoke(kvoCommon, SecondValue(skill));
    }

    private void ExploitStatuses(ref Attack attack)
    {
        Exploit(ref attack, ref kvoCommon.SKILL_BURNING, kvoCommon.EQUIP_ATTR_EXTRA_DMG_FIRE, goBurning);
        Exploit(ref attack, ref kvoCommon.SKILL_FROZEN, kvoCommon.EQUIP_ATTR_EXTRA_DMG_ICE, goFrozen);
        Exploit(ref attack, ref kvoCommon.SKILL_POISONED, kvoCommon.EQUIP_ATTR_EXTRA_DMG_POISON, goPoisoned);
        Exploit(ref attack, ref kvoCommon.SKILL_HYPNOTIZED, kvoCommon.EQUIP_ATTR_EXTRA_DMG_HYPNOSIS, goHypnotized);

        // Spends a turn of the status and shows its mark only if there was one to spend. Bonuses
        // compound in call order: with two statuses at 100 permille, a minimum of 1000 becomes
        // 1100 and then 1210.
        static void Exploit(ref Attack attack, ref int turnsLeft, float bonus, Widget mark)
        {
            mark.SetActive(Spend(ref turnsLeft));
            if (mark.ActiveSelf) attack.Min += Permille(bonus, attack.Min);
        }
    }

    private void ApplyDebuffs(ref Attack attack)
    {
        var state = kvoCommon;
        // The size of a debuff is read from the skill that causes it, and that skill depends on
        // the hero.
        var defBreaker = HeroIdx == Hero.Dusk ? Skill.Thru : Skill.Sniping;
        var mdefBreaker = HeroIdx == Hero.Mage ? Skill.Meteor : Skill.Sniping;
        if (Spend(ref state.SKILL_MOB_DEF_DEBUF)) attack.Def -= Percent(SecondValue(defBreaker), attack.Def);
        if (Spend(ref state.SKILL_MOB_MDEF_DEBUF)) attack.Mdef -= Percent(SecondValue(mdefBreaker), attack.Mdef);
        if (Spend(ref state.SKILL_MOB_EVA_DEBUF)) attack.Eva -= Percent(SecondValue(Skill.Chain), attack.Eva);
        // Written on every attack, so the speed bonus falls back to zero on the first attack after
        // its turns run out.
        state.SKILL_ATKSPD_VALUE = Spend(ref state.SKILL_ATKSPD_BUFF) ? SecondValue(Skill.Adrenalin) * 0.01f : 0;
    }

    private (int Damage, bool IsCritical) RollDamage(Attack attack)
    {
        var state = kvoCommon;
        // The second chance is rolled only when the ordinary critical roll fails.
        var isCritical = Balance.IS_CRITICAL(attack.Cri, state.MobRES) || RollsPermille(state.EQUIP_ATTR_TINY_CRIT);
        // The hero's attack type decides which of the two defences counts.
        var defence = state.ATKTYPE == MagicAttack ? attack.Mdef : attack.Def;
        var damage = Balance.GET_DAMAGE(attack.Hit, attack.Min, attack.Max, attack.Eva, defence, isCritical, state.CRITDMG_FINAL);
        return (RollsPermille(state.EQUIP_ATTR_TINY_DOUBLE) ? 2 * damage : damage, isCritical);
    }

    private void LandPlainAttack(int damage, bool isCritical)
    {
        // Healing is a fraction of the damage before the boss and set bonuses below: 0.1 of 500
        // restores 50, up to the HP maximum.
        if (kvoCommon.BLD_FINAL > 0) HealHero((int)(kvoCommon.BLD_FINAL * damage), AHL_TXT_COLOR.BLD);
        if (isLocalBossMonster) damage += Permille(kvoCommon.EQUIP_ATTR_SET_ATK_AGAINST_BOSS, damage);
        damage = WithSetBonus(damage);
        // The blow is shown after the bonuses, and a final damage of zero is shown as a miss.
        Strike(damage, ShowBlow(HIT_TARGET.MONSTER, damage, isCritical), scores: true);
    }

    private void LandSkill(int skill, int damage)
    {
        Play(SFX_TAG.PLAYER_ATTACK_MAGIC);
        myAHL.showHeroSkill(skill);

        var kind = SkillRule.Of(HeroIdx, skill).Kind;
        if (kind == SkillKind.Heal) HealHero(Healing(skill), AHL_TXT_COLOR.HEAL);
        // Judgment replaces the rolled damage with its own and takes no set bonus; other skills,
        // healing ones included, strike with the rolled damage.
        damage = kind == SkillKind.Judgment ? RollJudgment(skill) : WithSetBonus(damage);
        // The colour is found by offset, so the skill colours must follow the order of the hero
        // indexes.
        Strike(damage, AHL_TXT_COLOR.SKILL_MAGE + HeroIdx, scores: kind != SkillKind.Heal);
    }

    private int WithSetBonus(int damage) => damage + Permille(kvoCommon.EQUIP_ATTR_SET_SKILL_DMG_BUFF, damage);

    private int Healing(int skill) => Percent(FirstValue(skill), Balance.GET_DAMAGE_PLAIN(kvoCommon.ATK_MIN, kvoCommon.MobDEF));

    /// <summary>Its chance rises by a tenth of a percent with each level, too finely for a draw of whole percents.</summary>
    private int RollJudgment(int skill) =>
        Chance.Range(0f, 100f) < FirstValue(skill) ? (int)(SecondValue(skill) * kvoCommon.MobHPMAX * 0.01f) : 0;

    private void Strike(int damage, AHL_TXT_COLOR color, bool scores)
    {
        myAHL.showDMG_MonsterGot(damage, color);
        // Counts the full damage, even beyond the HP the monster had left; healing skills pass
        // false and add nothing.
        if (scores) curWorldBossDmg += damage;
        HurtMonster(damage);
    }

    /// <summary>The hero's side of one attack, and what the monster has against it.</summary>
    private record struct Attack(int Min, int Max, int Cri, int Hit, int Def, int Mdef, int Eva);
}
