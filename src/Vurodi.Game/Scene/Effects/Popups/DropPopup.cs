namespace Vurodi.Game;

/// <summary>A gear that has just dropped: its icon in its class's frame, its marks and its name.</summary>
public sealed class DropPopup : Widget
{
    private const float Lifetime = 1.9f;

    /// <summary>What it covers around its position at the height of its punch: the frame, and the name beneath.</summary>
    public static readonly Area Extent = new(new Vector2(-360, -160), new Vector2(360, 95));

    private readonly Sprite sprDropItemClass = new();
    private readonly Sprite sprDropItemIcon = new();
    private readonly Label lblDropItemName = Text(Styles.Outlined);
    private readonly Sprite goDropItemSet = Icon("icon_set", 46);
    private readonly Sprite goDropItemArt = Icon("icon_relic", 46);
    private readonly Sprite goDropItemSeal = Icon("icon_seal", 46);

    public DropPopup()
    {
        sprDropItemClass.Sized(150).With(
            sprDropItemIcon.Sized(132), goDropItemSet.At(-54, -54), goDropItemArt.At(-54, 54), goDropItemSeal.At(54, 54));
        this.Carrying(new Dt_Popup_Punch()).Carrying(new Dt_AHL_Text_Calm()).Carrying(new FadeAway(Lifetime)).With(
            new EffectView(EffectClips.Halo) { Scale = new Vector2(1.3f) },
            sprDropItemClass,
            Strip(640, 54, Palette.Night.WithAlpha(0.85f)).At(0, -112).With(lblDropItemName.Sized(560, 46)));
    }

    /// <summary>A design that the catalogue lacks goes by its class alone.</summary>
    public void Show(string equipCode, bool forceUnseal)
    {
        var gearClass = EquipCode.Parse(equipCode).Class;
        var design = hashEquipName.GetValueOrDefault(equipCode) ?? new CSVGearItem();
        var isSealed = !forceUnseal && design.eqSeal == 1;

        sprDropItemIcon.SpriteName = equipCode;
        sprDropItemClass.SpriteName = EquipClassFrame[gearClass + 1];
        lblDropItemName.Text = $"{Balance.INVEN_GEAR_CLASS(gearClass)} {(isSealed ? "????????" : design.eqName)}";
        goDropItemSeal.SetActive(isSealed);
        goDropItemSet.SetActive(design.eqSet != 0);
        goDropItemArt.SetActive(gearClass == GearClass.Relic);
    }
}
