/*
 * Builds the contents of the loading cover and of the small dialogs, and hangs them hidden on
 * their panels. BuildDialogs runs once from BuildWidgets and settles how each panel opens: the
 * cover appears at once, the popups scale in, and the recovery dialog slides. The buttons get
 * their names and captions here, but no click handlers. Captions pair an English text with an
 * index into a language table, so the indices must follow that table's order.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private void BuildDialogs()
    {
        AddPanel(panelLoading, LoadingCover());
        AddPopup(panelBack, ExitDialog());
        // The slide's closing toggle hides panelRecovery, so this pair must stay together. Adding
        // it also parks the panel at Y = -1400, ready for its first showing.
        AddSlidingPanel(panelRecovery, new DtMove_Bottom_Recovery(), RecoveryDialog());
        AddPopup(panelForceUpdate, UpdateDialog(lang));
        AddPopup(panelAskReview, ReviewDialog());
    }

    /// <summary>
    /// Static, with the language passed in, so that the dialog can be built without a ScenePlayUI.
    /// It offers one button and no way to decline.
    /// </summary>
    internal static Widget UpdateDialog(ScenePlayLang lang) => Question("icon_update",
        Caption("Update", lang.panelUpdate, 0),
        Caption("A new version of Vurodi is ready!", lang.panelUpdate, 1),
        TextButton("Sprite Update Now", Caption("Download", lang.panelUpdate, 2), Tone.Red));

    private Widget LoadingCover()
    {
        var coin = Icon("icon_gold", 96).At(0, 50);
        // Only the width changes, from 1 down to 0.1 and back at half a second each way, which
        // makes the flat coin seem to spin.
        Tween.Run(coin, 0.5f, t => coin.Scale = new Vector2(1 - 0.9f * t, 1)).Eased(Ease.InOutSine).BackAndForth();
        var caption = Caption("Processing data", lang.scenePlayHud, 26, Styles.Heading).Sized(560, 56);
        return Group(Veil(), coin, Strip(760, 70).At(0, -50).With(caption));
    }

    private Widget ExitDialog() => Question("icon_exit",
        Caption("Leave the game?", lang.panelGameOver, 3),
        explanation: null,
        TextButton("Sprite BackCancel", Caption("Cancel", lang.panelGameOver, 4)),
        TextButton("Sprite QuitGame", Caption("Quit", lang.panelGameOver, 5), Tone.Red));

    private Widget RecoveryDialog() => Question("icon_cloud",
        Caption("Really overwrite your progress?", lang.panelRecovery, 1),
        Caption("[Warning] The saved copy replaces everything you have now.", lang.panelRecovery, 0).Colored(Palette.Bad).Top(),
        TextButton("Sprite Recovery Cancel", Caption("Cancel", lang.panelRecovery, 4)),
        TextButton("Sprite Recovery Confirm", Caption("Restore", lang.panelRecovery, 3), Tone.Red))
        .With(Note(Caption("※ Use this only after a reset, or on a new computer.", lang.panelRecovery, 2), 1020).At(0, -40));

    private Widget ReviewDialog() => Question("icon_heart",
        Caption("Hello from the makers of Vurodi!", lang.panelAskReview, 0),
        Caption("[ffbf94]Thank you for playing.\n[bcff00]A line or two of review would make our day.", lang.panelAskReview, 1),
        TextButton("Sprite AskReview Later", Caption("Later", lang.panelAskReview, 2)),
        TextButton("Sprite AskReview Now", Caption("Write a review", lang.panelAskReview, 3), Tone.Red));
}
