namespace Vurodi.Game;

/// <summary>How every enemy is drawn. A recipe stands beside its monster's English name, so that the two agree.</summary>
public static class MonsterArt
{
    private const string Table = "CSV/mobs_eng_v2.csv";

    // Tiny warriors all share one name, so they have no lines in the table.
    private const string TinyWarriors = "art/monsters/tiny-warriors.txt";

    private static readonly Recipe[] Rows =
    [
        .. from line in Assets.ReadText(Table).Split('\n', StringSplitOptions.RemoveEmptyEntries)
           select Recipe.Parse(line.Split(',')[1]),
    ];

    /// <summary>The opponents of the reward match.</summary>
    public static Recipe[] Rivals { get; } = Rows[220..242];

    public static Recipe WorldBoss { get; } = Rows[242];

    public static Recipe[] Bosses { get; } = Rows[243..];

    /// <summary>The monsters of one battle mode, by monster index; none for an unknown path.</summary>
    public static Recipe[] LoadSheet(string path) => path switch
    {
        "Monster/TQ_DUNGEON" => Rows[..100],
        "Monster/TQ_MAIN" => Rows[100..200],
        "Monster/TQ_MINE" => Rows[200..220],
        "Monster/TQ_MINI" => [.. Assets.ReadEntries(TinyWarriors).Select(entry => Recipe.Parse(entry.Value))],
        _ => [],
    };
}
