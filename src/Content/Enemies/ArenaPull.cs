using Ardentine.Battle;

namespace Ardentine.Content.Enemies;

/// <summary>Draws a demon that fights from afar in between the walls. Its own decisions would leave it where no blade reaches.</summary>
internal sealed class ArenaPull(float speed) : Component
{
    private EnemyController Demon => field ??= Node.Get<EnemyController>();

    protected override void Update()
    {
        if (Demon is not { Health: > 0, IsStandState: true } || Game.Instance?.Hero is not { } hero)
            return;

        var step = speed * Clock.Delta;
        Node.X += Math.Clamp(Math.Clamp(Node.X, hero.LeftWall, hero.RightWall) - Node.X, -step, step);
    }
}
