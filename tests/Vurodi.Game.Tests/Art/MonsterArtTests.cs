/*
 * Loads the recipes of the monsters, tiny warriors, rivals and world boss once, then compares
 * their drawings as SVG text and checks their joints, without rendering a pixel.
 */
namespace Vurodi.Game.Tests;

public sealed class MonsterArtTests
{
    /// <summary>
    /// Kept as separate arrays because neighbours are compared only inside one range, and the
    /// lengths are checked range by range.
    /// </summary>
    private static readonly Recipe[][] Ranges =
    [
        MonsterArt.LoadSheet(MonsterArt.NormalSheet),
        MonsterArt.LoadSheet(MonsterArt.DungeonSheet),
        MonsterArt.LoadSheet(MonsterArt.MineSheet),
        MonsterArt.Bosses,
    ];

    private static readonly Recipe[] TinyWarriors = MonsterArt.LoadSheet(MonsterArt.TinySheet);

    private static readonly Recipe[] Enemies =
        [.. Ranges.SelectMany(range => range), .. TinyWarriors, .. MonsterArt.Rivals, MonsterArt.WorldBoss];

    [Fact]
    public void Every_index_of_every_mode_has_a_picture_of_its_own()
    {
        Assert.Equal([100, 100, 20, 61], Ranges.Select(range => range.Length));
        Assert.Equal((8, 22), (TinyWarriors.Length, MonsterArt.Rivals.Length));
        Assert.Empty(MonsterArt.LoadSheet("Monster/Unknown"));

        // Grouping by SVG lets a failure name the recipes that share a picture.
        var lookalikes = Enemies.GroupBy(enemy => Drawing.Load(enemy).ToSvg()).Where(same => same.Count() > 1);
        Assert.Empty(lookalikes.Select(same => string.Join(" = ", same)));
    }

    [Fact]
    public void Neighbours_differ_in_shape()
    {
        // Zipping with Skip(1) pairs A, B, C as A-B and B-C. Only the drawing counts, so the same
        // body with other options still fails.
        foreach (var range in Ranges)
            Assert.DoesNotContain(range.Zip(range.Skip(1)), pair => pair.First.Drawing == pair.Second.Drawing);
    }

    [Fact]
    public void Every_ornament_asked_for_shows_on_its_body()
    {
        // Takes one option at a time out of the recipe text and draws again; if the SVG stays the
        // same, that option added nothing visible.
        var unseen =
            from enemy in Enemies
            let whole = Drawing.Load(enemy).ToSvg()
            from option in enemy.Options
            where Drawing.Load(Recipe.Parse(enemy.Text.Replace($" +{option}", ""))).ToSvg() == whole
            select $"{option} on {enemy}";

        Assert.Empty(unseen);
    }

    [Fact]
    public void Every_joint_follows_a_joint_that_is_there()
    {
        foreach (var joints in Enemies.Select(enemy => Drawing.Load(enemy).Joints))
        {
            var ids = joints.Select(joint => joint.Id).ToList();
            Assert.Distinct(ids);
            // A joint without a parent is looked up as "body", so each figure needs a joint of
            // that name.
            Assert.All(joints, joint => Assert.Contains(joint.Parent ?? "body", ids));
        }
    }
}
