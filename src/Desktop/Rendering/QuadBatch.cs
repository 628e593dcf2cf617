/*
 * Cuts each quad to the part that an atlas piece covers, turns that into four vertices and holds
 * them until Flush sends them to SDL in one call. Add flushes by itself when the page changes or
 * the buffer is full, so quads are drawn in the order they were added. Begin sets the zoom before
 * the first Add, and the caller must end with Flush, or the last quads stay undrawn.
 */
namespace Ardentine.Desktop;

/// <summary>Gathers quads into as few draw calls as their textures allow.</summary>
internal sealed unsafe class QuadBatch(SDL_Renderer* renderer)
{
    /// <summary>
    /// At four vertices to a quad the highest index is 16383; beyond 16384 quads a ushort would
    /// overflow.
    /// </summary>
    private const int Capacity = 4096;

    private static readonly ushort[] Indices =
    [
        .. from quad in Enumerable.Range(0, Capacity)
           from corner in new[] { 0, 1, 2, 0, 2, 3 }
           select (ushort)((quad * 4) + corner),
    ];

    private readonly Vertex[] _vertices = new Vertex[Capacity * 4];

    // SDL's software renderer cuts off the fractions of a place and of a size apart, which would open gaps between tiles.
    private readonly bool _needsWholePixels = SDL_GetRendererName(renderer) == "software";
    private int _count;
    private AtlasPage? _page;
    private float _zoom;

    public int DrawCalls { get; private set; }

    public void Begin(float zoom) => (_zoom, DrawCalls) = (zoom, 0);

    /// <summary>Adds as much of a quad as one piece of its sprite covers.</summary>
    public void Add(in Quad quad, in AtlasPiece piece)
    {
        // A source may run backwards, to mirror the sprite.
        var source = quad.Source;
        var min = Vector2.Max(piece.InSprite.Min, Vector2.Min(source.Min, source.Max));
        var max = Vector2.Min(piece.InSprite.Max, Vector2.Max(source.Min, source.Max));
        if (min.X >= max.X || min.Y >= max.Y)
            return;

        // Flush draws with the texture of the present page, so it has to run before the page is
        // replaced.
        if (piece.Page != _page || _count == _vertices.Length)
            Flush();
        _page = piece.Page;

        // Shares of the way across the quad. If a mirrored source runs from 1 to 0 and the piece
        // covers 0 to 0.5, these are 1 and 0.5, so the piece lands on the quad's right half.
        var (from, to) = ((min - source.Min) / source.Size, (max - source.Min) / source.Size);
        var toPage = piece.OnPage.Size / piece.InSprite.Size;
        var first = piece.OnPage.Min + ((min - piece.InSprite.Min) * toPage);
        var last = piece.OnPage.Min + ((max - piece.InSprite.Min) * toPage);
        AddCorner(quad, from, first);
        AddCorner(quad, new(to.X, from.Y), new(last.X, first.Y));
        AddCorner(quad, to, last);
        AddCorner(quad, new(from.X, to.Y), new(first.X, last.Y));
    }

    public void Flush()
    {
        // This also covers the time before the first Add, when there is no page yet.
        if (_count == 0)
            return;

        fixed (Vertex* vertices = _vertices)
        fixed (ushort* indices = Indices)
        {
            SDL_RenderGeometryRaw(
                renderer,
                _page!.Texture,
                (float*)&vertices->Position, sizeof(Vertex),
                (SDL_FColor*)&vertices->Tint, sizeof(Vertex),
                (float*)&vertices->OnPage, sizeof(Vertex),
                _count,
                (nint)indices, _count / 4 * 6, sizeof(ushort));
        }

        _count = 0;
        DrawCalls++;
    }

    private void AddCorner(in Quad quad, Vector2 share, Vector2 onPage)
    {
        // The place is found along the top and bottom edges and then between them, so a quad may
        // be turned or slanted.
        var top = Vector2.Lerp(quad.TopLeft, quad.TopRight, share.X);
        var bottom = Vector2.Lerp(quad.BottomLeft, quad.BottomRight, share.X);
        var position = (top + ((bottom - top) * share.Y)) * _zoom;
        _vertices[_count++] = new()
        {
            Position = _needsWholePixels ? Vector2.Round(position) : position,
            Tint = Vector4.Clamp(Vector4.Lerp(quad.LeftTint, quad.RightTint, share.X), Vector4.Zero, Vector4.One),
            OnPage = onPage,
        };
    }

    private struct Vertex
    {
        public Vector2 Position;
        public Vector4 Tint;
        public Vector2 OnPage;
    }
}
