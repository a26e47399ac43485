/*
 * Checks the texts that describe a gear and the upgrade buttons in its worn view. The text tests
 * call GearText directly on hand-made gear and compare the colour codes too, so a change of markup
 * fails them. The button test needs the running inventory, because what is offered depends on the
 * gear that is open.
 */
namespace Vurodi.Game.Tests;

public class GearDetailTests
{
    [Fact]
    public void Options_show_their_sign_and_set_bonuses_turn_green_with_their_pieces()
    {
        // Values are in tenths of a percent, so 52 reads 5.2%. A type of -1 is an empty place and
        // gets no line. Three pieces light up the bonus of two, while that of four stays grey.
        var gear = new GearDataItem { Set = 1, Options = [(0, 52), (5, 18), (17, 77), (18, 46), (-1, 0), (-1, 0)] };
        string[] expected =
        [
            "[92c6ca]◆ [ffffff]Increase [FFFF00]EXP GAIN [00ff00]+5.2%",
            "[92c6ca]◆ [ffffff]Decrease [FFFF00]MONSTER's ATK [ff5a00]-1.8%",
            "[92c6ca]◆ [00ff00][2-SET] [ffffff]Increase [FFFF00]DAMAGE AGAINST BOSS [00ff00]7.7%",
            "[92c6ca]◆ [c3c3c3][4-SET] Increase METAL GAIN [00ff00]4.6%",
        ];
        Assert.Equal(expected, GearText.Options(gear, setPieces: 3).Split('\n'));
        Assert.Equal("[92c6ca]◆ None", GearText.Options(new GearDataItem()));
    }

    [Fact]
    public void The_heros_main_primary_is_marked() => Assert.Equal(
        "[FF5F4C]◆ STR [00ff00]+1,200\n[FF5F4C]◆ INT [00ff00]+7 [FFB900](Main)",
        GearText.Primaries(new GearDataItem { Primaries = [(0, 1200), (2, 7), (-1, 0), (-1, 0)] }, Hero.Mage));

    [Theory]
    [InlineData(GearPart.Helm, GearClass.Epic, 0, 0, "Enhance Smelt Magic", "Not absorbed")]
    [InlineData(GearPart.Weapon, GearClass.Relic, 0, 0, "Enhance Smelt Magic Bless Absorb", "Not absorbed")]
    [InlineData(GearPart.Ring, GearClass.Relic, 9, 0, "Enhance Smelt Magic", "Absorbed")]
    [InlineData(GearPart.Weapon, GearClass.Relic, 9, 1, "", "Not absorbed")]
    public void The_worn_view_offers_only_the_upgrades_that_the_gear_can_take(
        int part, int gearClass, float fourth, int debris, string offered, string absorption)
    {
        // A fourth option with a value marks a relic as absorbed, which takes the Absorb button
        // away. Debris outweighs it: the weapon with 9 and debris offers no upgrade and reads as
        // not absorbed. Slots are numbered from 1 and parts from 0, hence the part + 1.
        using var game = InventoryRig.Open(
            state => state.Wearing(part, gearClass,
                change: gear => (gear.AttrType4, gear.AttrValue4, gear.Extra2) = (0, fourth, debris)),
            $"Sprite InvenL {part + 1}");
        game.Run(seconds: 1);

        string[] upgrades = ["Enhance", "Smelt", "Magic", "Bless", "Absorb"];
        Assert.Equal(offered, string.Join(' ', upgrades.Where(upgrade => game.CanClick($"Sprite EQ{upgrade}"))));
        Assert.True(game.Shows($"Absorption {absorption}"));
        Assert.Equal(debris == 1, game.Shows("(Debris)"));
    }
}
