/*
 * Checks how battle modes are entered, fought, lost, won and cut short, and what happens to their
 * tickets. A mode is first queued by its buttons and begins only when the current fight ends,
 * which is why Queued stops before that kill and Entered makes it. The tests then use Kill, Fall
 * and Ticks to move the fight on, and compare the saved state with the shared values
 * CURRENT_GAME_MODE and NEXT_GAME_MODE. Restart stands for a player who quits and comes back.
 */
using static Vurodi.Game.Tests.Fights;

namespace Vurodi.Game.Tests;

public sealed class ModeTests
{
    /// <summary>
    /// The buttons from the main screen to each mode. NORMAL has no entry, so looking it up throws.
    /// Dungeon 12 is used because its level gate, 60, is known to the refusal test.
    /// </summary>
    private static readonly Dictionary<GAME_MODE, string[]> Doors = new()
    {
        [GAME_MODE.BOSS] = ["Sprite BossChallenge"],
        [GAME_MODE.CONQUER] = ["Sprite Menu Battle", "Sprite Battle Mode 1", "Sprite Conquer Challenge"],
        [GAME_MODE.MINE] = ["Sprite Menu Battle", "Sprite Battle Mode 3", "Sprite Battle Mine Occupy"],
        [GAME_MODE.WORLDBOSS] = ["Sprite Menu Battle", "Sprite Battle Mode 4", "Sprite Battle WorldBoss Try"],
        [GAME_MODE.DUNGEON] = ["Sprite Menu Battle", "Sprite Battle Mode 5", "Sprite Dungeon Enter 12"],
        [GAME_MODE.TINY] = ["Sprite Menu Tiny"],
    };

    /// <summary>
    /// Tickets are 0 in all rows, so the rows just below a gate also show that the level is checked
    /// before the ticket. Mine, for example, names the level at 11 and the daily limit at 12.
    /// </summary>
    [Theory]
    [InlineData(GAME_MODE.CONQUER, 8, "Hero Lv.9 Required")]
    [InlineData(GAME_MODE.MINE, 11, "Hero Lv.12 Required")]
    [InlineData(GAME_MODE.WORLDBOSS, 20, "Hero Lv.21 Required")]
    [InlineData(GAME_MODE.DUNGEON, 59, "Not allowed to enter due to Hero Lv")]
    [InlineData(GAME_MODE.TINY, 98, "Hero Lv.99 Required")]
    [InlineData(GAME_MODE.MINE, 12, "Daily limit reached")]
    [InlineData(GAME_MODE.WORLDBOSS, 21, "Daily limit reached")]
    [InlineData(GAME_MODE.DUNGEON, 60, "Daily limit reached")]
    public void A_mode_needs_its_level_and_a_ticket(GAME_MODE mode, int level, string refusal)
    {
        using var game = GameRig.Playing(state => state.AtLevel(level).WithTickets(each: 0));
        game.Click(Doors[mode]);
        Assert.Equal((refusal, GAME_MODE.NORMAL), (game.Toasts.Single(), NEXT_GAME_MODE));
    }

    /// <summary>
    /// The three counted modes start with 3 tickets each, 9 in all. A lost dragon fight leaves 8,
    /// and a defeat in any other mode leaves 9.
    /// </summary>
    [Theory]
    [InlineData(GAME_MODE.BOSS, 9)]
    [InlineData(GAME_MODE.CONQUER, 9)]
    [InlineData(GAME_MODE.MINE, 9)]
    [InlineData(GAME_MODE.WORLDBOSS, 8)]
    [InlineData(GAME_MODE.DUNGEON, 9)]
    [InlineData(GAME_MODE.TINY, 9)]
    public void A_defeat_ends_the_mode_and_only_the_dragon_keeps_the_ticket(GAME_MODE mode, int ticketsLeft)
    {
        using var game = Entered(mode);
        // Presses the tiny button once more within the mode, so the checks below also prove that a
        // defeat leaves no request pending after such a press.
        if (mode == GAME_MODE.TINY) game.Click("Sprite Menu Tiny");
        Fall(game);
        game.Click("Sprite GameOver Confirm");

        Assert.Equal((GAME_MODE.NORMAL, GAME_MODE.NORMAL, false), (CURRENT_GAME_MODE, NEXT_GAME_MODE, IsBattleModeChangeWaiting));
        Assert.Equal(ticketsLeft, TicketsOfModes(game.State));
        // Losing to the dragon still mails 2 skulls, against 5 for slaying it.
        Assert.Equal(mode == GAME_MODE.WORLDBOSS ? 2 : 0, game.State.Mailed(LootId.Skull));
    }

