/*
 * Advances the registered tweens, those on the fixed clock once per fixed step and the others once
 * per frame with the game or real delta. Kill only marks tweens as over; the list is pruned at the
 * end of the frame's Advance, so callbacks can kill or create tweens while a loop is running.
 */
namespace Ardentine.Engine.Tweening;

internal enum TweenClock
{
    Game,
    Real,
    Fixed,
}

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(Node owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    public void Advance(Clock clock)
    {
        // Tweens started by a callback below begin in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Clock != TweenClock.Fixed)
                Advance(_tweens[i], _tweens[i].Clock == TweenClock.Real ? clock.RealDelta : clock.Delta);
        }

        _tweens.RemoveAll(static tween => !tween.IsAlive);
    }

    public void AdvanceFixedStep()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Clock == TweenClock.Fixed)
                Advance(_tweens[i], Clock.FixedStep);
        }
    }

    private static void Advance(Tween tween, float delta)
    {
        try
        {
            // A delta of zero, as with a time scale of 0, leaves even a new tween unstarted.
            if (tween.IsPlaying && delta > 0)
                tween.Advance(delta);
        }
        catch (Exception exception)
        {
            // A tween whose getter, setter or callback throws is ended, so it does not throw again
            // each frame and the rest still advance.
            tween.Kill();
            Log.Error(exception);
        }
    }
}
