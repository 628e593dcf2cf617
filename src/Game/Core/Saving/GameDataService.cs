namespace Ardentine.Core;

/// <summary>Reads and writes progress files. A failure is logged and answered with null; it never costs a file.</summary>
public static class GameDataService
{
    private static IFileStore Files => Runtime.Current.Files;

    /// <summary>The files that may hold progress which this run could not read, and so must not replace.</summary>
    private static HashSet<string> Untouchable => Runtime.Shared<ServiceState>().Untouchable;

    public static byte[]? Serialize(PlayerData? data) => data is null ? null : SaveFormat.Encode(data);

    public static PlayerData? Deserialize(byte[]? bytes)
    {
        try
        {
            return bytes is null or [] ? null : SaveFormat.Decode(bytes);
        }
        catch (InvalidDataException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    /// <summary>Replaces the file in one step and returns the bytes written.</summary>
    public static byte[]? Save(PlayerData? data, string filename)
    {
        if (Serialize(data) is not { } bytes)
            return null;

        return Try("save", filename, () =>
        {
            if (Untouchable.Contains(filename))
                throw new IOException("It could not be read, so it is left as it is.");
            Files.Replace(filename, bytes);
        }) ? bytes : null;
    }

    /// <summary>
    /// The record of a file. One that does not decode is moved aside; one that does not open is never replaced.
    /// </summary>
    public static PlayerData? LoadGame(string filename)
    {
        PlayerData? data = null;
        var isSafeToReplace = Try("load", filename, () =>
        {
            if (!Files.Exists(filename))
                return;

            data = Deserialize(Files.Read(filename));
            if (data is null)
                Log.Warning($"{GetSavePath(filename)} is damaged. It is kept as {Files.SetAside(filename)}.");
        });
        if (!isSafeToReplace)
            Untouchable.Add(filename);
        return data;
    }

    /// <summary>False only when the file is known not to be there.</summary>
    public static bool IsSaveGameExists(string filename)
    {
        var exists = true;
        Try("look for", filename, () => exists = Files.Exists(filename));
        return exists;
    }

    public static bool DeleteSaveGame(string filename) =>
        IsSaveGameExists(filename) && Try("delete", filename, () => Files.Delete(filename));

    public static string GetSavePath(string name) => Path.Join(Files.Folder, name);

    private static bool Try(string verb, string filename, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Cannot {verb} {GetSavePath(filename)}: {exception.Message}");
            return false;
        }
    }

    private sealed class ServiceState
    {
        public HashSet<string> Untouchable { get; } = [];
    }
}
