/*
 * Sends the player's floor, battle power or world boss damage to its leaderboard. The public
 * methods build a Score with Floor, Power or Damage, complete it with By, and pass it to Write
 * with the step to run: Create, Improve, or the choice between them that Send makes. Write runs
 * the step in the background and logs how it ended. Every step that writes does so through
 * Score.Save, so a stored score gives way only to a higher one.
 */
namespace Vurodi.Game;

// Sending a new best to a leaderboard. A send touches no scene, so it runs to its end through a reload.
public sealed partial class AWSManager
{
    /// <summary>
    /// Checked by Send alone; the _Create and _Update methods take the name as given.
    /// </summary>
    private const int ShortestRankedName = 2;

    public void LB_TQRankI_SendScore(string nickname, string deviceId, int charIdx, int level, string sign) =>
        Send(Floor(level).By(nickname, deviceId, charIdx, sign));

    public void LB_TQRankII_SendScore(string nickname, string deviceId, int charIdx, int power, string sign) =>
        Send(Power(power).By(nickname, deviceId, charIdx, sign));

    public void LB_TQRankIII_SendScore(string nickname, string deviceId, int charIdx, int damage, string sign) =>
        Send(Damage(damage).By(nickname, deviceId, charIdx, sign));

    public Task LB_TQRankI_SendScore_Create(string nickname, string deviceId, int charIdx, int level, string sign) =>
        Write(Floor(level).By(nickname, deviceId, charIdx, sign), Create);

    public Task LB_TQRankII_SendScore_Create(string nickname, string deviceId, int charIdx, int power, string sign) =>
        Write(Power(power).By(nickname, deviceId, charIdx, sign), Create);

    public Task LB_TQRankIII_SendScore_Create(string nickname, string deviceId, int charIdx, int damage, string sign) =>
        Write(Damage(damage).By(nickname, deviceId, charIdx, sign), Create);

    public Task LB_TQRankI_SendScore_Update(string nickname, string deviceId, int charIdx, int level, string sign) =>
        Write(Floor(level).By(nickname, deviceId, charIdx, sign), Improve);

    public Task LB_TQRankII_SendScore_Update(string nickname, string deviceId, int charIdx, int power, string sign) =>
        Write(Power(power).By(nickname, deviceId, charIdx, sign), Improve);

    public Task LB_TQRankIII_SendScore_Update(string nickname, string deviceId, int charIdx, int damage, string sign) =>
        Write(Damage(damage).By(nickname, deviceId, charIdx, sign), Improve);

    /// <summary>
    /// The record has no player yet, so By must follow before the score is read or written. The
    /// service is taken here too, and the background step then needs nothing from the manager.
    /// </summary>
    private static Score Floor(int level) => new(TableSchema.Floors, new TQRankIEntity(level, KvUtil.GetMeta()), Tables);

    private static Score Power(int power) => new(TableSchema.Power, new TQRankIIEntity(power, KvUtil.GetMeta()), Tables);

    private static Score Damage(int damage) => new(TableSchema.WorldBoss, new TQRankIIIEntity(damage, KvUtil.GetMeta()), Tables);

    private static void Send(Score score)
    {
        if (score.Record.Nickname.Length >= ShortestRankedName) Write(score, CreateOrImprove);
    }

    /// <summary>A step answers with the word for what it did, or with null when the stored score stands.</summary>
    private static Task Write(Score score, Func<Score, Task<string?>> step)
    {
        var writing = Task.Run(() => step(score));
        GameLoop.Await(writing, _ => writing.Match(
            outcome =>
            {
                if (outcome is not null && score.Board == TableSchema.Floors) Log.Info($"TQRankI {outcome}");
            },
            error => Log.Error($"The score could not be sent to {score.Board.Name}", error)));
        // WhenAny completes normally even if the write failed, so a caller can await the end of
        // the attempt but gets no exception; the error goes to the log above.
        return Task.WhenAny(writing);
    }

    /// <summary>
    /// The row loaded here is handed on, which spares Improve a second load.
    /// </summary>
    private static async Task<string?> CreateOrImprove(Score score) =>
        await score.Stored() is { } stored ? await Improve(score, stored) : await Create(score);

    private static async Task<string?> Create(Score score) => await score.Save(score.Record.Sign) ? "Created" : null;

    /// <summary>
    /// Without a stored row nothing is written, and the answer is null.
    /// </summary>
    private static async Task<string?> Improve(Score score) =>
        await score.Stored() is { } stored ? await Improve(score, stored) : null;

    /// <summary>
    /// Keeps the sign already stored: if the row holds 40 with sign A, sending 45 with sign B
    /// stores 45 with sign A.
    /// </summary>
    private static async Task<string?> Improve(Score score, TableItem stored) =>
        await score.Save(stored.Text(nameof(RankRecord.Sign))) ? "Updated" : null;

    private sealed record Score(BoardSchema Board, RankRecord Record, ITableService Service)
    {
        public Score By(string nickname, string deviceId, int charIdx, string sign) => this with
        {
            Record = Record with
            {
                Nickname = nickname,
                UDID = deviceId,
                CharIdx = charIdx,
                Country = KvUtil.GetCountry(),
                Sign = sign,
            },
        };

        /// <summary>
        /// Rows are looked up by device identifier, not by name.
        /// </summary>
        public Task<TableItem?> Stored() => Service.Load(Board, Record.UDID);

        /// <summary>The service compares the scores, since another send may have overtaken this one.</summary>
        public Task<bool> Save(string? sign) => Service.SaveIfHigher(Board, TableItem.Of(Record with { Sign = sign }));
    }
}
