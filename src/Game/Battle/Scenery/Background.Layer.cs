namespace Ardentine.Battle;

public sealed partial class Background
{
    /// <summary>Sprites scattered at one distance from the fight.</summary>
    public sealed record Layer
    {
        public IReadOnlyList<Sprite> Sprites { get; init; } = [];

        /// <summary>What is built as a child of the sprite with the same index. May be short, and may have holes.</summary>
        public IReadOnlyList<Func<Node>?> SpritesObjects { get; init; } = [];

        /// <summary>The least step from one sprite to the next; above 0.</summary>
        public required float MinX { get; init; }

        public required float MaxX { get; init; }

        /// <summary>A factor on the x at which the layer ends.</summary>
        public float XScale { get; init; } = 1;

        public float MinY { get; init; }

        public float MaxY { get; init; }

        /// <summary>The <see cref="Battle.Parallax.Strength"/> of the sprites. Below 0 they are in front of the demons.</summary>
        public float Parallax { get; init; }

        /// <summary>The one sprite that is tilted at random, or -1 for all of them.</summary>
        public int AngleSpriteIndex { get; init; } = -1;

        public float MinAngle { get; init; }

        public float MaxAngle { get; init; }

        public bool RandomFlip { get; init; }

        /// <summary>Whether a sprite that is drawn twice running gives way to the next in the list.</summary>
        public bool AvoidsRepeats { get; init; }

        /// <summary>Whether the sprites stand higher on a taller screen.</summary>
        public bool MatchCamera { get; init; }
    }
}
