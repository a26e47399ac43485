namespace Vurodi.Game;

/// <summary>The account's own screen of best scores. It is made when it is asked for, and gone when it is closed.</summary>
internal sealed class AccountScores : Panel
{
    private static readonly (string Id, string English, string Korean)[] Boards =
    [
        (KvSocial.leaderBoardLevel, "Highest level", "최고 레벨"),
        (KvSocial.leaderBoardBattlePower, "Battle power", "전투력"),
    ];

    public AccountScores(IReadOnlyDictionary<string, long> scores, Func<string, bool> isWanted)
        : base("Panel Account Scores", Game.Depth.Information)
    {
        var close = new Button("Account Scores Close").Faced(Caption("Close", "닫기"));
        close.Clicked += Destroy;

        var rows = from board in Boards
                   where isWanted(board.Id)
                   select StatRow(Caption(board.English, board.Korean),
                       Text(Styles.Value, $"{scores.GetValueOrDefault(board.Id):N0}"), 760, height: 60);
        Add(Question("icon_rank", Caption("Your best", "나의 최고 기록"), explanation: Text(Styles.Body), close)
            .With(Column(70, rows).At(0, -20)));
    }
}
