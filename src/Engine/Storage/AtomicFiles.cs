namespace Ardentine.Engine.Storage;

/// <summary>Ways of writing and moving files that never lose what was there.</summary>
public static class AtomicFiles
{
    /// <summary>Writes a file so that, whatever fails and whenever, it is either wholly old or wholly new.</summary>
    public static void Replace(this IFileStore files, string name, ReadOnlySpan<byte> bytes)
    {
        var draft = name + ".tmp";
        files.Write(draft, bytes);
        files.Move(draft, name);
    }

    /// <summary>Moves a damaged file to a name that is not taken, and returns that name.</summary>
    public static string SetAside(this IFileStore files, string name)
    {
        var free = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{name}.damaged{number}")
            .First(each => !files.Exists(each));
        files.Move(name, free);
        return free;
    }

    /// <summary>Whether this is a way in which a disk refuses, and not a fault of the program.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
