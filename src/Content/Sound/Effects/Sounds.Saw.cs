/*
 * Builds the clips of the saw, once each, when the class is initialized. The one-shot clips go
 * through Effect with a space, while SawSpin goes through Loop, which is given none. There each
 * layer lasts Lap, so that none falls silent before the loop comes round; a new layer needs the
 * same length.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;

namespace Ardentine.Content.Sound;

// A motor, a screaming blade and sparks.
public static partial class Sounds
{
    /// <summary>
    /// Motor and blade both climb here, the Buzz from 55 to 210, and both sink again in SawStrike.
    /// </summary>
    public static SoundClip SawWindUp { get; } = Effect(Strong, Room,
    [
        Buzz(0.6f, 55, 120, 210).Swell(0.8f).Flutter(23, 0.6f).Driven(2),
        Whistle(0.6f, 900, 3400).Swell(0.85f).Level(-5),
        Iron(0.12f, 430).Level(-3),
    ]);

    public static SoundClip SawStrike { get; } = Effect(Loud, Room,
    [
        Buzz(0.45f, 260, 190, 110).Driven(4),
        Whistle(0.4f, 3600, 2300).Flutter(90, 0.7f).Level(-2),
        Iron(0.35f, 560).Level(-4),
        Thump(0.22f, 190, 60).Driven(1.5f),
        Debris(0.4f, 5200, 30).Level(-9).Wide(),
    ]);

    /// <summary>Any of its three far attacks.</summary>
    public static SoundClip SawThrow { get; } = Effect(Loud, Room,
    [
        Thump(0.18f, 240, 75).Driven(2),
        Hiss(0.25f, 2500).Level(-5),
        Steel(0.6f, 880).Flutter(33).Level(-2),
        Buzz(0.55f, 330, 220).Flutter(33, 0.6f).Level(-4).Across(0, -0.5f),
    ]);

    /// <summary>
    /// Iron and Thump share the gap of 0.12 and have four entries each, so every clank gets its
    /// thump. The zeros aren't idle: each is one more hit at the same pitch.
    /// </summary>
    public static SoundClip SawFold { get; } = Effect(Loud, Room,
    [
        Iron(0.16f, 300).Repeat(0.12f, 0, 4, -2, 7),
        Thump(0.1f, 180, 80).Repeat(0.12f, 0, 0, 0, 0).Level(-3),
        Buzz(0.8f, 45, 185).At(0.2f).Swell(0.85f).Driven(2).Level(-2),
        Hiss(0.4f, 3000).Swell(0.2f).Level(-10).Wide(),
    ]);

    /// <summary>Its spinning form, as a loop.</summary>
    public static SoundClip SawSpin { get; } = Loop(Medium,
    [
        Buzz(Lap, 185).Flutter(30, 0.5f).Driven(3),
        Buzz(Lap, 46).Level(-4),
        Whistle(Lap, 2960).Flutter(12, 0.5f).Level(-6),
        Debris(Lap, 5000, 190).Level(-11).Wide(),
    ]);

    public static SoundClip SawHurt { get; } = Effect(Medium, Room,
    [
        Iron(0.2f, 480),
        Buzz(0.15f, 170, 95).Flutter(50, 1).Level(-3),
        Debris(0.2f, 5500, 11).Level(-7),
    ]);

    /// <summary>
    /// Three blasts fall at 0, 0.55 and 1.1; the loose Iron and the Hiss wait until 1.2 to follow
    /// the last one.
    /// </summary>
    public static SoundClip SawDeath { get; } = Effect(Huge, Hall,
    [
        Buzz(2.2f, 260, 150, 60, 22).Swell(0.03f).Flutter(13, 0.7f).Driven(3).Level(-3),
        Rumble(0.7f, 4000, 300, 110).Driven(1.5f).Repeat(0.55f, 0, 2, -4).Wide(),
        Thump(0.5f, 170, 42).Driven(2).Repeat(0.55f, 0, 2, -2),
        Iron(0.4f, 390).At(1.2f).Repeat(0.17f, 0, 6, -3, 9, 2).Level(-9),
        Hiss(1.4f, 3200).At(1.2f).Swell(0.15f).Level(-14),
    ]);
}
