using System.Text.Json;

namespace Ardentine.Engine.Storage;

/// <summary>Whole numbers and texts by key, kept in one file. A damaged file reads as an empty one.</summary>
public sealed class Preferences(IFileStore files)
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private bool _hasChanges;

    // Read at first use, by when somebody listens to the log.
    private Dictionary<string, object> Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key) => Values.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes the file if anything has changed. The runtime also does so when it ends.</summary>
    public void Save()
    {
        if (!_hasChanges)
            return;

        try
        {
            files.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(Values, Indented));
            _hasChanges = false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Cannot save the preferences: {exception.Message}");
        }
    }

    private static object ReadValue(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.ToString() : value.GetInt32();

    private void Set(string key, object value)
    {
        _hasChanges |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private Dictionary<string, object> Read()
    {
        try
        {
            if (!files.Exists(FileName))
                return [];

            using var json = JsonDocument.Parse(files.Read(FileName));
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ReadValue(entry.Value));
        }
        catch (Exception exception)
        {
            Log.Warning($"Cannot read the preferences: {exception.Message}");
            return [];
        }
    }
}
