namespace Ardentine.Desktop;

/// <summary>One texture, filled shelf by shelf.</summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    public const int Side = 2048;

    /// <summary>Shelf heights are multiples of this, so that cells of nearly one height share a shelf.</summary>
    private const int ShelfStep = 16;

    private readonly List<(int Top, int Height, int Filled)> _shelves = [];
    private int _nextShelf;

    public AtlasPage(SDL_Renderer* renderer)
    {
        Texture = Sdl.Check(
            SDL_CreateTexture(renderer, Sdl.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Side, Side),
            "create a texture");
        SDL_SetTextureBlendMode(Texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Texture { get; }

    public PageKind Kind { get; private set; }

    /// <summary>The share of the page that has been given out.</summary>
    public float Filled { get; private set; }

    /// <summary>Gives the whole page over to new sprites of one kind.</summary>
    public void Reset(PageKind kind)
    {
        (Kind, Filled, _nextShelf) = (kind, 0, 0);
        _shelves.Clear();
    }

    /// <summary>Copies a cell in, with the pixels around it; null when there is no room.</summary>
    public AtlasPiece? Add(Raster raster, SKRectI cell)
    {
        var padded = SKRectI.Inflate(cell, Raster.Border, Raster.Border);
        if (Reserve(padded.Width, padded.Height) is not { } place)
            return null;

        SDL_UpdateTexture(Texture, &place, (nint)raster.At(padded.Left, padded.Top), raster.Pitch);
        var size = new Vector2(raster.Width, raster.Height);
        var corner = new Vector2(place.x + Raster.Border, place.y + Raster.Border);
        var piece = new AtlasPiece(
            this,
            new(new Vector2(cell.Left, cell.Top) / size, new Vector2(cell.Right, cell.Bottom) / size),
            new(corner / Side, (corner + new Vector2(cell.Width, cell.Height)) / Side));
        Filled += piece.Area;
        return piece;
    }

    public void Dispose() => SDL_DestroyTexture(Texture);

    private SDL_Rect? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = FindShelf(width, shelfHeight, shelfHeight * 5 / 4);
        if (index < 0 && _nextShelf + shelfHeight <= Side)
        {
            index = _shelves.Count;
            _shelves.Add((_nextShelf, shelfHeight, 0));
            _nextShelf += shelfHeight;
        }

        if (index < 0 && (index = FindShelf(width, shelfHeight, Side)) < 0)
            return null;

        var shelf = _shelves[index];
        _shelves[index] = shelf with { Filled = shelf.Filled + width };
        return new() { x = shelf.Filled, y = shelf.Top, w = width, h = height };
    }

    /// <summary>The lowest shelf with room, among those within a range of heights; -1 if there is none.</summary>
    private int FindShelf(int width, int lowest, int highest)
    {
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Filled + width <= Side && shelf.Height >= lowest && shelf.Height <= highest)
                (best, highest) = (i, shelf.Height - 1);
        }

        return best;
    }
}
