using Ardentine.Battle;
using Ardentine.Content.Bosses;

namespace Ardentine.Workbench;

/// <summary>The Fighter's leap ends where its arc points, with both fists on the spot that he jumped at.</summary>
internal sealed class FighterTactics(Foe boss) : BossTactics(boss)
{
    private const float FlightTime = 0.96f;

    private (float X, double At) _landing;

    public override void Foresee(Forecast forecast, HeroController hero)
    {
        var (enemy, now) = (Boss.Enemy, Runtime.Current.Clock.Time);
        if (Boss.Move?.Name == FighterMoves.Flight)
        {
            // He slows evenly, so he has half as far to go as his present speed would take him.
            var left = MathF.Max(0, FlightTime - enemy.Animator.Time);
            _landing = (enemy.Node.X + (Boss.Drift.X * left / 2), now + left);
        }

        var time = (float)(_landing.At - now);
        foreach (var blow in MoveBook.BlowsOf(enemy.Animator.Graph[FighterMoves.Landing]))
            forecast.Add(new(_landing.X + (blow.Offset.X * enemy.Facing), blow.Offset.Y), blow.Radius, time + blow.From - 0.1f, time + blow.To + 0.1f);
    }
}
