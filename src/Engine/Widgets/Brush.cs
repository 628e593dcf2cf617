namespace Ardentine.Engine.Widgets;

/// <summary>Puts rectangles of one widget's space into the picture, faded by the groups around it.</summary>
internal readonly record struct Brush(DrawList List, Matrix3x2 ToView, float Alpha)
{
    public Vector4 Tint(Color color, bool isGlow = false) => color.ToTint(isGlow) * MathF.Min(Alpha, 1);

    /// <summary>Stretches a part of a sprite (shares of it, y down) over an area (y up).</summary>
    public void Fill(Box area, Sprite sprite, Box source, Vector4 tint)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        List.Add(new(
            sprite,
            source,
            Vector2.Transform(new(area.Min.X, area.Max.Y), ToView),
            Vector2.Transform(area.Max, ToView),
            Vector2.Transform(new(area.Max.X, area.Min.Y), ToView),
            Vector2.Transform(area.Min, ToView),
            tint,
            tint,
            IsInterface: true));
    }

    /// <summary>The area that a sprite covers at its own size with its pivot on a point.</summary>
    public static Box AreaOf(Sprite sprite, Vector2 pivot = default) => new(
        pivot + new Vector2(sprite.Bounds.Min.X, -sprite.Bounds.Max.Y),
        pivot + new Vector2(sprite.Bounds.Max.X, -sprite.Bounds.Min.Y));
}
