/*
 * Binds battle button names to ScenePlayUI calls; a name must match the one its button has in the
 * layout, as with Sprite GameOver Confirm.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayButtons
{
    private static void AddBattleButtons(ButtonTable table)
    {
        table.On("Sprite BossChallenge").Guide(21).Sound(SFX_TAG.BUTTON_SUB).Do(ui => ui.ProcessBossChallenge());
        table.On("Sprite Stage Backward").Do(ui => ui.ProcessStageBackwardForward(isBackward: true));
        table.On("Sprite Stage Forward").Do(ui => ui.ProcessStageBackwardForward(isBackward: false));
        table.On("Sprite GameOver Confirm").Sound(SFX_TAG.BUTTON_SUB).Do(ui => ui.TogglePanelGameOverDO());
    }
}
