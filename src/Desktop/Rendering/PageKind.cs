namespace Ardentine.Desktop;

/// <summary>What is drawn together shares a page, as every change of texture costs a draw call.</summary>
internal enum PageKind
{
    /// <summary>The many small sprites of a fight.</summary>
    Figures,

    Scenery,

    Interface,
}
