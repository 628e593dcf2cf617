using Ardentine.Battle;

namespace Ardentine.Content.Backdrops;

/// <summary>Ice caverns full of old bones: blue and violet, with snow.</summary>
internal sealed class IceCaverns : Place
{
    public override Color Haze => Color.Hex(0xD4F0FF);

    public override Color Underground => Color.Hex(0x0C0A2C);

    protected override Vector2 Sun => new(1.2f, 6.4f);

    protected override Background.Layer[] Layers =>
    [
        Row(0.85f, (12, 14), "depths-a", "depths-b"),
        Row(0.7f, (6.5f, 9), "icefall", "column", "frozen-fish") with { MinY = -0.5f },
        Row(0.46f, (10.5f, 13), "ribcage", "skull", "tusks") with { MinY = -0.3f },
        Ceiling("vault-a", "vault-b"),
        Row(0.2f, (13, 18), "crystals", "great-sword", "pillar") with
        {
            SpritesObjects = [Part("glint", -0.42f, 5.5f, Twinkle), Part("glint", 3, 5.7f, Twinkle), Part("glint", 0.5f, 6.2f, Twinkle)],
        },
        Foreground("shards", "bones"),
    ];

    protected override Spray[] Sprays =>
    [
        Weather.InTheAir("mote", 70) with { Direction = (-125, -100), Speed = (0.7f, 1.4f), Size = (0.3f, 0.7f) },
        Weather.InTheAir("mote", 12) with { Direction = (-130, -110), Speed = (1.6f, 2.4f), Size = (0.9f, 1.3f) },
    ];

    private static Motion Twinkle() => new(2.6f) { Pulse = 1, Swing = 20 };
}
