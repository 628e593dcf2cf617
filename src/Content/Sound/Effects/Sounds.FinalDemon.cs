/*
 * Makes the last demon's clips, once, when Sounds is first used, from longer and lower layers than
 * common demons have. His vowel factors lie between 1.6 and 1.9, and the roar and the death repeat
 * one throat within hundredths, at other pitches, to make a chorus of it.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;
using static Ardentine.Content.Sound.Vowel;

namespace Ardentine.Content.Sound;

// Several throats at once, an anvil and a cannon.
public static partial class Sounds
{
    /// <summary>He arrives, or rises out of reach.</summary>
    public static SoundClip FinalDemonRoar { get; } = Effect(Huge, Hall,
    [
        Throat(1.6f, Oh * 1.7f, Ah * 1.6f, 0.65f, 55, 88, 82, 52).Repeat(0.02f, 0, 7, -7).Driven(3).Wide(),
        Rumble(1.7f, 150, 500, 110).Swell(0.3f),
        Glow(1.5f, 110, 156).Swell(0.4f).Level(-6),
    ]);

    /// <summary>
    /// Five iron ticks, 0.1 apart and rising, end at 0.4 + 0.12 = 0.52, before voice and air reach
    /// their peaks at about 0.56 and 0.6.
    /// </summary>
    public static SoundClip FinalDemonWindUp { get; } = Effect(Strong, Hall,
    [
        Throat(0.7f, Oo * 1.8f, Ah * 1.7f, 0.6f, 46, 84).Swell(0.8f).Driven(3),
        Air(0.7f, 130, 950).Swell(0.85f).Level(-3).Wide(),
        Iron(0.12f, 610).Repeat(0.1f, 0, 1, 3, 4, 6).Level(-11),
    ]);

    public static SoundClip FinalDemonSlam { get; } = Effect(Huge, Hall,
    [
        Hiss(0.05f, 1200),
        Thump(0.85f, 150, 34).Driven(3),
        Rumble(1.1f, 2600, 220, 80).Driven(1).Level(-1).Wide(),
        Buzz(0.7f, 73, 36).Driven(2).Level(-7),
        Debris(1, 1200, 44).Level(-9).Wide(),
    ]);

    /// <summary>
    /// No layer is delayed, so the short hiss sharpens the start of the others. The bell's 220 is
    /// about 1.5 times the iron's 147, a fifth above it.
    /// </summary>
    public static SoundClip FinalDemonHammer { get; } = Effect(Huge, Hall,
    [
        Hiss(0.03f, 1800),
        Iron(1.1f, 147).Driven(1).Level(-1).Wide(),
        Thump(0.6f, 180, 40).Driven(2.5f),
        Bell(1.2f, 220).Level(-7),
        Debris(0.6f, 1800, 26).Level(-10),
    ]);

    public static SoundClip FinalDemonCannon { get; } = Effect(Loud, Hall,
    [
        Thump(0.35f, 300, 52).Driven(3),
        Rumble(0.45f, 5200, 500, 180).Driven(1.5f).Level(-1).Wide(),
        Glow(0.4f, 220, 990).Level(-7),
    ]);

    public static SoundClip FinalDemonHurt { get; } = Effect(Medium, Room,
    [
        Throat(0.34f, Uh * 1.7f, Oh * 1.7f, 0.7f, 88, 56).Driven(2.5f),
        Iron(0.2f, 360).Level(-9),
    ]);

    /// <summary>
    /// Told in two halves. Four thumps at 0, 0.5, 1 and 1.5 are over by 2, while the air swells to
    /// its peak at 2.2 × 0.95 = 2.09. Then thump, rumble, bell and shimmer burst out together at
    /// 2.2, which is also the air's length, so those five numbers must change as one.
    /// </summary>
    public static SoundClip FinalDemonDeath { get; } = Effect(Huge, Hall,
    [
        Throat(3, Ah * 1.6f, Oo * 1.9f, 0.7f, 82, 118, 96, 60, 26).Repeat(0.04f, 0, 6).Driven(3).Level(-3).Wide(),
        Thump(0.5f, 170, 42).Driven(2).Repeat(0.5f, 0, 1, 3, 5).Level(-2),
        Air(2.2f, 150, 5000).Swell(0.95f).Level(-5).Wide(),
        Thump(1.6f, 140, 32).At(2.2f).Driven(3),
        Rumble(2, 5000, 300, 70).At(2.2f).Wide(),
        Bell(2.4f, 147).At(2.2f).Level(-3),
        Shimmer(2, 3500).At(2.2f).Level(-12).Wide(),
    ]);
}
