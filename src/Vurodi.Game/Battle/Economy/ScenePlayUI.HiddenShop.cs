namespace Vurodi.Game;

// The hidden shop: six offers for diamonds, some of them at a discount.
public sealed partial class ScenePlayUI
{
    private const int ShopSlots = 6;
    private const int SoldOut = -1;
    private const int ShopRefreshDiamonds = 50;

    private static readonly (int PercentOff, string Ribbon)[] Discounts = [(0, "transparent"), (30, "ribbon_edge_blue"), (50, "ribbon_edge_purple"), (90, "ribbon_edge")];

    private readonly Panel panelHiddenShop = new("Panel Hidden Shop", Depth.Window);
    private readonly Panel panelAskHIddenShopRefresh = new("Panel Ask Shop Refresh", Depth.Confirmation);
    private readonly Button goFreeRefresh = Clickable("Sprite HiddenShop Refresh Free");
    private readonly Widget[] goHiddenItem = Many(ShopSlots, () => new Widget());
    private readonly Sprite[] sprHiddenIcon = Many(ShopSlots, () => new Sprite());
    private readonly Sprite[] sprHiddenRibbon = Many(ShopSlots, () => new Sprite());
    private readonly Label[] lblHiddenName = Texts(ShopSlots, Styles.Value with { Size = 28 });
    private readonly Label[] lblHiddenAmount = Texts(ShopSlots, Styles.Small);
    private readonly Label[] lblHiddenPrice = Texts(ShopSlots, Styles.Button);
    private readonly Label[] lblHiddenRibbon = Texts(ShopSlots, Styles.SmallOutlined);

    private bool HasFreeRefresh => kvoCommon.HIDDEN_SHOP_FREE_REFRESH == Switch.On;

    public void TogglePanelHiddenShop(bool flag)
    {
        if (flag) LoadHiddenShopUI();
        EnableHiddenShopNButton(HasFreeRefresh);
        ShowModal(panelHiddenShop, flag);
    }

    public void TogglePanelHiddenShopDO()
    {
        if (Shop_PurchaseSomething) SaveGameData();
        Shop_PurchaseSomething = false;
        SlideOutModal(panelHiddenShop);
    }

    public void TogglePanelAskHiddenShopRefresh(bool flag) => ShowUnshadowed(panelAskHIddenShopRefresh, flag);

    public void LoadHiddenShopUI()
    {
        if (kvoCommon.HIDDEN_LOOT_IDX.All(id => id == SoldOut)) DrawOffers();
        goFreeRefresh.SetActive(HasFreeRefresh);
        foreach (var (slot, lootId) in kvoCommon.HIDDEN_LOOT_IDX.Index())
        {
            goHiddenItem[slot].SetActive(lootId != SoldOut);
            if (lootId == SoldOut) continue;

            var ((amount, price), (percentOff, ribbon)) = (Offer(slot), Discounts[kvoCommon.HIDDEN_LOOT_DISCOUNT[slot]]);
            (sprHiddenIcon[slot].SpriteName, sprHiddenRibbon[slot].SpriteName) = (LootIcon(lootId), ribbon);
            (lblHiddenName[slot].Text, lblHiddenAmount[slot].Text, lblHiddenPrice[slot].Text) = (Balance.LootName(lootId), $"{amount}", $"{price}");
            lblHiddenRibbon[slot].Text = percentOff == 0 ? "" : Lang.Pick($"{percentOff}% 할인", $"{percentOff}% OFF");
        }
    }

    public void RefreshHiddenShop(bool payed)
    {
        if (payed)
        {
            if (!(kvoCommon.DIA >= ShopRefreshDiamonds || Refuse(VOICE_TAG.NEGATIVE, "비귀속 다이아몬드 부족", "Not enough Unlocked Diamond"))) return;

            SpendDiamond(ShopRefreshDiamonds, isUnlockOnly: true);
            Say(VOICE_TAG.GOT_IT);
        }
        DrawOffers();
        LoadHiddenShopUI();
    }

    public void UseFreeRefresh()
    {
        kvoCommon.HIDDEN_SHOP_FREE_REFRESH = Switch.Off;
        RefreshHiddenShop(payed: false);
        Say(VOICE_TAG.ROGER_THAT);
    }

    public void HiddenShopBuy(int idx)
    {
        ref var lootId = ref kvoCommon.HIDDEN_LOOT_IDX[idx];
        if (lootId == SoldOut || !SpendDiamond(Offer(idx).Price, isUnlockOnly: false)) return;

        AddLootToInvenR(lootId, Offer(idx).Amount);
        lootId = SoldOut;
        LoadHiddenShopUI();
        CountQuest(Quest.HiddenShop);
    }

    public void CheckHiddenShopCurrentLootInfo(int itemIdx) => ExplainLoot(kvoCommon.HIDDEN_LOOT_IDX[itemIdx]);

    private (int Amount, int Price) Offer(int slot)
    {
        var good = HIDDEN_LOOTID_MAP[kvoCommon.HIDDEN_LOOT_IDX[slot]];
        return (HIDDEN_LOOT_AMOUNT[good], HIDDEN_LOOT_PRICE[good] * (100 - Discounts[kvoCommon.HIDDEN_LOOT_DISCOUNT[slot]].PercentOff) / 100);
    }

    private void DrawOffers()
    {
        // Three chances in ten each of no discount, the small and the middle one; one in ten of the great.
        kvoCommon.HIDDEN_LOOT_DISCOUNT = Many(ShopSlots, () => Chance.Range(0, 100) / 30);
        kvoCommon.HIDDEN_LOOT_IDX = [.. Balance.GetRandomUnique(0, HIDDEN_LOOT_IDX.Length).Take(ShopSlots).Select(good => HIDDEN_LOOT_IDX[good])];
    }
}
