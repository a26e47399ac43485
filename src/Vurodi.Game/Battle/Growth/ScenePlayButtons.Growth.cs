/*
 * Registers the buttons of the skill, mastery and hero panels in the shared ButtonTable. Each
 * entry ties a sprite name to calls on the ScenePlayUI it is handed, with optional sounds, guide
 * steps and level gates. The names must match those given to the widgets, since the name is the
 * only link between the two. Nothing here checks costs or state; that is left to the methods
 * called.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayButtons
{
    /// <summary>
    /// Levels handed to LevelGate: the first for both grade-up buttons, the second for the mastery
    /// slots and the opening of the mastery reset.
    /// </summary>
    private const int GradeUpLevel = 15, MasteryLevel = 24;

    private static void AddGrowthButtons(ButtonTable table)
    {
        AddSkillButtons(table);
        AddMasteryButtons(table);
        AddHeroButtons(table);
    }

    private static void AddSkillButtons(ButtonTable table)
    {
        table.On("Sprite Menu Skill").Guide(12, (13, 13), (14, 14))
            .Opens(ui => ui.TogglePanelSkills(true)).Do(ui => ui.EnableSkillNButton(false));
        table.On("Sprite Skill Confirm").Closes(ui => ui.TogglePanelSkillsDO());
        table.On("Sprite Skills Close").Guide(17).Closes(ui => ui.TogglePanelSkillsDO());
        // Family numbers start at 1 and the game's indexes at 0, hence number - 1 here and in the
        // other families: button 9 selects skill 8.
        table.Family("Sprite Skill", Skill.Count).Guide(13, (14, 14)).Do((ui, number) => ui.SkillPoolSelect(number - 1));
        table.Family("Sprite Skill Slot", 4).Do((ui, number) => ui.SkillSlotSelect(number - 1));
        // The frames have a sound and guide steps but no action; selecting a slot belongs to the
        // family above.
        table.Family("Sprite Skill Slot Frame", 4).Sound(SFX_TAG.EQUIP_BOTTOM_WRIST).Guide(14, (15, 15));
        table.On("Sprite Skill Upg").Guide(15).Do(ui => ui.PreCheckSkillUpgrade());
        // Has no Closes of its own, unlike Cancel, so this entry leaves closing the panel to the
        // method it calls.
        table.On("Sprite Skill Upgrade Confirm").Guide(16).Do(ui => ui.ProcessSkillUpgradeReal());
        table.On("Sprite Skill Upgrade Cancel").Closes(ui => ui.TogglePanelSkillUpgrade(false));
        table.On("Sprite Skill Reset").Opens(ui => ui.TogglePanelSkillReset(true));
        table.On("Sprite Skill Reset Cancel").Closes(ui => ui.TogglePanelSkillReset(false));
        table.On("Sprite Skill Reset Confirm").Do(ui => ui.ProcessSkillReset());
    }

    private static void AddMasteryButtons(ButtonTable table)
    {
        table.Family("Sprite Mastery", Mastery.Count).LevelGate(MasteryLevel)
            .Do((ui, number) => ui.MasterySlotSelect(number - 1));
        table.On("Sprite Mastery Upgrade Confirm").Do(ui => ui.ProcessMasteryUpgrade());
        table.On("Sprite Mastery Upgrade Cancel").Closes(ui => ui.TogglePanelMasteryUpgrade(false));
        table.On("Sprite Mastery Reset").LevelGate(MasteryLevel).Opens(ui => ui.TogglePanelMasteryReset(true));
        table.On("Sprite Mastery Reset Cancel").Closes(ui => ui.TogglePanelMasteryReset(false));
        table.On("Sprite Mastery Reset Confirm").Do(ui => ui.ProcessMasteryReset());
    }

    private static void AddHeroButtons(ButtonTable table)
    {
        table.On("Sprite Menu Hero").Guide(18, (19, 19)).Opens(ui => ui.TogglePanelHero(true));
        table.On("Sprite Hero Close").Guide(20).Closes(ui => ui.TogglePanelHeroDO());
        // Serves two sets of buttons, on the drill page and in the report, because both carry
        // these names. Numbers 1 to 3 become ShortDrill, LongDrill and DiamondDrill, so their
        // order must stay in step with those constants.
        table.Family("Sprite Hero Drill Confirm", 3).Sound(SFX_TAG.BUTTON_SUB).Do((ui, number) => ui.DoDrill(number - 1));
        table.On("Sprite Hero Drill Result Close").Guide(19).Closes(ui => ui.TogglePanelHeroDrillResult(false));
        // Both grade-up buttons share one method, and the flag picks the item that is spent.
        table.On("Sprite Hero GradeUp Confirm").LevelGate(GradeUpLevel).Do(ui => ui.HeroDrillStarUp(isHeroGem: true));
        table.On("Sprite Hero GradeUp2 Confirm").LevelGate(GradeUpLevel).Do(ui => ui.HeroDrillStarUp(isHeroGem: false));

        table.On("Sprite Profile Frame").Opens(ui => ui.TogglePanelHeroSelect(true));
        table.Family("Sprite Hero Select", Hero.Count)
            .Do((ui, number) => ui.CharacterSelect(number - 1)).Sound(SFX_TAG.BUTTON_CONFIRM);
        // Closes the panel and confirms the choice, where Close below only closes it.
        table.On("Sprite Select Confirm").Closes(ui => ui.TogglePanelHeroSelectDO()).Do(ui => ui.CharacterSelectConfirm());
        table.On("Sprite Select Close").Closes(ui => ui.TogglePanelHeroSelectDO());
    }
}
