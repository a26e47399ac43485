/*
 * Checks what the buttons in the view of a loot stack do: open or use it, pay diamonds for it,
 * discard one, or lead to another panel. Holding puts the stack into the state, lets the test add
 * keys, gear or diamonds, then opens the item tab and clicks the stack's row, so the view is
 * already open when the test goes on. The tests then compare stock, prizes, quest counts and
 * toasts, and whether the view closes with the last item. The icon test starts from a plain game
 * instead, since its icons sit on other panels.
 */
namespace Vurodi.Game.Tests;

public class LootUseTests
{
    private const string Open = "Sprite Loot Open", Detail = "Panel InvenR Item";

    [Fact]
    public void A_chest_takes_a_key_gives_a_gear_and_the_second_completes_the_quest()
    {
        using var game = Holding(LootId.GoldenChest, 2, state => state.WithLoot(LootId.MasterKey, 3));
        game.Click(Open);
        // One chest is left after the first opening, so the view must outlast any closing slide
        // and show that the keys went from 3 to 2.
        Assert.True(game.Shows("Remaining Keys : 2") && game.StaysOpen(Detail));
        Assert.Equal(0, game.State.QUEST_POINT);

        game.Click(Open);
        Assert.False(game.StaysOpen(Detail));
        Assert.Equal((0, 1, 15),
            (game.State.Loot(LootId.GoldenChest), game.State.Loot(LootId.MasterKey), game.State.QUEST_POINT));
        Assert.Equal(2, Carried(game).Count());
    }

    /// <summary>
    /// Where two things are wrong, the toast shows which is checked first. A chest looks at room
    /// before keys, and relic pieces are counted before room. Tome pieces look for room first, but
    /// only on the weapon and accessory side: 9 pieces with full rings report the inventory, with
    /// full helms the missing piece.
    /// </summary>
    [Theory]
    [InlineData(LootId.SteelChest, 1, 0, GearPart.None, "Not Enough Keys", true)]
    [InlineData(LootId.SteelChest, 1, 0, GearPart.Ring, "No room for a new equipment", true)]
    [InlineData(LootId.UltimateChest, 1, 1, GearPart.Helm, "No room for a new equipment", true)]
    [InlineData(LootId.RelicPiece, 9, 0, GearPart.Ring, "Not Enough Relic Pieces", false)]
    [InlineData(LootId.RelicPiece, 10, 0, GearPart.Helm, "Inventory is full", true)]
    [InlineData(LootId.TomePiece, 9, 0, GearPart.Ring, "Inventory is full", true)]
    [InlineData(LootId.TomePiece, 9, 0, GearPart.Helm, "Not Enough Tome Pieces", false)]
    public void A_refusal_says_why_and_takes_nothing(int lootId, int held, int keys, int fullOf, string toast, bool staysOpen)
    {
        using var game = Holding(lootId, held, state =>
        {
            if (keys > 0) state.WithLoot(LootId.MasterKey, keys);
            // The count of 35 fills one side of the bag; rings stand for weapons and accessories,
            // helms for armour.
            if (fullOf != GearPart.None) state.Carrying(fullOf, GearClass.Common, count: 35);
        });
        // Toasts raised while the view was being opened must not count, since Single below expects
        // just the refusal.
        game.Toasts.Clear();
        game.Click(Open);

        Assert.Equal(staysOpen, game.StaysOpen(Detail));
        Assert.Equal(toast, Assert.Single(game.Toasts));
        Assert.Equal((held, keys), (game.State.Loot(lootId), game.State.Loot(LootId.MasterKey)));
    }

    [Fact]
    public void A_chest_of_gems_needs_no_room_and_counts_for_no_quest()
    {
        // The ring side is full and there is one key, the same setting in which a gear chest would
        // be refused; this chest gives 10 to 30 gems, which need no gear room.
        using var game = Holding(LootId.EnhanceChest, 1,
            state => state.WithLoot(LootId.MasterKey, 1).Carrying(GearPart.Ring, 0, count: 35));
        game.Click(Open);

        Assert.InRange(game.State.Loot(LootId.EnhanceGem), 10, 30);
        Assert.Equal(0, game.State.QUEST_VALUE[Quest.Chest]);
    }

