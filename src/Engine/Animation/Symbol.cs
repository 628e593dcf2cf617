namespace Ardentine.Engine.Animation;

/// <summary>The name of an animator parameter or a state tag, numbered so that using it costs an array access.</summary>
public sealed class Symbol
{
    private static readonly Dictionary<string, Symbol> Known = [];

    private Symbol(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    internal int Index { get; }

    /// <summary>The one symbol of a name.</summary>
    public static Symbol Of(string name)
    {
        lock (Known)
            return Known.TryGetValue(name, out var symbol) ? symbol : Known[name] = new(name, Known.Count);
    }

    public override string ToString() => Name;
}
