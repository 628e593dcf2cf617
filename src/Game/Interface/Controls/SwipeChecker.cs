namespace Ardentine.Interface;

/// <summary>The way that the finger moved.</summary>
public enum SwipeDirection
{
    Left,
    Right,
    Up,
    Down,
}

/// <summary>Turns a quick drag into a swipe, as soon as it has gone far enough and whatever lies under it.</summary>
public sealed class SwipeChecker : Component
{
    private Vector2 _touchStart;
    private bool _touching;
    private double _startTime;

    public static event Action<SwipeDirection>? Swipe
    {
        add => Shared.Swipe += value;
        remove => Shared.Swipe -= value;
    }

    /// <summary>Whether this frame will raise a swipe. Clicks come earlier in a frame, and a flick can end in one.</summary>
    public static bool IsSwipeDue => Shared.Checker.Alive()?.Travel is not null;

    /// <summary>Reads the left mouse button instead of the fingers.</summary>
    public bool UseMouse { get; set; }

    /// <summary>The distance to exceed, in pixels.</summary>
    public int Sensivity { get; init; } = 100;

    /// <summary>The real seconds within which to exceed it.</summary>
    public float CheckTime { get; init; } = 1;

    public bool DontDestroyOnLoad { get; init; }

    private static State Shared => Runtime.Shared<State>();

    /// <summary>Where the press is now; null when there is none.</summary>
    private Vector2? Position => UseMouse
        ? Input.IsHeld(Key.MouseLeft) ? Input.MousePosition : null
        : Input.Touches is [{ Phase: not TouchPhase.Cancelled } first, ..] ? first.Position : null;

    private bool HasBegun => UseMouse ? Input.WasPressed(Key.MouseLeft) : Input.Touches is [{ Phase: TouchPhase.Began }, ..];

    /// <summary>How far the press has moved, once that makes it a swipe.</summary>
    private Vector2? Travel =>
        _touching && !HasBegun && Clock.RealTime - _startTime < CheckTime
        && Position - _touchStart is { } travel && travel.Length() > Sensivity
            ? travel
            : null;

    protected override void OnCreate()
    {
        if (Shared.Checker.Alive() is null)
        {
            Shared.Checker = this;
            Node.IsPersistent = DontDestroyOnLoad;
        }
        else
        {
            IsEnabled = false;
            Node.Destroy();
        }
    }

    protected override void Update()
    {
        // A finger may land in the very frame after another has lifted, and must not go on with that one's drag.
        if (HasBegun && Position is { } start)
        {
            (_touching, _touchStart, _startTime) = (true, start, Clock.RealTime);
        }
        else if (Travel is { } travel)
        {
            _touching = false;
            Shared.Swipe?.Invoke(DirectionOf(travel));
        }
        else if (Position is null)
        {
            _touching = false;
        }
    }

    // Pixels count downwards.
    private static SwipeDirection DirectionOf(Vector2 travel) => MathF.Abs(travel.X) > MathF.Abs(travel.Y)
        ? travel.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
        : travel.Y < 0 ? SwipeDirection.Up : SwipeDirection.Down;

    private sealed class State
    {
        public SwipeChecker? Checker { get; set; }

        public Action<SwipeDirection>? Swipe { get; set; }
    }
}
