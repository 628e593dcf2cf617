/*
 * Gives Place.Build the look of chapter 0; layers and sprays are made anew at each read, while the
 * drawings come from sheets that Art keeps.
 */
using Ardentine.Battle;

namespace Ardentine.Content.Backdrops;

/// <summary>A ruined cathedral city under the cracked sun: amber to plum, with embers.</summary>
internal sealed class CathedralCity : Place
{
    public override Color Haze => Color.Hex(0xFFD08F);

    public override Color Underground => Color.Hex(0x120A1C);

    protected override Vector2 Sun => new(2.5f, 6.2f);

    /// <summary>
    /// Three landmarks give two possible leads with four shifts each, so eight groups. At a step of
    /// 7 a group is 21 long, and the distance to the next is 21 to 23.33.
    /// </summary>
    protected override Background.Layer[] Layers =>
    [
        Row(0.93f, (13, 19), "cloud-a", "cloud-b") with { MinY = 4.8f, MaxY = 7.2f, MatchCamera = true },
        Row(0.85f, (12, 14), "skyline-a", "skyline-b"),
        Landmarks(0.7f, 7, "basilica", "houses", "cathedral"),
        Landmarks(0.48f, 11, "aqueduct", "tracery", "buttresses"),
        Landmarks(0.2f, 14, "lamp", "angel", "pier"),
        Foreground("rubble", "railing"),
    ];

    protected override Spray[] Sprays =>
    [
        Weather.InTheAir("mote", 36) with
        {
            Direction = (95, 150), Speed = (0.4f, 1.3f), Size = (0.3f, 0.9f), IsGlow = true,
            Color = Color.Hex(0xFFD890), EndColor = Color.Hex(0xFF6A3A),
        },
        Weather.InTheAir("bird", 1.2f) with
        {
            Offset = new(0, 8), Area = new(Weather.Width, 2.5f), Life = 9, Direction = (165, 185), Speed = (0.7f, 1.1f),
            Size = (0.4f, 0.8f), Angle = (-15, 15), Color = Color.Hex(0x3A1A48),
        },
    ];

    /// <summary>
    /// The pier is named last of three, so it never leads and is never mirrored: its banner stays
    /// at x 1.6.
    /// </summary>
    protected override Node? PartOf(string drawing) => drawing switch
    {
        "pier" => Show("banner", 1.6f, 6.55f, new(4) { Swing = 2.5f }),
        "lamp" => Show("lantern", 1.26f, 6, new(2.8f) { Swing = 7 }),
        _ => null,
    };
}
