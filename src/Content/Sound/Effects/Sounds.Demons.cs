/*
 * Makes the clips of the walking demons, and two that serve for any kind, DemonHurt and
 * DemonBurst. Effect gets a list of layers for each clip, and the result is kept from the first
 * use of Sounds on. A kind's vowels carry the same factor wherever it has a voice: 1.2 for Lower,
 * 1.45 for RedShield, 0.9 for Punk and none for Shield. Larger factors go with lower pitches,
 * which tells the kinds apart by ear, so a new clip should keep to its kind's factor.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;
using static Ardentine.Content.Sound.Vowel;

namespace Ardentine.Content.Sound;

// The demons that walk like men, and what all kinds share. Wind-ups rise, so that a blow can be heard coming.
public static partial class Sounds
{
    /// <summary>For any kind: pitch it to the size of the body.</summary>
    public static SoundClip DemonHurt { get; } = Effect(Quiet, Dry,
    [
        Throat(0.18f, Eh * 1.15f, Uh * 1.15f, 0.8f, 170, 105).Driven(1.5f),
        Wet(0.1f, 500, 5).Level(-12),
    ]);

    /// <summary>What is left of a body goes up in embers.</summary>
    public static SoundClip DemonBurst { get; } = Effect(Strong, Room,
    [
        Thump(0.22f, 170, 55),
        Air(0.5f, 700, 2600).Level(-3).Wide(),
        Wet(0.2f, 480, 12).Level(-6),
        Debris(0.55f, 3800, 24).Level(-12).Wide(),
    ]);

    /// <summary>
    /// The voice climbs from 72 to 118 and LowerAttack takes it up at 125, so the blow sounds like
    /// the end of the same breath.
    /// </summary>
    public static SoundClip LowerWindUp { get; } = Effect(Medium, Room,
    [
        Throat(0.45f, Oo * 1.2f, Ah * 1.2f, 0.8f, 72, 88, 118).Swell(0.6f).Driven(1),
        Wet(0.35f, 380, 9).Level(-14),
    ]);

    /// <summary>
    /// The three whistles start at 0, 0.022 and 0.044 and last 0.1 each, so they overlap into one
    /// tearing sweep that is over at 0.144, within the 0.18 of the air.
    /// </summary>
    public static SoundClip LowerAttack { get; } = Effect(Medium, Dry,
    [
        Air(0.18f, 600, 1900, 700).Swell(0.3f),
        Whistle(0.1f, 2400, 1500).Swell(0.3f).Repeat(0.022f, 0, 2, -2).Level(-10),
        Throat(0.17f, Ah * 1.2f, Uh * 1.2f, 0.9f, 125, 85).Level(-4),
    ]);

    public static SoundClip LowerDeath { get; } = Effect(Strong, Room,
    [
        Throat(0.6f, Ah * 1.2f, Oo * 1.2f, 0.8f, 135, 100, 48).Driven(1.2f),
        Wet(0.4f, 420, 16).Level(-7),
        Thump(0.2f, 150, 55).Level(-3),
    ]);

    public static SoundClip ShieldWindUp { get; } = Effect(Medium, Room,
    [
        Knock(0.08f, 460).Repeat(0.11f, 0, 2).Level(-1),
        Throat(0.4f, Uh, Eh, 1, 95, 128).Swell(0.7f).Level(-1),
        Debris(0.35f, 1900, 11).Level(-11),
    ]);

    public static SoundClip ShieldAttack { get; } = Effect(Medium, Dry,
    [
        Air(0.17f, 500, 1500, 900).Swell(0.45f),
        Knock(0.1f, 270).At(0.06f).Level(-3),
        Debris(0.15f, 2000, 7).At(0.05f).Level(-10),
    ]);

    /// <summary>
    /// Six knocks from 0.08 on, 0.075 apart, put the last at 0.08 + 5 × 0.075 = 0.455, so the
    /// clatter outlasts the cry of 0.42.
    /// </summary>
    public static SoundClip ShieldDeath { get; } = Effect(Strong, Room,
    [
        Throat(0.42f, Eh, Oh, 1, 140, 62).Level(-1),
        Knock(0.08f, 620).At(0.08f).Repeat(0.075f, 0, -3, 2, -6, -2, -9).Level(-4),
        Debris(0.6f, 1500, 24).Level(-8).Wide(),
        Thump(0.18f, 160, 60).Level(-3),
    ]);

    public static SoundClip RedShieldWindUp { get; } = Effect(Medium, Room,
    [
        Throat(0.55f, Oh * 1.45f, Ah * 1.45f, 0.6f, 58, 70, 92).Swell(0.6f).Driven(2),
        Debris(0.5f, 600, 50).Swell(0.6f).Level(-6),
    ]);

    /// <summary>
    /// The swing is loudest at 0.24 × 0.4 = 0.096, and thump and iron start at 0.09 to meet it.
    /// </summary>
    public static SoundClip RedShieldAttack { get; } = Effect(Strong, Room,
    [
        Air(0.24f, 170, 700, 240).Swell(0.4f),
        Thump(0.24f, 150, 55).At(0.09f).Driven(1.5f),
        Iron(0.22f, 170).At(0.09f).Level(-7),
        Throat(0.2f, Uh * 1.45f, Oh * 1.45f, 0.7f, 100, 66).Level(-3),
    ]);

    public static SoundClip RedShieldDeath { get; } = Effect(Strong, Room,
    [
        Throat(0.85f, Ah * 1.45f, Oo * 1.45f, 0.7f, 98, 84, 38).Driven(2),
        Thump(0.3f, 130, 45).At(0.3f),
        Debris(0.6f, 800, 26).At(0.3f).Level(-7).Wide(),
    ]);

    /// <summary>
    /// Three cries of 0.1 start 0.115 apart, each higher than the last. They end at 0.33, just
    /// within the whistle's 0.36.
    /// </summary>
    public static SoundClip PunkWindUp { get; } = Effect(Medium, Room,
    [
        Throat(0.1f, Eh * 0.9f, Ah * 0.9f, 0.45f, 290, 240).Repeat(0.115f, 0, 2, 4).Driven(1.2f),
        Whistle(0.36f, 2600, 4700).Swell(0.7f).Flutter(63, 0.5f).Level(-8),
    ]);

    public static SoundClip PunkAttack { get; } = Effect(Medium, Dry,
    [
        Air(0.15f, 750, 2500, 900).Swell(0.3f),
        Iron(0.16f, 1250).At(0.04f).Level(-13),
        Throat(0.12f, Ah * 0.9f, Eh * 0.9f, 0.5f, 310, 250).Level(-5),
    ]);

    /// <summary>
    /// The iron drops at 0.36 and again at 0.47, both before the cry ends at 0.52.
    /// </summary>
    public static SoundClip PunkDeath { get; } = Effect(Strong, Room,
    [
        Throat(0.52f, Eh * 0.9f, Oh * 0.9f, 0.55f, 330, 370, 120).Driven(1.5f),
        Wet(0.22f, 600, 10).Level(-8),
        Thump(0.16f, 180, 62).Level(-3),
        Iron(0.16f, 1100).At(0.36f).Repeat(0.11f, 0, 1).Level(-11),
    ]);
}
