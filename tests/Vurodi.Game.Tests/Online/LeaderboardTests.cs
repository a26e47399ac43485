/*
 * Tests the floor, power and world boss leaderboards, from the scores sent to the tables to the
 * rows drawn on screen. Most tests put rows into the tables through Operator, call Open to fetch
 * them, and then read the labels and sprites of the listed rows and of the player's own row.
 * Others send scores through AWSManager, or add rows to the panels directly when only the
 * formatting matters. SlowTables holds replies back where the timing of a fetch is the point.
 */
using static Vurodi.Game.TableSchema;

namespace Vurodi.Game.Tests;

public sealed class LeaderboardTests
{
    [Fact]
    public void Only_a_higher_score_is_stored_and_it_keeps_the_first_sign()
    {
        using var game = GameRig.Playing(state => state.LOG_HUNTING = 1234);
        var client = AWSManager.Instance;
        // Neither of these two calls may leave a row: the first has a one-letter nickname, and the
        // second updates a row that does not exist.
        client.LB_TQRankI_SendScore("P", "short", 0, 9, "none");
        client.LB_TQRankI_SendScore_Update("Pip", "absent", 0, 9, "none");
        client.LB_TQRankI_SendScore("Pip", "me", 0, 5, "first");
        game.Step();
        // The best score goes first, so 20 and 10 must not replace 30. The hero index is derived
        // from the level, 30 / 10 - 1 = 2, which shows that the stored index came with the stored
        // score.
        foreach (var level in (int[])[30, 20, 10]) client.LB_TQRankI_SendScore("Pip", "me", level / 10 - 1, level, "later");
        game.Step();

        var stored = Operator.Get(Floors, "me")!;
        Assert.Equal((30, 2, "first", "H:1,234__C:0"),
            (stored.Number("Level"), stored.Number("CharIdx"), stored.Text("Sign"), stored.Text("Date")));
        Assert.DoesNotContain("Country", stored.Keys);
        // The second lookup runs only if the first finds nothing, so a null result means that both
        // rows are absent.
        Assert.Null(Operator.Get(Floors, "short") ?? Operator.Get(Floors, "absent"));
    }

    /// <summary>
    /// The list ends at 60 rows, but place 61 is still told as a number. From 62 on the player
    /// counts as unranked.
    /// </summary>
    [Theory]
    [InlineData(4, "4")]
    [InlineData(61, "61")]
    [InlineData(62, "Unranked")]
    public void Sixty_rows_are_listed_and_the_player_is_placed_up_to_one_beyond(int place, string shown)
    {
        using var game = GameRig.Playing();
        // A rank left over from earlier must give way to the one just fetched, as no case expects
        // 17.
        MY_RANK_LV = 17;
        // This row has the highest score, but its id contains a hyphen and it must not be listed.
        Operator.Put(Floors, new TQRankIEntity(999, "") { Nickname = "Hyphen", UDID = "a-b" });
        for (var i = 1; i <= 66; i++)
            Operator.Put(Floors,
                new TQRankIEntity(100 - i, "") { Nickname = i == place ? game.State.CHAR_NAME : $"Rival{i}", UDID = $"{i}" });
        Open(game);

        var rows = game.UI.RankLevel.Rows.ToList();
        Assert.Equal(60, rows.Count);
        // The third row shows a crown instead of a number, and the fourth shows its number without
        // a crown.
        Assert.Equal(("rank3_crown", ""), (rows[2].sprRankIdxBack.SpriteName, rows[2].lblRankIdx.Text));
        // The third rival has level 100 - 3 = 97, and floors are shown one higher. Had the
        // hyphenated row been listed, the second rival would stand here with #99.
        Assert.Equal("#98", rows[2].lblRankScore.Text);
        Assert.Equal(("", "4"), (rows[3].sprRankIdxBack.SpriteName, rows[3].lblRankIdx.Text));
        Assert.Equal(shown, game.UI.RankLevel.Own.lblRankIdx.Text);
    }

    [Fact]
    public void Other_peoples_rows_cannot_choose_colours_lines_or_pictures()
    {
        using var game = GameRig.Playing();
        var vandal = new TQRankIEntity(9, "") { Nickname = "[ff0000]A\nB", UDID = "a", CharIdx = 2 };
        Operator.Put(Floors, vandal with { Sign = "icon_gold", Country = "close" });
        // The hero index is text here, so the row cannot be read. It is left out, and the rows
        // around it still appear.
        Operator.Put(Floors,
            new TableItem { ["Pole"] = "Pole", ["UDID"] = "b", ["Nickname"] = "Broken", ["CharIdx"] = "x", ["Level"] = 8L });
        Operator.Put(Floors,
            new TQRankIEntity(7, "") { Nickname = "Stranger", UDID = "c", CharIdx = 5, Sign = "none", Country = "kr" });
        Open(game);

        // The colour tag appears as plain letters and the line break as a space. Unknown sign and
        // country names give no picture, hero index 5 gives no face, and "kr" is matched in
        // capitals.
        Assert.Equal(
            [("[ff0000]A B [Daro\u00a0Ruzive]", "profile_hunter", "", ""), ("", "", "none", "KR")],
            game.UI.RankLevel.Rows.Select(row =>
                (row.lblRankNickname.PlainText, row.sprCharFace.SpriteName,
                    row.sprRankSign.SpriteName, row.sprRankCountry.SpriteName)));
    }

