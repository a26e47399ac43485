namespace Vurodi.Game;

/// <summary>The steps of one button, run in order until one refuses.</summary>
public sealed class ButtonRow
{
    private readonly List<Func<ScenePlayUI, int, bool>> steps = [];

    public ButtonRow Sound(SFX_TAG sound) => Do(_ => ScenePlaySFX.Instance.Play_SFX(sound));

    public ButtonRow Do(Action<ScenePlayUI> action) => Do((ui, _) => action(ui));

    /// <summary>A step that is given the number at the end of the button's name, as it stands there.</summary>
    public ButtonRow Do(Action<ScenePlayUI, int> action)
    {
        steps.Add((ui, number) =>
        {
            action(ui, number);
            return true;
        });
        return this;
    }

    /// <summary>Ends the row when the check, which tells the player why, says no.</summary>
    public ButtonRow Require(Func<ScenePlayUI, bool> check)
    {
        steps.Add((ui, _) => check(ui));
        return this;
    }

    public ButtonRow Opens(Action<ScenePlayUI> open) => Sound(SFX_TAG.WINDOW_OPEN).Do(open);

    public ButtonRow Closes(Action<ScenePlayUI> close) => Sound(SFX_TAG.WINDOW_CLOSE).Do(close);

    public ButtonRow LevelGate(int level) => Require(ui => ui.kvoCommon.HeroLevel >= level
        || ui.Refuse(VOICE_TAG.IMPOSSIBLE, $"[레벨 부족] 영웅 Lv.{level} 이상", $"Hero Lv.{level} Required"));

    public ButtonRow NotInStorage() =>
        Require(ui => !IsSharedStorage || ui.Refuse(VOICE_TAG.NEGATIVE, "창고에서 사용 불가", "Not available in storage"));

    /// <inheritdoc cref="ScenePlayUI.FollowGuide"/>
    public ButtonRow Guide(int step, params (int AtStep, int Pointer)[] pointers) => Do(ui => ui.FollowGuide(step, pointers));

    internal void Run(ScenePlayUI ui, int number)
    {
        foreach (var step in steps)
        {
            if (!step(ui, number)) return;
        }
    }
}
