using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>While the Worm is under the ground, never stand still.</summary>
internal sealed class WormTactics(Foe boss) : BossTactics(boss)
{
    private int _direction = 1;

    public override Intent Revise(Intent intent, HeroController hero)
    {
        if (Boss.IsOpen || Boss.Body.Center.Y > 0)
            return intent;

        if (MathF.Abs(hero.Node.X) > hero.RightWall - 1)
            _direction = -MathF.Sign(hero.Node.X);
        return new(_direction);
    }
}
