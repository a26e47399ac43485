/*
 * Drains the window's event queue once per Pump and passes what happened to the static Pointer,
 * Keyboard, GameLoop and Device, or back to the window as a request to redraw. Only after the
 * queue is empty does it compare the engine's state with what SDL was last told, so the cursor and
 * text input follow what the events left behind. The fields hold that last known state: the mouse
 * in canvas units, the focused field and the cursor shown.
 */
using static SDL.SDL_EventType;

namespace Vurodi.Desktop;

/// <summary>Tells the engine what the player does to the window, and shows them where a click or a key would go.</summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    /// <summary>
    /// Stands for no mouse at all, before the first motion and after the mouse leaves; it lies far
    /// enough off the canvas to be over nothing there.
    /// </summary>
    private static readonly Vector2 Outside = Canvas.Size * 10;

    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private Vector2 mouse = Outside;
    private TextField? typingInto;
    private bool showsHand;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);

        // Repeated even when no event came, so the pointer is also told of a mouse that rests or
        // has left, for which Handle only sets the field.
        if (window.IsVisible) Pointer.Move(mouse);
        ShowCursor();
        FollowTextField();
    }

    private static void Press(SDL_KeyboardEvent key)
    {
        var isShortcut = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // Escape and Enter act once however long they are held, while Backspace and pasting repeat
        // with the key. Ordinary characters arrive as text input events instead.
        switch (key.key)
        {
            case SDL_Keycode.SDLK_ESCAPE when !key.repeat: Keyboard.PressBack(); break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !key.repeat: Keyboard.Enter(); break;
            case SDL_Keycode.SDLK_BACKSPACE: Keyboard.Backspace(); break;
            case SDL_Keycode.SDLK_V when isShortcut: Keyboard.Type(SDL_GetClipboardText() ?? ""); break;
        }
    }

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED: Device.Quit(); break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED: window.DrawWholeNext(); break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: window.DrawWholeNext(); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: GameLoop.Pause(true); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: GameLoop.Pause(false); break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE: mouse = Outside; break;
            case SDL_EVENT_MOUSE_MOTION: MoveTo(happened.motion.x, happened.motion.y); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: Press(happened.button); break;
            case SDL_EVENT_MOUSE_WHEEL: Pointer.Wheel(happened.wheel.y); break;
            case SDL_EVENT_KEY_DOWN: Press(happened.key); break;
            case SDL_EVENT_TEXT_INPUT: Keyboard.Type(happened.text.GetText() ?? ""); break;
            case SDL_EVENT_TEXT_EDITING: Keyboard.Compose(happened.edit.GetText() ?? ""); break;
        }
    }

    private void MoveTo(float x, float y) => Pointer.Move(mouse = Canvas.FromPixel(x, y, window.Size.Width, window.Size.Height));

    private void Press(SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT) return;

        // The pointer goes to the button's own position first, so a click lands where it was made
        // even if no motion event preceded it.
        MoveTo(button.x, button.y);
        if (button.down) Pointer.Press();
        else Pointer.Release();
    }

    private void ShowCursor()
    {
        if (showsHand == Pointer.IsOverButton) return;

        showsHand = !showsHand;
        SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
    }

    private void FollowTextField()
    {
        if (typingInto == Keyboard.Focused) return;

        // Stopping also drops whatever an input method was composing for the last field.
        SDL_StopTextInput(window.Handle);
        // Remembered before the null check, so that losing focus stops text input once and not on
        // each later Pump.
        typingInto = Keyboard.Focused;
        if (typingInto is null) return;

        var area = AreaOf(typingInto);
        SDL_SetTextInputArea(window.Handle, &area, cursor: area.w / 2);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>Where a widget is in the window; an input method puts its candidates beside that.</summary>
    private SDL_Rect AreaOf(Widget widget)
    {
        var size = window.Size;
        var scale = Canvas.ScaleFor(size.Width, size.Height);
        var extent = widget.Size * scale;
        // Canvas positions are of a widget's centre, measured from the middle of the window with y
        // upwards, while SDL wants the top left corner with y downwards. In an 800 by 600 window
        // at scale 2, a 100 by 20 widget at (50, 30) has extent (200, 40) and corner (300, 280) +
        // (100, -60) = (400, 220).
        var corner = (new Vector2(size.Width, size.Height) - extent) / 2 + widget.CanvasPosition * new Vector2(scale, -scale);
        return new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)extent.X, h = (int)extent.Y };
    }
}
