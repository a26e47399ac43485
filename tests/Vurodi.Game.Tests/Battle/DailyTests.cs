/*
 * Plays through what depends on the date, and the shop, fortune board, trades and membership. Each
 * test arranges a state, starts a GameRig from it, then clicks sprites by name or calls the UI,
 * and reads the saved state and the toasts. The date comes from the rig's Calendar, which a test
 * moves by hand; the change is seen at a time check or after a restart.
 */
namespace Vurodi.Game.Tests;

public sealed class DailyTests
{
    [Fact]
    public void Crossing_midnight_renews_the_day_at_the_next_time_check()
    {
        using var game = GameRig.Playing(fighting: true, arrange: state =>
        {
            state.Mighty().THIRTY = 30;
            state.GPGS_ATTEND_COUNT = 9;
            state.QUEST_POINT = 240;
        });
        // Just over ten minutes of play, long enough for a time check to fall inside; this first
        // run sets the baseline.
        game.Run(601);
        Assert.Equal((2, 0), (game.State.EVENT_WHICHDAY, game.State.DUNGEON_DAILY_TICKET));

        game.Calendar.Advance(TimeSpan.FromHours(12));
        // Emptied so that the gifts found below can only come from the new day.
        game.State.lstPostboxData.Clear();
        game.Run(601);

        var state = game.State;
        Assert.Equal((3, 2, 10, 10_800),
            (state.EVENT_WHICHDAY, state.DUNGEON_DAILY_TICKET, state.QUEST_POINT, state.TINY_TIMER));
        var gifts = state.lstPostboxData.Where(mail => mail.ItemPrefix.Contains("Day"));
        Assert.Equal([25, 150_000, 100], gifts.Select(mail => mail.ItemAmount));
        // The fortune board must hold each number from 0 to 19 once; its order is free.
        Assert.Equal(Enumerable.Range(0, 20), state.FORTUNE_ITEM.Order());
    }

    /// <summary>
    /// The days are offsets from the starting date, with a restart after each. In 1, 0, 1, 0 only
    /// the first passes the latest date seen, so attendance goes from 20 to 21 and one set of gifts
    /// arrives.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 1, 0 }, 1)]
    [InlineData(new[] { -1, 0 }, 0)]
    [InlineData(new[] { 1, 2 }, 2)]
    public void Only_a_later_date_begins_a_new_day(int[] days, int newDays)
    {
        using var game = GameRig.Playing(state => state.GPGS_ATTEND_COUNT = 20);
        var today = game.Calendar.GetUtcNow();
        foreach (var day in days)
        {
            game.Calendar.AdjustTime(today.AddDays(day));
            game.Restart();
        }

        var state = game.State;
        Assert.Equal((20 + newDays, 200_000 * newDays, 25 * newDays),
            (state.GPGS_ATTEND_COUNT, state.Mailed(LootId.Gold), state.Mailed(LootId.BoundDiamond)));
    }

    [Fact]
    public void A_new_day_raises_each_ticket_to_its_most_and_lowers_none()
    {
        using var game = GameRig.Playing(state => state.WithTickets(each: 0).AtLevel(30).DUNGEON_DAILY_TICKET = 2);
        // One ticket in hand and eight from the mail make nine, more than a new day would give,
        // and the nine must survive the renewal below.
        game.State.QUICK_TICKET = 1;
        game.UI.AddPostboxItemOffline(LootId.QuickTicket, 8, "");
        game.Click("Sprite Menu Postbox", "Sprite Postbox Open");
        game.Run(seconds: 1);
        game.Click("Sprite Menu Buff", "Sprite Buff Buy 4");
        // Waits for the interlude panel to go, allowing one second more than its length.
        game.RunUntil(() => !game.IsShown("Panel Interlude"), Interlude.Seconds + 1);
        game.Step();

        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Restart();
        var state = game.State;
        int[] tickets =
        [
            state.CONQUER_DAILY_TICKET, state.MINE_DAILY_TICKET, state.PVP_DAILY_TICKET, state.WORLDBOSS_DAILY_TICKET,
            state.DUNGEON_DAILY_TICKET, state.QUICK_TICKET, state.BOSS_RUSS_TICKET,
        ];
        Assert.Equal([1, 2, 2, 1, 3, 9, 1], tickets);
    }

    [Fact]
    public void The_second_failed_time_check_in_a_row_ends_the_event()
    {
        using var game = GameRig.Playing(state => state.EVENT_WHICHDAY = 6);
        // The query is lazy: the checks run in this order while Assert.Equal walks the sequence,
        // so it must not be walked before that.
        var days = new[] { false, true, false, false, true }.Select(success =>
        {
            game.UI.OnAttendanceCheck(success, "no answer", Clock.UtcNow);
            return game.State.EVENT_WHICHDAY;
        });
        // A single failure leaves day 7 alone and a success moves on to 1. That success also
        // clears the count, so it takes two more failures to reach 0, and the next success begins
        // at 1.
        Assert.Equal([7, 1, 1, 0, 1], days);
    }

