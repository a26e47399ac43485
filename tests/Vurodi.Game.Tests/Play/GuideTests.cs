/*
 * Plays the beginner's guide from its first task to its last and checks that a new player can
 * always follow it. Newcomer creates the hero and does the task the hand points at; the tests
 * compare its step with the one they expect and then look at the state, the mail and the analytics
 * file. They vary the hero and the language, let the game idle first, or restart it before each of
 * the 22 tasks, numbered 0 to 21.
 */
using System.Text.Json;
using Vurodi.Services;

namespace Vurodi.Game.Tests;

public sealed class GuideTests
{
    private const string Inventory = "Sprite Menu Inventory", Skills = "Sprite Menu Skill", SubWeapon = "Sprite InvenL 12";

    // The step whose hand points at the bag's first cell.
    private const int SelectGearStep = 3;

    /// <summary>The clicks that bring back a step's panel, and its pointer with it, after a restart.</summary>
    private static readonly Dictionary<int, string[]> WaysBack = new()
    {
        [1] = ["Sprite Menu Postbox"],
        [3] = [Inventory],
        [4] = [Inventory, "WeaAcc_7"],
        [5] = [Inventory],
        [6] = [Inventory, SubWeapon],
        [7] = [Inventory, SubWeapon, "Sprite EQEnhance"],
        [8] = [Inventory, SubWeapon, "Sprite EQEnhance", "Sprite Enhance Confirm"],
        [9] = [Inventory, SubWeapon],
        [10] = [Inventory, SubWeapon, "Sprite EQSmelt"],
        [11] = [Inventory, SubWeapon, "Sprite EQSmelt", "Sprite Smelt Gear Confirm"],
        [13] = [Skills],
        [14] = [Skills],
        [15] = [Skills, "Sprite Skill Slot Frame 1"],
        [16] = [Skills, "Sprite Skill Slot Frame 1", "Sprite Skill Upg"],
        [17] = [Skills],
        [19] = ["Sprite Menu Hero"],
        [20] = ["Sprite Menu Hero"],
    };

    public static IEnumerable<object[]> Players =>
        from hero in Enumerable.Range(0, Hero.Count)
        from language in new[] { Language.English, Language.Korean }
        select new object[] { hero, language };

    [Theory]
    [MemberData(nameof(Players))]
    public void Clicking_where_the_hand_points_does_every_task_with_only_what_the_game_gives(int hero, Language language)
    {
        using var game = new GameRig(language, seed: hero + 1);
        var player = new Newcomer(game).Arrive(hero);
        var state = game.State;

        for (var step = 0; step < 22; step++)
        {
            Assert.Equal(step, player.Step);
            Assert.Contains(GameRig.Labels, label => label.PlainText.StartsWith($"{step + 1}. "));
            // The menus come into view as the guide reaches them: the inventory from step 2, the
            // skills from step 12, the hero menu from step 18. The settings stay out of view until
            // the guide is over.
            Assert.Equal((step >= 2, step >= 12, step >= 18), (IsIn(Inventory), IsIn(Skills), IsIn("Sprite Menu Hero")));
            Assert.False(IsIn("Sprite Menu Setting"));
            player.DoTask();
        }

        // A task counts even when its work is refused, so look at what it left behind.
        Assert.Equal((hero, 1), (state.CURRENT_CHAR_IDX, state.Worn()[GearPart.SubWeapon].UpgLv));
        Assert.Equal((1, 1), (state.QUEST_VALUE[Quest.Smelt], state.QUEST_VALUE[Quest.Drill]));
        // Each hero has a skill list of its own, so the hero's number picks the list whose first
        // skill the guide has raised to level 2.
        Assert.Equal(2, new[] { state.SKILL_LV_1, state.SKILL_LV_2, state.SKILL_LV_3 }[hero][0]);
        Assert.Equal(KvConst.GAME_MODE.BOSS, KvConst.NEXT_GAME_MODE);

        game.Run(seconds: 2);
        Assert.Empty(Newcomer.Hands);
        Assert.False(game.IsShown("Panel Guide"));
        Assert.True(game.CanClick("Sprite Menu Setting"));
        game.RunUntil(() => state.HeroStage == 1, seconds: 300);

        // Positions count from the middle of the canvas, so a menu is in view when it lies within
        // half the width and below the upper edge.
        static bool IsIn(string menu) =>
            MathF.Abs(Stage.Find(menu)!.X) < Canvas.Width / 2 && Stage.Find(menu)!.Y < Canvas.Height / 2;
    }

    /// <summary>Idle spells after which the fight had put another gear in the bag's first cell: another hero's, or a better one.</summary>
    public static IEnumerable<object[]> Idlers =>
        from idler in new[] { (Hero.Mage, 4, 300), (Hero.Mage, 1, 1800), (Hero.Dusk, 5, 120), (Hero.Dusk, 4, 420),
            (Hero.Hunter, 1, 360), (Hero.Hunter, 3, 1800) }
        from language in new[] { Language.English, Language.Korean }
        select new object[] { idler.Item1, idler.Item2, idler.Item3, language };

