using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Workbench;

/// <summary>What a player has in hand.</summary>
public enum Hands
{
    Keyboard,
    Gamepad,
    Mouse,
    Touch,
}

/// <summary>Works pages and windows as a player does, by one kind of input and nothing else. It throws at a dead end.</summary>
public sealed partial class MenuDriver(HeadlessRun run, Hands hands = Hands.Keyboard)
{
    private static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Up, Key.Down];
    private static readonly Key[] PadArrows = [Key.PadLeft, Key.PadRight, Key.PadUp, Key.PadDown];

    public bool UsesKeys => hands is Hands.Keyboard or Hands.Gamepad;

    private InputState Input => run.Runtime.Input;

    private Button? Selected => run.Runtime.Widgets.Selected;

    /// <summary>Waits for a page or a window to be shown and to stand still.</summary>
    public T Await<T>(float atMost = 30)
        where T : Component
    {
        run.PlayUntil(() => !SceneLoader.IsLoading && run.Runtime.Scene.Find<T>() is not null, atMost);
        run.Play(0.6f);
        return run.Runtime.Scene.Find<T>() ?? throw new InvalidOperationException($"The {typeof(T).Name} went away by itself.");
    }

    public void Press(Button button)
    {
        run.PlayUntil(() => button.IsUsable);
        if (!UsesKeys)
        {
            run.PlayUntil(() => button.Node.FindAbove<WidgetGroup>() is not { TakesPointer: false });
            Drag(button.ViewPosition, default);
            return;
        }

        Reach(button);
        Submit();
    }

    public void Submit() => run.Tap(hands == Hands.Gamepad ? Key.PadA : Key.Enter);

    /// <summary>Asks a cartoon for its next panel.</summary>
    public void TurnPanel()
    {
        if (UsesKeys)
            run.Tap(hands == Hands.Gamepad ? Key.PadA : Key.Space);
        else
            Drag(run.Runtime.ViewSize / 2, default);
    }

    public void GoBack(BaseScreen page)
    {
        if (UsesKeys)
            run.Tap(hands == Hands.Gamepad ? Key.PadB : Key.Escape);
        else
            Press(page.BackButton!);
    }

    /// <summary>Walks the selection to a button, learning where the arrows lead by trying them.</summary>
    public void Reach(Button button, bool sideways = true)
    {
        var arrows = (hands == Hands.Gamepad ? PadArrows : Arrows)[(sideways ? 0 : 2)..];
        if (InputModeChecker.InputMode != InputMode.Keys)
            run.Tap(arrows[^1]);

        var tries = new Dictionary<(Button, Key), int>();
        for (var presses = 0; Selected != button; presses++)
        {
            if (Selected is not { } from || presses > 500)
                throw new InvalidOperationException($"The keys do not lead from '{Selected?.Node}' to {button.Node}.");

            var way = button.ViewPosition - from.ViewPosition;
            var arrow = arrows.MinBy(key => (tries.GetValueOrDefault((from, key)), -Vector2.Dot(way, DirectionOf(key))));
            tries[(from, arrow)] = tries.GetValueOrDefault((from, arrow)) + 1;
            run.Tap(arrow);
        }
    }

    /// <summary>Presses at a point of the view, moves some pixels in a few frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 3)
    {
        Point(from, TouchPhase.Began);
        for (var frame = 1; frame <= frames; frame++)
            Point(from + (by * frame / frames), TouchPhase.Held);
        Point(from + by, TouchPhase.Ended);
        run.Step();
    }

    private static Vector2 DirectionOf(Key arrow) => arrow switch
    {
        Key.Left or Key.PadLeft => -Vector2.UnitX,
        Key.Right or Key.PadRight => Vector2.UnitX,
        Key.Up or Key.PadUp => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };

    private void Point(Vector2 position, TouchPhase phase)
    {
        if (hands == Hands.Touch)
        {
            Input.Report(new Touch(1, position, phase));
        }
        else
        {
            Input.MousePosition = position;
            Input.Report(Key.MouseLeft, isDown: phase != TouchPhase.Ended);
        }

        run.Step();
    }
}
