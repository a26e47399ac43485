/*
 * Checks how a worn relic weapon absorbs the options of another from the bag. WithMaterial opens
 * the absorb panel with the weapon worn and two fitting relics carried, and Pick clicks the bag
 * row of one of them. A pick only remembers the gear; it stays in the bag until the confirmation,
 * which must therefore check again that it is still there and unlocked.
 */
namespace Vurodi.Game.Tests;

public sealed class AbsorbTests
{
    private const string Confirm = "Sprite Absorb Gear Confirm";

    [Fact]
    public void The_target_takes_the_options_of_the_material_which_is_used_up()
    {
        using var game = WithMaterial();
        // The expected options are read before the click, because the absorption rewrites the
        // weapon and uses up the material.
        var (own, material) = (game.Weapon().Options[..3], game.State.Weapons()[0]);
        Pick(game, 0);
        game.Click(Confirm);

        Assert.Equal([.. own, .. material.Options[..3]], game.Weapon().Options);
        Assert.Equal((9, 464_580), game.Spent(LootId.SpiritOfRelic));
        Assert.NotSame(material, Assert.Single(game.State.Weapons()));
        Assert.Equal(material.AttrValue1, game.State.EQUIP_ATTR_GOLD_BUFF);
        Assert.False(game.IsShown(Confirm));
        // A gear absorbs once: with six options it can no longer open the panel.
        Assert.False(game.CanClick("Sprite EQAbsorb"));
    }

    [Theory]
    [InlineData("part", "Different Type or Not Relic")]
    [InlineData("class", "Different Type or Not Relic")]
    [InlineData("seal", "Unseal it first")]
    [InlineData("absorbed", "Already absorbed")]
    [InlineData("option", "Duplicated Attr Found")]
    public void An_unfit_gear_is_refused_and_the_earlier_pick_stays(string flaw, string toast)
    {
        using var game = WithMaterial();
        // The flaw is put on the second material after the panel has opened, so it has to be found
        // at the pick. The option case repeats a type that the worn weapon already has.
        var unfit = game.State.Weapons()[1];
        switch (flaw)
        {
            case "part": unfit.Part = GearPart.SubWeapon; break;
            case "class": unfit.Class = GearClass.Ancient; break;
            case "seal": unfit.Seal = 1; break;
            case "absorbed": (unfit.AttrType4, unfit.AttrValue4) = (2, 1); break;
            default: unfit.AttrType3 = game.Weapon().AttrType1; break;
        }
        Pick(game, 0);
        Pick(game, 1);
        game.Click(Confirm);

        Assert.Equal([toast], game.Toasts);
        // The refused pick leaves the first one chosen, so the confirmation uses up the first
        // material and the unfit gear is all that remains.
        Assert.Same(unfit, Assert.Single(game.State.Weapons()));
    }

    [Theory]
    [InlineData("Gear slot is empty", "Sprite Inventory InvenR Gear Info Close")]
    [InlineData("The Gear is Locked", "Sprite EQPadlock")]
    public void A_material_that_was_put_back_or_locked_is_not_absorbed(string toast, string click)
    {
        using var game = WithMaterial();
        Pick(game, 0);
        game.Click(click, Confirm);

        Assert.Equal([toast], game.Toasts);
        Assert.Equal((0, 0), game.Spent(LootId.SpiritOfRelic));
        Assert.Equal(2, game.State.Weapons().Count);
    }

    [Fact]
    public void A_material_that_has_left_the_bag_gives_nothing()
    {
        using var game = WithMaterial();
        Pick(game, 0);
        // This moves the picked gear to storage behind the panel's back; absorbing it from there
        // would use a gear that is no longer in the bag.
        game.UI.MoveEquipToInvenStorage();
        game.Click(Confirm);

        Assert.Equal(["Gear slot is empty"], game.Toasts);
        Assert.False(game.Weapon().HasAbsorbed);
    }

    /// <summary>
    /// The worn weapon has option types 0, 3 and 6 and the materials 1, 4 and 8, so nothing is a
    /// duplicate unless a test makes it one.
    /// </summary>
    private static GameRig WithMaterial() => Smithy.At("Absorb", GearClass.Relic,
        gear => (gear.AttrType1, gear.AttrType2, gear.AttrType3) = (0, 3, 6),
        state => state.Wearing(GearPart.SubWeapon, GearClass.Common)
            .Carrying(GearPart.Weapon, GearClass.Relic, 50,
                gear => (gear.AttrType1, gear.AttrType2, gear.AttrType3) = (1, 4, 8), count: 2));

    private static void Pick(GameRig game, int index) =>
        game.Click(GameRig.Widgets.OfType<GearUIItem>().Single(row => row.Item == game.State.Weapons()[index]));
}
