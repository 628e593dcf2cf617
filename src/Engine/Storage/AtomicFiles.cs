namespace Ardentine.Engine.Storage;

public static class AtomicFiles
{
    /// <summary>Writes a file so that, whatever fails and whenever, it is either wholly old or wholly new.</summary>
    public static void Replace(this IFileStore files, string name, ReadOnlySpan<byte> bytes)
    {
        var draft = name + ".tmp";
        files.Write(draft, bytes);
        files.Move(draft, name);
    }

    /// <summary>Whether this is a way in which a disk refuses, and not a fault of the program.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
