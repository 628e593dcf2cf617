/*
 * Describes the beasts' clips as lists of layers that sound together, with a loudness and a space,
 * which Effect turns into a SoundClip; the thorn's engine goes through Loop instead and its layers
 * all last one Lap. The properties are static, so the clips are made once, when Sounds is first
 * used, and an exception in one would make the whole class unusable. The voices of the wind-ups
 * climb in pitch and those of the deaths end below where they began. Layers that belong to one
 * impact share the same At time and have to be moved together.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;
using static Ardentine.Content.Sound.Vowel;

namespace Ardentine.Content.Sound;

// The demons that fly, run or creep.
public static partial class Sounds
{
    /// <summary>
    /// The factor of 0.7 on the vowels goes with a high voice, here 480 to 820. The bull has about
    /// 1.6 and stays between 36 and 125.
    /// </summary>
    public static SoundClip FlyingHunterWindUp { get; } = Effect(Medium, Room,
    [
        Throat(0.42f, Eh * 0.7f, Ee * 0.7f, 0.4f, 480, 820).Swell(0.7f).Flutter(27),
        Air(0.12f, 300, 520).Swell(0.4f).Repeat(0.15f, 0, 1, 2).Level(-4),
    ]);

    public static SoundClip FlyingHunterAttack { get; } = Effect(Medium, Room,
    [
        Wet(0.08f, 900, 5).Level(-2),
        Glow(0.24f, 1250, 310),
        Air(0.17f, 3400, 1200).Level(-3),
    ]);

    public static SoundClip FlyingHunterDeath { get; } = Effect(Strong, Room,
    [
        Throat(0.5f, Ee * 0.7f, Ah * 0.7f, 0.45f, 900, 1050, 330).Flutter(21, 0.5f),
        Air(0.5f, 600, 250).Flutter(15, 1).Level(-4),
        Wet(0.2f, 750, 9).Level(-6),
        Thump(0.12f, 220, 80).Level(-5),
    ]);

    /// <summary>
    /// Two snorts come first, at 0 and 0.2, and the growl sets in at 0.15, just before the second,
    /// so that there is no hole between them.
    /// </summary>
    public static SoundClip BullWindUp { get; } = Effect(Strong, Room,
    [
        Air(0.15f, 950, 520).Swell(0.2f).Flutter(48, 0.7f).Repeat(0.2f, 0, -2).Level(-3),
        Throat(0.6f, Oo * 1.6f, Oh * 1.5f, 0.3f, 62, 96, 104).At(0.15f).Swell(0.5f).Driven(2.5f),
        Debris(0.2f, 1100, 18).Level(-10),
    ]);

    /// <summary>
    /// Six hoofbeats follow each other at 0.105, so the last starts at 5 × 0.105 = 0.525 and ends
    /// at 0.665, inside the rumble's 0.75. More beats would need a longer rumble.
    /// </summary>
    public static SoundClip BullAttack { get; } = Effect(Strong, Room,
    [
        Thump(0.14f, 140, 55).Driven(1.5f).Repeat(0.105f, 0, -2, 1, -3, 0, -2),
        Rumble(0.75f, 320, 200).Swell(0.3f).Level(-5),
        Throat(0.55f, Ah * 1.6f, Oh * 1.6f, 0.5f, 112, 84).Driven(2).Level(-2),
        Debris(0.7f, 1300, 28).Level(-13).Wide(),
    ]);

    public static SoundClip BullToss { get; } = Effect(Loud, Room,
    [
        Thump(0.3f, 190, 50).Driven(2.5f),
        Knock(0.12f, 240).Level(-2),
        Air(0.45f, 250, 1600).Swell(0.3f).Level(-4),
        Throat(0.35f, Uh * 1.6f, Ah * 1.6f, 0.6f, 80, 125).Level(-4),
    ]);

    /// <summary>
    /// The body lands at 0.55, in thump and rumble together, while the cry of 1.2 is still sinking.
    /// </summary>
    public static SoundClip BullDeath { get; } = Effect(Loud, Hall,
    [
        Throat(1.2f, Ah * 1.6f, Oo * 1.6f, 0.4f, 108, 122, 80, 36).Driven(2.5f),
        Thump(0.5f, 120, 38).At(0.55f).Driven(1),
        Rumble(0.6f, 700, 110).At(0.55f).Level(-4).Wide(),
    ]);

    public static SoundClip DogWindUp { get; } = Effect(Medium, Dry,
    [
        Throat(0.42f, Oh * 0.95f, Eh * 0.95f, 0.9f, 105, 150).Swell(0.5f).Flutter(31, 0.85f).Driven(1.5f),
        Debris(0.35f, 4200, 22).Swell(0.5f).Level(-14),
    ]);

    /// <summary>
    /// Two barks: each lasts 0.13 and the second starts at 0.14, so a gap of only 0.01 parts them.
    /// </summary>
    public static SoundClip DogAttack { get; } = Effect(Strong, Room,
    [
        Throat(0.13f, Ah * 0.9f, Oh * 0.9f, 0.55f, 270, 390, 190).Driven(3).Repeat(0.14f, 0, -1.5f),
        Air(0.26f, 600, 1900).Swell(0.4f).Level(-8),
    ]);

    /// <summary>
    /// The two knocks are 0.025 apart, too close to be counted, so they are heard as a single snap.
    /// </summary>
    public static SoundClip DogBite { get; } = Effect(Strong, Dry,
    [
        Knock(0.04f, 1150).Repeat(0.025f, 0, -5),
        Wet(0.17f, 620, 11).Level(-3),
        Throat(0.24f, Eh, Oo, 1, 150, 110).Flutter(29).Level(-3),
        Thump(0.1f, 200, 80).Level(-3),
    ]);

    public static SoundClip DogDeath { get; } = Effect(Strong, Room,
    [
        Throat(0.42f, Ee * 0.85f, Oo * 0.85f, 0.2f, 560, 820, 480, 260),
        Wet(0.22f, 600, 9).Level(-7),
        Thump(0.15f, 180, 65).Level(-3),
    ]);

    public static SoundClip TentacleRise { get; } = Effect(Medium, Room,
    [
        Rumble(0.5f, 150, 520).Swell(0.5f),
        Debris(0.5f, 1000, 26).Swell(0.4f).Level(-4),
        Wet(0.4f, 330, 15).At(0.15f).Level(-3),
    ]);

    public static SoundClip TentacleWindUp { get; } = Effect(Medium, Room,
    [
        Wet(0.45f, 340, 26).Swell(0.7f),
        Whistle(0.45f, 240, 680).Swell(0.8f).Flutter(36).Level(-2),
    ]);

    /// <summary>
    /// The swish lasts 0.13 and swells for 0.85 of that, to about 0.11, which is when the crack,
    /// the slap and the thump start. If its length or swell changes, the three At times must
    /// follow.
    /// </summary>
    public static SoundClip TentacleAttack { get; } = Effect(Strong, Room,
    [
        Air(0.13f, 500, 3800).Swell(0.85f).Level(-4),
        Hiss(0.035f, 2200).At(0.11f).Level(3),
        Wet(0.15f, 700, 8).At(0.11f).Level(-5),
        Thump(0.07f, 300, 130).At(0.11f).Level(-5),
    ]);

    public static SoundClip TentacleDeath { get; } = Effect(Strong, Room,
    [
        Wet(0.75f, 360, 42).Wide(),
        Whistle(0.6f, 950, 170).Flutter(17).Level(-2),
        Thump(0.2f, 140, 55).Level(-2),
        Air(0.2f, 1600, 500).Level(-5),
    ]);

    /// <summary>The flying thorn's wings, as a loop.</summary>
    public static SoundClip DroneEngine { get; } = Loop(Faint,
    [
        Buzz(Lap, 164).Flutter(24, 0.45f),
        Buzz(Lap, 247).Flutter(6, 0.4f).Level(-9),
        Air(Lap, 2600).Flutter(82, 1).Level(-11),
    ]);

    /// <summary>
    /// Starts at 190, between the engine's two buzzes of 164 and 247, so that it seems to grow out
    /// of the loop.
    /// </summary>
    public static SoundClip FlyingThornWindUp { get; } = Effect(Quiet, Dry,
    [
        Buzz(0.4f, 190, 430).Swell(0.8f).Flutter(38, 0.6f),
        Debris(0.35f, 4800, 16).Swell(0.7f).Level(-8),
    ]);

    /// <summary>
    /// Starts at 470, a little above the 430 where the wind-up ends, so the two join into one rise
    /// before the drop to 210.
    /// </summary>
    public static SoundClip FlyingThornAttack { get; } = Effect(Quiet, Dry,
    [
        Buzz(0.34f, 470, 400, 210).Swell(0.25f),
        Whistle(0.3f, 4200, 1900).Swell(0.3f).Level(-4),
    ]);

    public static SoundClip FlyingThornDeath { get; } = Effect(Medium, Room,
    [
        Knock(0.06f, 820),
        Thump(0.09f, 380, 120).Level(-2),
        Buzz(0.26f, 380, 70).Flutter(30).Level(-5),
        Debris(0.24f, 3800, 12).Level(-6).Wide(),
    ]);
}
