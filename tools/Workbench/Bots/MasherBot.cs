using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>Walks to the nearest enemy and taps attack, with a jump if it flies. It never dodges or changes weapons.</summary>
internal sealed class MasherBot : Bot
{
    private const float Reach = 2.6f;

    private readonly Eyes _eyes = new();

    protected override void Fight(Game game)
    {
        var hero = game.Hero;
        _eyes.Look();
        if (_eyes.Foes.Where(foe => foe.Enemy.Health > 0).MinBy(foe => foe.GapTo(hero.Node.X)) is not { } nearest)
        {
            Fingers.Steer(WayToArena(game));
            return;
        }

        var way = nearest.Body.Center.X - hero.Node.X;
        var isNear = nearest.GapTo(hero.Node.X) < Reach;
        if (!isNear || way * hero.Facing < 0)
            Fingers.Steer(way);
        if (isNear && nearest.Enemy.IsFlying && !hero.InAir)
            Fingers.Tap(Fingers.Jump);
        else if (isNear || hero.LoopedDamageIndex > 0)
            Fingers.Tap(Fingers.Attack);
    }
}
