using Ardentine.Core;

namespace Ardentine.Battle;

/// <summary>The fourth boss: behind her shield she rains meteors and summons demons, then drops it for a moment.</summary>
public sealed class Witch() : Boss(deathSeconds: 3.5f)
{
    private const float RestoredShield = 100;
    private const float OpeningSeconds = 5;

    /// <summary>The share of her health that she must lose in an opening to fall.</summary>
    private const float FallDamage = 0.05f;

    // One row for each third of her health.
    private static readonly (float Interval, int[] Xs)[] Showers =
    [
        (1, [-8, -6, -4, -2, 0, 2, 4, 4, 2, 0, -2, -4, -6, -8]),
        (0.75f, [4, 2, 0, -2, -4, -6, -8, -8, -6, -4, -2, 0, 2, 4, 4, 2, 0, -2, -4, -6, -8]),
        (0.75f, [-8, -4, 0, 4, 4, 0, -4, -8, 4, 0, -4, -8, -8, -4, 0, 4, -8, -4, 0, 4, 4, 0, -4, -8]),
    ];

    private static readonly (float Interval, (EnemyType Kind, int Count)[] Groups)[] Summons =
    [
        (2, [(EnemyType.Lower, 4), (EnemyType.Shield, 4), (EnemyType.RedShield, 4)]),
        (1.5f, [(EnemyType.Dog, 6), (EnemyType.FlyingThorn, 4), (EnemyType.RedShield, 6), (EnemyType.Lava, 4)]),
        (1.5f, [(EnemyType.Shield, 6), (EnemyType.RedShield, 6), (EnemyType.Lava, 6), (EnemyType.Bull, 2)]),
    ];

    /// <summary>Every kind that she can summon.</summary>
    public static IEnumerable<EnemyType> SummonedKinds =>
        Summons.SelectMany(summon => summon.Groups, (_, group) => group.Kind).Distinct();

    /// <summary>The meteors fall from the height of its origin.</summary>
    public required ProjectileEmitter ProjectileEmitter { get; init; }

    /// <summary>Carries her blood and shield effects, and is lowered while she lies fallen.</summary>
    public required Node BloodAndShield { get; init; }

    /// <summary>The visible shield.</summary>
    private Emitter? Sphere => ShieldObject?.Find<Emitter>();

    protected override void Update()
    {
        YSpeed = 0;
        base.Update();
    }

    protected override IEnumerator<Wait> ProcessLogic() => CanAct && IsStandState ? Cycle() : Done;

    private IEnumerator<Wait> Cycle()
    {
        yield return AttackDelay();
        if (Health <= 0)
            yield break;

        var third = Math.Min((int)((1 - HealthFraction) * 3), 2);
        yield return Wait.For(MeteorShower(third));
        yield return AttackDelay();
        yield return Wait.For(Summon(third));
        yield return Wait.For(Hit());
    }

    private IEnumerator<Wait> MeteorShower(int type)
    {
        Animator.Trigger(Params.AttackTrigger);
        yield return Wait.Seconds(1);

        var height = ProjectileEmitter.Origin.Y;
        foreach (var x in Showers[type].Xs)
        {
            ProjectileEmitter.Origin.Position = new(x, height);
            ProjectileEmitter.Emit();
            yield return Wait.Seconds(Showers[type].Interval);
        }

        Animator.Trigger(Params.AttackEndTrigger);
    }

    private IEnumerator<Wait> Summon(int type)
    {
        Animator.Trigger(Params.SummonTrigger);
        yield return Wait.Seconds(1);

        var kinds = Summons[type].Groups.SelectMany(group => Enumerable.Repeat(group.Kind, group.Count));
        foreach (var (index, kind) in kinds.Index())
        {
            var enemy = App.CreateEnemy(kind);
            enemy.Node.X = index % 2 == 0 ? -13 : 13;
            Game.Instance?.AddEnemy(enemy);
            yield return Wait.Seconds(Summons[type].Interval);
        }

        while (Game.Instance is { Enemies.Length: > 1 })
            yield return Wait.Seconds(0.25f);
    }

    /// <summary>The opening: her shield is down until she is hurt enough to fall, or the time is up.</summary>
    private IEnumerator<Wait> Hit()
    {
        Sphere?.Stop();
        yield return Wait.Seconds(0.5f);

        Shield = 0;
        var healthBefore = Health;
        for (var open = 0f; open < OpeningSeconds; open += Clock.Delta)
        {
            if (healthBefore - Health >= FallDamage * MaxHealth)
            {
                yield return Wait.For(Fall());
                yield break;
            }

            yield return Wait.NextFrame;
        }

        if (Health <= 0)
            yield break;

        Sphere?.Play();
        Shield = RestoredShield;
    }

    private IEnumerator<Wait> Fall()
    {
        if (Health <= 0)
            yield break;

        Animator.Trigger(Params.FallTrigger);
        BloodAndShield.TweenLocalY(-2, 0.5f);
        yield return Wait.Seconds(10);
        if (Health <= 0)
            yield break;

        Animator.Trigger(Params.StandTrigger);
        Shield = RestoredShield;
        yield return Wait.Seconds(1);

        BloodAndShield.TweenLocalY(0, 0.5f);
        yield return Wait.Seconds(0.5f);

        Sphere?.Play();
    }
}
