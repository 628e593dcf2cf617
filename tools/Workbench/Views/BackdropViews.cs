using Ardentine.Content.Backdrops;

namespace Ardentine.Workbench;

/// <summary>Each chapter's scenery with nobody in it: alive, and as the still that menus show.</summary>
internal sealed class BackdropViews : IViews
{
    public IEnumerable<View> Views => Enumerable.Range(0, Place.All.Count).SelectMany<int, View>(chapter =>
    [
        new($"backdrop-{chapter}", run => ShowAlive(run, chapter)),
        new($"vista-{chapter}", run => ShowStill(run, chapter)) { IsPartOfAll = false },
    ]);

    private static void ShowAlive(HeadlessRun run, int chapter)
    {
        Vista.Drifting(chapter).Spawn();
        run.Step(2);
    }

    private static void ShowStill(HeadlessRun run, int chapter)
    {
        run.Spawn(new Canvas()).Node.AddChild("Still").Add(new Picture(Vista.Still(chapter)));
        run.Step();
    }
}
