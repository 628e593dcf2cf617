namespace Ardentine.Engine.Drawing;

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteView(Sprite sprite) : Drawable
{
    public Sprite Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the sprite adds light instead of covering what is behind it.</summary>
    public bool IsGlow { get; init; }

    public override void Draw(DrawList list) => list.AddInWorld(Sprite, Node.World, Color.ToTint(IsGlow));
}
