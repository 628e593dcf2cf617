/*
 * Checks what a hit does to whoever takes it: immunity, shields, death, pushes, holds and paired
 * attacks. The tests share one Fight through _fight, but xUnit builds a new instance of the class
 * for each case, so no state passes between them, and Dispose closes the fight afterwards. A test
 * adds its enemies, deals a hit straight through Hit or Damage, or through an armed hit element in
 * Grab, then steps Run until the delayed effects can be read.
 */
using Ardentine.Battle;
using static Ardentine.Battle.DamageResult;

namespace Ardentine.Tests;

public sealed class DamageTests : IDisposable
{
    private readonly Fight _fight = new();

    private TestRun Run => _fight.Run;

    public void Dispose() => _fight.Dispose();

    [Theory]
    [InlineData(Weapons.Scythe, false, Weapons.Sword, Kickback)]
    [InlineData(Weapons.Scythe, false, Weapons.Pistols, Kickback)]
    [InlineData(Weapons.Scythe, false, Weapons.Scythe, Normal)]
    [InlineData(Weapons.Scythe, true, Weapons.Scythe, Kickback)]
    [InlineData(-1, true, Weapons.Pistols, Kickback)]
    [InlineData(-1, true, Weapons.Hammer, Normal)]
    [InlineData(-1, false, Weapons.Pistols, Normal)]
    public void Immunity_deflects_the_wrong_weapon(int attacked, bool reverse, int weapon, DamageResult expected)
    {
        // An index names the one weapon that hurts, and the reverse flag turns that round, so
        // Scythe with reverse deflects only the Scythe. With -1, no reverse lets the Pistols
        // through, while reverse deflects them but not the Hammer.
        var enemy = _fight.Add(new EnemyController { AttackedWeaponIndex = attacked, ReverseAttackedWeaponIndex = reverse });

        Assert.Equal(expected, enemy.Hit(-3, weapon));
        // The amount is given as -3, yet an accepted hit still takes 3 from 100.
        Assert.Equal(expected == Normal ? 97 : 100, enemy.Health);
    }

    [Fact]
    public void A_shield_takes_every_hit_until_its_own_weapon_has_worn_it_out()
    {
        var enemy = _fight.Add(new EnemyController
        {
            Shield = 5,
            ShieldAttackedWeaponIndex = Weapons.Hammer,
            ShieldObject = new("Shield"),
            TurnOnShield = true,
        });

        // Tuple elements are evaluated from left to right, so the hit lands before the shield,
        // trigger and facing are read. Moving Hit to a later place would compare the state before
        // the blow.
        Assert.Equal((Kickback, 5, true, false), (enemy.Hit(3), enemy.Shield, enemy.Took(Params.Block), enemy.IsRight));
        Assert.Equal((Block, 2, true), (enemy.Hit(3, Weapons.Hammer), enemy.Shield, enemy.ShieldObject!.IsActive));
        // The shield has 2 left and takes a hit of 3: it stops at 0 and the surplus 1 is not
        // passed on, so health is still 100 until the next hit.
        Assert.Equal(
            (Block, 0, false, 100),
            (enemy.Hit(3, Weapons.Hammer), enemy.Shield, enemy.ShieldObject.IsActive, enemy.Health));
        Assert.Equal((Normal, 97), (enemy.Hit(3), enemy.Health));
    }

    [Fact]
    public void A_beaten_person_lies_down_then_dies_and_is_removed()
    {
        var enemy = _fight.Add(new EnemyController { Health = 3, DeathTrigger = true, RandomValues = false });
        var reported = new List<float>();
        enemy.HealthChange += reported.Add;

        enemy.Hit(5, Weapons.Hammer);
        // Health reads 0 here, although the first value reported to HealthChange is 3 - 5 = -2.
        Assert.Equal(
            (0, 5, Weapons.Hammer, true),
            (enemy.Health, enemy.TotalDamage, enemy.KilledWeaponIndex, enemy.Took(Params.DeathTrigger)));
        // A hit on the dying enemy still changes which weapon gets the kill, but does not raise
        // the death trigger a second time.
        enemy.Hit(1, Weapons.Scythe);
        Assert.Equal((Weapons.Scythe, false), (enemy.KilledWeaponIndex, enemy.Took(Params.DeathTrigger)));

        Assert.Equal(1.15f, Run.PlayUntil(() => enemy.Health < 0), 0.05f);
        enemy.Hit(1);
        Assert.Equal([-2, -1], reported);
        Assert.Empty(_fight.Game.GetEnemies());
        // Each wait is timed from the end of the one before, so the body goes about 1.35 seconds
        // after the fatal hits and the enemy about 2.15.
        Assert.Equal(0.2f, Run.PlayUntil(() => !enemy.Pelvis.IsActive), 0.03f);
        Assert.Equal(0.8f, Run.PlayUntil(() => enemy.IsDestroyed), 0.03f);
    }

