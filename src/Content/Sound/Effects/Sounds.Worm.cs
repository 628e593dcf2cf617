/*
 * Builds the clips of the worm, once each, when the class is initialized. Its Throat vowels are
 * scaled by 1.2 to 1.5, which sets its voice between the hero's and that of Tumulus. WormBurrow
 * sinks from 1300 to 90 and WormRumble climbs from 90 to 330, so going down and coming up can be
 * told apart.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;
using static Ardentine.Content.Sound.Vowel;

namespace Ardentine.Content.Sound;

// Teeth, slime and breaking ice.
public static partial class Sounds
{
    /// <summary>
    /// Eight Knocks zigzag upward, two or three steps up and one down, like teeth chattering faster
    /// than they climb.
    /// </summary>
    public static SoundClip WormWindUp { get; } = Effect(Strong, Room,
    [
        Throat(0.6f, Oo * 1.4f, Ee * 1.3f, 1, 70, 135).Swell(0.75f).Flutter(19, 0.7f).Driven(1.5f),
        Knock(0.035f, 950).Repeat(0.06f, 0, 2, 1, 4, 3, 6, 5, 8).Level(-6),
        Hiss(0.6f, 3600).Swell(0.8f).Level(-11),
    ]);

    /// <summary>
    /// The lunge of Air comes first; the bite is packed into 0.11 to 0.14, and its three At values
    /// belong together.
    /// </summary>
    public static SoundClip WormStrike { get; } = Effect(Loud, Room,
    [
        Air(0.22f, 200, 1300, 400).Swell(0.5f).Level(-2),
        Knock(0.09f, 520).At(0.11f).Repeat(0.03f, 0, -6),
        Thump(0.36f, 160, 45).At(0.12f).Driven(2),
        Debris(0.45f, 3200, 22).At(0.13f).Level(-8).Wide(),
    ]);

    /// <summary>
    /// Wet and Throat gather for 0.22, and the release at 0.16 cuts in before they end.
    /// </summary>
    public static SoundClip WormSpit { get; } = Effect(Strong, Room,
    [
        Wet(0.22f, 280, 14).Swell(0.6f),
        Throat(0.22f, Oo * 1.4f, Ah * 1.4f, 1, 80, 140).Swell(0.7f).Level(-2),
        Air(0.26f, 2800, 700).At(0.16f),
        Thump(0.14f, 260, 90).At(0.16f).Level(-1),
    ]);

    public static SoundClip WormBurrow { get; } = Effect(Loud, Room,
    [
        Rumble(1.1f, 1300, 260, 90).Swell(0.1f).Flutter(14, 0.6f).Wide(),
        Debris(1, 1500, 70).Level(-4).Wide(),
        Thump(0.3f, 130, 45).Level(-2),
    ]);

    /// <summary>The tell in the ground before it comes up.</summary>
    public static SoundClip WormRumble { get; } = Effect(Strong, Room,
    [
        Rumble(0.8f, 90, 330).Swell(0.85f).Flutter(16, 0.7f).Driven(1),
        Debris(0.8f, 1300, 46).Swell(0.85f).Level(-5).Wide(),
    ]);

    public static SoundClip WormEmerge { get; } = Effect(Huge, Hall,
    [
        Thump(0.5f, 150, 42).Driven(2),
        Rumble(0.7f, 2600, 200).Level(-2).Wide(),
        Throat(0.8f, Ah * 1.2f, Ee * 1.2f, 0.9f, 130, 240, 170).At(0.06f).Driven(2.5f).Level(-2),
        Debris(0.9f, 2400, 48).Level(-7).Wide(),
    ]);

    /// <summary>
    /// Knock and Thump share the gap of 0.2 and have three entries each, one pair per bite, while
    /// the Wet runs beneath them all.
    /// </summary>
    public static SoundClip WormGrab { get; } = Effect(Loud, Room,
    [
        Knock(0.08f, 430).Repeat(0.2f, 0, -3, 1),
        Wet(0.7f, 380, 34).Level(-2),
        Thump(0.18f, 180, 58).Driven(2).Repeat(0.2f, 0, -2, 0),
        Debris(0.6f, 2100, 26).Level(-7),
    ]);

    public static SoundClip WormHurt { get; } = Effect(Medium, Room,
    [
        Throat(0.26f, Ee * 1.2f, Uh * 1.2f, 0.85f, 250, 140).Flutter(24, 0.6f),
        Wet(0.17f, 420, 8).Level(-5),
    ]);

    /// <summary>
    /// The Thumps run from 0.5 to 1.85, 0.27 apart. Their first step is 4, not 0, so the written
    /// pitch is heard only on the fourth and the row sinks past it.
    /// </summary>
    public static SoundClip WormDeath { get; } = Effect(Huge, Hall,
    [
        Throat(2, Ee * 1.2f, Oo * 1.5f, 0.85f, 220, 310, 150, 44).Flutter(11, 0.5f).Driven(2.5f),
        Thump(0.3f, 160, 48).Driven(1.5f).At(0.5f).Repeat(0.27f, 4, 3, 1, 0, -2, -4).Level(-1),
        Wet(2, 320, 70).Level(-7).Wide(),
        Debris(1.4f, 1700, 60).At(1.1f).Level(-8).Wide(),
    ]);
}
