using Ardentine.Core;

namespace Ardentine.Battle;

/// <summary>An attack area. While its node is active it hits every person of the other side in its circle, each once.</summary>
public class HitElement : Component
{
    private const int PressesToRelease = 6;
    private const float ShortestSoundGap = 0.016f;

    private readonly List<Collider> _colliders = [];
    private readonly List<BasePersonController> _persons = [];
    private double _lastSoundTime;
    private float _pitch = 1;

    public int WeaponIndex { get; init; }

    /// <summary>In world units, whatever the node's scale.</summary>
    public float Radius { get; init; } = 1;

    public float Damage { get; init; } = 1;

    /// <summary>x away from the owner, y up.</summary>
    public Vector2 Push { get; init; }

    /// <summary>Whether the hit goes the way the owner faces; otherwise it goes from the owner towards this area.</summary>
    public bool UsePersonDirection { get; init; } = true;

    /// <summary>Whether a downward push bounces the victim off the ground.</summary>
    public bool GroundBounce { get; init; }

    /// <summary>Whether the owner is spared the recoil of a deflected hit.</summary>
    public bool IgnoreKickback { get; init; }

    public bool IgnoreAntena { get; init; }

    /// <summary>Moved to each zone that is hit. It should hang outside this area, whose node goes off mid-effect.</summary>
    public Emitter? Particles { get; init; }

    /// <summary>The sound of a hit. Like <see cref="Particles"/>, it should hang outside this area.</summary>
    public SoundSource? Audio { get; init; }

    /// <summary>Above 0: the area starts this hold instead of hitting, when the victim can be held.</summary>
    public int LoopedAttackIndex { get; init; }

    /// <summary>Whether a held victim is turned away from the owner.</summary>
    public bool ReversedLoopedAttack { get; init; }

    /// <summary>Above 0: the area starts this paired attack instead of hitting, when the victim is up.</summary>
    public int AnimatedAttackIndex { get; init; }

    /// <summary>How far in front of the owner a paired attack puts its victim.</summary>
    public float AnimatedAttackDistance { get; init; }

    public BasePersonController OwnerPerson { get; private set; } = null!;

    protected override void OnCreate()
    {
        OwnerPerson = Node.FindAbove<BasePersonController>()
            ?? throw new InvalidOperationException($"{Node} belongs to no person.");
        _pitch = Audio?.Pitch ?? 1;
    }

    protected override void OnEnable() => _persons.Clear();

    protected override void Update()
    {
        Runtime.Physics.OverlapSensors(Node.Position, Radius, _colliders);
        foreach (var collider in _colliders)
        {
            if (HitZone.VictimOf(collider) is not { } person || !CanHit(person))
                continue;

            // A grab or a shield ends the frame's scan; whoever is left is hit in the next, if the area is still on.
            _persons.Add(person);
            if (TryGrab(person) || Strike(person) != DamageResult.Normal)
                return;
            PlayEffects(collider.Bounds.Center);
        }
    }

    private bool CanHit(BasePersonController person) =>
        person.IsPlayer != OwnerPerson.IsPlayer && !_persons.Contains(person) && !(IgnoreAntena && person is Antena);

    private bool TryGrab(BasePersonController person)
    {
        // The antenna can be neither held nor carried off; it takes the ordinary hit.
        if (person.Health <= 0 || person is Antena)
            return false;

        if (LoopedAttackIndex > 0 && person.LoopedDamageIndex == 0)
        {
            person.LoopedDamage(OwnerPerson, LoopedAttackIndex, OwnerPerson.IsRight != ReversedLoopedAttack, PressesToRelease);
            OwnerPerson.IsLoopedAttack = true;
            OwnerPerson.StopScriptedMotion();
            OwnerPerson.Node.TweenX(person.Node.X, 0.1f).Eased(Ease.OutExpo);
            return true;
        }

        if (AnimatedAttackIndex > 0)
            OwnerPerson.AnimatedAttack(person, AnimatedAttackIndex, AnimatedAttackDistance);
        return AnimatedAttackIndex > 0;
    }

    private DamageResult Strike(BasePersonController person)
    {
        var isRightAttack = UsePersonDirection ? OwnerPerson.IsRight : Node.X > OwnerPerson.Node.X;
        var result = person.Damage(Damage, Push, GroundBounce, isRightAttack, WeaponIndex);
        if (result == DamageResult.Kickback)
        {
            if (!IgnoreKickback && UsePersonDirection)
                OwnerPerson.Kickback();
        }
        else if (OwnerPerson is HeroController hero)
        {
            hero.SetHitStylePoints(Damage, WeaponIndex);
            App.ReportAchievement(AchievementType.HitAtOnce, _persons.Count);
        }

        return result;
    }

    private void PlayEffects(Vector2 point)
    {
        Particles?.Node.Position = point;
        Particles?.Play();
        if (Audio is not null && Clock.Time - _lastSoundTime >= ShortestSoundGap)
        {
            Audio.PlayVaried(_pitch);
            _lastSoundTime = Clock.Time;
        }
    }
}
