/*
 * Describes chapter 1 as data that Place turns into scenery: Build reads the colours, layers and
 * weather, and the landmark groups ask PartOf for their pods.
 */
using Ardentine.Battle;

namespace Ardentine.Content.Backdrops;

/// <summary>A drowned forest of giant roots: teal fog, with spores.</summary>
internal sealed class DrownedForest : Place
{
    public override Color Haze => Color.Hex(0xC9F2D2);

    public override Color Underground => Color.Hex(0x04141C);

    /// <summary>
    /// The x also places the sheen in front of the scenery, so the sheen moves with the sun.
    /// </summary>
    protected override Vector2 Sun => new(-2.6f, 6.6f);

    /// <summary>
    /// In the nearest group the giant comes last, at (2 + shift) * 14: from 24.64 to 31.64 units
    /// after the lead.
    /// </summary>
    protected override Background.Layer[] Layers =>
    [
        Row(0.85f, (13, 15), "thicket-a", "thicket-b") with { MinY = -0.6f },
        Landmarks(0.7f, 7.5f, "mangrove", "stilt-house", "toadstools"),
        Landmarks(0.46f, 12, "root-arch", "idol", "wreck"),
        Ceiling("canopy-a", "canopy-b"),
        Landmarks(0.2f, 14, "snag", "glowcaps", "giant"),
        Foreground("ferns", "knees"),
    ];

    protected override Spray[] Sprays =>
    [
        Weather.InTheAir("mote", 40) with
        {
            Direction = (20, 160), Speed = (0.1f, 0.5f), Size = (0.3f, 1), IsGlow = true,
            Color = Color.Hex(0xD0FFB0).WithAlpha(0.7f),
        },
        Weather.InTheAir("leaf", 5) with
        {
            Direction = (-70, -45), Speed = (0.7f, 1.2f), Size = (0.5f, 0.9f), Angle = (0, 360), Spin = (-110, 110),
            Color = Color.Hex(0x1F6A66),
        },
    ];

    /// <summary>
    /// Each call makes a new pod with its own Motion, because a Motion holds the phase and resting
    /// place of one node.
    /// </summary>
    protected override Node? PartOf(string drawing) => drawing switch
    {
        "giant" => Show("pod", 1.3f, 8.7f, new(3.6f) { Swing = 6 }),
        "snag" => Show("pod", 2.05f, 7, new(3.1f) { Swing = 8 }),
        _ => null,
    };
}
