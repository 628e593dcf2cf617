/*
 * Launches the runtime without naming a scene and plays for a set number of seconds. The
 * transition view then asks for a scene load and stops 0.2 seconds later, while the change is
 * under way.
 */
using Ardentine.Content;
using Ardentine.Core;

namespace Ardentine.Workbench;

/// <summary>The first scene, and the overlay between scenes.</summary>
internal sealed class OpeningViews : IViews
{
    public IEnumerable<View> Views =>
    [
        new("first-logo", run => Open(run, 2)),
        new("first-tip", run => Open(run, 5)),
        new("transition", run =>
        {
            Open(run, 2);
            SceneLoader.LoadScene(SceneNames.First);
            run.Play(0.2f);
        }),
    ];

    private static void Open(HeadlessRun run, float seconds)
    {
        run.Runtime.Launch();
        run.Play(seconds);
    }
}
