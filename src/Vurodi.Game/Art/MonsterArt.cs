namespace Vurodi.Game;

/// <summary>How every enemy is drawn. A recipe stands beside its monster's English name, so that the two agree.</summary>
public static class MonsterArt
{
    public const string NormalSheet = "Monster/TQ_MAIN";
    public const string DungeonSheet = "Monster/TQ_DUNGEON";
    public const string MineSheet = "Monster/TQ_MINE";
    public const string TinySheet = "Monster/TQ_MINI";

    private const string Table = "CSV/mobs_eng_v2";
    private const int RecipeField = 1;

    // Tiny warriors all share one name, so they have no lines in the table.
    private const string TinyWarriors = "art/monsters/tiny-warriors.txt";

    private static readonly Recipe[] Rows = [.. CSVLoader.Read(Table).Select(fields => Recipe.Parse(fields[RecipeField]))];

    /// <summary>The opponents of the reward match.</summary>
    public static Recipe[] Rivals { get; } = Rows[Balance.RivalLines..Balance.WorldBossLine];

    public static Recipe WorldBoss { get; } = Rows[Balance.WorldBossLine];

    /// <summary>Stands for the dungeons on the battle panel.</summary>
    public static Recipe Gatekeeper { get; } = LoadSheet(DungeonSheet)[^3];

    public static Recipe[] Bosses { get; } = Rows[Balance.BossLines..];

    /// <summary>The monsters of one battle mode, by monster index; none for an unknown path.</summary>
    public static Recipe[] LoadSheet(string path) => path switch
    {
        DungeonSheet => Rows[Balance.DungeonLines..Balance.NormalLines],
        NormalSheet => Rows[Balance.NormalLines..Balance.MineLines],
        MineSheet => Rows[Balance.MineLines..Balance.RivalLines],
        TinySheet => [.. Assets.ReadEntries(TinyWarriors).Select(entry => Recipe.Parse(entry.Value))],
        _ => [],
    };
}
