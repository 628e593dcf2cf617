namespace Ardentine.Core;

/// <summary>The texts of one language by key. A key without a text is logged and stands for itself.</summary>
public sealed class QrvLanguage(string id, string name)
{
    private readonly Dictionary<string, string> _data = [];

    public string Id { get; } = id;

    public string Name { get; } = name;

    public string GetValue(string key) => Find(key) ?? key;

    /// <summary>The form that goes with a number, out of a text written "many,one,few".</summary>
    public string GetValue(string key, int number)
    {
        if (Find(key)?.Split(',') is not { } forms)
            return key;

        var form = (Math.Abs(number % 100), Math.Abs(number % 10)) switch
        {
            ( >= 5 and <= 20, _) => 0,
            (_, 1) => 1,
            (_, >= 2 and <= 4) => 2,
            _ => 0,
        };
        return forms[form < forms.Length ? form : 0];
    }

    public void SetValue(string key, string value) => _data[key] = value;

    public void RemoveKey(string key) => _data.Remove(key);

    public List<string> GetKeys() => [.. _data.Keys];

    private string? Find(string key)
    {
        if (_data.TryGetValue(key, out var text) || Runtime.Current.Library.Texts.TryGetValue((Id, key), out text))
            return text;

        Log.Warning($"Language {Id} doesn't contain key {key}");
        return null;
    }
}
