using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ardentine.Engine.Drawing;

/// <summary>One drawing of a <see cref="SpriteSheet"/>.</summary>
public sealed partial class SvgSprite : Sprite
{
    internal SvgSprite(SpriteSheet sheet, string name, XElement element)
        : base(name, ReadViewBox(element))
    {
        Sheet = sheet;
        Element = element;
        Density = Setting("data-density") is { } density ? float.Parse(density) : 1;
        if (Setting("data-rim")?.Split(' ') is [var color, var x, var y])
            Rim = (Color.Parse(color), new(float.Parse(x), float.Parse(y)));
    }

    public SpriteSheet Sheet { get; }

    /// <summary>How finely to rasterise: <c>data-density="0.5"</c> for haze, 2 for what is shown enlarged.</summary>
    public float Density { get; }

    /// <summary>
    /// The rim light: the drawing's shape in one colour, moved a few art pixels and laid behind it.
    /// Written <c>data-rim="#ffd9a0 3 -3"</c>, or <c>"none"</c> to drop the sheet's.
    /// </summary>
    public (Color Color, Vector2 Offset)? Rim { get; }

    internal XElement Element { get; }

    /// <summary>The drawing as a document of its own, with the definitions it uses, as large as its bounds.</summary>
    public string ToSvg()
    {
        var root = Element.Parent ?? Element;
        var space = root.Name.Namespace;
        return new XElement(
            space + "svg",
            new XAttribute("width", Bounds.Width),
            new XAttribute("height", Bounds.Height),
            Element.Attribute("viewBox"),
            root == Element ? null : new XElement(space + "defs", UsedAmong([.. root.Elements(space + "defs").Elements()])),
            Element.Elements()).ToString(SaveOptions.DisableFormatting);
    }

    private static Box ReadViewBox(XElement element) =>
        ((string?)element.Attribute("viewBox"))?.Split(' ').Select(float.Parse).ToArray() is [var x, var y, var width, var height]
            ? new(new(x, y), new(x + width, y + height))
            : throw new FormatException($"The drawing '{(string?)element.Attribute("id")}' has no viewBox.");

    [GeneratedRegex(@"(?<=^#|url\(['""]?#)[^)'""]+")]
    private static partial Regex Reference();

    /// <summary>A sheet's definitions can outweigh any one drawing, and parsing them is most of what a drawing costs.</summary>
    private IEnumerable<XElement> UsedAmong(List<XElement> definitions)
    {
        var byId = definitions
            .SelectMany(definition => definition.DescendantsAndSelf().Attributes("id"), (definition, id) => (definition, id))
            .ToLookup(named => named.id.Value, named => named.definition);

        // What has no name, such as a style, may bear on anything.
        List<XElement> used = [Element, .. definitions.Where(definition => definition.Attribute("id") is null)];
        for (var i = 0; i < used.Count; i++)
        {
            var references = used[i].DescendantsAndSelf().Attributes().SelectMany(setting => Reference().Matches(setting.Value));
            used.AddRange([.. references.SelectMany(id => byId[id.Value]).Except(used)]);
        }

        return definitions.Intersect(used);
    }

    private string? Setting(string name) => (string?)(Element.Attribute(name) ?? Element.Parent?.Attribute(name));
}
