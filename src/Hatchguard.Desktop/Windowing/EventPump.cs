/*
 * Drains SDL's event queue and turns each event into a call on the input queue, a full-screen
 * toggle or the quit flag. Pump takes what is already waiting, while WaitAndPump first blocks
 * until there is something. Both send events through Handle in the order they arrived, with mouse
 * positions converted to the reference screen on the way.
 */
using SDL;
using static SDL.SDL3;

namespace Hatchguard.Desktop.Windowing;

/// <summary>Passes the window's events on to the game's input queue, in order, so that no click is too short to count.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputQueue input)
{
    /// <summary>
    /// Once set it stays set; nothing here clears it.
    /// </summary>
    public bool IsQuitAsked { get; private set; }

    /// <summary>Does what closing the window does; safe on any thread.</summary>
    public static void AskToQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // The request joins the queue like any other event, so the flag changes only when a later
        // Pump reaches it, and a sleeping WaitAndPump wakes.
        SDL_PushEvent(&quit);
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until something happens.</summary>
    public void WaitAndPump()
    {
        // Given null, SDL leaves the event in the queue, so Pump still finds and handles the one
        // that ended the sleep.
        SDL_WaitEvent(null);
        Pump();
    }

    /// <summary>
    /// Null for keys that only make characters; those arrive as text input events instead.
    /// </summary>
    private static Key? EditingKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsQuitAsked = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MoveTo(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Scrolling right counts as scrolling down: x = 1 with y = 0 gives -1.
                input.Wheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(happened.key);
                break;
            // Losing focus cancels in every case, but leaving the window does so only with no
            // button held, so a drag can go outside and come back.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                input.Cancel();
                break;
        }
    }

    private void HandleButton(SDL_MouseButtonEvent click)
    {
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Left : PointerButton.Right;
        // The pointer moves first, so that the press or release counts where the click happened,
        // even if no motion event came before it.
        input.MoveTo(window.ToScreen(click.x, click.y));
        if (click.down)
        {
            input.Press(button);
            return;
        }

        input.Release(button);

        // A lifted finger hovers over nothing.
        if (click.which == SDL_TOUCH_MOUSEID)
            input.Cancel();
    }

    private void HandleKey(SDL_KeyboardEvent press)
    {
        // The modifier matters only for V; Ctrl+Left still goes on to EditingKey and counts as
        // Left.
        var isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (isShortcut && press.key == SDL_Keycode.SDLK_V)
            input.Type(SDL_GetClipboardText() ?? "");
        else if (press.key == SDL_Keycode.SDLK_F11 && !press.repeat)
            window.IsFullscreen = !window.IsFullscreen;
        else if (EditingKey(press.key) is { } key)
            input.PressKey(key);
    }
}
