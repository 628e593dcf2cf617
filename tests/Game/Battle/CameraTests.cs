/*
 * Checks the battle camera and the keypad camera by playing frames and reading where they come to
 * rest. Two tests build a Fight, whose Run drives the frames and whose Game holds the camera; the
 * view size is set before the scene is loaded and stepped. The keypad test needs only a bare
 * TestRun.
 */
using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1280, 720, 6)]
    [InlineData(1024, 768, 8)]
    [InlineData(1680, 720, 4.57)]
    public void Every_screen_shows_the_same_width_with_the_floor_and_a_jumping_hero_in_view(int width, int height, float size)
    {
        using var fight = new Fight();
        fight.Run.Runtime.ViewSize = new(width, height);
        fight.Run.Runtime.LoadScene(SceneNames.Game);
        fight.Run.Step();
        var camera = fight.Game.CameraFollow;
        Assert.Equal(size, camera.OrthoSize);
        Assert.Equal(2.2f / 6, (size - camera.Node.Y) / size, 0.001f);

        fight.Hero.Jump(5, 0.375f, 0, false, Ease.OutExpo);
        fight.Run.PlayUntil(() => fight.Hero.Node.Y >= 5);

        // The top edge must clear the hero at 5 by 3.2 while the bottom edge stays at or below the
        // floor at 0: a size of 6 allows a Y from 2.2 to 6.
        Assert.InRange(camera.Node.Y, 5 + 3.2f - camera.OrthoSize, camera.OrthoSize);
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 3)]
    [InlineData(0.75, 8)]
    public void The_zone_narrows_as_the_view_grows_and_a_shake_leaves_no_trace(float zoom, float reach)
    {
        using var fight = new Fight();
        var camera = fight.Game.CameraFollow;
        (fight.Hero.Node.X, camera.OrthoZoom) = (-15, zoom);

        camera.Shake(0.25f, 0.25f);
        fight.Run.Play(2);

        // With the hero out at -15 the camera stops at 6 / zoom, which is 3 for a zoom of 2.
        Assert.Equal(-reach, camera.Node.X, 0.01f);
        Assert.Equal(6 * zoom, camera.OrthoSize, 0.01f);
    }

    [Fact]
    public void The_keypad_moves_the_test_camera_within_its_limits()
    {
        using var run = new TestRun();
        var camera = run.Spawn(new Camera());
        camera.Node.Add(new TestCameraControl());

        run.Hold(Key.Keypad6, 1.5f);
        run.Hold(Key.Keypad5, 3);
        run.Hold(Key.KeypadPlus, 3);

        Assert.Equal((1.5f, -1, 4.5f), (MathF.Round(camera.Node.X, 2), camera.Node.Y, camera.Size));
    }
}
