/*
 * Covers smelting, which deals a gear's points anew over its four primary slots while the total
 * climbs to a cap. The first tests work through the panel that Smithy opens and check prices,
 * results and refusals. The last one calls Smelting directly on generated helmets and checks what
 * must hold after each step. Points reduces the primaries to an array, so that slots can be
 * compared by index.
 */
using CsCheck;

namespace Vurodi.Game.Tests;

public sealed class SmeltTests
{
    private const string Confirm = "Sprite Smelt Gear Confirm";
    private const string Perfect = "Sprite Smelt Gear Dia Perfect", Safe = "Sprite Smelt Gear Dia Safe";

    [Fact]
    public void Smelting_adds_a_step_and_still_charges_and_deals_anew_at_the_cap()
    {
        using var game = Smithy.At("Smelt", GearClass.Ancient);
        game.Click(Confirm);
        Assert.True(game.Shows("533/966"));
        Assert.Equal((17, 55_300), game.Spent(LootId.SmeltGem));
        Assert.Equal(game.State.Worn().Sum(gear => gear.Primary1), game.State.EQUIP_PRIMARY_STR);

        // One smelt is done already, so these nine make ten. The eleventh, below, finds the total
        // at 966, yet still costs 17 gems and changes the split.
        for (var i = 0; i < 9; i++) game.Click(Confirm);
        var atCap = game.Weapon().Primaries;
        game.Click(Confirm);
        Assert.Equal((966, 11 * 17), (game.Weapon().SmeltMax, game.Spent(LootId.SmeltGem).Material));
        Assert.NotEqual(atCap, game.Weapon().Primaries);
        Assert.Equal(11, game.State.QUEST_VALUE[Quest.Smelt]);
    }

    [Fact]
    public void Diamond_smelts_favour_the_main_stat_until_another_is_chosen()
    {
        using var game = Smithy.At("Smelt", GearClass.Ancient);
        game.Click(Perfect);
        // A perfect smelt leaves 1 point in each other slot, so the favoured one gets 966 - 3 =
        // 963. That is index 2 at first, and index 3 once stat 4 is toggled.
        Assert.Equal([1, 1, 963, 1], Points(game.Weapon()));
        Assert.Equal(10_000 - 305, game.State.DIA);

        game.Click("Toggle Smelt Stat 4", "Sprite Smelt Gear Close", "Sprite EQSmelt", Perfect, Safe);
        Assert.Equal([1, 1, 1, 963], Points(game.Weapon()));
        Assert.Equal(10_000 - 305 - 153 - 34, game.State.DIA);
    }

    [Theory]
    [InlineData(GearClass.Epic, 10_000, "Only for Ancient/Relic Class")]
    [InlineData(GearClass.Ancient, 33, "Not Enough Diamond")]
    public void Diamond_smelts_need_the_class_and_the_diamonds(int gearClass, int diamonds, string toast)
    {
        using var game = Smithy.At("Smelt", gearClass, arrange: state => state.DIA = diamonds);
        var before = game.Weapon().Primaries;
        // The commits are called directly because an Epic weapon has no Safe button to click. Both
        // must refuse by themselves, with one toast each.
        game.UI.SmeltGearPerfectCommit();
        game.UI.SmeltGearSafeCommit();
        game.Click("Sprite Smelt Gear Close", "Sprite EQSmelt");

        Assert.Equal(gearClass == GearClass.Ancient, game.CanClick(Safe));
        Assert.Equal([toast, toast], game.Toasts);
        Assert.Equal(diamonds, game.State.DIA);
        Assert.Equal(before, game.Weapon().Primaries);
    }

    [Fact]
    public void Any_run_of_smelts_keeps_the_total_whole_and_a_safe_one_never_loses() =>
        Gen.Select(Gen.Int[0, 5], Gen.Int[1, 99], Gen.Int[-4, 3].Array[1, 15], Gen.Int).Sample((gearClass, level, slots, seed) =>
        {
            // A seed per sample makes a failing run repeatable. The samples share one thread, so
            // none reseeds the generator in the middle of another.
            Chance.Seed(seed);
            var gear = new KvoCommon().Gear(GearPart.Helm, gearClass, level);
            foreach (var slot in slots)
            {
                var before = Points(gear);
                // Slots run from -4 to 3, and a negative one stands for a random smelt. Classes
                // below Ancient smelt at random whatever the slot.
                var isSafe = slot >= 0 && gearClass >= GearClass.Ancient;
                if (isSafe) Smelting.Safely(gear, slot);
                else Smelting.AtRandom(gear);

                Assert.Equal(gear.SmeltMax, Points(gear).Sum());
                Assert.InRange(gear.SmeltMax, 1, Smelting.Cap(gear));
                // A slot has points exactly when it has a stat: a negative type goes with zero
                // points.
                Assert.All(gear.Primaries, primary => Assert.Equal(primary.Type >= 0, primary.Points > 0));
                if (isSafe) Assert.True(Points(gear)[slot] >= before[slot]);
            }
        }, iter: 1000, threads: 1);

    private static int[] Points(GearDataItem gear) => [.. gear.Primaries.Select(primary => primary.Points)];
}