    [Theory]
    [InlineData(LootId.RelicPiece, 10, "gear")]
    [InlineData(LootId.TomePiece, 10, "gear")]
    [InlineData(LootId.GemPack, 1, "jewels")]
    [InlineData(LootId.PremierGemPack, 1, "jewels")]
    [InlineData(LootId.LetterM, 1, "other")]
    [InlineData(LootId.LetterC, 1, "other")]
    public void Using_takes_what_the_item_needs_and_pays(int lootId, int taken, string pays)
    {
        // Holding one more than is taken leaves exactly 1, which shows the price and keeps the
        // stack in the bag.
        using var game = Holding(lootId, taken + 1);
        game.Click(Open);
        // Prizes may arrive a moment after the click, so the game runs on before they are looked
        // for.
        game.Run(seconds: 1);

        var state = game.State;
        Assert.Equal(1, state.Loot(lootId));
        Assert.Equal(pays == "gear", Carried(game).Any());
        Assert.Equal(pays == "jewels", state.lstJewelDataInvenR_1.Count > 0);
        Assert.Equal(pays == "jewels" ? 1 : 0, state.QUEST_VALUE[Quest.GemPack]);
        // The remaining item is a stack of its own, so only a count above 1 proves that loot was
        // paid. A letter may pay gold instead.
        Assert.Equal(pays == "other", state.GOLD > 0 || state.lstLootDataInvenR_1.Count > 1);
    }

    [Theory]
    [InlineData(LootId.Metal, "Panel Relic Craft")]
    [InlineData(LootId.FortuneCard, "Panel Fortune")]
    [InlineData(LootId.Leaf, "Panel InvenR")]
    public void Some_loot_only_leads_to_a_panel(int lootId, string panel)
    {
        using var game = Holding(lootId, 20);
        game.Click(Open);

        Assert.True(game.StaysOpen(panel) && !game.IsShown(Detail));
        Assert.Equal(20, game.State.Loot(lootId));
    }

    [Fact]
    public void A_bag_opens_for_diamonds_and_the_bound_ones_go_first()
    {
        using var game = Holding(LootId.BagOfPassion, 3, state => (state.DIA, state.DIA_LOCK) = (6, 3));
        Assert.False(game.IsShown(Open));

        game.Click("Sprite Loot DiaOpen", "Sprite Loot DiaOpen");
        // A bag costs 5 diamonds: the 3 bound ones go first, then 2 of the 6 others, which leaves
        // 4. That is one too few for the second click, so 2 bags stay.
        Assert.Equal((4, 0, 2), (game.State.DIA, game.State.DIA_LOCK, game.State.Loot(LootId.BagOfPassion)));
        // One stack is the remaining bags and the other is the material that the opened bag gave.
        Assert.Equal(2, game.State.lstLootDataInvenR_1.Count);
        Assert.Equal(["Not Enough Diamond"], game.Toasts);
    }

    [Fact]
    public void Discarding_throws_away_one_and_the_last_closes_the_view()
    {
        using var game = Holding(LootId.Skull, 2);
        game.Click("Sprite Loot Discard");
        Assert.True(game.State.Loot(LootId.Skull) == 1 && game.StaysOpen(Detail));

        game.Click("Sprite Loot Discard");
        Assert.False(game.StaysOpen(Detail));
    }

    [Theory]
    [InlineData("Sprite Metal Loot 17", "Used to Craft Gears", "Sprite Menu Inventory", "Sprite Melt WeaAcc")]
    [InlineData("Sprite Trade Loot Frame 40", "+1 Point for Each Hunting", "Sprite Menu Swap")]
    [InlineData("Sprite SoulStone Frame", "+1 Point for Each Hunting")]
    public void A_loot_icon_explains_its_item(string icon, string description, params string[] way)
    {
        // The clicks in way lead to the panel that holds the icon; an empty way means that the
        // icon can be clicked from the start.
        using var game = GameRig.Playing(state => state.AtLevel(99));
        game.Click([.. way, icon]);
        Assert.True(game.Shows(description));

        game.Click("Sprite Simple Loot OK");
        Assert.False(game.Shows(description));
    }

    [Fact]
    public void The_frame_in_the_view_of_a_stack_explains_that_stack()
    {
        using var game = Holding(LootId.GoldenChest, 1);
        // The frame's number must fit the stack on view, so frame 9 has to be hidden while frame 8
        // is shown for the golden chest.
        Assert.False(game.IsShown("Sprite Loot Frame 9"));

        game.Click("Sprite Loot Frame 8");
        Assert.True(game.StaysOpen("Panel Simple Loot Info"));
    }

    /// <summary>
    /// Rows are named by the loot id with at least two digits, so id 5 is Loot_05. The stack is
    /// added before arrange runs, and both happen before the inventory opens.
    /// </summary>
    private static GameRig Holding(int lootId, int amount, Action<KvoCommon>? arrange = null) => InventoryRig.Open(
        state =>
        {
            state.WithLoot(lootId, amount);
            arrange?.Invoke(state);
        },
        "Sprite InvenR Tab Item", $"Loot_{lootId:00}");

    private static IEnumerable<GearDataItem> Carried(GameRig game) => game.State.Weapons().Concat(game.State.Armor());
}
