namespace Vurodi.Rig;

/// <summary>A sensible player who looks in every few minutes. It reads the state, but acts by clicks alone.</summary>
public sealed partial class Bot(GameRig game)
{
    private const float VisitSeconds = 600;
    private const float GlanceSeconds = 5;
    private const float ReachSeconds = 1.2f;
    private const int MostRepeats = 40;

    private static readonly string[] Interruptions = ["Sprite GameOver Confirm", "Sprite AskReview Later"];

    private int defeatsSinceVisit;

    public int Defeats { get; private set; }

    /// <summary>Every mode that it was seen fighting in.</summary>
    public SortedSet<KvConst.GAME_MODE> Modes { get; } = [];

    private KvoCommon State => game.State;

    private int HeroIdx => State.CURRENT_CHAR_IDX;

    public void Play(TimeSpan time)
    {
        for (var end = Clock.Time + time.TotalSeconds; Clock.Time < end;)
        {
            var nextVisit = Math.Min(end, Clock.Time + VisitSeconds);
            Visit();
            while (Clock.Time < nextVisit) Climb();
        }
    }

    private void Visit()
    {
        defeatsSinceVisit = 0;
        Action[] chores =
        [
            TakeMail, Trade, Shop, TendBag, UpgradeGear, TendTemple, TendSkills, TrainHero,
            UseInstantTickets, EnterModes, ClaimQuests,
        ];
        foreach (var chore in chores)
        {
            chore();
            game.ClosePanels();
            Invariants.CheckState(game);
        }
    }

    /// <summary>
    /// Goes up while that goes well; after a defeat it hunts where it is until the next visit has made it stronger.
    /// </summary>
    private void Climb()
    {
        game.Run(GlanceSeconds);
        Modes.Add(KvConst.CURRENT_GAME_MODE);
        DismissInterruptions();
        if (defeatsSinceVisit > 0 || !IsHunting) return;

        var isBelowTop = State.HeroStage < State.LAST_STAGE_IDX_NORMAL[HeroIdx];
        if (State.BOSS_CHALLENGE_AVAILABLE[HeroIdx]) TryClick("Sprite BossChallenge");
        else if (isBelowTop && State.WAVE_COUNT_NORMAL[HeroIdx] > 2) TryClick("Sprite Stage Forward");
    }

    private void DismissInterruptions()
    {
        if (!game.UI.IsPanelOn) return;

        foreach (var name in Interruptions.Where(game.CanClick))
        {
            game.Click(name);
            if (name != Interruptions[0]) continue;

            Defeats++;
            defeatsSinceVisit++;
        }
    }

    /// <summary>Clicks what has to be there; the bot is stalled, and fails, if it is not.</summary>
    private void Click(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (!TryClick(name)) game.Click(name);
        }
    }

    private void Click(Widget widget)
    {
        if (!TryClick(() => widget.IsLive ? [widget] : [])) game.Click(widget);
    }

    private bool TryClick(string name) => TryClick(() => GameRig.Widgets.Where(widget => widget.Name == name));

    private bool TryClick(Func<IEnumerable<Widget>> candidates)
    {
        for (var limit = Clock.Time + ReachSeconds; Clock.Time < limit; game.Run(0.1))
        {
            if (candidates().FirstOrDefault(game.CanClick) is { } target)
            {
                game.ClickAt(target.CanvasPosition);
                return true;
            }

            var defeats = Defeats;
            DismissInterruptions();
            if (Defeats > defeats) limit = Clock.Time + ReachSeconds;
        }
        return false;
    }

    /// <summary>Clicks again and again while it wants to and each click uses something up.</summary>
    private void Spend(string button, Func<long> stock, Func<bool>? wants = null, float secondsEach = 0)
    {
        for (var repeat = 0; repeat < MostRepeats && stock() > 0 && wants?.Invoke() != false; repeat++)
        {
            var before = stock();
            if (!TryClick(button)) return;

            var isSpent = stock() < before;
            game.Run(secondsEach);
            if (!isSpent) return;
        }
    }

    private void Spend(string button, int lootId, Func<bool>? wants = null, float secondsEach = 0) =>
        Spend(button, () => State.Loot(lootId), wants, secondsEach);
}