    [Theory]
    [InlineData(0, 0, false, 0, 0, false)]
    [InlineData(4, 10, false, 0.8, 1.35, true)]
    [InlineData(3.9, 8, false, 7.2, 8.8, true)]
    [InlineData(2, -20, true, 1.6, 2, true)]
    [InlineData(2, -20, false, 0, 0, true)]
    public void A_push_decides_how_high_a_person_goes_and_whether_it_must_get_up(
        float x, float y, bool bounce, float lowest, float highest, bool lies)
    {
        var enemy = _fight.Add(new EnemyController());
        var (start, top, hasLain) = (enemy.Node.X, 0f, false);

        enemy.Damage(1, new(x, y), bounce, isRightAttack: false, Weapons.Sword);
        // At 60 frames a second this is five seconds, enough to fall, lie and stand up again. The
        // loop has to collect the peak and the lying on the way, because both are over by the time
        // of the asserts.
        for (var i = 0; i < 300; i++)
        {
            Run.Step();
            (top, hasLain) = (MathF.Max(top, enemy.Node.Y), hasLain || enemy.IsSleep);
        }

        Assert.InRange(top, lowest, highest);
        // The attack comes from the other side, so the push is mirrored: an x of 4 moves the enemy
        // left. A zero push gives a sign of 0, meaning no movement at all.
        Assert.Equal((lies, -MathF.Sign(x)), (hasLain, MathF.Sign(enemy.Node.X - start)));
        Assert.Equal((0, true, false), (enemy.Node.Y, enemy.IsStandState, enemy.Animator.GetBool(Params.Stunned)));
    }

    [Fact]
    public void Six_presses_break_a_hold_and_hurt_the_holder()
    {
        var dog = Grab();
        var facing = _fight.Hero.IsRight;
        _fight.Hero.IsRight = !facing;
        // A held hero cannot turn, so the assignment above leaves his facing as it was.
        Assert.Equal(facing, _fight.Hero.IsRight);

        for (var presses = 0; presses < 6; presses++)
        {
            // Checked before each press, so the hold must survive the first five and break only on
            // the sixth.
            Assert.Equal(1, _fight.Hero.LoopedDamageIndex);
            Run.Tap(Key.J);
        }

        Assert.Equal((0, false, 9), (_fight.Hero.LoopedDamageIndex, dog.IsLoopedAttack, dog.Health));
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(100, 0, false)]
    public void A_hold_outlasts_only_hits_that_neither_push_nor_kill(float damage, float push, bool isHeld)
    {
        var dog = Grab();

        _fight.Hero.Hit(damage, push: new(push, 0));
        Run.Step();

        Assert.Equal((isHeld, isHeld), (_fight.Hero.LoopedDamageIndex > 0, dog.IsLoopedAttack));
        // The count of presses starts at six and must drop to 0 with the hold, whether a push or
        // death ended it.
        Assert.Equal(isHeld ? 6 : 0, _fight.Hero.PressesToRelease);
    }

    [Fact]
    public void A_hold_ends_with_its_holder()
    {
        Grab().Node.Destroy();
        Run.Step(2);

        Assert.Equal(0, _fight.Hero.LoopedDamageIndex);
    }

    [Fact]
    public void A_paired_attack_in_mid_jump_does_not_leave_the_victim_hanging_in_the_air()
    {
        var bull = _fight.Add(Dummies.Enemy(), offset: -4);
        _fight.Hero.Jump(5, 1, 0, false, Ease.Linear);
        Run.Step(5);

        bull.AnimatedAttack(_fight.Hero, 1, distance: 2);
        Run.Play(0.3f);
        Assert.Equal(bull.Node.X + 2, _fight.Hero.Node.X, 0.01f);
        Assert.True(bull.Took(Params.AnimatedAttack(1)) && _fight.Hero.Took(Params.AnimatedDamage(1)));

        // Put back in the air after the paired attack has placed him, he has to come down to the
        // floor by himself within a second.
        _fight.Hero.Node.Y = 3;
        Run.PlayUntil(() => _fight.Hero.Node.Y == 0, atMost: 1);
    }

    /// <summary>
    /// Sets up a hold: a dog two units to the hero's left gets a looped hit element, and switching
    /// its node on lets the next frame seize him. The step is needed, since the hero is not held
    /// until the element has been updated.
    /// </summary>
    private EnemyController Grab()
    {
        var dog = _fight.Add(Dummies.Enemy(), offset: -2);
        dog.Arm(new HitElement { LoopedAttackIndex = 1 }).Node.IsActive = true;
        Run.Step();
        return dog;
    }
}
