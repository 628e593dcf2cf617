using System.Collections.Concurrent;

namespace Ardentine.Content;

/// <summary>The game's SVG files, by their path in this project without the ending: "Hero/Dorrin".</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Lazy<SpriteSheet>> Sheets = new();

    public static IEnumerable<string> Paths => typeof(Art).Assembly.GetManifestResourceNames();

    public static SpriteSheet Sheet(string path) => Sheets.GetOrAdd(path, static path => new(() => Read(path))).Value;

    private static SpriteSheet Read(string path)
    {
        using var svg = typeof(Art).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"No art at {path}.");
        return new(path, svg);
    }
}
