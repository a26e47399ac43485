/*
 * Checks the large art of the game, such as backgrounds, portraits and hero skins, by rasterising
 * recipes at 64 by 64 and comparing bytes. It also checks that the clips of each hero move only
 * joints that the hero's drawing has.
 */
using SkiaSharp;

namespace Vurodi.Game.Tests;

public sealed class StageArtTests
{
    private static readonly string[] HeroTriggers =
        ["DoAttack", "DoHit", "DoSkillA", "DoSkillB", "DoSkillC", "DoSkillD", "DoSkillE"];

    [Fact]
    public void Every_hero_background_and_title_has_a_picture_of_its_own()
    {
        string[] names =
        [
            .. BattleBG, .. HeroArt.Sprites, "profile_mage", "profile_dusk", "profile_hunter", "portrait_backdrop",
            "loading_backdrop", "logo_en", "logo_ko", "logo_ja", "app_icon",
        ];

        AssertDistinctPictures(names.Select(name => Atlas.Find(name) ?? throw new KeyNotFoundException(name)));
    }

    [Fact]
    public void Skins_have_ten_parts_and_heads_and_weapons_of_their_own()
    {
        // Eight skins of ten parts each are expected.
        Assert.Equal(Enumerable.Repeat(10, 8), HeroArt.Skins.Select(skin => skin.Length));
        Assert.All(HeroArt.Skins, AssertDistinctPictures);
        // The line above compares parts within one skin; this one compares the first part of each
        // skin with those of the other skins.
        AssertDistinctPictures(HeroArt.Skins.Select(skin => skin[0]));
        AssertDistinctPictures(HeroArt.LoadSheet("Sprite/ironfern"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hero_answers_every_trigger_by_moving_joints_that_the_figure_has(int hero)
    {
        var controller = HeroArt.LoadController($"Anim/TQ_Hero/{ResCharAnimController[hero]}AnimController")!;
        // The root is added by hand because clips may move it although it is no joint of the
        // drawing.
        var joints = Drawing.Load(HeroArt.Figures[hero]).Joints.Select(joint => joint.Id).Append(JointPose.Root);
        var ownClips = HeroTriggers.Select(trigger => controller.Clips[trigger]).Where(clip => !clip.IsReaction);

        // Except leaves the joint names that the figure lacks, so a failure shows them.
        Assert.Empty(ownClips.SelectMany(clip => clip.Keys).SelectMany(key => key.Joints.Keys).Except(joints));
        Assert.Null(HeroArt.LoadController("Anim/TQ_Hero/Unknown"));
    }

    private static void AssertDistinctPictures(IEnumerable<Recipe> recipes)
    {
        // The recipe is the key, so an equal recipe given twice throws here, before pictures are
        // compared.
        var pictures = recipes.ToDictionary(recipe => recipe, PixelsOf);

        Assert.NotEmpty(pictures);
        // All bytes zero means that nothing was drawn; the recipes are reported rather than the
        // bytes.
        Assert.Empty(pictures.Where(picture => picture.Value.All(value => value == 0)).Select(picture => picture.Key));
        Assert.Distinct(pictures.Values.Select(Convert.ToBase64String));
    }

    private static byte[] PixelsOf(Recipe recipe)
    {
        using var image = Drawing.Load(recipe).Rasterise(64, 64);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
