namespace Ardentine.Battle;

/// <summary>What every fighter shares: health, the answer to hits, a little kinematics, lying, holds and death.</summary>
public abstract partial class BasePersonController : Component
{
    private Vector2 _shadowScale;
    private Color _shadowColor;
    private int _sortingOrder;
    private bool _isCreated;

    /// <summary>Raised with the health after a hit, which may be negative, and after a heal.</summary>
    public event Action<float>? HealthChange;

    /// <summary>Whether the person is on the hero's side. Blows only pass between the two sides.</summary>
    public bool IsPlayer { get; init; }

    /// <summary>The bone that shots aim at. It is hidden at death, with all the body below it.</summary>
    public Node Pelvis { get; set; } = null!;

    public SpriteView? Shadow { get; set; }

    /// <summary>Played by hits of melee weapons.</summary>
    public Emitter? BloodParticles { get; set; }

    /// <summary>Played by every hit that no shield takes.</summary>
    public Emitter? BloodSmallParticles { get; set; }

    public Emitter? GroundBounceParticles { get; set; }

    public Emitter? HealParticles { get; set; }

    /// <summary>The person is destroyed when this effect has played.</summary>
    public Emitter? DeathParticles { get; set; }

    public SoundSource? DeathSound { get; set; }

    /// <summary>Whether each enemy of this kind in a wave is drawn behind the one before.</summary>
    public bool IsDecreasingSortingOrder { get; init; }

    /// <summary>The sorting order of all the person's body; particle effects keep their own.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            if (_isCreated)
                ApplySortingOrder();
        }
    }

    /// <summary>The state machine on the person's node.</summary>
    public Animator Animator => field ??= Node.Get<Animator>();

    /// <summary>The pelvis's height in the world at creation.</summary>
    public float PelvisHeight { get; private set; }

    /// <summary>The facing. Someone held, or the victim of a paired attack, cannot turn.</summary>
    public bool IsRight
    {
        get => Node.LocalScale.X > 0;
        set
        {
            if (value != IsRight && LoopedDamageIndex <= 0 && !IsAnimatedDamage())
                Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
        }
    }

    /// <summary>1 when facing right, -1 when facing left.</summary>
    public float Facing => IsRight ? 1 : -1;

    public bool IsStandState => Animator.IsIn(Tags.StandState);

    public bool IsSleep => Animator.IsIn(Tags.Sleep);

    protected override void OnCreate()
    {
        _isCreated = true;
        if (Shadow is not null)
            (_shadowScale, _shadowColor) = (Shadow.Node.LocalScale, Shadow.Color);

        PelvisHeight = Pelvis.Y;
        MaxHealth = Health;
        ApplySortingOrder();
    }

    protected override void Update()
    {
        UpdateHold();
        UpdateStun();
        Animator.Set(Params.StandState, IsStandState);
        UpdateMotion();
        UpdateLying();
    }

    protected override void LateUpdate()
    {
        if (Shadow is not null)
        {
            var fade = 0.1f * (Pelvis.Y - PelvisHeight);
            Shadow.Node.Y = 0;
            Shadow.Node.LocalScale = _shadowScale * (1 - fade);
            Shadow.Color = _shadowColor.WithAlpha(_shadowColor.A * (1 - Math.Clamp(fade, 0, 1)));
        }

        GroundBounceParticles?.Node.Y = 0;
    }

    private void ApplySortingOrder()
    {
        foreach (var part in Node.FindAll<Drawable>())
        {
            if (part is not Emitter)
                part.SortingOrder = _sortingOrder;
        }
    }
}
