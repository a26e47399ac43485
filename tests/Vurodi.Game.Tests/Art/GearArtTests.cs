/*
 * Checks that gear pictures differ from one another and that each recipe matches its code, by
 * looking up the recipe through GearArt and reading its options and drawing path.
 */
namespace Vurodi.Game.Tests;

public sealed class GearArtTests
{
    private static readonly string[] WeaponSilhouettes =
        ["gray_staff", "gray_longsword", "gray_arrow", "gray_spear", "gray_shortsword", "gray_axe"];

    public GearArtTests() => GameArt.Install();

    [Fact]
    public void Every_design_has_a_picture_of_its_own() =>
        SpriteAssert.AllDiffer(GearDesigns.Codes.Select(code => code.ToString()));

    [Fact]
    public void Every_slot_frame_and_empty_slot_has_a_picture_of_its_own() =>
        SpriteAssert.AllDiffer([.. EquipClassFrame, .. EquipGrayIcon, .. WeaponSilhouettes]);

    [Fact]
    public void Each_class_wears_the_ornaments_of_those_below_it_and_one_more()
    {
        string[] ornaments = ["jewel", "inlay", "glow", "sparkles", "rays"];

        // A code of class 2 must have jewel and inlay and none of the other three. Filtering the
        // array keeps its order, so the order of options in the recipe does not matter.
        Assert.All(GearDesigns.Codes, code =>
            Assert.Equal(ornaments[..code.Class], ornaments.Where(RecipeOf(code).Options.Contains)));
    }

    /// <summary>
    /// The owner's number indexes the kinds: a weapon of owner 1 must be drawn from
    /// gear/longswords/.
    /// </summary>
    [Theory]
    [InlineData(GearPart.Weapon, "staves", "longswords", "bows")]
    [InlineData(GearPart.SubWeapon, "spears", "shortswords", "axes")]
    public void Weapons_are_of_their_owners_kind(int part, params string[] kinds) => Assert.All(
        GearDesigns.Codes.Where(code => code.Part == part),
        code => Assert.StartsWith($"gear/{kinds[GearDesigns.OwnerOf(code)]}/", RecipeOf(code).Drawing));

    private static Recipe RecipeOf(EquipCode code) => GearArt.Find(code.ToString())!;
}
