/*
 * Holds the widgets of an upgrade popup and nothing of its rules. Layout arranges them when the
 * scene's interface is built, and Show then rewrites icon and texts for each choice. Checking
 * levels, stones and gold, and paying, is left to ScenePlayUI.
 */
namespace Vurodi.Game;

/// <summary>The popup that offers a skill or a mastery its next level, for stones and gold.</summary>
internal sealed class UpgradeOffer(string kind, int lootId)
{
    private readonly Sprite icon = new();
    private readonly Label name = Text(Styles.Heading);
    private readonly Label level = Text(Styles.Value with { Color = Palette.Gold });
    private readonly Label stones = Text(Styles.Value);
    private readonly Label price = Text(Styles.Value with { Color = Palette.Gold });

    public Panel Panel { get; } = new($"Panel {kind} Upgrade", Depth.Popup);

    /// <summary>
    /// Public so that the mastery code can switch it off at the highest level.
    /// </summary>
    public Button Confirm { get; } = Clickable($"Sprite {kind} Upgrade Confirm");

    public void Show(string sprite, string title, string levelText, string stonesText, int gold)
    {
        icon.SpriteName = sprite;
        name.Text = title;
        level.Text = levelText;
        stones.Text = stonesText;
        price.Text = $"{gold:N0}";
    }

    /// <summary>
    /// The effect label belongs to the caller: masteries pass one whose text changes with the
    /// choice, skills a fixed caption. The stone picture comes from lootId, so the text given to
    /// Show must count that same loot.
    /// </summary>
    public Widget Layout(Label question, Label effect, string lootButton, Label cancel, Label confirm) => Dialog(
        900, 590, title: null, close: null,
        question.Styled(Styles.Heading).Sized(800, 50).At(0, 220),
        Well(800, 170).At(0, 90).With(
            ItemSlot(icon, 140).At(-315, 0),
            name.Left().Sized(290, 48).At(-75, 36), level.Left().Sized(290, 40).At(-75, -20),
            LootSlot(lootId, 72, button: lootButton).At(130, 38), stones.Left().Sized(210, 40).At(282, 38),
            Icon("icon_gold", 60).At(130, -40), price.Left().Sized(210, 40).At(282, -40)),
        effect.Sized(800, 44).At(0, -50),
        TextButton($"Sprite {kind} Upgrade Cancel", cancel, width: 340).At(-207, -183),
        Confirm.Faced(confirm, Tone.Blue, 340).At(207, -183)).At(0, 50);
}
