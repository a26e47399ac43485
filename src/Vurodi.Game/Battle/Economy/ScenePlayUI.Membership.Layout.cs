/*
 * Lays out the membership panel: the present and next grade side by side, one row for each benefit
 * below them, and the points bar at the foot.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private Widget MembershipDialog()
    {
        // The nameless row is dropped only after all rows are built, so those after it keep their
        // own numbers: row 6 still uses caption 9 and label 6.
        var rows = Many(Benefits.Length, BenefitRow).Where((_, row) => Benefits[row].Name != "");
        return Dialog(1420, 1080, Caption("Membership", lang.panelMembership, 0), "Sprite Membership Close",
            Icon("icon_membership", 170).At(-340, 330),
            GradeHead("Current", 1, sprMembershipNow, lblMembershipNow).At(150, 330),
            GradeHead("Next", 2, sprMembershipNext, lblMembershipNext).At(480, 330),
            Column(56, rows).At(0, -100),
            Bar(sprMembershipProg, 1300, 48, lblMembershipPoint).At(0, -460));
    }

    private Widget GradeHead(string title, int caption, Sprite emblem, Label name) => Group(
        Caption(title, lang.panelMembership, caption, Styles.Muted).Sized(280, 36).At(0, 90),
        emblem.Sized(120).At(0, 6),
        name.Sized(280, 40).At(0, -82));

    /// <summary>
    /// Captions 0 to 2 are the title and the two grade headings, so the benefits start at 3.
    /// </summary>
    private Widget BenefitRow(int row) =>
        new Box { CornerRadius = 6 }.Sized(1300, 50).Colored(Palette.Well.WithAlpha(0.55f)).With(
            Caption(Benefits[row].Name, lang.panelMembership, 3 + row, Styles.Muted).Left().Sized(600, 44).At(-330, 0),
            lblMembershipBenefitCurrent[row].Sized(240, 44).At(150, 0),
            lblMembershipBenefitNext[row].Sized(240, 44).At(480, 0));
}
