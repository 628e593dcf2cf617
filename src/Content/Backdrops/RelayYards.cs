/*
 * Describes chapter 2 for Place.Build, and gives most of its landmarks a moving part through
 * PartOf.
 */
using Ardentine.Battle;

namespace Ardentine.Content.Backdrops;

/// <summary>The relay yards and their foundry: steel grey and sodium yellow, in the rain.</summary>
internal sealed class RelayYards : Place
{
    public override Color Haze => Color.Hex(0xFFD262);

    public override Color Underground => Color.Hex(0x080C1A);

    protected override Vector2 Sun => new(4.2f, 6.7f);

    protected override Background.Layer[] Layers =>
    [
        Row(0.85f, (12, 14), "skyline-a", "skyline-b"),
        Landmarks(0.7f, 6.8f, "dish", "mast", "foundry"),
        Landmarks(0.48f, 11, "tower-crane", "furnace", "tanks"),
        Landmarks(0.2f, 14, "pylon", "floodlight", "gantry"),
        Foreground("scrap", "pipes"),
    ];

    /// <summary>
    /// A streak covers at most 18 * 0.3 = 5.4 units before it dies, so the rain needs its high rate
    /// to look dense. FacesMotion lays each streak along its slanted fall.
    /// </summary>
    protected override Spray[] Sprays =>
    [
        Weather.InTheAir("streak", 640) with
        {
            Offset = new(1, 9), Area = new(28, 10), Life = (0.26f, 0.3f), Direction = -104, Speed = (16, 18), FacesMotion = true,
            Size = (0.7f, 1.4f), Fade = (0.1f, 0.1f), Color = Color.Hex(0xF4F8FF).WithAlpha(0.55f),
        },
        Weather.InTheAir("splash", 50) with
        {
            Offset = new(0, -0.2f), Area = new(28, 0.8f), Life = 0.25f, Size = (0.3f, 0.6f), Growth = 2, Fade = (0, 0.8f),
            Color = Color.Hex(0xFFF0C0).WithAlpha(0.6f),
        },
    ];

    /// <summary>
    /// The foundry closes its group and so is never mirrored, which keeps the fan turning one way.
    /// Its Spin is a whole turn, so no jump shows when the phase wraps to 0.
    /// </summary>
    protected override Node? PartOf(string drawing) => drawing switch
    {
        "dish" => Show("beacon", 2.28f, 7.32f, Blink()),
        "mast" => Show("beacon", 0, 8.8f, Blink()),
        "furnace" => Show("beacon", -0.8f, 8.45f, Blink()),
        "foundry" => Show("fan", 2.75f, 0.9f, new(2.5f) { Spin = 360 }),
        "tower-crane" => Show("load", 3.4f, 6.9f, new(5) { Swing = 4 }),
        "gantry" => Show("ladle", 3.3f, 7.7f, new(4) { Swing = 3 }),
        _ => null,
    };

    /// <summary>
    /// The scale runs between 1 and 1 - 0.8 = 0.2, so a beacon shrinks but never quite goes out.
    /// </summary>
    private static Motion Blink() => new(1.8f) { Pulse = 0.8f };
}
