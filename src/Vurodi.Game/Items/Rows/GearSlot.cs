/*
 * Draws a gear with its frame, picture, owner, levels and marks, or an empty place for one. The
 * constructor lays out every part once, in proportion to the size, and ends with ShowEmpty. Show
 * and ShowEmpty each set all the parts that depend on the gear, so a slot can be used again
 * without traces of the last one. A part added later must be set in both.
 */
namespace Vurodi.Game;

/// <summary>A gear's picture in the frame of its class, with its levels and marks.</summary>
public sealed class GearSlot : Widget
{
    // In a slot smaller than this the level stands underneath, and the owner is left out.
    private const float SmallestFullSlot = 100;

    private static readonly Color vividColor = Color.White;
    private static readonly Color vagueColor = Color.White.WithAlpha(0.4f);
    private static readonly string[] OwnerMarks = ["my_mage", "my_dusk", "my_hunter", "transparent"];

    private readonly Sprite owner = new();
    private readonly Label upgrade = Text(Styles.Outlined with { Color = Palette.Gold });
    private readonly Label level = Text(Styles.SmallOutlined);
    /// <summary>
    /// Each sprite is paired with its own test, so a new mark needs only one more entry.
    /// </summary>
    private readonly (Sprite Mark, Func<GearDataItem, bool> Applies)[] marks;

    public GearSlot(float size)
    {
        // A quarter of the side, but at most 36: a slot of 122 gets marks of 30.5, and one of 146
        // gets 36.
        var mark = MathF.Min(size * 0.25f, 36);
        var half = size / 2;
        // The distance from the middle at which a mark ends 5 short of the rim. For 146 it is 73 -
        // 18 - 5 = 50.
        var edge = half - mark / 2 - 5;
        // The left side has four places, evenly spaced at -edge, -edge / 3, edge / 3 and edge, the
        // top one being the owner's. The set and relic marks share the lowest place.
        marks =
        [
            (Icon("icon_set", mark).At(-edge, -edge), gear => gear.Set != 0),
            (Icon("icon_relic", mark).At(-edge, -edge), gear => gear.Class == GearClass.Relic),
            (Icon("icon_smelt", mark).At(-edge, -edge / 3), gear => gear.SmeltMax >= Smelting.Cap(gear)),
            (Icon("icon_magic", mark).At(-edge, edge / 3), gear => gear.Magic != 0),
            (Icon("icon_seal", mark * 1.3f).At(edge - 4, edge - 4), gear => gear.Seal != 0),
            (Icon("icon_lock", mark * 1.15f).At(edge - 2, 0), gear => gear.Padlock != 0),
        ];

        this.Sized(size).With(Rim.Sized(size), Picture.Sized(size * 0.86f), owner.Sized(mark).At(-edge, edge));
        this.With(marks.Select(pair => pair.Mark));
        Add(upgrade.Right().Sized(size - 16, 32).At(0, half - 22));
        Add(size < SmallestFullSlot
            ? level.Styled(Styles.Note).Sized(size, 30).At(0, -half - 16)
            : level.Right().Sized(size - 18, 30).At(0, 20 - half));
        // Settled once by the size; Show and ShowEmpty change only the owner's sprite name.
        owner.SetActive(size >= SmallestFullSlot);
        ShowEmpty();
    }

    public Sprite Rim { get; } = new();

    public Sprite Picture { get; } = new();

    public void Show(GearDataItem gear)
    {
        // Entry 0 is the frame of an empty slot, so class 0 uses entry 1 and each class is shifted
        // by one.
        Rim.SpriteName = EquipClassFrame[gear.Class + 1];
        Picture.SpriteName = gear.Code;
        // GearStorageUIItem sets its own colour after calling Show, and would lose it if the order
        // were turned round.
        Picture.Color = gear.IsDebris ? vagueColor : vividColor;
        // An owner outside the array gives null and so an empty name, where plain indexing would
        // throw.
        owner.SpriteName = OwnerMarks.ElementAtOrDefault(gear.Owner) ?? "";
        upgrade.Text = GearText.Upgrade(gear);
        level.Text = GearText.Level(gear);
        foreach (var (mark, applies) in marks) mark.SetActive(applies(gear));
    }

    /// <summary>
    /// The picture's colour is set back too, or a silhouette would stay faded after debris.
    /// </summary>
    public void ShowEmpty(string silhouette = "nothing")
    {
        Rim.SpriteName = EquipClassFrame[0];
        Picture.SpriteName = silhouette;
        Picture.Color = vividColor;
        owner.SpriteName = upgrade.Text = level.Text = "";
        foreach (var (mark, _) in marks) mark.SetActive(false);
    }
}
