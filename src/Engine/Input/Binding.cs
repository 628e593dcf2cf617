namespace Ardentine.Engine.Input;

/// <summary>A named input: the keys that push it to 1, and those that push it to -1.</summary>
public sealed record Binding(string Name, Key[] Positive, params Key[] Negative);
