/*
 * Takes an enhance from click to result in two steps. UpgradeGearCommit makes all its checks,
 * spends the aids and the price, and leaves a pending outcome that holds the attempt.
 * UpgradeGearResult settles it, which runs RollEnhance to roll, report and redraw. Between the two
 * the confirm button is off, and enhanceRoll tells whether a paid roll still waits.
 */
namespace Vurodi.Game;

// Enhance: the click pays, and the roll follows when the gear has been struck on the anvil.
public sealed partial class ScenePlayUI
{
    private PendingOutcome? enhanceRoll;

    public void UpgradeGearCommit()
    {
        var gear = OpenWornGear;
        var price = UpgradePrice.OfEnhance(gear);
        // A click while a paid roll waits ends here, before anything is spent. On the first click
        // enhanceRoll is null, which does not match the pattern.
        if (enhanceRoll is { IsSettled: false }) return;
        if (!CanUpgrade(gear) || !HasMaterial(price) || !IsBelowHighestLevel(gear)) return;
        // Gold comes last because a shortage closes the panel; the other refusals leave it open.
        if (!HasGoldOrCloses(panelEQEnhance, price)) return;

        // The attempt is fixed before the aids are spent, so using the last potion still counts
        // for this roll.
        var attempt = PrepareEnhance(gear);
        if (IsSuccessRateUsed) SpendLoot(LootId.LuckyPotion, 1);
        if (IsAntiDestUsed) SpendLoot(LootId.AntiDestruction, 1);
        Pay(price);

        enhanceRoll = pending.Add(() => RollEnhance(attempt));
        goGearUpgrade.GetComponent<Dt_Popup_Punch_EquipUpg>()!.ShowFX();
        btnEnhanceConfirm.IsEnabled = false;
    }

    /// <summary>Rolls the enhance that has been paid for, if one still waits.</summary>
    public void UpgradeGearResult() => enhanceRoll?.Settle();

    private bool IsBelowHighestLevel(GearDataItem gear) =>
        gear.UpgLv < EnhanceAttempt.HighestLevel || Refuse(VOICE_TAG.IMPOSSIBLE, MAX_UPGRADE_KOR, MAX_UPGRADE_ENG);

    private void RollEnhance(EnhanceAttempt attempt)
    {
        // Resolve gets the roll and decides; the reports only show and count the result and leave
        // the gear's level alone.
        switch (attempt.Resolve(Chance.Range(0, 100)))
        {
            case EnhanceOutcome.Success: ReportEnhanced(); break;
            case EnhanceOutcome.Failure: ReportFailedUpgrade(); break;
            case EnhanceOutcome.Destruction: ReportDestroyed(attempt.Gear); break;
        }

        CheckEnhanceUI();
        ShowUpgraded();
        btnEnhanceConfirm.IsEnabled = true;
    }

    private void ReportEnhanced()
    {
        showToast("장비 강화 성공!!", "Successful!!");
        myAHL.showFX_EquipUpgSuccess();
        myAHL.showCoolBlueFX(goGearUpgrade.CanvasPosition);
        Play(SFX_TAG.UPGRADE_SUCCESS);
        CountQuest(Quest.Enhance);
    }

    private void ReportDestroyed(GearDataItem gear)
    {
        myAHL.showEnhanceFail();
        showToast("장비가 파괴되었습니다", "Unfortunately, it is destroyed ");
        Play(SFX_TAG.BUTTON_DENIED);
        // The panels close only if they still work on the destroyed gear.
        if (gear == OpenWornGear) CloseUpgradePanels();
    }
}
