namespace Ardentine.Battle;

// The single shots and the charged volley. Bullets do not fly: they hit the target at once.
public sealed partial class HeroController
{
    private const float ShotDamage = 0.25f;
    private const float StylePerShotDamage = 6;
    private const int VolleyShots = 16;
    private const float VolleyDamage = 0.5f;
    private const float VolleyRange = 20;
    private const float VolleyInterval = 0.032f;

    private Routine? _volley;

    public Emitter? LeftMuzzleParticles { get; init; }

    public Emitter? RightMuzzleParticles { get; init; }

    public Emitter? ShootHitParticles { get; init; }

    public Emitter? ShootKickbackParticles { get; init; }

    public SoundSource? ShootAudio { get; init; }

    public SoundSource? ShootHitAudio { get; init; }

    public SoundSource? ShootKickbackAudio { get; init; }

    /// <summary>The animation event of a shot from the left pistol.</summary>
    public void ShootLeft() => Fire(LeftMuzzleParticles, ShotDamage, volume: 1);

    /// <summary>The animation event of a shot from the right pistol.</summary>
    public void ShootRight() => Fire(RightMuzzleParticles, ShotDamage, volume: 1);

    /// <summary>The animation event that starts the volley.</summary>
    public void ChargeShoot()
    {
        CountEnergyAttack();
        _volley?.Stop();
        _volley = Run(ShootAround());
    }

    /// <summary>Hits the current target, if there is one.</summary>
    public void Shoot(float damage)
    {
        if (_targetEnemy.Alive() is not { } target)
            return;

        var result = target.Damage(damage, default, groundBounce: false, !target.IsRight, Weapons.Pistols);
        var isDeflected = result == DamageResult.Kickback;
        if (!isDeflected)
            SetHitStylePoints(damage * StylePerShotDamage, Weapons.Pistols);

        var (effect, sound) = isDeflected ? (ShootKickbackParticles, ShootKickbackAudio) : (ShootHitParticles, ShootHitAudio);
        var point = target.Pelvis.Position + new Vector2(Random.Range(-0.25f, 0.25f), Random.Range(0, 0.5f));
        effect?.Node.Position = point;
        effect?.Play();
        sound?.Node.Position = point;
        sound?.PlayVaried();
    }

    private void Fire(Emitter? muzzle, float damage, float volume)
    {
        muzzle?.Play();
        ShootAudio?.PlayOnce(volume);
        Shoot(damage);
    }

    private IEnumerator<Wait> ShootAround()
    {
        var enemies = Game.Instance?.GetEnemies() ?? [];
        if (enemies.Length == 0 && Game.Instance is not null)
            enemies = [.. Runtime.Scene.FindAll<Tentacle>()];

        for (var shot = 0; shot < VolleyShots; shot++)
        {
            while (Clock.Scale == 0)
                yield return Wait.NextFrame;

            // Round the hero: right and low, right and high, left and high, left and low.
            _targetEnemy = NearestIn(enemies, side: shot % 4 < 2 ? 1 : -1, isHigh: shot % 4 is 1 or 2);
            Fire(shot % 2 == 1 ? RightMuzzleParticles : LeftMuzzleParticles, VolleyDamage, volume: 0.5f);
            yield return Wait.Seconds(Clock.Scale * VolleyInterval / Animator.Speed);
        }
    }

    private EnemyController? NearestIn(EnemyController[] enemies, int side, bool isHigh)
    {
        EnemyController? nearest = null;
        var least = VolleyRange;
        foreach (var enemy in enemies)
        {
            var offset = enemy.Node.Position - Node.Position;
            if (IsTargetable(enemy) && offset.X * side > 0 && (enemy.Node.Y >= 2) == isHigh && offset.Length() < least)
                (nearest, least) = (enemy, offset.Length());
        }

        return nearest;
    }
}
