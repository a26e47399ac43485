/*
 * Binds the names of the online buttons to what a press does, as entries in a shared ButtonTable.
 * AddOnlineButtons enters the general ones and then passes the same table to AddSettingsButtons.
 * The handlers act on the ScenePlayUI they are given and keep no state here. A name must equal the
 * one its widget gets where the panel is built, or the press finds no entry.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayButtons
{
    /// <summary>What each row of the buff panel offers.</summary>
    private static AdPlacement BuffPlacement(int row) => row switch
    {
        1 => AdPlacement.FreeGems,
        2 => AdPlacement.ExpBuff,
        3 => AdPlacement.GoldBuff,
        4 => AdPlacement.DungeonTicket,
        _ => AdPlacement.WorldBossTicket,
    };

    private static void AddOnlineButtons(ButtonTable table)
    {
        table.On("Sprite CharName Frame").Do(ui => ui.ShowTouchScreenKeyboard());
        table.On("Sprite CharName OK").Sound(SFX_TAG.BUTTON_CONFIRM).Do(ui => ui.DoCharNameOK());

        table.On("Sprite Menu Rank").Opens(ui => ui.TogglePanelRank(true));
        table.On("Sprite Rank Close").Closes(ui => ui.TogglePanelRank(false));
        table.On("Sprite Battle WorldBoss Rank").Opens(ui => ui.TogglePanelRankWorldBoss(true));
        table.On("Sprite Rank WorldBoss Close").Closes(ui => ui.TogglePanelRankWorldBoss(false));

        table.On("Sprite Menu Buff").Opens(ui => ui.TogglePanelBuff(true));
        table.On("Sprite Menu Buff Close").Closes(ui => ui.TogglePanelBuff(false));
        table.On("Sprite Menu Free Gems").Opens(ui => ui.TogglePanelGemsFree(true));
        table.On("Sprite Menu Free Gems Close").Closes(ui => ui.TogglePanelGemsFree(false));
        // Rows count from 1, and BuffPlacement names 1 to 4, so row 5 falls to its default, the
        // world-boss ticket.
        table.Family("Sprite Buff Buy", 5).Sound(SFX_TAG.WINDOW_OPEN).Do((_, row) => AppodealManager.Offer(BuffPlacement(row)));

        table.On("Sprite Menu Help").Opens(ui => ui.TogglePanelHelp(true));
        table.On("Sprite Help Close").Closes(ui => ui.TogglePanelHelp(false));
        AddSettingsButtons(table);
    }

    private static void AddSettingsButtons(ButtonTable table)
    {
        table.On("Sprite Menu Setting").Opens(ui => ui.TogglePanelSetting(true));
        // This closes through SlideOutModal, unlike the rank panels, whose close buttons pass
        // false to their toggle.
        table.On("Sprite Setting Close").Closes(ui => ui.TogglePanelSettingDO());
        // On and off are separate buttons that each write a fixed value, so pressing the one
        // already chosen leaves the setting as it was.
        table.On("GO SoundOn").Sound(SFX_TAG.BUTTON_SUB).Do(ui => ui.kvoCommon.IS_SFX_ON = true);
        table.On("GO SoundOff").Sound(SFX_TAG.BUTTON_SUB).Do(ui => ui.kvoCommon.IS_SFX_ON = false);
        // Music needs more than the flag: SwitchMusic also makes sceneStageBGM check it again.
        table.On("GO BGMOn").Sound(SFX_TAG.BUTTON_SUB).Do(ui => ui.SwitchMusic(true));
        table.On("GO BGMOff").Sound(SFX_TAG.BUTTON_SUB).Do(ui => ui.SwitchMusic(false));
        // Widgets are numbered from 1 and effects from 0, so "Sprite Visual FX 3" calls
        // SetVisualFX(2), the one labelled "Bone shards".
        table.Family("Sprite Visual FX", 4).Sound(SFX_TAG.BUTTON_SUB).Do((ui, number) => ui.SetVisualFX(number - 1));

        table.On("Sprite Coupon").Do(ui => ui.isCouponCode = true).Opens(ui => ui.TogglePanelCoupon(true));
        table.On("Sprite Coupon Frame").Sound(SFX_TAG.EQUIP_BOOTS_GLOVES).Do(ui => ui.ShowTouchScreenKeyboard());
        table.On("Sprite CouponCode OK").Do(ui => ui.CouponEnter());
        table.On("Sprite Coupon Close").Closes(ui => ui.TogglePanelCouponDO());
    }
}
