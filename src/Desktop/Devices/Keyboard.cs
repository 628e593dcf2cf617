/*
 * Turns SDL key events into the game's keys by scancode, the physical place of a key. Handle
 * reports presses and releases to the input, and KeyAt decides which places count.
 * AsksForFullScreen is asked separately, before Handle, so that the shortcut can be kept from the
 * game.
 */
using static SDL.SDL_Scancode;

namespace Ardentine.Desktop;

/// <summary>Reads keys by their place, so that the controls are the same on every layout.</summary>
internal static class Keyboard
{
    /// <summary>
    /// True for F11 or for Alt with either Enter, as KeyAt maps both to one key. Repeats are
    /// refused, or holding the keys would toggle the window back and forth.
    /// </summary>
    public static bool AsksForFullScreen(in SDL_KeyboardEvent press) => !press.repeat
        && (press.scancode == SDL_SCANCODE_F11
            || (KeyAt(press.scancode) == Key.Enter && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    public static void Handle(in SDL_Event happening, InputState input)
    {
        // The system's auto-repeat is dropped, so holding a key is one press; places without a key
        // are ignored.
        if (happening.Type is SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
            && !happening.key.repeat
            && KeyAt(happening.key.scancode) is { } key)
        {
            input.Report(key, happening.key.down);
        }
    }

    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_J => Key.J,
        SDL_SCANCODE_K => Key.K,
        SDL_SCANCODE_L => Key.L,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_F12 => Key.F12,
        SDL_SCANCODE_PRINTSCREEN => Key.PrintScreen,
        SDL_SCANCODE_KP_4 => Key.Keypad4,
        SDL_SCANCODE_KP_5 => Key.Keypad5,
        SDL_SCANCODE_KP_6 => Key.Keypad6,
        SDL_SCANCODE_KP_8 => Key.Keypad8,
        SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
        SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
        _ => null,
    };
}
