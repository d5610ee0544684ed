using SDL;
using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>
/// Hands the window's events to the engine, in order. SDL reports the first finger as the left mouse button. A minimised or
/// hidden window is the game paused, as a phone's app in the background; a window that has only lost the keyboard is not.
/// </summary>
sealed class EventPump(GameWindow window)
{
    /// <summary>The window has the keyboard, or has not been told that it lost it: without it the game shows fewer frames.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>False once the player has asked to quit.</summary>
    public unsafe bool Pump()
    {
        window.FollowGame();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT) return false;

            Post(next);
        }
        window.Follow();
        // Asked of the window, not told by its events, which come in an order that differs from one system to another.
        Runtime.SetPaused(window.IsAway);
        return true;
    }

    void Post(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PostMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostPress(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostRelease(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when TogglesFullScreen(e.key):
                if (!e.key.repeat) window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (!e.key.repeat || IsEditing(key)):
                Input.PostKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.PostText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.Saw(fullScreen: e.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasFocus = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
        }
    }

    /// <summary>F11, as in a browser, or Alt+Enter, as in many games. The window's own business: the game never hears it.</summary>
    static bool TogglesFullScreen(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11
        || key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    /// <summary>A held Backspace repeats in a field; anywhere else it is the back key, and one press goes back once.</summary>
    static bool IsEditing(Key key) => key == Key.Backspace && UiInput.Focus is not null;

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_B => Key.B,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };
}
