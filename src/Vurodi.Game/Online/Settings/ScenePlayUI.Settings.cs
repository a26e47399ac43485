/*
 * Holds the settings widgets and brings them into line with kvoCommon whenever the panel is
 * opened. Changes go the other way through the button table, whose handlers write the flags or
 * call SwitchMusic.
 */
namespace Vurodi.Game;

// The settings panel. Its switches act through the button table.
public sealed partial class ScenePlayUI
{
    private readonly Panel panelSetting = new("Panel Setting", Depth.Window);
    private readonly Toggle togSoundOn = Switchable("GO SoundOn");
    private readonly Toggle togSoundOff = Switchable("GO SoundOff");
    private readonly Toggle togBGMOn = Switchable("GO BGMOn");
    private readonly Toggle togBGMOff = Switchable("GO BGMOff");
    /// <summary>
    /// The name's number is the index plus 1, which the button handler takes off again.
    /// </summary>
    private readonly Toggle[] togVisualFX = Many(4, i => Switchable($"Sprite Visual FX {i + 1}"));
    private readonly Label lblUDID = Text(Styles.Small);

    public void TogglePanelSetting(bool flag)
    {
        ShowModal(panelSetting, flag);
        if (flag) FillSettings();
    }

    public void TogglePanelSettingDO() => SlideOutModal(panelSetting);

    public void SwitchMusic(bool on)
    {
        kvoCommon.IS_BGM_ON = on;
        // The call is given no argument, so the flag has to be stored before it.
        sceneStageBGM.CheckSoundOnOff();
    }

    private void FillSettings()
    {
        // With IS_SFX_ON false, just togSoundOff is set to true; its partner is left to the group.
        var state = kvoCommon;
        (state.IS_SFX_ON ? togSoundOn : togSoundOff).Value = true;
        (state.IS_BGM_ON ? togBGMOn : togBGMOff).Value = true;

        // The state says which effects are switched off.
        foreach (var (toggle, isOff) in togVisualFX.Zip([state.FX_BG, state.FX_MENU, state.FX_BONE, state.FX_GOLD]))
            toggle.Value = !isOff;
        lblUDID.Text = $"[FFC300]{Lang.Pick("고유ID", "Account No")}: [00ff00]{Device.UniqueIdentifier}";
    }
}
