namespace Ardentine.Content.Story;

/// <summary>How birds, embers, steam or signals cross a panel. Lengths are canvas units.</summary>
/// <param name="Count">How many are on their way at a time.</param>
/// <param name="Seconds">How long each takes.</param>
internal sealed record Flow(int Count, float Seconds, Vector2 Travel)
{
    public static Flow Embers => new(Count: 26, Seconds: 5, Travel: new(-50, 130))
    {
        Stray = new(30),
        Size = (1, 0.4f),
        Color = Color.Hex(0xFF9A4A),
        IsGlow = true,
    };

    /// <summary>Stars that come and go where they are.</summary>
    public static Flow Twinkles => new(Count: 5, Seconds: 3, Travel: default) { Size = (0.4f, 0.9f), IsGlow = true };

    /// <summary>How far from the source, to either side, one may set out.</summary>
    public Vector2 Spread { get; init; }

    /// <summary>How far one may end from where its travel would take it.</summary>
    public Vector2 Stray { get; init; }

    public (float From, float To) Size { get; init; } = (1, 1);

    public float Angle { get; init; }

    /// <summary>The most degrees that one turns on its way.</summary>
    public float Tumble { get; init; }

    /// <summary>Wing beats on the way.</summary>
    public int Beats { get; init; }

    public Color Color { get; init; } = Color.White;

    public bool IsGlow { get; init; }
}
