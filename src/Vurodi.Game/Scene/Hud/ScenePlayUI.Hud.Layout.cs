/*
 * Builds the main screen's fixed furniture: the profile, bonus marks, stage lines and counters on
 * one panel, and the currency purses on another. BuildHud calls the helpers, which mostly place
 * widgets held in fields, so other methods can later change a reading or hide a mark without
 * touching the layout. Places are offsets from the parent's, and y grows upward.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Stands at Depth.Hud, and GuidePointer counts only panels deeper than that as lying over it.
    /// A greater depth here would hide the pointers that are meant for the HUD itself.
    /// </summary>
    private readonly Panel panelMain = new("Panel Main", Depth.Hud);
    private readonly Button goMembershipPlate = Clickable("Sprite Shop Point Frame");
    private readonly Sprite sprMembership = new();
    private readonly Label lblMembership = Text(Styles.SmallOutlined);

    private void BuildHud()
    {
        uiRoot.Add(panelMain).With(
            goBloodSplatter.Sized(Canvas.Width, Canvas.Height),
            Profile().At(-752, 515),
            Row(262,
                BonusMark(labelExpBonus, "icon_exp", Caption("EXP +25%", lang.scenePlayHud, 44)),
                BonusMark(labelGoldBonus, "icon_gold", Caption("Gold +50%", lang.scenePlayHud, 45))).At(-680, 380),
            ModeLines().At(0, 548),
            Counters().At(860, -584),
            lblVersion.Left().Sized(200, 32).At(-1016, -614));
        BuildMenus();
        uiRoot.Add(new Panel("Panel Wallet", Depth.Wallet)).With(
            Purse("icon_gold", lblGold, 300).At(542, 600),
            Purse("icon_diamond", lblDiamond, 170).At(840, 600),
            Purse(sprDiamondLock, lblDiamondLock, 150).At(1049, 600));
    }

    private Widget Profile()
    {
        const float BarWidth = 460;
        return Group(
            Frame("plate", 640, 214).At(50, 0),
            Clickable("Sprite Profile Frame").Sized(200).At(-272, 6)
                .With(Icon("portrait_ring", 216), sprCharFace.Sized(162), sprMembership.Sized(226)),
            Frame("plate", 140, 48).At(-272, -90).With(
                Text(Styles.Muted, "Lv.").Right().Sized(44, 36).At(-38, 0),
                lblCharLv.Left().Sized(76, 36).At(24, 0)),
            lblCharName.Left().Sized(294, 48).At(-9, 70),
            goMembershipPlate.Sized(170, 48).At(226, 70).With(Plate(lblMembership, 170, 48)),
            Clickable("Sprite Shop Point Question").Sized(60).At(330, 70).With(Icon("icon_membership", 58)),
            Column(44,
                ProfileBar("HP", sprCharHP, lblCharHP),
                ProfileBar("MP", sprCharMP, lblCharMP),
                ProfileBar("EXP", sprCharXp, lblCharXP)).At(122, -26));

        // The caption's box ends at -254 + 28 = -226 and the bar starts at 5 - 230 = -225, so a
        // wider bar would run into the caption.
        static Widget ProfileBar(string name, Sprite fill, Label reading) =>
            Group(Text(Styles.Note, name).Left().Sized(56, 34).At(-254, 0), Bar(fill, BarWidth, 40, reading).At(5, 0));
    }

    private Widget ModeLines() => Group(
        Frame("banner", 580, 92).With(lblStageName.Sized(510, 64), Icon("jewel_stud", 32).At(0, 44)),
        btnStageBackward.Sized(84).At(-334, 0).With(Icon("stage_arrow", 84).Set(arrow => arrow.Rotation = 180)),
        btnStageForward.Sized(84).At(334, 0).With(Icon("stage_arrow", 84)),
        lblGameModeStatus.Sized(720, 44).At(0, -76),
        panelEventNotice.At(0, -122).With(Strip(760, 42), lblEventNoticeScroll.Sized(700, 40)));

    private Widget Counters() => Group(
        Strip(600, 90),
        Clickable("Sprite SoulStone Frame").Sized(64).At(-250, 0).With(Icon("icon_kill_point", 64)),
        Caption("Kill points: held / today", lang.scenePlayHud, 23, Styles.Note).Left().Sized(400, 34).At(-10, 18),
        lblKillPoint.Left().Sized(230, 34).At(-95, -18),
        lblStayOnline.Right().Sized(240, 34).At(142, -18));

    /// <summary>
    /// Fills a mark that is kept in a field, so that switching the mark hides plate, icon and
    /// caption together.
    /// </summary>
    private static Widget BonusMark(Widget mark, string icon, Label caption) =>
        mark.With(Frame("plate", 250, 48), new Amount(icon, caption.Styled(Styles.Small).Colored(Palette.Good), 226, 36));

    /// <summary>
    /// Serves icons that nothing else needs to reach; sprDiamondLock, which the pickup field is
    /// also given, goes straight to the overload that takes a sprite.
    /// </summary>
    private static Widget Purse(string icon, Label balance, float width) => Purse(new Sprite(icon), balance, width);

    /// <summary>
    /// The reading starts one unit right of the icon at any width: in a purse of 300 the icon ends
    /// at -150 + 31 = -119, and the label spans 9 - 127 = -118 to 136.
    /// </summary>
    private static Widget Purse(Sprite icon, Label balance, float width) =>
        Frame("plate", width, 54).With(icon.Sized(62).At(-width / 2, 0), balance.Right().Sized(width - 46, 44).At(9, 0));
}