    [Theory]
    [InlineData(GAME_MODE.WORLDBOSS, "queued", 9, 0)]
    [InlineData(GAME_MODE.WORLDBOSS, "fighting", 9, 1)]
    [InlineData(GAME_MODE.WORLDBOSS, "won", 9, 1)]
    [InlineData(GAME_MODE.WORLDBOSS, "fallen", 8, 1)]
    [InlineData(GAME_MODE.MINE, "fighting", 9, 0)]
    [InlineData(GAME_MODE.DUNGEON, "fighting", 9, 0)]
    public void A_ticket_paid_for_a_fight_that_a_quit_cut_short_is_given_back_and_only_a_begun_fight_counts_for_the_quest(
        GAME_MODE mode, string reached, int ticketsLeft, int dragonQuest)
    {
        using var game = reached == "queued" ? Queued(mode) : Entered(mode);
        // Entered returns as soon as the mode has changed, which can be before the fight starts,
        // so this waits for a fight that has really begun.
        if (reached == "fighting") Ticks(game, until: () => game.UI.isBattling);
        if (reached == "won") Kill(game);
        if (reached == "fallen") Fall(game);
        game.Restart();
        Assert.Equal((ticketsLeft, dragonQuest), (TicketsOfModes(game.State), game.State.QUEST_VALUE[Quest.WorldBoss]));
        // A second restart must change nothing. Otherwise a returned ticket would be returned
        // again each time the game is opened.
        game.Restart();
        Assert.Equal((ticketsLeft, dragonQuest), (TicketsOfModes(game.State), game.State.QUEST_VALUE[Quest.WorldBoss]));
    }

    /// <summary>
    /// The fall happens in the normal fight, before the queued mode begins. It costs one stage at
    /// stage 5 but none at stage 2.
    /// </summary>
    [Theory]
    [InlineData(GAME_MODE.BOSS, 5, 4, false)]
    [InlineData(GAME_MODE.BOSS, 2, 2, false)]
    [InlineData(GAME_MODE.MINE, 5, 4, true)]
    public void A_defeat_cancels_a_queued_boss_challenge_and_keeps_a_queued_side_mode(
        GAME_MODE queued, int stage, int stageAfter, bool isKept)
    {
        using var game = Queued(queued, stage);
        Fall(game);
        game.Click("Sprite GameOver Confirm");
        Assert.Equal((stageAfter, isKept), (game.State.HeroStage, game.Shows("NEXT BATTLE")));

        // This kill ends the next normal fight, so a request that was kept starts now, and one
        // that was cancelled leaves the mode NORMAL.
        Kill(game);
        Assert.Equal(isKept ? queued : GAME_MODE.NORMAL, CURRENT_GAME_MODE);
        var state = game.State;
        // Only the current stage drops after the defeat. The furthest stage and the last boss
        // beaten stay at the starting value.
        Assert.Equal((stageAfter, stage, stage), (state.HeroStage, state.LAST_STAGE_IDX_NORMAL[0], state.LAST_BOSS_BEAT[0]));
    }

    [Fact]
    public void A_second_entry_is_refused_before_anything_is_spent()
    {
        using var game = Entered(GAME_MODE.DUNGEON);
        // Calls the entry directly, because the battle panel does not open during a dungeon and
        // its button cannot be reached.
        game.UI.ProcessWorldBossChallenge();
        game.Click("Sprite Menu Battle");
        Assert.Equal((3, GAME_MODE.NORMAL), (game.State.WORLDBOSS_DAILY_TICKET, NEXT_GAME_MODE));
        Assert.False(game.IsShown("Panel Battle Mode"));
    }

