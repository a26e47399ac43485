/*
 * Covers the temple: how it gains levels, and how jewels in its slots strengthen the hero. Two
 * tests work on a bare KvoCommon and check only the arithmetic; the others open the gem tab and
 * click, so they also see toasts and the hero's final stats. A jewel is either in the bag or in
 * VURODI_INVENL, and moving it must change the count, the slot and the stats together.
 */
namespace Vurodi.Game.Tests;

public class TempleTests
{
    private const string JewelTab = "Sprite InvenR Tab Gem", Locked = "[Locked] Temple Upgrade Required";

    /// <summary>
    /// Experience left over after a level is carried on. In the second row 14 + 50 = 64 pays for
    /// levels 3 and 4, which take 40 together, and leaves 24; in the third, 50 is too little to
    /// leave level 5, so the method returns false.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 1, 0, 24)]
    [InlineData(2, 14, 50, 4, 24, 48)]
    [InlineData(5, 0, 50, 5, 50, 64)]
    public void Experience_passes_as_many_levels_as_it_covers(int level, int xp, int gain, int newLevel, int left, int bonus)
    {
        var state = new KvoCommon { VURODI_LV = level, VURODI_XP = xp };
        Assert.Equal(newLevel > level, state.GainTempleExperience(gain));
        Assert.Equal((newLevel, left, bonus), (state.VURODI_LV, state.VURODI_XP, state.VURODI_DEF_MDEF_HP));
    }

    [Fact]
    public void An_offering_takes_a_skull_strengthens_the_hero_and_completes_the_quest()
    {
        using var game = InventoryRig.Open(state => state.AtLevel(18).WithLoot(LootId.Skull, 1).VURODI_LV = 1,
            JewelTab, "Sprite Vurodi Upgrade");
        var hp = game.State.HPMAX_FINAL;
        // One skull pays for the first click only, so the second must raise the toast and leave
        // the quest count at 1.
        game.Click("Sprite Vurodi Upgrade Confirm", "Sprite Vurodi Upgrade Confirm");

        Assert.Contains("Temple Upgraded", game.Notices);
        Assert.Equal(["Not enough Ancestor's Skull"], game.Toasts);
        Assert.True(game.State.HPMAX_FINAL > hp && game.Shows($"Lv.{game.State.VURODI_LV}"));
        Assert.Equal((1, 15), (game.State.QUEST_VALUE[Quest.Temple], game.State.QUEST_POINT));
    }

    [Fact]
    public void The_upgrade_the_locked_slots_and_the_empty_ones_say_why_not()
    {
        using var game = InventoryRig.Open(state => state.AtLevel(17).VURODI_LV = 26, JewelTab);
        // Three refusals in click order: the hero is one level short of 18, slot 9 is still locked
        // at temple level 26, and slot 8 is open but empty.
        game.Click("Sprite Vurodi Upgrade", "Sprite Vurodi Frame 9", "Sprite Vurodi Frame 8");
        Assert.Equal(["Hero Lv.18 Required", Locked, "The slot is empty"], game.Toasts);
    }

    [Fact]
    public void A_jewel_counts_only_while_it_sits_in_a_slot()
    {
        var sapphire = Jewel.Of(Jewel.Blue, 2);
        using var game = InventoryRig.Open(state => state.WithJewels(sapphire, 1).VURODI_LV = 3, JewelTab);
        var strength = game.State.STR_FINAL_REAL;

        PutIn(game);
        Assert.Equal((sapphire.Index, 0), (game.State.VURODI_INVENL[0], game.State.Jewels(sapphire)));
        Assert.Equal(strength + 120, game.State.STR_FINAL_REAL);

        // Frame numbers start at 1 and array indexes at 0, so this click takes the jewel out of
        // VURODI_INVENL[0] and must bring strength back to its exact starting value.
        game.Click("Sprite Vurodi Frame 1");
        Assert.Equal((Jewel.None, 1, strength),
            (game.State.VURODI_INVENL[0], game.State.Jewels(sapphire), game.State.STR_FINAL_REAL));
        Assert.Empty(game.Notices);
    }

    [Theory]
    [InlineData(26, 8, Locked)]
    [InlineData(27, 9, "No empty slot found")]
    public void A_jewel_stays_in_the_bag_when_no_open_slot_is_empty(int level, int filled, string toast)
    {
        var ruby = Jewel.Of(Jewel.Red, 0);
        using var game = InventoryRig.Open(
            state =>
            {
                state.WithJewels(ruby, 1).VURODI_LV = level;
                // Level 26 with 8 slots filled leaves only the locked ninth, while level 27 opens
                // it and all 9 are filled, so the two refusals differ in their toast. Each ruby
                // adds 30, so GEM_VIT stays at 240 or 270.
                Array.Fill(state.VURODI_INVENL, ruby.Index, 0, filled);
            },
            JewelTab);
        PutIn(game);

        Assert.Equal([toast], game.Toasts);
        Assert.Equal((1, 30 * filled), (game.State.Jewels(ruby), game.State.GEM_VIT));
    }

    [Fact]
    public void Each_colour_adds_to_its_own_total()
    {
        // Indexes 30 and 34 both add to GEM_DEF_MDEF, hence 42 + 350, and the empty last slot adds
        // nothing.
        var state = new KvoCommon { VURODI_INVENL = [0, 6, 12, 18, 24, 27, 30, 34, Jewel.None] };
        state.SumUpJewels();
        Assert.Equal(
            [30, 70, 120, 180, 125, 198, 42 + 350],
            [state.GEM_VIT, state.GEM_INT, state.GEM_DEX, state.GEM_STR, state.GEM_LUC, state.GEM_DMG, state.GEM_DEF_MDEF]);
    }

    private static void PutIn(GameRig game)
    {
        game.Click(game.UI.lstJewelUI[0]);
        game.Click("Sprite Jewel Put In");
    }
}
