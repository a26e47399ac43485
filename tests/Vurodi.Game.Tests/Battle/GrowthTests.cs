/*
 * Plays hero growth through named buttons: skills, mastery, drills, grade-ups and a hero's skin.
 * Each test arranges the state in GameRig.Playing, clicks sprites and then reads the state, the
 * toasts or the panels, so the order of names in a Click call is part of the case. OfferedASkill
 * brings a game to the open upgrade offer for the tests that start there. Whoever receives a rig
 * must dispose it.
 */
namespace Vurodi.Game.Tests;

public sealed class GrowthTests
{
    [Fact]
    public void Skills_fill_the_first_empty_slot_or_say_why_not()
    {
        // Skill 2 lands in slot 1 as index 1, since stored indices start at 0. Skills 1, 3 and 4
        // fill slots 2 to 4, so skill 5 finds no room. Pressing the filled slot 2 empties it, and
        // skill 5 goes there as index 4, which gives [1, 4, 2, 3].
        using var game = GameRig.Playing(state => state.AtLevel(20));
        game.Click("Sprite Menu Skill", "Sprite Skill Slot 1", "Sprite Skill 6", "Sprite Skill 2", "Sprite Skill 2");
        game.Click("Sprite Skill 1", "Sprite Skill 3", "Sprite Skill 4", "Sprite Skill 5");
        game.Click("Sprite Skill Slot 2", "Sprite Skill 5");

        Assert.Equal([1, 4, 2, 3], game.State.SELECTED_SKILL_IDX_1);
        Assert.Equal(["Slot is empty", "This skill is locked", "It is already assigned", "Empty the slot first"], game.Toasts);
    }

    [Fact]
    public void A_skill_rises_for_stones_and_gold_and_a_reset_returns_the_stones()
    {
        using var game = OfferedASkill();
        // The rig's 3,000 gold pays for exactly two upgrades, which also use 13 of the 21 stones.
        // The third press is refused and changes nothing.
        for (var i = 0; i < 3; i++) game.Click("Sprite Skill Upgrade Confirm");
        Assert.Equal((3, 0L, 8), (game.State.SKILL_LV_1[0], game.State.GOLD, game.State.Loot(LootId.SkillStone)));
        Assert.Equal(["Not Enough Gold"], game.Toasts);

        // The reset takes the 200 diamonds and hands back the 13 stones: 8 + 13 = 21.
        game.Click("Sprite Skill Reset", "Sprite Skill Reset Confirm");
        Assert.Equal((1, 21, 0), (game.State.SKILL_LV_1[0], game.State.Loot(LootId.SkillStone), game.State.DIA));
    }

    [Theory]
    [InlineData("Sprite Skill Slot 1")]
    [InlineData("Sprite Skill Reset", "Sprite Skill Reset Confirm")]
    [InlineData("Sprite Skills Close")]
    public void The_offer_closes_with_its_slot_its_level_or_its_panel(params string[] buttons)
    {
        using var game = OfferedASkill();
        game.Click(buttons);
        Assert.False(game.IsShown("Panel Skill Upgrade"));
    }

    /// <summary>
    /// The level rows stand one below their gate, 23 for 24 and 14 for 15. The last two rows press
    /// the same profile buttons, but a tiny battle requested first changes the reason for the
    /// refusal.
    /// </summary>
    [Theory]
    [InlineData(1, "No skill is selected", "Sprite Menu Skill", "Sprite Skill Upg")]
    [InlineData(1, "Selected slot is empty", "Sprite Menu Skill", "Sprite Skill Slot Frame 4", "Sprite Skill Upg")]
    [InlineData(1, "Not Enough Diamond", "Sprite Menu Skill", "Sprite Skill Reset", "Sprite Skill Reset Confirm")]
    [InlineData(23, "Hero Lv.24 Required", "Sprite Menu Skill", "Sprite Tab Mastery", "Sprite Mastery 1")]
    [InlineData(14, "Hero Lv.15 Required", "Sprite Menu Hero", "Sprite Tab GradeUp", "Sprite Hero GradeUp Confirm")]
    [InlineData(1, "No conditions selected", "Sprite Menu Hero", "Sprite Hero Drill Confirm 3")]
    [InlineData(1, "Not Enough Gold", "Sprite Menu Hero", "Sprite Drill Item 1", "Sprite Hero Drill Confirm 2")]
    [InlineData(1, "It is your current character", "Sprite Profile Frame", "Sprite Select Confirm")]
    [InlineData(99, "Try after next battle is over", "Sprite Menu Tiny", "Sprite Profile Frame", "Sprite Select Confirm")]
    public void A_refusal_says_why(int level, string toast, params string[] buttons)
    {
        using var game = GameRig.Playing(state => state.AtLevel(level).WithTickets().WithMoney(gold: 0, diamonds: 0));
        game.Click(buttons);
        Assert.Equal(toast, game.Toasts[^1]);
    }

