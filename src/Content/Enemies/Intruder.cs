using Ardentine.Battle;

namespace Ardentine.Content.Enemies;

/// <summary>A demon with a long reach. It comes into the arena before it fights: nobody sees a wind-up behind the wall.</summary>
internal class Intruder : EnemyController
{
    /// <summary>How far inside a wall it has to be.</summary>
    public float Margin { get; init; }

    protected override IEnumerator<Wait> ProcessLogic() =>
        Opponent is not null && IsStandState && (RoomTo(right: false) < 0 || RoomTo(right: true) < 0)
            ? Walk(toRight: RoomTo(right: false) < 0, seconds: 0.1f)
            : base.ProcessLogic();

    /// <summary>How much further it may go to one side.</summary>
    protected float RoomTo(bool right) =>
        Game.Instance?.Hero is { } hero ? (right ? hero.RightWall - Node.X : Node.X - hero.LeftWall) - Margin : float.MaxValue;
}
