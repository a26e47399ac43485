/*
 * Manages the skill window and the slots in selectedSkillIdx. A pool skill goes into the first
 * empty slot and a click on a slot's icon empties it; both write through PutInSlot, which also
 * refreshes the HUD. CheckSkillUI updates the pool and its locks, and TogglePanelSkills runs it on
 * opening, before SkillPoolSelect relies on those locks.
 */
namespace Vurodi.Game;

// Choosing the four skills of the rotation.
public sealed partial class ScenePlayUI
{
    private const int LevelsPerSkill = 5;

    private readonly Panel panelSkills = new("Panel Skills", Depth.Window);
    private readonly Sprite[] sprSkillPoolIcon = Many(Skill.Count, () => new Sprite());
    private readonly Label[] lblSkillPoolName = Texts(Skill.Count, Styles.Small);
    private readonly Label[] lblSkillPoolLv = Texts(Skill.Count, Styles.Small);
    private readonly Label[] lblSkillPoolCost = Texts(Skill.Count, Styles.Small with { Color = Palette.Mp });
    private readonly Widget[] goSkillPoolLimit = Many(Skill.Count, () => new Widget());
    private readonly Toggle[] togSkillSlotFrame =
        Many(SkillSlotCount, slot => Switchable($"Sprite Skill Slot Frame {slot + 1}"));
    /// <summary>
    /// Until CheckSkillUI has looked at the hero's level, all but the first skill count as locked.
    /// </summary>
    private readonly bool[] isSkillPoolLocked = Many(Skill.Count, skill => skill > 0);

    public void TogglePanelSkills(bool flag)
    {
        if (flag)
        {
            // Both pages are refreshed, whichever tab is in front, since switching tabs only
            // reveals a page.
            CheckSkillUI();
            CheckMasteryUI();
        }
        else TogglePanelSkillUpgrade(false);
        TogglePanellls(flag);
    }

    public void TogglePanellls(bool flag) => ShowModal(panelSkills, flag);

    /// <summary>
    /// Unlike TogglePanelSkills(false), this way of closing also empties lstSkillNow and sets
    /// currentSkillIdx back to zero.
    /// </summary>
    public void TogglePanelSkillsDO()
    {
        lstSkillNow.Clear();
        currentSkillIdx = 0;
        TogglePanelSkillUpgrade(false);
        SlideOutModal(panelSkills);
    }

    public void CheckSkillUI()
    {
        foreach (var (skill, level) in skillLv.Index())
        {
            sprSkillPoolIcon[skill].SpriteName = SkillIcon(skill);
            lblSkillPoolName[skill].Text = Balance.SKILL_NAME(skill);
            lblSkillPoolLv[skill].Text = $"Lv.{level}";
            lblSkillPoolCost[skill].Text = $"{Balance.GetSkillMpCost(level):N0} MP";
            // Skill 3 needs level 15: it is locked at 14 and open at 15. Skill 0 needs level 0.
            isSkillPoolLocked[skill] = kvoCommon.HeroLevel < LevelsPerSkill * skill;
            goSkillPoolLimit[skill].SetActive(isSkillPoolLocked[skill]);
        }
    }

    public void SkillSlotSelect(int slotIdx)
    {
        if (selectedSkillIdx[slotIdx] == Skill.None)
        {
            Refuse(SFX_TAG.BUTTON_DENIED, "선택된 스킬 없음", "Slot is empty");
            return;
        }

        // An offer left open for an emptied slot would take Skill.None for a skill index at its
        // next refresh.
        if (slotIdx == selectedSkillSlotFrameIdx) TogglePanelSkillUpgrade(false);
        PutInSlot(slotIdx, Skill.None, SFX_TAG.EQUIP_PENDANT_RING);
    }

    public void SkillPoolSelect(int poolIdx)
    {
        // Finds the lowest empty slot, or -1 when all are taken. That case is tested last, so a
        // locked or already assigned skill gets its own message even when the slots are full.
        var slot = Array.IndexOf(selectedSkillIdx, Skill.None);
        if (isSkillPoolLocked[poolIdx]) Refuse(SFX_TAG.BUTTON_DENIED, "잠금된 스킬임", "This skill is locked");
        else if (selectedSkillIdx.Contains(poolIdx)) Refuse(VOICE_TAG.NEGATIVE, "이미 사용중인 스킬임", "It is already assigned");
        else if (slot < 0) Refuse(VOICE_TAG.NEGATIVE, "선택할 슬롯을 먼저 비우세요", "Empty the slot first");
        else PutInSlot(slot, poolIdx, SFX_TAG.EQUIP_BELT_SHOULDER);
    }

    /// <summary>
    /// An index that matches no slot, such as -1, turns every highlight off.
    /// </summary>
    public void CheckSkillHighlight(int highlightIdx)
    {
        foreach (var (slot, highlight) in goSkillHighlightHUD.Index()) highlight.SetActive(slot == highlightIdx);
    }

    private void PutInSlot(int slot, int skill, SFX_TAG sound)
    {
        selectedSkillIdx[slot] = skill;
        Play(sound);
        CheckSkillHUDUI();
    }
}
