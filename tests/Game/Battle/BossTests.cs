/*
 * Plays whole boss fights in a simulated battle and checks timing, movement, attacks and the end
 * of the level. The fight has one wave with a single boss slot, and Meet puts whichever boss a
 * test builds into that slot, starts the wave and steps until the boss is ready. Tests then hit
 * the boss or set its health and play on until a condition holds, often sampling state in every
 * frame. The fight, its hero and one gun are shared by the helpers and made anew for each test
 * case.
 */
using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Tests;

public sealed class BossTests : IDisposable
{
    /// <summary>
    /// The wave names the Saw, but Meet swaps the template behind that name, so any boss can take
    /// the slot. The large life upgrade lets the hero outlast minutes of attacks.
    /// </summary>
    private readonly Fight _fight = new(
        Fight.Level(new Wave
        {
            InstantElement = new(0, EnemyType.BossSaw, true),
            UseInstantElementPosition = true,
            InstantElementPosition = 8,
        }),
        progress: data => data.Upgrades[PlayerData.UpgradeLife] = 1000);

    private readonly ProjectileEmitter _gun = Dummies.Gun(new(0, 1));

    private TestRun Run => _fight.Run;

    private HeroController Hero => _fight.Hero;

    private int ShotsInFlight => Run.Runtime.Scene.FindAll<Projectile>().Count();

    public void Dispose() => _fight.Dispose();

    [Theory]
    [InlineData("Tumulus", 2)]
    [InlineData("Fighter", 4)]
    [InlineData("Saw", 3)]
    [InlineData("Witch", 3.5)]
    [InlineData("Worm", 4)]
    [InlineData("FinalDemon", 5)]
    public void A_beaten_boss_stays_in_the_scene_and_ends_the_level_once(string name, float delay)
    {
        var boss = Meet<Boss>(name switch
        {
            "Tumulus" => new Tumulus { InstantDeath = true },
            "Fighter" => new Fighter { InstantDeath = true },
            "Saw" => NewSaw(instantDeath: true),
            "Witch" => new Witch { InstantDeath = true, ProjectileEmitter = _gun, BloodAndShield = new("Blood") },
            "Worm" => new Worm { InstantDeath = true, ProjectileEmitter = _gun },
            _ => new FinalDemon { InstantDeath = true, ProjectileEmitter = _gun },
        });

        boss.Hit(1000);
        var beatenAt = Run.Runtime.Clock.Time;
        Run.PlayUntil(() => _fight.Game.Enemies.IsEmpty);
        Assert.Equal(delay, Run.Runtime.Clock.Time - beatenAt, 0.03);

        // Hitting a beaten boss again must neither lower its health below zero nor report the
        // level a second time, even six seconds later.
        boss.Hit(1);
        Run.Play(6);
        Assert.Equal((0, true), (boss.Health, boss.Pelvis.IsActiveInScene));
        Assert.Equal(["Completed 1: 0"], _fight.Events);
    }

