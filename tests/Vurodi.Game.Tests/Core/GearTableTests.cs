/*
 * Holds the two gear name tables to the rules in GearDesigns and to what the drop methods can hand
 * out. The first tests compare the rows themselves: codes, names, owners and flags. The later ones
 * draw thousands of codes and look each up in hashEquipName, so a design that can drop but has no
 * row, or belongs to the wrong hero, is found.
 */
namespace Vurodi.Game.Tests;

public sealed class GearTableTests
{
    private const int LongestName = 26;
    private const int SetDesignsPerHero = 3;

    private static readonly string[][] English = [.. CSVLoader.Read("CSV/gears_eng_v2")];
    private static readonly string[][] Korean = [.. CSVLoader.Read("CSV/gears_kor_v2")];

    [Fact]
    public void Both_languages_list_every_design_and_differ_only_in_its_name()
    {
        // The order counts too: rows must run by part, then class, then icon.
        Assert.Equal(GearDesigns.Codes.Select(code => code.ToString()), English.Select(fields => fields[0]));
        Assert.Equal(English.Select(WithoutName), Korean.Select(WithoutName));
        Assert.All(Korean, fields => Assert.Matches("^[가-힣 ]+$", fields[1]));

        static string WithoutName(string[] fields) => string.Join(',', [fields[0], .. fields[2..]]);
    }

    [Fact]
    public void Names_are_short_and_never_repeat()
    {
        var names = English.Concat(Korean).Select(fields => fields[1]).ToList();

        Assert.Distinct(names);
        Assert.DoesNotContain(names, name => name.Length > LongestName);
    }

    [Fact]
    public void Owners_sets_and_seals_follow_from_the_code()
    {
        Assert.All(English, fields =>
        {
            var code = EquipCode.Parse(fields[0]);
            // The seal is taken from the row itself, so this checks only that it is 0 or 1 and
            // never set below Ancient. The check after the loop makes sure that some row has one.
            var seal = code.Class >= GearClass.Ancient && fields[5] == "1" ? 1 : 0;
            Assert.Equal([GearDesigns.OwnerOf(code), IsSetPiece(code) ? 1 : 0, seal, 0], fields[3..].Select(int.Parse));
        });
        Assert.Contains(English, fields => fields[5] == "1");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hero_can_wear_every_reward_and_craft_meant_for_that_hero(int hero)
    {
        Chance.Seed(hero);
        CSVLoader.Load();
        // Parts are written as one hexadecimal digit, so a and b are parts 10 and 11.
        string[] craftParts = ["0", "1", "8", "9", "a", "b"];

        var codes = Enumerable.Range(0, 2000).SelectMany(_ => Enumerable.Range(0, GearClass.Relic + 1)
            .Select(gearClass => Balance.DropGear_StageOpenReward_RandPart(hero, gearClass))
            .Concat(craftParts.Select(part => Balance.DropGear_RelicCraftByJob(part, hero))));

        Assert.All(codes.Distinct(), code => Assert.Equal(hero, hashEquipName[code].eqOwner));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    public void Whatever_drops_and_whoever_is_met_has_a_name(Language language)
    {
        using var game = GameRig.Playing(language: language);
        var codes = Enumerable.Range(0, 20_000).SelectMany(draw => new[]
        {
            Balance.DropGear(heroLv: 50, GearClass.Common, forceDrop: true, fixClass: draw % 6),
            Balance.DropTome(mobLv: 50, fixClass: draw % 6),
            Balance.DropGear_RelicCraft($"{draw % GearPart.Count:x}"),
        });

        Assert.Empty(codes.Except(hashEquipName.Keys));
        Assert.Equal(304, hashMobName.Count);
        Assert.Equal(
            string.Format(Lang.Pick("{0}의 그림자", "Shadow of {0}"), hashMobName[243]), Balance.MONSTER_NAME(GAME_MODE.BOSS, 0));
        // Boss names run from 243 to 303, which makes 61. Boss 182 is 2 * 61 + 60, the last name
        // on the third time round, and there it carries another title.
        Assert.Equal(Lang.Pick("핏빛의 ", "Crimson ") + hashMobName[303], Balance.MONSTER_NAME(GAME_MODE.BOSS, 182));
    }

    /// <summary>
    /// The set pieces are the last three designs of each hero: with five per hero, icons 2 to 4, 7
    /// to 9 and 12 to 14.
    /// </summary>
    private static bool IsSetPiece(EquipCode code) =>
        code is { Class: GearClass.Ancient, Part: <= GearPart.Boots }
        && code.Icon % GearDesigns.DesignsPerHero(code) >= GearDesigns.DesignsPerHero(code) - SetDesignsPerHero;
}
