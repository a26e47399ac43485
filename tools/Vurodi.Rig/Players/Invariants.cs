/*
 * Compares the state with itself, with the rows on the screen and with its own save, and throws at
 * the first rule that is broken. CheckState is the cheap part, which the bot runs after each chore
 * and the monkey after each action. The other public checks draw a frame, write a save, recompute
 * totals or run the game, so they are called more rarely. All of them end in Require, whose
 * message says what broke.
 */
using System.Reflection;

namespace Vurodi.Rig;

/// <summary>What holds however the game is played. Each check throws when it does not.</summary>
public static class Invariants
{
    private const float LongestLull = 20;

    /// <summary>
    /// Found by the end of their names, so a new ticket field is checked without a change here.
    /// Each must be an int, since CheckBalances unboxes it as one.
    /// </summary>
    private static readonly FieldInfo[] Tickets =
        Array.FindAll(FieldJson.Fields(typeof(KvoCommon)), member => member.Name.EndsWith("_TICKET"));

    /// <summary>The checks that take no game time and so can follow any click.</summary>
    public static void CheckState(GameRig game)
    {
        CheckBalances(game.State);
        CheckRows(game.UI, game.State);
        CheckGear(game.State);
    }

    /// <summary>The frame can be drawn, and every text on it fits.</summary>
    public static void CheckScreen()
    {
        // The picture itself is thrown away; the call is there to throw if the frame cannot be
        // drawn.
        Renderer.Capture(320, 180).Dispose();
        foreach (var label in GameRig.Labels)
            Require(!label.Layout.Overflows, $"{label} overflows its box, in {label.Parent?.Name}/{label.Parent?.Parent?.Name}");
    }

    /// <summary>What the game saves is what it loads again.</summary>
    public static void CheckSave(GameRig game)
    {
        // Reads the file back from the disk into a fresh state and compares the two as JSON, so
        // only what ToJson writes is covered.
        Require(game.State.Save(), "the save failed");
        var loaded = new KvoCommon();
        Require(loaded.LoadCloud(File.ReadAllText(Path.Combine(game.Folder, KvoCommon.FileName))), "the save cannot be read");
        Require(loaded.ToJson() == game.State.ToJson(), "the save differs from the state");
    }

    /// <summary>No number on the screen and no total in the state has fallen behind what it stands for.</summary>
    public static void CheckReadings(GameRig game)
    {
        var ui = game.UI;
        var state = game.State;
        // Updates still pending are settled first, or a label that is merely late would count as
        // wrong.
        ui.pending.SettleAll();
        Require(Shown(state.GOLD).Any(game.Shows) && Shown(state.DIA).Any(game.Shows), "the wallet shows another amount");
        Require(ui.lstLootUI.All(row => Reads(row, row.Item.LootAmount)), "a loot row shows another amount");
        Require(ui.lstJewelUI.All(row => Reads(row, row.Item.JewelAmount)), "a jewel row shows another amount");

        // The power is read before the totals are summed up anew; a difference means that some
        // change of gear or jewels did not refresh them. The state keeps the new totals.
        var power = state.BATTLE_POWER;
        state.SumUpJewels();
        ui.LoadInvenLGears();
        Require(state.BATTLE_POWER == power, "the totals of the worn gear and the jewels were out of date");

        static bool Reads(Node row, int amount) => row.Tree().OfType<Label>().Any(label => Shown(amount).Contains(label.Text));
    }

    /// <summary>An amount in full, or in short where its label has no room for it.</summary>
    private static string[] Shown(long amount) => [$"{amount:N0}", XXLUnit2.NumberToXXL(amount)];

    /// <summary>Every panel can be closed, the main screen answers, and blows are still being struck.</summary>
    public static void CheckPlayGoesOn(GameRig game)
    {
        game.ClosePanels();
        Require(game.CanClick("Sprite Menu Postbox"), "the main screen takes no clicks");
        Require(!game.UI.IsPanelOn && !game.UI.IsInventoryOpen, "a closed panel still counts as open");

        // Any change of this value, up or down, counts as a sign of fighting; RunUntil gets
        // LongestLull as its limit.
        var charge = KvConst.BattlePlayerAP;
        game.RunUntil(() => KvConst.BattlePlayerAP != charge, LongestLull, "the hero fights");
    }

