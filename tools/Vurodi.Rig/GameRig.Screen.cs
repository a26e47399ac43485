namespace Vurodi.Rig;

// What a player sees and does.
public sealed partial class GameRig
{
    private const float SettlingSeconds = 1.2f;

    /// <summary>Every widget that is shown, covered or not.</summary>
    public static IEnumerable<Widget> Widgets =>
        Stage.Root.Tree(activeOnly: true).Concat(Stage.Persistent.Tree(activeOnly: true)).OfType<Widget>();

    public static IEnumerable<Label> Labels => Widgets.OfType<Label>().Where(label => label.Text != "");

    public bool IsShown(string name) => Widgets.Any(widget => widget.Name == name);

    /// <summary>Whether a shown label holds the text.</summary>
    public bool Shows(string text) => Labels.Any(label => label.PlainText.Contains(text));

    /// <summary>Whether a click would reach a widget of that name now, scrolling aside.</summary>
    public bool CanClick(string name) => Widgets.Any(widget => widget.Name == name && CanClick(widget));

    public bool CanClick(Widget widget) => Pointer.Responds(widget) && Reaches(widget);

    /// <summary>
    /// Clicks through real hit-testing, as a player would: scrolls to the widget, and lets a moving panel arrive.
    /// Fails on one that stays hidden, covered or disabled. One frame passes afterwards.
    /// </summary>
    public void Click(string name) => Click(() => Widgets.Where(widget => widget.Name == name), $"'{name}'");

    public void Click(Widget widget) => Click(() => widget.IsLive ? [widget] : [], widget.ToString());

    public void Click(params ReadOnlySpan<string> names)
    {
        foreach (var name in names) Click(name);
    }

    /// <summary>Every click, at its point of the canvas, so that another copy of the game can be led the same way.</summary>
    public event Action<Vector2>? Clicked;

    /// <summary>Clicks whatever lies at a point of the canvas.</summary>
    public void ClickAt(Vector2 point)
    {
        Clicked?.Invoke(point);
        Pointer.Click(point);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Step();
    }

    public void PressBack()
    {
        Keyboard.PressBack();
        Step();
    }

    private static bool Reaches(Widget widget)
    {
        widget.Enclosing<ScrollView>()?.Reveal(widget);
        return Pointer.HitTest(widget.CanvasPosition) == widget;
    }

    private void Click(Func<IEnumerable<Widget>> candidates, string description)
    {
        for (var limit = Clock.Time + SettlingSeconds; Clock.Time < limit; Step())
        {
            if (candidates().FirstOrDefault(CanClick) is not { } target) continue;

            ClickAt(target.CanvasPosition);
            return;
        }

        var reason = candidates().FirstOrDefault() switch
        {
            null => "it is not shown",
            var widget when !Pointer.Responds(widget) => "it is disabled",
            { CanvasPosition: var at } => $"a click at {at} hits {Pointer.HitTest(at)?.ToString() ?? "nothing"}",
        };
        throw new InvalidOperationException($"Cannot click {description}: {reason}");
    }
}
