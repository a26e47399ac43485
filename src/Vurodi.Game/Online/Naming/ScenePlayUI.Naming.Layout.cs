namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private void BuildNaming() => AddSlidingPanel(panelUsername, new DtMove_Bottom_Username(), NamingDialog());

    private Widget NamingDialog() => Dialog(1160, 660, title: null, close: null,
        Icon("medallion", 190).At(0, 316).With(Icon("icon_hero", 116)),
        Caption("What shall we call you?", lang.panelUsername, 0, Styles.Title).Sized(1000, 70).At(0, 170),
        TypingLine("Sprite CharName Frame", lblCharNameNow, confirm: "Sprite CharName OK", 820).At(0, 50),
        Note(Caption("※ 3 to 12 letters, digits or Hangul syllables", lang.panelUsername, 2), 1040).At(0, -44),
        Note(Caption("※ Played before? Restore Data brings your progress back", lang.panelUsername, 3), 1040).At(0, -88),

        // Settings wait for the end of the guide, and a name taken now would never be given back.
        Row(440,
            SettingsButton("Sprite CharName Restore", "icon_cloud", SettingsCaption("Restore Data", 4), Tone.Blue),
            TextButton("Sprite CharName OK", Caption("Create", lang.panelUsername, 1), Tone.Red, 400, 110)).At(0, -210));

    /// <summary>A field in a frame that gives it the keyboard. Enter does what a click on the confirming button does.</summary>
    private Button TypingLine(string frame, TextField field, string confirm, float width)
    {
        field.Submitted += () => uiRoot.Find(confirm)!.GetComponent<ScenePlayButtons>()!.OnClick();
        return Clickable(frame).Sized(width, 110).With(Frame("plate", width, 110), field.Sized(width - 60, 80));
    }
}
