namespace Ardentine.Engine.Input;

/// <summary>Everything that can be held down. Keyboard keys are named by their place, whatever the layout.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    E,
    J,
    K,
    L,
    Space,
    Enter,
    Escape,
    F12,
    PrintScreen,
    Keypad4,
    Keypad5,
    Keypad6,
    Keypad8,
    KeypadMinus,
    KeypadPlus,

    // The directions of any gamepad: its d-pad, or its stick outside the dead zone.
    PadLeft,
    PadRight,
    PadUp,
    PadDown,
    PadA,
    PadB,
    PadX,
    PadY,
    PadStart,
    PadLeftShoulder,
    PadRightShoulder,
    PadRightTrigger,

    MouseLeft,
    MouseRight,
    MouseMiddle,
    MouseBack,
    MouseForward,
}
