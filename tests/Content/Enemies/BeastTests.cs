/*
 * Pits the hero against a dog, a bull or another demon in a Duel and checks the hold, the toss and
 * the ways each of them ends. A test calls a demon at an offset, advances the run by seconds or
 * frames until a state is reached, acts, and then compares damage, positions and animator state
 * names. The hold tests start from Pin, which returns once the hero is caught. HoldEndings
 * supplies both the case names and the actions that must break that hold.
 */
using Ardentine.Battle;
using Ardentine.Content.Scenes;
using Ardentine.Core;

namespace Ardentine.Tests;

/// <summary>The dog's hold, the bull's toss, and the ways out of what the beasts and the wraiths do.</summary>
public sealed class BeastTests
{
    /// <summary>
    /// The key names the theory case and the action runs on a duel in which the dog already holds
    /// the hero. An action only starts the ending; the test then plays on, so a new entry needs no
    /// time steps of its own.
    /// </summary>
    private static readonly Dictionary<string, Action<Duel, EnemyController>> HoldEndings = new()
    {
        ["he fights it off"] = (duel, _) => Enumerable.Repeat(Key.J, 6).ToList().ForEach(key => duel.Run.Tap(key)),
        ["he is knocked away"] = (duel, _) => duel.Hero.Hit(1, push: new(5, 0)),
        ["he is killed"] = (duel, _) => duel.Hero.Hit(100),
        ["he is tossed"] = (duel, _) => duel.Call(EnemyType.Bull, offset: 3).AnimatedAttack(duel.Hero, 1, distance: 3),
        ["it is hit"] = (_, dog) => dog.Hit(1),
        ["it is launched"] = (_, dog) => dog.Hit(1, push: new(1, 5)),
        ["it is hurled"] = (_, dog) => dog.Hit(1, push: new(15, 11)),
        ["it is bounced"] = (_, dog) => dog.Damage(1, new(2, -26), groundBounce: true, isRightAttack: true, Weapons.Hammer),
        ["it is killed"] = (_, dog) => dog.Hit(100),
    };

