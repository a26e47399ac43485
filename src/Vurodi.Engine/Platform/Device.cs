namespace Vurodi.Engine.Platform;

public enum Language { English, Korean, Japanese }

/// <summary>What a game knows of the machine, and may ask of it. The host fills it in before the first scene.</summary>
public static class Device
{
    public static Language Language { get; set; }

    public static bool IsKorean => Language == Language.Korean;

    public static string DataFolder { get; set; } = "";

    public static string UniqueIdentifier { get; set; } = "";

    public static string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static int TargetFrameRate { get; set; } = 30;

    public static bool VerticalSync { get; set; }

    public static bool KeepAwake { get; set; }

    /// <summary>Set by <see cref="Quit"/>; the host ends the program after the frame.</summary>
    public static bool QuitRequested { get; set; }

    public static Action<Uri>? Browser { get; set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web link; anything else, which a shell might run, is ignored.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https") Browser?.Invoke(link);
    }
}
