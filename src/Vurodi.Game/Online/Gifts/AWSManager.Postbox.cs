namespace Vurodi.Game;

// The server's postbox. A claim is saved with the state before the server is asked to delete the gifts, and their grant
// clears it in the same save, so they are granted once whichever write fails and wherever the game stops.
public sealed partial class AWSManager
{
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    /// <summary>The deletion under way. Its answer may come after a reload, and the next scene takes it.</summary>
    private static Claim? claim;

    private string cachedContent = "";

    private static KvoCommon State => UI.kvoCommon;

    /// <summary>A new process knows of no deletion under way; the saved claim tells what may have been one.</summary>
    public static void ForgetClaim() => claim = null;

    public void Postbox_Read(string nickname) => Read(nickname, afterClaim: false);

    public void Postbox_Delete(string nickname)
    {
        if (cachedContent.Length < ServerGift.ShortestList || claim is not null) return;

        State.SERVER_GIFT_CLAIM = cachedContent;
        if (!State.Save())
        {
            State.SERVER_GIFT_CLAIM = "";
            SayNothingToGet();
            return;
        }

        var deletion = Tables.DeleteIfUnchanged(TableSchema.Postbox, nickname, nameof(PosboxEntity.Content), cachedContent);
        claim = new Claim(nickname, cachedContent, deletion);
        GameLoop.Await(deletion, _ => ConcludeClaim());
    }

    // A frame later, when the scene's start-up has run.
    protected override void Start() => After(0, ConcludeClaim);

    protected override void OnQuit()
    {
        if (claim is not null && Task.WhenAny(claim.Deletion).Wait(QuitPatience)) ConcludeClaim();
    }

    /// <summary>Takes the answer to the deletion, once there is one and a play scene to take it.</summary>
    private static void ConcludeClaim()
    {
        if (claim is not { Deletion.IsCompleted: true } || Existing is not { } live || ScenePlayUI.Existing is null) return;

        var (nickname, content, deletion) = claim;
        claim = null;
        if (deletion.Failure() is { } error)
        {
            // The server may have deleted them without the answer reaching us: whether they are still there tells.
            Log.Error("The server's gifts may not have been claimed", error);
            live.Read(nickname, afterClaim: true);
        }
        else if (deletion.Result)
        {
            Log.Info($"DEL CACHE: {content}");
            live.cachedContent = "";
            GrantClaim(content);
        }
        else
        {
            // A deletion that the network sent again after losing its answer is refused by its own effect, so a refusal
            // says only that the gifts are gone or changed: the list tells which.
            Log.Warning($"The deletion of the server's gifts was refused: {content}");
            live.Read(nickname, afterClaim: true);
        }
    }

    private static void GrantClaim(string content)
    {
        UI.ReceivePostboxItemsAWS(content);
        State.SERVER_GIFT_CLAIM = "";
        UI.showToast("선물을 수령했습니다", "Got it");
        UI.TogglePanelLoading(false);
        UI.CheckPostboxIfEmptyOrNot();
        State.Save();
        Log.Info("postbox received");
    }

    private static void DropClaim()
    {
        State.SERVER_GIFT_CLAIM = "";
        State.Save();
    }

    private static void SayNothingToGet()
    {
        UI.TogglePanelLoading(false);
        UI.showToast("수령할 선물이 없습니다", "Nothing to get");
    }

    /// <summary>
    /// Lists what waits on the server. A claim that no deletion answered is settled here: gifts that the list no longer
    /// holds were taken by it, even if an operator has sent others since, and gifts still in it were not.
    /// </summary>
    private void Read(string nickname, bool afterClaim)
    {
        if (nickname == "") return;

        Ask(Tables.Load(TableSchema.Postbox, nickname),
            item =>
            {
                POSTBOX_AWS_EXIST = item is not null;
                cachedContent = item?.Text(nameof(PosboxEntity.Content)) ?? "";
                var held = claim is null ? State.SERVER_GIFT_CLAIM : "";
                var taken = held != "" && !ServerGift.Holds(cachedContent, held);
                if (taken)
                {
                    Log.Info($"The claimed gifts are no longer on the server, so the claim took them: {held}");
                    GrantClaim(held);
                }
                else if (held != "") DropClaim();

                if (POSTBOX_AWS_EXIST) UI.LoadPostboxUI_FromAWS(cachedContent);
                else Log.Info("Postbox Read ::: NO MATCH");

                if (afterClaim && !taken && (held != "" || !POSTBOX_AWS_EXIST)) SayNothingToGet();
            },
            error =>
            {
                Log.Error("Postbox Read ::: QUERY ERROR", error);
                if (afterClaim && State.SERVER_GIFT_CLAIM != "") SayNothingToGet();
            });
    }

    private sealed record Claim(string Nickname, string Content, Task<bool> Deletion);
}
