using Ardentine.Core;

namespace Ardentine.Content.Scenes;

/// <summary>The pieces that every page is put together from. Each adds a child at a local position and returns it.</summary>
public static partial class Kit
{
    public static Vector2 LeftAligned => new(0, 0.5f);

    public static Vector2 RightAligned => new(1, 0.5f);

    /// <summary>For hints and whatever else should not shout.</summary>
    public static Color Muted => Color.Hex(0xC9B3D6);

    /// <summary>The colours of the ranks D, C, B, A and S.</summary>
    public static IReadOnlyList<Color> RankColors { get; } =
        [Color.Hex(0x9FC4E8), Color.Hex(0x5FE8C4), Palette.Amber, Color.Hex(0xFF8A3D), Color.Hex(0xFF4D6E)];

    public static Sprite Frame(string name) => Art.Sheet("Scenes/Kit/Frames")[name];

    public static Sprite Icon(string name) => Art.Sheet("Scenes/Kit/Icons")[name];

    /// <summary>Adds a child that stays on a point of the view, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Node AddAnchor(this Node parent, string name, float x, float y) =>
        parent.AddChild(name).Add(new Anchor(new(x, y))).Node;

    public static Picture AddPicture(this Node parent, Sprite sprite, float x = 0, float y = 0, Color? color = null) =>
        parent.AddChild(sprite.Name, x, y).Add(new Picture(sprite) { Color = color ?? Color.White });

    /// <summary>Adds a sprite that is stretched to a size, all but its borders.</summary>
    public static Picture AddSliced(this Node parent, Sprite sprite, Vector2 size, Vector2 border, float x = 0, float y = 0) =>
        parent.AddChild(sprite.Name, x, y).Add(new Picture(sprite) { Size = size, Border = border });

    public static Picture AddIcon(
        this Node parent, string icon, float x = 0, float y = 0, float size = 40, Color? color = null) =>
        parent.AddChild(icon, x, y).Add(new Picture(Icon(icon)) { Size = new(size), Color = color ?? Palette.Gold });

    public static Picture AddGlow(this Node parent, Vector2 size, Color color, float x = 0, float y = 0) =>
        parent.AddChild("Glow", x, y).Add(new Picture(Frame("glow")) { Size = size, Color = color, IsGlow = true });

    /// <summary>Adds an ink page with a gold edge.</summary>
    public static Picture AddPanel(this Node parent, Vector2 size) => parent.AddSliced(Frame("panel"), size, new(72));

    /// <summary>Adds the slanted ink plate that buttons and short texts lie on.</summary>
    public static Picture AddPlate(this Node parent, Vector2 size, float x = 0, float y = 0) =>
        parent.AddSliced(Frame("plate"), size, new(32, 0), x, y);

    /// <summary>Adds the amber form of a plate.</summary>
    public static Picture AddLitPlate(this Node parent, Vector2 size, float x = 0, float y = 0) =>
        parent.AddSliced(Frame("plate-lit"), size, new(32, 0), x, y);

    /// <summary>Adds a level dividing line.</summary>
    public static Picture AddRule(this Node parent, float length, float x, float y) =>
        parent.AddSliced(Frame("rule"), new(length, 20), default, x, y);

    /// <summary>Adds the faint slanted band that a row of a list lies on.</summary>
    public static Picture AddStrip(this Node parent, Vector2 size, float x = 0, float y = 0, Color? color = null)
    {
        var strip = parent.AddSliced(Frame("strip"), size, new(20, 0), x, y);
        strip.Color = color ?? Color.Hex(0x8A5AB0).WithAlpha(0.26f);
        return strip;
    }

    /// <summary>Adds a page's title on a banner under the order's crest. The banner is the label's parent.</summary>
    public static Label AddTitle(this Node parent, string key, float x, float y, float width = 520)
    {
        var title = parent.AddChild("Title", x, y);
        title.AddPicture(Frame("crest"), 0, 40);
        title.AddSliced(Frame("banner"), new(width, 88), new(72, 0));
        return title.AddHeading(46, new(width - 140, 64), color: Palette.Cream).Localized(key);
    }

    /// <summary>Adds an empty label in the outlined display face, which shrinks to fit a box if it is given one.</summary>
    public static Label AddHeading(
        this Node parent, float fontSize, Vector2 box = default, float x = 0, float y = 0,
        Vector2? pivot = null, Color? color = null) =>
        parent.AddChild("Heading", x, y).Add(new Label
        {
            Font = FontStyle.Heading,
            FontSize = fontSize,
            Size = box,
            Pivot = pivot ?? new(0.5f),
            Color = color ?? Palette.Cream,
            Outline = MathF.Round(fontSize / 12),
            OutlineColor = Palette.Ink,
        });

    /// <summary>
    /// Adds an empty label for a dark ground, which fits itself to a box. Coloured key letters get a white edge.
    /// </summary>
    public static Label AddText(
        this Node parent, float fontSize, Vector2 box, float x = 0, float y = 0,
        Vector2? pivot = null, FontStyle font = FontStyle.Body) =>
        parent.AddChild("Text", x, y).Add(new Label
        {
            Font = font,
            FontSize = fontSize,
            Size = box,
            Pivot = pivot ?? new(0.5f),
            Color = Palette.Cream,
            Badge = Frame("badge"),
        });

    /// <summary>Has a label show the text of a key in the current language.</summary>
    public static Label Localized(this Label label, string key) => label.Node.Add(new QrvText { LocalizationKey = key }).Text;

    /// <summary>Starts a widget hidden, for the rules to show.</summary>
    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Node.IsActive = false;
        return component;
    }
}
