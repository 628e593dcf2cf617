namespace Ardentine.Battle;

// The pistols aim by themselves, and bend the body towards their target.
public sealed partial class HeroController
{
    private const float AimRange = 30;
    private const float SightRange = 15;

    /// <summary>Outlives the shooting state: a shot goes at whatever the last aim or volley left here.</summary>
    private EnemyController? _targetEnemy;

    public Node? Spine { get; init; }

    /// <summary>The bone's angle in the world, in degrees, when the hero aims straight to the right.</summary>
    public float SpineAngleOffset { get; init; }

    public Node? LeftShoulder { get; init; }

    /// <inheritdoc cref="SpineAngleOffset"/>
    public float LeftShoulderAngleOffset { get; init; }

    /// <summary>Turns against the aim, as the arm on the far side of a cross-armed stance does.</summary>
    public Node? RightShoulder { get; init; }

    /// <inheritdoc cref="SpineAngleOffset"/>
    public float RightShoulderAngleOffset { get; init; }

    /// <summary>While set, the pistols neither look for a target nor bend the body.</summary>
    public bool IsAimingBlocked { get; set; }

    private void Aim()
    {
        var spine = (Spine ?? Pelvis).Position;
        var angle = 0f;
        _targetEnemy = NearestEnemyInFront();
        if (_targetEnemy is { } target)
            angle = Angles.Of(new(MathF.Abs(target.Node.X - spine.X), target.Node.Y + (target.PelvisHeight * 0.6f) - spine.Y));

        if (MathF.Abs(angle) < 0.01f)
        {
            LookAhead(spine with { Y = spine.Y + 0.5f });
            if (_targetEnemy is null)
                LookAhead(spine with { Y = spine.Y - 0.5f });
        }

        Spine?.Rotation = Facing * (SpineAngleOffset + (angle * 0.5f));
        LeftShoulder?.Rotation = Facing * (LeftShoulderAngleOffset + angle);
        RightShoulder?.Rotation = Facing * (RightShoulderAngleOffset - angle);
    }

    /// <summary>Flyers count as nearer than they are, above all from the air.</summary>
    private EnemyController? NearestEnemyInFront()
    {
        EnemyController? nearest = null;
        var least = AimRange;
        foreach (var enemy in Game.Instance is { } game ? game.Enemies : [])
        {
            var offset = enemy.Node.Position - Node.Position;
            if (!IsTargetable(enemy) || offset.X * Facing < 0)
                continue;

            var distance = offset.Length() * (!enemy.IsFlying ? 1 : InAir ? 0.1f : 0.3f);
            if (distance <= least)
                (nearest, least) = (enemy, distance);
        }

        return nearest;
    }

    /// <summary>Finds what is on no list, such as a tentacle.</summary>
    private void LookAhead(Vector2 from)
    {
        if (Runtime.Physics.Raycast(from, new(Facing, 0), SightRange) is { } hit)
            _targetEnemy = hit.Node.FindAbove<EnemyController>() is { Health: > 0 } enemy ? enemy : null;
    }

    private static bool IsTargetable(EnemyController enemy) => enemy is { Health: > 0, Node.IsActive: true };
}
