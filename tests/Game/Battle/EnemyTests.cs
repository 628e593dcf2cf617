/*
 * Checks how enemies scale, choose a target, move and attack, along with the antenna they may go
 * for. Each test builds its own Fight, as difficulty, saved progress and waves are handed over at
 * construction, and disposes of it at the end. Enemies are added at an offset from the hero, so he
 * must be in place first; the test then plays some time and reads the animator, facing or
 * position. RandomValues is switched off where exact distances or times matter.
 */
using Ardentine.Battle;
using Ardentine.Content.Scenes;
using Ardentine.Core;

namespace Ardentine.Tests;

public sealed class EnemyTests
{
    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void The_difficulty_scales_health_and_the_heros_wounds_but_not_the_energy_of_a_kill(int difficulty, float factor)
    {
        using var fight = new Fight(difficulty: difficulty, progress: data => data.IsEnergyActive = true);
        var enemy = fight.Add(new EnemyController { Shield = 20, InstantDeath = true });
        var antenna = RelayAntenna.Create().Spawn().Get<Antena>();
        Assert.Equal((100 * factor, 20 * factor), (enemy.MaxHealth, enemy.Shield));

        fight.Hero.Hit(1);
        antenna.Hit(3);
        enemy.Hit(1000);
        // Two blows are needed to kill: the first is spent on the shield, which passes no surplus
        // on to health.
        enemy.Hit(1000);

        // At difficulty 2 the hero's wound of 1 becomes 2 and the antenna's 3 becomes 6, but a
        // kill gives 0.5 energy at each difficulty.
        Assert.Equal((factor, 3 * factor, 0.5f), (fight.Hero.TotalDamage, antenna.TotalDamage, fight.Hero.Energy));
    }

    [Theory]
    [InlineData(Weapons.Sword, 15)]
    [InlineData(Weapons.Hammer, 10)]
    [InlineData(Weapons.Pistols, 20)]
    public void Each_damage_upgrade_adds_a_quarter_for_its_own_weapon(int weapon, float expected)
    {
        // Two sword levels turn a hit of 10 into 10 * (1 + 2 * 0.25) = 15, and four gun levels
        // make it 20. The Hammer has no upgrade here and stays at 10.
        using var fight = new Fight(progress: data => (data.Upgrades["Sword Damage"], data.Upgrades["Gun Damage"]) = (2, 4));
        var enemy = fight.Add(new EnemyController());

        enemy.Hit(10, weapon);

        Assert.Equal(expected, enemy.TotalDamage);
    }

