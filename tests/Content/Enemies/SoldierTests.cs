/*
 * Tests the armed demons in a Duel: how a shield breaks, whether light blows can stop an attack,
 * when a retreat works, and how the punk and the destroyer fight. Most tests wait for the demon to
 * leave its stand state, which marks the start of an attack, then move the hero and compare damage
 * totals. Positions are set directly on the nodes to place someone at an exact distance in
 * mid-attack.
 */
using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Tests;

/// <summary>What sets the armed demons apart: shields, poise, the second swing and the mortar.</summary>
public sealed class SoldierTests
{
    [Theory]
    [InlineData(EnemyType.Shield)]
    [InlineData(EnemyType.RedShield)]
    public void A_shield_cracks_in_stages_and_its_loss_leaves_the_bearer_open(EnemyType kind)
    {
        using var duel = new Duel();
        var bearer = duel.Call(kind, offset: 12);
        // A quarter of the full shield is 2 for Shield and 4.5 for RedShield, so three blows leave
        // exactly one quarter.
        var (view, blow) = (bearer.ShieldObject!.Get<SpriteView>(), bearer.Shield / 4);
        HashSet<Sprite> stages = [view.Sprite];

        for (var i = 0; i < 3; i++)
        {
            bearer.Hit(blow, Weapons.Hammer);
            duel.Run.Step(3);
            stages.Add(view.Sprite);
            Assert.Equal(("Block", true), (bearer.Animator.State.Name, view.IsRunning));
        }

        // The blow is twice what is left. For Shield, 4 meets the remaining 2, and health must
        // still be full, so the excess is not passed on.
        bearer.Hit(blow * 2, Weapons.Hammer);
        duel.Run.Step(3);
        // Four looks at the sprite, the first at the whole shield, give three different pictures,
        // so one of the blows changes nothing visible.
        Assert.Equal(3, stages.Count);
        Assert.Equal(("Shield Broken", false, bearer.MaxHealth), (bearer.Animator.State.Name, view.IsRunning, bearer.Health));

        duel.Run.PlayUntil(() => bearer.IsStandState, atMost: 1.2f);
        // The sword now hurts RedShield as well, although only the hammer gets through while its
        // shield is up.
        bearer.Hit(2, Weapons.Sword);
        duel.Run.Step(3);
        Assert.Equal(("Hurt", bearer.MaxHealth - 2), (bearer.Animator.State.Name, bearer.Health));
    }

    [Theory]
    [InlineData(EnemyType.Shield, Weapons.Sword)]
    [InlineData(EnemyType.RedShield, Weapons.Sword)]
    [InlineData(EnemyType.Lava, Weapons.Hammer)]
    [InlineData(EnemyType.Punk, Weapons.Sword)]
    [InlineData(EnemyType.Destroyer, Weapons.Pistols)]
    [InlineData(EnemyType.Bull, Weapons.Sword)]
    [InlineData(EnemyType.Blade, Weapons.Scythe)]
    [InlineData(EnemyType.Nimble, Weapons.Scythe)]
    public void A_rain_of_light_blows_does_not_keep_it_from_striking_back(EnemyType kind, int weapon)
    {
        using var duel = new Duel();
        var demon = duel.Call(kind, offset: kind == EnemyType.Destroyer ? 6 : 2);

        // Thirty blows of 0.1 add up to 3 over six seconds, too little to kill any of the kinds
        // listed, so the demon has to attack through them.
        for (var i = 0; i < 30; i++)
        {
            demon.Hit(0.1f, weapon);
            duel.Run.Play(0.2f);
        }

        Assert.True(duel.Hero.TotalDamage > 0);
    }

    [Theory]
    [InlineData(EnemyType.Shield)]
    [InlineData(EnemyType.RedShield)]
    [InlineData(EnemyType.Lava)]
    [InlineData(EnemyType.Punk)]
    public void A_hero_who_leaps_back_a_quarter_second_into_the_wind_up_is_not_hit(EnemyType kind)
    {
        using var duel = new Duel();
        var demon = duel.Call(kind, offset: 1.2f);
        demon.Animator.Speed = 1.1f;
        duel.Run.PlayUntil(() => !demon.IsStandState);
        duel.Run.Play(0.25f);

        duel.Run.Runtime.Input.Report(Key.Left, isDown: true);
        duel.Run.Tap(Key.Space);
        duel.Run.PlayUntil(() => demon.IsStandState);

        Assert.Equal(0, duel.Hero.TotalDamage);
    }

    [Fact]
    public void The_punks_second_swing_catches_a_hero_who_only_stepped_back_from_the_first()
    {
        using var duel = new Duel();
        var punk = duel.Call(EnemyType.Punk, offset: 2);
        duel.Run.PlayUntil(() => !punk.IsStandState);

        // At 4.1 units the first swing must miss and the second must hit. The check at 0.9 on the
        // animator's clock falls between the two.
        duel.Hero.Node.X = punk.Node.X - 4.1f;
        duel.Run.PlayUntil(() => punk.Animator.Time > 0.9f);
        Assert.Equal(0, duel.Hero.TotalDamage);

        duel.Run.PlayUntil(() => punk.IsStandState);
        Assert.Equal(1, duel.Hero.TotalDamage);
    }

    [Fact]
    public void A_shell_bursts_where_the_hero_stood_and_hurts_the_demon_who_is_there_instead()
    {
        using var duel = new Duel();
        duel.Call(EnemyType.Destroyer, offset: 6);
        // ShotsInFlight is read once, when the delegate is made, so the wait relies on that
        // sequence showing shots fired later.
        duel.Run.PlayUntil(duel.ShotsInFlight.Any);
        var shell = duel.ShotsInFlight.Single();

        var ghoul = duel.Call(EnemyType.Lower, offset: 0);
        // A range of 100 covers the hero at -4. The test needs the ghoul to be still at the
        // landing place when the shell comes down.
        ghoul.AttackRange = 100;
        duel.Hero.Node.X = -4;
        var flight = duel.Run.PlayUntil(() => !shell.Body.IsFlying);

        Assert.InRange(flight, 1.2f, 2);
        // The hero left after the shot, so landing near 0 shows that the target was fixed when the
        // shell was fired.
        Assert.InRange(shell.Node.X, -0.3f, 0.3f);
        Assert.Equal((0, 1), (duel.Hero.TotalDamage, ghoul.TotalDamage));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_destroyer_backs_away_but_always_ends_up_inside_the_walls(int side)
    {
        using var duel = new Duel();
        var wall = side > 0 ? duel.Hero.RightWall : duel.Hero.LeftWall;
        var destroyer = duel.Call(EnemyType.Destroyer, offset: 2 * side);
        duel.Run.Play(0.8f);
        Assert.True(destroyer.Node.X * side > 3.5f);

        // Thrown out of the arena, with the hero at the wall behind it.
        (duel.Hero.Node.X, destroyer.Node.X) = (wall, wall + (5 * side));
        // Multiplying by the side lets one test serve both walls: the product is positive only
        // inside. With a wall at -20 and the destroyer at -25 it is -5.
        Assert.True(duel.Reaches(() => (wall - destroyer.Node.X) * side > 0, within: 8));

        // Hounded along the wall.
        Assert.False(duel.Reaches(
            () =>
            {
                // The condition also moves the hero, keeping him 2 units away on the inner side
                // each time it is checked. The destroyer is thus pressed outwards for the whole
                // four seconds, and may pass the wall by 1 unit at most.
                duel.Hero.Node.X = destroyer.Node.X - (2 * side);
                return (destroyer.Node.X - wall) * side > 1;
            },
            within: 4));
    }
}
