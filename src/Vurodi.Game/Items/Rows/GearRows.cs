namespace Vurodi.Game;

/// <summary>A gear in the bag or the storage. Its name sorts the higher classes first.</summary>
public abstract class GearRow : ShelfRow<GearDataItem>
{
    private readonly Sprite selection;

    protected GearRow(GearDataItem gear, string prefix, float size) : base(gear)
    {
        this.Named($"{prefix}_{9 - gear.Class}").Sized(size);
        Slot = Add(new GearSlot(size));
        selection = Add(Frame("selection", size + 14, size + 14));
    }

    public GearSlot Slot { get; }

    public string currentEQCode => Item.Code;

    protected override object? Appearance => Blank;

    protected override void Draw(Painter painter) => selection.Alpha = ScenePlayUI.Instance.IsInDetailView(Item) ? 1 : 0;
}

/// <summary>A gear in one of the bag's two gear tabs.</summary>
public sealed class GearUIItem(GearDataItem gear, string prefix) : GearRow(gear, prefix, Side)
{
    public const float Side = 146;

    public override void SetItemDetails() => Slot.Show(Item.AsWorn());

    protected override void OnClick() => ScenePlayUI.Instance.SelectBagGear(Item);
}

/// <summary>A gear in the storage that the heroes share.</summary>
public sealed class GearStorageUIItem(GearDataItem gear) : GearRow(gear, "Stor", Side)
{
    public const float Side = 122;

    public override void SetItemDetails()
    {
        Slot.Show(Item);

        // The storage does not fade debris.
        Slot.Picture.Color = Color.White;
    }

    protected override void OnClick() => ScenePlayUI.Instance.SelectStoredGear(Item);
}

/// <summary>One of the bag's two gear tabs, with the badge that says something new is in it.</summary>
public sealed class GearTab(string prefix, ScenePlayUI.NBUTTON_TYPE badge)
    : Shelf<GearDataItem, GearUIItem>(Balance.GetMaxInventory(), GearUIItem.Side, gear => new GearUIItem(gear, prefix))
{
    public ScenePlayUI.NBUTTON_TYPE Badge => badge;

    /// <summary>The row of the gear that was clicked last, if it is still here.</summary>
    public GearUIItem? Selected => RowOf(selectedEQItem);
}