    [Fact]
    public void The_shop_sells_each_offer_once_and_restocks_when_empty()
    {
        using var game = GameRig.Playing(state =>
        {
            // Two offers are on sale, and -1 marks an empty slot.
            state.HIDDEN_LOOT_IDX = [LootId.MasteryGem, LootId.EnhanceGem, -1, -1, -1, -1];
            state.HIDDEN_LOOT_DISCOUNT = [1, 3, 0, 0, 0, 0];
            (state.DIA_LOCK, state.DIA) = (500, 49);
        });
        game.Click("Sprite Menu HiddenShop", "Sprite HiddenShop Buy 1", "Sprite HiddenShop Refresh");
        // Slot 0 is the one behind button 1, already sold, so this second purchase must take no
        // diamonds and give no gems.
        game.UI.HiddenShopBuy(0);
        Assert.Equal((290, 20), (game.State.DIA_LOCK, game.State.Loot(LootId.MasteryGem)));
        // A refresh costs 50 plain diamonds and only 49 are there; the locked ones do not make up
        // the difference.
        Assert.Equal(["Not enough Unlocked Diamond"], game.Toasts);

        game.Click("Sprite HiddenShop Buy 2");
        // The second offer costs 290 - 270 = 20. It was the last one, so all six slots fill again
        // with different loot.
        Assert.Equal((270, 6), (game.State.DIA_LOCK, game.State.HIDDEN_LOOT_IDX.Where(id => id >= 0).Distinct().Count()));
    }

    [Fact]
    public void The_shop_refreshes_once_for_free_and_then_for_plain_diamonds()
    {
        using var game = GameRig.Playing(state => state.WithMoney(diamonds: 60).DIA_LOCK = 100);
        game.State.HIDDEN_SHOP_FREE_REFRESH = Switch.On;
        game.Click("Sprite Menu HiddenShop");
        // Copied into a new array, so that the comparison holds even if a refresh writes into the
        // same list.
        int[] first = [.. game.State.HIDDEN_LOOT_IDX];
        game.Click("Sprite HiddenShop Refresh Free");
        Assert.NotEqual(first, game.State.HIDDEN_LOOT_IDX);
        Assert.False(game.IsShown("Sprite HiddenShop Refresh Free"));

        game.Click("Sprite HiddenShop Refresh");
        // Of 60 plain diamonds 10 remain, so only the second refresh was paid, and the 100 locked
        // ones are untouched.
        Assert.Equal((10, 100), (game.State.DIA, game.State.DIA_LOCK));
    }

    [Fact]
    public void A_whole_fortune_board_gives_every_prize_once()
    {
        using var game = GameRig.Playing(state => state.AtLevel(90).WithLoot(LootId.FortuneCard, 10));
        game.State.FORTUNE_ITEM = [.. Enumerable.Range(0, 20)];
        game.State.FORTUNE_TICKET = 20;
        game.UI.TogglePanelFortune(true);
        game.Click("Sprite Fortune Card OK", "Sprite Fortune Card OK");
        // Append(20) presses the last cell a second time. One ticket is left at the end, so the
        // refusal is not for want of tickets.
        game.Click([.. Enumerable.Range(1, 20).Append(20).Select(cell => $"Sprite Fortune Loot {cell}")]);
        game.Run(1);

        Assert.Equal((1_050_000L, 260, 1), (game.State.GOLD, game.State.Loot(LootId.EnhanceGem), game.State.FORTUNE_TICKET));
        Assert.Equal((5, "Already Given Item", true), (game.Toasts.Count, game.Toasts[^1], game.State.XP[0] > 0));
    }

    [Fact]
    public void A_trade_takes_everything_it_needs_or_nothing()
    {
        using var game = GameRig.Playing(state =>
        {
            state.WithLoot(LootId.LetterM, 4).WithLoot(LootId.LetterA, 1).WithLoot(LootId.LetterC, 3);
            state.WithLoot(LootId.LetterI, 1_200).KILL_POINT = 599;
        });
        game.Click("Sprite Menu Swap");
        Assert.True(game.Shows("1200/2") && game.Shows("599/500"));

        game.Click("Sprite Trade Confirm 2", "Sprite Trade Confirm 5", "Sprite Trade Confirm 10", "Sprite Trade Confirm 9");
        var state = game.State;
        // The 500 kill points are paid once, 599 - 500 = 99. A trade that took part of its price
        // and then failed would show as a lower count here.
        Assert.Equal((1, 1, 99), (state.Loot(LootId.LetterM), state.Loot(LootId.LetterC), state.KILL_POINT));
        Assert.Equal((10, 1), (state.Loot(LootId.LuckyPotion), state.Loot(LootId.EnhanceChest)));
        Assert.Equal(2, game.Toasts.Count);
    }

    [Fact]
    public void A_membership_rise_applies_its_grade_and_refills_the_tickets()
    {
        using var game = GameRig.Playing();
        // A thousand points are enough for SILVER but short of the 2,250 the panel shows.
        game.UI.AddMemebershipPoint(1_000);
        game.Click("Sprite Shop Point Frame");

        var state = game.State;
        Assert.Equal((3, 6f, 120, 4),
            (state.MEMBERSHIP_GRADE_PRIOR, state.MEMBERSHIP_GOLD_BUFF, state.MEMBERSHIP_ALL_STAT, state.QUICK_TICKET));
        Assert.True(game.Shows("SILVER") && game.Shows("+8%") && game.Shows("1,000 / 2,250"));
    }
}
