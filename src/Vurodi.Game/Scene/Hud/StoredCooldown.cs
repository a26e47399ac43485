namespace Vurodi.Game;

/// <summary>
/// A countdown kept in the preferences as a moment and the seconds that were left then, so it runs while the game is closed.
/// The moment is in UTC, which summer time does not move; while the game runs the frame clock counts too, so a computer
/// clock set back does not hold a countdown up. <paramref name="Length"/> is the longest it can be.
/// </summary>
public sealed record StoredCooldown(string TimeKey, string SecondsKey, double Length)
{
    public static readonly StoredCooldown FreeGems = new("TimeAdsMainMenu", "SecLeftAdsMainMenu", Params.timeForAdFreeGems);
    public static readonly StoredCooldown Exp = new("TimeAdsExp", "SecLeftAdsExp", AdsTimerExp.TimeToWait);
    public static readonly StoredCooldown Gold = new("TimeAdsGold", "SecLeftAdsGold", AdsTimerGold.TimeToWait);
    public static readonly StoredCooldown DungeonTicket =
        new("TimeAdsDungeonTicket", "SecLeftAdsDungeonTicket", AdsTimerDungeonTicket.TimeToWait);
    public static readonly StoredCooldown BossTicket = new("TimeAdsBossTicket", "SecLeftAdsBossTicket", AdsTimerBossTicket.TimeToWait);

    private static readonly StoredCooldown[] All = [FreeGems, Exp, Gold, DungeonTicket, BossTicket];

    private static readonly string[] Keys = [.. All.SelectMany(each => new[] { each.TimeKey, each.SecondsKey })];

    /// <summary>A clock that falls this far behind the frames has been set back.</summary>
    private const double Slack = 2;

    // For each stored moment, the frame time at which this process first read it and the seconds that had passed by then.
    private static readonly Dictionary<string, (long Serial, double FrameTime, double Passed)> seen = [];

    /// <summary>What a new process knows: nothing but the preferences.</summary>
    public static void Forget() => seen.Clear();

    /// <summary>0 when nothing readable is stored.</summary>
    public double SecondsLeft()
    {
        if (ReadMoment() is not var (serial, moment) || !double.TryParse(Prefs.GetString(SecondsKey), out var stored)) return 0;

        var seconds = Math.Min(stored, Length);
        var passed = (Clock.UtcNow - moment).TotalSeconds;
        if (seen.GetValueOrDefault(TimeKey) is var (seenSerial, frameTime, seenPassed) && seenSerial == serial)
        {
            // Counted on from the clock as it is now, so that the next start does not find the moment ahead of it.
            var counted = seenPassed + (Clock.Time - frameTime);
            if (passed < counted - Slack) Store(seconds - counted);
            return seconds - Math.Max(passed, counted);
        }

        // Set back while the game was closed: how long it was closed cannot be known, so no time counts.
        passed = Math.Max(passed, 0);
        seen[TimeKey] = (serial, Clock.Time, passed);
        return seconds - passed;
    }

    /// <summary>
    /// Copies the cooldowns into the state, so that the save which holds a reward holds its cooldown too. Each is stored
    /// anew first: a start on a clock set back since then goes on from what was left at this save.
    /// </summary>
    public static void KeepIn(KvoCommon state)
    {
        foreach (var each in All.Where(each => each.IsRunning())) each.Store(each.SecondsLeft());
        Mirror(state);
    }

    /// <summary>
    /// Puts back the cooldowns of the last save: the preferences are written apart from it, and may have lost a cooldown
    /// that it rewarded, or kept one whose reward it lost. Those it did not hold are the preferences' own.
    /// </summary>
    public static void RestoreFrom(KvoCommon state)
    {
        foreach (var (key, value) in Keys.Zip(state.ADS_COOLDOWN))
        {
            if (value == "") Prefs.DeleteKey(key);
            else if (value is not null) Prefs.SetString(key, value);
        }
        Mirror(state);
    }

    public void Store(double secondsLeft)
    {
        var serial = Clock.UtcNow.ToBinary();
        Prefs.SetString(TimeKey, serial.ToString());
        Prefs.SetString(SecondsKey, secondsLeft.ToString());
        seen[TimeKey] = (serial, Clock.Time, 0);
    }

    /// <summary>Whether time is left; a countdown that has run out is forgotten.</summary>
    public bool IsRunning()
    {
        if (SecondsLeft() > 0) return true;

        Prefs.DeleteKey(TimeKey);
        Prefs.DeleteKey(SecondsKey);
        return false;
    }

    private static void Mirror(KvoCommon state) => state.ADS_COOLDOWN = [.. Keys.Select(key => Prefs.GetString(key))];

    /// <summary>Earlier versions stored the local time; its binary form still tells the instant.</summary>
    private (long Serial, DateTime Utc)? ReadMoment()
    {
        try
        {
            return long.TryParse(Prefs.GetString(TimeKey), out var serial)
                ? (serial, DateTime.FromBinary(serial).ToUniversalTime())
                : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
