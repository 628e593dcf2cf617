/*
 * Turns the Saw's noticed move, drift and clip time into dangers for the forecast and steering for
 * the bot. Foresee carries a run count, the last speed and the start of the present leg from call
 * to call, so it has to be called steadily through the fight; Revise reads none of these. A spin
 * is predicted as a rushing path for the first two runs and a bobbing one after that, and the
 * thrown disc as a straight line.
 */
using Ardentine.Battle;
using Ardentine.Content.Bosses;

namespace Ardentine.Workbench;

/// <summary>
/// Wait out the Saw's runs in the middle. It rushes off, slows towards the wall and comes back; its last run bobs.
/// </summary>
internal sealed class SawTactics(Foe boss) : BossTactics(boss)
{
    private const float LegTime = 1.5f, BobRate = 4, BobbingSpeed = 6, BladeReach = 6.3f, DiscStart = 2.2f, DiscSpeed = 11;

    /// <summary>The clip time before which a held pose is never let go.</summary>
    private const float ShortestHold = 0.34f;

    private bool _wasFolding;
    private int _runs;
    private float _lastSpeed;
    private double _legStart;

    /// <summary>
    /// Closed hit zones count too, as Move is null until a new move has been noticed.
    /// </summary>
    private bool IsRunning => Boss.Move?.Name == SawMoves.Fold || !Boss.IsOpen;

    public override void Foresee(Forecast forecast, HeroController hero)
    {
        var isFolding = Boss.Move?.Name == SawMoves.Fold;
        // Counts only the call on which folding begins, so a fold seen over many beats adds one.
        _runs += isFolding && !_wasFolding ? 1 : 0;
        _wasFolding = isFolding;

        var (now, speed) = (Runtime.Current.Clock.Time, Boss.Drift.Length());
        // A leap in speed of more than 4 between two calls marks the start of a new leg.
        _legStart = speed > _lastSpeed + 4 ? now : _legStart;
        _lastSpeed = speed;
        var time = Boss.Enemy.Animator.Time;
        switch (Boss.Move?.Name)
        {
            case SawMoves.Spin:
                // Once a leg outlasts its 1.5 seconds, the floor makes the way back start now
                // instead of in the past.
                ForeseeRun(forecast, left: MathF.Max(LegTime - (float)(now - _legStart), 0.01f));
                break;
            case SawMoves.Striking when time < ShortestHold:
                forecast.Forestall(Boss, struckAt: float.MinValue);
                break;
            case SawMoves.Bowling when time > ShortestHold:
                ForeseeDisc(forecast, thrownIn: SawMoves.ThrowTime - time);
                break;
        }
    }

    public override Intent Revise(Intent intent, HeroController hero)
    {
        if (IsRunning)
            return new(MathF.Abs(hero.Node.X) > 1.5f ? -MathF.Sign(hero.Node.X) : 0);

        // The raised blade is too big to jump: give ground while it is held.
        if (Boss.Move?.Name == SawMoves.Striking && Boss.Enemy.Animator.Time < SawMoves.CutEnd)
            return new(MathF.Abs(hero.Node.X - Boss.Enemy.Node.X) < BladeReach ? (int)Boss.Enemy.Facing : 0);
        return intent;
    }

    private void ForeseeRun(Forecast forecast, float left)
    {
        // Its present drift says little about where it will be.
        forecast.Forestall(Boss, struckAt: float.MinValue);
        var blade = ((Saw)Boss.Enemy).SpinElement;
        for (var t = 0f; t < Forecast.Horizon; t += Forecast.Step)
            forecast.Add((_runs < 3 ? Rushing(t, left) : Bobbing(t)) + blade.Node.LocalPosition, blade.Radius + 0.15f, t, t);
    }

    private void ForeseeDisc(Forecast forecast, float thrownIn)
    {
        // Here t counts from the throw: at 0.2 the disc is 2.2 + 11 * 0.2 = 4.4 ahead of the Saw.
        for (var t = 0f; t < Forecast.Horizon; t += Forecast.Step)
        {
            var x = Boss.Enemy.Node.X + (Boss.Enemy.Facing * (DiscStart + (DiscSpeed * t)));
            forecast.Add(new(x, 0.8f), radius: 0.6f, thrownIn + t, thrownIn + t);
        }
    }

    private Vector2 Rushing(float time, float left)
    {
        var start = Boss.Enemy.Node.Position;
        // Even slowing halves the distance: a drift of 8 with 0.5 seconds left covers 2.
        var end = start + (Boss.Drift * left / 2);
        return time < left
            ? Vector2.Lerp(start, end, Ease.OutQuad.At(time / left))
            : Vector2.Lerp(end, new(-end.X, -2), Ease.OutQuad.At((time - left) / LegTime));
    }

    private Vector2 Bobbing(float time)
    {
        var (place, (sine, cosine)) = (Boss.Enemy.Node.Position, MathF.SinCos(BobRate * time));
        var x = place.X + (BobbingSpeed * Boss.Enemy.Facing * time);
        // Past a post the path folds back, so 1 beyond it becomes 1 short of it. The curve sets
        // out at the present height and vertical speed, since dividing by BobRate gives the sine
        // term a slope of Drift.Y at time zero.
        return new((2 * Math.Clamp(x, -BossSaw.Post, BossSaw.Post)) - x, (place.Y * cosine) + (Boss.Drift.Y / BobRate * sine));
    }
}
