/*
 * Ties the buttons of the loot, jewel, temple and relic crafting panels to the methods of
 * ScenePlayUI. A button is matched by its name, so a name here must equal the one its widget was
 * made with. Family covers a set of names that differ in a closing number and hands that number to
 * the action. AddLootButtons is the way in, and ends by adding the icons that only explain a piece
 * of loot.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayButtons
{
    private const int TempleLevelGate = 18;

    /// <summary>The loot whose frame can be clicked in the view of its stack.</summary>
    internal static int[] FramedLoot => [0, 1, 2, 3, 4, 6, 8, 9, 10, 18, 20, 23, 25, 26, 27, 32, 33];

    private static void AddLootButtons(ButtonTable table)
    {
        // Both buttons share one action, because UseOrOpenLootFromInvenR goes by the selected
        // loot's use type and not by which button was clicked.
        table.On("Sprite Loot Open", "Sprite Loot DiaOpen")
            .Sound(SFX_TAG.EQUIP_BELT_SHOULDER)
            .Do(ui => ui.UseOrOpenLootFromInvenR());
        table.On("Sprite Loot Discard").Sound(SFX_TAG.UNEQUIP).Do(ui => ui.DiscardLootFromInvenR());

        table.On("Sprite Jewel Sell").Sound(SFX_TAG.GOLD_EARN).Do(ui => ui.SellJewelFromInvenR());
        table.On("Sprite Fuse Confirm").Sound(SFX_TAG.GEAR_LEVELUP).Do(ui => ui.AbsorbJewelFromInvenR());
        // No sound is set here; SetTempleSlot plays one once the jewel is in its slot.
        table.On("Sprite Jewel Put In").Do(ui => ui.PutInVurodi());

        table.On("Sprite Vurodi Upgrade").LevelGate(TempleLevelGate).Opens(ui => ui.TogglePanelVurodiUpgrade(true));
        table.On("Sprite Vurodi Upgrade Confirm").Do(ui => ui.ProcessVurodiUpgrade());
        table.On("Sprite Vurodi Upgrade Cancel").Closes(ui => ui.TogglePanelVurodiUpgrade(false));
        // Button names count from 1 and slots from 0, so frame 9 selects slot 8. The crafting
        // buttons below are shifted in the same way.
        table.Family("Sprite Vurodi Frame", TempleSlot.Count).Do((ui, number) => ui.SelectVurodiSlot(number - 1));

        table.On("Sprite Relic Craft").Opens(ui => ui.TogglePanelRelicCraft(true));
        table.On("Sprite Relic Craft Close").Closes(ui => ui.TogglePanelRelicCraft(false));
        table.Family("Sprite Craft Pre Gear Confirm", RELIC_CRAFT_PRICE.Length)
            .Do((ui, number) => ui.ProcessRelicCraft(number - 1));

        AddLootIcons(table);
    }

    /// <summary>The icons that explain a piece of loot. Most end in its id.</summary>
    private static void AddLootIcons(ButtonTable table)
    {
        // In these rows the number that closes a name must be the loot id itself, since it goes to
        // ExplainLoot unchanged: "Sprite Skull Loot 18" explains loot 18.
        ButtonRow[] numbered =
        [
            table.Family("Sprite Loot Frame", FramedLoot),
            table.Family("Sprite Quest Reward Loot", [0, 1, 2, 3, 4, 7, 8, 10, 25, 26, 27, 32, 33, 34, 37]),
            table.Family("Sprite Conquer Reward Loot", [2, 5, 6, 10, 18, 20, 23, 25, 36, 38, 39]),
            table.Family("Sprite Trade Loot Frame", [0, 4, 7, 8, 10, 21, 22, 31, 32, 36, 40]),
            table.On(
                "Sprite Enhance Loot 0", "Sprite Smelt Loot 1", "Sprite Magic Loot 2", "Sprite Bless Loot 3",
                "Sprite Skill Loot 5", "Sprite Masteries Loot 6", "Sprite Absorb Loot 17", "Sprite Skull Loot 18",
                "Sprite Bless Loot 19", "Sprite Hero Loot 20", "Sprite Bouquet Loot 34"),
        ];
        foreach (var row in numbered) row.Do((ui, lootId) => ui.ExplainLoot(lootId));

        // The id is given outright, because "Sprite Craft Material Frame" has no number to take it
        // from.
        table.On("Sprite Metal Loot 17", "Sprite Craft Material Frame").Do(ui => ui.ExplainLoot(LootId.Metal));
        table.On("Sprite SoulStone Frame").Do(ui => ui.ExplainLoot(LootId.HuntingPoint));
        table.On("Sprite Simple Loot OK").Closes(ui => ui.TogglePanelSimpleLootInfo(false));
    }
}
