/*
 * Runs the three leaderboards: floors and battle powers side by side in one modal panel,
 * world-boss damage in a popup of its own. Opening a panel starts a fetch through AWSManager. Rows
 * come in through the Add methods, which hand the raw values to a typed row of the right list. The
 * player's own row under a list is filled apart from these, by the LoadMyRank methods out of
 * kvoCommon.
 */
namespace Vurodi.Game;

// The three leaderboards.
public sealed partial class ScenePlayUI
{
    private readonly Panel panelRank = new("Panel Rank", Depth.Window);
    private readonly Panel panelRankWorldBoss = new("Panel Rank WorldBoss", Depth.Popup);

    /// <summary>
    /// Built on the first read and then kept, so the layout, the row methods and LoadMyRank all
    /// reach the same list.
    /// </summary>
    internal RankList RankLevel => field ??= new(HudCaption("Unranked", 20));

    internal RankList RankPower => field ??= new(HudCaption("Unranked", 21));

    internal RankList RankWorldBoss => field ??= new(Caption("Unranked", lang.panelBattleMode, 56));

    public void TogglePanelRank(bool flag)
    {
        if (flag) AWSManager.Instance.LB_HighestLevel_Fetch();
        ShowModal(panelRank, flag);
    }

    public void TogglePanelRankDO() => SlideOutModal(panelRank);

    public void TogglePanelRankWorldBoss(bool flag)
    {
        if (flag) AWSManager.Instance.LB_WorldBoss_Fetch();
        Show(panelRankWorldBoss, flag);
    }

    public void ClearTQRankI() => RankLevel.Clear();
    public void ClearTQRankII() => RankPower.Clear();
    public void ClearTQRankIII() => RankWorldBoss.Clear();

    public void RefreshRankLevel() => RankLevel.Refresh();
    public void RefreshRankPower() => RankPower.Refresh();
    public void RefreshRankWorldBoss() => RankWorldBoss.Refresh();

    public void AddTQRankI_Item(int place, string charIdx, long floor, string nickname, string sign, string country) =>
        RankLevel.AddRow<TQRankI_Item>().SetItemDetails(place, charIdx, floor, nickname, sign, country);

    /// <summary>
    /// Power and nickname swap places on the way to the row. The sign is not passed on, so Fill
    /// uses its default and the sign sprite stays empty.
    /// </summary>
    public void AddTQRankII_Item(int place, string charIdx, long power, string nickname, string sign, string country) =>
        RankPower.AddRow<TQRankII_Item>().SetItemDetails(place, charIdx, nickname, power, country);

    public void AddTQRankIII_Item(int place, string charIdx, long score, string nickname, string sign, string country) =>
        RankWorldBoss.AddRow<TQRankIII_Item>().SetItemDetails(place, charIdx, nickname, score, country);

    public void LoadMyRank()
    {
        // The stored floor counts from 0, so 41 is shown as 42.
        var floor = RankRow.FloorText(kvoCommon.RANK_HIGHEST_FLOOR);
        var power = RankRow.PowerText(kvoCommon.RANK_BATTLE_POWER);
        // The face follows the hero in play, while the class name follows the hero index stored
        // with the record, so the two may differ.
        RankLevel.Own.SetItemDetails(MY_RANK_LV, kvoCommon, kvoCommon.RANK_HIGHEST_CHARIDX, floor);
        RankPower.Own.SetItemDetails(MY_RANK_POWER, kvoCommon, kvoCommon.RANK_BATTLE_POWER_CHARIDX, power);
    }

    public void LoadMyRankWorldBoss() =>
        RankWorldBoss.Own.SetItemDetails(MY_RANK_WORLDBOSS, kvoCommon, kvoCommon.RANK_HIGHEST_CHARIDX,
            RankRow.WorldBossText(kvoCommon.WORLDBOSS_DMG));

    private void BuildRanks()
    {
        // Rows are 960 wide, so centred at -522 and 522 they leave 84 between the lists and end at
        // 1002, inside the dialog's half width of 1080.
        AddSlidingPanel(panelRank, new DtMove_Bottom_Rank(), Dialog(2160, 1100, HudCaption("Ranking", 3), "Sprite Rank Close",
            Heading(HudCaption("Highest Floor", 18), 900).At(-522, 444), RankLevel.At(-522, -54),
            Heading(HudCaption("Battle Power", 19), 900).At(522, 444), RankPower.At(522, -54)).At(0, -50));

        AddPopup(panelRankWorldBoss, Veil(),
            Dialog(1120, 1040, Caption("Damage Ranking", lang.panelBattleMode, 55), "Sprite Rank WorldBoss Close",
                RankWorldBoss.At(0, -24)).At(0, -40));
    }
}