    /// <summary>
    /// Each third is 100 of the 300 health, so 99 starts nothing, and a single hit of 250 passes
    /// two thirds and owes two runs.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(250, 2)]
    public void The_Tumulus_makes_one_passable_run_of_three_legs_for_each_third_lost(float damage, int runs)
    {
        var boss = Meet(new Tumulus { Health = 300, RandomValues = false });
        var body = boss.Node.Get<Collider>();
        var (turns, wasRight) = (new List<(int, bool)>(), false);

        boss.Hit(damage);
        Watch(30, () =>
        {
            // A change of facing marks the end of a leg. Doubling before the cast keeps half
            // units, so 17 means a turn between 8.5 and 9 units from the middle, on either side,
            // with the collider off.
            if (boss.IsRight != wasRight)
                turns.Add(((int)(MathF.Abs(boss.Node.X) * 2), body.IsEnabled));
            wasRight = boss.IsRight;
        });

        Assert.Equal(Enumerable.Repeat((17, false), 3 * runs), turns);
        Assert.True(body.IsEnabled);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void The_ground_strike_hits_anywhere_but_in_the_air(float height, float damage)
    {
        var boss = Meet(new Tumulus());
        // The hero stands 18 units from the boss, so distance gives no shelter; only a height of 3
        // does.
        Hero.Node.Position = new(-10, height);
        Run.Step();

        boss.GroundHit();

        Assert.Equal(damage, Hero.TotalDamage);
    }

    [Fact]
    public void The_Fighters_leap_waits_for_him_to_leave_the_ground_and_ends_short_of_the_hero()
    {
        var boss = Meet(new Fighter { RandomValues = false, AttackRange = 30 });
        Run.PlayUntil(() => boss.Animator.GetBool(Params.Combo(4)), atMost: 120);
        // Three seconds into the leap combo he still stands at 8, because he moves only once Jump
        // is called.
        Run.Play(3);
        Assert.Equal(8, boss.Node.X);

        boss.Jump(3, 0.4f, 0, false, Ease.OutExpo);
        Run.Play(1.1f);
        Assert.Equal(2, boss.Node.X, 0.01f);
    }

    [Fact]
    public void The_Saw_spins_out_of_reach_in_three_patterns()
    {
        var boss = Meet(NewSaw());
        var zone = boss.Node.FindAll<HitZone>().First();

        // The patterns come in this order, one per hit, and each starts where the last one ended.
        // The columns give its length, its highest point, where it ends and which way the Saw then
        // faces.
        foreach (var (seconds, top, endX, endsRight) in new[]
        {
            (8.05f, 0, -8, true),
            (8.85f, 4, 8, false),
            (24.9f, 2, -8, true),
        })
        {
            boss.Hit(25);
            Run.PlayUntil(() => !zone.IsOpen);
            var highest = 0f;
            // The highest point starts at zero and only rises, so the comparison is never true. It
            // is there to take a sample in every frame, and the reopened hit zone ends the wait.
            var took = Run.PlayUntil(() => (highest = MathF.Max(highest, boss.Node.Y)) < 0 || zone.IsOpen);

            Assert.Equal(seconds, took, 0.4f);
            Assert.Equal(
                (top, endX, 0, endsRight),
                ((int)MathF.Round(highest), (int)MathF.Round(boss.Node.X), boss.Node.Y, boss.IsRight));
            Assert.False(boss.SpinElement.Node.IsActive);
        }
    }

    [Fact]
    public void The_Saw_stops_spinning_when_pistols_beat_it()
    {
        var boss = Meet(NewSaw(instantDeath: true));
        boss.Hit(25);
        // Waits until the Saw has left its place at 8, so that it is beaten in the middle of a
        // run. It must then drop where it is, without drifting on.
        Run.PlayUntil(() => boss.Node.X < 6);

        boss.Hit(1000, Weapons.Pistols);

        var x = boss.Node.X;
        Assert.False(boss.SpinElement.IsEnabled);
        Run.PlayUntil(() => boss.Node.Y == 0, atMost: 4.5f);
        Assert.Equal(x, boss.Node.X);
        Run.PlayUntil(() => _fight.Game.Result is not null, atMost: 6);
    }

    /// <summary>
    /// Less health brings more meteors, and more demons up to 20. With the shield open, 5 damage
    /// makes her fall and doubles the open time from 5 to 10 seconds, while 4.9 falls just short.
    /// </summary>
    [Theory]
    [InlineData(100, 14, 12, 4.9, false)]
    [InlineData(60, 21, 20, 5, true)]
    [InlineData(30, 24, 20, 5, true)]
    public void The_Witch_showers_summons_and_opens_her_shield(float health, int meteors, int demons, float damage, bool falls)
    {
        var boss = Meet(new Witch { Shield = 7, AttackMinDelay = 1, ProjectileEmitter = _gun, BloodAndShield = new("Blood") });
        boss.Health = health;

        Run.PlayUntil(() => boss.Took(Params.AttackEndTrigger));
        Assert.Equal(meteors, ShotsInFlight);
        Run.Play(40);
        // The extra enemy is the Witch herself. Her shield keeps its 7 as long as the demons live.
        Assert.Equal((demons + 1, 7), (_fight.Game.Enemies.Length, boss.Shield));

        // Leaves out the first enemy, the Witch, because the shield opens only after the demons
        // are gone.
        Array.ForEach(_fight.Game.GetEnemies()[1..], demon => demon.Hit(1000));
        Run.PlayUntil(() => boss.Shield == 0, atMost: 1);
        boss.Hit(damage);
        Assert.Equal(falls ? 10 : 5, Run.PlayUntil(() => boss.Shield == 100), 0.1f);
        Assert.Equal(falls, boss.Took(Params.FallTrigger) && boss.Took(Params.StandTrigger));
    }

    [Fact]
    public void A_Witch_who_is_beaten_before_her_shower_calls_neither_meteors_nor_demons()
    {
        var boss = Meet(new Witch { AttackMinDelay = 1, ProjectileEmitter = _gun, BloodAndShield = new("Blood") });
        Run.Play(0.5f);
        // Half a second is before her first attack can begin, so the shower is cancelled and not
        // merely cut short.
        boss.Health = 0;

        Run.Play(30);
        Assert.Equal((0, 1), (ShotsInFlight, _fight.Game.Enemies.Length));
    }

    [Theory]
    [InlineData(40, false, 6, -8)]
    [InlineData(40, true, 6, -8)]
    [InlineData(50, false, 12, 8)]
    public void The_Worm_comes_up_under_the_hero_and_grabs_him_unless_he_moves(
        float damage, bool dodges, int popUps, float surfacesAt)
    {
        var boss = Meet(new Worm { ProjectileEmitter = _gun });
        var (seen, grabs) = (0, 0);
        boss.Hit(damage);

        Run.PlayUntil(
            () =>
            {
                // Equal x means that the worm is right below the hero. Stepping 3 towards the
                // middle, and across it when needed, keeps him inside the arena however often he
                // dodges.
                if (dodges && boss.Node.X == Hero.Node.X)
                    Hero.Node.X += Hero.Node.X > 0 ? -3 : 3;
                seen += boss.Took(Params.AttackUpTrigger) ? 1 : 0;
                grabs += Hero.Took(Params.AnimatedDamage(Worm.Grab)) ? 1 : 0;
                return boss.Took(Params.ShowTrigger);
            },
            atMost: 90);

        // Every rise is a grab unless he dodges, and the worm surfaces facing the middle.
        Assert.Equal((popUps, dodges ? 0 : popUps, surfacesAt, surfacesAt < 0), (seen, grabs, boss.Node.X, boss.IsRight));
        Assert.True(Hero.IsAimingBlocked);
    }

    [Fact]
    public void The_Final_Demon_alternates_its_specials_after_three_slams()
    {
        var boss = Meet(new FinalDemon { ProjectileEmitter = _gun });
        var (moves, leftmost) = ("", 0f);

        Run.PlayUntil(
            () =>
            {
                // Writes the fight as one string with at most one letter per frame, so the pattern
                // below can check order and counts together: three slams, a run of h, three slams,
                // eight v and the next slam, which ends the wait.
                moves += boss.Took(Params.GroundAttackTrigger) ? "g"
                    : boss.Took(Params.UpAttackTrigger) ? "h"
                    : boss.Took(Params.UpShotTrigger) ? "v" : "";
                leftmost = MathF.Min(leftmost, boss.Node.X);
                return moves.EndsWith("vg", StringComparison.Ordinal);
            },
            atMost: 180);

        Assert.Matches("^gggh{11,32}gggv{8}g$", moves);
        Assert.Equal((-4, 6, 24), (MathF.Round(leftmost), boss.Node.X, ShotsInFlight));
    }

    /// <summary>
    /// The blade has no damage and no radius, so it cannot disturb tests of how the Saw moves.
    /// </summary>
    private static Saw NewSaw(bool instantDeath = false) =>
        new() { InstantDeath = instantDeath, SpinElement = new Node("Blade").Add(new HitElement { Damage = 0, Radius = 0 }) };

    /// <summary>
    /// Puts the boss on a node at x = 8 with the gun above it. The template must be set before the
    /// wave starts, and it returns this same node whenever it is asked, so it serves for one boss
    /// per fight. The two steps let the boss come into play before the test acts.
    /// </summary>
    private T Meet<T>(T boss)
        where T : Boss
    {
        var node = Dummies.Embody(boss, isSolid: true).Node;
        node.X = 8;
        node.AddChild(_gun.Node).LocalY = 8;
        if (boss is Saw saw)
            node.AddChild(saw.SpinElement.Node).LocalY = 20;
        _fight.Templates[App.EnemyTemplate(EnemyType.BossSaw)] = () => node;
        _fight.StartWave();
        Run.Step(2);
        return boss;
    }

    /// <summary>
    /// Looks after every single frame, so that short states such as a turn are not missed.
    /// </summary>
    private void Watch(float seconds, Action look)
    {
        for (var frame = 0; frame < seconds / Run.FrameTime; frame++)
        {
            Run.Step();
            look();
        }
    }
}
