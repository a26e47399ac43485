/*
 * Carries out the open or use button for the selected loot. UseOrOpenLootFromInvenR picks a path
 * by use type, and each path that pays a reward first checks what it needs: room, keys, pieces or
 * diamonds. Then it spends the item and lets GetRandomRewardByLootOpenOrUse run the prizes.
 * Nothing here returns a spent item, so a new check belongs before the spending.
 */
namespace Vurodi.Game;

// Opening and using what lies in the item tab. The item is taken first, and then its reward is drawn.
public sealed partial class ScenePlayUI
{
    private const int PiecesPerGear = 10;

    public void UseOrOpenLootFromInvenR()
    {
        var lootId = selectedLootID;
        if (GetLootAmount(lootId) < 1) return;

        switch (LOOT_USE_TYPE[lootId])
        {
            case LootUse.Nothing: TogglePanelInvenRItemDO(); break;
            case LootUse.OpenWithKey: OpenChest(lootId); break;
            case LootUse.Use: UseLoot(lootId); break;
            case LootUse.OpenForDiamonds: OpenForDiamonds(lootId); break;
        }
    }

    public void GetRandomRewardByLootOpenOrUse(LOOT_USER_REWARD_TYPE rewardType)
    {
        // An empty row gives nothing, while a type without a row throws, so each reward type in
        // use needs its entry in Tables.
        foreach (var give in LootRewards.Tables[rewardType]) give(this);
    }

    private void OpenChest(int chest)
    {
        // The enhance chest pays only gems, so it opens with a full bag and does not count for the
        // chest quest.
        var holdsGear = chest != LootId.EnhanceChest;
        // Room is asked for before keys, so a player who lacks both is told about the room.
        if (holdsGear && RoomForAnyGear < 1) Refuse(SFX_TAG.BUTTON_DENIED, "인벤토리를 먼저 비우세요", "No room for a new equipment");
        else if (GetLootAmount(LootId.MasterKey) < 1) showToast("열쇠가 부족함", "Not Enough Keys");
        else
        {
            SpendLoot(chest, 1);
            SpendLoot(LootId.MasterKey, 1);
            lblInvenRItemInfo2.Text = RemainingKeys();
            GetRandomRewardByLootOpenOrUse(LootRewards.TypeOf(chest));
            if (holdsGear) CountQuest(Quest.Chest);
        }
    }

    private void UseLoot(int lootId)
    {
        switch (lootId)
        {
            // Metal and the fortune card only lead to another panel; neither is spent here.
            case LootId.Metal:
                TogglePanelInvenRItemDO();
                TogglePanelRelicCraft(true);
                break;
            case LootId.FortuneCard:
                TogglePanelInvenRItemDO();
                TogglePanelFortune(true);
                break;
            case LootId.RelicPiece:
                // Ten pieces make one gear, so 23 pieces leave 13. The order of the two tests
                // decides which shortage is reported first. A relic piece counts room for any
                // gear, a tome only the room in lstEQItemR_WeaAcc.
                if (HasPieces(lootId) && HasSpace(RoomForAnyGear)) Consume(lootId, PiecesPerGear);
                break;
            case LootId.TomePiece:
                if (HasSpace(lstEQItemR_WeaAcc.Room) && HasPieces(lootId)) Consume(lootId, PiecesPerGear);
                break;
            case LootId.GemPack or LootId.PremierGemPack:
                Consume(lootId, 1);
                CountQuest(Quest.GemPack);
                break;
            // Loot that arrives here needs a case in LootRewards.TypeOf, which throws for an
            // unknown id after the item has been spent.
            default:
                Consume(lootId, 1);
                break;
        }
    }

    private void OpenForDiamonds(int bag)
    {
        // The diamonds are paid within the test, and the bag is taken only if that succeeded.
        if (SpendDiamond(Balance.GetLootOpenDia(bag), isUnlockOnly: false)) Consume(bag, 1);
    }

    /// <summary>
    /// Not a plain question: a shortage also shows a message and closes the detail view.
    /// </summary>
    private bool HasPieces(int piece)
    {
        if (GetLootAmount(piece) >= PiecesPerGear) return true;

        if (piece == LootId.RelicPiece) showToast("유물조각 부족", "Not Enough Relic Pieces");
        else showToast("천서조각 부족", "Not Enough Tome Pieces");
        TogglePanelInvenRItemDO();
        return false;
    }

    /// <summary>
    /// Checks nothing itself, so callers must have made sure that the amount is there.
    /// </summary>
    private void Consume(int lootId, int amount)
    {
        SpendLoot(lootId, amount);
        GetRandomRewardByLootOpenOrUse(LootRewards.TypeOf(lootId));
    }
}
