/*
 * Builds the skill window with its two tabs, skills and masteries, and the popups that belong to
 * it. BuildGrowth is the way in and also builds the hero panels. SkillPage arranges the slots and
 * the skill pool from widgets held as fields, which the skill logic fills later. SkillCaption and
 * ResetDialog are shared with the mastery layout.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private void BuildGrowth()
    {
        BuildSkills();
        BuildHeroPanel();
        BuildHeroSelect();
    }

    private void BuildSkills()
    {
        // Both pages are made first because each is used twice: as a child of the panel and as the
        // content its tab switches.
        var (skills, masteries) = (SkillPage(), MasteryPage());
        AddSlidingPanel(panelSkills, new DtMove_Bottom_Skills(), Dialog(1530, 1100, title: null, close: null).At(-44, -62),
            skills, masteries,
            TabBar(1380,
                Switchable("Sprite Tab Skill").Tab(SkillCaption("Skills", 0), 300, skills),
                Switchable("Sprite Tab Mastery").Tab(SkillCaption("Masteries", 1), 300, masteries)).At(-70, 418),
            CloseButton("Sprite Skills Close").At(685, 452));
        BuildSkillPopups();
        BuildMasteryPopups();
    }

    // The offer brings no veil, so that the panel's close button stays within reach.
    private void BuildSkillPopups()
    {
        AddPopup(skillOffer.Panel, skillOffer.Layout(
            SkillCaption("Upgrade this skill?", 29), SkillCaption("Its damage and its chances will grow", 30),
            "Sprite Skill Loot 5", SkillCaption("Cancel", 31), SkillCaption("Upgrade", 32)));
        AddPopup(panelSkillReset, ResetDialog("Skill", LootId.SkillStone,
            "Reset all skills for diamonds?", "Every Skill Stone spent comes back", firstCaption: 33));
    }

    /// <summary>
    /// The index points into lang.panelSkill, so the English text and the entry must say the same
    /// thing. Skills and masteries draw on this one list, so a new caption needs an index that
    /// neither uses yet.
    /// </summary>
    private Label SkillCaption(string english, int index, TextStyle? style = null) =>
        Caption(english, lang.panelSkill, index, style);

    /// <summary>
    /// Takes three captions in a row, for question, explanation and cancel: 33 to 35 for skills, 36
    /// to 38 for masteries. The kind becomes part of the button names, as in "Sprite Skill Reset
    /// Confirm". The price shown is the same constant that both resets charge.
    /// </summary>
    private Widget ResetDialog(string kind, int lootId, string question, string explanation, int firstCaption) => Question(
        LootIcon(lootId), SkillCaption(question, firstCaption), SkillCaption(explanation, firstCaption + 1),
        TextButton($"Sprite {kind} Reset Cancel", SkillCaption("Cancel", firstCaption + 2), height: 124),
        PriceButton($"Sprite {kind} Reset Confirm", Caption("Reset", "초기화"), "icon_diamond", Number(ResetDiamonds), Tone.Red));

    private Widget SkillPage()
    {
        const string Hint = "※ Click an icon to choose or remove a skill; click a description to pick it for an upgrade";
        Toggle.Group(togSkillSlotFrame);
        return Group(
            SkillCaption("Chosen skills", 2, Styles.Muted).Left().Sized(700, 30).At(-400, 360),
            SkillCaption("All skills", 3, Styles.Muted).Left().Sized(500, 30).At(322, 360),
            Column(178, Many(SkillSlotCount, SkillSlot)).At(-360, -7),
            Table(3, new Vector2(208, 240), Many(Skill.Count, PoolSkill)).At(366, -12),
            TextButton("Sprite Skill Reset", SkillCaption("Reset", 27), width: 220).At(-645, -451),
            TextButton("Sprite Skill Upg", SkillCaption("Skill Enhance", 26), Tone.Blue, 330).At(-353, -451),
            TextButton("Sprite Skill Confirm", Caption("Done", "확인"), Tone.Red).At(520, -451),
            Note(SkillCaption(Hint, 28), 1400).At(-44, -550));
    }

    /// <summary>
    /// A slot has two separate click targets: the icon, which empties the slot, and the wide frame,
    /// a toggle that picks the slot for an upgrade. They must not overlap: the icon ends at -320 +
    /// 80 = -240 and the frame begins at 85 - 315 = -230.
    /// </summary>
    private Widget SkillSlot(int slot)
    {
        var frame = togSkillSlotFrame[slot];
        return Group(
            ItemSlot(sprSkillSlotIcon[slot], 160, lblSkillSlotLv[slot], $"Sprite Skill Slot {slot + 1}").At(-320, 0),
            frame.Sized(630, 170).At(85, 0).With(
                Card(630, 170), frame.Reveals(Frame("card_lit", 630, 170)),
                lblSkillSlotName[slot].Left().Sized(400, 40).At(-90, 50),
                lblSkillSlotCost[slot].Right().Sized(170, 40).At(205, 50),
                lblSkillSlotEffect[slot].Left().Sized(580, 90).At(0, -22)));
    }

    /// <summary>
    /// The lock cover comes last so that it lies over icon and texts. Its level is written once,
    /// here, by the formula that CheckSkillUI uses for locking: skill 3 shows Lv.15. The tile
    /// itself is not disabled by the lock, so a click still reaches SkillPoolSelect, which answers
    /// with a message.
    /// </summary>
    private Button PoolSkill(int skill) => Clickable($"Sprite Skill {skill + 1}").Sized(200, 230).With(
        Card(200, 230),
        ItemSlot(sprSkillPoolIcon[skill], 140, lblSkillPoolLv[skill]).At(0, 34),
        lblSkillPoolName[skill].Sized(180, 32).At(0, -56),
        lblSkillPoolCost[skill].Sized(180, 32).At(0, -88),
        goSkillPoolLimit[skill].With(
            new Box { CornerRadius = 10 }.Sized(192, 222).Colored(Palette.Night.WithAlpha(0.72f)),
            new Amount("icon_lock", Text(Styles.Outlined, $"Lv.{LevelsPerSkill * skill}"), 170, 52).At(0, 34)));
}
