/*
 * Plays a short sparring scene in place of a video and calls the given handler if it runs to the
 * end. Create puts the panel on the persistent stage; the first Show builds its contents, and each
 * Show picks a new hero and boss. Play then runs the countdown and the blows, closes the panel and
 * reports completion. The close button calls the same Close, but while Play is waiting, so the
 * handler is never reached.
 */
namespace Vurodi.Game;

/// <summary>
/// The rewarded video: five seconds of a hero sparring with a boss, over everything else. Closed early, it gives nothing.
/// </summary>
public sealed class Interlude : Component, IRewardedVideo
{
    /// <summary>
    /// HeroMoves is indexed by the second, so it needs at least this many moves.
    /// </summary>
    public const int Seconds = 5;

    private const float SceneScale = 0.62f;

    private static readonly string[] HeroMoves = ["DoAttack", "DoSkillA", "DoAttack", "DoSkillC", "DoSkillE"];

    private readonly Panel panel = new Panel("Panel Interlude", Depth.Cover - 2).Hidden();
    private readonly Figure hero = new();
    private readonly Figure foe = new();
    private readonly Label lblCountdown = Text(Styles.Outlined with { Size = 36 });
    private readonly Sprite progress = Fill(Palette.Gold);

    /// <summary>
    /// Ready means not on show, which keeps ShowRewarded from starting a second run over the first.
    /// </summary>
    public bool IsReady => !panel.ActiveSelf;

    /// <summary>An interlude that outlives scenes, so that a reload does not cut it short.</summary>
    public static Interlude Create()
    {
        var interlude = new Interlude();
        Stage.Persistent.Add(interlude.panel.Carrying(interlude));
        return interlude;
    }

    public void Show(Action completed)
    {
        if (panel.Children.Count == 0) Build();

        var heroIdx = Chance.Decor.Range(0, Hero.Count);
        hero.Recipe = HeroArt.Figures[heroIdx];
        hero.Controller = HeroArt.Controllers[heroIdx];
        foe.Recipe = Chance.Decor.Pick(MonsterArt.Bosses);
        foe.Controller = MonsterMotions.Controller;
        panel.SetActive(true);
        // The easing returns its input, so the bar fills evenly and keeps pace with the countdown.
        Tween.Run(progress, Seconds, share => progress.FillAmount = share).Eased(share => share);
        StartRoutine(Play(completed));
    }

    private IEnumerable<Wait> Play(Action completed)
    {
        // Each pass lasts two halves of a second, and the countdown reads 5, 4, 3, 2, 1.
        for (var second = 0; second < Seconds; second++)
        {
            lblCountdown.Text = Lang.Pick($"{Seconds - second}초 후 보상 지급", $"Reward in {Seconds - second}");
            Strike(hero, HeroMoves[second], foe);
            yield return Wait.Seconds(0.5f);
            // The boss strikes back in passes 1 and 3, half a second after the hero.
            if (second % 2 == 1) Strike(foe, "DoAttack", hero);
            yield return Wait.Seconds(0.5f);
        }

        // Closing comes first, so IsReady is true again when the handler runs. The handler is
        // still reached, because no wait lies between the two calls.
        Close();
        completed();
    }

    private static void Strike(Figure attacker, string move, Figure target)
    {
        attacker.SetTrigger(move);
        target.SetTrigger("DoHit");
    }

    // Hiding the panel also ends its routine, and with it the reward.
    private void Close()
    {
        // Otherwise the tween would go on filling the bar after an early close, and into a new
        // run.
        progress.StopTweens();
        panel.SetActive(false);
    }

    private void Build()
    {
        var close = new Button("Interlude Close").Sized(104).With(Icon("close", 100));
        close.Clicked += Close;

        var scene = Group(new Sprite("battlemode_normal").Sized(Canvas.Width, Canvas.Height),
            hero.Sized(640).At(-420, -330), foe.Sized(600).At(420, -330));
        // The scene is laid out at full canvas size and shrunk as a whole, so the figures keep
        // their places on the background.
        scene.Scale = new Vector2(SceneScale);
        panel.With(Veil(0.85f), Dialog(1500, 1010, Caption("Interlude", "막간극"), close: null,
            scene.At(0, 34),
            Bar(progress, 1410, 64, lblCountdown).At(0, -424)).At(0, -20).With(close.At(714, 469)));
    }
}
