using Ardentine.Content.Scenes;
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Content;

/// <summary>The one way to start a run, for the desktop, the Workbench and tests alike.</summary>
public static class Launcher
{
    /// <summary>Creates what outlives every scene, and asks for a scene, which opens at the end of the first frame.</summary>
    public static void Launch(this Runtime runtime, string scene = SceneNames.First)
    {
        runtime.MakeCurrent();
        App.Init();
        MenuScene.ApplySoundOptions();
        Keep(new InputModeChecker());
        Keep(new Screenshoter { Key = Key.F12 });
        SceneTransition.Build().Spawn();
        runtime.LoadScene(scene);
    }

    /// <summary>Starts a run in a level, counted from 1, in the battle's test mode.</summary>
    public static void LaunchTrial(this Runtime runtime, int level, int difficulty)
    {
        runtime.Launch(SceneNames.Game);
        (App.CurrentGameLevel, App.CurrentDifficulty, BattleScene.IsTrial) = (level - 1, difficulty, true);
    }

    private static void Keep(Component component)
    {
        var node = new Node(component.GetType().Name) { IsPersistent = true };
        node.Add(component);
        node.Spawn();
    }
}
