/*
 * Sells six random offers for diamonds and replaces them when refreshed or sold out.
 * HIDDEN_LOOT_IDX holds the loot of each slot or SoldOut, and HIDDEN_LOOT_DISCOUNT holds its row
 * in Discounts. DrawOffers writes both, and LoadHiddenShopUI shows them. HiddenShopBuy pays, hands
 * over the loot, marks the slot as sold and shows the shop again.
 */
namespace Vurodi.Game;

// The hidden shop: six offers for diamonds, some of them at a discount.
public sealed partial class ScenePlayUI
{
    private const int ShopSlots = 6;
    /// <summary>
    /// Stands in HIDDEN_LOOT_IDX in place of a loot id, so no real loot may have this id.
    /// </summary>
    private const int SoldOut = -1;
    private const int ShopRefreshDiamonds = 50;

    /// <summary>
    /// The position in this list is what HIDDEN_LOOT_DISCOUNT stores, and DrawOffers draws
    /// positions 0 to 3. Reordering the rows would change the odds and the discounts of stored
    /// offers.
    /// </summary>
    private static readonly (int PercentOff, string Ribbon)[] Discounts =
        [(0, "transparent"), (30, "ribbon_edge_blue"), (50, "ribbon_edge_purple"), (90, "ribbon_edge")];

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
        // Set on closing as well as on opening, so the menu button follows a free refresh that was
        // used in between.
        EnableHiddenShopNButton(HasFreeRefresh);
        ShowModal(panelHiddenShop, flag);
    }

    public void TogglePanelHiddenShopDO()
    {
        // The flag is raised by AddMemebershipPoint. Clearing it after the save keeps the next
        // closing from saving again for the same purchase.
        if (Shop_PurchaseSomething) SaveGameData();
        Shop_PurchaseSomething = false;
        SlideOutModal(panelHiddenShop);
    }

    public void TogglePanelAskHiddenShopRefresh(bool flag) => ShowUnshadowed(panelAskHIddenShopRefresh, flag);

    public void LoadHiddenShopUI()
    {
        // A shop with nothing left draws new offers at no charge before the slots are shown. An
        // empty list counts as sold out too, so it is filled here.
        if (kvoCommon.HIDDEN_LOOT_IDX.All(id => id == SoldOut)) DrawOffers();
        goFreeRefresh.SetActive(HasFreeRefresh);
        foreach (var (slot, lootId) in kvoCommon.HIDDEN_LOOT_IDX.Index())
        {
            goHiddenItem[slot].SetActive(lootId != SoldOut);
            if (lootId != SoldOut) ShowOffer(slot, lootId);
        }
    }

    public void RefreshHiddenShop(bool payed)
    {
        // A free refresh skips the payment entirely. A refused payment returns before the draw and
        // leaves the offers alone.
        if (payed && !PayForRefresh()) return;

        DrawOffers();
        LoadHiddenShopUI();
    }

    public void UseFreeRefresh()
    {
        // Switched off before the refresh, so that LoadHiddenShopUI already hides the free button.
        kvoCommon.HIDDEN_SHOP_FREE_REFRESH = Switch.Off;
        RefreshHiddenShop(payed: false);
        Say(VOICE_TAG.ROGER_THAT);
    }

    public void HiddenShopBuy(int idx)
    {
        var lootId = kvoCommon.HIDDEN_LOOT_IDX[idx];
        if (lootId == SoldOut) return;

        // Amount and price are read while the slot still holds its loot, since Offer looks them up
        // by the id that is overwritten below.
        var (amount, price) = Offer(idx);
        if (!SpendDiamond(price, isUnlockOnly: false)) return;

        AddLootToInvenR(lootId, amount);
        // Marked before the redraw, so that buying the last offer makes LoadHiddenShopUI draw six
        // new ones at once.
        kvoCommon.HIDDEN_LOOT_IDX[idx] = SoldOut;
        LoadHiddenShopUI();
        CountQuest(Quest.HiddenShop);
    }

    public void CheckHiddenShopCurrentLootInfo(int itemIdx) => ExplainLoot(kvoCommon.HIDDEN_LOOT_IDX[itemIdx]);

    /// <summary>
    /// The loot id is mapped back to its position in the goods tables. Multiplying before dividing
    /// keeps the percentage in whole numbers and rounds down: a price of 45 at 30 percent off is 45
    /// × 70 / 100 = 31.
    /// </summary>
    private (int Amount, int Price) Offer(int slot)
    {
        var good = HIDDEN_LOOTID_MAP[kvoCommon.HIDDEN_LOOT_IDX[slot]];
        var percentOff = Discounts[kvoCommon.HIDDEN_LOOT_DISCOUNT[slot]].PercentOff;
        return (HIDDEN_LOOT_AMOUNT[good], HIDDEN_LOOT_PRICE[good] * (100 - percentOff) / 100);
    }

    /// <summary>
    /// Takes the price from Offer, as HiddenShopBuy does, so the price shown is the price asked.
    /// </summary>
    private void ShowOffer(int slot, int lootId)
    {
        var (amount, price) = Offer(slot);
        sprHiddenIcon[slot].SpriteName = LootIcon(lootId);
        lblHiddenName[slot].Text = Balance.LootName(lootId);
        lblHiddenAmount[slot].Text = $"{amount}";
        lblHiddenPrice[slot].Text = $"{price}";

        var (percentOff, ribbon) = Discounts[kvoCommon.HIDDEN_LOOT_DISCOUNT[slot]];
        sprHiddenRibbon[slot].SpriteName = ribbon;
        lblHiddenRibbon[slot].Text = percentOff == 0 ? "" : Lang.Pick($"{percentOff}% 할인", $"{percentOff}% OFF");
    }

    /// <summary>
    /// Only DIA is compared, so bound diamonds do not help: 49 is refused and 50 is enough.
    /// Purchases differ, as they call SpendDiamond with isUnlockOnly false.
    /// </summary>
    private bool PayForRefresh()
    {
        if (kvoCommon.DIA < ShopRefreshDiamonds)
            return Refuse(VOICE_TAG.NEGATIVE, "비귀속 다이아몬드 부족", "Not enough Unlocked Diamond");

        SpendDiamond(ShopRefreshDiamonds, isUnlockOnly: true);
        Say(VOICE_TAG.GOT_IT);
        return true;
    }

    /// <summary>
    /// Dividing the draw by 30 gives a row of Discounts: 0 to 29 full price, 30 to 59 30% off, 60
    /// to 89 50% off, and 90 upwards 90% off.
    /// </summary>
    private void DrawOffers()
    {
        // Three chances in ten each of no discount, the small and the middle one; one in ten of the great.
        kvoCommon.HIDDEN_LOOT_DISCOUNT = Many(ShopSlots, () => Chance.Range(0, 100) / 30);
        // Unique positions are drawn, not ids, so no entry of HIDDEN_LOOT_IDX fills two slots in
        // one draw.
        var goods = Balance.GetRandomUnique(0, HIDDEN_LOOT_IDX.Length).Take(ShopSlots);
        kvoCommon.HIDDEN_LOOT_IDX = [.. goods.Select(good => HIDDEN_LOOT_IDX[good])];
    }
}
