/*
 * Offers three smelts of the open gear and leaves the dealing of points to Smelting.
 * SmeltGearCommit takes gems and gold; the perfect and safe ones share SmeltForDiamonds and differ
 * only in the price and smelt methods they pass in. All three end in ReportSmelted, which brings
 * the totals and the panel up to date. The ticked toggle is the only record of the chosen slot.
 */
namespace Vurodi.Game;

// Smelt: more primary points, dealt at random for gems and gold, or towards a chosen statistic for diamonds.
public sealed partial class ScenePlayUI
{
    private readonly UpgradePanel panelEQSmelt = new("Panel EQ Smelt");
    private readonly Label lblSmeltGear = Text(Styles.Body);
    private readonly Label lblSmeltTotal = Text(Styles.Outlined);
    private readonly Label lblSmeltPerfectPrice = Text(Styles.Outlined);
    private readonly Label lblSmeltSafePrice = Text(Styles.Outlined);
    private readonly Sprite sprSmeltGearSumProg = Fill(Palette.EnemyHp);
    private readonly Toggle[] togSmeltDia = Many(GearDataItem.PrimarySlots, slot => new Toggle($"Toggle Smelt Stat {slot + 1}"));
    private readonly Box goSmeltBlockerDia = new("Smelt Blocker Dia");

    /// <summary>
    /// Gives -1 when no toggle is on, which CanSmeltForDiamonds refuses before it can be used as an
    /// index.
    /// </summary>
    private int ChosenSmeltSlot => Array.FindIndex(togSmeltDia, toggle => toggle.Value);

    public void TogglePanelEquipSmelt(bool flag) => ShowUpgradePanel(panelEQSmelt, flag, CheckSmeltUI);

    public void CheckSmeltUI()
    {
        var gear = OpenWornGear;
        ShowOffer(panelEQSmelt, gear, UpgradePrice.OfSmelt(gear));
        goSmeltBlockerDia.SetActive(gear.Class < GearClass.Ancient);
        lblSmeltGear.Text = GearText.Primaries(gear, HeroIdx);
        lblSmeltTotal.Text = $"{gear.SmeltMax:N0}/{Smelting.Cap(gear):N0}";
        // The total against its cap: 30 of 120 points fills a quarter. The cast keeps whole-number
        // division from giving 0.
        sprSmeltGearSumProg.FillAmount = (float)gear.SmeltMax / Smelting.Cap(gear);
        lblSmeltPerfectPrice.Text = $"{PerfectSmeltPrice(gear):N0}";
        lblSmeltSafePrice.Text = $"{SafeSmeltPrice(gear):N0}";
        // Picks the hero's main statistic only if nothing is chosen, so a redraw after a smelt
        // keeps the player's choice.
        if (ChosenSmeltSlot < 0) togSmeltDia[HERO_MAIN_STAT[HeroIdx]].Value = true;
    }

    public void SmeltGearCommit()
    {
        var gear = OpenWornGear;
        var price = UpgradePrice.OfSmelt(gear);
        if (!CanUpgrade(gear) || !HasMaterial(price) || !HasGold(price.Gold)) return;

        Pay(price);
        // Grows the total up to its cap, then deals it over as many slots as the class number,
        // held between 1 and the slot count. At the cap the total stays and only the shares
        // change.
        Smelting.AtRandom(gear);
        ReportSmelted();
    }

    public void SmeltGearPerfectCommit() => SmeltForDiamonds(PerfectSmeltPrice, Smelting.Perfectly);

    public void SmeltGearSafeCommit() => SmeltForDiamonds(SafeSmeltPrice, Smelting.Safely);

    /// <summary>
    /// The price depends on the current total, so it has to be read before the smelt raises it.
    /// </summary>
    private static int PerfectSmeltPrice(GearDataItem gear) =>
        Balance.GetSmeltDiaPerfect(gear.ReqLv, gear.Class, gear.SmeltMax, Smelting.Cap(gear));

    private static int SafeSmeltPrice(GearDataItem gear) => Balance.GetSmeltDiaSafe(gear.ReqLv, gear.Class);

    private void SmeltForDiamonds(Func<GearDataItem, int> priceOf, Action<GearDataItem, int> smelt)
    {
        var gear = OpenWornGear;
        if (!CanUpgrade(gear) || !CanSmeltForDiamonds(gear, priceOf(gear))) return;

        // Paid before the smelt: Perfectly lifts SmeltMax to the cap, and the price worked out
        // afterwards would be for a full gear.
        SpendDiamond(priceOf(gear), isUnlockOnly: false);
        smelt(gear, ChosenSmeltSlot);
        ReportSmelted();
    }

    /// <summary>
    /// The checks stop at the first refusal, so the player gets one message: class first, then
    /// diamonds, then the missing choice.
    /// </summary>
    private bool CanSmeltForDiamonds(GearDataItem gear, int price) =>
        (gear.Class >= GearClass.Ancient || Refuse(VOICE_TAG.IMPOSSIBLE, "고대/유물 장비만 이용 가능", "Only for Ancient/Relic Class"))
        && (IsDiaEnought(price) || RefuseForDiamonds())
        && (ChosenSmeltSlot >= 0 || Refuse(VOICE_TAG.NEGATIVE, "선택된 스탯이 없음", "No stat selected"));

    private void ReportSmelted()
    {
        myAHL.showGearSmelt();
        ShowUpgraded();
        CheckSmeltUI();
        CountQuest(Quest.Smelt);
    }
}
