using Ardentine.Content;
using Ardentine.Content.Services;
using Ardentine.Desktop;

namespace Ardentine.Workbench;

/// <summary>The game with no window and no disk, stepped by hand. It starts with an empty scene.</summary>
public class HeadlessRun : IDisposable
{
    public HeadlessRun(int fps = 60, IFileStore? files = null, IFileStore? cloud = null)
    {
        FrameTime = 1f / fps;
        Runtime = new(Device, files ?? new MemoryFileStore(), GameContent.CreateLibrary());
        Runtime.Logged += (level, message) => (level == LogLevel.Error ? Errors : Lines).Add(message);
        Runtime.Provide<ITypeface>(Typeface.Shared);
        Runtime.ProvideLocalServices(cloud);
    }

    public Runtime Runtime { get; }

    public HeadlessDevice Device { get; } = new();

    public float FrameTime { get; }

    /// <summary>The errors logged so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The warnings and plain lines logged so far.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>What fails a run: errors, and texts that have no translation.</summary>
    public IEnumerable<string> Faults => Errors.Concat(Lines.Where(IsMissingText)).Distinct();

    /// <summary>The texts now in the scene that do not fit their boxes or have letters that the typeface lacks.</summary>
    public IEnumerable<string> IllegibleTexts => Runtime.Scene.FindAll<Label>()
        .Where(label => label.Overflows || label.MissingGlyphs.Length > 0)
        .Select(label => $"{label.Node} {(label.Overflows ? "has no room for" : "cannot spell")} '{label.Text}'");

    /// <summary>Puts a component into the scene on a node of its own.</summary>
    public T Spawn<T>(T component)
        where T : Component
    {
        Runtime.MakeCurrent();
        var node = new Node(typeof(T).Name);
        node.Add(component);
        node.Spawn();
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            PlayFrame();
    }

    /// <summary>Plays some seconds of real time.</summary>
    public void Play(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Plays until a condition holds and returns the real seconds that took; throws when it never does.</summary>
    public float PlayUntil(Func<bool> condition, float atMost = 30)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime >= atMost)
                throw new TimeoutException($"Still waiting after {atMost} s. {Errors.FirstOrDefault()}");
            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Holds a key for one frame and lets it go for another.</summary>
    public void Tap(Key key)
    {
        Runtime.Input.Report(key, isDown: true);
        Step();
        Runtime.Input.Report(key, isDown: false);
        Step();
    }

    /// <summary>Tells of each fault on standard error; true if there was none.</summary>
    public bool Report(string subject)
    {
        foreach (var fault in Faults)
            Console.Error.WriteLine($"{subject}: {fault}");
        return !Faults.Any();
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void PlayFrame() => Runtime.Step(FrameTime);

    private static bool IsMissingText(string line) =>
        line.Contains(" doesn't contain key ", StringComparison.Ordinal)
        || line.EndsWith(" is not exist", StringComparison.Ordinal);
}
