namespace Ardentine.Desktop;

/// <summary>
/// The sprites in use, as textures. What a frame shows is never late: the frame waits for it. To make that rare, art is
/// asked for ahead of time and rasterised in the background.
/// </summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    /// <summary>A page outlives a scene only if the next one wants this share of what is on it.</summary>
    private const float WorthKeeping = 0.9f;

    /// <summary>How much of a page's area to copy in a frame for sprites that are not shown yet.</summary>
    private const float UploadsPerFrame = 0.1f;

    /// <summary>How far the background may run ahead of the copying, in pages: what it has made waits in memory.</summary>
    private const float MostAreaComing = 0.5f;

    /// <summary>Making a texture can take longer than a frame, so a few empty ones are kept.</summary>
    private const int MostSparePages = 3;

    /// <summary>How many pages a scene fills in a window of the usual size.</summary>
    private const int UsualPages = 7;

    /// <summary>Takes at most half of the cores, which leaves the rest to the frames.</summary>
    private static readonly TaskFactory Background = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, (Environment.ProcessorCount + 1) / 2).ConcurrentScheduler);

    private readonly Dictionary<Key, AtlasEntry> _entries = [];
    private readonly List<AtlasPage> _pages = [];
    private readonly Stack<AtlasPage> _spares = new();
    private readonly Queue<AtlasEntry> _waiting = new();
    private readonly Queue<AtlasEntry> _coming = new();
    private float _areaComing;

    public int PageCount => _pages.Count;

    /// <summary>Whether art that was asked for ahead of time is still on its way.</summary>
    public bool IsBusy => _waiting.Count + _coming.Count > 0;

    /// <summary>The entry of a sprite, marked as wanted; a new one has no pieces yet.</summary>
    public AtlasEntry Want(Sprite sprite, float scale, bool isInterface)
    {
        var key = new Key(sprite, scale, isInterface);
        if (!_entries.TryGetValue(key, out var entry))
            _entries.Add(key, entry = new(sprite, scale, isInterface));
        entry.IsWanted = true;
        return entry;
    }

    /// <summary>Puts entries on pages now, with every core.</summary>
    public void Load(List<AtlasEntry> entries)
    {
        if (entries is [var only])
            only.Rasterise();
        else
            Parallel.ForEach(entries, static entry => entry.Rasterise());
        foreach (var entry in entries)
            Upload(entry);
    }

    /// <summary>Has an entry put on a page within the next frames.</summary>
    public void LoadSoon(AtlasEntry entry)
    {
        if (entry.Pieces is null)
            _waiting.Enqueue(entry);
    }

    /// <summary>Takes in a frame's share of what the background has finished, and gives it more to do.</summary>
    public void Receive()
    {
        for (var area = 0f; area < UploadsPerFrame && _coming.TryPeek(out var entry) && entry.IsSettled;)
        {
            area += Upload(_coming.Dequeue());
            _areaComing -= entry.Area;
        }

        while (_areaComing < MostAreaComing && _waiting.TryDequeue(out var entry))
        {
            _coming.Enqueue(entry);
            _areaComing += entry.Area;
            Background.StartNew(entry.Rasterise);
        }
    }

    /// <summary>Forgets which entries were wanted, as a new scene begins.</summary>
    public void WantNothing()
    {
        foreach (var entry in _entries.Values)
            entry.IsWanted = false;
    }

    /// <summary>Frees the pages that hold mostly unwanted sprites. The wanted ones among them must be asked for again.</summary>
    public void DropUnwanted()
    {
        var wanted = _entries.Values
            .Where(entry => entry.IsWanted)
            .SelectMany(entry => entry.Pieces ?? [])
            .ToLookup(piece => piece.Page);
        var doomed = _pages.Where(page => wanted[page].Sum(piece => piece.Area) < page.Filled * WorthKeeping).ToHashSet();
        foreach (var (key, entry) in _entries)
        {
            if (entry.Pieces?.Any(piece => doomed.Contains(piece.Page)) ?? true)
            {
                entry.TakeRaster()?.Dispose();
                _entries.Remove(key);
            }
        }

        _waiting.Clear();
        _coming.Clear();
        _areaComing = 0;
        _pages.RemoveAll(doomed.Contains);
        foreach (var page in doomed)
            _spares.Push(page);
        KeepSpares(Math.Max(MostSparePages, UsualPages - _pages.Count));
        NativeHeap.Trim();
    }

    /// <summary>Makes the textures that a scene will need at once, rather than one by one while it plays.</summary>
    public void MakeRoom()
    {
        while (_pages.Count + _spares.Count < UsualPages)
            _spares.Push(new(renderer));
    }

    public void Dispose()
    {
        WantNothing();
        DropUnwanted();
        KeepSpares(0);
    }

    private void KeepSpares(int count)
    {
        while (_spares.Count > count)
            _spares.Pop().Dispose();
    }

    /// <summary>Returns the share of a page that the entry took.</summary>
    private float Upload(AtlasEntry entry)
    {
        if (entry.Pieces is not null)
            return 0;

        using var raster = entry.TakeRaster();
        var pieces = entry.Pieces = new AtlasPiece[raster?.Cells.Count ?? 0];
        var (kind, area) = (entry.Kind, 0f);
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i] = Place(raster!, raster!.Cells[i], kind);
            area += pieces[i].Area;
        }

        return area;
    }

    private AtlasPiece Place(Raster raster, SKRectI cell, PageKind kind)
    {
        // Only the newest page of a kind is filled: gaps on older ones would scatter a figure over several textures.
        var last = _pages.FindLast(page => page.Kind == kind);
        if (last?.Add(raster, cell) is { } piece)
            return piece;

        var fresh = _spares.Count > 0 ? _spares.Pop() : new(renderer);
        fresh.Reset(kind);
        _pages.Add(fresh);
        return fresh.Add(raster, cell)!.Value;
    }

    private readonly record struct Key(Sprite Sprite, float Scale, bool IsInterface);
}
