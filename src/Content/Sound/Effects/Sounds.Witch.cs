/*
 * Builds the clips of the witch and her sphere, once each, when the class is initialized. Her
 * Throat vowels are scaled by 0.82 to 0.9, and Repeat turns one cry into several voices a moment
 * apart. WitchSphere is a Loop whose layers all last Lap, and its Whistles at 1320 and 1866 lie
 * half an octave apart, which keeps the hum uneasy.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;
using static Ardentine.Content.Sound.Vowel;

namespace Ardentine.Content.Sound;

// A choir out of tune with itself, and glass.
public static partial class Sounds
{
    /// <summary>She calls the meteors.</summary>
    public static SoundClip WitchCast { get; } = Effect(Strong, Hall,
    [
        Throat(1.1f, Oo * 0.85f, Ah * 0.85f, 0.06f, 294, 311, 440).Swell(0.6f).Repeat(0.04f, 0, 3, 6).Wide(),
        Glow(1.1f, 147, 440).Swell(0.8f).Level(-1),
        Shimmer(1, 4500).Swell(0.7f).Level(-7).Wide(),
    ]);

    /// <summary>
    /// The voices enter at 0, 0.08 and 0.16; one is twelve steps lower and one a single step
    /// higher, which grates against the first.
    /// </summary>
    public static SoundClip WitchSummon { get; } = Effect(Loud, Hall,
    [
        Throat(1.2f, Oh * 0.9f, Ee * 0.9f, 0.2f, 220, 208, 220).Swell(0.4f).Repeat(0.08f, 0, -12, 1).Flutter(6, 0.5f).Wide(),
        Bell(1.6f, 233).Level(1),
        Rumble(1.2f, 100, 500).Swell(0.7f).Level(-2),
    ]);

    /// <summary>The hum of her sphere, as a loop.</summary>
    public static SoundClip WitchSphere { get; } = Loop(Faint,
    [
        Glow(Lap, 110).Flutter(2, 0.4f).Wide(),
        Whistle(Lap, 1320).Flutter(4, 0.6f).Level(-9).Wide(),
        Whistle(Lap, 1866).Flutter(6, 0.6f).Level(-13),
    ]);

    /// <summary>
    /// Glow and Chime both sink here and climb in WitchSphereRise, by the same three steps a note;
    /// retune them as a pair.
    /// </summary>
    public static SoundClip WitchSphereDrop { get; } = Effect(Loud, Hall,
    [
        Glow(0.8f, 880, 82),
        Chime(0.5f, 2349).Repeat(0.06f, 0, -3, -6, -9, -12, -15).Level(-5),
        Debris(0.7f, 5000, 36).Level(-6).Wide(),
        Thump(0.3f, 180, 55).Level(-2),
    ]);

    public static SoundClip WitchSphereRise { get; } = Effect(Strong, Hall,
    [
        Glow(0.65f, 82, 660).Swell(0.85f),
        Chime(0.4f, 587).Repeat(0.1f, 0, 3, 6, 9, 12, 15).Level(-6),
        Air(0.65f, 300, 3600).Swell(0.9f).Level(-7).Wide(),
    ]);

    /// <summary>
    /// Thump and Debris wait until 0.55, when the Air of the fall ends; the cry runs 0.15 past the
    /// impact.
    /// </summary>
    public static SoundClip WitchFall { get; } = Effect(Loud, Hall,
    [
        Throat(0.7f, Ah * 0.82f, Oh * 0.82f, 0.2f, 660, 740, 290).Driven(1),
        Air(0.55f, 2400, 350).Swell(0.5f).Level(-7),
        Thump(0.3f, 160, 52).At(0.55f),
        Debris(0.4f, 4200, 16).At(0.55f).Level(-9),
    ]);

    public static SoundClip WitchHurt { get; } = Effect(Medium, Hall,
    [
        Throat(0.2f, Ah * 0.82f, Eh * 0.82f, 0.25f, 440, 520, 350),
        Chime(0.2f, 2489).Level(-12),
    ]);

    /// <summary>
    /// The crash at 1.25 comes just before the rising Glow ends at 1.3; its three layers must move
    /// together.
    /// </summary>
    public static SoundClip WitchDeath { get; } = Effect(Huge, Hall,
    [
        Throat(1.9f, Ah * 0.82f, Oo * 0.82f, 0.22f, 620, 880, 700, 180).Repeat(0.07f, 0, -1, -6).Driven(1).Level(-4).Wide(),
        Glow(1.3f, 110, 1320).Swell(0.9f).Level(-5),
        Thump(0.7f, 170, 38).At(1.25f).Driven(2),
        Debris(1.3f, 4200, 70).At(1.25f).Level(-4).Wide(),
        Bell(1.6f, 311).At(1.25f).Level(-4),
    ]);
}
