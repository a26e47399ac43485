/*
 * Chooses the hero's attack for each turn and the pace of the turns. CastNextSkill takes the next
 * entry of the rotation, starts its motion and charges its MP, falling back to a plain attack when
 * the MP is short. The rotation is a cached list with a running index, while PaceNextTurn
 * separately shortens the wait between attacks during a burst.
 */
namespace Vurodi.Game;

// Which attack comes next: two plain ones, then each filled skill slot.
public sealed partial class ScenePlayUI
{
    private const int BurstTurns = 7;
    private const int BurstAP = 10;

    /// <summary>
    /// Indexed by the skill's place among its hero's nine; places 5 to 8 reuse earlier motions.
    /// </summary>
    private static readonly string[] SkillMotions =
        ["DoSkillA", "DoSkillB", "DoSkillC", "DoSkillD", "DoSkillE", "DoSkillA", "DoSkillB", "DoSkillD", "DoSkillE"];

    private readonly List<int> lstSkillNow = [];
    private int currentSkillIdx;
    private int burstCount;

    /// <summary>The next slot, or <see cref="Skill.None"/> for a plain attack.</summary>
    public int GET_ATTACK_SEQUENCE()
    {
        // Built only while empty, so changed slots count only after the list is cleared. With
        // slots 0 and 2 filled it reads -1, -1, 0, 2.
        if (lstSkillNow.Count == 0)
        {
            var filledSlots = Enumerable.Range(0, SkillSlotCount).Where(slot => selectedSkillIdx[slot] != Skill.None);
            lstSkillNow.AddRange([Skill.None, Skill.None, .. filledSlots]);
        }
        if (currentSkillIdx == lstSkillNow.Count) currentSkillIdx = 0;

        var entry = lstSkillNow[currentSkillIdx++];
        CheckSkillHighlight(entry);
        return entry;
    }

    public void HERO_ATTACK_MOTION(int motionIdx) =>
        CharacterAnim.SetTrigger(motionIdx == Skill.None ? "DoAttack" : SkillMotions.ElementAtOrDefault(motionIdx) ?? "");

    public void UpdateCharacterMP()
    {
        kvoCommon.MP = MathF.Min(kvoCommon.MP, kvoCommon.MPMAX_FINAL);
        ShowHeroMp();
    }

    /// <summary>The skill of this turn, paid for; without the MP the turn is a plain attack.</summary>
    private int CastNextSkill()
    {
        var slot = GET_ATTACK_SEQUENCE();
        var skill = slot == Skill.None ? Skill.None : selectedSkillIdx[slot];
        // The motion starts before the MP check, so a skill that cannot be paid for still shows
        // its own motion.
        HERO_ATTACK_MOTION(skill);
        if (skill == Skill.None) return skill;

        var cost = Balance.GetSkillMpCost(skillLv[skill]);
        if (kvoCommon.MP < cost)
        {
            showToast("스킬 MP 부족", "Not enough MP");
            return Skill.None;
        }

        kvoCommon.MP -= cost;
        ShowHeroMp();
        return skill;
    }

    private void PaceNextTurn()
    {
        // The normal pace returns only when no burst turn is left to spend; the roll below can
        // start a full burst again even during one.
        if (!Spend(ref burstCount)) BattlePlayerAPMax = Balance.PlayerAPMax();
        if (!RollsPermille(kvoCommon.EQUIP_ATTR_TINY_BURST)) return;

        burstCount = BurstTurns;
        BattlePlayerAPMax = BurstAP;
    }
}
