/*
 * Plays rewarded videos inside a simulated game and checks what each one pays, how long its row
 * then stays shut, and what survives a restart. A test clicks a row or calls
 * AppodealManager.Offer, lets WatchToTheEnd run the interlude out, then reads the state, the buff
 * flags and the countdown. Time is moved by hand through the rig's calendar. Launch starts the
 * game as after a crash, while Restart closes it first, so the choice between them decides what
 * has to be on disk already. The last tests repeat the watching through FailingWrites, which makes
 * one chosen write fail.
 */
using System.Text.Json.Nodes;
using Vurodi.Services;

namespace Vurodi.Game.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly GameRig game = GameRig.Playing(state => state.AtLevel(30).WithTickets());

    /// <summary>
    /// Row 1 shows the numbers: 880 of its 900 seconds pass before the crash, so the button must
    /// still be shut one second after the relaunch and must open within the next 20. The rewards
    /// are compared again after the relaunch, which catches both a lost reward and one granted
    /// twice.
    /// </summary>
    [Theory]
    [InlineData(1, 900, "15m 00s", "Free gems main screen")]
    [InlineData(2, 3600, "60m 00s", "Get Buff Exp + 50%")]
    [InlineData(3, 3600, "60m 00s", "Get Buff Gold + 50%")]
    [InlineData(4, 7200, "2h 0m", "Get Buff Dungeon Ticket + 1")]
    [InlineData(5, 7200, "2h 0m", "Get Buff Boss Ticket + 1")]
    public void Each_buff_row_grants_its_reward_and_cools_down_through_a_crash(
        int row, int cooldown, string countdown, string placement)
    {
        var button = $"Sprite Buff Buy {row}";
        var expected = Rewards();
        // Rewards lists its entries in row order, so row 1 raises entry 0, and so on.
        expected[row - 1]++;
        game.Click("Sprite Menu Buff", button);
        WatchToTheEnd();
        Assert.True(game.Shows(countdown));
        Assert.Equal(expected, Rewards());

        game.Calendar.Advance(TimeSpan.FromSeconds(cooldown - 20));
        game.Launch().UI.Tick?.Stop();
        game.Click("Sprite Menu Buff");
        game.Run(seconds: 1);
        Assert.Equal(expected, Rewards());
        Assert.False(game.CanClick(button));

        game.RunUntil(() => game.CanClick(button), seconds: 20);
        Assert.False(Params.isBuffExp || Params.isBuffGold);
        // One analytics line for the placement, counted at the end, shows that the relaunch did
        // not report the video again.
        Assert.Single(File.ReadLines(Path.Combine(game.Folder, ServiceSetup.AnalyticsFile)), line => line.Contains(placement));
    }

    /// <summary>
    /// The countdown is the full wait less the time really passed. Row 1 with five minutes of
    /// sleep: 900 - 60 - 300 - 60 = 480 seconds, or 8m 00s. A change of zone adds nothing: 900 -
    /// 120 = 780, or 13m 00s. Row 2 set back three hours: 3600 - 120 = 3480, or 58m 00s; with a
    /// restart in between, the case expects two seconds less.
    /// </summary>
    [Theory]
    [InlineData(1, "sleeps 5 min", "8m 00s", 480)]
    [InlineData(1, "leaves summer time", "13m 00s", 780)]
    [InlineData(1, "enters summer time", "13m 00s", 780)]
    [InlineData(2, "is set back 3 h", "58m 00s", 3480)]
    [InlineData(2, "is set back 3 h while the game is closed", "57m 58s", 3478)]
    public void A_cooldown_counts_the_time_that_passes_whatever_the_clock_shows(
        int row, string computer, string countdown, int secondsLeft)
    {
        var button = $"Sprite Buff Buy {row}";
        // Leaving summer time goes from UTC+2 to UTC+1 and entering it goes the other way, so the
        // starting zone depends on the case. The default branch below makes the switch.
        game.Calendar.SetLocalTimeZone(UtcPlus(computer == "leaves summer time" ? 2 : 1));
        game.Click("Sprite Menu Buff", button);
        WatchToTheEnd();
        game.Run(seconds: 60);
        switch (computer)
        {
            case "sleeps 5 min": game.Calendar.Advance(TimeSpan.FromMinutes(5)); break;
            case "is set back 3 h": game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddHours(-3)); break;
            case "is set back 3 h while the game is closed":
                game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddHours(-3));
                game.Restart();
                game.UI.Tick?.Stop();
                game.Click("Sprite Menu Buff");
                break;
            default: game.Calendar.SetLocalTimeZone(UtcPlus(computer == "leaves summer time" ? 1 : 2)); break;
        }
        game.Run(seconds: 60);
        Assert.True(game.Shows(countdown));

        // Stops one second short of the end and then runs two, so the row has to open as its wait
        // runs out: 479 + 2 passes 480.
        game.Calendar.Advance(TimeSpan.FromSeconds(secondsLeft - 1));
        game.Run(seconds: 2);
        Assert.True(game.CanClick(button));
        Assert.False(Params.isBuffExp);
    }

    /// <summary>
    /// Three rounds set the clock back two minutes each, with a quit, a crash and a quit. Neither
    /// wait may end, and none may grow by the minutes taken back.
    /// </summary>
    [Fact]
    public void A_clock_set_back_while_the_game_is_closed_counts_no_time_and_ends_neither_a_wait_nor_a_buff()
    {
        var diamonds = game.State.DIA;
        game.Click("Sprite Menu Buff", "Sprite Buff Buy 1");
        WatchToTheEnd();
        game.Click("Sprite Buff Buy 2");
        WatchToTheEnd();
        game.Run(seconds: 5);
        foreach (var quits in new[] { true, false, true })
        {
            game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddMinutes(-2));
            if (quits) game.Restart();
            else game.Launch();
            game.UI.Tick?.Stop();
            game.Click("Sprite Menu Buff");
            game.Run(seconds: 1);
            // The flag quits stands on both sides only so that a failure tells which kind of round
            // broke.
            Assert.Equal((quits, false, false, true),
                (quits, game.CanClick("Sprite Buff Buy 1"), game.CanClick("Sprite Buff Buy 2"), Params.isBuffExp));
        }
        Assert.Equal(diamonds + 15, game.State.DIA);
        // The texts are prefixes that leave the last digit open: 14m 40s to 49s for the first row,
        // which began one video earlier, and 59m 50s to 59s for the second.
        Assert.True(game.Shows("14m 4") && game.Shows("59m 5"));
    }

    [Fact]
    public void An_update_keeps_the_cooldowns_of_the_preferences_that_its_save_does_not_know()
    {
        // The first release kept its cooldowns in the preferences alone, in local time, and its save lacked the later keys.
        game.Calendar.SetLocalTimeZone(TimeZoneInfo.Local);
        // ToBinary converts a DateTime of local kind by the machine's own zone, so the calendar
        // has to use that zone too for this start to read back as ten minutes ago.
        var begun = (Clock.Now - TimeSpan.FromMinutes(10)).ToBinary().ToString();
        foreach (var (key, seconds) in new[] { ("Exp", AdsTimerExp.TimeToWait), ("MainMenu", Params.timeForAdFreeGems) })
        {
            Prefs.SetString($"TimeAds{key}", begun);
            Prefs.SetString($"SecLeftAds{key}", $"{seconds}");
        }
        // The relaunch below works like a crash, so the preferences must be written out here, and
        // the trimmed save after them.
        Prefs.Save();
        var save = JsonNode.Parse(game.State.ToJson())!.AsObject();
        foreach (var key in new[] { "SERVER_GIFT_CLAIM", "ADS_COOLDOWN", "WORLDBOSS_ENTRY_PAID" }) save.Remove(key);
        File.WriteAllText(Path.Combine(game.Folder, KvoCommon.FileName), save.ToJsonString());
        var tickets = game.State.WORLDBOSS_DAILY_TICKET;

        game.Launch().UI.Tick?.Stop();
        game.Click("Sprite Menu Buff");
        game.Run(seconds: 1);
        // Ten minutes are already gone from each wait: 60 - 10 leaves just under 50 minutes for
        // the experience buff, and 15 - 10 just under 5 for the free gems.
        Assert.True(Params.isBuffExp && game.Shows("49m 5") && game.Shows("4m 5"));
        Assert.False(game.CanClick("Sprite Buff Buy 1") || game.CanClick("Sprite Buff Buy 2"));
        Assert.Equal(tickets, game.State.WORLDBOSS_DAILY_TICKET);
    }

    /// <summary>
    /// The stored 600 seconds count, not the buff's usual hour: less the four minutes that leaves
    /// six, and the restart takes it just below, to 5m 50s or more.
    /// </summary>
    [Fact]
    public void A_cooldown_stored_in_local_time_by_an_earlier_version_runs_on()
    {
        game.Calendar.SetLocalTimeZone(TimeZoneInfo.Local);
        Prefs.SetString("TimeAdsExp", Clock.Now.ToBinary().ToString());
        Prefs.SetString("SecLeftAdsExp", "600");
        game.Calendar.Advance(TimeSpan.FromMinutes(4));
        game.Restart();
        game.UI.Tick?.Stop();
        game.Click("Sprite Menu Buff");
        Assert.True(Params.isBuffExp && game.Shows("5m 5"));
    }

    [Fact]
    public void Closing_the_video_early_gives_nothing_and_the_next_one_starts_afresh()
    {
        var before = game.State.DIA;
        game.Click("Sprite Menu Buff", "Sprite Buff Buy 1");
        game.Run(Interlude.Seconds - 1);
        Assert.False(game.CanClick("Sprite Menu Buff Close"));
        // Both views together last longer than one video, so a second view that carried on from
        // the first would have paid by the check below.
        game.Click("Interlude Close", "Sprite Buff Buy 1");
        game.Run(Interlude.Seconds - 1);
        Assert.Equal(before, game.State.DIA);

        WatchToTheEnd();
        Assert.Equal(before + 15, game.State.DIA);
    }

    [Fact]
    public void The_free_gems_panel_shares_its_cooldown_with_the_first_buff_row()
    {
        game.Click("Sprite Menu Free Gems", "Sprite Buff Buy 1");
        WatchToTheEnd();
        game.Run(seconds: 1.1);
        Assert.True(game.Shows("14m 59s"));

        game.Click("Sprite Menu Free Gems Close", "Sprite Menu Buff");
        game.Run(seconds: 1);
        // The second row stays open, so the shared cooldown belongs to the free gems and not to
        // the menu as a whole.
        Assert.Equal((false, true), (game.CanClick("Sprite Buff Buy 1"), game.CanClick("Sprite Buff Buy 2")));
    }

    [Fact]
    public void Videos_pay_for_a_quick_battle_and_inspire_the_reward_match()
    {
        var tickets = game.State.QUICK_TICKET;
        var inspired = game.State.CONQUER_BUFF;
        AppodealManager.Offer(AdPlacement.QuickBattle);
        WatchToTheEnd();
        AppodealManager.Offer(AdPlacement.ConquerInspire);
        WatchToTheEnd();

        Assert.Equal(tickets - 1, game.State.QUICK_TICKET);
        Assert.True(game.State.CONQUER_BUFF > inspired);
    }

    /// <summary>
    /// The scene is reloaded one second before the video ends, so the reward falls due while no
    /// play scene is there to take it.
    /// </summary>
    [Fact]
    public void A_video_that_ends_on_the_loading_screen_is_rewarded_in_the_next_scene()
    {
        var before = game.State.DIA;
        AppodealManager.Offer(AdPlacement.FreeGems);
        game.Run(Interlude.Seconds - 1);
        KvSceneManager.Instance.ReloadScenePlay();
        game.WaitForPlayScene();

        Assert.Equal(before + 15, game.State.DIA);
    }

    /// <summary>How many times watching a video writes the state or the preferences.</summary>
    private const int WatchingWrites = 2;

    /// <summary>
    /// Pairs each write of a watched video with the ways FailingWrites can break it; a wrong
    /// WatchingWrites would leave a write untested.
    /// </summary>
    public static IEnumerable<object[]> WatchingTroubles =>
        FailingWrites.Cases(WatchingWrites).Select(trouble => new object[] { trouble.Write, trouble.CutsAfter });

    /// <summary>
    /// With -1 no write is picked to fail, so this only counts them and keeps WatchingWrites true.
    /// </summary>
    [Fact]
    public void Watching_a_video_makes_the_writes_that_the_troubles_fail_one_by_one() =>
        Assert.Equal(WatchingWrites, WatchInTrouble(write: -1, cutsAfter: false));

    /// <summary>
    /// After each of three crashes the row is tried again if it is open. A reward that was lost
    /// must leave the row open, and one that was kept must leave it shut, so the sum is 100 + 15
    /// either way. 100 would mean a cooldown without a reward, 130 a reward paid twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(WatchingTroubles))]
    public void A_video_rewards_once_and_its_cooldown_holds_whichever_write_fails_and_wherever_the_power_is_cut(
        int write, bool cutsAfter)
    {
        WatchInTrouble(write, cutsAfter);
        for (var crash = 0; crash < 3; crash++)
        {
            game.Launch().UI.Tick?.Stop();
            game.Click("Sprite Menu Buff");
            game.Run(seconds: 1);
            if (game.CanClick("Sprite Buff Buy 1"))
            {
                game.Click("Sprite Buff Buy 1");
                WatchToTheEnd();
            }
        }
        Assert.Equal(115, game.State.DIA);
    }

    public void Dispose() => game.Dispose();

    /// <summary>From a fresh game with 100 diamonds, saved once, watches the free-gems video while the writes are in trouble.</summary>
    private int WatchInTrouble(int write, bool cutsAfter)
    {
        var state = States.Settled();
        state.DIA = 100;
        FileManager.JsonSaveData(KvoCommon.FileName, state);
        // Old preference files could still hold a cooldown, so they go before the launch. The
        // trouble starts only after the save below, which keeps the writes of the set-up out of
        // the count.
        foreach (var file in Directory.GetFiles(game.Folder, $"{Prefs.FileName}*")) File.Delete(file);
        game.Launch().UI.Tick?.Stop();
        game.State.Save();

        using var trouble = new FailingWrites(write, cutsAfter);
        AppodealManager.Offer(AdPlacement.FreeGems);
        WatchToTheEnd();
        game.Run(seconds: 1);
        return trouble.Count;
    }

    /// <summary>
    /// Waits for the interlude panel to go, at most a second longer than the video, then takes one
    /// more step before the caller looks at the reward.
    /// </summary>
    private void WatchToTheEnd()
    {
        game.RunUntil(() => !game.IsShown("Panel Interlude"), Interlude.Seconds + 1);
        game.Step();
    }

    /// <summary>
    /// A zone made this way has no daylight rules, so the tests act out summer time by swapping one
    /// fixed offset for another.
    /// </summary>
    private static TimeZoneInfo UtcPlus(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC+{hours}", TimeSpan.FromHours(hours), $"UTC+{hours}", $"UTC+{hours}");

    /// <summary>
    /// One entry for each buff row, in row order. Dividing by 15 turns the 15 diamonds of a video
    /// into exactly one more, whatever the starting amount.
    /// </summary>
    private int[] Rewards() =>
        [game.State.DIA / 15, Params.isBuffExp ? 1 : 0, Params.isBuffGold ? 1 : 0, game.State.DUNGEON_DAILY_TICKET,
            game.State.WORLDBOSS_DAILY_TICKET];
}
