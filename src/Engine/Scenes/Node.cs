using System.Runtime.InteropServices;

namespace Ardentine.Engine.Scenes;

/// <summary>
/// An object of the scene: a place in a tree, and components. A new node is outside the scene and nothing on it runs,
/// so it can be put together in any order before <see cref="Spawn"/>.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; } = name;

    public Node? Parent { get; private set; }

    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The node's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in the scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether this root node outlives its scene.</summary>
    public bool IsPersistent { get; set; }

    public bool IsDestroyed { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsActiveInScene)
            component.Refresh();
        return component;
    }

    /// <summary>Adopts a node, which keeps its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.Link(this);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Creates a child at a local position.</summary>
    public Node AddChild(string name, float x = 0, float y = 0) => AddChild(new Node(name) { LocalPosition = new(x, y) });

    /// <summary>Moves the node under another, or to the top of the scene for null, keeping its place in the world.</summary>
    public void MoveUnder(Node? parent)
    {
        var (position, rotation, scale, depth) = (Position, Rotation, Scale, Depth);
        Link(parent);
        LocalScale = scale / (parent?.Scale ?? Vector2.One);
        (Position, Rotation, Depth) = (position, rotation, depth);
        RefreshActivity();
    }

    /// <summary>Puts the node into the running scene, which creates its active components.</summary>
    public Node Spawn()
    {
        Link(null);
        RefreshActivity();
        return this;
    }

    /// <summary>Destroys the node with all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scene.DestroySoon(this);

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Link(Node? parent)
    {
        Unlink();
        Parent = parent;
        _isRoot = parent is null;
        (parent?._children ?? Runtime.Current.Scene.RootList).Add(this);
        InvalidateWorld();
    }

    /// <summary>Works out who is active below here before any component hears of it.</summary>
    internal bool MarkActivity()
    {
        var isActive = IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? _isRoot);
        if (isActive == IsActiveInScene)
            return false;

        IsActiveInScene = isActive;
        foreach (var child in _children)
            child.MarkActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshComponents();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsActive = false;
        foreach (var node in Descendants())
        {
            node.IsDestroyed = true;
            foreach (var component in node._components)
                component.End();
        }

        Unlink();
    }

    private void RefreshActivity()
    {
        if (MarkActivity())
            RefreshComponents();
    }

    private void Unlink()
    {
        if (_isRoot)
            Runtime.Current.Scene.RootList.Remove(this);
        Parent?._children.Remove(this);
        _isRoot = false;
    }
}
