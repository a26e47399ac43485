/*
 * Keeps the sprites and labels of one relic card as fields, so that Arranged places them once and
 * Show can fill them again for another relic. The craft button comes from the caller, which also
 * decides what a press does.
 */
namespace Vurodi.Game;

/// <summary>The card of one relic that can be crafted: what it is, whom it fits and what it costs.</summary>
internal sealed class RelicOffer
{
    /// <summary>By hero.</summary>
    private static readonly int[] Ribbons = [7, 5, 6];

    private readonly Sprite sprRelicCraftIcon = new(), sprRelicCraftRibbon = new();
    private readonly Label lblRelicCraftName = Text(Styles.Heading);
    private readonly Label lblRelicCraftPart = Text(Styles.Muted);
    private readonly Label lblRelicCraftJob = Text(Styles.SmallOutlined with { LineSpacing = 1 });
    private readonly Label lblRelicCraftReqLv = Text(Styles.Outlined);
    private readonly Label lblRelicCraftMetalAmount = Text(Styles.Value);

    /// <summary>
    /// The code needs an entry in hashEquipName, which gives name and owner, while the part is
    /// parsed from the code itself. The metal arrives as finished text and is shown unchanged.
    /// </summary>
    public void Show(string equipCode, int level, string metal)
    {
        var design = hashEquipName[equipCode];
        sprRelicCraftIcon.SpriteName = equipCode;
        // The owner is an index into Ribbons, so hero 0 gets "m-ribbons7" and hero 2 "m-ribbons6";
        // a number outside 0 to 2 throws.
        sprRelicCraftRibbon.SpriteName = $"m-ribbons{Ribbons[design.eqOwner]}";
        lblRelicCraftName.Text = $"{Balance.INVEN_GEAR_CLASS(GearClass.Relic)} {design.eqName}";
        lblRelicCraftPart.Text = Balance.INVEN_GEAR_PART(EquipCode.Parse(equipCode).Part);
        lblRelicCraftJob.Text = Balance.GetOwnerTagRelicCraft(design.eqOwner);
        lblRelicCraftReqLv.Text = $"Lv.{level}";
        lblRelicCraftMetalAmount.Text = metal;
    }

    /// <summary>
    /// The frame is looked up one place past the class number, so EquipClassFrame must keep that
    /// offset.
    /// </summary>
    public Widget Arranged(Button craft) => Card(616, 388).With(
        Well(588, 58).At(0, 152).With(lblRelicCraftName.Sized(564, 50)),
        Icon(EquipClassFrame[GearClass.Relic + 1], 184).At(-170, 20).With(
            sprRelicCraftIcon.Sized(160), lblRelicCraftReqLv.Right().Sized(160, 34).At(0, -68)),
        sprRelicCraftRibbon.Sized(336, 98).At(116, 48).With(lblRelicCraftJob.Sized(240, 58).At(0, 6)),
        lblRelicCraftPart.Sized(320, 40).At(116, -32),
        LootSlot(LootId.Metal, 76, button: "Sprite Craft Material Frame").At(-248, -128),
        lblRelicCraftMetalAmount.Left().Sized(260, 44).At(-70, -128),
        craft.At(178, -128));
}
