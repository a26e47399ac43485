/*
 * Raises the skill levels in skillLv and resets them. PreCheckSkillUpgrade finds the marked slot,
 * CheckSkillUpgradeUI copies that slot's skill and level into fields and fills the offer, and
 * ProcessSkillUpgradeReal pays by that copy and refreshes the displays. ResetDiamonds,
 * StonesHeldOf and Refund serve the masteries as well.
 */
namespace Vurodi.Game;

// Raising a skill's level, and taking all of them back.
public sealed partial class ScenePlayUI
{
    private const int ResetDiamonds = 200;
    private const string ShortOfStonesColor = "[ff3535]";

    private readonly UpgradeOffer skillOffer = new("Skill", LootId.SkillStone);
    private readonly Panel panelSkillReset = new("Panel Skill Reset", Depth.Confirmation);

    /// <summary>
    /// The slot the offer was last opened for, or -1 before the first time. SkillSlotSelect
    /// compares with it to close the offer when that slot is emptied.
    /// </summary>
    private int selectedSkillSlotFrameIdx = -1;
    private int currentSelectedSkillIdx, currentSelectedSkillLv;

    public void TogglePanelSkillUpgrade(bool flag) => Show(skillOffer.Panel, flag);

    public void TogglePanelSkillReset(bool flag) => Show(panelSkillReset, flag);

    public void PreCheckSkillUpgrade()
    {
        var slot = Array.FindLastIndex(togSkillSlotFrame, frame => frame.Value);
        if (slot < 0) Refuse(VOICE_TAG.NEGATIVE, "강화할 스킬을 고르셔요", "No skill is selected");
        else if (selectedSkillIdx[slot] == Skill.None) Refuse(VOICE_TAG.NEGATIVE, "선택한 슬롯이 비어있음", "Selected slot is empty");
        else
        {
            // Has to be set before the call below, which looks up the skill through it.
            selectedSkillSlotFrameIdx = slot;
            CheckSkillUpgradeUI();
            Play(SFX_TAG.WINDOW_OPEN);
            TogglePanelSkillUpgrade(true);
        }
    }

    public void CheckSkillUpgradeUI()
    {
        // The slot must hold a skill here, since its value is used as an index into skillLv.
        var skill = currentSelectedSkillIdx = selectedSkillIdx[selectedSkillSlotFrameIdx];
        var level = currentSelectedSkillLv = skillLv[skill];
        skillOffer.Show(SkillIcon(skill), Balance.SKILL_NAME(skill), $"Lv.{level}",
            StonesHeldOf(LootId.SkillStone, Balance.GetSkillUpgGemAmount(level)), Balance.GetSkillUpgGoldPrice(level));
    }

    public void ProcessSkillUpgradeReal()
    {
        var stones = Balance.GetSkillUpgGemAmount(currentSelectedSkillLv);
        var gold = Balance.GetSkillUpgGoldPrice(currentSelectedSkillLv);
        if (!HasLoot(LootId.SkillStone, stones, "스킬석이 부족함", "Not enough Skill Stone") || !HasGold(gold)) return;

        Pay(gold, LootId.SkillStone, stones);
        skillLv[currentSelectedSkillIdx]++;
        AddTextItem(Lang.Pick("[00ffea]스킬 강화 완료", "[00ffea]Skill has been upgraded"));
        myAHL.showCoolGoldFX();
        Play(SFX_TAG.GEAR_LEVELUP);
        CheckSkillUI();
        CheckSkillHUDUI();
        // Renews the copied level, by which the next click is priced. After a rise from 4 to 5,
        // the next one is thus charged as from 5.
        CheckSkillUpgradeUI();
    }

    public void ProcessSkillReset()
    {
        if (!SpendDiamond(ResetDiamonds, isUnlockOnly: false)) return;

        // Skills start at level 1, so a skill at level 4 is refunded for 3 raises. Masteries start
        // at 0 and pass their level unchanged. The sum must be taken before the levels are
        // overwritten.
        Refund(LootId.SkillStone, skillLv.Sum(level => Balance.GetSkillUpgGemReturn(level - 1)));
        Array.Fill(skillLv, 1);
        AddTextItem(Lang.Pick("[00ffea]스킬 초기화 완료", "[00ffea]Skill has been reset"));
        TogglePanelSkillReset(false);
        TogglePanelSkillUpgrade(false);
        CheckSkillUI();
        CheckSkillHUDUI();
    }

    private string StonesHeldOf(int lootId, int needed) => HeldOfNeeded(GetLootAmount(lootId), needed, ShortOfStonesColor);

    /// <summary>
    /// A sum of zero or less leaves the inventory alone.
    /// </summary>
    private void Refund(int lootId, int amount)
    {
        if (amount > 0) AddLootToInvenR(lootId, amount);
    }
}
