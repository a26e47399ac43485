namespace Vurodi.Game;

/// <summary>A lobby's version label and its check for a newer version. No scene of the game shows a lobby at present.</summary>
public sealed class SceneLobbyUI(KvoCommon kvoCommon, Node panelForceUpdate, Label? lblVersion = null) : Component
{
    public string AppVersion { get; init; } = Device.Version;

    public void TogglePanelForceUpdate(bool flag) => panelForceUpdate.SetActive(flag);

    public WebRequest GET_VER(string url)
    {
        var request = Web.Get(url);
        StartRoutine(WaitForRequestVer(request));
        return request;
    }

    public IEnumerable<Wait> WaitForRequestVer(WebRequest request)
    {
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is not null)
        {
            ScenePlaySFX.Instance.Play_VOICE(VOICE_TAG.NEGATIVE);
            Log.Warning("GET_VER Error");
        }
        else if (ReadVersion(request.Text) is not { } latest) Log.Warning("The reply to the version check is no version");
        else if (latest > ReadVersion(AppVersion)) TogglePanelForceUpdate(true);
    }

    protected override void Start()
    {
        if (lblVersion is not null)
        {
            lblVersion.Text = $"v{AppVersion}";
            kvoCommon.VER = AppVersion;
        }

        if (kvoCommon.UDID.Length <= 2) kvoCommon.UDID = Device.UniqueIdentifier;
    }

    /// <summary>The version before the first colon. Numbers that are left out count as 0, so that 1.2 equals 1.2.0.</summary>
    private static Version? ReadVersion(string reply)
    {
        var first = reply.Split(':', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        if (!Version.TryParse(first, out var version)) return null;

        return new Version(version.Major, version.Minor, Math.Max(0, version.Build), Math.Max(0, version.Revision));
    }
}