    [Theory]
    [InlineData(5, true, false, false)]
    [InlineData(3, false, false, true)]
    [InlineData(2, false, false, true)]
    [InlineData(1, true, true, false)]
    public void An_enemy_approaches_attacks_or_backs_off_by_its_distance(
        float distance, bool walks, bool facesRight, bool attacks)
    {
        using var fight = new Fight();
        // The enemy stands to the right, so facing left means facing the hero. Against a
        // MinDistance of 2, it walks up from 5, attacks from 3 and from exactly 2, and at 1 turns
        // its back and walks away.
        var enemy = fight.Add(new EnemyController { RandomValues = false, MinDistance = 2 }, distance);

        fight.Run.Play(1.1f);

        Assert.Equal(
            (walks, facesRight, attacks),
            (enemy.Animator.GetBool(Params.Forward), enemy.IsRight, enemy.Took(Params.AttackTrigger)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void Only_a_flyer_attacks_a_hero_in_the_air(float flyingHeight, bool attacks)
    {
        using var fight = new Fight();
        fight.Hero.Jump(5, 3, 0, false, Ease.OutExpo);
        // A height of 0 makes a walker, which must hold its attack as long as the hero is off the
        // ground. The height also has to be kept exactly to the end.
        var enemy = fight.Add(new EnemyController { RandomValues = false, FlyingHeight = flyingHeight });

        fight.Run.Play(2);

        Assert.Equal((attacks, flyingHeight), (enemy.Took(Params.AttackTrigger), enemy.Node.Y));
    }

    [Theory]
    [InlineData(false, 5, false)]
    [InlineData(false, 5.1, true)]
    [InlineData(true, 4, true)]
    public void The_antenna_draws_enemies_that_are_no_nearer_to_the_hero_and_have_no_hold(bool hasHold, float x, bool goesForHero)
    {
        var wave = Fight.Wave(100);
        wave.HasAntena = true;
        using var fight = new Fight(Fight.Level(wave));
        fight.StartWave();
        fight.Hero.Node.X = 10;

        // The offset is taken from the hero at 10, so the enemy stands at x itself, with the
        // antenna at 0. At 5 both are equally far and the antenna wins; at 5.1 the hero is nearer.
        // An enemy with a hold goes for the hero even from 4.
        var enemy = fight.Add(new EnemyController { HasLoopedAtack = hasHold }, x - 10);
        fight.Run.Play(0.2f);

        Assert.Equal(goesForHero, enemy.IsRight);
    }

    [Theory]
    [InlineData(1, 0, 4)]
    [InlineData(0.5f, 0, 7)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 40, 0)]
    public void The_antenna_beeps_faster_when_damaged_and_not_at_all_when_down_or_far_off(float healthLeft, float x, int expected)
    {
        using var fight = new Fight();
        var antenna = RelayAntenna.Create().Spawn().Get<Antena>();
        antenna.Node.X = x;
        fight.Run.Step();
        antenna.Hit(antenna.MaxHealth * (1 - healthLeft));

        var beeps = 0;
        for (var frame = 0; frame < 8.5f * 60; frame++)
        {
            fight.Run.Step();
            // Stopping the sound after each look makes every beep count once, however many frames
            // it would last. Over 510 frames a whole antenna gives 4 beeps and a half-broken one
            // 7.
            beeps += antenna.BeepAudio!.IsPlaying ? 1 : 0;
            antenna.BeepAudio.Stop();
        }

        Assert.Equal(expected, beeps);
    }

    [Fact]
    public void A_drone_dives_through_the_hero_and_climbs_on_the_far_side()
    {
        using var fight = new Fight();
        // Fixed values and a height range of 0 make the dive repeatable, so that its points can be
        // checked to a tenth.
        var drone = fight.Add(new FlyingDrone
        {
            RandomValues = false,
            FlyingHeight = 5,
            FlyingHeightRange = 0,
            AttackMinDelay = 0.5f,
        }, offset: 6);

        Assert.Equal(1, fight.Run.PlayUntil(() => drone.Took(Params.AttackTrigger)), 0.1f);
        fight.Run.Play(0.48f);
        Assert.Equal(0, Vector2.Distance(drone.Node.Position, fight.Hero.Pelvis.Position), 0.1f);
        fight.Run.Play(1);
        // It started 6 to the right of the hero and ends 6 to his left, back at its flying height
        // of 5.
        Assert.Equal(0, Vector2.Distance(drone.Node.Position, new(fight.Hero.Node.X - 6, 5)), 0.1f);
    }

    [Fact]
    public void Tentacles_wait_unlisted_in_the_next_arena_and_rise_for_the_hero()
    {
        var wave = Fight.Wave(1);
        wave.TentaclesCount = 2;
        using var fight = new Fight(Fight.Level(wave, Fight.Wave(1)));
        fight.Cast(EnemyType.Tentacle, () => new Tentacle { RandomValues = false, InstantDeath = true });
        fight.WinWave();
        var tentacles = fight.Run.Runtime.Scene.FindAll<Tentacle>().ToArray();
        // The tentacles already stand in the second arena once the first wave is won, before the
        // second wave has been started.
        Assert.InRange(tentacles[0].Node.X, 59, 60);
        Assert.InRange(tentacles[1].Node.X, 63, 65);

        fight.Hero.Node.X = 57;
        fight.Run.Step(2);
        // A vertical scale of 1 is risen and 0 is lowered. From 57 the hero is near enough to the
        // first tentacle only.
        Assert.Equal([1, 0], tentacles.Select(tentacle => tentacle.Node.LocalScale.Y));

        tentacles[1].Animator.Play(Dummies.Graph["Swing"]);
        fight.Run.Step();
        Assert.Equal((DamageResult.Normal, DamageResult.Block), (tentacles[0].Hit(1000), tentacles[1].Hit(1000)));
        Assert.Equal(1, fight.Run.PlayUntil(() => tentacles[0].IsDestroyed), 0.03f);
        fight.Leave();
        Assert.Equal(1, App.CachedPlayerData.DemonsKilled[Weapons.Sword]);
    }
}
