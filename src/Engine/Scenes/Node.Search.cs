namespace Ardentine.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The first component of a kind on this node.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a kind on this node, which must have one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of a kind on this node or its nearest ancestor that has one.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a kind on this node and below it, inactive ones included, depth first.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => Descendants().SelectMany(node => node._components).OfType<T>();

    /// <summary>The first component of a kind on each child that has one, in the children's order.</summary>
    public T[] FindOnChildren<T>()
        where T : class => [.. _children.Select(child => child.Find<T>()).OfType<T>()];

    /// <summary>The first node of a name, here or below, depth first.</summary>
    public Node? FindNamed(string name)
    {
        if (Name == name)
            return this;

        foreach (var child in _children)
        {
            if (child.FindNamed(name) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>This node and all below it, inactive ones included, depth first.</summary>
    public List<Node> Descendants()
    {
        var nodes = new List<Node>();
        Collect(nodes);
        return nodes;
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in _children)
            child.Collect(nodes);
    }
}
