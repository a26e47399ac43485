namespace Vurodi.Engine.Widgets;

/// <summary>A component that hears what the pointer does to its widget.</summary>
public interface IPointerHandler
{
    void OnClick() { }

    void OnHover(bool isOver) { }

    void OnPress(bool isPressed) { }

    /// <summary>The pointer came onto the widget with its button held.</summary>
    void OnDragOver() { }

    void OnDragOut() { }
}
