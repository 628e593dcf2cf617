namespace Ardentine.Engine.Widgets;

/// <summary>How a picture shows a <see cref="Picture.FillAmount"/> below 1.</summary>
public enum FillMode
{
    /// <summary>Cut off, keeping the left.</summary>
    Horizontal,

    /// <summary>Cut off, keeping the bottom.</summary>
    Vertical,

    /// <summary>Squeezed towards the left, so that a bar keeps its shaped end.</summary>
    Narrowed,
}

/// <summary>Shows a sprite on a canvas. Without a size or a stretch it has the sprite's own size and pivot.</summary>
public sealed class Picture(Sprite sprite) : Graphic
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public FillMode FillMode { get; init; }

    /// <summary>The width of the sprite's sides and the height of its top and bottom, which do not stretch.</summary>
    public Vector2 Border { get; init; }

    /// <summary>Whether the picture adds light instead of covering what is behind it.</summary>
    public bool IsGlow { get; init; }

    public override Box Bounds => Size == default && Stretch == Stretch.None ? Brush.AreaOf(Sprite) : base.Bounds;

    /// <summary>Adds a picture with the same look to another node.</summary>
    public Picture CopyTo(Node node) => node.Add(new Picture(Sprite)
    {
        Size = Size,
        Pivot = Pivot,
        Color = Color,
        FillAmount = FillAmount,
        FillMode = FillMode,
        Border = Border,
        IsGlow = IsGlow,
    });

    internal override void Paint(in Brush brush)
    {
        var (area, source, tint) = (Bounds, Box.Unit, brush.Tint(Color, IsGlow));
        var filled = Vector2.Lerp(area.Min, area.Max, FillAmount);
        area = area with { Max = FillMode == FillMode.Vertical ? new(area.Max.X, filled.Y) : new(filled.X, area.Max.Y) };
        if (FillMode == FillMode.Vertical)
            source = source with { Min = new(0, 1 - FillAmount) };
        else if (FillMode == FillMode.Horizontal)
            source = source with { Max = new(FillAmount, 1) };

        if (Border == default)
            brush.Fill(area, Sprite, source, tint);
        else
            PaintSliced(brush, area, tint);
    }

    private void PaintSliced(in Brush brush, Box area, Vector4 tint)
    {
        var border = Vector2.Min(Border, area.Size / 2);
        var share = Border / Sprite.Bounds.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var slice = new Box(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                var source = new Box(new(shares[x].X, 1 - shares[y + 1].Y), new(shares[x + 1].X, 1 - shares[y].Y));
                brush.Fill(slice, Sprite, source, tint);
            }
        }
    }
}
