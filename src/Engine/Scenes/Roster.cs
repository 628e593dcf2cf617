using System.Runtime.InteropServices;

namespace Ardentine.Engine.Scenes;

/// <summary>The components that a step of the frame visits. They may join and leave while it does.</summary>
internal sealed class Roster<T>
    where T : Component
{
    private readonly List<T?> _members = [];

    /// <summary>The members in the order they joined, with null for those that have just left.</summary>
    public ReadOnlySpan<T?> Members => CollectionsMarshal.AsSpan(_members);

    public void Add(T member) => _members.Add(member);

    public void Remove(T member)
    {
        if (_members.IndexOf(member) is >= 0 and var index)
            _members[index] = null;
    }

    public void Visit(Action<T> step)
    {
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i] is { } member)
                Log.Guard(member, step);
        }

        Tidy();
    }

    public void Tidy() => _members.RemoveAll(static member => member is null);
}
