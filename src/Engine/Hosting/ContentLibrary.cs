namespace Ardentine.Engine.Hosting;

/// <summary>What a game can ask for by name.</summary>
public sealed class ContentLibrary
{
    /// <summary>Each scene's builder. It gives the root nodes in the order in which they are created.</summary>
    public Dictionary<string, Func<IEnumerable<Node>>> Scenes { get; } = [];

    /// <summary>Each template's builder. It gives a new node that is not yet in the scene.</summary>
    public Dictionary<string, Func<Node>> Templates { get; } = [];

    /// <summary>The texts that the content brings along.</summary>
    public Dictionary<(string Language, string Key), string> Texts { get; } = [];

    public IReadOnlyList<Binding> Bindings { get; init; } = [];
}
