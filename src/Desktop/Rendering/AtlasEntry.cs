namespace Ardentine.Desktop;

/// <summary>A sprite at one scale, on its way from a drawing to pieces of texture.</summary>
internal sealed class AtlasEntry(Sprite sprite, float scale, bool isInterface)
{
    private readonly Lock _gate = new();
    private Raster? _raster;
    private Exception? _failure;
    private volatile bool _isSettled;

    /// <summary>The odd lantern on a sheet of towers is drawn among the towers, so it lies with them.</summary>
    public PageKind Kind => sprite switch
    {
        _ when isInterface => PageKind.Interface,
        SvgSprite { Sheet.Sprites: var all } when Sharpness.IsScenery(sprite) || all.Count(Sharpness.IsScenery) * 3 > all.Count =>
            PageKind.Scenery,
        _ => PageKind.Figures,
    };

    /// <summary>The share of a page that the sprite would take untrimmed, up to a whole one.</summary>
    public float Area => MathF.Min(1, sprite.Bounds.Width * sprite.Bounds.Height * MathF.Pow(scale / AtlasPage.Side, 2));

    /// <summary>Null until the sprite is on a page.</summary>
    public AtlasPiece[]? Pieces { get; set; }

    /// <summary>Whether the present scene has shown the sprite or is expected to.</summary>
    public bool IsWanted { get; set; }

    /// <summary>Whether there is no more rasterising to wait for.</summary>
    public bool IsSettled => _isSettled;

    /// <summary>Makes the pixels, or waits for the thread that is making them.</summary>
    public void Rasterise()
    {
        lock (_gate)
        {
            try
            {
                if (!_isSettled)
                    _raster = Rasteriser.Draw(sprite, scale);
            }
            catch (Exception exception)
            {
                _failure = exception;
            }

            _isSettled = true;
        }
    }

    /// <summary>Hands the pixels over to the caller, and calls off any rasterising that has not begun.</summary>
    public Raster? TakeRaster()
    {
        lock (_gate)
        {
            if (_failure is not null)
                Log.Error($"Cannot draw {sprite}: {_failure.Message}");

            var raster = _raster;
            (_raster, _failure, _isSettled) = (null, null, true);
            return raster;
        }
    }
}
