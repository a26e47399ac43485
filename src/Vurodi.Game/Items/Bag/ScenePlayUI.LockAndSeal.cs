/*
 * Handles the padlock and unseal buttons for the gear selected in the current tab. The Request
 * methods choose the sound or refusal, then FlipLock or BreakSeal changes the gear and redraws its
 * row and details. IsUnlocked and IsUnsealed guard other actions, such as storing.
 */
namespace Vurodi.Game;

// The lock, which the player sets to protect a gear, and the seal, which a scroll breaks for good.
public sealed partial class ScenePlayUI
{
    private readonly Button btnUnseal = Clickable("Sprite EQUnseal");
    private readonly Label lblInvenRGearPadlock = Text(Styles.Button, "LOCK");

    public void ToggleButtonUnseal(bool flag) => btnUnseal.IsEnabled = flag;

    /// <summary>
    /// The label names what a press will do, so a locked gear reads UNLOCK.
    /// </summary>
    public void ToggleLabelPadlock(bool flag) =>
        lblInvenRGearPadlock.Text = flag ? Lang.Pick("해제", "UNLOCK") : Lang.Pick("잠금", "LOCK");

    internal void RequestPadlock()
    {
        // Read before the flip: the voice line belongs to a gear that is about to be unlocked.
        if (selectedEQItem is { IsLocked: true }) Say(VOICE_TAG.NO_PROBLEM);
        else Play(SFX_TAG.BUTTON_CONFIRM);
        FlipLock(CurrentTab);
    }

    internal void RequestUnseal()
    {
        if (CurrentTab.Selected is not { Item: var gear }) return;

        // Both refusals come before SpendLoot, so a gear without a seal costs no scroll.
        if (GetLootAmount(LootId.UnsealScroll) < 1) Refuse(VOICE_TAG.NEGATIVE, "봉인해제서 부족", "Not enough UNSEAL SCROLL");
        else if (!gear.IsSealed) Refuse(VOICE_TAG.NEGATIVE, "이미 해제됨", "Already unsealed");
        else if (SpendLoot(LootId.UnsealScroll, 1)) BreakSeal(CurrentTab);
    }

    private void FlipLock(GearTab tab)
    {
        if (tab.Selected is not { Item: var gear } row) return;

        gear.Padlock = gear.Padlock == 0 ? 1 : 0;
        row.SetItemDetails();
        ShowBagDetail(gear);
        if (gear.IsLocked) myAHL.showPadlockFX();
    }

    private void BreakSeal(GearTab tab)
    {
        if (tab.Selected is not { Item: var gear } row) return;

        myAHL.showUnsealFX();
        gear.Seal = 0;
        row.SetItemDetails();
        ShowBagDetail(gear);
        AddTextItem(GearText.Title(gear));
    }

    /// <summary>
    /// For a locked gear, Refuse tells the player and supplies the result, so callers need no
    /// message of their own.
    /// </summary>
    private bool IsUnlocked(GearDataItem gear) =>
        !gear.IsLocked || Refuse(SFX_TAG.BUTTON_DENIED, GEAR_LOCKED_KOR, GEAR_LOCKED_ENG);

    private bool IsUnsealed(GearDataItem gear) =>
        !gear.IsSealed || Refuse(SFX_TAG.BUTTON_DENIED, GEAR_UNSEAL_KOR, GEAR_UNSEAL_ENG);
}
