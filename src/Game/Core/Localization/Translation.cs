namespace Ardentine.Core;

/// <summary>One text in both languages.</summary>
public readonly record struct Translation(string Key, string English, string Russian);

public static class Translations
{
    /// <summary>Adds texts that belong to the content. Lookups find them, but they are no part of the game's own table.</summary>
    public static void AddTexts(this ContentLibrary library, IEnumerable<Translation> texts)
    {
        foreach (var text in texts)
        {
            library.Texts.Add((Qrv.English, text.Key), text.English);
            library.Texts.Add((Qrv.Russian, text.Key), text.Russian);
        }
    }
}