    [Fact]
    public void A_stage_move_stays_within_the_opened_stages_and_waits_for_a_pending_mode()
    {
        using var game = Facing(state => state.AtLevel(1, stage: 1).BOSS_CHALLENGE_AVAILABLE[0] = true);
        // From stage 1 the first press reaches stage 0 and the second has nowhere to go. The boss
        // button is hidden while the hero stands below the furthest stage.
        game.Click("Sprite Stage Backward", "Sprite Stage Backward");
        Assert.Equal((0, false), (game.State.HeroStage, game.IsShown("Sprite BossChallenge")));

        game.UI.ProcessStageBackwardForward(isBackward: false);
        // The second step forward would reach stage 2, which is not open, so the hero stays at 1.
        // With the mine then pending, the step back is refused too.
        game.UI.ProcessStageBackwardForward(isBackward: false);
        game.UI.ProcessBatttleModeMine();
        game.Click("Sprite Stage Backward");
        Ticks(game, until: () => game.Toasts.Contains("Proceed after this battle"));
        Assert.Equal(1, game.State.HeroStage);
    }

    [Fact]
    public void A_dungeon_takes_its_ticket_with_the_fourth_wave()
    {
        using var game = Entered(GAME_MODE.DUNGEON);
        // Reads the ticket count after each of the four kills. Three waves leave it at 3, so
        // quitting or falling before the fourth costs nothing.
        var tickets = Kit.Many(4, () =>
        {
            Kill(game);
            return game.State.DUNGEON_DAILY_TICKET;
        });
        Assert.Equal([3, 3, 3, 2], tickets);
        Assert.Equal(GAME_MODE.NORMAL, CURRENT_GAME_MODE);
        // Dungeon 12 has index 11, so its monsters are of levels 106 to 110. MobLV still holds the
        // last of them although the mode is NORMAL again.
        Assert.InRange(game.State.MobLV, 8 * 11 + 18, 8 * 11 + 22);
    }

    [Fact]
    public void A_slain_dragon_returns_the_ticket_and_rises_a_tier()
    {
        using var game = Entered(GAME_MODE.WORLDBOSS);
        Kill(game);
        var state = game.State;
        // The ticket count is back at 3 after a win, whereas a defeat leaves 2.
        Assert.Equal((3, 1), (state.WORLDBOSS_DAILY_TICKET, state.WORLDBOSS_TIER));
        Assert.Equal((5, 1), (state.Mailed(LootId.Skull), state.Mailed(LootId.Bouquet)));
        Assert.Contains(state.Weapons(), gear => gear is { Part: GearPart.Weapon, Class: GearClass.Ancient });
        Assert.True(state.WORLDBOSS_DMG > 0);
    }

    [Fact]
    public void A_mine_pays_five_times_and_then_offers_the_next()
    {
        using var game = Entered(GAME_MODE.MINE);
        // Must be read before the kill, because the finished mine is followed by a new offer with
        // its own payout.
        var payout = game.State.MINE_RESERVES_PER5MIN;
        Kill(game);
        Ticks(game, until: () => game.State.MINE_COUNTER == 0);

        var mined = game.State.lstPostboxData.Where(mail => mail.ItemPrefix.Contains("Mining"));
        Assert.Equal(Enumerable.Repeat(payout, 5), mined.Select(mail => mail.ItemAmount));
        Assert.Equal((2, true), (game.State.MINE_DAILY_TICKET, game.State.MINE_CLASS > 0));
    }

    [Fact]
    public void A_paid_mine_search_survives_a_quit()
    {
        using var game = GameRig.Playing(state =>
        {
            // The payout of 7 is a marker far below the 16,000 checked later, so an old offer that
            // came back after the restart could not pass for the one that was paid for.
            state.AtLevel(12).WithMoney(diamonds: 30);
            (state.MINE_CLASS, state.MINE_RESERVES_PER5MIN) = (1, 7);
        });
        game.Click("Sprite Menu Battle", "Sprite Battle Mode 3", "Sprite Battle Mine Search");
        game.Restart();
        Assert.Equal((0, true), (game.State.DIA, game.State.MINE_RESERVES_PER5MIN >= 16_000));
    }

