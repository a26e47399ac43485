/*
 * Adds to, spends and selects the stacks of loot, and opens the details of loot and jewels.
 * AddLootToInvenR and SpendLoot report each change to Goods and then go through ChangeStack, which
 * keeps the amount, the row and the open details in agreement. Changing LootAmount elsewhere would
 * skip all of that.
 */
using System.Runtime.CompilerServices;

namespace Vurodi.Game;

// The stacks of the item tab: at most one of each loot id, and none that is empty.
public sealed partial class ScenePlayUI
{
    public int GetLootAmount(int lootID) => LootRow(lootID)?.Item.LootAmount ?? 0;

    /// <summary>
    /// Left out, the reason becomes the name of the calling method, so renaming a caller changes
    /// what Goods is told.
    /// </summary>
    public void AddLootToInvenR(int lootID, int amount, [CallerMemberName] string reason = "")
    {
        EnableInven_ItemButton(true);
        EnableInventoryRNButton(true);
        LootTextItem(lootID, amount);
        myAHL.showLoot(lootID);

        Goods.Change(new Good(Good.Loot, lootID), amount, reason);
        // An existing row is topped up; only an id without one gets a new stack, which keeps the
        // ids unique.
        if (LootRow(lootID) is { } row) ChangeStack(row, amount);
        else lstLootUI.Add(new LootDataItem { LootID = lootID, LootAmount = amount });
    }

    /// <summary>Takes the whole amount, or nothing and returns false. The caller tells the player.</summary>
    public bool SpendLoot(int lootID, int amount, [CallerMemberName] string reason = "")
    {
        // A missing stack and one that is too small end alike, before Goods or the row has been
        // touched.
        if (LootRow(lootID) is not { } row || row.Item.LootAmount < amount) return false;

        Goods.Change(new Good(Good.Loot, lootID), -amount, reason);
        LootTextItem(lootID, -amount);
        ChangeStack(row, -amount);
        return true;
    }

    public void DiscardLootFromInvenR() => SpendLoot(selectedLootID, 1);

    public void LootTextItem(int lootID, int amount)
    {
        // Ids from LootId.HeroLevel upwards, and negative ones, get no text line. The others need
        // their TEXTITEM entries in id order from ENHANCE.
        if (lootID is >= 0 and < LootId.HeroLevel) AddTextItem(TEXTITEM.ENHANCE + lootID, (long)amount);
    }

    public void ProcessGoldGain(long gold) => AddGold(gold, isAnim: true);

    internal void SelectLoot(LootDataItem stack)
    {
        Play(SFX_TAG.WINDOW_OPEN);
        selectedLootID = stack.LootID;
        CurrentLootItem(stack.LootID, stack.LootAmount);
        TogglePanelInvenRItem(true);
    }

    internal void SelectJewel(JewelDataItem stack)
    {
        Play(SFX_TAG.WINDOW_OPEN);
        selectedJewelIndex = stack.JewelIdx;
        CurrentJewelItem(stack.JewelIdx, stack.JewelAmount);
        TogglePanelInvenRJewel(true);
    }

    private LootUIItem? LootRow(int lootID) => lstLootUI.Find(stack => stack.LootID == lootID);

    private void ChangeStack(LootUIItem row, int by)
    {
        var stack = row.Item;
        stack.LootAmount = Capped.Add(stack.LootAmount, by);
        // Taking 3 from a stack of 3 leaves 0, so the row goes; taking 2 leaves 1 and only redraws
        // the amount.
        if (stack.LootAmount > 0) row.UpdateAmount();
        else lstLootUI.Remove(row);

        // The details are touched only if they belong to this stack: they show the new amount, or
        // close once nothing is left.
        if (stack.LootID != selectedLootID) return;

        if (stack.LootAmount > 0) CurrentLootItem(stack.LootID, stack.LootAmount);
        else TogglePanelInvenRItemDO();
    }
}