    /// <summary>
    /// A tier is 10,000,000 damage: 30,000,512 is tier 3 with 512 left over.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Tier 3\n512", "1")]
    [InlineData(Language.Korean, "단계 3\n512", "1위")]
    public void The_world_boss_board_shows_tier_and_damage_in_the_players_language(Language language, string score, string place)
    {
        using var game = GameRig.Playing(state => state.WORLDBOSS_DMG = 30_000_512, language: language);
        Operator.Put(WorldBoss, new TQRankIIIEntity(30_000_512, "") { Nickname = game.State.CHAR_NAME, UDID = "me" });
        game.UI.TogglePanelRankWorldBoss(true);
        game.Step();

        var board = game.UI.RankWorldBoss;
        Assert.Equal((score, score, place),
            (board.Rows.Single().lblRankScore.PlainText, board.Own.lblRankScore.PlainText, board.Own.lblRankIdx.Text));
    }

    [Theory]
    [InlineData(Language.English, "#3")]
    [InlineData(Language.Korean, "3층")]
    public void The_floor_board_counts_floors_as_the_header_does(Language language, string floor)
    {
        using var game = GameRig.Playing(state => state.AtLevel(20, stage: 2).RANK_HIGHEST_FLOOR = 2, language: language);
        var state = game.State;
        AWSManager.Instance.LB_TQRankI_SendScore(state.CHAR_NAME, state.UDID, Hero.Mage, state.RANK_HIGHEST_FLOOR, "none");
        game.Step();
        Open(game);

        // The table keeps the floor as counted from zero, and only the display adds one: 2 is
        // stored and #3 is shown.
        Assert.Equal(2, Operator.Get(Floors, state.UDID)!.Number("Level"));
        Assert.Contains(GameRig.Labels, label => label.PlainText.StartsWith(floor + " ", StringComparison.Ordinal));
        Assert.Equal((floor, floor), (game.UI.RankLevel.Rows.Single().lblRankScore.Text, game.UI.RankLevel.Own.lblRankScore.Text));
    }

    [Fact]
    public void Names_are_drawn_without_control_or_direction_characters_and_stored_as_they_are()
    {
        using var game = GameRig.Playing();
        const string Hostile = "A\0B\u001b[31mC\u202eD\u2066E\u200fF\u061cG\tH\u007fI";
        Operator.Put(Floors, new TQRankIEntity(9, "") { Nickname = Hostile, UDID = "a" });
        Open(game);

        var shown = game.UI.RankLevel.Rows.Single().lblRankNickname;
        // The escape character goes, but the "[31m" behind it stays as ordinary text. The tab is
        // dropped without leaving a space.
        Assert.Equal("AB[31mCDEFGHI [Zized\u00a0Avev]", shown.PlainText);
        Assert.DoesNotContain(shown.Text, letter => char.IsControl(letter) || "\u061c\u200f\u202e\u2066".Contains(letter));
        Assert.Equal(Hostile, Operator.Get(Floors, "a")!.Text("Nickname"));
    }

    /// <summary>
    /// The extremes of a long test both signs. For the world boss the largest value splits into
    /// 922,337,203,685 tiers, shortened to 922.3 B, and a rest of 4,775,807 written in full. A
    /// power of 12,846,300 still fits and is not shortened.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "#9.2 Qt", "9.2 Qt|12,846,300|-9.2 Qt", "Tier 922.3 B\n4,775,807|Tier -922.3 B\n-4,775,808")]
    [InlineData(Language.Korean, "922.3 경층", "922.3 경|12,846,300|-922.3 경",
        "단계 9,223 억\n4,775,807|단계 -9,223 억\n-4,775,808")]
    public void Scores_too_long_for_their_row_are_shown_as_a_few_digits_and_a_unit(
        Language language, string floor, string powers, string worldBoss)
    {
        using var game = GameRig.Playing(state => state.RANK_BATTLE_POWER = int.MaxValue, language: language);
        var ui = game.UI;
        ui.AddTQRankI_Item(1, "0", long.MaxValue, "Pip", "none", "");
        foreach (var power in (long[])[long.MaxValue, 12_846_300, long.MinValue]) ui.AddTQRankII_Item(1, "0", power, "Pip", "", "");
        foreach (var score in (long[])[long.MaxValue, long.MinValue]) ui.AddTQRankIII_Item(1, "0", score, "Pip", "", "");
        ui.LoadMyRank();
        ui.LoadMyRankWorldBoss();

        Assert.Equal((floor, powers, worldBoss), (Shown(ui.RankLevel), Shown(ui.RankPower), Shown(ui.RankWorldBoss)));
        var lists = new[] { ui.RankLevel, ui.RankPower, ui.RankWorldBoss };
        // The text alone does not prove that it fits, so the layout is asked too, for the player's
        // own row as well.
        Assert.All(lists.SelectMany(list => list.Rows.Append(list.Own)), row => Assert.False(row.lblRankScore.Layout.Overflows));

        static string Shown(RankList list) => string.Join("|", list.Rows.Select(row => row.lblRankScore.PlainText));
    }

    [Fact]
    public void Reopening_during_a_slow_fetch_lists_everyone_once()
    {
        using var game = GameRig.Playing();
        var line = SlowTables.Under(game);
        Operator.Put(Floors, new TQRankIEntity(9, "") { Nickname = "Pip", UDID = "a" });
        Operator.Put(Power, new TQRankIIEntity(9, "") { Nickname = "Pip", UDID = "a" });
        // Replies are held while the panel is opened, closed and opened again, so the first
        // opening's fetch is still pending when the second begins. Rows from both would list Pip
        // twice.
        line.Holds = true;
        game.Click("Sprite Menu Rank", "Sprite Rank Close", "Sprite Menu Rank");
        line.Release();
        game.Run(seconds: 1);

        Assert.Single(game.UI.RankLevel.Rows);
        Assert.Single(game.UI.RankPower.Rows);
    }

    private static void Open(GameRig game)
    {
        game.Click("Sprite Menu Rank");
        game.Run(seconds: 0.2);
        Assert.False(game.IsShown("Panel Loading"));
    }
}
