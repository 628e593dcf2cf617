using Ardentine.Content;
using Ardentine.Content.Scenes;
using Ardentine.Core;

namespace Ardentine.Tests;

public class SceneFlowTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_first_scene_shows_the_logo_then_the_tip_and_leads_to_the_menu(int fps)
    {
        using var run = Launch(SceneNames.First, fps);
        var first = run.Runtime.Scene.Find<FirstScene>()!;

        run.Play(2);
        Assert.Equal((1, 0, 0), (first.Logo.Alpha, first.Tip.Alpha, first.TipText.Alpha));
        run.Play(3);
        Assert.Equal((0, 1, 1), (first.Logo.Alpha, first.Tip.Alpha, first.TipText.Alpha));
        Assert.Equal(1.5, run.PlayUntil(() => run.Runtime.Scene.Name == SceneNames.Menu), 0.1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_transition_takes_a_second_at_any_time_scale_and_ignores_other_requests(float scale)
    {
        using var run = Launch("Empty");
        run.Runtime.Clock.Scale = scale;

        SceneLoader.LoadScene(SceneNames.Menu);
        SceneLoader.LoadScene(SceneNames.First);

        Assert.Equal(0.5, run.PlayUntil(() => run.Runtime.Scene.Name == SceneNames.Menu), 0.04);
        Assert.Equal(0.5, run.PlayUntil(() => !SceneLoader.IsLoading), 0.04);
        Assert.Equal(2, run.Runtime.Scene.LoadCount);
        Assert.Single(run.Runtime.Scene.Roots.ToArray(), root => root.Find<SceneLoader>() is not null);
    }

    [Fact]
    public void The_screenshot_key_works_in_every_scene_and_names_the_picture_by_the_time()
    {
        using var run = Launch("Empty");
        run.Device.Now = new(2024, 3, 7, 13, 5, 9, 42, DateTimeKind.Local);

        run.Tap(Key.F12);

        Assert.Equal([("Screenshots/2024_03_07 01-05-09.42.png", 1)], run.Device.Captures);
    }

    /// <summary>The menu here is a stand-in that brings a second overlay along.</summary>
    private static TestRun Launch(string scene, int fps = 60)
    {
        var run = new TestRun(fps);
        run.Runtime.Library.Scenes["Empty"] = () => [];
        run.Runtime.Library.Scenes[SceneNames.Menu] = () => [SceneTransition.Build()];
        run.Runtime.Launch(scene);
        run.Step();
        return run;
    }
}
