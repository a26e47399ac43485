/*
 * Turns membership points into grades and grades into benefits. AddMemebershipPoint adds the
 * points, works out the grade and calls RiseToGrade when it has gone up, which copies that grade's
 * presets into kvoCommon. ShowMembership then redraws the bar, emblems and names, while the
 * benefit columns are filled when TogglePanelMembership opens the panel. MEMBERSHIP_GRADE_PRIOR
 * remembers the last grade worked out.
 */
namespace Vurodi.Game;

// Membership grades and the panel that compares two of them.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// The last index of Grades, which has fourteen rows counted from 0.
    /// </summary>
    private const int TopGrade = 13;

    private readonly Panel panelMembership = new("Panel Membership", Depth.Window);
    private readonly Sprite sprMembershipNow = new(), sprMembershipNext = new();
    private readonly Sprite sprMembershipProg = Fill(Palette.Mp);
    private readonly Label lblMembershipNow = Text(Styles.Value), lblMembershipNext = Text(Styles.Value);
    private readonly Label lblMembershipPoint = Text(Styles.SmallOutlined);
    private readonly Label[] lblMembershipBenefitCurrent = Texts(Benefits.Length, Styles.Value);
    private readonly Label[] lblMembershipBenefitNext = Texts(Benefits.Length, Styles.Value with { Color = Palette.Good });

    /// <summary>
    /// Raised when points are added and cleared by TogglePanelHiddenShopDO, which saves the game if
    /// it is set.
    /// </summary>
    private bool Shop_PurchaseSomething;

    /// <summary>
    /// Clamped so that the top grade is its own next one: grade 12 gives 13, and 13 gives 13 again.
    /// </summary>
    private int NextGrade => Math.Clamp(kvoCommon.MEMBERSHIP_GRADE_PRIOR + 1, 0, TopGrade);

    /// <summary>
    /// An amount of zero or less adds nothing but still redraws, so a call with 0 can be used to
    /// refresh the display.
    /// </summary>
    public void AddMemebershipPoint(int amount)
    {
        if (amount > 0)
        {
            kvoCommon.MEMBERSHIP_POINT = Capped.Add(kvoCommon.MEMBERSHIP_POINT, amount);
            Shop_PurchaseSomething = true;
            AddTextItem(TEXTITEM.MEMBERSHIP_POINT, amount);

            var grade = Balance.GET_MEMBERSHIP_GRADE(kvoCommon.MEMBERSHIP_POINT);
            // Compared before the stored grade is replaced, so the benefits are granted only on a
            // rise. A jump from 2 to 5 calls RiseToGrade once, with 5.
            if (grade > kvoCommon.MEMBERSHIP_GRADE_PRIOR) RiseToGrade(grade);
            kvoCommon.MEMBERSHIP_GRADE_PRIOR = grade;
        }
        ShowMembership();
    }

    public void TogglePanelMembership(bool flag)
    {
        if (flag)
        {
            // The current column is worked out from the points, while the next one follows
            // MEMBERSHIP_GRADE_PRIOR through NextGrade.
            ShowBenefits(lblMembershipBenefitCurrent, Balance.GET_MEMBERSHIP_GRADE(kvoCommon.MEMBERSHIP_POINT));
            ShowBenefits(lblMembershipBenefitNext, NextGrade);
        }
        ShowUnshadowed(panelMembership, flag);
    }

    public void TogglePanelMembershipDO() => SlideOut(panelMembership);

    private static void ShowBenefits(Label[] rows, int grade)
    {
        // Labels and benefits are paired by position, which works because both label arrays are
        // made with Benefits.Length.
        foreach (var (row, benefit) in rows.Zip(Benefits)) row.Text = benefit.AtGrade(grade);
    }

    /// <summary>
    /// Takes several labels so that one grade can be named in more than one place, each in the
    /// grade's colour.
    /// </summary>
    private static void ShowGrade(int grade, Sprite emblem, params Label[] names)
    {
        var (korean, english, frame, tint) = Grades[grade];
        emblem.SpriteName = $"pframe_{frame}_small";
        foreach (var name in names) name.Colored(Color.Rgb(tint)).Text = Lang.Pick(korean, english);
    }

    /// <summary>
    /// Each line stores a preset and announces that same value, since an assignment yields what it
    /// assigned. The presets replace the old values and are not added to them, so the grades
    /// between may be skipped.
    /// </summary>
    private void RiseToGrade(int grade)
    {
        var state = kvoCommon;
        AddTextItem(TEXTITEM.MEM_GOLD, state.MEMBERSHIP_GOLD_BUFF = MEMBERSHIP_GOLD_PRESET[grade]);
        AddTextItem(TEXTITEM.MEM_XP, state.MEMBERSHIP_XP_BUFF = MEMBERSHIP_XP_PRESET[grade]);
        AddTextItem(TEXTITEM.MEM_LUCK, state.MEMBERSHIP_LUCK_BUFF = MEMBERSHIP_LUCK_PRESET[grade]);
        AddTextItem(TEXTITEM.MEM_DISMANTLE, state.MEMBERSHIP_DISMANTLE_BUFF = MEMBERSHIP_DIMANTLE_PRESET[grade]);
        AddTextItem(TEXTITEM.MEM_ALL_STAT, state.MEMBERSHIP_ALL_STAT = MEMBERSHIP_ALL_STAT_PRESET[grade]);
        AddTextItem(TEXTITEM.MEM_CONQUER, state.MEMBERSHIP_CONQUER_MAX = MEMBERSHIP_CONQUER_PRESET[grade]);
        AddTextItem(TEXTITEM.MEM_MINE, state.MEMBERSHIP_MINE_MAX = MEMBERSHIP_MINE_PRESET[grade]);
        AddTextItem(TEXTITEM.MEM_WORLDBOSS, state.MEMBERSHIP_WORLDBOSS_MAX = MEMBERSHIP_WORLDBOSS_PRESET[grade]);
        AddTextItem(TEXTITEM.MEM_DUNGEON, state.MEMBERSHIP_DUNGEON_MAX = MEMBERSHIP_DUNGEON_PRESET[grade]);
        AddTextItem(TEXTITEM.MEM_QUICK, state.MEMBERSHIP_QUICK_MAX = MEMBERSHIP_QUICK_PRESET[grade]);
        AddTextItem(TEXTITEM.MEM_BOSSRUSH, state.MEMBERSHIP_BOSSRUSH_MAX = MEMBERSHIP_BOSSRUSH_PRESET[grade]);
        state.MEMBERSHIP_PVP_MAX = MEMBERSHIP_PVP_PRESET[grade];

        myAHL.showMembershipUpFX();
        Play(SFX_TAG.UPGRADE_SUCCESS);
        // Comes after the new maxima are stored, so that the daily limits are updated with them in
        // place.
        UpdateDailyLimit();
    }

    private void ShowMembership()
    {
        // The goal is the next grade's total and the points are never reset on a rise, so the bar
        // shows the share of that whole total: 300 of 400 points fill it to 0.75.
        var (points, goal) = (kvoCommon.MEMBERSHIP_POINT, MEMBERSHIP_POINT_REQUIRED[NextGrade]);
        sprMembershipProg.FillAmount = (float)points / goal;
        lblMembershipPoint.Text = Lang.Pick(
            $"[Ffc11F]멤버십 포인트 : [00ff00]{points:N0} / [ffffff]{goal:N0}",
            $"[Ffc11F]MEMBERSHIP POINT : [00ff00]{points:N0} / [ffffff]{goal:N0}");

        var grade = kvoCommon.MEMBERSHIP_GRADE_PRIOR;
        // A grade outside Grades would fail as an index, so the names and emblems are left as they
        // were. The bar and its text are already updated by then.
        if (grade is < 0 or > TopGrade) return;

        sprMembership.SpriteName = $"pframe_{Grades[grade].Frame}";
        // The same name goes to lblMembership and to the panel's own label, so the two stay alike.
        ShowGrade(grade, sprMembershipNow, lblMembership, lblMembershipNow);
        ShowGrade(NextGrade, sprMembershipNext, lblMembershipNext);
        goMembershipPlate.SetActive(grade > 0);
    }
}
