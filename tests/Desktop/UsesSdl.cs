namespace Ardentine.Tests;

/// <summary>SDL has one state for the whole process, so the tests that start it take turns.</summary>
[CollectionDefinition(nameof(UsesSdl))]
public sealed class UsesSdl;
