/*
 * Checks the daily quests: each is completed by its own deed, pays its points once and leads to
 * its panel. The Quests table pairs a quest with its goal, its points and an action that counts
 * towards it once, and the main test repeats that action up to the goal. Provide stocks a state
 * rich enough for all the deeds. Deeds that click buttons begin at the main screen, so Visit
 * closes the panels after itself to leave the next deed the same start.
 */
using static Vurodi.Game.Tests.Fights;

namespace Vurodi.Game.Tests;

public sealed class QuestTests
{
    private const string Bag = "Sprite Menu Inventory", LootTab = "Sprite InvenR Tab Item";
    /// <summary>
    /// Game time, not real time: it is passed to the rig's Run after the clicks of a visit.
    /// </summary>
    private const float AnimationSeconds = 2;

    /// <summary>Each quest, and what a player does from the main screen to count towards it once.</summary>
    private static readonly Dictionary<int, (int Goal, int Points, Action<GameRig> Deed)> Quests = new()
    {
        [Quest.Attendance] = (1, 10, ComeBackTomorrow),
        [Quest.Salvage] = (10, 10, SalvageAGear),
        [Quest.Hunt] = (500, 15, Kill),
        [Quest.Drill] = (5, 10, Drill),
        [Quest.GemPack] = (1, 15, Clicks(Bag, LootTab, $"Loot_{LootId.GemPack:00}", "Sprite Loot Open")),
        [Quest.Mine] = (2, 15, OccupyAMine),
        [Quest.Chest] = (2, 15, Clicks(Bag, LootTab, $"Loot_{LootId.SteelChest:00}", "Sprite Loot Open")),
        [Quest.Enhance] = (1, 10, Upgrade("Sprite EQEnhance", "Sprite Enhance Confirm")),
        [Quest.Smelt] = (1, 10, Upgrade("Sprite EQSmelt", "Sprite Smelt Gear Confirm")),
        [Quest.Bless] = (1, 10, Upgrade("Sprite EQBless", "Sprite Bless Gear Confirm 1")),
        [Quest.MagicBoost] = (1, 10, Upgrade("Sprite EQMagic", "Sprite Magic Gear Confirm")),
        [Quest.HeroGem] = (3, 20, Clicks("Sprite Menu Hero", "Sprite Tab GradeUp", "Sprite Hero GradeUp Confirm")),
        [Quest.Dungeon] = (2, 15, Win(GAME_MODE.DUNGEON, "Sprite Battle Mode 5", "Sprite Dungeon Enter 1")),
        [Quest.QuickBattle] = (2, 15, Clicks("Sprite Battle Quick", "Sprite AskQuickBattle Confirm")),
        [Quest.HiddenShop] = (2, 20, BuyAnOffer),
        [Quest.WorldBoss] = (2, 20, Win(GAME_MODE.WORLDBOSS, "Sprite Battle Mode 4", "Sprite Battle WorldBoss Try")),
        [Quest.RewardMatch] = (2, 10, Win(GAME_MODE.CONQUER, "Sprite Battle Mode 1", "Sprite Conquer Challenge")),
        [Quest.StayOnline] = (1, 20, game => Ticks(game, until: () => game.State.QUEST_VALUE[Quest.StayOnline] > 0)),
        [Quest.Temple] = (1, 15, Clicks(Bag, "Sprite InvenR Tab Gem", "Sprite Vurodi Upgrade", "Sprite Vurodi Upgrade Confirm")),
        [Quest.Trade] = (2, 10, Clicks("Sprite Menu Swap", "Sprite Trade Confirm 7")),
    };

    /// <summary>
    /// Covers the indices from 0 to Quest.Count - 1. A new quest without a row in Quests therefore
    /// fails its case with a missing key.
    /// </summary>
    public static TheoryData<int> EveryQuest => [.. Enumerable.Range(0, Quest.Count)];

    [Theory]
    [MemberData(nameof(EveryQuest))]
    public void A_quest_is_completed_by_its_deed(int quest)
    {
        // The points are discarded here because PointsOfCompletedQuests sums them over the whole
        // table.
        var (goal, _, deed) = Quests[quest];
        using var game = Facing(Provide);
        for (var done = 0; done < goal; done++)
        {
            // Checked before each deed, so a deed that counts twice or not at all fails at the
            // next round and not only at the end. The points must also stay unchanged until a goal
            // is reached.
            Assert.Equal(done, game.State.QUEST_VALUE[quest]);
            Assert.Equal(PointsOfCompletedQuests(game.State), game.State.QUEST_POINT);
            deed(game);
        }

        Assert.Equal((goal, PointsOfCompletedQuests(game.State)), (game.State.QUEST_VALUE[quest], game.State.QUEST_POINT));
        game.Click("Sprite Menu Quest");
        // A completed quest no longer offers its go button. Buttons are numbered from 1 and quests
        // from 0.
        Assert.False(game.IsShown($"Sprite Quest Go {quest + 1}"));
    }

    [Fact]
    public void A_chest_is_readied_by_points_and_claimed_once()
    {
        using var game = GameRig.Playing(state => state.QUEST_POINT = 40);
        // With 40 points the chest is not ready, so the press must pay nothing.
        game.Click("Sprite Menu Quest", "Sprite Quest Box 1", "Sprite Reward Box OK");
        Assert.Equal(0, game.State.DIA_LOCK);

        game.UI.CountQuest(Quest.Enhance);
        // Enhance has a goal of 1 and is worth 10 points. The second count goes past the goal and
        // adds nothing, so 40 becomes 50 and not 60.
        game.UI.CountQuest(Quest.Enhance);
        // The last press comes after the claim. It must not open the reward panel again or pay a
        // second time.
        game.Click("Sprite Quest Box 1", "Sprite Reward Box OK", "Sprite Quest Box 1");
        Assert.Equal((50, 10, 10), (game.State.QUEST_POINT, game.State.DIA_LOCK, game.State.Loot(LootId.EnhanceGem)));
        Assert.False(game.IsShown("Panel Quest Reward"));
    }

