using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>While the Worm is below, wait in the open; when the ice glows, walk and keep walking until it has come up.</summary>
internal sealed class WormTactics(Foe boss) : BossTactics(boss)
{
    private const float SpitsAt = 0.52f, Mouth = 2.9f, SkullSpeed = 10;

    private int _escape;
    private bool _isBelow;

    /// <summary>A lowered head means a skull along the floor, too soon to wait until it is seen.</summary>
    public override void Foresee(Forecast forecast, HeroController hero)
    {
        var (worm, launch) = (Boss.Enemy, SpitsAt - Boss.Enemy.Animator.Time);
        if (Boss.Move?.Name != "Spit" || launch < -Eyes.ReactionTime)
            return;

        for (var t = MathF.Max(launch, 0); t < Forecast.Horizon; t += Forecast.Step)
            forecast.Add(new(worm.Node.X + (worm.Facing * (Mouth + (SkullSpeed * (t - launch)))), 1.8f), 0.45f, t, t);
    }

    public override Intent Revise(Intent intent, HeroController hero)
    {
        var x = hero.Node.X;
        if (Boss.Move is { Name: var move })
        {
            _isBelow = move is "Burrow" or "Buried" or "Stalking" or "Snap" or "Chew";
            if (move != "Stalking")
                _escape = 0;
            else if (_escape == 0)
                _escape = x > 0 ? -1 : 1;
        }

        return _isBelow ? new(_escape) : intent;
    }
}
