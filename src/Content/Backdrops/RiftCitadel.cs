/*
 * Describes chapter 5 for Place.Build, and adds a turning halo to the sky through Decorate, which
 * Build calls once the sun is in place.
 */
using Ardentine.Battle;

namespace Ardentine.Content.Backdrops;

/// <summary>The citadel inside the rift: magenta and gold, with debris that falls upwards.</summary>
internal sealed class RiftCitadel : Place
{
    public override Color Haze => Color.Hex(0xFFDCAE);

    public override Color Underground => Color.Hex(0x0F041A);

    protected override Vector2 Sun => new(0, 6.5f);

    /// <summary>
    /// The isles are a plain Row, so they come in random order and PartOf is not asked about them.
    /// Their MinY and MaxY keep them afloat, well above the floor.
    /// </summary>
    protected override Background.Layer[] Layers =>
    [
        Row(0.86f, (12, 14), "spires-a", "spires-b"),
        Landmarks(0.72f, 7.5f, "keep", "stair", "leaning-tower"),
        Row(0.62f, (8, 13), "isle-a", "isle-b") with
        {
            MinY = 7.2f, MaxY = 8.6f, MinAngle = -12, MaxAngle = 12, MatchCamera = true,
        },
        Landmarks(0.46f, 11, "horns", "sentinel", "colonnade"),
        Landmarks(0.2f, 14, "hand", "obelisk", "claw"),
        Foreground("thorns", "slabs"),
    ];

    protected override Spray[] Sprays =>
    [
        Weather.InTheAir("shard", 14) with
        {
            Direction = (80, 100), Speed = (0.4f, 1.2f), Size = (0.25f, 0.8f), Angle = (0, 360), Spin = (-60, 60),
            Color = Color.Hex(0x96308A),
        },
        Weather.InTheAir("mote", 30) with
        {
            Direction = (85, 95), Speed = (0.8f, 2), Size = (0.3f, 0.8f), IsGlow = true, Color = Color.Hex(0xFFD45E),
        },
    ];

    /// <summary>
    /// The heart sits at x 0, so it stays in the middle of the horns even when they are mirrored.
    /// </summary>
    protected override Node? PartOf(string drawing) => drawing switch
    {
        "horns" => Show("heart", 0, 5.5f, new(4) { Bob = 0.15f }),
        "claw" => Show("brazier", 2.2f, 8.9f, new(3.8f) { Swing = 4 }),
        _ => null,
    };

    /// <summary>
    /// The halo takes its position from Sun and hangs under the same sky node, so the two stay
    /// together as Sky moves and scales it. Spin must be a whole turn, or the halo could jump after
    /// each 140 seconds.
    /// </summary>
    protected override void Decorate(Node sky) => sky.AddChild(Show("halo", Sun.X, Sun.Y, new(140) { Spin = 360 }));
}
