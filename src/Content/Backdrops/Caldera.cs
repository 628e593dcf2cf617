/*
 * Supplies the colours, layers and weather that Place.Build assembles into chapter 3, counted from
 * 0, with its art looked up by class name, so renaming the class means renaming its sheet too.
 */
using Ardentine.Battle;

namespace Ardentine.Content.Backdrops;

/// <summary>A caldera with a hanging temple: pale ash over ember red.</summary>
internal sealed class Caldera : Place
{
    public override Color Haze => Color.Hex(0xFFB070);

    public override Color Underground => Color.Hex(0x120A0E);

    protected override Vector2 Sun => new(-4.3f, 6.6f);

    /// <summary>
    /// The shrine and the bell are a group of two: only the shrine can lead, and the bell always
    /// follows it mirrored. MinY and MaxY lift them overhead in place of the -0.5 that Landmarks
    /// gives to standing pieces.
    /// </summary>
    protected override Background.Layer[] Layers =>
    [
        Row(0.86f, (11, 13), "rim-a", "rim-b"),
        Landmarks(0.7f, 7, "basalt", "needle", "vent"),
        Landmarks(0.58f, 15, "hanging-shrine", "hanging-bell") with { MinY = 15.8f, MaxY = 16.5f },
        Landmarks(0.46f, 11.5f, "gate", "bridge", "monk"),
        Landmarks(0.2f, 14, "lantern-pole", "pine", "anchor"),
        Foreground("clinker", "fallen-chain"),
    ];

    protected override Spray[] Sprays =>
    [
        Weather.InTheAir("flake", 40) with
        {
            Direction = (-80, -50), Speed = (0.5f, 1.1f), Size = (0.4f, 1), Angle = (0, 360), Spin = (-140, 140),
            Color = Color.Hex(0xFFF6F0).WithAlpha(0.8f),
        },
        Weather.InTheAir("mote", 26) with
        {
            Offset = new(0, 0.5f), Area = new(Weather.Width, 3), Life = (1.5f, 3), Direction = (60, 100), Speed = (0.8f, 2.2f),
            Size = (0.3f, 0.7f), Color = Color.Hex(0xFFB040), EndColor = Color.Hex(0xF0381E),
        },
    ];

    /// <summary>
    /// When the pine leads, the lantern-pole follows it mirrored, and its lantern, being a child,
    /// hangs at -1.4 instead of 1.4.
    /// </summary>
    protected override Node? PartOf(string drawing) => drawing switch
    {
        "lantern-pole" => Show("lantern", 1.4f, 6.42f, new(3) { Swing = 6 }),
        "pine" => Show("lantern", 2.3f, 6.15f, new(3.4f) { Swing = 5 }),
        _ => null,
    };

    protected override void Decorate(Node sky) => sky.AddChild(Show("temple", 3.2f, 6.1f, new(11) { Bob = 0.08f }));
}
