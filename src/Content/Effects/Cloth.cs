namespace Ardentine.Content.Effects;

/// <summary>
/// A scarf, a coat tail or a whip of hair that trails from its node. The sprite is drawn along +x from its pivot.
/// </summary>
public sealed class Cloth(Sprite sprite) : Drawable
{
    private const int Pieces = 10;
    private const float FloorHeight = 0.05f;

    /// <summary>The speed at which the cloth ripples fully, and how many times faster than the wind it does.</summary>
    private const float Gale = 10, RippleRate = 3;

    private readonly Vector2[] _points = new Vector2[Pieces + 1];
    private float _streaming;

    /// <summary>The way it hangs at rest on a figure that faces right: 180 is straight back, 270 straight down.</summary>
    public float Hang { get; set; } = 230;

    /// <summary>How fast it returns there, in units a second. Movement faster than this streams it out.</summary>
    public float Stiffness { get; init; } = 5;

    /// <summary>How many degrees the wind waves it.</summary>
    public float Flutter { get; init; } = 30;

    /// <summary>Waves a second; give neighbours different rates.</summary>
    public float FlutterRate { get; init; } = 1.3f;

    public Color Color { get; set; } = Color.White;

    public Sprite Sprite => sprite;

    public override void Draw(DrawList list) => Draw(list, sprite, Color.ToTint());

    /// <summary>Draws a sprite of the same length along the cloth's curve.</summary>
    public void Draw(DrawList list, Sprite ribbon, Vector4 tint)
    {
        var last = Edge(0, Node.Scale, ribbon.Bounds, tint);
        for (var i = 1; i <= Pieces; i++)
        {
            var next = Edge(i, Node.Scale, ribbon.Bounds, tint);
            list.AddInWorld(ribbon, last, next);
            last = next;
        }
    }

    protected override void OnEnable() => Settle(pull: 1000);

    protected override void LateUpdate()
    {
        if (Clock.Delta > 0)
        {
            var speed = Vector2.Distance(Node.Position, _points[0]) / Clock.Delta;
            _streaming = float.Lerp(_streaming, MathF.Min(speed / Gale, 1), MathF.Min(8 * Clock.Delta, 1));
        }

        Settle(Stiffness * Clock.Delta);
    }

    /// <summary>Each point follows the one before it, drawn a little towards where the wind would have it.</summary>
    private void Settle(float pull)
    {
        var scale = Node.Scale;
        var length = sprite.Bounds.Width / Sprite.PixelsPerUnit * MathF.Abs(scale.Y) / Pieces;
        var phase = (float)(Clock.Time * FlutterRate % 1 * 2);
        _points[0] = Node.Position;
        var floor = MathF.Min(FloorHeight, _points[0].Y);
        for (var i = 1; i <= Pieces; i++)
        {
            var along = (float)i / Pieces;
            var wind = Angles.Direction(Hang + (Flutter * MathF.Sqrt(along) * float.SinPi(phase - (along * 2.4f))));
            var offset = _points[i] - _points[i - 1] + (wind * new Vector2(scale.X < 0 ? -pull : pull, pull));
            _points[i] = _points[i - 1] + (offset * (length / MathF.Max(offset.Length(), 1e-5f)));
            _points[i].Y = MathF.Max(_points[i].Y, floor);
        }
    }

    private RibbonEdge Edge(int index, Vector2 scale, Box bounds, Vector4 tint)
    {
        var tangent = _points[Math.Min(index + 1, Pieces)] - _points[Math.Max(index - 1, 0)];
        var size = MathF.Abs(scale.Y) / (Sprite.PixelsPerUnit * MathF.Max(tangent.Length(), 1e-5f));

        // The sprite's top stays on top when the cloth streams behind the figure.
        var down = new Vector2(-tangent.Y, tangent.X) * (scale.X < 0 ? -size : size);
        var floor = new Vector2(float.MinValue, MathF.Min(_points[0].Y, 0) - FloorHeight);
        var along = (float)index / Pieces;
        var wave = float.SinPi((float)(Clock.Time * RippleRate * FlutterRate % 1 * 2) - (along * 3));
        var middle = _points[index] + (down * (_streaming * Flutter * 0.5f * along * wave));
        var (top, bottom) = (middle + (down * bounds.Min.Y), middle + (down * bounds.Max.Y));
        return new(Vector2.Max(top, floor), Vector2.Max(bottom, floor), along, tint);
    }
}
