using System.Text.Json;
using Ardentine.Core;

namespace Ardentine.Content.Services;

/// <summary>What one installation last committed to a slot.</summary>
internal sealed record SlotVersion(long PlayedSeconds, string Description, byte[] Data);

/// <summary>
/// Saved games in a folder that several computers may share. Each installation writes a file of its own and nobody
/// else's, so whatever syncs the folder never meets a conflict. Anything may lie in there: nothing is trusted.
/// </summary>
internal sealed class CloudFolder(IFileStore files, Action<string> warn)
{
    private const string Ending = ".json";

    /// <summary>The sound version with the longest played time; null for a slot that has none.</summary>
    public SlotVersion? ReadLongest(string slot) => files.Names
        .Where(name => name.StartsWith($"{slot}.", StringComparison.Ordinal) && name.EndsWith(Ending, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .Select(ReadIfAble)
        .MaxBy(version => version?.PlayedSeconds);

    /// <summary>Replaces the installation's version, unless that one has been played for longer.</summary>
    public bool TryWrite(string slot, Guid installation, SlotVersion version)
    {
        var name = $"{slot}.{installation:N}{Ending}";
        if (files.Exists(name) && Read(name)?.PlayedSeconds > version.PlayedSeconds)
            return false;

        files.Replace(name, JsonSerializer.SerializeToUtf8Bytes(version, JsonSerializerOptions.Strict));
        return true;
    }

    private SlotVersion? ReadIfAble(string name)
    {
        try
        {
            return Read(name);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            warn($"Cannot read the cloud version {name}: {exception.Message}");
            return null;
        }
    }

    private SlotVersion? Read(string name)
    {
        try
        {
            // The record must bear out the played time, or one lying file would outrank every good version for ever.
            var version = JsonSerializer.Deserialize<SlotVersion>(files.Read(name), JsonSerializerOptions.Strict);
            return version is not null && SaveFormat.Decode(version.Data).PlayedTime == version.PlayedSeconds
                ? version
                : throw new InvalidDataException("Its played time is not its record's.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            warn($"The cloud version {name} is passed over. {exception.Message}");
            return null;
        }
    }
}
