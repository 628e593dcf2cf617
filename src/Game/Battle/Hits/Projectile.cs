namespace Ardentine.Battle;

/// <summary>A shot in flight, moved by the <see cref="Body"/> on its node. Its impact hurts both sides.</summary>
public sealed class Projectile : Component
{
    private readonly List<Collider> _colliders = [];
    private readonly List<BasePersonController> _persons = [];
    private bool _hasImpacted;
    private Node? _home;

    /// <summary>What is seen in flight; hidden at the impact.</summary>
    public required Node Shell { get; init; }

    public Emitter? ImpactParticle { get; init; }

    public SoundSource? ImpactAudio { get; init; }

    /// <summary>The seconds from the impact until the projectile can be used again.</summary>
    public float ImpactDuration { get; init; } = 1.5f;

    /// <summary>Whether the projectile is turned towards the hero's pelvis at its launch.</summary>
    public bool AutoAim { get; init; }

    /// <summary>The velocity at launch in the projectile's own axes, for a shooter who faces right.</summary>
    public Vector2 Velocity { get; init; }

    /// <summary>Degrees a second, for a shooter who faces right.</summary>
    public float AngularVelocity { get; init; }

    public float Damage { get; init; } = 1;

    public float DamageRadius { get; init; } = 0.5f;

    public Vector2 DamagePush { get; init; }

    public float ImpactCameraShake { get; init; }

    public float ImpactCameraShakeTime { get; init; }

    public Body Body => field ??= Node.Get<Body>();

    /// <summary>Starts a flight from where the node is; afterwards it rests under <paramref name="parent"/>.</summary>
    public void Launch(Node parent, bool isRight)
    {
        (_hasImpacted, _home) = (false, parent);
        _persons.Clear();
        Node.MoveUnder(null);
        Node.LocalScale = Vector2.One;
        Node.IsActive = Shell.IsActive = true;

        var facing = isRight ? 1 : -1;
        var velocity = Velocity with { X = Velocity.X * facing };
        if (AutoAim && Game.Instance?.Hero.Alive() is { } hero)
        {
            Node.Rotation = Angles.Of(hero.Node.Position + new Vector2(0, hero.PelvisHeight) - Node.Position);
            velocity = Velocity with { Y = Velocity.Y * facing };
        }

        Body.Velocity = Vector2.TransformNormal(velocity, Node.World);
        Body.Spin = AngularVelocity * facing;
        Body.IsFlying = true;
    }

    protected override void OnCreate() => Body.Touched += _ => Impact();

    protected override void Update()
    {
        if (Node.Y < 0)
            Impact();
    }

    private void Impact()
    {
        if (_hasImpacted)
            return;

        _hasImpacted = true;
        Body.IsFlying = false;
        HurtPersonsAround();

        Shell.IsActive = false;
        ImpactParticle?.Play();
        ImpactAudio?.Pitch = Random.Slight();
        ImpactAudio?.Play();
        if (ImpactCameraShake > 0 && ImpactCameraShakeTime > 0)
            Game.Instance?.CameraFollow.Shake(ImpactCameraShakeTime, ImpactCameraShake);
        Game.Instance?.Invoke(Rest, ImpactDuration);
    }

    private void HurtPersonsAround()
    {
        Runtime.Physics.OverlapSensors(Node.Position, DamageRadius, _colliders);
        foreach (var collider in _colliders)
        {
            if (HitZone.VictimOf(collider) is not { } person || _persons.Contains(person))
                continue;

            _persons.Add(person);
            person.Damage(Damage, DamagePush, groundBounce: false, isRightAttack: Node.X < person.Node.X, Weapons.None);
        }
    }

    private void Rest()
    {
        Node.IsActive = false;
        if (_home is { IsDestroyed: false })
            _home.AddChild(Node);
        else
            Node.Destroy();
    }
}
