namespace Ardentine.Workbench;

/// <summary>The fight that the benchmark measures.</summary>
internal sealed class BrawlViews : IViews
{
    public IEnumerable<View> Views => [new("brawl", Stage) { IsPartOfAll = false }];

    private static void Stage(HeadlessRun run)
    {
        var brawl = new Brawl(run, crowd: 40);
        for (var i = 0; i < 400; i++)
        {
            brawl.PrepareFrame();
            run.Step();
        }
    }
}
