/*
 * Tracks in a shared State whether the player last used the pointer or the keys. Update compares
 * the current mode with what is held in this frame and calls Switch at a change, which stores the
 * mode, sets up the cursor and the pointer, and then tells the listeners. The first checker
 * persists, and one created while it is alive destroys its own node.
 */
using Ardentine.Core;

namespace Ardentine.Interface;

public enum InputMode
{
    /// <summary>Pointer or touch.</summary>
    Mouse,

    /// <summary>Keyboard or gamepad.</summary>
    Keys,
}

/// <summary>Notices whether the player is pointing or using keys, and readies the cursor for it.</summary>
public sealed class InputModeChecker : Component
{
    private static readonly string[] KeyInputs =
        [Inputs.Horizontal, Inputs.Vertical, Inputs.Attack, Inputs.Special, Inputs.Jump, Inputs.Fire];

    /// <summary>Raised at each switch with the new mode.</summary>
    public static event Action<InputMode>? InputChanged
    {
        add => Shared.Changed += value;
        remove => Shared.Changed -= value;
    }

    public static InputMode InputMode => Shared.Mode;

    public bool DebugLog { get; init; }

    public bool LockCursorOnKeysMode { get; init; } = true;

    public bool DisableRaycasterOnKeysMode { get; init; } = true;

    private static State Shared => Runtime.Shared<State>();

    protected override void OnCreate()
    {
        if (Shared.Checker.Alive() is null)
        {
            Shared.Checker = this;
            Node.IsPersistent = true;
        }
        else
        {
            IsEnabled = false;
            Node.Destroy();
        }
    }

    protected override void Update()
    {
        // The pointer wins when both are held; without the last test the mode would flip at every
        // frame.
        if (InputMode == InputMode.Mouse && AnyKey() && !AnyMouse())
            Switch(InputMode.Keys);
        else if (InputMode == InputMode.Keys && AnyMouse())
            Switch(InputMode.Mouse);
    }

    private static bool AnyKey() => Array.Exists(KeyInputs, static name => Input.IsHeld(name));

    private static bool AnyMouse()
    {
        // Counts on the mouse keys lying side by side in the Key enum. Moving the mouse with no
        // button held does not count as use.
        for (var key = Key.MouseLeft; key <= Key.MouseForward; key++)
        {
            if (Input.IsHeld(key))
                return true;
        }

        return !Input.Touches.IsEmpty;
    }

    private void Switch(InputMode mode)
    {
        Shared.Mode = mode;
        var isKeys = mode == InputMode.Keys;
        // The two settings hold back only the way into Keys. Going back to Mouse unlocks the
        // cursor and enables the pointer whatever they say.
        if (!isKeys || LockCursorOnKeysMode)
            Runtime.Device.IsCursorLocked = isKeys;
        if (!isKeys || DisableRaycasterOnKeysMode)
            Runtime.Widgets.IsPointerEnabled = !isKeys;
        if (DebugLog)
            Log.Info($"Input mode is {mode}");
        Shared.Changed?.Invoke(mode);
    }

    private sealed class State
    {
        public InputModeChecker? Checker { get; set; }

        /// <summary>
        /// Starts as Mouse, the enum's zero value.
        /// </summary>
        public InputMode Mode { get; set; }

        public Action<InputMode>? Changed { get; set; }
    }
}