    [Theory]
    [MemberData(nameof(Idlers))]
    public void Whatever_dropped_while_the_player_idled_the_hands_lead_through_every_task(
        int hero, int seed, int idleSeconds, Language language)
    {
        using var game = new GameRig(language, seed);
        game.Records = false;
        var player = new Newcomer(game).Arrive(hero);
        game.Run(idleSeconds);
        player.FollowGuide(until: SelectGearStep);
        // The first cell goes to the lowest name in ordinal order. If the guide could use that
        // gear, the idle spell would have tested nothing, so the test fails and asks for another
        // case.
        var first = game.UI.lstEQItemR_WeaAcc.MinBy(row => row.Name, StringComparer.Ordinal)!.Item;
        Assert.False(game.UI.IsGuideGear(first), $"No drop took the first cell: {first.Code} sorts first and can be put on");

        player.FollowGuide();
        Assert.Equal(Newcomer.GuideDone, player.Step);
    }

    /// <summary>
    /// The experience for levels 1 to 9 leads exactly to level 10, where the request must hold back
    /// because the guide still runs. After the guide, the sum for levels 10 to 19 leads to level
    /// 20, and the request appears.
    /// </summary>
    [Fact]
    public void The_review_request_waits_for_the_end_of_the_guide()
    {
        using var game = new GameRig();
        var player = new Newcomer(game).Arrive(Hero.Mage);
        game.UI.ProcessXPGain(Enumerable.Range(1, 9).Sum(Balance.CharacterRequiredXPByLv));
        Assert.Equal((10, false, false), (game.State.HeroLevel, game.IsShown("Panel Ask Review"), game.State.REVIEWCHECK));

        player.FollowGuide();
        game.UI.ProcessXPGain(Enumerable.Range(10, 10).Sum(Balance.CharacterRequiredXPByLv));
        Assert.Equal((20, true), (game.State.HeroLevel, game.IsShown("Panel Ask Review")));
    }

    [Fact]
    public void A_restart_at_any_step_resumes_there_and_gives_nothing_twice()
    {
        using var game = new GameRig();
        var player = new Newcomer(game).Arrive(Hero.Dusk);
        game.Restart();
        Assert.Equal(5, game.State.Mailed(LootId.EnhanceGem));

        for (var step = 0; step < 22; step++)
        {
            game.Restart();
            // After a restart the panel of a step is closed, so the clicks in WaysBack reopen it;
            // a step without an entry there needs none.
            game.Click(WaysBack.GetValueOrDefault(step, []));
            Assert.Equal(step, player.Step);
            player.DoTask();
        }

        game.Restart();
        var rewards = game.State.lstPostboxData.Where(mail => mail.ItemPrefix.Contains("Quick Guide"));
        // Four rewards in all, each mailed once, although the game was restarted before every task
        // and again at the end.
        Assert.Equal([(8, 1), (10, 2), (23, 2), (36, 50_000)], rewards.Select(mail => (mail.ItemType, mail.ItemAmount)));
        // The reports run from -1 through steps 1 to 21 to -2, each once, so a resumed step is not
        // reported again.
        Assert.Equal([-1, .. Enumerable.Range(1, 21), -2], ReportedSteps(game));
        Assert.False(game.IsShown("Panel Guide"));
    }

    /// <summary>
    /// Step 21 is the last task, so the guide must return; 23 lies beyond the guide, and its panel
    /// must stay away.
    /// </summary>
    [Theory]
    [InlineData(21, true)]
    [InlineData(23, false)]
    public void Closing_the_hero_choice_brings_the_guide_back_only_while_it_runs(int step, bool isShown)
    {
        using var game = GameRig.Playing(state => state.QUICK_GUIDE = step);
        game.Click("Sprite Profile Frame", "Sprite Select Close");
        game.Run(1);
        Assert.Equal(isShown, game.IsShown("Panel Guide"));
    }

    [Fact]
    public void A_Korean_device_reports_only_the_end()
    {
        using var game = new GameRig(Language.Korean);
        new Newcomer(game).Arrive(Hero.Mage).FollowGuide();
        game.Restart();

        Assert.Equal([-2], ReportedSteps(game));
    }

    /// <summary>
    /// Takes the step number from each tutorial line of the analytics file, in the order written,
    /// so a repeated or misplaced report shows up in the comparison.
    /// </summary>
    private static List<int> ReportedSteps(GameRig game) =>
    [
        .. File.ReadLines(Path.Combine(game.Folder, ServiceSetup.AnalyticsFile))
            .Where(line => line.Contains("\"tutorial\""))
            .Select(line => JsonElement.Parse(line).GetProperty("values").GetProperty("step").GetInt32()),
    ];
}
