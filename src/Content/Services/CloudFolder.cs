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
    private const int TenYears = 10 * 365 * 24 * 3600;

    /// <summary>Beyond any player, and far short of where a sum would overflow.</summary>
    private const int MostOfAnything = 100_000_000;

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

    /// <summary>
    /// Unchecked, one lying file would outrank every good version for ever, and replace the progress everywhere.
    /// </summary>
    private static bool IsBelievable(PlayerData data, long playedSeconds)
    {
        data.CheckProperties();
        return data.PlayedTime == playedSeconds
            && data is { PlayedTime: >= 0 and <= TenYears, WeaponsCount: >= 1 and <= 3, XpPoints: >= 0 and <= MostOfAnything }
            && data.DemonsKilled.Values.Sum(kills => Math.Abs((long)kills)) <= MostOfAnything
            && data.LevelRanks.ContainsKey(0)
            && data.LevelRanks.Values.All(ranks => ranks.All(rank => rank is >= -1 and <= 4))
            && data.Upgrades.Values.All(level => level is >= 0 and <= 10);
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
            var version = JsonSerializer.Deserialize<SlotVersion>(files.Read(name), JsonSerializerOptions.Strict);
            return version is not null && IsBelievable(SaveFormat.Decode(version.Data), version.PlayedSeconds)
                ? version
                : throw new InvalidDataException();
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            // The decoders quote what they choke on, and a stranger's bytes have no place in the log.
            warn($"The cloud version {name} is passed over: no game could have written it.");
            return null;
        }
    }
}
