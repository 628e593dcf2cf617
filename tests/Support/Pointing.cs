/*
 * Turns a widget's view position or a held key into input reports, then steps the run so that the
 * game reacts before the call returns.
 */
namespace Ardentine.Tests;

/// <summary>A player's hand on the mouse and the screen.</summary>
internal static class Pointing
{
    public static void Click(this TestRun run, Widget widget, Key key = Key.MouseLeft)
    {
        run.Runtime.Input.MousePosition = widget.ViewPosition;
        run.Tap(key);
    }

    public static void Touch(this TestRun run, Widget widget, TouchPhase phase, long finger = 0)
    {
        run.Runtime.Input.Report(new Touch(finger, widget.ViewPosition, phase));
        run.Step();
    }

    public static void Hold(this TestRun run, Key key, float seconds)
    {
        run.Runtime.Input.Report(key, isDown: true);
        run.Play(seconds);
        // The release needs a frame of its own to be noticed.
        run.Runtime.Input.Report(key, isDown: false);
        run.Step();
    }
}