    [Theory]
    [InlineData(Quest.Salvage, "Sprite Dismantle Close")]
    [InlineData(Quest.Drill, "Sprite Hero Drill Confirm 1")]
    [InlineData(Quest.GemPack, "Loot_26")]
    [InlineData(Quest.Mine, "Sprite Battle Mine Occupy")]
    [InlineData(Quest.Enhance, Smithy.WeaponSlot)]
    [InlineData(Quest.HeroGem, "Sprite Hero GradeUp Confirm")]
    [InlineData(Quest.Dungeon, "Sprite Dungeon Enter 1")]
    [InlineData(Quest.QuickBattle, "Sprite Battle Quick")]
    [InlineData(Quest.HiddenShop, "Sprite HiddenShop Close")]
    [InlineData(Quest.Temple, "Sprite Vurodi Upgrade")]
    public void A_go_button_leads_to_a_panel_above_the_quests(int quest, string reachable)
    {
        using var game = Facing(Provide);
        game.Click("Sprite Menu Quest", $"Sprite Quest Go {quest + 1}");
        game.Run(1);
        // CanClick is asked and not only IsShown, because the panel must be reachable above the
        // quest list that is still open.
        Assert.True(game.CanClick(reachable));
    }

    private static void Provide(KvoCommon state)
    {
        int[] stacks =
        [
            LootId.GemPack, LootId.SteelChest, LootId.MasterKey, LootId.EnhanceGem, LootId.SmeltGem, LootId.BlessGem,
            LootId.MagicGem, LootId.HeroGem, LootId.Skull, LootId.UnsealScroll,
        ];
        foreach (var lootId in stacks) state.WithLoot(lootId, 100);
        // Level 60 passes the gates of all the modes used here, and the worn weapon is what the
        // four smithing deeds work on.
        state.AtLevel(60).WithMoney().WithTickets().Mighty().Wearing(GearPart.Weapon, GearClass.Relic, 60);
        // Ten rings, one for each salvage up to the goal of 10. Raising that goal without adding
        // gear would leave the last deeds with nothing to melt.
        state.Carrying(GearPart.Ring, GearClass.Common, count: 10);
    }

    // A long deed may complete other quests on its way.
    private static int PointsOfCompletedQuests(KvoCommon state) =>
        Quests.Where(quest => state.QUEST_VALUE[quest.Key] >= quest.Value.Goal).Sum(quest => quest.Value.Points);

    /// <summary>
    /// Only builds the action. Nothing is clicked until a test calls it with a game.
    /// </summary>
    private static Action<GameRig> Clicks(params string[] buttons) => game => Visit(game, buttons);

    private static Action<GameRig> Upgrade(string door, string confirm) => Clicks(Bag, Smithy.WeaponSlot, door, confirm);

    /// <summary>Wins one fight of a mode, entering it first unless it is under way.</summary>
    private static Action<GameRig> Win(GAME_MODE mode, string tab, string entry) => game =>
    {
        // Read each time the deed runs. A dungeon is still under way after its first wave, so the
        // second deed goes straight to the kill, while a mode that has ended is entered again.
        if (CURRENT_GAME_MODE != mode)
        {
            Ticks(game, until: () => game.UI.isBattling);
            Visit(game, "Sprite Menu Battle", tab, entry);
            // Ends the normal fight so that the requested mode begins. The kill after this block
            // is the one that wins in the mode.
            Kill(game);
        }
        Kill(game);
    };

    /// <summary>
    /// Lets the animations finish before closing the panels, as a result may still be on its way
    /// when the last click returns.
    /// </summary>
    private static void Visit(GameRig game, params string[] buttons)
    {
        game.Click(buttons);
        game.Run(AnimationSeconds);
        game.ClosePanels();
    }

    private static void ComeBackTomorrow(GameRig game)
    {
        // The date must move before the restart, so that the game starts on a new day and counts
        // the attendance.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Restart();
    }

    private static void SalvageAGear(GameRig game)
    {
        game.Click(Bag, "Sprite InvenR Tab WeaAcc");
        // The first item is looked up anew for each deed, after its tab is opened, because the one
        // before has been melted. First throws if none is left.
        game.Click(game.UI.lstEQItemR_WeaAcc.First());
        Visit(game, "Sprite EQDismantle");
    }

    private static void Drill(GameRig game)
    {
        game.Click("Sprite Menu Hero");
        // The chosen condition stays for the following drills, so it is clicked only before the
        // first one.
        if (game.State.QUEST_VALUE[Quest.Drill] == 0) game.Click("Sprite Drill Item 5");
        Visit(game, "Sprite Hero Drill Confirm 1");
    }

    private static void OccupyAMine(GameRig game)
    {
        // The mine taken by the previous deed must run out before another can be occupied.
        Ticks(game, until: () => game.State.MINE_COUNTER == 0);
        Win(GAME_MODE.MINE, "Sprite Battle Mode 3", "Sprite Battle Mine Occupy")(game);
    }

    /// <summary>
    /// The count of purchases picks the offer: 0 buys the first and 1 the second, so an offer
    /// already sold is not tried again.
    /// </summary>
    private static void BuyAnOffer(GameRig game) =>
        Visit(game, "Sprite Menu HiddenShop", $"Sprite HiddenShop Buy {game.State.QUEST_VALUE[Quest.HiddenShop] + 1}");
}
