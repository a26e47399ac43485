/*
 * Shows and hides the two halves together and keeps the storage, details and salvage panels in
 * step with them. TogglePanelInventory switches the halves by flag; TogglePanelInventoryDO is the
 * sliding way out, which also closes whatever was opened on top and posts a grown battle power.
 */
namespace Vurodi.Game;

// Opening and closing the inventory: the hero on the left, the bag on the right.
public sealed partial class ScenePlayUI
{
    private const float PowerWorthPosting = 1.03f;

    private readonly Panel panelInvenL = new("Panel InvenL", Depth.Inventory);
    private readonly Panel panelInvenR = new("Panel InvenR", Depth.Inventory);
    private readonly Toggle togInvenLGear = Switchable("Sprite InvenL Tab 1");
    private readonly Toggle togInvenLVurodi = Switchable("Sprite InvenL Tab 2");

    /// <summary>What the temple's tab shows in place of the worn gear.</summary>
    private readonly Widget templePage = new();

    public void TogglePanelInventory(bool flag)
    {
        if (flag)
        {
            IsInventoryOpen = true;
            ShowHeroInInventory();
        }
        else CloseStorage();

        Show(panelInvenR, flag);
        ShowModal(panelInvenL, flag);
        LoadInvenLGears();
    }

    public void TogglePanelInventoryDO()
    {
        IsInventoryOpen = false;
        PostGrownBattlePower();
        // Besides sliding the storage out, it ends storage mode, so the button labels are back to
        // normal for the next opening.
        CloseStorage();
        CloseBagDetails();
        TogglePanelDismantle(false);
        SlideOut(panelInvenR);
        SlideOutModal(panelInvenL);
    }

    public void TogglePanelInvenL(bool flag)
    {
        // The modal showing has to end first; done after Show, it would close the panel again.
        ShowModal(panelInvenL, false);
        Show(panelInvenL, flag);
    }

    public void TogglePanelInvenLDO() => SlideOut(panelInvenL);

    public void TogglePanelInvenR(bool flag) => Show(panelInvenR, flag);

    public void ToggleInvenLGearorVurodi(bool isGearTab) => (isGearTab ? togInvenLGear : togInvenLVurodi).Value = true;

    private void CloseBagDetails()
    {
        TogglePanelInvenRGearDO();
        TogglePanelInvenRJewelDO();
        TogglePanelInvenRItemDO();
    }

    private void PostGrownBattlePower()
    {
        var power = kvoCommon.BATTLE_POWER;
        // Compares with the power last posted, not last seen, so small gains add up until they
        // pass 3%. After a post at 1000, 1030 is still held back and 1031 goes out.
        if (power <= (int)(kvoCommon.RANK_BATTLE_POWER * PowerWorthPosting)) return;

        kvoCommon.RANK_BATTLE_POWER = power;
        kvoCommon.RANK_BATTLE_POWER_CHARIDX = HeroIdx;
        KvSocial.SendBoardBattlePower(power);
        AWSManager.Instance.LB_TQRankII_SendScore(kvoCommon.CHAR_NAME, kvoCommon.UDID, HeroIdx, power, "none");
    }
}
