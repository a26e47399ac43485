/*
 * Turns what the host reports into hover, press, click and scroll notices. Press remembers the
 * widget under the pointer and its enclosing ScrollView; Move then either scrolls or updates the
 * hover; Release clicks if the pointer is still on the pressed widget. Once a drag begins,
 * BeginDrag takes the press back, so letting go clicks nothing.
 */
namespace Vurodi.Engine.Widgets;

/// <summary>The mouse, in canvas coordinates: hovering, clicking and scrolling.</summary>
public static partial class Pointer
{
    private const float DragThreshold = 18;
    private const float WheelStep = 130;

    private static Vector2 pressedAt;
    private static ScrollView? scrolling;
    private static Drag drag;

    private enum Drag { None, Content, Thumb }

    public static Vector2 Position { get; private set; }

    public static Widget? Hovered { get; private set; }

    public static Widget? Pressed { get; private set; }

    /// <summary>Whether a click here would do something, which a host shows by its cursor.</summary>
    public static bool IsOverButton => Hovered is Button button && Responds(button);

    /// <summary>A host also calls this once a frame, since widgets move under a resting pointer.</summary>
    public static void Move(Vector2 to)
    {
        var travel = to - Position;
        Position = to;
        // Pressed at y 100, a move to 118 can still end in a click, while 119 starts a drag. The
        // content then moves by that last step, not by the whole way since the press.
        if (drag == Drag.None && scrolling is { Range: > 0 } && MathF.Abs(to.Y - pressedAt.Y) > DragThreshold)
        {
            BeginDrag(Drag.Content);
        }

        if (drag == Drag.Content) scrolling!.Offset += travel.Y;
        else if (drag == Drag.Thumb) scrolling!.MoveThumbTo(to);
        else Hover(HitTest(to));
    }

    public static void Press()
    {
        Move(Position);
        (Pressed, pressedAt, scrolling) = (Hovered, Position, Hovered?.Enclosing<ScrollView>());
        Tell(Pressed, handler => handler.OnPress(true));
        // On the bar a drag needs no threshold, and the second Move brings the thumb to the
        // pointer at once.
        if (scrolling?.IsOnBar(Position) != true) return;

        BeginDrag(Drag.Thumb);
        Move(Position);
    }

    public static void Release()
    {
        // Pressed is cleared before Move, so a widget newly reached hears OnHover and not
        // OnDragOver.
        var released = Pressed;
        (Pressed, scrolling, drag) = (null, null, Drag.None);
        Move(Position);
        Tell(released, handler => handler.OnPress(false));
        if (released is null || released != Hovered || !Responds(released)) return;

        GameLoop.Guard(released.OnClick);
        Tell(released, handler => handler.OnClick());
    }

    public static void Click(Vector2 at)
    {
        Move(at);
        Press();
        Release();
    }

    /// <summary>Positive notches roll away from the player, towards the top.</summary>
    public static void Wheel(float notches) => HitTest(Position)?.Enclosing<ScrollView>()?.Offset -= notches * WheelStep;

    internal static void Reset() => (Hovered, Pressed, scrolling, drag) = (null, null, null, Drag.None);

    private static void BeginDrag(Drag kind)
    {
        // Pressed is cleared first, so that Hover(null) sends OnHover(false) instead of OnDragOut.
        var released = Pressed;
        (Pressed, drag) = (null, kind);
        Tell(released, handler => handler.OnPress(false));
        Hover(null);
    }

    private static void Hover(Widget? widget)
    {
        if (widget == Hovered) return;

        var left = Hovered;
        Hovered = widget;
        Tell(left, Pressed is null ? handler => handler.OnHover(false) : handler => handler.OnDragOut());
        Tell(widget, Pressed is null ? handler => handler.OnHover(true) : handler => handler.OnDragOver());
    }

    private static void Tell(Widget? widget, Action<IPointerHandler> notice)
    {
        // The copy lets a handler add or remove components while the notices go round.
        foreach (var component in widget?.Components.ToArray() ?? [])
        {
            if (component is IPointerHandler handler && component.Enabled) GameLoop.Guard(handler, notice);
        }
    }
}
