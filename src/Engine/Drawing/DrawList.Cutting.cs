namespace Ardentine.Engine.Drawing;

// A quad cannot be cut at a slant, so a sprite that crosses the floor is drawn as columns of different lengths.
public sealed partial class DrawList
{
    private const int Columns = 12;

    /// <summary>Adds as much of a sprite as lies above a height in the world.</summary>
    public void AddAbove(float floor, Sprite sprite, in Matrix3x2 toWorld, Vector4 tint)
    {
        var bounds = sprite.Bounds;
        var place = Matrix3x2.CreateScale(bounds.Size) * Matrix3x2.CreateTranslation(bounds.Min) * ArtToUnits * toWorld;
        var (corner, across, down) = (place.M32 - floor, place.M12, place.M22);
        if (corner + MathF.Min(across, 0) + MathF.Min(down, 0) >= 0)
        {
            AddInWorld(sprite, toWorld, tint);
            return;
        }

        place *= WorldToView;
        for (var column = 0f; column < Columns; column++)
        {
            var top = corner + (across * (column + 0.5f) / Columns);
            if (top <= 0 && top + down <= 0)
                continue;

            var from = new Vector2(column / Columns, top < 0 ? -top / down : 0);
            var to = new Vector2((column + 1) / Columns, top + down < 0 ? -top / down : 1);
            Add(new(
                sprite,
                new(from, to),
                Vector2.Transform(from, place),
                Vector2.Transform(new(to.X, from.Y), place),
                Vector2.Transform(to, place),
                Vector2.Transform(new(from.X, to.Y), place),
                tint,
                tint,
                IsInterface: false));
        }
    }
}
