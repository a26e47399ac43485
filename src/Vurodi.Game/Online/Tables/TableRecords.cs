namespace Vurodi.Game;

/// <summary>What one item of a table holds. The names of the properties are those of the stored attributes.</summary>
public abstract record TableRecord
{
    public string Pole => TableSchema.Pole;

    public string Nickname { get; init; } = "";
}

/// <summary>A registered name.</summary>
public sealed record TQNicknameEntity(string UDID, string RegisterDate) : TableRecord;

/// <summary>The gifts that an operator has left for a player; see <see cref="ServerGift"/>.</summary>
public sealed record PosboxEntity(string Content) : TableRecord;

/// <summary>A device's best on a leaderboard.</summary>
public abstract record RankRecord : TableRecord
{
    public string UDID { get; init; } = "";

    public int CharIdx { get; init; }

    public string? Country { get; init; }

    public string? Sign { get; init; }
}

/// <summary>The best floor. <paramref name="Date"/> is no date: it holds what the other boards keep in Meta.</summary>
public sealed record TQRankIEntity(int Level, string Date) : RankRecord;

/// <summary>The best battle power.</summary>
public sealed record TQRankIIEntity(int Power, string Meta) : RankRecord;

/// <summary>The best world-boss score: the tier in tens of millions, plus the damage.</summary>
public sealed record TQRankIIIEntity(int Damage, string Meta) : RankRecord;
