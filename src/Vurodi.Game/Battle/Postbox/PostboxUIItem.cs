/*
 * Shows one mail as a card with icon, message, amount and sender, filled by SetItemDetails.
 */
namespace Vurodi.Game;

/// <summary>One mail in the postbox.</summary>
public sealed class PostboxUIItem : Widget
{
    /// <summary>
    /// The postbox's grid takes its cell width from this as well.
    /// </summary>
    public const float RowWidth = 1300;

    private readonly Sprite sprItemIcon = new();
    private readonly Label lblItemMessage = Text(Styles.Body with { Size = 28, LineSpacing = 1.4f });
    private readonly Label lblItemAmount = Text(Styles.Value with { Size = 28, LineSpacing = 1.4f });
    private readonly Label lblItemSender = Text(Styles.Small with { LineSpacing = 1.5f });

    public PostboxUIItem() => Add(Card(RowWidth, 134)).With(
        ItemSlot(sprItemIcon, 108).At(-580, 0),
        lblItemMessage.Left().Sized(680, 110).At(-166, 0),
        lblItemAmount.Sized(220, 110).At(300, 0),
        lblItemSender.Sized(210, 110).At(526, 0));

    public void SetItemDetails(int itemType, int itemAmount, string prefix)
    {
        // A type outside 0 to LootId.Diamond gets no icon or name, so the message is the prefix
        // alone. An amount of 0 leaves its label blank.
        var isKnown = itemType is >= 0 and <= LootId.Diamond;
        sprItemIcon.SpriteName = isKnown ? LootIcon(itemType) : "";
        lblItemMessage.Text = $"[ffb426]{prefix}[ffffff]{(isKnown ? Balance.LootName(itemType) : "")}";
        lblItemAmount.Text = itemAmount == 0 ? "" : Lang.Pick("[58daff]수량", "[58daff]Amount") + $"\n[ffffff]{itemAmount:N0}";
        lblItemSender.Text = Lang.Pick("[7cdf2c]보낸이\n[ffffff]운영자", "[7cdf2c]Sender\n[ffffff]GameMaster");
    }
}
