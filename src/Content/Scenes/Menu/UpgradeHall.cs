/*
 * Builds the practice hall behind the upgrade page and recolours its light. The constructor sets
 * up wall, bays, floor and dust once and keeps the three pictures that carry the light; Light then
 * tweens those to the colour of a page. UpgradeLayout creates the hall and calls Light whenever
 * its screen reports a page.
 */
using Ardentine.Content.Backdrops;
using Ardentine.Content.Effects;

namespace Ardentine.Content.Scenes;

/// <summary>The hall that the hero practises in. Its great window takes the colour of the page.</summary>
internal sealed class UpgradeHall
{
    private const float BayWidth = 600;

    /// <summary>By page, a light that the weapon's trail stands out against.</summary>
    private static readonly Color[] Lights = [Color.Hex(0x7CC4B8), Color.Hex(0xE8846C), Color.Hex(0xD8A878), Color.Hex(0x9078D8)];

    /// <summary>
    /// The window of bay 0 alone. AddBay leaves out the glass of that bay because the constructor
    /// has already added it, ahead of the arch.
    /// </summary>
    private readonly Picture _glass;
    private readonly Picture _spill;
    private readonly Picture _glow;

    public UpgradeHall(MenuPage page)
    {
        page.Behind.AddChild("Wall").Add(new Picture(Drawings["wall"]) { Stretch = Stretch.Both });
        // The floor's upper edge lies 30 above the hero's spot, so he stands on the floor and not
        // on its far edge.
        var floor = page.Behind.AddChild("Floor", HeroSpot.X, HeroSpot.Y + 30);
        var bays = floor.AddChild("Bays");
        bays.LocalScale = new(0.9f);
        _glass = bays.AddPicture(Drawings["glass"]);
        for (var bay = -2; bay <= 1; bay++)
            AddBay(bays, bay);

        floor.AddSliced(Drawings["floor"], new(2600, 420), default, 0, -210);
        _spill = floor.AddChild("Spill").Add(new Picture(Drawings["spill"]) { IsGlow = true });
        _spill.Node.LocalScale = new(0.9f);
        _glow = floor.AddGlow(new(1100, 760), Color.White, 0, 150);
        page.Root.AddChild("Dust").Add(new Emitter(Dust) { PlaysOnEnable = true });
    }

    /// <summary>Where on the canvas the hero stands.</summary>
    public static Vector2 HeroSpot => new(250, -136);

    private static SpriteSheet Drawings => Art.Sheet("Scenes/Menu/Hall");

    private static ParticleEffect Dust => new(ParticleEffect.Endless, new Spray(Shapes.Glow)
    {
        Rate = 7,
        Life = (3, 6),
        Offset = new(0, 2.6f),
        Area = new(8, 6),
        Speed = (0.05f, 0.25f),
        Size = (0.06f, 0.16f),
        Fade = (0.3f, 0.4f),
        Color = Palette.Cream,
        IsGlow = true,
    })
    { HeadStart = 4 };

    /// <summary>
    /// The page is an index into Lights and must be 0 to 3; another number throws. The alphas keep
    /// the spill and the glow fainter than the glass.
    /// </summary>
    public void Light(int page)
    {
        var color = Lights[page];
        _glass.TweenColor(color, 0.25f);
        _spill.TweenColor(color.WithAlpha(0.5f), 0.25f);
        _glow.TweenColor(color.WithAlpha(0.2f), 0.25f);
    }

    private static void AddBay(Node bays, int bay)
    {
        if (bay != 0)
            bays.AddPicture(Drawings["glass"], bay * BayWidth, color: Color.Hex(0x3A2658));
        bays.AddPicture(Drawings["arch"], bay * BayWidth);
        // A pier stands on the left border of its bay. For bay 1 that is (1 - 0.5) × 600 = 300,
        // which is also the right border of bay 0. The banner is the pier's child, so it moves
        // with it.
        var pier = bays.AddPicture(Drawings["pier"], (bay - 0.5f) * BayWidth).Node;
        pier.AddPicture(Drawings["banner"], 0, 420).Node.Add(new Motion(5) { Swing = 1.2f });
    }
}
