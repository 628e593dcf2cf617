/*
 * Keeps an enemy flattened to zero height until its target is within AttackRange, then raises it
 * once. ProcessLogic does only that, and _isShown stops a second raise. Update skips the base's,
 * so the target chosen in OnCreate stays, and blows count only while IsStandState holds.
 */
namespace Ardentine.Battle;

/// <summary>
/// Lies hidden until the hero comes within reach. Its state graph runs its attacks; it needs the instant death.
/// </summary>
public sealed class Tentacle : EnemyController
{
    private bool _isShown;

    public override DamageResult Damage(float damage, Vector2 push, bool groundBounce, bool isRightAttack, int weaponIndex) =>
        IsStandState ? base.Damage(damage, push, groundBounce, isRightAttack, weaponIndex) : DamageResult.Block;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.LocalScale = Node.LocalScale with { Y = 0 };
        Target = Game.Instance?.Hero;
    }

    protected override void Update() => Animator.Set(Params.StandState, IsStandState);

    protected override void Death()
    {
        // base.Death is not called, so the enemy is taken off the game's list here. The node
        // outlives that by AfterAttackDelay / Animator.Speed seconds: 1 at speed 0.8 gives 1.25.
        SetHitZonesEnabled(false);
        Node.FindCollider(ColliderKind.Solid)?.IsEnabled = false;
        Game.Instance?.RemoveEnemy(this);
        Tween.Timer(Node, AfterAttackDelay / Animator.Speed).Then(Node.Destroy);
    }

    protected override IEnumerator<Wait> ProcessLogic()
    {
        if (!_isShown && Health > 0 && Target is { Health: > 0, Node.IsActive: true } target && DistanceTo(target) <= AttackRange)
        {
            Node.LocalScale = new(Facing, 1);
            Animator.Trigger(Params.ShowTrigger);
            _isShown = true;
        }

        return Done;
    }
}
