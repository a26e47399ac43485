/*
 * Wires the postbox's buttons to ScenePlayUI: one opens it, one closes it, and one closes it and
 * then takes all mail.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayButtons
{
    private static void AddPostboxButtons(ButtonTable table)
    {
        table.On("Sprite Menu Postbox").Opens(ui => ui.TogglePanelPostbox(true)).Do(ui => ui.FollowGuideIntoPostbox());
        table.On("Sprite Postbox Close").Closes(ui => ui.TogglePanelPostboxDO());
        table.On("Sprite Postbox Open").Sound(SFX_TAG.GOLD_EARN).Do(ui => ui.TogglePanelPostboxDO())
            .Guide(1).Do(ui => ui.ReceiveAllMail());
    }
}
