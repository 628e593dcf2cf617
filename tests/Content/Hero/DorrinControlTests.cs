/*
 * Drives the hero with key presses in a Sparring ring and checks walking, running, jumping,
 * turning, weapon changes, buffered presses and aiming. Results are read from his position, his
 * current state and the list of moves that the ring records. The pauses between presses are part
 * of each case, since they decide whether a key falls within a blow, its recovery or the air.
 */
namespace Ardentine.Tests;

public sealed class DorrinControlTests
{
    [Theory]
    [InlineData(30, false, 7.5f)]
    [InlineData(144, false, 7.5f)]
    [InlineData(30, true, 12)]
    [InlineData(144, true, 12)]
    public void HeWalksAndRunsAfterADoubleTap(int fps, bool tapsFirst, float speed)
    {
        using var ring = new Sparring(fps: fps);
        if (tapsFirst)
            ring.Press(Key.Left, pause: 0.05f);
        ring.Set(Key.Left, isDown: true);
        // The start-up is left out of the measurement. After it exactly one second is played, so
        // the distance equals the speed in units per second.
        ring.Play(0.2f);
        var start = ring.Hero.Node.X;

        ring.Play(1);

        Assert.Equal(speed, start - ring.Hero.Node.X, 0.05f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void OneJumpClearsABodyFourUnitsTall(int fps)
    {
        using var ring = new Sparring(fps: fps);
        var wall = Dummies.Embody(Dummies.Enemy(), isSolid: true).Node;
        wall.X = 3;
        wall.Spawn();

        ring.Set(Key.Right, isDown: true);
        ring.Press(Key.Space, pause: 1.2f);

        Assert.True(ring.Hero.Node.X > 5);
    }

    [Fact]
    public void ThereIsASecondJumpButNoThirdAndAirCombosDoNotKeepHimUp()
    {
        using var ring = new Sparring();
        ring.Press(Key.Space, pause: 0.3f);
        ring.Press(Key.Space, pause: 0.35f);
        Assert.True(ring.Hero.Node.Y > 7);

        for (var presses = 0; presses < 80 && ring.Hero.InAir; presses++)
        {
            ring.Press(Key.J, pause: 0.02f);
            ring.Press(Key.Space, pause: 0.02f);
            // Coming this low passes the test. Without this return, the next Space could start a
            // new jump from the ground and keep him in the air.
            if (ring.Hero.Node.Y < 1)
                return;
        }

        Assert.False(ring.Hero.InAir);
    }

    [Fact]
    public void HeTurnsBetweenBlowsAndAJumpCancelsRecovery()
    {
        using var ring = new Sparring();
        ring.Press(Key.J);
        ring.Set(Key.Left, isDown: true);
        ring.Play(0.05f);
        // Left is held during the first blow and must not turn him yet; the turn shows only with
        // the second blow.
        Assert.True(ring.Hero.IsRight);

        ring.Press(Key.J, pause: 0.1f);
        Assert.Equal(("Sword Combo 2", false), (ring.State, ring.Hero.IsRight));

        ring.Press(Key.Space, pause: 0.12f);
        Assert.Equal("Sword Jump", ring.State);
    }

    [Fact]
    public void AWeaponChangedInAComboStrikesTheNextBlow()
    {
        using var ring = new Sparring();
        ring.Press(Key.J);
        ring.Press(Key.Up);
        ring.Press(Key.J, pause: 1);

        // The hammer begins its own combo at the first blow instead of taking over the sword's
        // count.
        Assert.Equal(["Sword Combo 1", "Hammer Combo 1"], ring.Moves);
    }

    [Theory]
    [InlineData(Key.J)]
    [InlineData(Key.K)]
    [InlineData(Key.L)]
    [InlineData(Key.Space)]
    public void APressMadeLongBeforeHeCanActIsForgotten(Key key)
    {
        using var ring = new Sparring(upgrades: _ => 0);
        ring.Hero.Hit(1, push: new(8, 8));
        // The key is pressed while the blow still has him, and 1.3 seconds go by. The short play
        // after he stands would reveal a press that had been kept.
        ring.Press(key, pause: 1.3f);
        ring.Run.PlayUntil(() => ring.Hero.IsStandState);
        ring.Play(0.1f);

        Assert.Equal("Sword Idle", ring.State);
    }

    [Fact]
    public void AChargeLetGoInTheAirGoesOffOnLanding()
    {
        using var ring = new Sparring();
        ring.Set(Key.J, isDown: true);
        ring.Play(1.3f);
        ring.Press(Key.Space, pause: 0.4f);
        // The button is released in mid-air, where the charged blow cannot go off, so the charge
        // has to last until he lands.
        ring.Set(Key.J, isDown: false);
        ring.Play(1);

        Assert.Equal("Sword Charged", ring.Moves[^1]);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(-1, 5)]
    [InlineData(-1, 0)]
    public void BothPistolsPointAtTheTarget(int side, float height)
    {
        using var fight = new Fight();
        fight.Templates["Hero"] = () => Content.Hero.Dorrin.Create();
        fight.Run.Runtime.LoadScene(Core.SceneNames.Game);
        fight.Run.Step(3);
        var foe = fight.Add(Dummies.Enemy(), side * 5);
        fight.Hero.IsRight = side > 0;
        foe.Jump(height, 0.01f, 0, false, Ease.Linear);

        fight.Run.Tap(Key.L);
        fight.Run.Step(2);

        // The expected line runs from his pelvis to a point a little above the foe's feet. A dot
        // product over 0.99 allows each pistol about 8 degrees of error.
        var aim = Vector2.Normalize(foe.Node.Position + new Vector2(0, Dummies.PelvisHeight * 0.6f) - fight.Hero.Pelvis.Position);
        foreach (var pistol in new[] { "nearPistol", "farPistol" }.Select(name => fight.Hero.Node.FindNamed(name)!))
            Assert.True(Vector2.Dot(aim, pistol.ToWorld(Vector2.UnitX) - pistol.Position) > 0.99f, pistol.Name);
        Assert.Equal(9.75f, foe.Health);
    }
}
