namespace Ardentine.Engine.Drawing;

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteView(Sprite sprite) : Drawable
{
    public Sprite Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the sprite adds light instead of covering what is behind it.</summary>
    public bool IsGlow { get; init; }

    /// <summary>How many times over its own colours are added to it, to light it up.</summary>
    public float Flare { get; set; }

    /// <summary>A height in the world below which it is cut off; for what rises from the ground.</summary>
    public float? Floor { get; set; }

    public override void Draw(DrawList list)
    {
        Draw(list, Color.ToTint(IsGlow));
        for (var left = Flare; left > 0; left--)
            Draw(list, Color.ToTint(isGlow: true) * MathF.Min(left, 1));
    }

    private void Draw(DrawList list, Vector4 tint)
    {
        if (Floor is { } floor)
            list.AddAbove(floor, Sprite, Node.World, tint);
        else
            list.AddInWorld(Sprite, Node.World, tint);
    }
}
