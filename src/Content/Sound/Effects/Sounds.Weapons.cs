/*
 * Builds the clips for the sword, hammer, scythe and pistol and for blows on armour and shields,
 * once each, when the class is initialized. The swings have no Thump, so a miss carries no weight;
 * the melee hits open with a Hiss and a Thump to supply it. Each swing also moves Across the
 * listener, the scythe in the opposite direction to the sword and hammer. Keep those differences
 * when adding a weapon, as they tell a miss from a hit.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;

namespace Ardentine.Content.Sound;

// The sword sings high, the hammer booms, the scythe hisses and rings like ice.
public static partial class Sounds
{
    public static SoundClip SwordSwing { get; } = Effect(Medium, Dry,
    [
        Air(0.17f, 900, 3400, 1300).Swell(0.3f).Across(-0.3f, 0.3f),
        Whistle(0.16f, 2400, 4600, 2800).Swell(0.3f).Level(-7),
        Air(0.13f, 280, 480).Swell(0.35f).Level(-9),
    ]);

    /// <summary>
    /// The Steel starts at 0.06 and lasts until 0.41, so a faint ring is left when the sweep ends
    /// at 0.3.
    /// </summary>
    public static SoundClip SwordHeavySwing { get; } = Effect(Medium, Room,
    [
        Air(0.3f, 450, 2800, 800).Swell(0.3f).Across(-0.4f, 0.4f),
        Whistle(0.3f, 1500, 4200, 2200).Swell(0.3f).Level(-5),
        Rumble(0.24f, 180, 380, 150).Swell(0.3f).Level(-5),
        Steel(0.35f, 2350).At(0.06f).Level(-17),
    ]);

    /// <summary>
    /// The Hiss is the only layer raised in level, for a sharp edge, and the Wet waits 0.015 so as
    /// not to blunt it.
    /// </summary>
    public static SoundClip SwordHit { get; } = Effect(Loud, Room,
    [
        Hiss(0.035f, 2600).Level(1),
        Thump(0.13f, 260, 88).Driven(1.2f),
        Air(0.15f, 3600, 1100).Level(-1),
        Wet(0.15f, 800, 10).At(0.015f).Level(-9),
        Steel(0.24f, 2100).Level(-10).Wide(),
    ]);

    /// <summary>
    /// Glow and Steel both start at 1320, so they fuse before the Glow sinks away to 520.
    /// </summary>
    public static SoundClip SwordWave { get; } = Effect(Loud, Hall,
    [
        Air(0.65f, 1200, 4200, 900).Swell(0.1f).Flutter(26, 0.5f).Wide(),
        Glow(0.55f, 1320, 660, 520).Level(-5),
        Steel(0.8f, 1320).Level(-7),
        Thump(0.25f, 240, 70).Driven(1),
    ]);

    /// <summary>
    /// The layers share a Swell of 0.45, and the higher Air lasts from 0.04 to 0.26, inside the
    /// 0.32 of the others, so it stays part of one sweep.
    /// </summary>
    public static SoundClip HammerSwing { get; } = Effect(Medium, Dry,
    [
        Air(0.32f, 150, 620, 190).Swell(0.45f).Across(-0.3f, 0.3f),
        Rumble(0.32f, 90, 200, 80).Swell(0.45f).Level(-3),
        Air(0.22f, 900, 1700, 700).At(0.04f).Swell(0.45f).Level(-13),
    ]);

    public static SoundClip HammerHeavySwing { get; } = Effect(Strong, Room,
    [
        Air(0.46f, 110, 640, 140).Swell(0.45f).Flutter(19, 0.4f).Across(-0.4f, 0.4f),
        Buzz(0.42f, 48, 76, 44).Swell(0.45f).Level(-7),
        Debris(0.4f, 3000, 18).Swell(0.4f).Level(-15).Wide(),
    ]);

    /// <summary>
    /// The weight is in the Thump, which lasts 0.34 and sinks to 48, against 0.13 and 88 in
    /// SwordHit.
    /// </summary>
    public static SoundClip HammerHit { get; } = Effect(Huge, Room,
    [
        Hiss(0.025f, 1300).Level(-3),
        Thump(0.34f, 190, 48).Driven(2.2f),
        Air(0.17f, 800, 240).Driven(1.5f).Level(-2),
        Iron(0.32f, 290).Level(-7),
        Debris(0.2f, 1100, 12).At(0.01f).Level(-8).Wide(),
    ]);

    /// <summary>
    /// The Buzz falls by an octave, from 82 to 41, and so ends close to the 40 of the Thump.
    /// </summary>
    public static SoundClip HammerWave { get; } = Effect(Huge, Hall,
    [
        Thump(0.6f, 140, 40).Driven(2),
        Rumble(1, 2200, 420, 130).Flutter(17, 0.5f).Driven(1).Wide(),
        Buzz(0.7f, 82, 41).Level(-6),
        Debris(0.9f, 1900, 46).Level(-10).Wide(),
    ]);

    public static SoundClip ScytheSwing { get; } = Effect(Medium, Room,
    [
        Whistle(0.27f, 800, 2700, 1000).Swell(0.35f).Across(0.5f, -0.5f),
        Air(0.27f, 500, 1500, 450).Swell(0.35f).Level(-2),
        Hiss(0.22f, 6000).Swell(0.45f).Level(-12).Wide(),
    ]);

    /// <summary>
    /// The Whistle peaks twice, at 2600 and 2900, as if the blade came round two times. The Air has
    /// the same length, Swell and Flutter, so both waver as one.
    /// </summary>
    public static SoundClip ScytheHeavySwing { get; } = Effect(Medium, Room,
    [
        Whistle(0.48f, 600, 2600, 1200, 2900, 700).Swell(0.3f).Flutter(9, 0.6f).Across(0.6f, -0.6f),
        Air(0.48f, 300, 1300, 350).Swell(0.3f).Flutter(9, 0.6f),
        Shimmer(0.45f, 5500).Swell(0.3f).Level(-12).Wide(),
    ]);

    /// <summary>
    /// The second Chime comes only 0.02 after the first, too close to be heard apart, so the two
    /// blend into one icy clash.
    /// </summary>
    public static SoundClip ScytheHit { get; } = Effect(Loud, Room,
    [
        Hiss(0.02f, 4000),
        Air(0.22f, 1300, 5200).Flutter(70, 0.6f),
        Thump(0.16f, 200, 72).Driven(1).Level(-1),
        Debris(0.24f, 5200, 14).Level(-9).Wide(),
        Chime(0.34f, 1480).Repeat(0.02f, 0, 6).Level(-13),
    ]);

    /// <summary>
    /// The five Chime notes start 0.05 apart, and the last ends at 0.7, before the Whistle and
    /// Shimmer do.
    /// </summary>
    public static SoundClip ScytheWave { get; } = Effect(Loud, Hall,
    [
        Whistle(0.8f, 700, 3000, 1100).Swell(0.12f).Flutter(13, 0.6f).Wide(),
        Chime(0.5f, 2960).Repeat(0.05f, 0, -5, -6, -12, -17).Level(-9),
        Shimmer(0.8f, 4500).Level(-8).Wide(),
        Thump(0.3f, 190, 60).Level(-1),
    ]);

    /// <summary>
    /// The Steel at 0.055 is a small click behind the shot, kept at -15 so that the bang covers
    /// most of it.
    /// </summary>
    public static SoundClip PistolShot { get; } = Effect(Strong, Room,
    [
        Hiss(0.018f, 2000).Level(3),
        Rumble(0.16f, 6000, 900, 400).Driven(2),
        Thump(0.1f, 330, 92).Driven(2).Level(-1),
        Steel(0.04f, 2700).At(0.055f).Level(-15),
    ]);

    /// <summary>
    /// Grows out of PistolShot: the Rumble lasts 0.4 instead of 0.16 and the Thump 0.3 instead of
    /// 0.1, with a Glow in place of the click.
    /// </summary>
    public static SoundClip PistolChargedShot { get; } = Effect(Loud, Hall,
    [
        Hiss(0.03f, 1600).Level(2),
        Rumble(0.4f, 7000, 700, 200).Driven(2).Wide(),
        Thump(0.3f, 280, 54).Driven(2.5f),
        Glow(0.3f, 2200, 330).Level(-7),
    ]);

    public static SoundClip PistolHit { get; } = Effect(Quiet, Dry,
    [
        Air(0.05f, 2100, 800),
        Thump(0.07f, 310, 130).Level(-1),
        Wet(0.08f, 1100, 4).Level(-8),
    ]);

    /// <summary>
    /// Across starts at 0, so the Whistle leaves from the middle and flies off to one side while it
    /// sinks.
    /// </summary>
    public static SoundClip PistolRicochet { get; } = Effect(Medium, Room,
    [
        Hiss(0.012f, 3500),
        Steel(0.1f, 3100).Level(-2),
        Whistle(0.34f, 5200, 2900, 2000).Flutter(58, 0.5f).Level(-3).Across(0, 0.6f),
    ]);

    /// <summary>A blow that did nothing: all ring and no weight.</summary>
    public static SoundClip Deflection { get; } = Effect(Strong, Hall,
    [
        Hiss(0.015f, 3000).Level(2),
        Steel(0.7f, 1180).Wide(),
        Iron(0.3f, 1730).Level(-4),
        Debris(0.16f, 6000, 8).Level(-13),
    ]);

    /// <summary>A blow that bit into a shield: a dry crack.</summary>
    public static SoundClip ShieldWear { get; } = Effect(Loud, Room,
    [
        Hiss(0.02f, 1800),
        Knock(0.16f, 390).Driven(1.5f),
        Thump(0.12f, 220, 110).Level(-4),
        Debris(0.2f, 2300, 13).Level(-5).Wide(),
    ]);

    /// <summary>
    /// Three Knocks 0.045 apart last 0.2 each, so they overlap into one crack that crumbles
    /// downward, where ShieldWear has a single one.
    /// </summary>
    public static SoundClip ShieldBreak { get; } = Effect(Huge, Hall,
    [
        Hiss(0.06f, 1500),
        Knock(0.2f, 330).Repeat(0.045f, 0, -4, -9).Driven(1.5f).Level(-2),
        Thump(0.35f, 200, 55).Driven(1.5f),
        Debris(0.75f, 2600, 50).Level(-2).Wide(),
        Iron(0.5f, 640).Level(-9),
    ]);
}
