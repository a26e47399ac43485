namespace Vurodi.Game;

/// <summary>A table: its name, its range key, and the record whose properties are its attributes.</summary>
public record TableSchema(string Name, string RangeKey, Type Record)
{
    /// <summary>The hash key of every table, and its value in every item: a table is a single partition.</summary>
    public const string Pole = nameof(TableRecord.Pole);

    public static readonly TableSchema Nicknames = new("TQNickname", nameof(TQNicknameEntity.Nickname), typeof(TQNicknameEntity));
    public static readonly TableSchema Postbox = new("TQPostbox", nameof(PosboxEntity.Nickname), typeof(PosboxEntity));

    public static readonly BoardSchema Floors =
        new("NTQRankI", "NTQRank_GSI", nameof(TQRankIEntity.Level), typeof(TQRankIEntity));

    public static readonly BoardSchema Power =
        new("NTQRankII", "NTQRankII_GSI", nameof(TQRankIIEntity.Power), typeof(TQRankIIEntity));

    public static readonly BoardSchema WorldBoss =
        new("NTQRankIII", "NTQRankIII_GSI", nameof(TQRankIIIEntity.Damage), typeof(TQRankIIIEntity));

    public static IReadOnlyList<TableSchema> All => [Nicknames, Floors, Power, WorldBoss, Postbox];

    public IEnumerable<(string Name, bool IsNumber)> Attributes =>
        Record.GetProperties().Select(property => (property.Name, property.PropertyType == typeof(int)));
}

/// <summary>A leaderboard: a table of one item for each device, with an index that orders it by score.</summary>
public sealed record BoardSchema(string Name, string Index, string Score, Type Record)
    : TableSchema(Name, nameof(RankRecord.UDID), Record);
