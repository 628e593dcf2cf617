/*
 * Checks the things that deliver damage or healing: blows, waves, shots and the aid. A blow is a
 * hit element armed on its owner, and it works from the moment its node is switched on; waves are
 * launched and guns emit shots. Each test places the targets around the hero, sets one of these
 * off and steps Run until it has reached them. The shared Fight is new for each case, since xUnit
 * builds the class again.
 */
using Ardentine.Battle;
using Ardentine.Content.Scenes;
using Ardentine.Core;

namespace Ardentine.Tests;

public sealed class HitTests : IDisposable
{
    private readonly Fight _fight = new();

    private TestRun Run => _fight.Run;

    private HeroController Hero => _fight.Hero;

    public void Dispose() => _fight.Dispose();

    [Fact]
    public void A_blow_hits_each_enemy_in_reach_once_for_each_activation()
    {
        EnemyController[] enemies = [.. new[] { 1.5f, 2, 2.5f, 4 }.Select(offset => _fight.Add(Dummies.Enemy(), offset))];
        var area = Hero.Arm(new HitElement { Damage = 2, Radius = 1.2f }, x: 1.5f).Node;

        area.IsActive = true;
        Run.Step(5);
        // The area lies 1.5 ahead with a radius of 1.2, so the enemy at 4 is out of reach. Five
        // frames take only one hit of 2 from each of the others.
        Assert.Equal([8, 8, 8, 10], enemies.Select(enemy => enemy.Health));

        area.IsActive = false;
        // Switching off and on again within one frame is enough to count as a new activation.
        area.IsActive = true;
        Run.Step();
        Assert.Equal([6, 6, 6, 10], enemies.Select(enemy => enemy.Health));
        Assert.Equal((Hero.MaxHealth, 6), (Hero.Health, _fight.Game.StyleCalculator.Combo));

        _fight.Leave();
        Assert.Equal(3, App.CachedPlayerData.HitsAtOnce);
    }

    [Theory]
    [InlineData(Weapons.Sword, false, false, 1)]
    [InlineData(Weapons.Hammer, false, true, 0)]
    [InlineData(Weapons.Hammer, true, false, 0)]
    public void A_shield_puts_off_the_rest_of_a_blow_by_a_frame(int wornBy, bool ignoreKickback, bool recoils, int combo)
    {
        _fight.Add(new EnemyController { Shield = 10, ShieldAttackedWeaponIndex = wornBy });
        var behind = _fight.Add(Dummies.Enemy());

        Hero.Arm(new HitElement { IgnoreKickback = ignoreKickback }).Node.IsActive = true;
        Run.Step();
        // A shield worn by the blow adds to the combo; one that deflects it adds nothing, and
        // throws the hero back unless the element ignores kickback. In each case the enemy behind
        // is still untouched in this frame.
        Assert.Equal((10, recoils, combo), (behind.Health, Hero.Took(Params.Kickback), _fight.Game.StyleCalculator.Combo));

        Run.Step();
        Assert.Equal(9, behind.Health);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_antenna_is_hit_instead_of_held(bool ignoreAntena, float damage)
    {
        var antenna = RelayAntenna.Create().Spawn().Get<Antena>();
        // Taking away the hero's own position puts the dog at -2 in the world, facing the antenna
        // and well away from the hero.
        var dog = _fight.Add(Dummies.Enemy(), offset: -Hero.Node.X - 2);

        dog.IsRight = true;
        dog.Arm(new HitElement { LoopedAttackIndex = 1, IgnoreAntena = ignoreAntena }).Node.IsActive = true;
        Run.Step();

        Assert.Equal((damage, false), (antenna.TotalDamage, dog.IsLoopedAttack));
    }

    [Fact]
    public void A_wave_flies_the_way_its_owner_faces_and_returns_after_its_range()
    {
        var enemy = _fight.Add(Dummies.Enemy(), offset: -10);
        var wave = Hero.Arm(new FlyingHitElement { Rotation = 90 });
        Hero.IsRight = false;

        wave.Launch();

        // The wave flies left because the hero turned before the launch, and switches itself off
        // after 1.5 seconds.
        Assert.Equal(1.5f, Run.PlayUntil(() => !wave.Node.IsActive), 0.03f);
        Assert.Equal(9, enemy.Health);
        // Once back, it hangs on the hero again with its local place, rotation and scale restored,
        // ready for another launch.
        Assert.Equal(
            (Hero.Node, 2, 0, Vector2.One),
            (wave.Node.Parent, wave.Node.LocalX, wave.Node.LocalRotation, wave.Node.LocalScale));
    }

    [Fact]
    public void An_aimed_shot_leaves_its_shooter_hurts_both_sides_and_is_used_again()
    {
        var shooter = _fight.Add(Dummies.Enemy(), offset: 9);
        var bystander = _fight.Add(Dummies.Enemy(), offset: -0.1f);
        var gun = Dummies.Gun(new(20, 0), autoAim: true);
        shooter.Node.AddChild(gun.Node);

        gun.Emit();
        var shot = Run.Runtime.Scene.Find<Projectile>()!;
        Run.Play(0.5f);
        // At a speed of 20 the shot covers the 9 units to the hero within the half second. It
        // hurts the enemy beside him as well, but not the one who fired.
        Assert.Equal((1, 1, 0, false), (Hero.TotalDamage, bystander.TotalDamage, shooter.TotalDamage, shot.Shell.IsActive));

        Run.Play(0.5f);
        gun.Emit();
        // The second shot must use the same projectile, so the scene still holds just one.
        Assert.Same(shot, Assert.Single(Run.Runtime.Scene.FindAll<Projectile>()));
    }

    [Fact]
    public void A_shot_that_misses_bursts_on_the_floor_even_if_its_shooter_is_gone()
    {
        var shooter = _fight.Add(Dummies.Enemy(), offset: 20);
        var gun = Dummies.Gun(new(4, -2));
        shooter.Node.AddChild(gun.Node);
        shooter.IsRight = false;

        gun.Emit();
        // The start has to be read before the shooter is destroyed. He faces left, so a speed of 4
        // for about one second brings the shot down near start - 4.
        var (shot, start) = (Run.Runtime.Scene.Find<Projectile>()!, shooter.Node.X);
        shooter.Node.Destroy();

        Run.PlayUntil(() => !shot.Shell.IsActive, atMost: 1.1f);
        Assert.Equal(start - 4, shot.Node.X, 0.2f);
        // With its shooter gone the spent projectile is removed, where the one in the test above
        // is kept for the next shot.
        Run.PlayUntil(() => shot.IsDestroyed, atMost: 0.6f);
    }

    [Fact]
    public void The_aid_heals_once_half_a_second_after_the_hero_reaches_it()
    {
        var aid = AidLantern.Create().Spawn();
        Hero.Hit(4);
        aid.X = Hero.Node.X + 1.6f;
        Run.Play(1);

        // At 1.6 a whole second brought nothing; 1.5 is close enough to start the half-second
        // delay.
        aid.X = Hero.Node.X + 1.5f;
        Assert.Equal(0.5f, Run.PlayUntil(() => Hero.Health > 1), 0.03f);
        Run.PlayUntil(() => aid.IsDestroyed);
        Assert.Equal(4, Hero.Health);
    }
}
