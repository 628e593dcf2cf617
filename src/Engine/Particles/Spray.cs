namespace Ardentine.Engine.Particles;

/// <summary>One kind of particle in an effect. Directions and places are in the node's space, so they mirror with it.</summary>
public sealed record Spray(Sprite Sprite)
{
    /// <summary>How many come at once when the effect plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second while it plays.</summary>
    public float Rate { get; init; }

    public Between Life { get; init; } = 0.5f;

    /// <summary>The centre of the box in which they are born.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The size of that box.</summary>
    public Vector2 Area { get; init; }

    public Between Direction { get; init; } = (0, 360);

    /// <summary>How far out along its direction a particle starts. With a negative speed, they close in.</summary>
    public Between Distance { get; init; }

    public Between Speed { get; init; }

    /// <summary>Downward pull, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag { get; init; }

    /// <summary>Times the sprite's own size.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>The factor on the size at the end of life; most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>A factor on the width and the height.</summary>
    public Vector2 Stretch { get; init; } = Vector2.One;

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Whether the sprite's x axis points where the particle is going.</summary>
    public bool FacesMotion { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the end of life, if it changes.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The shares of its life in which a particle fades in and fades out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.5f);

    public bool IsGlow { get; init; }
}
