using Ardentine.Content;
using Ardentine.Core;
using Ardentine.Desktop;

namespace Ardentine.Workbench;

/// <summary>The part of the benchmark that changes scenes. It must come first in its process.</summary>
internal static class Loading
{
    private const string EmptyScene = "Empty";
    private const int Hard = 2;
    private const int Chapter = 15;
    private const int SceneChanges = 100;

    /// <summary>Starts the game as the executable does, and sits through the opening at its real pace.</summary>
    public static void StartUp(ShownRun run)
    {
        run.Runtime.Launch();
        run.Step(2);
        Rehearsal.Begin();
        while (run.Runtime.Scene.Name != SceneNames.Menu)
        {
            var frame = Task.Delay(TimeSpan.FromSeconds(run.FrameTime));
            run.Step();
            frame.Wait();
        }

        run.Play(1);
        run.AwaitArt();
    }

    /// <summary>
    /// From the request for a level to its first frame on the screen, with no drawing parsed or rasterised beforehand.
    /// The levels are the last two of each chapter on Hard: its fullest and its boss.
    /// </summary>
    public static Samples TimeLevels(ShownRun run)
    {
        run.Runtime.Library.Scenes[EmptyScene] = () => [];
        App.CurrentDifficulty = Hard;
        var loads = new Samples();
        var levels = Enumerable.Range(0, App.GetCurrentGameLevels().Count).Where(it => it % Chapter >= Chapter - 2);
        foreach (var level in levels.Reverse())
        {
            run.Open(EmptyScene);
            Rasteriser.ForgetDrawings();
            App.CurrentGameLevel = level;
            loads.Time(() => run.Open(SceneNames.Game));
            run.AwaitArt();
        }

        Console.Error.WriteLine($"With nothing cached, levels load in {loads} ms.");
        return loads;
    }

    /// <summary>Goes round all the scenes, and tells how the memory stands after each round.</summary>
    public static void ChangeScenes(ShownRun run)
    {
        string[] round =
        [
            SceneNames.Menu, SceneNames.StartCartoons, .. Enumerable.Repeat(SceneNames.Game, 17), SceneNames.FinalCartoons,
        ];
        for (var i = 0; i < SceneChanges; i++)
        {
            App.CurrentGameLevel = i * 7 % App.GetCurrentGameLevels().Count;
            run.Open(round[i % round.Length]);
            run.AwaitArt();
            if ((i + 1) % round.Length == 0)
            {
                var objects = GC.GetTotalMemory(forceFullCollection: true) >> 10;
                Console.Error.WriteLine(
                    $"After {i + 1} scene changes: {Environment.WorkingSet >> 20} MB, {objects} KB of objects.");
            }
        }
    }
}
