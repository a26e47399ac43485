/*
 * Lays out the hero window, with its drill and grade-up tabs, and the separate drill report.
 * BuildHeroPanel assembles both from labels, bars and toggles that are fields of the class, which
 * the drill and grade code later fills in. The builders therefore set places and captions, while
 * most changing numbers arrive through LoadHeroDrillUI. Captions are found by index in
 * lang.panelHero, so those numbers must follow that list and not the order on screen.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    // The middle of the pages, which the portrait stands to the right of.
    private const float HeroPageX = -290;

    private void BuildHeroPanel()
    {
        AddSlidingPanel(panelHero, new DtMove_Bottom_Hero(), HeroDialog());
        // A panel of its own, so the report can be opened and closed while the hero window stays
        // as it is.
        AddPopup(panelHeroDrillResult, Veil(), DrillReport().At(0, -20));
    }

    private Label HeroCaption(string english, int index, TextStyle? style = null) =>
        Caption(english, lang.panelHero, index, style);

    private Widget HeroDialog()
    {
        // Built first because each page is used twice: as a child of the dialog and as the content
        // its tab switches.
        var (drillPage, gradePage) = (DrillPage(), GradeUpPage());
        return Dialog(2000, 1020, HeroCaption("Hero Growth", 0), "Sprite Hero Close",
            Icon("portrait_backdrop", 580).At(670, 30), ui2dCharacter.Sized(470).At(660, 20),
            drillPage, gradePage,
            TabBar(1300,
                togHeroTab[DrillTab].Tab(HeroCaption("Drill", 1), 300, drillPage),
                togHeroTab[GradeUpTab].Tab(HeroCaption("Grade Up", 2), 300, gradePage)).At(HeroPageX, 400));
    }

    /// <summary>
    /// Holds the btnDrillResult buttons themselves, the ones that are disabled during a drill, so
    /// another round can be bought without leaving the report.
    /// </summary>
    private Widget DrillReport() => Dialog(1160, 1040, HeroCaption("Drill Report", 21), "Sprite Hero Drill Result Close",
        Well(1060, 500).At(0, 195).With(ScrollList(uigridDrillResult, 1036, 480)),
        HeroCaption("< Total of the successful drills >", 22, Styles.Muted).Sized(900, 36).At(0, -90),
        lblDrillResultBottom.Sized(900, 90).At(0, -166),
        DrillButtons(btnDrillResult, lblDrillResultPrice1, lblDrillResultPrice10, captions: [27, 23, 24, 25]).At(0, -340));

    /// <summary>
    /// Shared by the page and the report, which pass their own buttons and price labels. The
    /// captions are, in order, one try, ten for gold, ten for diamonds and the note on odds. The
    /// diamond price is a constant and needs no label to refresh; the gold prices depend on the
    /// hero's level.
    /// </summary>
    private Widget DrillButtons(Button[] buttons, Label one, Label ten, int[] captions) => Row(350,
        buttons[ShortDrill].Priced(HeroCaption("Drill once", captions[0]), "icon_gold", one),
        buttons[LongDrill].Priced(HeroCaption("Drill 10 times", captions[1]), "icon_gold", ten),
        buttons[DiamondDrill].Priced(HeroCaption("Drill 10 times", captions[2]), "icon_diamond", Number(DrillDiamonds), Tone.Red)
            .With(HeroCaption("(better odds)", captions[3], Styles.Note).Sized(320, 34).At(0, -86)));

    private Widget DrillPage()
    {
        // Must keep the order of togDrill: the four statistics, then their sum. DrillTry matches
        // conditions to values by position alone, so a swapped caption would make a toggle test
        // something else.
        string[] conditions = [.. PRIMARY_TYPE_ENG, "Sum of all"];
        // New buttons under the names of the report's, so one entry in the button table serves
        // both sets. These are not disabled during a drill; DoDrill refuses the press instead.
        var buttons = Many(btnDrillResult.Length, kind => Clickable(btnDrillResult[kind].Name));
        return Group(
            HeroCaption("Statistics", 3, Styles.Heading).Left().Sized(1260, 48).At(HeroPageX, 310),
            Well(1300, 280).At(HeroPageX, 130).With(
                lblDrillStatBasic.Left().Sized(440, 250).At(-380, 0),
                lblDrillStatPlus.Right().Sized(240, 250).At(0, 0),
                lblDrillStatMax.Right().Sized(420, 250).At(390, 0)),
            HeroCaption("[FFB515]Conditions [cacaca](a try counts when every ticked value rises)", 4)
                .Left().Sized(1260, 44).At(HeroPageX, -86),
            Well(1300, 110).At(HeroPageX, -183),
            Row(250, togDrill.Select((toggle, i) => toggle.Ticked(HeroCaption(conditions[i], 5 + i), 236))).At(HeroPageX, -183),
            DrillButtons(buttons, lblDrillPrice1, lblDrillPrice10, captions: [10, 11, 12, 13]).At(-88, -346));
    }

    /// <summary>
    /// The star row, bar and cap text start without values and are filled by ShowGradeUpPage.
    /// </summary>
    private Widget GradeUpPage() => Group(
        HeroCaption("Hero grade:", 14, Styles.Heading).Left().Sized(300, 48).At(-770, 290),
        sprDrillStar.At(-200, 290),
        Bar(sprDrillStarProg, 1260, 48, lblDrillStarProg).At(HeroPageX, 200),
        lblGradeUpMaxNext.Sized(1260, 44).At(HeroPageX, 130),
        Row(650,
            GradeUpCard(LootId.HeroGem, "Sprite Hero Loot 20", lblDrillStarHeroGem, "Sprite Hero GradeUp Confirm", 0),
            GradeUpCard(LootId.Bouquet, "Sprite Bouquet Loot 34", lblDrillStarBouquet, "Sprite Hero GradeUp2 Confirm", 1))
            .At(HeroPageX, -140),
        Note(HeroCaption("※ A small chance of [00ff00]triple points", 26), 1260).At(HeroPageX, -410));

    /// <summary>
    /// The which argument shifts every index of the card: for 1 the name is caption 18, the points
    /// 20, the button 16 and the blocker 4. The points come from GradeUpPoints, which the upgrade
    /// itself uses, so text and effect agree.
    /// </summary>
    private Widget GradeUpCard(int lootId, string lootButton, Label held, string button, int which) => Card(620, 420).With(
        LootSlot(lootId, 190, held, lootButton).At(-180, 70),
        HeroCaption(LOOT_NAME_ENG[lootId], 17 + which, Styles.Value).Left().Sized(350, 44).At(120, 100),
        HeroCaption($"{GradeUpPoints(lootId)} points", 19 + which).Colored(Palette.Exp).Left().Sized(350, 44).At(120, 46),
        TextButton(button, HeroCaption("Use", 15 + which), Tone.Blue, 360).At(0, -120),
        LevelBlocker(3 + which, 610, 410));
}
