/*
 * Builds the clips of Tumulus, from its steps to its death, once each, when the class is
 * initialized. Its Throat layers multiply the vowels by 1.8 to 2 and keep their pitches below 80,
 * where the hero's vowels are unscaled and his pitches mostly above 100. A new cry should stay in
 * those ranges to sound like the same creature.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;
using static Ardentine.Content.Sound.Vowel;

namespace Ardentine.Content.Sound;

// Grinding stone and a grave bell.
public static partial class Sounds
{
    public static SoundClip TumulusStep { get; } = Effect(Medium, Room,
    [
        Thump(0.3f, 110, 44).Driven(1.2f),
        Knock(0.12f, 130).Level(-5),
        Debris(0.3f, 850, 14).Level(-9).Wide(),
    ]);

    /// <summary>The cue to jump: stone grinds upward and a grave bell tolls.</summary>
    public static SoundClip TumulusWindUp { get; } = Effect(Strong, Hall,
    [
        Debris(0.85f, 480, 110).Swell(0.8f).Wide(),
        Throat(0.85f, Oo * 2, Ah * 1.8f, 0.7f, 42, 74).Swell(0.8f).Driven(2),
        Bell(1.1f, 294).Level(1),
    ]);

    /// <summary>
    /// The Thump sinks to 35, lower than in this creature's other clips, and starts at once with
    /// the other layers, so the blow has no lead-in.
    /// </summary>
    public static SoundClip TumulusGroundStrike { get; } = Effect(Huge, Hall,
    [
        Hiss(0.05f, 1000).Level(-3),
        Thump(0.9f, 125, 35).Driven(2.5f),
        Rumble(1.4f, 1500, 170, 70).Flutter(11, 0.4f).Wide(),
        Knock(0.3f, 105).Level(-2),
        Debris(1.3f, 900, 60).Level(-7).Wide(),
    ]);

    /// <summary>
    /// All three layers last 0.6 and rise in level together, so none trails on alone.
    /// </summary>
    public static SoundClip TumulusThornWindUp { get; } = Effect(Strong, Room,
    [
        Whistle(0.6f, 190, 640).Swell(0.8f).Flutter(27, 1),
        Debris(0.6f, 1500, 36).Swell(0.8f).Level(-2),
        Rumble(0.6f, 100, 260).Swell(0.7f).Level(-3),
    ]);

    /// <summary>
    /// Air and Knock share the gap of 0.05 and have four entries each, one pair per thorn; keep the
    /// lists equally long.
    /// </summary>
    public static SoundClip TumulusThorns { get; } = Effect(Loud, Room,
    [
        Air(0.1f, 900, 4200).Repeat(0.05f, 0, 3, -2, 5).Wide(),
        Knock(0.1f, 300).Repeat(0.05f, 0, 4, -2, 7).Level(-2),
        Thump(0.28f, 160, 52).Driven(1.5f),
        Debris(0.5f, 1700, 24).Level(-8),
    ]);

    public static SoundClip TumulusRun { get; } = Effect(Loud, Hall,
    [
        Throat(1.1f, Oh * 2, Ah * 1.9f, 0.8f, 48, 72, 66, 50).Driven(3),
        Rumble(1.3f, 220, 380, 160).Swell(0.3f).Flutter(7, 0.6f).Level(-2).Wide(),
        Debris(1.2f, 750, 60).Level(-9),
    ]);

    public static SoundClip TumulusHurt { get; } = Effect(Medium, Room,
    [
        Knock(0.13f, 160),
        Debris(0.28f, 1000, 15).Level(-2),
        Throat(0.3f, Uh * 2, Oo * 2, 0.8f, 66, 44).Level(-3),
    ]);

    /// <summary>
    /// The Thumps fall at 0, 0.48, 0.96 and 1.44, and the Bell tolls at 1.4, around the last.
    /// </summary>
    public static SoundClip TumulusDeath { get; } = Effect(Huge, Hall,
    [
        Throat(2, Ah * 2, Oo * 2, 0.8f, 70, 76, 48, 26).Driven(3),
        Thump(0.6f, 130, 38).Driven(2).Repeat(0.48f, 0, 2, -1, -3),
        Debris(2.6f, 750, 150).Swell(0.3f).Level(-4).Wide(),
        Bell(2.2f, 147).At(1.4f).Level(-3),
    ]);
}
