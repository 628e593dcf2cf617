/*
 * At its set moment, asks the running game's camera follower to shake; without a game, nothing
 * happens.
 */
namespace Ardentine.Battle;

/// <summary>Shakes the battle's camera.</summary>
public sealed class ShakeCamera : BaseStateAction
{
    public float Duration { get; init; } = 0.25f;

    public float Strength { get; init; } = 0.25f;

    protected override void Action(Animator animator) => Game.Instance?.CameraFollow.Shake(Duration, Strength);
}
