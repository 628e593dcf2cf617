namespace Ardentine.Engine.Animation;

/// <summary>A joint of a <see cref="Skeleton"/>, with the art that is pinned to it.</summary>
public sealed class Bone
{
    // Its numbers in a pose. All are differences from rest, so a pose of zeros is the rest pose.
    internal const int X = 0, Y = 1, Angle = 2, ScaleX = 3, ScaleY = 4, Fade = 5, ChannelCount = 6;

    internal Bone(string name, Bone? parent, Vector2 position, int index, int channel) =>
        (Name, Parent, Position, Index, Channel) = (name, parent, position, index, channel);

    /// <summary>Also the name of its node.</summary>
    public string Name { get; }

    public Bone? Parent { get; }

    /// <summary>Its place in its parent at rest.</summary>
    public Vector2 Position { get; }

    internal int Index { get; }

    internal int Channel { get; }

    internal List<(Sprite Sprite, int Layer, Color Color, bool IsGlow)> Art { get; } = [];

    /// <summary>Pins a sprite's pivot to the joint.</summary>
    public Bone Shows(Sprite sprite, int layer, Color? tint = null, bool isGlow = false)
    {
        Art.Add((sprite, layer, tint ?? Color.White, isGlow));
        return this;
    }
}
