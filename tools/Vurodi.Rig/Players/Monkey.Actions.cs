/*
 * Holds the moves of the random player. Act draws one by weight and runs it; most draws are button
 * clicks, which pass through ClickFirstOf to be noted, counted and made. Choices come from the
 * seeded dice, so a change to the order, the weights or the number of draws changes what a seed
 * plays. A move may leave the game quit or loading, and Play waits for the scene afterwards.
 */
namespace Vurodi.Rig;

public sealed partial class Monkey
{
    private static readonly char[] Digits = [.. "0123456789"];
    private static readonly string[] Typings = ["a", "Nightwarden", "달빛기사", "[ff0000]", "'; --", "😀", " ", new('W', 40)];

    /// <summary>Ways to panels that chance alone seldom finds.</summary>
    private static readonly string[][] Routes =
    [
        ["Sprite Menu Inventory", "Sprite InvenR Tab Item", $"Loot_{LootId.FortuneCard}", "Sprite Loot Open"],
        ["Sprite Menu Inventory", "Sprite InvenR Tab Item", $"Loot_{LootId.Metal}", "Sprite Loot Open"],
        ["Sprite Menu Inventory", "Sprite InvenR Tab WeaAcc", "Sprite InvenL 9", "Sprite EQAbsorb", "WeaAcc_4"],
        ["Sprite Menu Inventory", "Sprite InvenR Tab WeaAcc", "Sprite InvenL 11", "Sprite EQBless"],
    ];

    /// <summary>Each action with its weight.</summary>
    private static readonly (int Weight, string Name, Action<Monkey> Do)[] Repertoire =
    [
        (1400, "", monkey => monkey.ClickAButton()),
        (80, "click anywhere", monkey => monkey.game.ClickAt(monkey.Anywhere())),
        (80, "click again", monkey => monkey.Hammer()),
        (20, "drag", monkey => monkey.Drag()),
        (20, "wheel", monkey => Pointer.Wheel(monkey.dice.Range(-5, 6))),
        (20, "back key", monkey => monkey.game.PressBack()),
        (20, "type", monkey => monkey.game.Type(monkey.dice.Pick(Typings))),
        (20, "edit", monkey => monkey.dice.Pick<Action>([monkey.HoldBackspace, Keyboard.Enter, () => Keyboard.Compose("하")])()),
        (340, "wait", monkey => monkey.game.Run(monkey.dice.Range(0.1f, 1.5f))),
        (12, "idle", monkey => monkey.game.Run(monkey.dice.Range(5, 120))),
        (8, "", monkey => monkey.FollowARoute()),
        (8, "look", monkey => Invariants.CheckScreen()),
        (4, "lose focus", monkey => monkey.LoseFocus()),
        (2, "next day", monkey => monkey.game.Calendar.Advance(TimeSpan.FromDays(1))),
        (2, "quit", monkey => monkey.game.Restart()),
        (1, "power cut", monkey => monkey.game.Launch()),
        (4, "server gift", monkey => monkey.SendServerGift()),
        (2, "restore a damaged copy", monkey => monkey.RestoreDamagedCopy()),
        (2, "load a damaged save", monkey => monkey.LoadDamagedSave()),
        (4, "power cut in a frame", monkey => monkey.CutPowerWithin()),
    ];

    /// <summary>
    /// Holds each action's index as often as its weight, so an even pick is a weighted one: 1,400
    /// of 2,049 lots click a button. It must stay below Repertoire, as static fields are set in
    /// textual order.
    /// </summary>
    private static readonly int[] Lots = [.. Repertoire.SelectMany((action, index) => Enumerable.Repeat(index, action.Weight))];

    /// <summary>Rubs out a letter or a few, as a held key does, so that a field filled with nonsense can be typed in again.</summary>
    private void HoldBackspace()
    {
        for (var letters = dice.Pick([1, 1, 5, 20]); letters > 0; letters--) Keyboard.Backspace();
    }

    private void Act()
    {
        var (_, name, action) = Repertoire[dice.Pick(Lots)];
        // Actions without a name note the buttons they click instead.
        if (name != "") Note(name);
        action(this);
    }

    /// <summary>
    /// Picks a kind of button first, so that a bag full of rows does not crowd out the few buttons beside it. Half of
    /// the time it prefers what it has seldom clicked, which leads it into the deeper panels.
    /// </summary>
    private void ClickAButton()
    {
        // Either 0, which leaves the order to chance, or 1, which lets past clicks count.
        var curiosity = dice.Range(0, 2);
        var buttons = GameRig.Widgets.OfType<Button>().Where(button => Pointer.Responds(button));
        // WeaAcc_4 and WeaAcc_17 both trim to "WeaAcc_" and so offer one button between them. The
        // lowest score goes first: with curiosity, nine past clicks turn a draw of 0.5 into 5,
        // behind any button not yet clicked.
        var choices = buttons.GroupBy(button => button.Name.TrimEnd(Digits))
            .Select(kind => dice.Pick([.. kind]))
            .OrderBy(button => dice.Value * (1 + curiosity * Clicked.GetValueOrDefault(button.Name)));
        ClickFirstOf(choices);
    }

    private void FollowARoute()
    {
        // Checked before each step, since a click may leave the scene. A step whose widget is
        // missing is passed over.
        foreach (var name in dice.Pick(Routes).TakeWhile(_ => game.IsPlaying))
        {
            ClickFirstOf(GameRig.Widgets.Where(widget => widget.Name == name));
            game.Run(seconds: 0.5);
        }
    }

    private void ClickFirstOf(IEnumerable<Widget> choices)
    {
        if (choices.FirstOrDefault(game.CanClick) is not { } chosen)
        {
            // Lets a frame pass even when nothing can be clicked.
            game.Step();
            return;
        }

        // Noted before the click, so that a fault thrown by it still finds the button in the
        // trail.
        Note(chosen.Name);
        Clicked[chosen.Name] = Clicked.GetValueOrDefault(chosen.Name) + 1;
        game.ClickAt(chosen.CanvasPosition);
    }

    private void Hammer()
    {
        for (var clicks = dice.Range(1, 16); clicks > 0 && game.IsPlaying; clicks--) game.ClickAt(Pointer.Position);
    }

    /// <summary>
    /// Positions count from the middle of the canvas, so draws of 0.25 and 0.75 give -0.25 and 0.25
    /// of its size.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(dice.Value - 0.5f, dice.Value - 0.5f) * Canvas.Size;

    private void Drag()
    {
        Pointer.Move(Anywhere());
        Pointer.Press();
        game.Run(dice.Value);
        // Moves at most a sixteenth of the canvas each way, as Anywhere reaches half of it.
        Pointer.Move(Pointer.Position + Anywhere() / 8);
        Pointer.Release();
        game.Step();
    }

    private void LoseFocus()
    {
        GameLoop.Pause(true);
        game.Run(dice.Value);
        GameLoop.Pause(false);
    }
}
