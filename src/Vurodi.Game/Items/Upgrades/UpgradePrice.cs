/*
 * Gathers the price of an upgrade in one value, so that the panel, the checks and Pay work with
 * the same numbers. Each factory method reads the gear as it is at that moment and asks Balance
 * for the amounts.
 */
namespace Vurodi.Game;

/// <summary>What one upgrade costs: an amount of its material, and gold.</summary>
public readonly record struct UpgradePrice(int Material, int Amount, long Gold)
{
    /// <summary>
    /// The price follows UpgLv, so one taken before an enhance no longer fits once the level has
    /// changed.
    /// </summary>
    public static UpgradePrice OfEnhance(GearDataItem gear) => new(
        LootId.EnhanceGem,
        Balance.GetEnhanceGemAmount(gear.ReqLv, gear.UpgLv, gear.Class),
        Balance.GetEnhanceGold(gear.ReqLv, gear.UpgLv, gear.Class));

    public static UpgradePrice OfSmelt(GearDataItem gear) => new(
        LootId.SmeltGem,
        Balance.GetSmeltGemAmount(gear.ReqLv, gear.Class),
        Balance.GetSmeltGold(gear.ReqLv, gear.Class));

    /// <summary>
    /// Both amounts follow the magic level, while the class counts for the gold only.
    /// </summary>
    public static UpgradePrice OfMagic(GearDataItem gear) => new(
        LootId.MagicGem,
        Balance.GetMagicGemAmount(gear.ReqLv, gear.Magic),
        Balance.GetMagicGold(gear.ReqLv, gear.Class, gear.Magic));

    public static UpgradePrice OfAbsorb(GearDataItem gear) => new(
        LootId.SpiritOfRelic,
        Balance.GetAbsorbGemAmount(gear.ReqLv, gear.Class),
        Balance.GetAbsorbGold(gear.ReqLv, gear.Class));
}
