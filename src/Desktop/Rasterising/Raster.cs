namespace Ardentine.Desktop;

/// <summary>
/// A sprite's premultiplied BGRA pixels. A border repeats the outermost ones, so that filtering at the edge finds the
/// sprite's own colour: tiles abut with no seam, and nothing bleeds in from a neighbour in the atlas.
/// </summary>
public sealed unsafe class Raster : IDisposable
{
    public const int Border = 1;

    /// <summary>The longest side of a cell. Smaller cells hug a drawing more closely, but cost more quads.</summary>
    public const int CellSide = 128 - (2 * Border);

    private readonly SKBitmap _bitmap;
    private readonly uint* _origin;
    private readonly int _stride;

    internal Raster(int width, int height, Action<SKCanvas> draw)
    {
        (Width, Height) = (width, height);
        _bitmap = new(width + (2 * Border), height + (2 * Border), SKColorType.Bgra8888, SKAlphaType.Premul);
        _stride = _bitmap.RowBytes / sizeof(uint);
        _origin = (uint*)_bitmap.GetPixels() + (Border * _stride) + Border;
        using (var canvas = new SKCanvas(_bitmap))
        {
            canvas.Clear();
            canvas.Translate(Border, Border);
            draw(canvas);
        }

        RepeatEdges();
        FindCells();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bytes from one row to the next.</summary>
    public int Pitch => _stride * sizeof(uint);

    /// <summary>
    /// The parts that are worth drawing: a grid over the sprite, each cell trimmed and the empty ones left out.
    /// </summary>
    public List<SKRectI> Cells { get; } = [];

    /// <summary>The address of a pixel; the border lies outside 0 to the size.</summary>
    public uint* At(int x, int y) => _origin + (y * (long)_stride) + x;

    public void Dispose() => _bitmap.Dispose();

    private Span<uint> Row(int y, int left, int right) => new(At(left, y), right - left);

    private void RepeatEdges()
    {
        for (var y = 0; y < Height; y++)
        {
            *At(-1, y) = *At(0, y);
            *At(Width, y) = *At(Width - 1, y);
        }

        Row(0, -1, Width + 1).CopyTo(Row(-1, -1, Width + 1));
        Row(Height - 1, -1, Width + 1).CopyTo(Row(Height, -1, Width + 1));
    }

    private void FindCells()
    {
        for (var top = 0; top < Height; top += CellSide)
        {
            for (var left = 0; left < Width; left += CellSide)
            {
                var cell = Trim(new(left, top, Math.Min(left + CellSide, Width), Math.Min(top + CellSide, Height)));
                if (!cell.IsEmpty)
                    Cells.Add(cell);
            }
        }
    }

    /// <summary>What is left of a cell without its clear margins. One clear pixel stays, for the edge to fade into.</summary>
    private SKRectI Trim(SKRectI cell)
    {
        var around = SKRectI.Inflate(cell, 1, 1);
        var (left, top, right, bottom) = (around.Right, around.Bottom, around.Left, around.Top);
        for (var y = around.Top; y < around.Bottom; y++)
        {
            var row = Row(y, around.Left, around.Right);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            left = Math.Min(left, around.Left + first);
            right = Math.Max(right, around.Left + row.LastIndexOfAnyExcept(0u) + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }

        return left < right ? SKRectI.Intersect(cell, new(left - 1, top - 1, right + 1, bottom + 1)) : SKRectI.Empty;
    }
}
