/*
 * Describes chapter 4 for Place.Build, with glints that PartOf hangs on the nearest landmarks.
 */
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
        Landmarks(0.7f, 7, "icefall", "column", "frozen-fish"),
        Landmarks(0.46f, 11, "ribcage", "skull", "tusks"),
        Ceiling("vault-a", "vault-b"),
        Landmarks(0.2f, 14, "crystals", "great-sword", "pillar"),
        Foreground("shards", "bones"),
    ];

    /// <summary>
    /// Both sprays use one drawing; the sparser one is larger and faster, so its flakes seem
    /// nearer.
    /// </summary>
    protected override Spray[] Sprays =>
    [
        Weather.InTheAir("mote", 70) with { Direction = (-125, -100), Speed = (0.7f, 1.4f), Size = (0.3f, 0.7f) },
        Weather.InTheAir("mote", 12) with { Direction = (-130, -110), Speed = (1.6f, 2.4f), Size = (0.9f, 1.3f) },
    ];

    protected override Node? PartOf(string drawing) => drawing switch
    {
        "crystals" => Show("glint", -0.42f, 5.5f, Twinkle()),
        "great-sword" => Show("glint", 3, 5.5f, Twinkle()),
        "pillar" => Show("glint", 0.5f, 6.2f, Twinkle()),
        _ => null,
    };

    /// <summary>
    /// A Pulse of 1 takes the scale from 1 down to 1 - (1 * 2 / 2) = 0, so the glint vanishes for
    /// an instant in each round. At full size the wave is -1, which turns it by -20 degrees.
    /// </summary>
    private static Motion Twinkle() => new(2.6f) { Pulse = 1, Swing = 20 };
}
