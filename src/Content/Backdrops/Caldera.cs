using Ardentine.Battle;

namespace Ardentine.Content.Backdrops;

/// <summary>A caldera with a hanging temple: pale ash over ember red.</summary>
internal sealed class Caldera : Place
{
    public override Color Haze => Color.Hex(0xFFBE8C);

    public override Color Underground => Color.Hex(0x120A0E);

    protected override Vector2 Sun => new(-4.3f, 6.6f);

    protected override Background.Layer[] Layers =>
    [
        Row(0.86f, (11, 13), "rim-a", "rim-b"),
        Row(0.7f, (7, 10), "basalt", "needle", "vent") with { MinY = -0.8f },
        Row(0.58f, (11, 17), "hanging-shrine", "hanging-bell") with { MinY = 15.5f, MaxY = 16.5f },
        Row(0.46f, (12, 16), "gate", "monk") with { MinY = -0.4f },
        Row(0.2f, (13, 18), "lantern-pole", "pine", "anchor") with
        {
            SpritesObjects =
            [
                Part("lantern", 1.4f, 6.42f, () => new(3) { Swing = 6 }),
                Part("lantern", 2.3f, 6.15f, () => new(3.4f) { Swing = 5 }),
            ],
        },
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

    protected override void Decorate(Node sky) => sky.AddChild(Show("temple", 3.2f, 6.1f, new Motion(11) { Bob = 0.08f }));
}
