/*
 * Takes a salvage from the button to the payment. A single gear goes through SalvageSelected and
 * RemoveSelected, a whole class of the open tab through SalvageAll, and both use PayForSalvage,
 * CountSalvage and RemoveFromBag. Ancient gear, and a relic salvaged singly, first open a
 * confirmation. The ancient warning serves both paths, so IsDismantleAll remembers which of them
 * asked.
 */
namespace Vurodi.Game;

// Salvage turns a gear of the bag into metal, and gives back the gems that went into it.
public sealed partial class ScenePlayUI
{
    private const int RelicMeltDiamonds = 20;

    private readonly Panel panelSellSalvageWarning = new("Panel SellSalvage Warning", Depth.Confirmation);
    private readonly Panel panelMeltRelic = new("Panel Melt Relic", Depth.Confirmation);

    public void TogglePanelSellSalvageWarning(bool flag) => Show(panelSellSalvageWarning, flag);

    public void TogglePanelMeltRelic(bool flag) => Show(panelMeltRelic, flag);

    /// <summary>
    /// The selection is checked before the diamonds are spent, so a prompt whose relic is no longer
    /// selected just closes without a charge. If the diamonds cannot be spent, the prompt stays
    /// open and the relic is kept.
    /// </summary>
    public void ProcessMeltRelic()
    {
        if (CanSalvageSelected(GearClass.Relic))
        {
            if (!SpendDiamond(RelicMeltDiamonds, isUnlockOnly: false)) return;

            AddLootToInvenR(LootId.SpiritOfRelic, 1);
            SalvageSelected();
        }
        TogglePanelMeltRelic(false);
    }

    internal void RequestSalvage()
    {
        if (CurrentTab.Selected is not { Item: var gear } || !IsUnlocked(gear)) return;

        if (gear.Class == GearClass.Ancient) AskToSalvageAncient(all: false);
        else if (gear.Class == GearClass.Relic) TogglePanelMeltRelic(true);
        else SalvageSelected();
    }

    internal void RequestSalvageAll(int eClass)
    {
        if (eClass == GearClass.Ancient) AskToSalvageAncient(all: true);
        else SalvageAll(CurrentTab, eClass);
    }

    internal void ConfirmAncientSalvage()
    {
        TogglePanelSellSalvageWarning(false);
        if (IsDismantleAll) SalvageAll(CurrentTab, GearClass.Ancient);
        else if (CanSalvageSelected(GearClass.Ancient)) SalvageSelected();
    }

    private void AskToSalvageAncient(bool all)
    {
        IsDismantleAll = all;
        TogglePanelSellSalvageWarning(true);
    }

    /// <summary>A confirmation holds only for the kind of gear that it asked about.</summary>
    private bool CanSalvageSelected(int eClass) =>
        CurrentTab.Selected is { Item: var gear } && gear.Class == eClass && IsUnlocked(gear);

    private void SalvageSelected()
    {
        Play(SFX_TAG.SALVAGE);
        RemoveSelected(CurrentTab, INVEN_GEAR_REMOVE_TYPE.SALVAGE);
        // The absorb panel may still show the gear that has just left the bag as its material.
        TogglePanelEquipAbsorb(false);
    }

    private void RemoveSelected(GearTab tab, INVEN_GEAR_REMOVE_TYPE type)
    {
        if (tab.Selected is not { Item: var gear } row || !IsUnlocked(gear)) return;

        // Any other removal type takes the gear out with no refund, no draw for a better gear and
        // no quest count.
        if (type == INVEN_GEAR_REMOVE_TYPE.SALVAGE)
        {
            PayForSalvage([gear]);
            CountSalvage(gear.Class);
        }
        RemoveFromBag(tab, row);
    }

    private void SalvageAll(GearTab tab, int eClass)
    {
        if (tab.Count == 0)
        {
            Refuse(VOICE_TAG.NEGATIVE, "분해할 장비 없음", "No entity to dismantle");
            return;
        }

        // The list is copied because the loop removes rows from the tab, and DropGearByMelt may
        // add some. Locked gears are passed over, and a gear gained on the way is not salvaged in
        // the same run.
        var taken = tab.Where(row => row.Item.Class == eClass && !row.Item.IsLocked).ToList();
        foreach (var row in taken)
        {
            CountSalvage(eClass);
            RemoveFromBag(tab, row);
        }

        if (taken.Count == 0) Refuse(SFX_TAG.BUTTON_DENIED, "해당 등급의 분해할 장비 없음", "No more gears to dismantle");
        else
        {
            // The records outlive their rows, so the whole batch can be paid for in one sum after
            // the removal.
            PayForSalvage(taken.ConvertAll(row => row.Item));
            Play(SFX_TAG.SALVAGE);
            AddTextItem(string.Format(Lang.Pick("[bcff00]{0}개 장비 분해 완료", "[bcff00]{0} Gears Melted"), taken.Count));
            CheckDismantleUI();
        }
        if (tab.Room > 0) CheckInventoryFullByTab();
    }

    /// <summary>
    /// Called once for each gear, so salvaging ten gives ten draws for a better gear and ten quest
    /// counts.
    /// </summary>
    private void CountSalvage(int eClass)
    {
        DropGearByMelt(eClass);
        CountQuest(Quest.Salvage);
    }

    private void PayForSalvage(List<GearDataItem> salvaged)
    {
        Refund(LootId.EnhanceGem, gear => Balance.GetEnhanceGemReturn(gear.ReqLv, gear.UpgLv, gear.Class));
        Refund(LootId.MagicGem, gear => Balance.GetMagicGemReturn(gear.ReqLv, gear.Magic));
        Refund(LootId.BlessGem, gear => Balance.GetBlessGemReturn(gear.Bless));
        Refund(LootId.Metal, gear => Balance.GetMetalByClass(gear.Class));

        void Refund(int lootId, Func<GearDataItem, int> worth)
        {
            // Added up as long and then capped, since a large batch could exceed an int: two
            // refunds of 1,500,000,000 pay 2,147,483,647. A sum of zero adds no loot.
            var amount = Math.Min(int.MaxValue, salvaged.Sum(gear => (long)worth(gear.AsWorn())));
            if (amount > 0) AddLootToInvenR(lootId, (int)amount);
        }
    }
}