    public static TheoryData<string> Endings => [.. HoldEndings.Keys];

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_dog_bites_for_as_long_as_it_holds_him(int fps)
    {
        using var duel = new Duel(fps);
        var dog = Pin(duel);
        // The number of bites in three seconds depends on the playback rate, so the rate is pinned
        // before the clock starts.
        dog.Animator.Speed = 1;

        duel.Run.Play(3);

        // Two damage at 30 and at 144 frames per second shows that bites follow time and not
        // frames. The two state names prove that the hold is still on.
        Assert.Equal((2, "Held", "Maul"), (duel.Hero.TotalDamage, duel.Hero.Animator.State.Name, dog.Animator.State.Name));
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void Both_leave_the_hold_when(string ending)
    {
        using var duel = new Duel();
        var dog = Pin(duel);
        duel.Run.Play(0.2f);

        HoldEndings[ending](duel, dog);
        duel.Run.Play(0.2f);

        // The hold is kept on both sides, as an index on the hero and a flag on the dog. If either
        // stayed set, one of the two would go on alone.
        Assert.Equal((0, false), (duel.Hero.LoopedDamageIndex, dog.IsLoopedAttack));
        Assert.NotEqual("Held", duel.Hero.Animator.State.Name);
        Assert.NotEqual("Maul", dog.Animator.State.Name);
        // A killed dog does not stand again, so its destruction counts as an ending too.
        duel.Run.PlayUntil(() => dog.IsDestroyed || dog.IsStandState, atMost: 4);
    }

    [Fact]
    public void A_dog_that_is_struck_in_the_frame_of_its_catch_does_not_keep_him_down()
    {
        using var duel = new Duel();
        var dog = duel.Call(EnemyType.Dog, offset: 12);

        // The catch is made by hand, with no step before the hit, so that both fall into one
        // frame. Playing up to a natural catch could not guarantee that.
        duel.Hero.LoopedDamage(dog, index: 1, isRightAttack: false, pressesToRelease: 6);
        dog.IsLoopedAttack = true;
        dog.Hit(1);

        duel.Run.Step(3);
        Assert.Equal(0, duel.Hero.LoopedDamageIndex);
    }

    [Fact]
    public void A_dog_that_catches_him_in_the_frame_of_a_toss_loses_him()
    {
        using var duel = new Duel();
        var (bull, dog) = (duel.Call(EnemyType.Bull, offset: 3), duel.Call(EnemyType.Dog, offset: -2));
        duel.Run.PlayUntil(() => !dog.IsStandState);

        // The toss comes first and the catch follows in the same frame. The toss must win, which
        // leaves the index at 0 and the hero in "Tossed".
        bull.AnimatedAttack(duel.Hero, index: 1, distance: 3);
        duel.Hero.LoopedDamage(dog, index: 1, isRightAttack: true, pressesToRelease: 6);
        dog.IsLoopedAttack = true;

        duel.Run.Step(3);
        Assert.Equal((0, "Tossed"), (duel.Hero.LoopedDamageIndex, duel.Hero.Animator.State.Name));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(-2, false)]
    [InlineData(9, true)]
    public void The_bull_stops_to_toss_him_and_he_gets_up_further_off(float offset, bool isKilledMeanwhile)
    {
        using var duel = new Duel();
        var bull = duel.Call(EnemyType.Bull, offset);
        duel.Run.PlayUntil(duel.Hero.IsAnimatedDamage);
        var stoppedAt = bull.Node.X;
        Assert.Equal("Toss", bull.Animator.State.Name);
        if (isKilledMeanwhile)
            bull.Hit(100);

        duel.Run.PlayUntil(() => duel.Hero.IsStandState, atMost: 3.5f);

        Assert.Equal(2, duel.Hero.TotalDamage);
        Assert.Equal(stoppedAt, bull.Node.X);
        // The sign makes one range serve both sides. With offset 9 and a stop at 2, he must stand
        // between -6 and -4; with offset -2 he lands to the right of the bull instead.
        Assert.InRange((stoppedAt - duel.Hero.Node.X) * MathF.Sign(offset), 6, 8);
    }

    [Fact]
    public void No_blow_moves_the_bull()
    {
        using var duel = new Duel();
        var bull = duel.Call(EnemyType.Bull);
        duel.Run.PlayUntil(() => !bull.IsStandState);
        // Taken once the attack has begun, because the comparison below is exact and the bull must
        // stay on this spot through all four pushes.
        var place = bull.Node.Position;

        foreach (var push in new Vector2[] { new(6, 0), new(1, 5), new(15, 11), new(2, -26) })
        {
            bull.Damage(1, push, groundBounce: true, isRightAttack: true, Weapons.Hammer);
            duel.Run.Play(0.1f);
            Assert.Equal(("Attack", place), (bull.Animator.State.Name, bull.Node.Position));
        }
    }

    [Fact]
    public void The_bull_rams_the_antenna_once_a_charge_and_leaves_it_standing_where_it_was()
    {
        using var duel = new Duel();
        var antenna = RelayAntenna.Create().Spawn().Get<Antena>();
        var bull = duel.Call(EnemyType.Bull, offset: 5);
        duel.Run.PlayUntil(() => !bull.IsStandState);
        // The bull set out from 5 towards the hero's old place. Moving him to 10 puts him behind
        // it, so that the antenna at the origin is what it meets.
        duel.Hero.Node.X = 10;

        duel.Run.PlayUntil(() => bull.IsStandState);

        Assert.Equal((2, Vector2.Zero), (antenna.TotalDamage, antenna.Node.Position));
    }

    /// <summary>
    /// The delay is the time in seconds from the start of the demon's attack to the jump, chosen
    /// per kind.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Dog, 0.5f)]
    [InlineData(EnemyType.Bull, 0.95f)]
    [InlineData(EnemyType.Blade, 0.3f)]
    [InlineData(EnemyType.Nimble, 0.5f)]
    public void A_timely_jump_towards_it_clears_its_attack(EnemyType kind, float delay)
    {
        using var duel = new Duel();
        var demon = duel.Call(kind, offset: 10);
        duel.Run.PlayUntil(() => !demon.IsStandState);
        duel.Run.Play(delay);

        // The direction is held before the jump is tapped, and stays held, so that the leap
        // carries him towards the demon on his right.
        duel.Run.Runtime.Input.Report(Key.Right, isDown: true);
        duel.Run.Tap(Key.Space);
        duel.Run.PlayUntil(() => demon.IsStandState);

        Assert.Equal(0, duel.Hero.TotalDamage);
    }

    /// <summary>
    /// Nothing is forced here: the dog has to reach the hero from 8 units away and catch him by its
    /// own attack. Callers get it in the frame in which the hold is first seen.
    /// </summary>
    private static EnemyController Pin(Duel duel)
    {
        var dog = duel.Call(EnemyType.Dog, offset: 8);
        duel.Run.PlayUntil(() => duel.Hero.LoopedDamageIndex > 0);
        return dog;
    }
}
