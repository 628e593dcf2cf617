using Ardentine.Battle;
using Ardentine.Content.Bosses;

namespace Ardentine.Workbench;

/// <summary>While the Witch calls down meteors, step aside from them and stay out of the sky.</summary>
internal sealed class WitchTactics(Foe boss) : BossTactics(boss)
{
    public override void Foresee(Forecast forecast, HeroController hero)
    {
        for (var x = hero.LeftWall; Boss.Move?.Name == BossWitch.Channel && x <= hero.RightWall; x += 2)
            forecast.Add(new(x, 6.5f), radius: 2, from: 0, Forecast.Horizon);
    }
}
