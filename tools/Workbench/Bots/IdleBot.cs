using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>Walks to the arena and stands.</summary>
internal sealed class IdleBot : Bot
{
    protected override void Fight(Game game) => Fingers.Steer(game.IsWave ? 0 : 1);
}
