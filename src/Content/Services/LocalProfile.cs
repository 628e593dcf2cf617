using System.Text.Json;

namespace Ardentine.Content.Services;

/// <summary>The player of this installation. There is no password: whoever has the data folder is that player.</summary>
/// <param name="Installation">Names this installation's version of a slot in the cloud folder.</param>
/// <param name="IsSignedOut">Whether the player chose to sign out.</param>
/// <param name="Achievements">The identifiers of those unlocked.</param>
internal sealed record LocalProfile(Guid Installation, bool IsSignedOut, string[] Achievements)
{
    private const string FileName = "profile.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict) { WriteIndented = true };

    /// <summary>The stored profile, or a new one. A damaged file is kept under another name.</summary>
    public static LocalProfile Open(IFileStore files, Action<string> warn)
    {
        try
        {
            if (files.Exists(FileName))
                return JsonSerializer.Deserialize<LocalProfile>(files.Read(FileName), Format) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            warn($"{FileName} is damaged. It is kept as {files.SetAside(FileName)}.");
        }

        return new LocalProfile(Guid.NewGuid(), IsSignedOut: false, []).Save(files);
    }

    public LocalProfile Save(IFileStore files)
    {
        files.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(this, Format));
        return this;
    }
}
