namespace Ardentine.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The log of the current runtime.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
    internal static void Guard(Action? action) => Guard(action, static run => run?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
