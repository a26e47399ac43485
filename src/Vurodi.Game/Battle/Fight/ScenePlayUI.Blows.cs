namespace Vurodi.Game;

// What the hero's and the monster's turns have in common: the arithmetic of a blow, and showing one.
public sealed partial class ScenePlayUI
{
    private const int PlainSlashes = 8, CriticalSlashes = 2, BlowSounds = 4;

    private readonly Sprite sprMonsterHP = Fill(Palette.EnemyHp);
    private readonly Label lblMonsterHP = Text(Styles.SmallOutlined);

    /// <summary>The hit effect and its sound; a plain hit takes one of the slashes at random.</summary>
    public void ApplyFX_NORMAL(HIT_TARGET target, SLASH_CODE type)
    {
        var onHero = target == HIT_TARGET.PLAYER;
        if (type == SLASH_CODE.CRIT1) ShowCriticalSlash(onHero);
        else if (onHero ? type == SLASH_CODE.NORMAL1 : type != SLASH_CODE.DODGE) ShowPlainSlash(onHero);
    }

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

    /// <summary>Shows a plain blow, or a miss, and gives the colour of its number.</summary>
    private AHL_TXT_COLOR ShowBlow(HIT_TARGET target, int damage, bool isCritical)
    {
        if (damage == 0) Play(SFX_TAG.DODGE);
        else ApplyFX_NORMAL(target, isCritical ? SLASH_CODE.CRIT1 : SLASH_CODE.NORMAL1);
        return damage != 0 && isCritical ? AHL_TXT_COLOR.CRITICAL : AHL_TXT_COLOR.NORMAL;
    }

    private void ShowPlainSlash(bool onHero)
    {
        ShowSlash(onHero, SLASH_CODE.NORMAL1 + Chance.Decor.Range(0, PlainSlashes));
        Play(SFX_TAG.PLAYER_ATTACK_1 + Chance.Decor.Range(0, BlowSounds));
    }

    private void ShowCriticalSlash(bool onHero)
    {
        ShowSlash(onHero, SLASH_CODE.CRIT1 + Chance.Decor.Range(0, CriticalSlashes));
        if (onHero) myAHL.showCritical_CharacterGot();
        else myAHL.showCritical_MonsterGot();
        Play(SFX_TAG.PLAYER_ATTACK_CRITICAL);
    }

    private void ShowSlash(bool onHero, SLASH_CODE slash)
    {
        if (onHero) myAHL.showFX_CharacterGot(slash);
        else myAHL.showFX_MonsterGot(slash);
    }
}
