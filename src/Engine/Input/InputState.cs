using System.Runtime.InteropServices;

namespace Ardentine.Engine.Input;

/// <summary>
/// What the player is doing in this frame. The host reports changes as they come; they count from the next frame, and
/// a tap shorter than a frame is held for one.
/// </summary>
public sealed class InputState(IReadOnlyList<Binding> bindings)
{
    private readonly Dictionary<string, (ulong Positive, ulong Negative)> _bindings =
        bindings.ToDictionary(binding => binding.Name, binding => (Mask(binding.Positive), Mask(binding.Negative)));

    private readonly List<Touch> _touches = [];
    private readonly List<Touch> _reportedTouches = [];
    private ulong _reported;
    private ulong _newPresses;
    private ulong _held;
    private ulong _heldBefore;
    private bool _isInterrupting;

    /// <summary>In view pixels, with y pointing down.</summary>
    public Vector2 MousePosition { get; set; } = new(-1);

    /// <summary>The fingers in the order they came, with those that lifted in this frame.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    /// <summary>True in the frame after <see cref="ReleaseAll"/>, when a release is not the player's doing.</summary>
    public bool WasInterrupted { get; private set; }

    public bool IsHeld(Key key) => (_held & Mask(key)) != 0;

    public bool WasPressed(Key key) => (_held & ~_heldBefore & Mask(key)) != 0;

    public bool WasReleased(Key key) => (~_held & _heldBefore & Mask(key)) != 0;

    public bool IsHeld(string name) => (_held & Mask(name)) != 0;

    public bool WasPressed(string name) => (_held & ~_heldBefore & Mask(name)) != 0;

    /// <summary>-1, 0 or 1.</summary>
    public float Axis(string name)
    {
        var (positive, negative) = _bindings[name];
        return ((_held & positive) != 0 ? 1 : 0) - ((_held & negative) != 0 ? 1 : 0);
    }

    public void Report(Key key, bool isDown)
    {
        if (isDown)
            _newPresses |= Mask(key) & ~_reported;
        _reported = isDown ? _reported | Mask(key) : _reported & ~Mask(key);
    }

    public void Report(Touch touch) => _reportedTouches.Add(touch);

    public void ReleaseAll()
    {
        _reported = _newPresses = 0;
        _isInterrupting = true;
        _reportedTouches.Clear();
        foreach (var touch in _touches)
            Report(touch with { Phase = TouchPhase.Cancelled });
    }

    internal void Sample()
    {
        // A key let go and pressed again within one frame is up for a frame, so that the second press is seen.
        var pressedAgain = _held & _newPresses;
        _heldBefore = _held;
        _held = (_reported | _newPresses) & ~pressedAgain;
        _newPresses = pressedAgain;
        (WasInterrupted, _isInterrupting) = (_isInterrupting, false);
        SampleTouches();
    }

    private static ulong Mask(Key key) => 1ul << (int)key;

    private static ulong Mask(Key[] keys) => keys.Aggregate(0ul, (mask, key) => mask | Mask(key));

    private ulong Mask(string name)
    {
        var (positive, negative) = _bindings[name];
        return positive | negative;
    }

    private void SampleTouches()
    {
        _touches.RemoveAll(static touch => touch.Phase >= TouchPhase.Ended);
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Held };

        var used = 0;
        while (used < _reportedTouches.Count && Apply(_reportedTouches[used]))
            used++;
        _reportedTouches.RemoveRange(0, used);
    }

    /// <summary>False when the report must wait for the next frame, as a finger begins or ends only once in each.</summary>
    private bool Apply(Touch report)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Id != report.Id)
                continue;
            if (_touches[i].Phase != TouchPhase.Held)
                return false;

            _touches[i] = report;
            return true;
        }

        if (report.Phase == TouchPhase.Began)
            _touches.Add(report);
        return true;
    }
}
