/*
 * Builds the salvage panel and the two confirmations, for ancient gear and for a relic.
 * DismantleDialog gives each class one column of three parts: the button that salvages all, the
 * automatic switch and the filter tick. The buttons take their names from
 * ScenePlayButtons.SalvageButtons, where their handlers look them up. The stock, switch and filter
 * widgets are fields that CheckDismantleUI fills, so the dialog only places them.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Shared by the three rows, which keeps the parts of a class in one column. Buttons 178 wide
    /// leave a gap of 8 between them.
    /// </summary>
    private const float ClassPitch = 186;

    /// <summary>
    /// In the order of the gear classes, like SalvageButtons, though the words differ: class 1
    /// reads "Rare" here and has "Uncommon" in its button names.
    /// </summary>
    private static readonly (string Name, int Rgb)[] SalvageClasses =
        [("Common", 0xdbdbdb), ("Rare", 0xffed00), ("Heroic", 0x00caff), ("Epic", 0xff6400), ("Ancient", 0x3eff00)];

    private void BuildSalvage()
    {
        // Beside the bag, so that the player sees what goes; the veil keeps the tab from changing meanwhile. The bag's close
        // button, which shows through, is laid over the veil too, and closes this panel with the bag.
        AddPanel(panelDismantle, Veil(0.25f), DismantleDialog().At(HeroSideX, InventoryY),
            InventoryCloseButton().At(InventoryCloseX, InventoryCloseY));
        AddPopup(panelSellSalvageWarning, Question("icon_salvage",
            DetailCaption("Are you sure?", 17),
            DetailCaption("Salvage [00ff00][Ancient] gear[ffffff]?", 18),
            TextButton("Sprite SellSalvage Warning Cancel", DetailCaption("Cancel", 19)),
            TextButton("Sprite SellSalvage Warning OK", DetailCaption("OK", 20), Tone.Red)));
        // The price on the confirm button comes from RelicMeltDiamonds, which ProcessMeltRelic
        // also spends, so what is shown and what is charged change together.
        AddPopup(panelMeltRelic, Question("icon_relic",
            Caption("Spend diamonds to melt this relic?", lang.panelMeltRelic, 0),
            Caption("[ff7a00][Reward][ffffff] Some of the [bcff00]Enhance, Magic and Bless Gems[ffffff] spent on it\n"
                + "and a [e469ff]Spirit of Relic", lang.panelMeltRelic, 1),
            TextButton("Sprite MeltRelic Cancel", Caption("Cancel", lang.panelMeltRelic, 2)),
            Clickable("Sprite MeltRelic Confirm").Framed(Tone.Red, 300, ButtonHeight).With(
                new Amount("icon_diamond", Text(Styles.Button, $"{RelicMeltDiamonds}"), 240, 52).At(0, 2))));
    }

    /// <summary>
    /// The switch labels are picked by the position of the button pair, so SalvageButtons must not
    /// hold more pairs than there are meltable classes.
    /// </summary>
    private Widget DismantleDialog()
    {
        var buttons = ScenePlayButtons.SalvageButtons;
        return Dialog(HeroSideWidth, InventoryHeight, title: null, "Sprite Dismantle Close",
            SideTitle("icon_salvage", Words("Salvage", 0)),
            Card(940, 170).At(0, 400).With(
                LootSlot(LootId.Metal, 124, button: "Sprite Metal Loot 17").At(-385, 0),
                Words("Metal", 1).Styled(Styles.Muted).Left().Sized(240, 36).At(-180, 26),
                lblDismantleMetalAmount.Left().Sized(240, 48).At(-180, -20),
                Words("Craft relics", 2).Styled(Styles.Note).Sized(300, 34).At(290, 52),
                TextButton("Sprite Relic Craft", Words("RELIC CRAFT", 3), Tone.Blue).At(290, -18)),
            Heading(Words("Salvage all in this tab", 11), 920).At(0, 256),
            Row(ClassPitch, buttons.Select((pair, i) => Clickable(pair.All).Framed(Tone.Plain, 178, 104).With(
                ClassName(i, 12).Sized(146, 44).At(0, 2)))).At(0, 150),
            Note(Words("※ Most of the [bcff00]Enhance, Magic and Bless Gems[b3a9cf] spent come back.", 4), 930).At(0, 62),
            Heading(Words("Auto salvage", 5), 920).At(0, -30),
            Row(ClassPitch, buttons.Select((pair, i) => Clickable(pair.Auto).Framed(Tone.Plain, 178, 128).With(
                ClassName(i, 6).Sized(146, 40).At(0, 24),
                lblAutoSalvageOnOff[i].Sized(146, 40).At(0, -20)))).At(0, -152),
            Well(940, 190).At(0, -328).With(
                Row(ClassPitch, togDismantleUnfit.Select(toggle => toggle.Sized(110).With(
                    Icon("tick_box", 72),
                    toggle.Reveals(Icon("tick_box_on", 72))))).At(0, 36),
                Clickable("Sprite Melt Unfit Frame").Sized(860, 60).At(0, -52)
                    .With(new Amount("icon_info", lblDismantleUnfit, 860, 44))),
            Note(Words("※ [ffb426]Never salvaged automatically: [69ceff]boss and quest rewards", 17), 930).At(0, -480));

        Label Words(string english, int index) => Caption(english, lang.panelDismantle, index);

        // The class names lie in lang.panelDismantle as two runs in class order, from 6 for the
        // automatic row and from 12 for the other. Class 3 thus takes captions 9 and 15. Captions
        // 11 and 17, right after the runs, are in use, so a sixth class would need new numbers.
        Label ClassName(int eClass, int firstCaption) =>
            Words(SalvageClasses[eClass].Name, firstCaption + eClass).Styled(Styles.Button)
                .Colored(Color.Rgb(SalvageClasses[eClass].Rgb));
    }
}
