/*
 * Advances the battle by one tick, either in a fight or in the search for the next monster.
 * StepFight fills both sides' action points and lets a side attack when its points reach the
 * maximum. StepSearch fills the search bar and calls SetUpEnemy when it is full, which sets
 * isBattling again.
 */
namespace Vurodi.Game;

// One tick of a fight, or of the search between two.
public sealed partial class ScenePlayUI
{
    private const float MonsterRestAP = -25;
    private const float SearchLength = 2;
    private const float FastestSearchStep = 0.1f;
    private const float DamageOverTimePerBless = 0.005f;

    private readonly Widget goBattleSearching = new Widget("Searching").Hidden();
    private readonly Sprite sprSearching = Fill(Palette.Gold);

    internal bool isBattling;
    private float currentIndicator;
    private float dotIndicator;

    private bool IsMonsterAfflicted =>
        kvoCommon is { SKILL_BURNING: > 0 } or { SKILL_FROZEN: > 0 } or { SKILL_POISONED: > 0 } or { SKILL_HYPNOTIZED: > 0 };

    public void ToggleBattleSearching(bool flag) => goBattleSearching.SetActive(flag);

    private void StepFight()
    {
        // The old value is compared before the increment, so with a maximum of 10 a count from 0
        // attacks on the 11th tick.
        if (BattlePlayerAP++ >= BattlePlayerAPMax)
        {
            BattlePlayerAP = 0;
            BattlePlayerAttack();
        }

        // The hero's attack may have killed the monster and ended the fight, so isBattling is
        // tested again before the monster acts and before damage over time.
        if (isBattling && BattleMonsterAP++ >= BattleMonsterAPMax)
        {
            BattleMonsterAP = MonsterRestAP;
            BattleMonsterAttack();
        }

        // Damage over time spares a monster that is down to a fifth of its HP.
        dotIndicator += TickSeconds;
        if (isBattling && dotIndicator >= 1 && kvoCommon.MobHP > kvoCommon.MobHPMAX / 5) DealDamageOverTime();
    }

    private void DealDamageOverTime()
    {
        dotIndicator = 0;
        // The share is of the HP left, so it shrinks as the monster weakens: a bless of 10 takes
        // about 5% each time.
        var damage = IsMonsterAfflicted ? (long)(kvoCommon.EQUIP_BLESS * DamageOverTimePerBless * kvoCommon.MobHP) : 0;
        if (damage < 1) return;

        myAHL.showDMG_DOT_MonsterGot(damage);
        Play(SFX_TAG.PLAYER_ATTACK_MAGIC);
        HurtMonster(damage);
    }

    private void StepSearch()
    {
        // A buff of 500 makes the search half as fast again, but a tick never adds more than 0.1,
        // so it takes about 20 ticks at least.
        var bonus = kvoCommon.EQUIP_ATTR_SEARCHING_BUFF * TickSeconds * 0.001f;
        currentIndicator += MathF.Min(FastestSearchStep, TickSeconds + bonus);
        sprSearching.FillAmount = currentIndicator / SearchLength;
        ToggleBattleSearching(currentIndicator < SearchLength);
        if (currentIndicator < SearchLength) return;

        currentIndicator = 0;
        SetUpEnemy();
    }
}
