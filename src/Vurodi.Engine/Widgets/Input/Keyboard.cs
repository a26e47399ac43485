namespace Vurodi.Engine.Widgets;

/// <summary>The back key, and typing into the focused field. The host reports; the game reads.</summary>
public static class Keyboard
{
    /// <summary>The field that gets the text; while there is one the host keeps text input switched on.</summary>
    public static TextField? Focused { get; internal set; }

    /// <summary>True for the one frame after the back key went down.</summary>
    public static bool BackPressed { get; private set; }

    public static void PressBack() => BackPressed = true;

    /// <summary>Finished text, typed or pasted.</summary>
    public static void Type(string text) => Focused?.Type(text);

    /// <summary>The unfinished text of an input method; it replaces the last such text.</summary>
    public static void Compose(string text) => Focused?.Compose(text);

    public static void Backspace() => Focused?.Backspace();

    public static void Enter()
    {
        if (Focused is { } field && Pointer.Responds(field)) GameLoop.Guard(field.Submit);
    }

    internal static void EndFrame() => BackPressed = false;

    internal static void Reset() => (Focused, BackPressed) = (null, false);
}
