namespace Vurodi.Game;

// One tick of a fight, or of the search between two.
public sealed partial class ScenePlayUI
{
    private const float MonsterRestAP = -25;
    private const float SearchLength = 2;
    private const float FastestSearchStep = 0.1f;

    private readonly Widget goBattleSearching = new Widget("Searching").Hidden();
    private readonly Sprite sprSearching = Fill(Palette.Gold);
    private readonly Sprite sprMonsterHP = Fill(Palette.EnemyHp);
    private readonly Label lblMonsterHP = Text(Styles.SmallOutlined);

    private bool isBattling;
    private float currentIndicator;
    private float dotIndicator;

    private bool IsMonsterAfflicted =>
        kvoCommon.SKILL_BURNING > 0 || kvoCommon.SKILL_FROZEN > 0 || kvoCommon.SKILL_POISONED > 0 || kvoCommon.SKILL_HYPNOTIZED > 0;

    public void ToggleBattleSearching(bool flag) => goBattleSearching.SetActive(flag);

    /// <summary>Uses up one turn of a skill's effect; false when none was left.</summary>
    private static bool Spend(ref int turnsLeft)
    {
        if (turnsLeft < 1) return false;

        turnsLeft--;
        return true;
    }

    private static int Percent(float percent, int of) => (int)(percent * of * 0.01f);

    private static int Permille(float permille, int of) => (int)(permille * of * 0.001f);

    private static bool RollsPermille(float permille) => permille > Chance.Range(0, 1000);

    private void StepFight()
    {
        if (BattlePlayerAP++ >= BattlePlayerAPMax)
        {
            BattlePlayerAP = 0;
            BattlePlayerAttack();
        }

        if (isBattling && BattleMonsterAP++ >= BattleMonsterAPMax)
        {
            BattleMonsterAP = MonsterRestAP;
            BattleMonsterAttack();
        }

        dotIndicator += TickSeconds;
        if (isBattling && dotIndicator >= 1 && kvoCommon.MobHP > kvoCommon.MobHPMAX / 5) DealDamageOverTime();
    }

    private void DealDamageOverTime()
    {
        dotIndicator = 0;
        var damage = IsMonsterAfflicted ? (long)(kvoCommon.EQUIP_BLESS * 0.005f * kvoCommon.MobHP) : 0;
        if (damage < 1) return;

        myAHL.showDMG_DOT_MonsterGot(damage);
        Play(SFX_TAG.PLAYER_ATTACK_MAGIC);
        HurtMonster(damage);
    }

    private void StepSearch()
    {
        currentIndicator += MathF.Min(FastestSearchStep, TickSeconds + kvoCommon.EQUIP_ATTR_SEARCHING_BUFF * TickSeconds * 0.001f);
        sprSearching.FillAmount = currentIndicator / SearchLength;
        ToggleBattleSearching(currentIndicator < SearchLength);
        if (currentIndicator < SearchLength) return;

        currentIndicator = 0;
        SetUpEnemy();
    }

    private void HurtMonster(long damage)
    {
        kvoCommon.MobHP = Math.Max(0, kvoCommon.MobHP - damage);
        ShowMonsterHp();
    }

    private void ShowMonsterHp()
    {
        sprMonsterHP.FillAmount = (float)kvoCommon.MobHP / kvoCommon.MobHPMAX;
        lblMonsterHP.Text = $"{kvoCommon.MobHP:N0} / {kvoCommon.MobHPMAX:N0}";
    }

    private void HealHero(int amount, AHL_TXT_COLOR kind)
    {
        kvoCommon.HP = Math.Min(kvoCommon.HPMAX_FINAL, kvoCommon.HP + amount);
        myAHL.showDMG_CharacterGot(amount, kind);
        ShowHeroHp();
    }

    /// <summary>The hit effect and its sound; a plain hit takes one of the slashes at random.</summary>
    public void ApplyFX_NORMAL(HIT_TARGET target, SLASH_CODE type)
    {
        var onHero = target == HIT_TARGET.PLAYER;
        if (type == SLASH_CODE.DODGE || (onHero && type is not (SLASH_CODE.CRIT1 or SLASH_CODE.NORMAL1))) return;

        var isCritical = type == SLASH_CODE.CRIT1;
        var slash = isCritical ? SLASH_CODE.CRIT1 + Chance.Decor.Range(0, 2) : SLASH_CODE.NORMAL1 + Chance.Decor.Range(0, 8);
        if (onHero) myAHL.showFX_CharacterGot(slash);
        else myAHL.showFX_MonsterGot(slash);

        if (isCritical && onHero) myAHL.showCritical_CharacterGot();
        else if (isCritical) myAHL.showCritical_MonsterGot();
        Play(isCritical ? SFX_TAG.PLAYER_ATTACK_CRITICAL : SFX_TAG.PLAYER_ATTACK_1 + Chance.Decor.Range(0, 4));
    }

    /// <summary>Shows a plain blow, or a miss, and gives the colour of its number.</summary>
    private AHL_TXT_COLOR ShowBlow(HIT_TARGET target, int damage, bool isCritical)
    {
        if (damage == 0) Play(SFX_TAG.DODGE);
        else ApplyFX_NORMAL(target, isCritical ? SLASH_CODE.CRIT1 : SLASH_CODE.NORMAL1);
        return damage != 0 && isCritical ? AHL_TXT_COLOR.CRITICAL : AHL_TXT_COLOR.NORMAL;
    }
}
