using Ardentine.Battle;
using Ardentine.Content.Bosses;

namespace Ardentine.Workbench;

/// <summary>When the Tumulus rears up, the whole floor is about to hurt.</summary>
internal sealed class TumulusTactics(Foe boss) : BossTactics(boss)
{
    public override void Foresee(Forecast forecast, HeroController hero)
    {
        if (Boss.Move?.Name != BossTumulus.GroundStrike)
            return;

        var time = BossTumulus.Impact - Boss.Enemy.Animator.Time;
        for (var x = hero.LeftWall; x <= hero.RightWall; x++)
            forecast.Add(new(x, 0), radius: 0.6f, time - 0.05f, time + 0.05f);
    }
}
