/*
 * Lays out the settings dialog: two sound cards, the visual effects, two buttons and the account
 * line. The toggles and lblUDID are fields of this class that are only placed and labelled here;
 * FillSettings gives them their values when the panel opens. Presses are found by widget name in
 * the button table.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private const float SettingsWidth = 1060;

    /// <summary>
    /// Caption 3 is also the title of the coupon dialog, so changing that entry changes both.
    /// </summary>
    private void BuildSettings() => AddSlidingPanel(panelSetting, new DtMove_Bottom_Setting(),
        Dialog(1180, 960, SettingsCaption("Settings", 0), "Sprite Setting Close",
            SoundSetting("icon_sound", SettingsCaption("Sound effects", 1), togSoundOn, togSoundOff).At(0, 326),
            SoundSetting("icon_music", SettingsCaption("Music", 2), togBGMOn, togBGMOff).At(0, 196),
            VisualSettings().At(0, -32),
            Row(440,
                SettingsButton("Sprite Coupon", "icon_coupon", SettingsCaption("Coupon", 3), Tone.Green),
                SettingsButton("Sprite Restore", "icon_cloud", SettingsCaption("Restore Data", 4), Tone.Blue)).At(0, -280),
            lblUDID.Sized(SettingsWidth, 40).At(0, -394)).At(0, -30));

    private static Widget SoundSetting(string icon, Label name, Toggle on, Toggle off)
    {
        // FillSettings sets one toggle of a pair and does not clear the other, so it depends on
        // this grouping.
        Toggle.Group(on, off);
        return Card(SettingsWidth, 118).With(
            Icon(icon, 84).At(-460, 0),
            name.Styled(Styles.Heading).Left().Sized(420, 60).At(-190, 0),
            on.Ticked(Caption("On", "켜기", Styles.Value), 190, round: true).At(180, 0),
            off.Ticked(Caption("Off", "끄기", Styles.Value), 190, round: true).At(400, 0));
    }

    private static Button SettingsButton(string name, string icon, Label caption, Tone tone) =>
        Clickable(name).Framed(tone, 400, 110).With(new Amount(icon, caption.Styled(Styles.Button), 360, 64).At(0, 2));

    private Widget VisualSettings()
    {
        // The order must follow togVisualFX and the flags in FillSettings. Zip pairs by position
        // and stops at the shorter list, so a toggle without a caption would be missing with no
        // error.
        Label[] effects =
        [
            SettingsCaption("Background", 6), SettingsCaption("Menu motion", 7),
            SettingsCaption("Bone shards", 8), SettingsCaption("Gold drops", 9),
        ];
        return Card(SettingsWidth, 314).With(
            Heading(SettingsCaption("Visual effects", 5), 900).At(0, 104),
            Table(2, new Vector2(460, 90),
                togVisualFX.Zip(effects, (toggle, name) => toggle.Ticked(name.Styled(Styles.Value), 360))).At(0, -40));
    }

    private Label SettingsCaption(string english, int index) => Caption(english, lang.panelSetting, index);
}
