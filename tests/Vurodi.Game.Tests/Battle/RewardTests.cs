/*
 * Checks what the player gains from levels, bosses, drops, relics and gifts, and that no gain
 * overflows. Some rewards go straight into the state and others arrive as mail, which Mails turns
 * into pairs of item and amount for comparison. Fights are used only where a kill is the cause;
 * elsewhere the game's UI methods are called directly. The overflow test is driven by the Limits
 * table, which says for each source how to prepare, gain and read it and where it must stop.
 */
using static Vurodi.Game.Tests.Fights;

namespace Vurodi.Game.Tests;

public sealed class RewardTests
{
    [Fact]
    public void A_jump_over_levels_rewards_only_the_level_reached()
    {
        using var game = GameRig.Playing(state => state.AtLevel(9).REVIEWCHECK = false);
        var state = game.State;
        // The two amounts are what levels 9 and 10 require, so the hero ends at exactly level 11
        // with no experience left over and no mail for passing level 10.
        game.UI.ProcessXPGain(712 + 939);
        Assert.Equal((11, 0L, 0, false), (state.HeroLevel, state.XP[0], state.lstPostboxData.Count, state.REVIEWCHECK));

        // Adds up the requirements of levels 11 to 19, which ends exactly at level 20. Its four
        // rewards must be the only mail, and it is also where the review is asked for.
        game.UI.ProcessXPGain(Enumerable.Range(11, 9).Sum(Balance.CharacterRequiredXPByLv));
        Assert.Equal([(LootId.BoundDiamond, 5), (LootId.BoundDiamond, 23), (LootId.Gold, 40_000), (LootId.UnsealScroll, 10)],
            Mails(state));
        Assert.True(game.IsShown("Panel Ask Review"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boss_opens_the_next_stage_and_pays_its_bounty_only_the_first_time(bool isFirstWin)
    {
        // A last beaten boss of 10 makes this the first win at stage 10, and 11 makes it a repeat.
        using var game = Facing(state => state.AtLevel(60, stage: 10).Mighty().LAST_BOSS_BEAT[0] = isFirstWin ? 10 : 11);
        game.UI.ProcessBossChallenge();
        // The first kill ends the normal fight and lets the boss in. The second slays the boss.
        Kill(game);
        Kill(game);

        var state = game.State;
        Reward[] bounty =
        [
            (LootId.BoundDiamond, 5), (LootId.Gold, 20_000), (LootId.EnhanceGem, 15), (LootId.MagicGem, 5),
            (LootId.BlessGem, 1), (LootId.HeroGem, 1),
        ];
        // A repeat win mails nothing at all, yet the stage checks below hold for it too.
        Assert.Equal(isFirstWin ? bounty : [], Mails(state));
        Assert.All(state.lstPostboxData, mail => Assert.Contains("#11", mail.ItemPrefix));
        Assert.Equal((11, 11, 11), (state.HeroStage, state.LAST_STAGE_IDX_NORMAL[0], state.RANK_HIGHEST_FLOOR));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Kills_melt_their_drops_except_the_heros_own_under_the_filter(bool isFiltered)
    {
        using var game = Facing(state =>
        {
            // The raised value and the 80 kills below are there to bring enough drops, since the
            // checks need at least one melted and, under the filter, one kept.
            state.AtLevel(60).Mighty().HR_HC[0] = 5_000;
            Array.Fill(state.AUTO_DISMANTLE_CLASS, Switch.On);
            Array.Fill(state.MELT_FILTER_CLASS, isFiltered);
        });
        for (var kill = 0; kill < 80; kill++) Kill(game);

        var kept = game.State.Armor().Concat(game.State.Weapons()).ToList();
        // Dismantling is on for all classes, so without the filter the bag must end empty.
        Assert.Equal(isFiltered, kept.Count > 0);
        // Holds in both cases: even under the filter some gear is melted, and automatic melting
        // counts for the salvage quest.
        Assert.True(game.State.Loot(LootId.Metal) > 0 && game.State.QUEST_VALUE[Quest.Salvage] > 0);
    }

    /// <summary>
    /// With 34 items of each kind there is still room for the relic, and with 35 there is none. A
    /// relic that finds no room must raise neither the counter nor a toast.
    /// </summary>
    [Theory]
    [InlineData(34, 1)]
    [InlineData(35, 0)]
    public void A_tiny_relic_counts_only_when_it_reaches_the_bag(int held, int found)
    {
        // Helms and rings are both filled, so the result is the same whichever of the two the
        // relic would have joined.
        using var game = GameRig.Playing(state =>
            state.Carrying(GearPart.Helm, 0, count: held).Carrying(GearPart.Ring, 0, count: held));
        game.UI.FindTinyRelic();
        game.Step();
        Assert.Equal((found, found), (game.State.TINY_RELIC, game.Toasts.Count(toast => toast.StartsWith("Congratulations"))));
    }

    [Theory]
    [InlineData("REALDIA_2147483647")]
    [InlineData("DIA_2147483647")]
    [InlineData("KEY_2147483647")]
    [InlineData("QUICK_2147483647")]
    [InlineData("BOSSRUSH_2147483647")]
    [InlineData("GOLD_2147483647")]
    [InlineData("a mail of keys")]
    [InlineData("counted-up gold")]
    [InlineData("a jewel")]
    [InlineData("a dungeon-ticket video")]
    [InlineData("membership points")]
    public void No_gain_wraps_what_the_player_holds_but_stops_at_its_limit(string source)
    {
        // The strings of the rows are the keys of Limits, so a row without an entry fails here.
        var (hold, gain, read, most) = Limits[source];
        // The money is set before hold runs. Gold starts 5 below the top of a long, so even the
        // small gain of 1,000 would wrap if it were simply added.
        using var game = GameRig.Playing(state => hold(state.WithMoney(gold: long.MaxValue - 5, diamonds: 321)));
        gain(game);
        // Gives gains that are counted up over time a second to arrive before the total is read.
        game.Run(seconds: 1);
        Assert.Equal(most, read(game.State));

        game.Restart();
        // Read again after a restart, because a limit that held only in memory would not be
        // enough.
        Assert.Equal(most, read(game.State));
    }

    /// <summary>
    /// Shared by the preparing, gaining and reading steps, so that all three are about the same
    /// stack of jewels.
    /// </summary>
    private static readonly Jewel Ruby = Jewel.Of(0, 0);

    private static readonly Dictionary<string, (Action<KvoCommon> Hold, Action<GameRig> Gain, Func<KvoCommon, long> Read, long Most)>
        Limits = new()
        {
            ["REALDIA_2147483647"] = (_ => { }, Gift("REALDIA_2147483647"), state => state.DIA, int.MaxValue),
            ["DIA_2147483647"] = (state => state.DIA_LOCK = 7, Gift("DIA_2147483647"), state => state.DIA_LOCK, int.MaxValue),
            ["KEY_2147483647"] = (state => state.WithLoot(LootId.MasterKey, 5), Gift("KEY_2147483647"),
                state => state.Loot(LootId.MasterKey), int.MaxValue),
            ["QUICK_2147483647"] = (state => state.QUICK_TICKET = 2, Gift("QUICK_2147483647"), state => state.QUICK_TICKET,
                int.MaxValue),
            ["BOSSRUSH_2147483647"] = (state => state.BOSS_RUSS_TICKET = 2, Gift("BOSSRUSH_2147483647"),
                state => state.BOSS_RUSS_TICKET, int.MaxValue),
            ["GOLD_2147483647"] = (_ => { }, Gift("GOLD_2147483647"), state => state.GOLD, long.MaxValue),
            ["a mail of keys"] = (state => state.WithLoot(LootId.MasterKey, 5).lstPostboxData.Add(
                    new PostboxDataItem { ItemType = LootId.MasterKey, ItemAmount = int.MaxValue }),
                game => game.UI.ReceivePostboxItemsOffline(), state => state.Loot(LootId.MasterKey), int.MaxValue),
            ["counted-up gold"] = (_ => { }, game => game.UI.ProcessGoldGain(1_000), state => state.GOLD, long.MaxValue),
            ["a jewel"] = (state => state.WithJewels(Ruby, int.MaxValue),
                game => game.UI.AddJewelToInvenR(Ruby.Color, Ruby.Class, addEffext: true), state => state.Jewels(Ruby),
                int.MaxValue),
            ["a dungeon-ticket video"] = (state => state.DUNGEON_DAILY_TICKET = int.MaxValue,
                game =>
                {
                    AppodealManager.Offer(AdPlacement.DungeonTicket);
                    // The ticket is granted only once the interlude is over, so the run must
                    // outlast it.
                    game.Run(Interlude.Seconds + 1);
                },
                state => state.DUNGEON_DAILY_TICKET, int.MaxValue),
            ["membership points"] = (state => state.MEMBERSHIP_POINT = 10, game => game.UI.AddMemebershipPoint(int.MaxValue),
                state => state.MEMBERSHIP_POINT, int.MaxValue),
        };

    /// <summary>
    /// The content is the kind and the amount joined by an underscore, as in KEY_2147483647, the
    /// largest int.
    /// </summary>
    private static Action<GameRig> Gift(string content) => game => game.UI.ReceivePostboxItemsAWS(content);

    /// <summary>
    /// Keeps the order of the postbox, so the tests compare the sequence of mails as well as their
    /// contents. The prefix is left out.
    /// </summary>
    private static Reward[] Mails(KvoCommon state) =>
        [.. state.lstPostboxData.Select(mail => new Reward(mail.ItemType, mail.ItemAmount))];
}
