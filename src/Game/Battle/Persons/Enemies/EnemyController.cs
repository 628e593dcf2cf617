using Ardentine.Core;

namespace Ardentine.Battle;

/// <summary>The base of every enemy and boss, and the whole of an ordinary one: it walks up to its target and attacks.</summary>
public partial class EnemyController : BasePersonController
{
    private const float DamagePerUpgrade = 0.25f;

    private BasePersonController? _hero;
    private BasePersonController? _antena;

    /// <summary>Whether ranges, hover height, lying time and animation speed vary from one enemy to the next.</summary>
    public bool RandomValues { get; init; } = true;

    /// <summary>The hover height; above 0 the enemy flies.</summary>
    public float FlyingHeight { get; set; }

    /// <summary>The enemy attacks a target that is at most this far to the side.</summary>
    public float AttackRange { get; set; } = 3;

    /// <summary>The enemy backs off from a target that is nearer than this.</summary>
    public float MinDistance { get; set; }

    public float AttackMinDelay { get; init; }

    public float AttackMaxDelay { get; init; } = 1;

    public float AfterAttackDelay { get; init; } = 1;

    /// <summary>Whether the enemy has a hold. Then it always goes for the hero, and decides nothing while it holds him.</summary>
    public bool HasLoopedAtack { get; init; }

    public bool IsFlying => FlyingHeight > 0;

    /// <summary>The person that the enemy goes for.</summary>
    protected BasePersonController? Target
    {
        get => field.Alive();
        set;
    }

    public override DamageResult Damage(float damage, Vector2 push, bool groundBounce, bool isRightAttack, int weaponIndex)
    {
        var factor = 1 + (DamageUpgrades(weaponIndex) * DamagePerUpgrade);
        return base.Damage(damage * factor, push, groundBounce, isRightAttack, weaponIndex);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!RandomValues)
            return;

        StandUpDelay *= Random.Range(0.8f, 1.2f);
        var reach = Random.Range(0.8f, 1.2f);
        AttackRange *= reach;
        MinDistance *= reach;
        FlyingHeight *= Random.Slight();
        Animator.Speed = Random.Slight();
    }

    protected override void OnStart()
    {
        MaxHealth = Health *= Difficulty.Factor;
        Shield *= Difficulty.Factor;
        _hero = Game.Instance?.Hero;
        _antena = Game.Instance?.Antena;
        if (IsFlying)
            Node.Y = FlyingHeight;
        Run(DoLogic());
    }

    protected override void Update()
    {
        if (IsFlying)
            YSpeed = 0;
        if (_hero.Alive() is { } hero)
            Target = !HasLoopedAtack && _antena.Alive() is { } antena && DistanceTo(antena) <= DistanceTo(hero) ? antena : hero;
        base.Update();
    }

    protected override void Death()
    {
        base.Death();
        Game.Instance?.RemoveEnemy(this);
    }

    /// <summary>While they are off, no blow or projectile finds the enemy. Pistols still do.</summary>
    protected void SetHitZonesEnabled(bool value)
    {
        foreach (var zone in Node.FindAll<HitZone>())
            zone.IsOpen = value;
    }

    private static int DamageUpgrades(int weaponIndex)
    {
        var upgrade = weaponIndex switch
        {
            Weapons.Sword => PlayerData.UpgradeSwordDamage,
            Weapons.Hammer => PlayerData.UpgradeHammerDamage,
            Weapons.Scythe => PlayerData.UpgradeScytheDamage,
            Weapons.Pistols => PlayerData.UpgradeGunDamage,
            _ => null,
        };
        return upgrade is null ? 0 : App.CachedPlayerData.Upgrades.GetValueOrDefault(upgrade);
    }
}
