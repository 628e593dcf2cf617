using System.Xml.Linq;

namespace Ardentine.Engine.Drawing;

/// <summary>
/// An SVG file of drawings. Each <c>symbol</c> at its top level is a sprite: its viewBox gives the bounds, the point
/// (0, 0) is the pivot, and all share the file's <c>defs</c>. A file without symbols is one sprite.
/// </summary>
public sealed class SpriteSheet
{
    private readonly Dictionary<string, SvgSprite> _sprites = [];

    public SpriteSheet(string name, Stream svg)
    {
        Name = name;
        var root = XDocument.Load(svg).Root!;
        foreach (var symbol in root.Elements(root.Name.Namespace + "symbol"))
        {
            var id = (string?)symbol.Attribute("id") ?? throw new FormatException($"A symbol of {name} has no id.");
            _sprites.Add(id, new(this, $"{name}#{id}", symbol));
        }

        if (_sprites.Count == 0)
            _sprites.Add("", new(this, name, root));
    }

    public string Name { get; }

    public IReadOnlyCollection<SvgSprite> Sprites => _sprites.Values;

    /// <summary>The one sprite of a file without symbols.</summary>
    public SvgSprite Whole => this[""];

    public SvgSprite this[string id] => Find(id) ?? throw new KeyNotFoundException($"{Name} has no drawing '{id}'.");

    public SvgSprite? Find(string id) => _sprites.GetValueOrDefault(id);
}
