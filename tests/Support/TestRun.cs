using Ardentine.Content;

namespace Ardentine.Tests;

/// <summary>A runtime stepped by hand. Disposing it fails the test if an error was logged that the test did not take.</summary>
public sealed class TestRun : IDisposable
{
    public TestRun(int fps = 60, IFileStore? files = null)
    {
        FrameTime = 1f / fps;
        Runtime = new(Device, files ?? new MemoryFileStore(), GameContent.CreateLibrary());
        Runtime.Logged += (level, message) => (level == LogLevel.Error ? Errors : Lines).Add(message);
    }

    public Runtime Runtime { get; }

    public HeadlessDevice Device { get; } = new();

    public float FrameTime { get; }

    /// <summary>The errors logged so far. A test that expects some clears them.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The warnings and plain lines logged so far.</summary>
    public List<string> Lines { get; } = [];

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
            Runtime.Step(FrameTime);
    }

    /// <summary>Plays some seconds of real time.</summary>
    public void Play(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Plays until a condition holds and returns the real seconds that took; fails when it never does.</summary>
    public float PlayUntil(Func<bool> condition, float atMost = 30)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * FrameTime < atMost, $"Still waiting after {atMost} s. {string.Join('\n', Errors.Take(1))}");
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

    public void Dispose()
    {
        Runtime.Dispose();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors.Distinct().Take(3)));
    }
}
