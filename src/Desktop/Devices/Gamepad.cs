/*
 * Keeps the state of one SDL gamepad and answers whether it holds a given key. Buttons arrive as
 * events through Report, while the stick and right trigger are polled by ReadAxes; Holds joins
 * both. The object owns the SDL handle and closes it in Dispose.
 */
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Ardentine.Desktop;

/// <summary>One gamepad that is plugged in.</summary>
internal sealed unsafe class Gamepad(SDL_Gamepad* pad) : IDisposable
{
    /// <summary>A rumble motor needs this long to be felt at all, in milliseconds.</summary>
    private const int SpinUp = 50;

    private readonly HashSet<Key> _buttons = [];
    private Vector2 _direction;
    private bool _isTriggerPulled;

    /// <summary>
    /// The D-pad and the left stick share the four direction keys, so letting go of one does not
    /// release a key that the other still holds. Down is positive Y.
    /// </summary>
    public bool Holds(Key key) => _buttons.Contains(key) || key switch
    {
        Key.PadLeft => _direction.X < 0,
        Key.PadRight => _direction.X > 0,
        Key.PadUp => _direction.Y < 0,
        Key.PadDown => _direction.Y > 0,
        Key.PadRightTrigger => _isTriggerPulled,
        _ => false,
    };

    public void Report(SDL_GamepadButton button, bool isDown)
    {
        if (KeyOf(button) is { } key)
            _ = isDown ? _buttons.Add(key) : _buttons.Remove(key);
    }

    /// <summary>
    /// Reads both axes of the stick at one moment: their events come apart, and half a move may point anywhere.
    /// </summary>
    public void ReadAxes()
    {
        _direction = Stick.Direction(new(Axis(SDL_GAMEPAD_AXIS_LEFTX), Axis(SDL_GAMEPAD_AXIS_LEFTY)), _direction);
        // Pulled above 0.4 and let go at 0.25 or below: a reading of 0.3 keeps a pulled trigger
        // pulled but does not engage a loose one.
        _isTriggerPulled = Axis(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER) > (_isTriggerPulled ? 0.25f : 0.4f);
    }

    /// <summary>
    /// Forgets held buttons and stops the rumble. A button still down counts again only after a new
    /// press, but the next ReadAxes picks up a stick that is still pushed.
    /// </summary>
    public void Release()
    {
        _buttons.Clear();
        (_direction, _isTriggerPulled) = (default, false);
        SDL_RumbleGamepad(pad, 0, 0, 0);
    }

    /// <summary>
    /// The spin-up is added on top, so a request for 100 runs the motors for 150 ms.
    /// </summary>
    public void Rumble(int milliseconds) => SDL_RumbleGamepad(pad, 0x7000, 0xC000, (uint)(SpinUp + milliseconds));

    public void Dispose() => SDL_CloseGamepad(pad);

    private static Key? KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadA,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadB,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadX,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadY,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        _ => null,
    };

    /// <summary>
    /// SDL gives -32768 to 32767, so this is about -1 to 1.
    /// </summary>
    private float Axis(SDL_GamepadAxis axis) => SDL_GetGamepadAxis(pad, axis) / (float)short.MaxValue;
}
