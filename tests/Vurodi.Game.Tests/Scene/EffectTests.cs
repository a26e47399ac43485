/*
 * Checks what effects put on the stage: floating numbers, skill effects, drop popups, the guide's
 * pointer and the shake. A test starts its own GameRig, calls an effect or clicks, lets game time
 * pass, and then reads the live widgets. Several tests show an effect twice in one game, because
 * what a first showing leaves behind comes to light at the second.
 */
namespace Vurodi.Game.Tests;

public sealed class EffectTests
{
    /// <summary>
    /// Searches the widgets anew at each use, so a list taken before time passes says nothing about
    /// what is shown afterwards.
    /// </summary>
    private static List<FloatingNumber> Numbers => [.. GameRig.Widgets.OfType<FloatingNumber>()];

    /// <summary>
    /// A zero reads "Miss" for damage on either side, but "+0" for HEAL and BLD. Other amounts get
    /// thousands separators, so a critical 48216 reads -48,216.
    /// </summary>
    [Theory]
    [InlineData(Language.English, false, 0, AHL_TXT_COLOR.CRITICAL, "[ffff00]Miss")]
    [InlineData(Language.English, false, 48216, AHL_TXT_COLOR.CRITICAL, "[ff0000]-48,216")]
    [InlineData(Language.English, true, 0, AHL_TXT_COLOR.NORMAL, "[ffff00]Miss")]
    [InlineData(Language.English, true, 0, AHL_TXT_COLOR.HEAL, "[00ff00]+0")]
    [InlineData(Language.English, true, 0, AHL_TXT_COLOR.BLD, "[ff69e2]BLDSCK +0")]
    [InlineData(Language.Korean, true, 1200, AHL_TXT_COLOR.BLD, "[ff69e2]흡혈 +1,200")]
    public void A_number_reads_by_its_kind(Language language, bool onHero, long amount, AHL_TXT_COLOR kind, string text)
    {
        using var game = GameRig.Playing(language: language);

        if (onHero) game.UI.myAHL.showDMG_CharacterGot(amount, kind);
        else game.UI.myAHL.showDMG_MonsterGot(amount, kind);

        var number = Assert.Single(Numbers);
        Assert.Equal(text, number.Find<Label>()!.Text);
        // The hero's numbers appear left of the centre, from -464 to -272, and the monster's in
        // the mirrored range on the right.
        Assert.InRange(number.X, onHero ? -464 : 272, onHero ? -272 : 464);
    }

