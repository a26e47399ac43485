/*
 * Shows the help centre as a column of cards, one for each entry of HelpTopics. BuildHelp has
 * HelpTopic make a card from an entry's index, and that index also selects the captions in
 * lang.panelHint, so the two lists must keep the same order.
 */
namespace Vurodi.Game;

// The help centre.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// An entry's place decides its captions: Smelt, at 1, uses 3 and 4. Inserting a topic shifts
    /// the captions of those after it.
    /// </summary>
    private static readonly (string Icon, string Title, string Text)[] HelpTopics =
    [
        ("icon_anvil", "Enhance",
            "Enhance gems raise the quality of worn gear. An attempt can fail, and from +5 on a failure may lower the gear or "
            + "destroy it. A potion improves your chance, and powder keeps the gear whole."),
        ("icon_smelt", "Smelt", "Smelt gems raise the total of a gear's primary stats, and share it out among them at random. "
            + "A safe smelt makes sure that the stat you choose goes up."),
        ("icon_magic", "Magic Boost",
            "Magic gems cast magic on a gear. Each part of your gear boosts a combat stat of its own by a percentage."),
        ("icon_temple", "Temple",
            "Jewels, found in dungeons, work while they are set in the temple, and each kind raises one of your hero's stats. "
            + "Fuse small jewels into a greater one, and upgrade the temple to open more slots."),
        ("icon_drill", "Drill",
            "Drilling raises your hero's base stats. Choose the stat to improve and begin: the points fall at random."),
    ];

    private readonly Panel panelHelp = new("Panel Help", Depth.Window);

    public void TogglePanelHelp(bool flag) => ShowPlainPanel(panelHelp, flag);

    /// <summary>
    /// Five cards of 182, set 192 apart, take 950 of the dialog's 1100. A sixth would need 1142 and
    /// no longer fit.
    /// </summary>
    private void BuildHelp() => AddSlidingPanel(panelHelp, new DtMove_Top_Help(), Veil(0),
        Dialog(1900, 1100, Caption("Help Center", lang.panelHint, 0), "Sprite Help Close",
            Column(192, Many(HelpTopics.Length, HelpTopic)).At(0, -22)).At(0, -50));

    private Widget HelpTopic(int index)
    {
        var (icon, title, text) = HelpTopics[index];
        // Caption 0 is the dialog's title, so titles here fall on odd numbers and texts on even
        // ones.
        return Card(1780, 182).With(
            ItemSlot(new Sprite(icon), 146).At(-798, 0),
            Caption(title, lang.panelHint, 2 * index + 1, Styles.Heading).Left().Sized(1560, 46).At(84, 54),
            Caption(text, lang.panelHint, 2 * index + 2, Styles.Body with { Size = 28 })
                .Left().Top().Wrapped().Sized(1560, 106).At(84, -28));
    }
}
