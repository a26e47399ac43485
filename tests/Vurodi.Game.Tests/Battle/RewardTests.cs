using static Vurodi.Game.Tests.Fights;

namespace Vurodi.Game.Tests;

public sealed class RewardTests
{
    [Fact]
    public void A_jump_over_levels_rewards_only_the_level_reached()
    {
        using var game = GameRig.Playing(state => state.AtLevel(9).REVIEWCHECK = false);
        var state = game.State;
        game.UI.ProcessXPGain(712 + 939);
        Assert.Equal((11, 0L, 0, false), (state.HeroLevel, state.XP[0], state.lstPostboxData.Count, state.REVIEWCHECK));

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
        using var game = Facing(state => state.AtLevel(60, stage: 10).Mighty().LAST_BOSS_BEAT[0] = isFirstWin ? 10 : 11);
        game.UI.ProcessBossChallenge();
        Kill(game);
        Kill(game);

        var state = game.State;
        Reward[] bounty =
        [
            (LootId.BoundDiamond, 5), (LootId.Gold, 20_000), (LootId.EnhanceGem, 15), (LootId.MagicGem, 5),
            (LootId.BlessGem, 1), (LootId.HeroGem, 1),
        ];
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
            state.AtLevel(60).Mighty().HR_HC[0] = 5_000;
            Array.Fill(state.AUTO_DISMANTLE_CLASS, Switch.On);
            Array.Fill(state.MELT_FILTER_CLASS, isFiltered);
        });
        for (var kill = 0; kill < 80; kill++) Kill(game);

        var kept = game.State.Armor().Concat(game.State.Weapons()).ToList();
        Assert.Equal(isFiltered, kept.Count > 0);
        Assert.True(game.State.Loot(LootId.Metal) > 0 && game.State.QUEST_VALUE[Quest.Salvage] > 0);
    }

    [Theory]
    [InlineData(34, 1)]
    [InlineData(35, 0)]
    public void A_tiny_relic_counts_only_when_it_reaches_the_bag(int held, int found)
    {
        using var game = GameRig.Playing(state =>
            state.Carrying(GearPart.Helm, 0, count: held).Carrying(GearPart.Ring, 0, count: held));
        game.UI.FindTinyRelic();
        game.Step();
        Assert.Equal((found, found), (game.State.TINY_RELIC, game.Toasts.Count(toast => toast.StartsWith("Congratulations"))));
    }

    private static Reward[] Mails(KvoCommon state) =>
        [.. state.lstPostboxData.Select(mail => new Reward(mail.ItemType, mail.ItemAmount))];
}
