namespace Ardentine.Workbench;

/// <summary>The fight that the benchmark measures.</summary>
internal sealed class BrawlViews : IViews
{
    public IEnumerable<View> Views => [new("brawl", run => new Brawl(run, crowd: 40).Play(400)) { IsPartOfAll = false }];
}
