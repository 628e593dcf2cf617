/*
 * Opens and closes gamepads as they come and go, and reports their keys to the game as if they
 * were one. Button events go to the pad they came from and are passed on at once; ReportTo is
 * called each active frame to read the axes as well. Both ways end in ReportKeys, which merges the
 * pads.
 */
using static SDL.SDL_EventType;

namespace Ardentine.Desktop;

/// <summary>Every gamepad as one: a key is held while any of them holds it.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private readonly Dictionary<SDL_JoystickID, Gamepad> _pads = [];
    private readonly bool _isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>Follows plugging and unplugging always, and buttons while there is an input to tell.</summary>
    public void Handle(in SDL_Event happening, InputState? input)
    {
        switch (happening.Type)
        {
            // A pad that is already open is skipped, as adding its id twice would throw.
            case SDL_EVENT_GAMEPAD_ADDED when !_pads.ContainsKey(happening.gdevice.which):
                var opened = SDL_OpenGamepad(happening.gdevice.which);
                if (opened != null)
                    _pads.Add(happening.gdevice.which, new(opened));
                break;
            // Keys that the removed pad held are released by the next ReportKeys, which no longer
            // finds it.
            case SDL_EVENT_GAMEPAD_REMOVED when _pads.Remove(happening.gdevice.which, out var removed):
                removed.Dispose();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when input is not null && _pads.TryGetValue(happening.gbutton.which, out var pad):
                // Told at once, so that a tap between two frames is not lost.
                pad.Report(happening.gbutton.Button, happening.gbutton.down);
                ReportKeys(input);
                break;
        }
    }

    public void ReportTo(InputState input)
    {
        foreach (var pad in _pads.Values)
            pad.ReadAxes();
        ReportKeys(input);
    }

    /// <summary>
    /// Clears the pads only; the caller releases the keys in the InputState itself.
    /// </summary>
    public void ReleaseAll()
    {
        foreach (var pad in _pads.Values)
            pad.Release();
    }

    public void Rumble(int milliseconds)
    {
        if (milliseconds <= 0)
            return;

        foreach (var pad in _pads.Values)
            pad.Rumble(milliseconds);
    }

    public void Dispose()
    {
        // The pads are closed before the subsystem they belong to, which is quit only if it was
        // started here.
        foreach (var pad in _pads.Values)
            pad.Dispose();
        if (_isStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private void ReportKeys(InputState input)
    {
        // Relies on the pad keys standing together in the Key enum, from PadLeft to
        // PadRightTrigger; one placed outside that range is not reported.
        for (var key = Key.PadLeft; key <= Key.PadRightTrigger; key++)
        {
            var isHeld = false;
            foreach (var pad in _pads.Values)
                isHeld |= pad.Holds(key);
            input.Report(key, isHeld);
        }
    }
}
