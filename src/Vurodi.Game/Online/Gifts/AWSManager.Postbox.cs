namespace Vurodi.Game;

// The server's postbox. Deleting a record is what claims it, so a gift is granted exactly once.
public sealed partial class AWSManager
{
    /// <summary>The preference that holds gifts claimed while no play scene was there to take them.</summary>
    private const string HeldGifts = "HeldServerGifts";

    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    private string cachedContent = "";
    private Claim? claim;

    public void Postbox_Read(string nickname) => Read(nickname, afterLostClaim: false);

    public void Postbox_Delete(string nickname)
    {
        if (cachedContent.Length < ServerGift.ShortestList || claim is not null) return;

        var deletion = Tables.DeleteIfUnchanged(TableSchema.Postbox, nickname, nameof(PosboxEntity.Content), cachedContent);
        claim = new Claim(nickname, cachedContent, deletion);
        GameLoop.Await(deletion, _ => ConcludeClaim());
    }

    // A frame later, when the scene's start-up has run.
    protected override void Start() => After(0, GrantHeldGifts);

    protected override void OnQuit()
    {
        if (claim is not null && Task.WhenAny(claim.Deletion).Wait(QuitPatience)) ConcludeClaim();
    }

    private static void GrantHeldGifts()
    {
        if (!Prefs.HasKey(HeldGifts) || ScenePlayUI.Existing is not { } ui) return;

        ui.ReceivePostboxItemsAWS(Prefs.GetString(HeldGifts));
        Prefs.DeleteKey(HeldGifts);
        ui.showToast("선물을 수령했습니다", "Got it");
        ui.TogglePanelLoading(false);
        ui.CheckPostboxIfEmptyOrNot();
        ui.kvoCommon.Save();
        Log.Info("postbox received");
    }

    private static void SayNothingToGet()
    {
        UI.TogglePanelLoading(false);
        UI.showToast("수령할 선물이 없습니다", "Nothing to get");
    }

    private void Read(string nickname, bool afterLostClaim)
    {
        if (nickname == "") return;

        Ask(Tables.Load(TableSchema.Postbox, nickname),
            item =>
            {
                POSTBOX_AWS_EXIST = item is not null;
                cachedContent = item?.Text(nameof(PosboxEntity.Content)) ?? "";
                if (POSTBOX_AWS_EXIST) UI.LoadPostboxUI_FromAWS(cachedContent);
                else Log.Info("Postbox Read ::: NO MATCH");

                if (afterLostClaim && !POSTBOX_AWS_EXIST) SayNothingToGet();
            },
            error => Log.Error("Postbox Read ::: QUERY ERROR", error));
    }

    private void ConcludeClaim()
    {
        if (claim is not var (nickname, content, deletion)) return;

        claim = null;
        if (deletion.Failure() is { } error)
        {
            Log.Error("The server's gifts could not be claimed", error);
            if (!IsDestroyed) SayNothingToGet();
        }
        else if (deletion.Result)
        {
            Log.Info($"DEL CACHE: {content}");
            cachedContent = "";
            Prefs.SetString(HeldGifts, $"{Prefs.GetString(HeldGifts)}{ServerGift.Separator}{content}");
            GrantHeldGifts();
        }
        else if (!IsDestroyed) Read(nickname, afterLostClaim: true);
    }

    private sealed record Claim(string Nickname, string Content, Task<bool> Deletion);
}
