/*
 * Passes mouse and touch events to the input, with positions measured in pixels from the corner of
 * the picture and not of the window. Mouse positions go through InPicture, and fingers through
 * Report, since SDL gives the two in different units.
 */
using static SDL.SDL_EventType;

namespace Ardentine.Desktop;

/// <summary>Reads the mouse and the fingers, in the pixels of the picture.</summary>
internal static class Pointers
{
    public static void Handle(in SDL_Event happening, Window window, InputState input)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MousePosition = InPicture(new(happening.motion.x, happening.motion.y), window);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when KeyOf(happening.button.Button) is { } key:
                // Set before the key is reported, so that the click counts at the place where it
                // happened.
                input.MousePosition = InPicture(new(happening.button.x, happening.button.y), window);
                input.Report(key, happening.button.down);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // Puts the mouse at (-1, -1), outside the picture, so that nothing stays under it.
                input.MousePosition = new(-1);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Report(happening.tfinger, TouchPhase.Began, window, input);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Report(happening.tfinger, TouchPhase.Held, window, input);
                break;
            case SDL_EVENT_FINGER_UP:
                Report(happening.tfinger, TouchPhase.Ended, window, input);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Report(happening.tfinger, TouchPhase.Cancelled, window, input);
                break;
        }
    }

    /// <summary>
    /// SDL gives the mouse in window points. With 2 pixels to a point and the picture starting at
    /// (0, 40), the point (100, 50) becomes (200, 60).
    /// </summary>
    private static Vector2 InPicture(Vector2 point, Window window) => (point * window.PixelsPerPoint) - window.Picture.Min;

    private static void Report(in SDL_TouchFingerEvent finger, TouchPhase phase, Window window, InputState input)
    {
        // A finger on a touchpad moves the mouse; it is nowhere on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // SDL gives fingers as a share of the window, from 0 to 1. The middle of a 1280x800 window
        // whose picture starts at (0, 40) becomes (640, 360). The finger's id lets the input tell
        // several touches apart.
        input.Report(new((long)finger.fingerID, (new Vector2(finger.x, finger.y) * window.Size) - window.Picture.Min, phase));
    }

    private static Key? KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        SDLButton.SDL_BUTTON_X1 => Key.MouseBack,
        SDLButton.SDL_BUTTON_X2 => Key.MouseForward,
        _ => null,
    };
}
