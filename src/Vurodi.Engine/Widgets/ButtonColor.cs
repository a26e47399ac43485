/*
 * Turns pointer events into a button state and hands it to the target widget's Look. The handlers
 * go through Follow, which drops them while the component is off or its widget does not respond;
 * SetState applies any state it is given.
 */
namespace Vurodi.Engine.Widgets;

/// <summary>Gives a widget the look of a button that is hovered, pressed or disabled.</summary>
public class ButtonColor : Component, IPointerHandler
{
    /// <summary>The widget whose look changes; by default the one that carries the component.</summary>
    public Widget? Target { get; set; }

    public ButtonState State { get; private set; }

    public virtual bool isEnabled
    {
        get => Enabled;
        set => Enabled = value;
    }

    protected bool IsInitialised { get; private set; }

    public virtual void SetState(ButtonState state, bool immediate)
    {
        Initialise();
        State = state;
        Target?.Look = state;
    }

    public virtual void OnHover(bool isOver) => Follow(isOver ? ButtonState.Hover : ButtonState.Normal);

    /// <summary>
    /// On release, a pointer still over this node gives Hover, otherwise Normal.
    /// </summary>
    public virtual void OnPress(bool isPressed) =>
        Follow(isPressed ? ButtonState.Pressed : Pointer.Hovered == Node ? ButtonState.Hover : ButtonState.Normal);

    public virtual void OnDragOver() => Follow(ButtonState.Pressed);

    public virtual void OnDragOut() => Follow(ButtonState.Normal);

    public virtual void OnClick()
    {
    }

    protected void Initialise()
    {
        if (IsInitialised) return;

        // Set before OnInit, so that an override calling SetState does not initialise again.
        IsInitialised = true;
        OnInit();
    }

    protected virtual void OnInit() => Target ??= Node as Widget;

    protected override void OnDisable()
    {
        // The disabled look is kept through hiding, since showing the node again does not restore
        // it.
        if (State != ButtonState.Disabled) SetState(ButtonState.Normal, immediate: true);
    }

    private void Follow(ButtonState state)
    {
        if (isEnabled && Node is not Widget { Responds: false }) SetState(state, immediate: false);
    }
}
