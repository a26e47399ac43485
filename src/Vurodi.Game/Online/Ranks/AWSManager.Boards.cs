/*
 * Fetches the top of a leaderboard and lists it in the play scene. Each public method clears its
 * list and calls Fetch, which loads the rows, drops unusable ones through Standing.Read, and has
 * List add the rest and find the player's place. That place is stored in a MY_RANK member before
 * the UI refreshes. A fetch of the floors goes on to battle power after success or failure, unless
 * a newer fetch of the floors has begun.
 */
namespace Vurodi.Game;

// Reading the top of a leaderboard.
public sealed partial class AWSManager
{
    /// <summary>
    /// Five more than are listed: with up to four rows rejected by Standing.Read, List still gets
    /// the 61 it looks at.
    /// </summary>
    private const int RowsFetched = 65;
    private const int RowsListed = 60;

    /// <summary>
    /// The last fetch begun for each board. An answer to an older one is ignored, or its rows would
    /// be listed a second time.
    /// </summary>
    private readonly Dictionary<BoardSchema, Task> newestFetch = [];

    private delegate void AddRow(int place, string charIdx, long score, string nickname, string sign, string country);

    public void LB_HighestLevel_Fetch()
    {
        UI.ClearTQRankI();
        Fetch(TableSchema.Floors, UI.AddTQRankI_Item, afterFailure: LB_BattlePower_Fetch, listed: place =>
        {
            MY_RANK_LV = place;
            UI.RefreshRankLevel();
            LB_BattlePower_Fetch();
        });
    }

    public void LB_BattlePower_Fetch()
    {
        UI.TogglePanelLoading(true);
        UI.ClearTQRankII();
        Fetch(TableSchema.Power, UI.AddTQRankII_Item, place =>
        {
            MY_RANK_POWER = place;
            UI.RefreshRankPower();
            UI.LoadMyRank();
        });
    }

    public void LB_WorldBoss_Fetch()
    {
        UI.TogglePanelLoading(true);
        UI.ClearTQRankIII();
        Fetch(TableSchema.WorldBoss, UI.AddTQRankIII_Item, place =>
        {
            MY_RANK_WORLDBOSS = place;
            UI.RefreshRankWorldBoss();
            UI.LoadMyRankWorldBoss();
        });
    }

    /// <summary>Lists the rows, and answers with the player's place: 0 if not met, and at most one beyond the list.</summary>
    private static int List(IEnumerable<Standing> standings, AddRow addRow)
    {
        var ownPlace = 0;
        // Looks one row past the list, so that place 61 tells a player just below it from one not
        // met, who gets 0.
        foreach (var (index, row) in standings.Take(RowsListed + 1).Index())
        {
            if (row.Nickname == UI.kvoCommon.CHAR_NAME) ownPlace = index + 1;
            if (index < RowsListed) addRow(index + 1, row.CharIdx.ToString(), row.Score, row.Nickname, row.Sign, row.Country);
        }
        return ownPlace;
    }

    private void Fetch(BoardSchema board, AddRow addRow, Action<int> listed, Action? afterFailure = null)
    {
        var fetch = Tables.Top(board, RowsFetched);
        newestFetch[board] = fetch;
        Ask(fetch,
            items =>
            {
                if (newestFetch[board] != fetch) return;

                UI.TogglePanelLoading(false);
                // Rejected rows are gone before List counts, so they leave no gap in the places.
                var standings = items.Select(item => Standing.Read(board, item)).OfType<Standing>();
                listed(List(standings, addRow));
            },
            error =>
            {
                Log.Error($"{board.Name} could not be fetched", error);
                // An older fetch leaves the next step to the newer one, which would otherwise run
                // it twice.
                if (newestFetch[board] == fetch) afterFailure?.Invoke();
            });
    }

    private sealed record Standing(string Nickname, long CharIdx, long Score, string Sign, string Country)
    {
        /// <summary>Null for an item that is malformed, or whose device identifier has a hyphen.</summary>
        public static Standing? Read(BoardSchema board, TableItem item)
        {
            if (item.Text(nameof(RankRecord.UDID)) is not { } device || device.Contains('-')) return null;
            if (item.Text(nameof(RankRecord.Nickname)) is not { Length: > 0 } nickname) return null;
            if (item.Number(nameof(RankRecord.CharIdx)) is not { } charIdx) return null;
            if (item.Number(board.Score) is not { } score) return null;

            // A missing sign or country does not cost the row its place.
            var sign = item.Text(nameof(RankRecord.Sign)) ?? "";
            var country = item.Text(nameof(RankRecord.Country)) ?? "";
            return new(nickname, charIdx, score, sign, country);
        }
    }
}
