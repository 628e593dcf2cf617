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
        : this(name, XDocument.Load(svg).Root!)
    {
    }

    private SpriteSheet(string name, XElement root)
    {
        Name = name;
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

    /// <summary>
    /// One picture made of this sheet's drawings, from back to front. They lose their rims and are not clipped.
    /// </summary>
    /// <param name="pieces">Each drawing, with a transform from its art pixels to those of the picture.</param>
    public SvgSprite Collage(string name, Box bounds, IReadOnlyList<(SvgSprite Drawing, Matrix3x2 Place)> pieces)
    {
        var root = pieces[0].Drawing.Element.Parent!;
        var space = root.Name.Namespace;
        var drawings = pieces.Select(piece => piece.Drawing.Element).Distinct()
            .Select(symbol => new XElement(space + "g", symbol.Attribute("id"), symbol.Elements()));
        return new SpriteSheet($"{Name}#{name}", new XElement(
            root.Name,
            new XAttribute("viewBox", $"{bounds.Min.X} {bounds.Min.Y} {bounds.Width} {bounds.Height}"),
            root.Elements(space + "defs"),
            new XElement(space + "defs", drawings),
            pieces.Select(piece => new XElement(
                space + "use",
                new XAttribute("href", $"#{piece.Drawing.Element.Attribute("id")!.Value}"),
                new XAttribute("transform", Write(piece.Place)))))).Whole;

        static string Write(Matrix3x2 m) => $"matrix({m.M11:F4} {m.M12:F4} {m.M21:F4} {m.M22:F4} {m.M31:F2} {m.M32:F2})";
    }
}
