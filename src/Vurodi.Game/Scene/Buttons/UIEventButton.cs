namespace Vurodi.Game;

/// <summary>Forwards its widget's click to an event, past the button table.</summary>
public class UIEventButton : Component, IPointerHandler
{
    public event Action? onClick;

    /// <summary>The button whose click is being handled; a click from inside that handler is ignored.</summary>
    public static UIEventButton? current { get; private set; }

    public virtual void OnClick()
    {
        if (current is not null || !Enabled) return;

        current = this;
        GameLoop.Guard(() => onClick?.Invoke());
        current = null;
    }
}
