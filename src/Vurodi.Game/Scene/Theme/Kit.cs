namespace Vurodi.Game;

/// <summary>The shared pieces that every layout is put together from.</summary>
public static partial class Kit
{
    // Large enough to cover the canvas wherever its panel slides and however small it starts.
    private const float VeilSize = 100_000;

    /// <summary>A label for a text that changes; give it a size where it is placed.</summary>
    public static Label Text(TextStyle style, string text = "") => new(style, text);

    public static Label Number(long value) => Text(Styles.Value, $"{value:N0}");

    public static Label[] Texts(int count, TextStyle style) => Many(count, () => Text(style));

    public static T[] Many<T>(int count, Func<T> make) => Many(count, _ => make());

    public static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>A fixed caption, written here in English and bound to its place in the Korean table.</summary>
    public static Label Caption(string english, CaptionSet set, int index, TextStyle? style = null) =>
        set.Bind(index, Text(style ?? Styles.Body, english));

    /// <summary>A fixed caption that has no place in the Korean table.</summary>
    public static Label Caption(string english, string korean, TextStyle? style = null) =>
        Text(style ?? Styles.Body, Lang.Pick(korean, english));

    public static T Styled<T>(this T label, TextStyle style) where T : Label =>
        label.Set(self => (self.Style, self.Color) = (style, style.Color));

    public static Sprite Icon(string sprite, float size) => new Sprite(sprite).Sized(size);

    /// <summary>One of the stretching frames: panel, plate, well, card, card_lit, banner, selection.</summary>
    public static Sprite Frame(string sprite, float width, float height) => new Sprite(sprite).Sized(width, height);

    /// <summary>A dark recess for lists and readings.</summary>
    public static Sprite Well(float width, float height) => Frame("well", width, height);

    /// <summary>A raised tile for one thing among several.</summary>
    public static Sprite Card(float width, float height) => Frame("card", width, height);

    /// <summary>A small brass-rimmed plate around a label.</summary>
    public static Sprite Plate(Label label, float width, float height = 46) =>
        Frame("plate", width, height).With(label.Sized(width - 22, height - 8));

    /// <summary>A band of colour that fades at both ends.</summary>
    public static Sprite Strip(float width, float height, Color? color = null) =>
        Frame("strip", width, height).Colored(color ?? Palette.Night.WithAlpha(0.6f));

    public static Sprite Rule(float width) => Strip(width, 3, Palette.Brass);

    /// <summary>A heading with a rule under it.</summary>
    public static Widget Heading(Label label, float width) =>
        Group(label.Styled(Styles.Heading).Sized(width, 48), Rule(width).At(0, -32));

    /// <summary>A line of small print.</summary>
    public static Label Note(Label label, float width, int lines = 1) =>
        label.Styled(Styles.Note).Wrapped().Sized(width, lines * 34);

    public static Widget Group(params IEnumerable<Node> children) => new Widget().With(children);

    /// <summary>Dims everything beneath and takes its clicks; with no opacity it only takes the clicks.</summary>
    public static Box Veil(float opacity = 0.6f) =>
        new Box("Veil") { Alpha = opacity }.Sized(VeilSize).Colored(Palette.Night).Solid();

    /// <summary>The red dot that says something new waits.</summary>
    public static Sprite Badge() => Icon("icon_notice", 40).Hidden();

    /// <summary>A bar's track around its fill, with an optional reading on top.</summary>
    public static Sprite Bar(Sprite fill, float width, float height, Label? reading = null)
    {
        var track = Frame("bar_track", width, height).With(fill.Sized(width - 10, height - 10));
        return reading is null ? track : track.With(reading.Sized(width - 16, height));
    }

    /// <summary>The part of a <see cref="Bar"/> that a rule sets through its fill amount.</summary>
    public static Sprite Fill(Color color) => new Sprite("bar_fill").Colored(color);

    /// <summary>A name on the left and its value on the right.</summary>
    public static Widget StatRow(Label name, Label value, float width, float nameShare = 0.55f, float height = 48)
    {
        var inner = width - 32;
        var (nameWidth, valueWidth) = (inner * nameShare, inner * (1 - nameShare));
        return new Box { CornerRadius = 6 }.Sized(width, height).Colored(Palette.Well.WithAlpha(0.55f)).With(
            name.Styled(Styles.Muted).Left().Sized(nameWidth, height).At((nameWidth - inner) / 2, 0),
            value.Right().Sized(valueWidth, height).At((inner - valueWidth) / 2, 0));
    }

    /// <summary>A scrolling list. Its content should be <see cref="ScrollView.Gutter"/> narrower than the view.</summary>
    public static ScrollView ScrollList(Widget content, float width, float height) =>
        new ScrollView(new Vector2(width, height), content).Colored(Palette.Brass);

    public static string LootIcon(int lootId) => $"loot_{lootId:00}";

    /// <summary>An item's icon in a recess, with its amount in the corner. With a button name it can be clicked.</summary>
    public static Widget ItemSlot(Sprite icon, float size, Label? amount = null, string? button = null)
    {
        var slot = (button is null ? new Widget() : Clickable(button))
            .Sized(size)
            .With(Well(size, size), icon.Sized(size * 0.82f));
        return amount is null
            ? slot
            : slot.With(amount.Styled(Styles.SmallOutlined).Right().Sized(size - 14, 32).At(0, 20 - size / 2));
    }

    public static Widget LootSlot(int lootId, float size, Label? amount = null, string? button = null) =>
        ItemSlot(new Sprite(LootIcon(lootId)), size, amount, button);
}
