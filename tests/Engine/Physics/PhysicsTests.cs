/*
 * Checks overlap, ray and moving-body queries against sensors placed at known distances, so each
 * expected result follows from simple geometry.
 */
namespace Ardentine.Tests;

public class PhysicsTests
{
    /// <summary>
    /// Turned by 90 degrees the capsule reaches 2 sideways and 0.5 up, and the probe's radius adds
    /// 0.5. The last row would touch a box, but the round end is centred at (1.5, 0), 1.13 away and
    /// beyond the combined radius of 1.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 0, true)]
    [InlineData(2.6f, 0, false)]
    [InlineData(0, 0.9f, true)]
    [InlineData(0, 1.1f, false)]
    [InlineData(2.3f, 0.8f, false)]
    public void A_capsule_turns_with_its_node(float x, float y, bool touches)
    {
        using var run = new TestRun();
        run.Spawn(new Collider { Size = new(1, 4) }).Node.LocalRotation = 90;
        var found = new List<Collider>();

        run.Runtime.Physics.OverlapSensors(new(x, y), 0.5f, found);

        Assert.Equal(touches, found.Count == 1);
    }

    [Fact]
    public void A_ray_finds_the_nearest_running_sensor_that_it_does_not_start_in()
    {
        using var run = new TestRun();
        // The ray starts inside the first, the one at 3 is disabled, and 9 is spawned before 6 so
        // that spawning order cannot pass for distance.
        var colliders = new[] { 0, 9, 6, 3 }.Select(x => At(x, run.Spawn(new Collider()))).ToList();
        colliders[3].IsEnabled = false;

        Assert.Same(colliders[2], run.Runtime.Physics.Raycast(default, Vector2.UnitX, 15));
        Assert.Null(run.Runtime.Physics.Raycast(default, Vector2.UnitX, 5));
    }

    /// <summary>
    /// At 30 fps the body covers 10 units a frame and the sensor is 0.1 thick. It must stop at
    /// first contact, 7 - 0.05 - 0.2 = 6.75, so Touched has to be raised there and not at the end
    /// of the step.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_fast_body_cannot_skip_a_thin_sensor(int fps)
    {
        using var run = new TestRun(fps);
        At(7, run.Spawn(new Collider { Size = new(0.1f, 5) }));
        var body = run.Spawn(new Body { Radius = 0.2f, Velocity = new(300, 0), IsFlying = true });
        body.Touched += _ => body.IsFlying = false;

        run.Play(0.5f);

        Assert.Equal(6.75f, body.Node.X, 0.03f);
    }

    private static Collider At(float x, Collider collider)
    {
        collider.Node.X = x;
        return collider;
    }
}
