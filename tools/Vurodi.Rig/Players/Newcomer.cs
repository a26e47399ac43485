namespace Vurodi.Rig;

/// <summary>Somebody who has never seen the game: gives a name, picks a hero, and clicks wherever the guide points.</summary>
public sealed class Newcomer(GameRig game)
{
    public const int GuideDone = 23;

    private const int DrillStep = 19, CloseHeroStep = 20, BossStep = 21;
    private const float LookingSeconds = 1.2f;

    /// <summary>Where the guide's hands can be seen, from the left.</summary>
    public static Vector2[] Hands =>
    [
        .. GameRig.Widgets.Where(widget => widget.Name == GuidePointer.HandName)
            .Select(hand => hand.CanvasPosition).OrderBy(at => at.X),
    ];

    public int Step => game.State.QUICK_GUIDE;

    /// <summary>From an empty data folder to the first fight.</summary>
    public Newcomer Arrive(int hero)
    {
        game.Launch();
        game.Type("Nightwarden");
        game.Click("Sprite CharName OK", $"Sprite Hero Select {hero + 1}", "Sprite Select Confirm");
        game.WaitForPlayScene();
        return this;
    }

    public void FollowGuide(int until = GuideDone)
    {
        while (Step < until) DoTask();
    }

    /// <summary>Does what the guide asks for now. Fails unless that moves it on.</summary>
    public void DoTask()
    {
        var step = Step;
        if (step == BossStep) game.RunUntil(() => game.CanClick("Sprite BossChallenge"), seconds: 600);

        game.Run(LookingSeconds);
        foreach (var hand in Hands) game.ClickAt(hand);
        if (step == DrillStep) game.Click("Sprite Hero Drill Result Close");
        if (step == CloseHeroStep) game.Click("Sprite Hero Close");
        if (Step > step) return;

        var targets = Hands.Select(hand => Pointer.HitTest(hand)?.ToString() ?? "nothing");
        throw new InvalidOperationException($"The guide stays at step {step}, pointing at [{string.Join(", ", targets)}]");
    }
}
