namespace Ardentine.Desktop;

public static class Letterbox
{
    private const float Narrowest = 4f / 3;

    /// <summary>Screens sold as 21:9 are up to this wide, and should have no bars.</summary>
    private const float Widest = 2.4f;

    /// <summary>Where the picture lies in a window, in whole pixels: all of it, or the middle between two bars.</summary>
    public static Box Fit(Vector2 window)
    {
        window = Vector2.Max(window, Vector2.One);
        var size = Vector2.Round(Vector2.Min(window, new(window.Y * Widest, window.X / Narrowest)));
        var corner = Vector2.Truncate((window - size) / 2);
        return new(corner, corner + size);
    }
}
