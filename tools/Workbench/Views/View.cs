namespace Ardentine.Workbench;

/// <summary>Something to photograph.</summary>
/// <param name="Stage">Brings a fresh run to the moment of the picture.</param>
internal sealed record View(string Name, Action<HeadlessRun> Stage)
{
    /// <summary>The size of the picture, unless the command line gives one.</summary>
    public Vector2 Size { get; init; } = new(1280, 720);

    public bool IsPartOfAll { get; init; } = true;
}

/// <summary>A family of views. Every class that implements this is found by <c>shot</c>.</summary>
internal interface IViews
{
    IEnumerable<View> Views { get; }
}
