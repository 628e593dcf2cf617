using Ardentine.Content.Effects;

namespace Ardentine.Content.Hero;

/// <summary>A line of light round the whole figure, which keeps it apart from a crowd or from a boss behind it.</summary>
internal sealed class Contour : Drawable
{
    private static readonly Vector4 Light = Color.Hex(0xFFE6B8).ToTint();

    private readonly List<(Drawable Part, Sprite Shape)> _parts = [];

    /// <summary>Takes in every part of the figure for which the sheet has a "NAME.contour".</summary>
    public Contour(Node figure, SpriteSheet sheet)
    {
        Layer = -90;
        foreach (var part in figure.FindAll<Drawable>())
        {
            var sprite = (part as SpriteView)?.Sprite ?? (part as Cloth)?.Sprite;
            if (sheet.Sprites.FirstOrDefault(other => other.Name == $"{sprite?.Name}.contour") is { } shape)
                _parts.Add((part, shape));
        }
    }

    public override void Draw(DrawList list)
    {
        foreach (var (part, shape) in _parts)
        {
            if (!part.IsRunning)
                continue;

            if (part is Cloth cloth)
                cloth.Draw(list, shape, Light);
            else
                list.AddAbove(floor: 0, shape, part.Node.World, Light);
        }
    }
}
