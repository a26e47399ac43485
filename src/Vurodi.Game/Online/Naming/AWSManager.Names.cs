namespace Vurodi.Game;

// The registry of names.
public sealed partial class AWSManager
{
    private bool isNaming;

    public void Perform_TableNickname_IsExist(string nickname, string deviceId)
    {
        UI.TogglePanelLoading(true);

        // The cover lifts before a slow answer comes, and a second try beside the first could register two names.
        if (isNaming) return;

        isNaming = true;
        Ask(Tables.Load(TableSchema.Nicknames, nickname),
            holder =>
            {
                if (holder is null) Perform_TableNickname_Register(nickname, deviceId);
                else if (IsHeldBy(holder, deviceId)) TakeName(nickname);
                else EndNaming("이미 존재하는 아이디", "Already existing ID");
            },
            error =>
            {
                EndNaming("아이디 확인 실패", "Failed to check ID");
                Log.Error("The name could not be checked", error);
            });
    }

    public Task Perform_TableNickname_Register(string nickname, string deviceId)
    {
        var record = new TQNicknameEntity(deviceId, $"{Clock.UtcNow:u}") { Nickname = nickname };
        return Ask(Tables.SaveIfAbsent(TableSchema.Nicknames, TableItem.Of(record)),
            saved =>
            {
                if (saved) TakeName(nickname);
                else LookForOwnName(nickname, deviceId, cause: null);
            },
            error => LookForOwnName(nickname, deviceId, error));
    }

    /// <summary>
    /// A write that lost its answer may have stored the name, and then a try again is refused by its own effect: the row
    /// tells whether the name is this computer's.
    /// </summary>
    private void LookForOwnName(string nickname, string deviceId, Exception? cause) =>
        Ask(Tables.Load(TableSchema.Nicknames, nickname),
            holder =>
            {
                if (holder is not null && IsHeldBy(holder, deviceId)) TakeName(nickname);
                else RefuseName(cause);
            },
            error =>
            {
                Log.Warning("The name could not be read again after its registration went wrong", error);
                RefuseName(cause);
            });

    private static bool IsHeldBy(TableItem holder, string deviceId) =>
        deviceId != "" && holder.Text(nameof(TQNicknameEntity.UDID)) == deviceId;

    private void TakeName(string nickname)
    {
        UI.TogglePanelUsernameDO();
        UI.kvoCommon.CHAR_NAME = nickname;
        EndNaming("아이디 생성 완료", "ID Successfully Created");
        UI.TogglePanelHeroSelect(true);
        UI.UPDATE_HERO_PROFILE();
        Analytics.SetProperty("NickName", nickname);
        Log.Info("nickname registered");

        // The registry never gives a name back, so it must not be lost to a crash.
        UI.kvoCommon.Save();
    }

    private void RefuseName(Exception? cause)
    {
        EndNaming("사용할 수 없는 아이디", "Unavailable ID");
        Log.Warning("The name could not be registered", cause);
    }

    private void EndNaming(string korean, string english)
    {
        isNaming = false;
        UI.showToast(korean, english);
        UI.TogglePanelLoading(false);
    }
}
