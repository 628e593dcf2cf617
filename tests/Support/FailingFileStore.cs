namespace Ardentine.Tests;

/// <summary>
/// Files in memory whose operations fail on demand. A failing write leaves half its bytes, as a full disk does.
/// </summary>
public sealed class FailingFileStore : IFileStore
{
    /// <summary>The files themselves, which never fail.</summary>
    public MemoryFileStore Disk { get; } = new();

    /// <summary>Given the operation's name and the file's, whether it fails.</summary>
    public Func<string, string, bool> Fails { get; set; } = (_, _) => false;

    public string Folder => Disk.Folder;

    public IEnumerable<string> Names => Attempt(nameof(Names), "").Names;

    public bool Exists(string name) => Attempt(nameof(Exists), name).Exists(name);

    public byte[] Read(string name) => Attempt(nameof(Read), name).Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Disk.Write(name, bytes[..(bytes.Length / 2)]);
        Attempt(nameof(Write), name).Write(name, bytes);
    }

    public void Move(string name, string newName) => Attempt(nameof(Move), name).Move(name, newName);

    public void Delete(string name) => Attempt(nameof(Delete), name).Delete(name);

    private MemoryFileStore Attempt(string operation, string name) =>
        Fails(operation, name) ? throw new IOException($"{operation} failed.") : Disk;
}
