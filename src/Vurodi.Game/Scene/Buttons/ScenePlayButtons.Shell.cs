/*
 * Registers the buttons for quitting, cloud recovery, the review and update prompts, events and
 * tabs. BuildTable calls it first; the steps are only stored here, and run later, when OnClick
 * finds the row by its node's name. A name can be registered once in the whole table, since adding
 * it again throws.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayButtons
{
    private static void AddShellButtons(ButtonTable table)
    {
        table.On("Sprite QuitGame").Do(_ => Device.Quit());
        table.On("Sprite BackCancel").Closes(ui => ui.TogglePanelBack(false));

        table.On("Sprite Restore", "Sprite CharName Restore").Sound(SFX_TAG.BUTTON_SUB).Do(ui => ui.TogglePanelRecovery(true));
        table.On("Sprite Recovery Cancel").Sound(SFX_TAG.BUTTON_DENIED).Do(ui => ui.TogglePanelRecovery(false));
        table.On("Sprite Recovery Confirm").Do(_ => KvSocial.LoadFromCloud());

        table.On("Sprite AskReview Now").Do(_ => Device.OpenUrl(MARKET_URL)).Do(ui => ui.TogglePanelAskReview(false));
        table.On("Sprite AskReview Later").Sound(SFX_TAG.BUTTON_DENIED).Do(ui => ui.TogglePanelAskReview(false));
        table.On("Sprite Update Now").Do(_ => Device.OpenUrl(MARKET_URL));

        // A row without steps still counts as found, so OnClick goes on to RaiseNewNotices; a name
        // with no row would return before that.
        table.On("Sprite Menu Event");
        // The step gets the number as the name has it, from 1, so "Sprite Event Item 3" logs 2.
        table.Family("Sprite Event Item", 5).Do((_, number) => Log.Info($"EVENT Clicked {number - 1}"));

        // Toggles switch themselves; the table only adds the sound.
        table.On("Sprite Tab Buff", "Sprite Tab Drill", "Sprite Tab GradeUp", "Sprite Tab Mastery", "Sprite Tab Skill")
            .Sound(SFX_TAG.BUTTON_SUB);
        table.Family("Sprite Battle Mode", 5).Sound(SFX_TAG.BUTTON_SUB);
        table.Family("Sprite Drill Item", 5).Sound(SFX_TAG.BUTTON_SUB);
        table.Family("Sprite InvenL Info", 2).Sound(SFX_TAG.BUTTON_SUB);
        table.Family("Sprite InvenL Tab", 2).Sound(SFX_TAG.BUTTON_SUB);
    }
}
