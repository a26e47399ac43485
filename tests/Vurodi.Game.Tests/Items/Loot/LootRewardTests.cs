/*
 * Checks the reward tables behind chests, letters, pieces, bags and gem packs by calling
 * GetRandomRewardByLootOpenOrUse directly, with no item, key or room involved. Rewards are random,
 * so each test draws 200 times and compares the set of results, or how often they occur, with what
 * the table should give. State has to be cleared between draws: Empty clears the bag's shelves,
 * and the experience and gold test sets both numbers back to zero.
 */
using static Vurodi.Game.KvConst.LOOT_USER_REWARD_TYPE;

namespace Vurodi.Game.Tests;

public class LootRewardTests
{
    /// <summary>
    /// The exact set comparisons need enough draws for the rarest prize to turn up; a lower number
    /// could make them fail by chance.
    /// </summary>
    private const int Draws = 200;

    /// <summary>Materials are written as loot id, "x" and amount.</summary>
    [Theory]
    [InlineData(STEEL_CHEST, "2 3", "0x5 1x5")]
    [InlineData(GOLD_CHEST, "3 4", "0x5 1x5 2x3 4x3 6x3 22x2")]
    [InlineData(ULTIMATE_CHEST, "4", "0x10 1x10 2x6 3x6 4x6 5x6 6x6 21x3 22x5 23x6 25x6")]
    [InlineData(EVENT_LETTER, "", "0x1 0x2 1x1 1x2")]
    [InlineData(RELIC_PIECE, "5", "")]
    [InlineData(TOME_PIECE, "4 5", "")]
    [InlineData(BAG_VIRTUE, "", "0x25 1x25 2x15 3x15")]
    [InlineData(BAG_PASSION, "", "5x5 6x5 23x3 25x3")]
    [InlineData(ARTIFACT_PIECE, "", "")]
    public void A_table_gives_all_that_it_holds_and_nothing_else(
        KvConst.LOOT_USER_REWARD_TYPE type, string gearClasses, string materials)
    {
        using var game = GameRig.Playing(state => state.AtLevel(60));
        var (classesSeen, materialsSeen) = (new SortedSet<int>(), new SortedSet<(int Id, int Amount)>());
        for (var draw = 0; draw < Draws; draw++)
        {
            game.UI.GetRandomRewardByLootOpenOrUse(type);
            // Emptying the shelves after each draw keeps amounts apart; otherwise two prizes of 5
            // would stack and be read as one of 10.
            var dropped = Empty(game.UI.lstEQItemR_WeaAcc).Concat(Empty(game.UI.lstEQItemR_Armor));
            classesSeen.UnionWith(dropped.Select(gear => gear.Class));
            materialsSeen.UnionWith(Empty(game.UI.lstLootUI).Select(stack => (stack.LootID, stack.LootAmount)));
        }

        // The sorted sets give the text a fixed order, by class and by loot id then amount, so the
        // expected strings must be written in that order too.
        Assert.Equal(gearClasses, string.Join(' ', classesSeen));
        Assert.Equal(materials, string.Join(' ', materialsSeen.Select(prize => $"{prize.Id}x{prize.Amount}")));
    }

    [Theory]
    [InlineData(STEEL_CHEST, 200, 350)]
    [InlineData(GOLD_CHEST, 400, 650)]
    [InlineData(ULTIMATE_CHEST, 850, 1000)]
    [InlineData(EVENT_LETTER, 0, 55, 65)]
    public void Experience_and_gold_are_worth_so_many_kills(
        KvConst.LOOT_USER_REWARD_TYPE type, int xpKills, params int[] goldKills)
    {
        using var game = GameRig.Playing(state => state.AtLevel(99));
        var (xpSeen, goldSeen) = (new HashSet<long>(), new HashSet<long>());
        for (var draw = 0; draw < Draws; draw++)
        {
            (game.State.XP[0], game.State.GOLD) = (0, 0);
            game.UI.GetRandomRewardByLootOpenOrUse(type);
            // Rewards may still be pending after the call, so they are settled before experience
            // and gold are read.
            game.UI.pending.SettleAll();
            xpSeen.Add(game.State.XP[0]);
            goldSeen.Add(game.State.GOLD);
        }

        // A draw pays either the full experience or none. For the letter xpKills is 0, so zero is
        // the only value allowed.
        Assert.Equal([0, xpKills * Balance.CharacterRetrievedXP(false)], xpSeen);

        // The gold of one kill varies, so a purse is told by being a whole multiple of one that a kill can leave.
        var ofOneKill = Enumerable.Range(0, 50 * Draws).Select(_ => Balance.GetGold_Hunt(false)).ToHashSet();
        // A purse counts as 350 kills only if 350 divides it and the quotient is among the sampled
        // gold amounts of one kill. Without a match FirstOrDefault gives 0, which is in no
        // expected list and so fails the test.
        var killsPaid = goldSeen.Where(gold => gold > 0)
            .Select(gold => goldKills.FirstOrDefault(kills => gold % kills == 0 && ofOneKill.Contains(gold / kills)));
        Assert.Equal(goldKills, killsPaid.Distinct().Order());
    }

    [Theory]
    [InlineData(GEM_PACK, 0)]
    [InlineData(GEM_PACK_PREMIER, 1)]
    public void A_pack_holds_three_jewels_of_one_class_now_and_then_two_or_finer_ones(
        KvConst.LOOT_USER_REWARD_TYPE type, int leastClass)
    {
        using var game = GameRig.Playing();
        var packs = new List<(int Count, int Class)>();
        for (var draw = 0; draw < Draws; draw++)
        {
            game.UI.GetRandomRewardByLootOpenOrUse(type);
            var stacks = Empty(game.UI.lstJewelUI);
            // Single throws if a pack mixes classes, so this line is itself a check. Colours may
            // differ, which is why the amounts are summed over several stacks.
            var jewelClass = stacks.Select(stack => new Jewel(stack.JewelIdx).Class).Distinct().Single();
            packs.Add((stacks.Sum(stack => stack.JewelAmount), jewelClass));
        }

        Assert.All(packs, pack => Assert.True(pack.Count is 2 or 3 && pack.Class - leastClass is 0 or 1));
        // Out of 200 packs, 8 to 34 is 4 to 17 percent with two jewels, and 32 to 70 is 16 to 35
        // percent with the finer class. The ranges are wide to leave room for chance.
        Assert.InRange(packs.Count(pack => pack.Count == 2), 8, 34);
        Assert.InRange(packs.Count(pack => pack.Class > leastClass), 32, 70);
    }

    private static List<TItem> Empty<TItem, TRow>(Shelf<TItem, TRow> shelf) where TItem : class where TRow : ShelfRow<TItem>
    {
        // The rows are copied to a list first, because removing from the shelf while walking
        // through it would disturb the enumeration.
        var rows = shelf.ToList();
        rows.ForEach(shelf.Remove);
        return rows.ConvertAll(row => row.Item);
    }
}
