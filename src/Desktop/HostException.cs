namespace Ardentine.Desktop;

/// <summary>A reason why the program cannot run, told to its user in one line.</summary>
public sealed class HostException(string message) : Exception(message);
