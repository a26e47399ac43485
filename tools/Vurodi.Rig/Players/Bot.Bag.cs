/*
 * Looks after the player's gear by clicking through the inventory. TendBag opens loot, then visits
 * both gear tabs, where TendTab wears whatever Worth ranks above the worn piece and salvages once
 * the tab fills up. UpgradeGear works on worn pieces instead, passing each kind of gem to Upgrade
 * with a condition for wanting it. Wearing comes before salvaging, so that better gear is on the
 * hero before the tab is cleared.
 */
namespace Vurodi.Rig;

// Opening loot, wearing the best gear, salvaging the rest, and upgrading what is worn.
public sealed partial class Bot
{
    private const int SafeEnhance = 5;
    private const float UpgradeSeconds = 2;

    private static readonly int[] Chests = [LootId.UltimateChest, LootId.GoldenChest, LootId.EnhanceChest, LootId.SteelChest];

    private static readonly int[] Openable =
    [
        .. Chests, LootId.GemPack, LootId.PremierGemPack, LootId.RelicPiece, LootId.TomePiece,
        LootId.LetterM, LootId.LetterA, LootId.LetterG, LootId.LetterI, LootId.LetterC,
    ];

    private int upgradeTurn;

    /// <summary>A rough measure that tells the better of two gears for a slot.</summary>
    private static long Worth(GearDataItem gear) =>
        gear.IsEmpty || gear.IsDebris
            ? -1
            : (gear.StatValue1 + gear.StatValue2 + gear.SmeltMax) * (10L + gear.UpgLv) + gear.Class;

    private void TendBag()
    {
        Click("Sprite Menu Inventory", "Sprite InvenR Tab Item");
        foreach (var lootId in Openable) Open(lootId);
        TendTab(game.UI.lstEQItemR_WeaAcc, "WeaAcc");
        TendTab(game.UI.lstEQItemR_Armor, "Armor");
    }

    private void Open(int lootId)
    {
        // Without a stack of this loot there is no row to click, so the visit ends here.
        if (game.UI.lstLootUI.Find(stack => stack.LootID == lootId) is not { } row) return;

        Click(row);
        Spend("Sprite Loot Open", lootId);
        if (game.IsShown("Sprite Inventory InvenR Loot Close")) TryClick("Sprite Inventory InvenR Loot Close");
    }

    private void TendTab(GearTab tab, string name)
    {
        Click($"Sprite InvenR Tab {name}");
        // The best candidate is looked up anew after each change. Every piece put on raises the
        // worth of its slot, so the loop runs out of candidates.
        while (tab.Where(row => IsWorthWearing(row.Item)).MaxBy(row => Worth(row.Item)) is { } best)
        {
            Click(best);
            if (best.Item.IsSealed) Click("Sprite EQUnseal");
            Click("Sprite EQEquip");
            // If the click had no effect, the same piece would be picked again for ever; throwing
            // ends the loop and names the piece.
            if (State.Worn()[best.Item.Part] != best.Item)
            {
                throw new InvalidOperationException($"{best.Item.Code} was not put on");
            }
        }

        // Whole-number division: with room for 100, salvaging starts at 34 pieces.
        if (tab.Count > Balance.GetMaxInventory() / 3) Salvage(tab, name);
    }

    /// <summary>
    /// An empty slot is worth -1, so it takes any usable gear. Stats adding up to 20 at upgrade
    /// level 3 and class 2 give 20 * 13 + 2 = 262. Equal worth is not enough, which keeps two like
    /// pieces from being swapped endlessly.
    /// </summary>
    private bool IsWorthWearing(GearDataItem gear) => Worth(gear) > Worth(State.Worn()[gear.Part])
        && gear.ReqLv <= State.HeroLevel
        && (gear.Owner == Hero.Any || gear.Owner == HeroIdx)
        && (!gear.IsSealed || State.Loot(LootId.UnsealScroll) > 0);

    private void Salvage(GearTab tab, string name)
    {
        Click($"Sprite Melt {name}");
        // The position of a button in the list serves as the gear class, so that order must match
        // the class numbers.
        foreach (var (gearClass, (all, _)) in ScenePlayButtons.SalvageButtons.Index())
        {
            if (tab.Find(gear => gear.Class == gearClass) is null) continue;

            Click(all);
            if (gearClass == GearClass.Ancient) Click("Sprite SellSalvage Warning OK");
        }
        Click("Sprite Dismantle Close");
    }

    /// <summary>The weapon on every visit, and the other slots in turn.</summary>
    private void UpgradeGear()
    {
        Click("Sprite Menu Inventory", "Sprite InvenR Tab WeaAcc");
        // The turn moves on by one each visit and wraps at the slot count; when it lands on the
        // weapon, the weapon is handled twice.
        foreach (var part in (int[])[GearPart.Weapon, upgradeTurn++ % GearPart.Count])
        {
            if (State.Worn()[part] is not { IsEmpty: false, IsDebris: false } gear) continue;

            Click($"Sprite InvenL {part + 1}");
            Upgrade("Sprite EQEnhance", "Sprite Enhance", LootId.EnhanceGem, () => gear.UpgLv < SafeEnhance);
            Upgrade("Sprite EQMagic", "Sprite Magic Gear", LootId.MagicGem, () => gear.Class >= GearClass.Heroic);
            Upgrade("Sprite EQSmelt", "Sprite Smelt Gear", LootId.SmeltGem,
                () => State.QUEST_VALUE[Quest.Smelt] < Goal(Quest.Smelt));
            Upgrade("Sprite EQBless", "Sprite Bless Gear", LootId.BlessGem, () => part == GearPart.Weapon, offer: " 1");
            Click("Sprite Inventory InvenL Gear Info Close");
        }
    }

    private void Upgrade(string door, string panel, int gem, Func<bool> wants, string offer = "")
    {
        // TryClick stands last because it opens the panel; with no gem or no wish for the upgrade,
        // nothing is clicked.
        if (State.Loot(gem) == 0 || !wants() || !TryClick(door)) return;

        Spend($"{panel} Confirm{offer}", gem, wants, UpgradeSeconds);
        if (game.IsShown($"{panel} Close")) Click($"{panel} Close");
    }
}
