namespace Ardentine.Engine.Drawing;

/// <summary>A part of a sprite stretched between four corners, which are in view pixels with y pointing down.</summary>
/// <param name="Source">The part of the sprite, from (0, 0) at its top left to (1, 1).</param>
/// <param name="LeftTint">The tint of the two left corners, from <see cref="Color.ToTint"/>.</param>
/// <param name="IsInterface">Whether the sprite is sized for a canvas, not for the world; decides its density.</param>
public readonly record struct Quad(
    Sprite Sprite,
    Box Source,
    Vector2 TopLeft,
    Vector2 TopRight,
    Vector2 BottomRight,
    Vector2 BottomLeft,
    Vector4 LeftTint,
    Vector4 RightTint,
    bool IsInterface);