    [Fact]
    public void Three_matches_ready_a_chest_and_a_reset_binds_the_ladder_to_its_hero()
    {
        // Starting at match 3 makes one win enough to ready the first chest.
        using var game = Entered(GAME_MODE.CONQUER, state => state.CURRENT_STAGE_IDX_CONQUER = 3);
        Kill(game);
        // Chest 2 is tried first and must give nothing, which the count of 0 relic pieces proves.
        // Only chest 1 pays and changes its status.
        game.Click("Sprite Menu Battle", "Sprite Conquer Box 2", "Sprite Conquer Reward Box OK");
        game.Click("Sprite Conquer Box 1", "Sprite Conquer Reward Box OK");
        Assert.Equal([2, 0, 0, 0], game.State.CONQUER_BOX_STATUS);
        Assert.Equal((10, 0), (game.State.Loot(LootId.MagicGem), game.State.Loot(LootId.RelicPiece)));

        game.Click("Sprite Conquer Reset", "Sprite Battle Mode Close");
        game.Click("Sprite Profile Frame", "Sprite Hero Select 2", "Sprite Select Confirm");
        game.WaitForPlayScene();
        // The arriving hero needs level 9 to pass the gate of this mode. Without it the refusal
        // would be about the level and not about the hero who owns the ladder.
        game.State.LV[Hero.Dusk] = 9;
        game.Click(Doors[GAME_MODE.CONQUER]);
        Assert.Equal(1, game.State.CURRENT_STAGE_IDX_CONQUER);
        Assert.Equal("Only for first challenged hero. Reset available", game.Toasts[^1]);
    }

    [Fact]
    public void The_tiny_warriors_stay_until_their_time_runs_out()
    {
        using var game = Entered(GAME_MODE.TINY, state => state.TINY_TIMER = 10);
        Kill(game);
        Assert.Equal(GAME_MODE.TINY, CURRENT_GAME_MODE);

        // Ticks returns how many ticks went by: 210 are expected for a timer of 10, and 169 to 251
        // are accepted.
        Assert.Equal(10 * 21, Ticks(game, until: () => IsBattleModeChangeWaiting || game.State.TINY_TIMER == 0), tolerance: 41);
        // Running out of time does not end the mode by itself. The fight in progress must be
        // finished first.
        Kill(game);
        Assert.Equal((GAME_MODE.NORMAL, false), (CURRENT_GAME_MODE, game.IsShown("Sprite Menu Tiny")));
    }

    [Fact]
    public void Quick_battle_and_boss_rush_pay_at_once_for_their_tickets()
    {
        using var game = Facing(state => state.AtLevel(60).WithTickets(each: 1).WithMoney(gold: 0, diamonds: 40));
        game.Click("Sprite Battle Quick", "Sprite AskQuickBattle Confirm");
        game.Run(1);
        // The quick battle takes 35 of the 40 diamonds and pays for 100 kills at once: 2 * 100 * 4
        // = 800 experience.
        Assert.Equal((5, 100, 2L * 100 * 4), (game.State.DIA, game.State.KILL_POINT, game.State.XP[0]));
        Assert.InRange(game.State.GOLD, 3 * 100 * 21, 3 * 100 * 25);

        game.Click("Sprite Battle BossRush", "Sprite Battle BossRush");
        // Only the first boss rush pays its 28 experience. The second press finds no ticket left,
        // so the total stops at 828.
        Assert.Equal((800L + 28, "Not enough tickets"), (game.State.XP[0], game.Toasts[^1]));
    }

    private static int TicketsOfModes(KvoCommon state) =>
        state.MINE_DAILY_TICKET + state.WORLDBOSS_DAILY_TICKET + state.DUNGEON_DAILY_TICKET;

    /// <summary>A game whose next fight is of the mode, with the panel gone.</summary>
    private static GameRig Queued(GAME_MODE mode, int stage = 0, Action<KvoCommon>? arrange = null)
    {
        // Level 99 passes the highest gate, and the stage's boss is made available so that each
        // door can open. The caller's arrange runs last and can override these defaults.
        var game = Facing(state =>
        {
            state.AtLevel(99, stage).WithTickets().Mighty().BOSS_CHALLENGE_AVAILABLE[0] = true;
            arrange?.Invoke(state);
        });
        game.Click(Doors[mode]);
        game.Run(0.6);
        return game;
    }

    /// <summary>
    /// Kills the current normal monster so that the queued mode takes over, and asserts the change
    /// so that a failed entry shows here and not in a later check.
    /// </summary>
    private static GameRig Entered(GAME_MODE mode, Action<KvoCommon>? arrange = null)
    {
        var game = Queued(mode, arrange: arrange);
        Kill(game);
        Assert.Equal(mode, CURRENT_GAME_MODE);
        return game;
    }
}