    [Fact]
    public void A_flurry_of_numbers_stays_readable_and_leaves_nothing_behind()
    {
        using var game = GameRig.Playing();

        for (var i = 1; i <= 100; i++) game.UI.myAHL.showDMG_MonsterGot(i, AHL_TXT_COLOR.NORMAL);

        var lines = Numbers.Select(number => number.Line).Order().ToList();
        Assert.True(game.Shows("-100"));
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.True(pair.Second - pair.First >= NumberLook.Plain.Size));
        // A hundred calls may leave at most ten numbers in the tree, so a node added per call and
        // kept would fail here.
        Assert.InRange(Stage.Root.Tree().OfType<FloatingNumber>().Count(), 2, 10);
        game.Run(seconds: 1.3);
        Assert.Empty(Numbers);
    }

    [Fact]
    public void Everything_shown_draws_takes_no_clicks_and_goes_away_at_each_showing()
    {
        using var game = GameRig.Playing();
        var effects = game.UI.myAHL;
        // Reflection picks the methods, so a new public one whose name starts with "show" joins
        // the test by itself. The tutorial ones are left out because their pointer stays until it
        // is replaced, and the count would not return to atRest.
        var shows = typeof(AHL).GetMethods().Where(method => method.Name.StartsWith("show") && !method.Name.Contains("Tutorial"))
            .ToList();
        var atRest = Spawned().Count;

        // The second round calls the same methods after the first round's widgets have gone, so a
        // showing that works just once fails.
        for (var round = 0; round < 2; round++)
        {
            foreach (var show in shows)
            {
                var before = Spawned().Count;
                show.Invoke(effects, [.. show.GetParameters().Select(parameter => AnyOf(parameter.ParameterType))]);
                Assert.True(Spawned().Count > before, show.Name);
            }
            game.Run(seconds: 0.2);
            // The picture is thrown away; the capture is there to run the drawing code of the
            // effects, whose exceptions fail the test.
            Renderer.Capture(320, 180).Dispose();
            Assert.DoesNotContain(Spawned(), widget => widget.TakesClicks || widget.Alpha < 1);
            game.Run(seconds: 3.2);
            Assert.Equal(atRest, Spawned().Count);
        }

        List<Widget> Spawned() => [.. effects.Node.Tree(activeOnly: true).OfType<Widget>()];
        // Gives a known gear code for a string, 1 for an int and the default for other value
        // types, such as false for a bool. A parameter of a class without a parameterless
        // constructor would throw here.
        static object? AnyOf(Type type) =>
            type == typeof(string) ? hashEquipName.Keys.First() : type == typeof(int) ? 1 : Activator.CreateInstance(type);
    }

    [Theory]
    [InlineData(Hero.Hunter, 2, new[] { "Skill 20", "Skill 27" })]
    [InlineData(Hero.Hunter, 4, new[] { "Skill 22", "Skill 28" })]
    [InlineData(Hero.Mage, 4, new[] { "Skill 4" })]
    public void Two_of_the_hunters_skills_have_a_second_effect(int hero, int skill, string[] expected)
    {
        using var game = GameRig.Playing(state => state.CURRENT_CHAR_IDX = hero);

        game.UI.myAHL.showHeroSkill(skill);

        // The names are compared in tree order. Skill 4 gives the hunter two effects but the mage
        // one, so the second effect depends on the hero as well as on the skill.
        Assert.Equal(expected, game.UI.myAHL.panelHUD.Tree(activeOnly: true).OfType<EffectView>().Select(effect => effect.Name));
    }

    [Fact]
    public void A_reused_drop_popup_shows_the_gear_of_its_own_call()
    {
        using var game = GameRig.Playing();
        // Takes a gear that is sealed by design: unforced, it shows question marks and the seal
        // icon in place of its name.
        var (code, design) = hashEquipName.First(gear => gear.Value.eqSeal == 1);

        game.UI.myAHL.showDropAnItem(code, forceUnseal: false);
        Assert.Equal((true, false, true), (game.Shows(" ????????"), game.Shows(design.eqName), HasSeal()));

        // Lets the first popup run out, so the next call can take it up again and has to undo the
        // hidden name and the seal.
        game.Run(seconds: 2.1);
        game.UI.myAHL.showDropAnItem(code, forceUnseal: true);
        Assert.Equal((false, true, false), (game.Shows(" ????????"), game.Shows(design.eqName), HasSeal()));

        // The popup before this one is still showing, so this call needs a second one.
        game.UI.myAHL.showDropAnItem("eq05999", forceUnseal: false);
        Assert.Equal(2, GameRig.Widgets.OfType<DropPopup>().Count());

        static bool HasSeal() => GameRig.Widgets.OfType<Sprite>().Any(sprite => sprite.SpriteName == "icon_seal");
    }

    [Fact]
    public void The_pointer_stays_until_it_is_replaced()
    {
        using var game = GameRig.Playing();
        var effects = game.UI.myAHL;

        effects.showTutorialPositionInside(19);
        effects.showTutorialPosition(19);
        game.Run(seconds: 10);
        // The two methods keep separate pointers, so both still stand after ten seconds. The next
        // call, with 21, replaces both with its own.
        Assert.Equal([Canvas.FromWorld(-0.685f, -0.54f), Canvas.FromWorld(-1.254f, -0.286f)], Pointers());

        effects.showTutorialPosition(21);
        Assert.Equal([Canvas.FromWorld(0, -0.286f)], Pointers());

        effects.hideTutorialPointer();
        Assert.Empty(Pointers());

        static IEnumerable<Vector2> Pointers() =>
            GameRig.Widgets.Where(widget => widget.Name == GuidePointer.ObjectName).Select(pointer => pointer.CanvasPosition);
    }

    [Theory]
    [InlineData("Inventory", true)] // The pointer leads into this panel.
    [InlineData("Postbox", false)] // This one lies over the button that it points at.
    public void A_pointer_shows_only_while_its_control_is_open_and_uncovered(string panel, bool showsWhileOpen)
    {
        using var game = GameRig.Playing(state => state.QUICK_GUIDE = 2);

        game.Click($"Sprite Menu {panel}");
        game.Run(seconds: 2);
        Assert.Equal(showsWhileOpen, game.IsShown(GuidePointer.HandName));

        game.Click($"Sprite {panel} Close");
        game.Run(seconds: 1);
        // Closing the panel reverses the answer: the hand that led into the bag goes, and the one
        // that the postbox had covered returns.
        Assert.Equal(!showsWhileOpen, game.IsShown(GuidePointer.HandName));
    }

    [Fact]
    public void The_guide_keeps_out_of_sight_until_the_player_has_a_name_and_a_hero()
    {
        using var game = new GameRig().Launch();
        Assert.Equal((false, false), GuideInSight());

        game.Type("Nightwarden");
        game.Click("Sprite CharName OK", "Sprite Hero Select 1");
        Assert.Equal((false, false), GuideInSight());

        game.Click("Sprite Select Confirm");
        game.WaitForPlayScene();
        game.Step();
        Assert.Equal((true, true), GuideInSight());

        (bool Task, bool Hand) GuideInSight() => (game.IsShown("Panel Guide"), game.IsShown(GuidePointer.HandName));
    }

    [Fact]
    public void What_a_click_finds_shows_over_the_open_panel_and_what_the_fight_finds_beneath_it()
    {
        using var game = GameRig.Playing(state => state.Mighty().QUICK_GUIDE = 0, fighting: true);

        game.Click("Sprite Menu Postbox");
        Assert.True(DepthOfDrop() > Depth.Window);

        // Waits for the click's popup to go first; otherwise the next wait would end at once on
        // that same popup.
        game.RunUntil(() => DepthOfDrop() is null);
        game.RunUntil(() => DepthOfDrop() is not null, seconds: 600);
        Assert.True(DepthOfDrop() < Depth.Quest - 1);

        // Gives null when no popup is shown. A comparison with null is false, so the depth
        // assertions also fail if nothing was found.
        static int? DepthOfDrop() => GameRig.Widgets.OfType<DropPopup>().FirstOrDefault()?.Enclosing<Panel>()!.Depth;
    }

    [Fact]
    public void A_shake_ends_a_step_aside_and_the_next_one_ends_back_home()
    {
        using var game = GameRig.Playing();
        var shake = Stage.Root.Add(new Node()).AddComponent(new Shake());

        // The same shake runs twice without a reset: the first run must rest 0.03 world units
        // aside, and the second must bring the node back to 0.
        foreach (var expected in new[] { 0.03f * Canvas.WorldUnit, 0 })
        {
            shake.DoShake();
            game.Run(seconds: 0.3);
            Assert.Equal(expected, shake.Node.X, tolerance: 0.001f);
        }
    }
}
