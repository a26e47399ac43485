/*
 * Lists the icon names the game uses, grouped in families, and has SpriteAssert draw them. Each
 * family is one test case, so names must differ in picture within a family but not across
 * families.
 */
namespace Vurodi.Game.Tests;

public sealed class IconArtTests
{
    private static readonly Jewel[] Jewels = Kit.Many(JEWEL_NAME_ENG.Length, index => new Jewel(index));
    private static readonly string[] Grades = ["normal", "silver", "gold", "platinum", "noblestar", "king"];
    /// <summary>
    /// Written with two digits in the sprite names, so 5 becomes _opt_05.
    /// </summary>
    private static readonly int[] Options = [5, 6, 7, 8, 9, 10, 11, 12, 16, 17, 18, 21, 35, 36, 40, 41, 42, 43];

    /// <summary>
    /// Most names are built from game tables or number ranges. The skills take two passes: the
    /// first makes prefixes such as 1_Skill_, the second adds 1 to 9 to each, giving 27 names
    /// before the padlock.
    /// </summary>
    internal static readonly Dictionary<string, string[]> Families = new()
    {
        ["menu"] = [.. Atlas.Drawings("menu").Select(recipe => Path.GetFileName(recipe.Drawing))],
        ["loot"] = [.. Kit.Many(LOOT_NAME_ENG.Length, Kit.LootIcon), "fortune_blank", "fortune_cover", "trans_str"],
        ["jewels"] = [.. Jewels.Select(jewel => jewel.Icon), .. Numbered("jewel_class_{0}", 0, 5)],
        ["skills"] = [.. Numbered("{0}_Skill_", 1, 3).SelectMany(prefix => Numbered(prefix + "{0}", 1, 9)), "rect_padlock"],
        ["skill timers"] = [.. Numbered("skill_{0:00}", 1, 9)],
        ["masteries"] = Kit.Many(Mastery.Count, Balance.MASTERY_SPRITENAME),
        ["quests"] = [.. Numbered("q{0}", 1, 20), "quest_chest_normal", "quest_chest_ready", "quest_chest_open"],
        ["statuses"] = ["status_burning", "status_frozen", "status_poisoned", "status_hypnotized", "status_stun"],
        ["owners"] = ["my_mage", "my_dusk", "my_hunter"],
        ["ribbons"] = ["ribbon_edge", "ribbon_edge_blue", "ribbon_edge_purple", .. Numbered("m-ribbons{0}", 5, 7)],
        ["membership"] = [.. Grades.SelectMany(grade => new[] { $"pframe_{grade}", $"pframe_{grade}_small" })],
        ["leaderboards"] = [.. Numbered("rank{0}_crown", 1, 3), "CN", "DE", "FR", "GB", "IT", "JP", "KR", "NL", "RU", "US"],
        ["options"] = [.. Options.Select(option => $"_opt_{option:00}")],
    };

    /// <summary>
    /// Taken from the keys, so a family added to the dictionary is tested without another change.
    /// </summary>
    public static TheoryData<string> FamilyNames => [.. Families.Keys];

    [Theory]
    [MemberData(nameof(FamilyNames))]
    public void Every_icon_of_a_family_has_a_picture_of_its_own(string family) => SpriteAssert.AllDiffer(Families[family]);

    /// <summary>
    /// An unknown name throws in SpriteAssert, so these must be found in the atlas and still draw
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("transparent")]
    [InlineData("nothing")]
    [InlineData("none")]
    public void The_blank_names_are_known_and_show_nothing(string name) => SpriteAssert.Blank(name);

    /// <summary>
    /// Both ends count: 5 to 7 gives 7 - 5 + 1 = 3 names.
    /// </summary>
    private static IEnumerable<string> Numbered(string format, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => string.Format(format, number));
}