    [Fact]
    public void A_mastery_opens_the_tier_above_and_fractions_are_previewed()
    {
        using var game = GameRig.Playing(state => state.AtLevel(24).WithMoney().WithLoot(LootId.MasteryGem, 10));
        // Def stands one short of 30, so a single upgrade is enough to open the tier above it.
        game.State.MASTERY[Mastery.Cri] = 60;
        game.State.MASTERY[Mastery.Def] = 29;
        game.Click("Sprite Menu Skill", "Sprite Tab Mastery", "Sprite Mastery 7");
        Assert.True(game.Shows("+0.3"));

        game.Click("Sprite Mastery Upgrade Cancel");
        Assert.False(game.CanClick("Sprite Mastery 12"));
        game.Click("Sprite Mastery 10", "Sprite Mastery Upgrade Confirm", "Sprite Mastery Upgrade Cancel");
        Assert.True(game.CanClick("Sprite Mastery 12"));

        game.Click("Sprite Mastery Reset", "Sprite Mastery Reset Confirm");
        // The refund goes by mastery level and not by gems spent: the test only ever held 10, yet
        // 633 are there after the reset.
        Assert.Equal((3 + 450 + 180, 0), (game.State.Loot(LootId.MasteryGem), game.State.MASTERY.Sum()));
    }

    [Fact]
    public void A_paid_drill_keeps_its_conditions_refuses_a_second_and_survives_a_quit()
    {
        using var game = GameRig.Playing(state => state.WithMoney(0, 200).CHAR_INT[0] = 98);
        game.Click("Sprite Menu Hero", "Sprite Drill Item 3", "Sprite Hero Drill Confirm 3", "Sprite Hero Drill Result Close");
        // The second attempt must fail before payment, so 100 of the 200 diamonds remain, and INT
        // is still 98 because the running drill has not paid out.
        game.Click("Sprite Drill Item 3", "Sprite Drill Item 1", "Sprite Hero Drill Confirm 3");
        Assert.Equal((100, 98, "A drill is under way"), (game.State.DIA, game.State.CHAR_INT[0], game.Toasts.Single()));

        game.RunUntil(() => game.State.QUEST_VALUE[Quest.Drill] == 5);
        // Saving at a count of 5 catches the drill half done. After the restart the count must
        // reach 10 and the 2 points of INT must arrive once, not twice.
        game.State.Save();
        game.Run(3);
        game.Restart();

        Assert.Equal((100, 10), (game.State.CHAR_INT[0], game.State.QUEST_VALUE[Quest.Drill]));
        Assert.Single(game.Notices, "INT +2");
    }

    [Fact]
    public void A_grade_up_raises_at_most_one_star_and_carries_the_rest()
    {
        using var game = GameRig.Playing(state => state.AtLevel(15).WithLoot(LootId.Bouquet, 1).CHAR_STAR_PROG[0] = 290);
        game.Click("Sprite Menu Hero", "Sprite Tab GradeUp", "Sprite Hero GradeUp2 Confirm", "Sprite Hero GradeUp Confirm");
        Assert.Equal((1, "Not Enough Hero Gem"), (game.State.CHAR_STAR[0], game.Toasts.Single()));
        // Two leftovers are accepted, but the star count must be 1 with either of them.
        Assert.Contains(game.State.CHAR_STAR_PROG[0], (int[])[290, 490]);
    }

    [Fact]
    public void The_skin_loader_dresses_its_object_and_ignores_an_unknown_skin()
    {
        using var game = GameRig.Playing();
        var loader = Stage.Root.Add(new Node()).AddComponent(new CharacterSkinLoader());
        game.Step();
        loader.updateSkin(7);
        loader.updateSkin(8);
        loader.updateWeapon(3);

        Recipe?[] expected = [HeroArt.LoadSheet("Sprite/ironfern")[3], .. HeroArt.Skins[7]];
        // Sets are compared, so the order of the child sprites does not matter. Skin 8 must leave
        // the parts of skin 7 in place.
        Assert.Equal(expected.ToHashSet(), loader.Node.Children.Cast<Sprite>().Select(part => part.Recipe).ToHashSet());
    }

    /// <summary>
    /// Opens the upgrade offer for skill index 0. The slot's frame is pressed because that selects
    /// it, while pressing the slot itself would empty it.
    /// </summary>
    private static GameRig OfferedASkill()
    {
        var game = GameRig.Playing(state =>
            state.WithMoney(3_000, 200).WithLoot(LootId.SkillStone, 21).SELECTED_SKILL_IDX_1[0] = 0);
        game.Click("Sprite Menu Skill", "Sprite Skill Slot Frame 1", "Sprite Skill Upg");
        Assert.True(game.IsShown("Panel Skill Upgrade"));
        return game;
    }
}