    private static void CheckBalances(KvoCommon state)
    {
        Require(state is { GOLD: >= 0, DIA: >= 0, DIA_LOCK: >= 0, KILL_POINT: >= 0 }, "a currency is below zero");
        Require(state is { HP: >= 0, MP: >= 0, MobHP: >= 0, TINY_TIMER: >= 0 } && state.XP.Min() >= 0, "a gauge is below zero");
        foreach (var ticket in Tickets) Require((int)ticket.GetValue(state)! >= 0, ticket.Name + " is below zero");

        // Loot and jewels share one list here. The complement turns jewel 0 into -1 and jewel 7
        // into -8, so a jewel never meets a loot of the same number.
        var stacks = state.lstLootDataInvenR_1.Select(loot => (Kind: loot.LootID, Amount: loot.LootAmount))
            .Concat(state.lstJewelDataInvenR_1.Select(jewel => (Kind: ~jewel.JewelIdx, Amount: jewel.JewelAmount))).ToList();
        // A stack that is used up has to leave its list, not stay at zero.
        Require(stacks.TrueForAll(stack => stack.Amount > 0), "a stack holds nothing, or less");
        Require(stacks.DistinctBy(stack => stack.Kind).Count() == stacks.Count, "two stacks hold the same thing");
    }

    private static void CheckRows(ScenePlayUI ui, KvoCommon state)
    {
        CheckShelf(ui.lstEQItemR_WeaAcc, state.Weapons(), "weapon");
        CheckShelf(ui.lstEQItemR_Armor, state.Armor(), "armour");
        CheckShelf(ui.lstEQItemStorage, state.lstGearDataStorage, "storage");
        CheckShelf(ui.lstLootUI, state.lstLootDataInvenR_1, "loot");
        CheckShelf(ui.lstJewelUI, state.lstJewelDataInvenR_1, "jewel");
        // Only the counts are compared here, not the mails themselves.
        Require(ui.lstPostboxUI.Count == state.lstPostboxData.Count, "the postbox's rows differ from its mails");
    }

    private static void CheckShelf<TItem, TRow>(Shelf<TItem, TRow> shelf, List<TItem> records, string name)
        where TItem : class where TRow : ShelfRow<TItem>
    {
        // SequenceEqual also compares the order, so a shelf that was sorted without its records
        // fails.
        Require(shelf.Select(row => row.Item).SequenceEqual(records), $"the {name} rows differ from their records");
        Require(shelf.Room >= 0, $"the {name} shelf holds more than fits");
    }

    private static void CheckGear(KvoCommon state)
    {
        List<GearDataItem>[] places =
        [
            state.lstGearDataInvenL_1, state.lstGearDataInvenR_WeaAcc_1, state.lstGearDataInvenR_Armor_1,
            state.lstGearDataInvenL_2, state.lstGearDataInvenR_WeaAcc_2, state.lstGearDataInvenR_Armor_2,
            state.lstGearDataInvenL_3, state.lstGearDataInvenR_WeaAcc_3, state.lstGearDataInvenR_Armor_3,
            state.lstGearDataStorage,
        ];
        // Add returns false for a key it already holds, which ends the search at the first double.
        // Two gears equal in all four values count as one gear, in whichever lists they lie.
        var seen = new HashSet<(int, int, int, int)>();
        var all = places.SelectMany(place => place).Where(gear => !gear.IsEmpty);
        Require(all.All(gear => seen.Add((gear.Extra1, gear.Part, gear.Class, gear.IconIdx))), "a gear is in two places");
        // The index of a worn slot is the part it takes: a gear of part 3 in slot 5 fails, an
        // empty slot passes.
        Require(state.Worn().Index().All(slot => slot.Item.IsEmpty || slot.Item.Part == slot.Index),
            "a gear is in the wrong slot");
        Require(state.Armor().TrueForAll(gear => gear.IsArmor), "a weapon is among the armour");
        Require(!state.Weapons().Exists(gear => gear.IsArmor), "armour is among the weapons");
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new InvalidOperationException($"Broken: {otherwise}");
    }
}
