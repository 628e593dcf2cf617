namespace Ardentine.Core;

/// <summary>One line of the story.</summary>
public sealed class Dialog(string type, string text, bool isCinematic)
{
    /// <summary>The speaker's name.</summary>
    public string Type { get; } = type;

    /// <summary>The key of the line's text.</summary>
    public string Text { get; } = text;

    public bool IsCinematic { get; } = isCinematic;
}
