/*
 * Shows one gear's name, statistics, primaries and options in a framed view. Arranged places the
 * labels that the fields hold, and Show only rewrites their contents, so one view can serve gear
 * after gear. The wording comes from GearText and Balance; this class decides just where it goes
 * and which record it describes.
 */
namespace Vurodi.Game;

/// <summary>Everything there is to read about one gear. Two of these stand side by side for comparing.</summary>
public sealed class GearDetail : Widget
{
    /// <summary>
    /// Also read by the code that hangs a plate on the view's upper edge, so a new height moves
    /// that plate too.
    /// </summary>
    public const float PanelWidth = 1030, PanelHeight = 730;

    private readonly GearSlot slot = new(176);
    private readonly Label name = Text(Styles.Heading with { Size = 40 });
    private readonly Label part = Text(Styles.Muted), owner = Text(Styles.Muted);
    private readonly Label[] statTypes = Texts(2, Styles.Muted), statValues = Texts(2, Styles.Value with { Size = 38 });
    private readonly Label magic = Text(Styles.Value with { Size = 28, Color = Palette.Mp });
    private readonly Label primaries = Text(Styles.Body with { Size = 28 }), options = Text(Styles.Body with { Size = 28 });
    private readonly Label bless = Text(Styles.Small), bound = Text(Styles.Small), absorbed = Text(Styles.Small);

    /// <summary>The record that was shown last.</summary>
    public GearDataItem? Gear { get; private set; }

    /// <summary>Fills the view with the values <paramref name="shown"/> for a record.</summary>
    public void Show(GearDataItem gear, GearDataItem shown, int hero, int setPieces, bool isAbsorbed)
    {
        // Keeps the record itself, not the values shown, which may come from another record such
        // as gear.AsWorn(). IsInDetailView compares against this one.
        Gear = gear;
        slot.Show(shown);
        name.Text = GearText.Name(shown);
        magic.Text = GearText.Magic(shown);
        part.Text = Balance.INVEN_GEAR_PART(shown.Part);
        owner.Text = Balance.INVEN_GEAR_JOB(shown.Owner);
        ShowStats(shown);
        primaries.Text = GearText.Primaries(shown, hero);
        options.Text = GearText.Options(shown, setPieces);
        bless.Text = Balance.INVEN_BOTTOM_BLESS(shown.Bless);
        // One upgrade level or one level of magic is enough to pass true here.
        bound.Text = Balance.INVEN_BOTTOM_DEPEND(shown.UpgLv > 0 || shown.Magic > 0);
        absorbed.Text = Balance.INVEN_BOTTOM_ABSORB(isAbsorbed);
    }

    /// <summary>Lays the view out in its window, leaving the bottom for the buttons.</summary>
    public GearDetail Arranged(string close, Label primariesTitle, Label optionsTitle) => this.With(
        Dialog(PanelWidth, PanelHeight, title: null, close,
            slot.At(-386, 232),
            name.Left().Sized(690, 54).At(65, 296),
            part.Left().Sized(230, 36).At(-165, 246),
            owner.Left().Sized(400, 36).At(160, 246),
            Stat(0).At(-165, 180),
            Stat(1).At(75, 180),
            magic.Right().Sized(270, 44).At(340, 162),
            Block(primariesTitle, primaries, 316).At(-320, 0),
            Block(optionsTitle, options, 634).At(161, 0),
            Column(33, new[] { bless, bound, absorbed }.Select(line => line.Left().Sized(440, 32))).At(-250, -186)));

    private void ShowStats(GearDataItem gear)
    {
        statTypes[0].Text = GearText.FirstStat(gear);
        statValues[0].Text = $"{gear.StatValue1:N0}";
        statTypes[1].Text = GearText.SecondStat(gear);
        // A second value below 1 leaves its line blank, where the format would print 0 for 0.3.
        // The caption above it is still set.
        statValues[1].Text = gear.StatValue2 < 1 ? "" : $"{gear.StatValue2:N0}";
    }

    private static Widget Block(Label title, Label lines, float width) => Well(width, 264).With(
        title.Styled(Styles.Heading with { Size = 28 }).Left().Sized(width - 28, 36).At(0, 106),
        lines.Left().Top().Sized(width - 28, 208).At(0, -22));

    /// <summary>
    /// The index picks the caption and the value together, so ShowStats must fill both arrays in
    /// the same order.
    /// </summary>
    private Widget Stat(int index) =>
        Group(statTypes[index].Left().Sized(230, 34).At(0, 22), statValues[index].Left().Sized(230, 44).At(0, -18));
}
