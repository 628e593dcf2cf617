using Ardentine.Workbench;

namespace Ardentine.Tests;

/// <summary>A run that fails its test, when disposed, if an error was logged. A test that expects errors clears them.</summary>
public sealed class TestRun(int fps = 60, IFileStore? files = null, IFileStore? cloud = null) : HeadlessRun(fps, files, cloud)
{
    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors.Distinct().Take(3)));
    }
}
