/*
 * Copies the hero's selected skills into two sets of widgets, one on the main screen and one in
 * the skills panel. CheckSkillHUDUI writes both in one pass, so they cannot differ after it. It
 * must be called again whenever the hero, the selection or a skill level changes.
 */
namespace Vurodi.Game;

// The four skill slots, on the main screen and in the skills panel alike.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Sets the length of all the slot arrays, so selectedSkillIdx may not hold more entries than
    /// this.
    /// </summary>
    private const int SkillSlotCount = 4;
    private const string EmptySkillIcon = "rect_padlock";

    private readonly Sprite[] sprSkillIconHUD = Many(SkillSlotCount, () => new Sprite());
    private readonly Sprite[] sprSkillSlotIcon = Many(SkillSlotCount, () => new Sprite());
    private readonly Sprite[] goSkillHighlightHUD = Many(SkillSlotCount, () => Frame("selection", 164, 164).Hidden());
    private readonly Label[] lblSkillLvHUD = Texts(SkillSlotCount, Styles.SmallOutlined);
    private readonly Label[] lblSkillSlotLv = Texts(SkillSlotCount, Styles.SmallOutlined);
    private readonly Label[] lblSkillSlotName = Texts(SkillSlotCount, Styles.Value);
    private readonly Label[] lblSkillSlotEffect = Texts(SkillSlotCount, Styles.Small);
    private readonly Label[] lblSkillSlotCost = Texts(SkillSlotCount, Styles.Small with { Color = Palette.Mp });

    /// <summary>The number that the current hero's skill icons are named with.</summary>
    private int SkillIconPrefix => OfHero(2, 1, 3);

    public void CheckSkillHUDUI()
    {
        foreach (var (slot, skill) in selectedSkillIdx.Index())
        {
            // A negative index marks an empty slot. It must be tested before skill is used as an
            // index, as each line below does.
            var isEmpty = skill < 0;
            sprSkillIconHUD[slot].SpriteName = sprSkillSlotIcon[slot].SpriteName = isEmpty ? EmptySkillIcon : SkillIcon(skill);
            // A skill below level 1 shows no level, though its name, cost and effect still appear.
            lblSkillLvHUD[slot].Text = lblSkillSlotLv[slot].Text = isEmpty || skillLv[skill] < 1 ? "" : $"Lv.{skillLv[skill]}";
            lblSkillSlotCost[slot].Text = isEmpty ? "" : $"{Balance.GetSkillMpCost(skillLv[skill]):N0} MP";
            lblSkillSlotName[slot].Text = isEmpty ? Lang.Pick("미선택", "None") : Balance.SKILL_NAME(skill);
            lblSkillSlotEffect[slot].Text = isEmpty ? Lang.Pick("스킬을 지정하세요", "No skill selected") : SkillEffect(skill);
        }
    }

    /// <summary>
    /// Skills count from 0 but icon names from 1: with prefix 2, skill 3 gives "2_Skill_4".
    /// </summary>
    private string SkillIcon(int skill) => $"{SkillIconPrefix}_Skill_{skill + 1}";

    /// <summary>
    /// The effect text is a format string, in which {0} stands for the first stat and {1} for the
    /// second.
    /// </summary>
    private string SkillEffect(int skill) =>
        string.Format(Balance.SKILL_EFFECT(skill), Balance.GetSkillStat1(HeroIdx, skill), Balance.GetSkillStat2(HeroIdx, skill));
}
