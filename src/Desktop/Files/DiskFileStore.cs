namespace Ardentine.Desktop;

/// <summary>A folder on the disk, created at the first write.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public const int LargestFile = 1024 * 1024;

    public string Folder { get; } = Path.GetFullPath(folder);

    public IEnumerable<string> Names =>
        Directory.Exists(Folder) ? new DirectoryInfo(Folder).GetFiles().Select(file => file.Name) : [];

    /// <summary>Throws where the disk will not say, as a file that is out of reach must not pass for a missing one.</summary>
    public bool Exists(string name)
    {
        try
        {
            File.GetAttributes(PathOf(name));
            return true;
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Anything may lie in a shared folder: a file is cut at <see cref="LargestFile"/>, and so reads as damaged.
    /// </summary>
    public byte[] Read(string name)
    {
        // Opening a pipe would wait for ever; like an empty file, it has no length.
        if (new FileInfo(PathOf(name)).Length == 0)
            return [];

        using var file = File.OpenRead(PathOf(name));
        var bytes = new byte[Math.Min(file.Length, LargestFile)];
        file.ReadExactly(bytes);
        return bytes;
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Folder);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    private string PathOf(string name) => Path.Combine(Folder, name);
}
