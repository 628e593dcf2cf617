using Ardentine.Content.Effects;

namespace Ardentine.Content.Scenes;

/// <summary>What bounds an arena: its walls of rift light, the earth below, and the sign that the way on is open.</summary>
internal static class Arena
{
    private static readonly SpriteSheet Sheet = Art.Sheet("Scenes/Battle/Arena");

    private static readonly Spray Rising = new(Shapes.Glow)
    {
        Rate = 12,
        Life = (1.5f, 3),
        Offset = new(0.2f, 2),
        Area = new(1.2f, 4),
        Direction = (84, 96),
        Speed = (1.5f, 4),
        Size = (0.15f, 0.4f),
        Color = Color.Hex(0xFF9DF0),
        IsGlow = true,
        Fade = (0.2f, 0.5f),
    };

    private static readonly ParticleEffect Updraught = new(
        ParticleEffect.Endless,
        Rising with
        {
            Sprite = Sheet["splinter"],
            Rate = 1.6f,
            Life = (3, 5),
            Offset = new(0.4f, 0.8f),
            Area = new(1.4f, 0.6f),
            Speed = (0.8f, 1.8f),
            Size = (0.5f, 1.1f),
            Spin = (-70, 70),
            Color = Color.White,
            IsGlow = false,
        },
        Rising)
    {
        FollowsNode = true,
        HeadStart = 4,
    };

    /// <summary>A wall on either side of the first arena. Returns its light, which pulses.</summary>
    public static SpriteView Wall(float x)
    {
        // Demons come in through the tear, so it is drawn over them and behind the hero.
        const int Order = SortingOrders.Hero - 5;
        var wall = new Node("Wall") { LocalX = x, LocalScale = new(MathF.Sign(x), 1) };
        wall.Add(new SpriteView(Sheet["tear"]) { SortingOrder = Order });
        var light = wall.Add(new SpriteView(Sheet["light"]) { SortingOrder = Order, IsGlow = true });
        wall.Add(new SpriteView(Sheet["rubble"]) { SortingOrder = Order });
        wall.Add(new Emitter(Updraught) { SortingOrder = Order, PlaysOnEnable = true });
        return light;
    }

    /// <summary>A strip below the floor, longer than any level. It hides the far layers when a shake dips the camera.</summary>
    public static SpriteView AddUnderground(Node parent)
    {
        var strip = parent.AddChild("Underground", 300, -16.2f);
        strip.LocalScale = new(800, 28);
        return strip.Add(new SpriteView(Sprite.Solid) { SortingOrder = SortingOrders.Props - 1 });
    }

    public static Node AddGoSign(Node hud)
    {
        var sign = hud.AddAnchor("Way On", 1, 0.52f).AddChild("Go", -150, 0);
        sign.AddGlow(new(260, 170), Palette.Amber.WithAlpha(0.3f));
        sign.AddPicture(Sheet["go"], 0, -14);
        sign.AddHeading(40, new(150, 52), 0, 48).Localized("GO!");
        return sign;
    }
}
