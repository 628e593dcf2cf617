namespace Ardentine.Engine.Storage;

/// <summary>The files of one folder. Every operation may throw, as a disk does.</summary>
public interface IFileStore
{
    string Folder { get; }

    IEnumerable<string> Names { get; }

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or truncates the file, and returns once the bytes are on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing whatever has the new name.</summary>
    void Move(string name, string newName);

    void Delete(string name);
}
