namespace Vurodi.Game;

/// <summary>
/// A countdown kept in the preferences as a moment and the seconds that were left then, so it runs while the game is closed.
/// </summary>
public sealed record StoredCooldown(string TimeKey, string SecondsKey)
{
    public static readonly StoredCooldown Exp = new("TimeAdsExp", "SecLeftAdsExp");
    public static readonly StoredCooldown Gold = new("TimeAdsGold", "SecLeftAdsGold");

    /// <summary>0 when nothing readable is stored.</summary>
    public double SecondsLeft =>
        ReadMoment() is { } stored && double.TryParse(Prefs.GetString(SecondsKey), out var seconds)
            ? seconds - (Clock.Now - stored).TotalSeconds
            : 0;

    public void Store(double secondsLeft)
    {
        Prefs.SetString(TimeKey, Clock.Now.ToBinary().ToString());
        Prefs.SetString(SecondsKey, secondsLeft.ToString());
    }

    /// <summary>Whether time is left; a countdown that has run out is forgotten.</summary>
    public bool IsRunning()
    {
        if (SecondsLeft > 0) return true;

        Prefs.DeleteKey(TimeKey);
        Prefs.DeleteKey(SecondsKey);
        return false;
    }

    private DateTime? ReadMoment()
    {
        try
        {
            return long.TryParse(Prefs.GetString(TimeKey), out var serial) ? DateTime.FromBinary(serial) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
