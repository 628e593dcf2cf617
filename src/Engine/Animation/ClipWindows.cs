namespace Ardentine.Engine.Animation;

/// <summary>
/// Switches on the nodes that a clip shows. Each window is open for at least a frame, even if one frame jumps it.
/// </summary>
internal sealed class ClipWindows(Node figure)
{
    private readonly Dictionary<string, Node> _nodes = [];
    private readonly List<(Node Node, float ClosesAt)> _open = [];

    public void Advance(Clip clip, float from, float to)
    {
        if (to > from)
            Close(upTo: to);

        foreach (var window in clip.Windows)
        {
            if (!clip.Passes(window.From, from, to))
                continue;

            // Off first, so that a window that follows another closely still counts as a new one.
            var node = Find(window.Node);
            node.IsActive = false;
            node.IsActive = true;
            _open.Add((node, clip.NextTime(window.From, from) + window.To - window.From));
        }
    }

    public void CloseAll() => Close(upTo: float.MaxValue);

    private void Close(float upTo)
    {
        for (var i = _open.Count - 1; i >= 0; i--)
        {
            if (_open[i].ClosesAt > upTo)
                continue;

            _open[i].Node.IsActive = false;
            _open.RemoveAt(i);
        }
    }

    private Node Find(string name) =>
        _nodes.TryGetValue(name, out var node)
            ? node
            : _nodes[name] = figure.FindNamed(name) ?? throw new KeyNotFoundException($"{figure} has no node '{name}' to show.");
}
