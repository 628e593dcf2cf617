/*
 * Keeps files as byte arrays in a dictionary, copied on the way in and out so that callers cannot
 * alter stored contents.
 */
namespace Ardentine.Engine.Storage;

/// <summary>Files that never reach a disk.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly Dictionary<string, byte[]> _files = [];

    public string Folder => "memory";

    public IEnumerable<string> Names => _files.Keys;

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[] Read(string name) =>
        _files.TryGetValue(name, out var bytes) ? [.. bytes] : throw new FileNotFoundException(null, name);

    public void Write(string name, ReadOnlySpan<byte> bytes) => _files[name] = bytes.ToArray();

    public void Move(string name, string newName)
    {
        // Reading first makes a missing name throw before anything changes.
        var bytes = Read(name);
        // Removing before storing lets a file moved onto its own name survive.
        Delete(name);
        _files[newName] = bytes;
    }

    public void Delete(string name) => _files.Remove(name);
}
