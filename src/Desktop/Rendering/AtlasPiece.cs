namespace Ardentine.Desktop;

/// <summary>A part of a sprite and its place on a page, both as shares from 0 to 1.</summary>
internal readonly record struct AtlasPiece(AtlasPage Page, Box InSprite, Box OnPage)
{
    public float Area => OnPage.Width * OnPage.Height;
}
