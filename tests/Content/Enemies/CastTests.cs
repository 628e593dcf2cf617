/*
 * Runs the same four checks on each kind in Staging.OrdinaryKinds: toughness, length of wind-up,
 * ability to hurt an idle hero, and death from any state. Cast holds the expected numbers and the
 * weapon that gets through, so a kind without an entry there fails in the tests that look it up.
 * Blows serves twice in the last test, first to push a demon into a reaction and then to kill it.
 */
using Ardentine.Battle;
using Ardentine.Core;
using Ardentine.Workbench;
using static Ardentine.Core.EnemyType;

namespace Ardentine.Tests;

/// <summary>What holds for every ordinary demon in the library.</summary>
public sealed class CastTests
{
    private static readonly int[] AllWeapons = [Weapons.Pistols, Weapons.Sword, Weapons.Hammer, Weapons.Scythe];

    /// <summary>Each kind's health and shield, and the one weapon that it yields to at first, if there is only one.</summary>
    private static readonly Dictionary<EnemyType, (float Health, float Shield, int? Bane)> Cast = new()
    {
        [Lower] = (10, 0, null),
        [FlyingHunter] = (12, 0, null),
        [Shield] = (12, 8, null),
        [RedShield] = (22, 18, Weapons.Hammer),
        [Bull] = (80, 0, null),
        [Dog] = (10, 0, null),
        [EnemyType.Tentacle] = (10, 0, null),
        [FlyingThorn] = (2, 0, null),
        [Lava] = (50, 0, Weapons.Hammer),
        [Destroyer] = (30, 0, null),
        [Punk] = (15, 0, null),
        [Blade] = (40, 0, Weapons.Scythe),
        [Nimble] = (50, 0, Weapons.Scythe),
    };

    /// <summary>A blow for each reaction that the rules know.</summary>
    private static readonly (string Name, Vector2 Push, bool Bounces)[] Blows =
    [
        ("plain", new(6, 0), false),
        ("launching", new(1, 5), false),
        ("hurling", new(15, 11), false),
        ("downward", new(2, -26), false),
        ("bouncing", new(2, -26), true),
    ];

    public static TheoryData<EnemyType> Kinds => [.. Staging.OrdinaryKinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_is_as_tough_as_the_cast_says_and_yields_to_the_right_weapons(EnemyType kind)
    {
        using var duel = new Duel();
        var demon = duel.Call(kind);
        var (health, shield, bane) = Cast[kind];
        Assert.Equal((health, shield), (demon.Health, demon.Shield));

        duel.Run.PlayUntil(() => demon.IsStandState);
        foreach (var weapon in AllWeapons)
        {
            // Health and shield are summed because either may absorb the blow. A quarter is exact
            // in binary, so the difference can be compared without a tolerance.
            var before = demon.Health + demon.Shield;
            var isDeflected = demon.Hit(0.25f, weapon) == DamageResult.Kickback;

            // Without a bane the weapon is compared with itself and so gets through. For RedShield
            // and the sword the comparison is false, so a kickback and no loss are expected.
            var yields = (bane ?? weapon) == weapon;
            Assert.Equal((weapon, !yields, yields ? 0.25f : 0), (weapon, isDeflected, before - demon.Health - demon.Shield));
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_winds_up_long_enough_even_at_its_quickest(EnemyType kind)
    {
        using var duel = new Duel();
        var demon = duel.Call(kind);
        var areas = demon.Node.FindAll<HitElement>().ToList();
        demon.Animator.Speed = 1.1f;

        var windUp = 0f;
        duel.Run.PlayUntil(() =>
        {
            // Standing in a clip that does not loop already counts as winding up. A calm frame
            // resets the sum, so only the last unbroken stretch before the strike is measured.
            var isCalm = demon.IsStandState && demon.Animator.State.Clip.IsLooping;
            windUp = isCalm ? 0 : windUp + duel.Run.FrameTime;
            // The wind-up ends with the first running hit area or, for those who shoot, with the
            // first shot in flight.
            return areas.Exists(area => area.IsRunning) || duel.ShotsInFlight.Any();
        });

        Assert.InRange(windUp, 0.4f, 2);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_hurts_a_hero_who_just_stands_there(EnemyType kind)
    {
        // The tentacle is tried only from 3 units on either side, the others from near and far.
        // Each offset gets its own duel, so earlier damage cannot satisfy the check.
        foreach (var offset in kind == EnemyType.Tentacle ? [3, -3] : new[] { 12, -9, 2, -5 })
        {
            using var duel = new Duel(fps: 30);
            duel.Call(kind, offset);

            Assert.True(duel.Reaches(() => duel.Hero.TotalDamage > 0, within: 12), $"It came from {offset} and did no harm.");
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_dies_of_any_blow_in_any_state(EnemyType kind)
    {
        using var duel = new Duel(fps: 30);
        var weapon = Cast[kind].Bane ?? Weapons.Sword;
        foreach (var last in Blows)
        {
            // Left alone it goes through its attacks; each first blow leads it through some of its reactions.
            HashSet<State> tried = [];
            // The header has no increment. The same first blow is repeated on a new demon for as
            // long as that shows a state not yet tried, and -1 stands for no first blow.
            for (var first = -1; first < Blows.Length;)
            {
                duel.Hero.Node.X = 0;
                var demon = duel.Call(kind);
                duel.Run.PlayUntil(() => demon.IsStandState);
                if (first >= 0)
                    Strike(demon, 1, Blows[first]);

                // Add returns true only for a state that is new to the set, so this stops the
                // demon right there. If none turns up in time, the next round moves on to another
                // first blow, and this demon is still killed where it is.
                if (!duel.Reaches(() => tried.Add(demon.Animator.State), within: first < 0 ? 6 : 3))
                    first++;
                var state = demon.Animator.State;
                Strike(demon, 1000, last);

                var isGone = duel.Reaches(() => demon.IsDestroyed && duel.Game.Enemies.IsEmpty, within: 7);
                Assert.True(
                    isGone, $"A {last.Name} blow in '{state}' left it in '{demon.Animator.State}' with health {demon.Health}.");
            }
        }

        void Strike(EnemyController demon, float damage, (string, Vector2 Push, bool Bounces) blow)
        {
            // The shield is used up first, so that the blow itself reaches the health and its push
            // decides the reaction.
            if (demon.Shield > 0)
                demon.Hit(demon.Shield, weapon);
            demon.Damage(damage, blow.Push, blow.Bounces, isRightAttack: true, weapon);
        }
    }
}
