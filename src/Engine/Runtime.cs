using System.Collections.Concurrent;

namespace Ardentine.Engine;

/// <summary>One run of a game: everything that changes while it plays. A new runtime is a fresh process.</summary>
public sealed class Runtime : IDisposable
{
    /// <summary>The longest step, in seconds; a slower frame slows the game down instead of skipping it.</summary>
    public const float LongestStep = 0.05f;

    [ThreadStatic]
    private static Runtime? _current;
    private static int _sharedKinds;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Dictionary<Type, object> _services = [];
    private object?[] _shared = [];
    private string? _requestedScene;

    /// <summary>Creates a runtime and makes it this thread's current one.</summary>
    public Runtime(IDevice device, IFileStore files, ContentLibrary library)
    {
        Device = device;
        Files = files;
        Preferences = new(files);
        Library = library;
        Input = new InputState(library.Bindings);
        Mixer = new Mixer(Clock);
        Provide<ITypeface>(new HeadlessTypeface());
        MakeCurrent();
    }

    /// <summary>Raised for every line written through <see cref="Log"/>.</summary>
    public event Action<LogLevel, string>? Logged;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running on this thread.");

    public IDevice Device { get; }

    public IFileStore Files { get; }

    public Preferences Preferences { get; }

    public ContentLibrary Library { get; }

    public InputState Input { get; }

    public Clock Clock { get; } = new();

    public Mixer Mixer { get; }

    public Scene Scene { get; } = new();

    public WidgetEvents Widgets { get; } = new();

    /// <summary>The generator that decides play.</summary>
    public Dice Random { get; } = new(0);

    /// <summary>The generator of particles and shakes, so that looks never change the outcome.</summary>
    public Dice VisualRandom { get; } = new(1);

    /// <summary>The size of the picture in pixels, without any bars around it.</summary>
    public Vector2 ViewSize { get; set; } = new(1280, 720);

    /// <summary>The picture of the last step.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Off for runs that nobody watches: they skip building the draw list.</summary>
    public bool IsDrawing { get; set; } = true;

    public PhysicsWorld Physics { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Roster<Animator> Animators { get; } = new();

    internal Roster<Emitter> Emitters { get; } = new();

    /// <summary>The current runtime's one <typeparamref name="T"/>: where a static class keeps its state.</summary>
    public static T Shared<T>()
        where T : class, new()
    {
        var runtime = Current;
        var slot = SharedSlot<T>.Index;
        if (slot < runtime._shared.Length && runtime._shared[slot] is T existing)
            return existing;

        var created = new T();
        if (slot >= runtime._shared.Length)
            Array.Resize(ref runtime._shared, slot + 16);
        runtime._shared[slot] = created;
        return created;
    }

    /// <summary>Switches this thread to this runtime, for callers that keep several.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Hands the game one of the host's services. A disposable one is disposed with the runtime.</summary>
    public void Provide<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public T Service<T>()
        where T : class =>
        _services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Replaces the scene with the named one at the end of the frame.</summary>
    public void LoadScene(string name) => _requestedScene = name;

    /// <summary>Plays one frame of the given real length.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.Advance(Math.Clamp(seconds, 0, LongestStep));
        Mixer.Advance();

        Input.Sample();
        DeliverPosted();

        Scene.StartNewComponents();

        while (Clock.TakeFixedStep())
        {
            Physics.FixedStep();
            Tweens.AdvanceFixedStep();
        }

        Physics.FinishFrame();

        Widgets.Deliver(Input, Clock);
        Scene.Update();
        Routines.Resume(Clock);
        Tweens.Advance(Clock);

        Animators.Visit(static animator => animator.Advance());

        Scene.LateUpdate();
        Emitters.Visit(static emitter => emitter.Advance(Current.Clock.Delta));

        if (IsDrawing)
            DrawList.Build(Scene, ViewSize);
        Routines.ResumeAtEndOfFrame(Clock);
        Scene.RemoveDestroyed();
        LoadRequestedScene();
    }

    /// <summary>Ends the run the ordinary way: every node is destroyed, so its last saves happen.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Scene.Clear(includingPersistent: true);
        Preferences.Save();
        foreach (var service in _services.Values.Distinct().OfType<IDisposable>())
            service.Dispose();
        _services.Clear();
    }

    internal void Write(LogLevel level, string message) => Logged?.Invoke(level, message);

    private void DeliverPosted()
    {
        // What an answer posts in turn waits for the next frame.
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    private void LoadRequestedScene()
    {
        if (_requestedScene is not { } name)
            return;

        _requestedScene = null;
        Log.Info($"Opening the scene {name}");
        Scene.Clear(includingPersistent: false);
        Clock.Scale = 1;
        Mixer.Pitch = 1;
        Scene.Open(name, Library.Scenes[name]);
    }

    private static class SharedSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _sharedKinds) - 1;
    }
}
