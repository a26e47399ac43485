/*
 * Holds the steps that each upgrade goes through: ShowUpgradePanel opens and fills a panel, the
 * Can and Has checks refuse with a message, Pay takes the price, and ShowUpgraded spreads the
 * change. The commits work on OpenWornGear and must run their checks before Pay, which makes none
 * here. FinishUpgrades clears up before the worn gear changes.
 */
namespace Vurodi.Game;

// What the five gear upgrades share: the gear they work on, their refusals and their payment.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Read only when a material is short, so a material without an entry would throw at that
    /// moment and not before.
    /// </summary>
    private static readonly Dictionary<int, (string Korean, string English)> MaterialShortages = new()
    {
        [LootId.EnhanceGem] = ("강화석이 부족함", "Not enough Enhance Gem"),
        [LootId.SmeltGem] = ("제련석이 부족함", "Not enough Smelt Gem"),
        [LootId.MagicGem] = ("마법석이 부족함", "Not enough Magic Gem"),
        [LootId.BlessGem] = ("축복석이 부족함", "Not enough Bless Gem"),
        [LootId.Leaf] = ("축복의 잎새가 부족함", "Not enough Leaf of Bless"),
        [LootId.SpiritOfRelic] = ("유물의 혼 부족함", "Not enough Spirit of Relic"),
        [LootId.LuckyPotion] = ("확률상승물약 부족", "Not enough Success Rate Up Potion"),
        [LootId.AntiDestruction] = ("파괴방지가루 부족", "Not enough Anti-Destruction Powder"),
    };

    /// <summary>
    /// A panel left out of this list would stay open when the others are closed.
    /// </summary>
    private UpgradePanel[] UpgradePanels => [panelEQEnhance, panelEQSmelt, panelEQMagic, panelEQBless, panelEQAbsorb];

    /// <summary>Call before worn gear moves: a paid enhance lands first, and no panel stays on gear that has gone.</summary>
    private void FinishUpgrades()
    {
        UpgradeGearResult();
        CloseUpgradePanels();
    }

    private void CloseUpgradePanels(GearDataItem? unlessShowing = null)
    {
        // With no argument this closes the panels that have been given gear; those not yet used
        // hold null and are passed over. With a gear it spares the panels that work on it.
        foreach (var panel in UpgradePanels.Where(panel => panel.Gear != unlessShowing)) Show(panel, false);
    }

    private void ShowUpgradePanel(UpgradePanel panel, bool flag, Action refresh)
    {
        var opens = flag && !OpenWornGear.IsEmpty;
        // Filled before it is shown, so the panel does not open with the last gear's figures. An
        // empty slot turns a request to open into a close.
        if (opens) refresh();
        Show(panel, opens);
    }

    private void ShowOffer(UpgradePanel panel, GearDataItem gear, UpgradePrice price)
    {
        panel.Present(gear);
        panel.Material.Text = HeldOfNeeded(GetLootAmount(price.Material), price.Amount, "[ff3535]");
        panel.Gold.Text = $"{price.Gold:N0}";
    }

    /// <summary>
    /// Empty gear is refused silently, debris with a message.
    /// </summary>
    private bool CanUpgrade(GearDataItem gear) =>
        !gear.IsEmpty && (!gear.IsDebris || Refuse(VOICE_TAG.IMPOSSIBLE, "파괴된 장비임", "Cannot proceed to Debris"));

    private bool HasMaterial(UpgradePrice price) => HasMaterial(price.Material, price.Amount);

    private bool HasMaterial(int lootId, int amount) => GetLootAmount(lootId) >= amount
        || Refuse(VOICE_TAG.IMPOSSIBLE, MaterialShortages[lootId].Korean, MaterialShortages[lootId].English);

    private bool HasGoldOrCloses(UpgradePanel panel, UpgradePrice price)
    {
        if (HasGold(price.Gold)) return true;

        Show(panel, false);
        return false;
    }

    private void Pay(UpgradePrice price) => Pay(price.Gold, price.Material, price.Amount);

    /// <summary>Brings the totals, the worn slots and the detail view up to date with a changed gear.</summary>
    private void ShowUpgraded()
    {
        LoadInvenLGears();
        // The detail view is redrawn only if it shows this gear; a view of another one is left as
        // it is.
        if (wornDetail.Gear == OpenWornGear) ShowWornDetail(OpenWornGear, isWorn: true);
    }

    private void ReportFailedUpgrade()
    {
        showToast("강화 실패 ㅠ_ㅜ", "Failed to enhance gear");
        Play(SFX_TAG.UPGRADE_FAIL);
    }
}
