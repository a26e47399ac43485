/*
 * Sells and runs the hero's drill. DoDrill checks the request, a payment method charges for it,
 * and ProcessDrillResult rolls the tries and reveals them row by row. The result is held as a
 * pending outcome whose settling calls FinishDrill, either after the last row or earlier when a
 * save forces it. The fields drill and uncountedTries tie the running report to that outcome, so a
 * new drill may start only once the last is settled.
 */
namespace Vurodi.Game;

// The drill: each try rolls all four statistics, and counts only if it meets every chosen condition.
public sealed partial class ScenePlayUI
{
    private const int LongDrillTries = 10;
    private const int DrillDiamonds = 100;
    private const int ShortDrill = 0, LongDrill = 1, DiamondDrill = 2;
    /// <summary>
    /// The lowest roll for one statistic. The best is 5 either way, so diamonds only limit the
    /// losses.
    /// </summary>
    private const int WorstGoldRoll = -5, WorstDiamondRoll = -2;
    private const float DrillTrySeconds = 0.2f;

    private readonly Panel panelHeroDrillResult = new("Panel Drill Result", Depth.Popup);

    /// <summary>One condition for each statistic being above 0, and one for their sum.</summary>
    private readonly Toggle[] togDrill = Many(5, condition => Switchable($"Sprite Drill Item {condition + 1}"));

    private readonly Button[] btnDrillResult = Many(3, kind => Clickable($"Sprite Hero Drill Confirm {kind + 1}"));
    private readonly Grid uigridDrillResult = new(columns: 1, new Vector2(DrillResultUIItem.RowWidth, 94));
    private readonly Label lblDrillResultBottom = Text(Styles.Value);

    private PendingOutcome? drill;
    /// <summary>
    /// Quest counts still owed. Each row shown pays one and FinishDrill pays the rest: settled
    /// after 3 of 10 were counted, it adds the other 7.
    /// </summary>
    private int uncountedTries;

    private int DrillPrice => Balance.GetDrillPrice(kvoCommon.HeroLevel);

    /// <summary>
    /// The outer array is new on each read, but the inner ones are the saved arrays, so writing to
    /// an element changes the hero. The order must match the rolls and the statistic numbers used
    /// for names and text items.
    /// </summary>
    private int[][] DrilledStats => [kvoCommon.CHAR_STR, kvoCommon.CHAR_DEX, kvoCommon.CHAR_INT, kvoCommon.CHAR_VIT];

    public void TogglePanelHeroDrillResult(bool flag) => Show(panelHeroDrillResult, flag);

    public void DoDrill(int drillIdx)
    {
        // An unsettled drill is refused first, as it still owns the report. At least one condition
        // is required, because with none ticked DrillTry would count every try as a success, even
        // one of pure losses.
        if (drill is { IsSettled: false }) Refuse(SFX_TAG.BUTTON_DENIED, "단련이 진행 중입니다", "A drill is under way");
        else if (!togDrill.Any(condition => condition.Value)) showToast("선택된 조건이 없음", "No conditions selected");
        else if (drillIdx == ShortDrill) DrillForGold(1);
        else if (drillIdx == LongDrill) DrillForGold(LongDrillTries);
        else if (drillIdx == DiamondDrill) DrillForDiamonds();
    }

    /// <summary>All tries are rolled at once, under the conditions as they were paid for, and then shown one by one.</summary>
    public IEnumerable<Wait> ProcessDrillResult(int times, int randMin)
    {
        var tries = Many(times, () => DrillTry.Roll(randMin, togDrill.Select(condition => condition.Value)));
        // Kept in a local as well as the field, so that after each wait the routine can tell
        // whether a newer drill has replaced it.
        var outcome = drill = pending.Add(() => FinishDrill(tries));
        uncountedTries = times;

        // Disabled only in the report; FinishDrill enables them again.
        Array.ForEach(btnDrillResult, button => button.IsEnabled = false);
        ClearDrillResultItem();
        TogglePanelHeroDrillResult(true);
        foreach (var (i, attempt) in tries.Index())
        {
            ReportDrillTry(i + 1, attempt);
            yield return Wait.Seconds(DrillTrySeconds);

            // A save settles the drill early, and the next one may then take the report over.
            if (drill != outcome) yield break;
            if (!outcome.IsSettled) CountDrillTry();
        }
        outcome.Settle();
    }

    public void ClearDrillResultItem()
    {
        lblDrillResultBottom.Text = "";
        // Loops over a copy, so that destroying rows cannot disturb the enumeration.
        foreach (var row in uigridDrillResult.Children.ToArray()) row.Destroy();
    }

    /// <summary>
    /// A negative number brings its own minus sign; zero counts as a gain and reads +0.
    /// </summary>
    private static string DrillReading(int value, int stat) =>
        $"[FFC300]{Balance.INVEN_PRIMARY_TYPE(stat)}  {(value < 0 ? ShortColor : "[00ff00]+")}{value:N0}";

    private void DrillForGold(int tries)
    {
        if (!HasGold(tries * DrillPrice)) return;

        // The whole price is taken before the first roll, and failed tries are not refunded.
        AddGold(-tries * DrillPrice, isAnim: false);
        StartRoutine(ProcessDrillResult(tries, WorstGoldRoll));
    }

    private void DrillForDiamonds()
    {
        if (SpendDiamond(DrillDiamonds, isUnlockOnly: false)) StartRoutine(ProcessDrillResult(LongDrillTries, WorstDiamondRoll));
    }

    private void ReportDrillTry(int number, DrillTry attempt)
    {
        var readings = string.Join("    ", attempt.Rolls.Select(DrillReading));
        uigridDrillResult.Add(new DrillResultUIItem()).SetItemDetails(attempt.IsSuccess, number, readings);
        uigridDrillResult.Reposition();
        // Scrolls to the end, so that the newest row is in view.
        uigridDrillResult.Enclosing<ScrollView>()!.Offset = float.MaxValue;
    }

    private void CountDrillTry()
    {
        uncountedTries--;
        CountQuest(Quest.Drill);
    }

    private void FinishDrill(DrillTry[] tries)
    {
        while (uncountedTries > 0) CountDrillTry();

        // Failed tries add nothing, neither their gains nor their losses.
        var successes = Array.FindAll(tries, attempt => attempt.IsSuccess);
        var sums = Many(GearDataItem.PrimarySlots, stat => successes.Sum(attempt => attempt.Rolls[stat]));
        var lines = sums.Select(DrillReading).Chunk(2).Select(pair => string.Join("          ", pair));
        lblDrillResultBottom.Text = string.Join('\n', lines);
        foreach (var (stat, drilled) in DrilledStats.Index())
        {
            // Gains stop at the cap: with room for 5, a sum of 12 adds 5. A negative sum passes
            // through in full, since a successful try may still lose in a statistic that was not
            // ticked.
            var gain = Math.Min(sums[stat], Balance.GetDrillMaxStat(HeroStar) - drilled[HeroIdx]);
            drilled[HeroIdx] += gain;
            if (gain > 0) AddTextItem(TEXTITEM.STR + stat, gain);
        }

        LoadHeroDrillUI();
        Say(VOICE_TAG.ABSOLUTELY);
        Array.ForEach(btnDrillResult, button => button.IsEnabled = true);
    }
}
