namespace Ardentine.Content.Backdrops;

/// <summary>What the places' weathers have in common.</summary>
internal static class Weather
{
    /// <summary>Much wider than the view, so that a running hero does not leave the weather behind.</summary>
    public const float Width = 60;

    /// <summary>Particles that come and go anywhere in the air.</summary>
    public static Spray InTheAir(string drawing, float rate) => new(Art.Sheet("Backdrops/Weather")[drawing])
    {
        Rate = rate,
        Life = (3, 5),
        Offset = new(0, 6),
        Area = new(Width, 14),
        Fade = (0.2f, 0.3f),
    };
}
