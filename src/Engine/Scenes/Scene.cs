using System.Runtime.InteropServices;

namespace Ardentine.Engine.Scenes;

/// <summary>The live nodes of a runtime. Components get their frames in the order in which they started.</summary>
public sealed class Scene
{
    private readonly Queue<Component> _starting = new();
    private readonly List<Component> _updating = [];
    private readonly List<Component> _updatingLate = [];
    private readonly Queue<Node> _doomed = new();

    /// <summary>The name of the scene loaded last.</summary>
    public string Name { get; private set; } = "";

    /// <summary>How many scenes have been loaded; tells a reloaded scene from the one before.</summary>
    public int LoadCount { get; private set; }

    /// <summary>The camera that the world is seen through.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>Art that is not shown yet but will be, for the renderer to prepare. Emptied with the scene.</summary>
    public List<SpriteSheet> ExpectedArt { get; } = [];

    /// <summary>The same for art that will be shown on a canvas.</summary>
    public HashSet<SpriteSheet> ExpectedPictures { get; } = [];

    public ReadOnlySpan<Node> Roots => CollectionsMarshal.AsSpan(RootList);

    internal List<Node> RootList { get; } = [];

    /// <summary>The node that has the player's whole attention, if one has.</summary>
    internal Node? Modal { get; set; }

    /// <summary>Every component of a kind on an active node.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : Component => RootList.SelectMany(root => root.FindAll<T>()).Where(component => component.Node.IsActiveInScene);

    /// <summary>The first component of a kind on an active node.</summary>
    public T? Find<T>()
        where T : Component => FindAll<T>().FirstOrDefault();

    internal void Open(string name, Func<IEnumerable<Node>> build)
    {
        Name = name;
        LoadCount++;
        var roots = build().ToList();
        roots.ForEach(root => root.Link(null));
        roots.ForEach(root => root.MarkActivity());
        roots.ForEach(root => root.RefreshComponents());
    }

    internal void Clear(bool includingPersistent)
    {
        foreach (var root in RootList.Where(root => includingPersistent || !root.IsPersistent))
            DestroySoon(root);
        RemoveDestroyed();
        ExpectedArt.Clear();
        ExpectedPictures.Clear();
    }

    /// <summary>Whether a node lies behind the <see cref="Modal"/> one.</summary>
    internal bool IsHeldStill(Node node) =>
        Modal is not null && node != Modal && (node.Parent is { } parent ? IsHeldStill(parent) : !node.IsPersistent);

    internal void StartSoon(Component component) => _starting.Enqueue(component);

    internal void DestroySoon(Node node) => _doomed.Enqueue(node);

    internal void StartNewComponents()
    {
        while (_starting.TryDequeue(out var component))
        {
            // One that was switched off before its first frame is queued again when it comes back.
            if (!component.IsRunning || component.HasStarted)
                continue;

            var hooks = FrameHooks.Of(component);
            if (hooks.Updates)
                _updating.Add(component);
            if (hooks.UpdatesLate)
                _updatingLate.Add(component);
            component.Start();
        }
    }

    internal void Update() => RunEach(_updating, static component =>
    {
        if (!Runtime.Current.Scene.IsHeldStill(component.Node))
            component.RunUpdate();
    });

    internal void LateUpdate() => RunEach(_updatingLate, static component => component.RunLateUpdate());

    internal void RemoveDestroyed()
    {
        if (_doomed.Count == 0)
            return;

        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
        _updating.RemoveAll(static component => component.IsDestroyed);
        _updatingLate.RemoveAll(static component => component.IsDestroyed);
    }

    private static void RunEach(List<Component> components, Action<Component> step)
    {
        foreach (var component in CollectionsMarshal.AsSpan(components))
        {
            if (component.IsRunning)
                Log.Guard(component, step);
        }
    }
}
