namespace Ardentine.Desktop;

/// <summary>Draws a runtime's frames, and decides which art is kept ready for them.</summary>
public sealed unsafe class Renderer(SDL_Renderer* target) : IDisposable
{
    /// <summary>
    /// A window that is being dragged to a new size is redrawn from the old atlas until it has rested this long.
    /// </summary>
    private const int RestingFrames = 10;

    private readonly Atlas _atlas = new(target);
    private readonly QuadBatch _batch = new(target);
    private readonly List<AtlasEntry> _shown = [];
    private readonly List<AtlasEntry> _missing = [];
    private readonly ArtForecast _forecast = new();
    private (Scene? Scene, int Number) _scene;
    private Sharpness _sharpness;
    private Vector2 _viewSize;
    private int _framesUntilResharpened;

    /// <summary>How many batches the last frame took.</summary>
    public int DrawCalls => _batch.DrawCalls;

    public int TextureCount => _atlas.PageCount;

    /// <summary>Whether art that the scene will need is still being prepared.</summary>
    public bool IsPreparing => _atlas.IsBusy;

    /// <summary>Draws the runtime's last frame as one of a sequence, with its top left corner at a place on the target.</summary>
    public void Draw(Runtime runtime, Vector2 corner)
    {
        if (runtime.ViewSize != _viewSize)
            _framesUntilResharpened = _viewSize == default ? 0 : RestingFrames;
        _viewSize = runtime.ViewSize;
        var hasRested = _framesUntilResharpened > 0 && --_framesUntilResharpened == 0;

        // The camera may zoom during a scene; the art stays as it was made for the scene's opening view.
        var scene = (runtime.Scene, runtime.DrawList.SceneNumber);
        if (scene != _scene || hasRested)
            Restock(runtime, zoom: 1);

        // A change of scene hides the wait, but nothing may delay a run's first picture.
        if (scene != _scene && _scene.Number > 0)
            _atlas.MakeRoom();
        _scene = scene;

        FindSprites(runtime.DrawList, zoom: 1);
        foreach (var (sprite, isInterface) in _forecast.News(runtime))
            _atlas.LoadSoon(Want(sprite, isInterface));
        _atlas.Receive();
        Paint(runtime, corner, zoom: 1);
    }

    /// <summary>Draws the runtime's last frame alone, enlarged by a factor, and reads it back.</summary>
    public SKBitmap Photograph(Runtime runtime, int zoom = 1)
    {
        if (runtime.Scene != _scene.Scene || Sharpness.Of(runtime.DrawList, zoom) != _sharpness)
            Restock(runtime, zoom);
        _scene = (runtime.Scene, runtime.DrawList.SceneNumber);
        FindSprites(runtime.DrawList, zoom);

        using var picture = new OffscreenTarget(target, runtime.ViewSize * zoom);
        Paint(runtime, default, zoom);
        return picture.Read();
    }

    public void Dispose() => _atlas.Dispose();

    private void Restock(Runtime runtime, float zoom)
    {
        _sharpness = Sharpness.Of(runtime.DrawList, zoom);
        _atlas.WantNothing();
        foreach (ref readonly var quad in runtime.DrawList.Quads)
            Want(quad, zoom);
        _forecast.Restart();
        foreach (var (sprite, isInterface) in _forecast.News(runtime))
            Want(sprite, isInterface);
        _atlas.DropUnwanted();

        // Some of what is wanted has gone with its page, so all of it is asked for again.
        _forecast.Restart();
    }

    private AtlasEntry Want(in Quad quad, float zoom) =>
        _atlas.Want(quad.Sprite, _sharpness.ScaleFor(quad, zoom), quad.IsInterface);

    private AtlasEntry Want(Sprite sprite, bool isInterface) =>
        _atlas.Want(sprite, _sharpness.ScaleFor(sprite, isInterface), isInterface);

    private void FindSprites(DrawList list, float zoom)
    {
        _shown.Clear();
        foreach (ref readonly var quad in list.Quads)
        {
            var entry = Want(quad, zoom);
            _shown.Add(entry);
            if (entry.Pieces is null && !_missing.Contains(entry))
                _missing.Add(entry);
        }

        if (_missing.Count > 0)
            _atlas.Load(_missing);
        _missing.Clear();
    }

    private void Paint(Runtime runtime, Vector2 corner, float zoom)
    {
        var size = runtime.ViewSize * zoom;
        var view = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        var background = runtime.DrawList.Background;
        var hasBars = corner != default;
        SetColor(hasBars ? Color.Black : background);
        SDL_RenderClear(target);
        SDL_SetRenderViewport(target, &view);
        if (hasBars)
        {
            SetColor(background);
            SDL_RenderFillRect(target, null);
        }

        _batch.Begin(zoom);
        var quads = runtime.DrawList.Quads;
        for (var i = 0; i < quads.Length; i++)
        {
            foreach (ref readonly var piece in _shown[i].Pieces.AsSpan())
                _batch.Add(quads[i], piece);
        }

        _batch.Flush();
    }

    private void SetColor(Color color) => SDL_SetRenderDrawColorFloat(target, color.R, color.G, color.B, 1);
}
