namespace Vurodi.Game;

/// <summary>
/// Keeps a video's button disabled, showing the time left. The cooldown is stored when it starts and with every save,
/// so it runs on while the panel is hidden, the computer sleeps or the game is closed.
/// </summary>
public abstract class AdsTimer(StoredCooldown stored) : Component
{
    public readonly Widget labelMain = new();
    public readonly Label labelTimer = Text(Styles.Button).Hidden();

    private float timeLeft;

    public bool isTimerRun { get; private set; }

    public double secToWait { get; private set; }

    public virtual void StartTimer()
    {
        stored.Store(stored.Length);
        timeLeft = 0;
        CheckSecToWait();
    }

    public void CheckSecToWait()
    {
        isTimerRun = stored.IsRunning();
        secToWait = isTimerRun ? Math.Round(stored.SecondsLeft()) : 0;
        ((Button)Node).IsEnabled = !isTimerRun;
        labelMain.SetActive(!isTimerRun);
        labelTimer.SetActive(isTimerRun);
        labelTimer.Text = Format(TimeSpan.FromSeconds(secToWait));
        OnChecked();
    }

    protected static string HoursAndMinutes(TimeSpan left) => $"{left.Hours}h {left.Minutes}m";

    protected virtual string Format(TimeSpan left) => $"{(int)left.TotalMinutes}m {left.Seconds:00}s";

    protected virtual void OnChecked() { }

    protected override void OnEnable() => CheckSecToWait();

    protected override void OnPause(bool paused) => CheckSecToWait();

    protected override void Update()
    {
        if (!isTimerRun || (timeLeft += Clock.DeltaTime) < 1) return;

        timeLeft %= 1;
        CheckSecToWait();
    }
}

/// <summary>The wait between two helpings of free diamonds.</summary>
public sealed class AdsTimerFreeGems() : AdsTimer(StoredCooldown.FreeGems);

/// <summary>The experience buff lasts as long as this cooldown.</summary>
public sealed class AdsTimerExp() : AdsTimer(StoredCooldown.Exp)
{
    public const double TimeToWait = 3600;

    public override void StartTimer()
    {
        base.StartTimer();
        Log.Info($"exp {Params.isBuffExp}");
    }

    protected override void OnChecked() => ScenePlayUI.Instance.CheckExpTimer();
}

/// <summary>The gold buff lasts as long as this cooldown.</summary>
public sealed class AdsTimerGold() : AdsTimer(StoredCooldown.Gold)
{
    public const double TimeToWait = 3600;

    public override void StartTimer()
    {
        base.StartTimer();
        Log.Info($"gold {Params.isBuffGold}");
    }

    protected override void OnChecked() => ScenePlayUI.Instance.CheckGoldTimer();
}

/// <summary>The wait between two extra dungeon tickets.</summary>
public sealed class AdsTimerDungeonTicket() : AdsTimer(StoredCooldown.DungeonTicket)
{
    public const double TimeToWait = 7200;

    protected override string Format(TimeSpan left) => HoursAndMinutes(left);
}

/// <summary>The wait between two extra world-boss tickets.</summary>
public sealed class AdsTimerBossTicket() : AdsTimer(StoredCooldown.BossTicket)
{
    public const double TimeToWait = 7200;

    protected override string Format(TimeSpan left) => HoursAndMinutes(left);
}
