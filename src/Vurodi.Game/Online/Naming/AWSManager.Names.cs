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
                else RefuseName(cause: null);
            },
            RefuseName);
    }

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
