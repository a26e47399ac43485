namespace Vurodi.Game;

/// <summary>A stack in the bag: a picture in a frame, a short name and an amount.</summary>
public abstract class StackRow<TItem> : ShelfRow<TItem>
{
    private const float Side = GearUIItem.Side;

    private readonly Sprite frame = Icon("", Side);
    private readonly Sprite picture = Icon("", Side * 0.7f);
    private readonly Label caption = Text(Styles.SmallOutlined with { Face = Face.Sans });
    private readonly Label amount = Text(Styles.Outlined with { Color = Palette.Gold });

    protected StackRow(TItem item) : base(item) => this.Sized(Side).With(
        frame,
        picture.At(0, 4),
        caption.Sized(Side - 8, 30).At(0, 22 - Side / 2),
        amount.Right().Sized(Side - 18, 32).At(0, Side / 2 - 24));

    protected abstract int Amount { get; }

    public void UpdateAmount() => amount.ShowFitted($"{Amount:N0}");

    protected void Show(string name, string frameSprite, string icon, string shortName)
    {
        Name = name;
        frame.SpriteName = frameSprite;
        picture.SpriteName = icon;
        caption.Text = shortName;
        UpdateAmount();
    }
}

/// <summary>A stack of loot. Its name sorts by loot id.</summary>
public sealed class LootUIItem(LootDataItem stack) : StackRow<LootDataItem>(stack)
{
    protected override int Amount => Item.LootAmount;

    public override void SetItemDetails() => Show(
        $"Loot_{Item.LootID:00}",
        LootFrame(Item.LootID),
        LootIcon(Item.LootID),
        Lang.Pick(LOOT_NAME_SIMPLE_KOR, LOOT_NAME_SIMPLE_ENG)[Item.LootID]);

    internal static string LootFrame(int lootId) => $"jewel_class_{LOOT_FRAME[lootId]}";

    protected override void OnClick() => ScenePlayUI.Instance.SelectLoot(Item);
}

/// <summary>A stack of jewels. Its name sorts by colour from white to red, and the best class first.</summary>
public sealed class JewelUIItem(JewelDataItem stack) : StackRow<JewelDataItem>(stack)
{
    protected override int Amount => Item.JewelAmount;

    public override void SetItemDetails()
    {
        var jewel = new Jewel(Item.JewelIdx);
        Show($"Gem_{Jewel.Colors - jewel.Color}{Jewel.Classes - jewel.Class}", jewel.Frame, jewel.Icon, jewel.ShortType);
    }

    protected override void OnClick() => ScenePlayUI.Instance.SelectJewel(Item);
}
