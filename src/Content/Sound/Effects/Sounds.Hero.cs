/*
 * Builds the clips for the hero's movement, blows, voice, death and revival, along with body falls
 * and weapon slams. Each property is get-only and filled by its initializer, which hands Effect a
 * loudness, a space and a list of layers that sound over one another. The initializers run in the
 * order written when the class is initialized, and none reads another clip, so they can be
 * reordered. One that throws makes every clip of the partial class unusable. The Vowel names serve
 * the Throat layers.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;
using static Ardentine.Content.Sound.Vowel;

namespace Ardentine.Content.Sound;

// What Dorrin's body and his energy sound like.
public static partial class Sounds
{
    /// <summary>
    /// The longest layer lasts 0.07 and the space is Dry, so quick steps hardly run into each
    /// other.
    /// </summary>
    public static SoundClip Step { get; } = Effect(Faint, Dry,
    [
        Thump(0.07f, 170, 85),
        Air(0.06f, 1300, 700).Level(-4),
        Debris(0.07f, 2600, 4).Level(-12),
    ]);

    /// <summary>
    /// The Air climbs from 450 to 1500, while in Landing it sinks from 900 to 380; the opposite
    /// directions keep the two apart by ear.
    /// </summary>
    public static SoundClip Jump { get; } = Effect(Quiet, Dry,
    [
        Thump(0.08f, 190, 95).Level(-3),
        Air(0.2f, 450, 1500).Swell(0.25f),
        Debris(0.06f, 2400, 5).Level(-12),
    ]);

    /// <summary>
    /// There is no Thump or Debris, as no ground is pushed away; Glow and Chime take their place.
    /// </summary>
    public static SoundClip SecondJump { get; } = Effect(Quiet, Room,
    [
        Air(0.26f, 600, 2600).Swell(0.2f).Flutter(34, 0.5f),
        Glow(0.22f, 330, 740).Level(-8),
        Chime(0.3f, 1760).At(0.04f).Level(-16),
    ]);

    /// <summary>
    /// A heavier Step: the Thump lasts 0.14 instead of 0.07 and sinks to 62 instead of 85.
    /// </summary>
    public static SoundClip Landing { get; } = Effect(Quiet, Dry,
    [
        Thump(0.14f, 150, 62),
        Air(0.13f, 900, 380).Level(-4),
        Debris(0.16f, 2200, 9).Level(-11),
        Steel(0.08f, 2900).At(0.03f).Level(-21),
    ]);

    public static SoundClip Dash { get; } = Effect(Medium, Dry,
    [
        Air(0.3f, 500, 1900, 600).Swell(0.2f).Flutter(40, 0.4f).Wide(),
        Rumble(0.2f, 300, 140).Level(-5),
        Debris(0.1f, 2400, 7).Level(-13),
    ]);

    /// <summary>A body meets the floor, the hero's or a demon's.</summary>
    public static SoundClip GroundBounce { get; } = Effect(Strong, Room,
    [
        Thump(0.24f, 160, 52).Driven(0.8f),
        Air(0.1f, 700, 300).Level(-3),
        Knock(0.09f, 210).At(0.02f).Level(-7),
        Debris(0.32f, 1500, 16).Level(-12).Wide(),
    ]);

    /// <summary>A weapon driven into the ground.</summary>
    public static SoundClip Slam { get; } = Effect(Huge, Room,
    [
        Hiss(0.04f, 1500).Level(-2),
        Thump(0.55f, 150, 42).Driven(1.5f),
        Rumble(0.7f, 1600, 220, 90).Level(-2).Wide(),
        Iron(0.4f, 190).Level(-10),
        Debris(0.75f, 1300, 34).At(0.05f).Level(-11).Wide(),
    ]);

    /// <summary>
    /// The Glow climbs to 1320 in 0.1 and the other layers enter at 0.07, just before it ends, with
    /// the Chime at nearly the same pitch. Move all three At values if the Glow changes length.
    /// </summary>
    public static SoundClip ChargeReady { get; } = Effect(Strong, Room,
    [
        Glow(0.1f, 440, 1320).Swell(0.8f).Level(-8),
        Chime(0.55f, 1319).At(0.07f).Repeat(0.05f, 0, 7),
        Shimmer(0.5f, 5000).At(0.07f).Level(-11).Wide(),
        Thump(0.15f, 260, 110).At(0.07f).Level(-6),
    ]);

    /// <summary>Time slows down.</summary>
    public static SoundClip FocusIn { get; } = Effect(Strong, Hall,
    [
        Air(0.7f, 4200, 700, 200).Swell(0.1f).Wide(),
        Glow(0.8f, 660, 220, 165).Level(-5),
        Thump(0.3f, 110, 55).At(0.05f).Repeat(0.2f, 0, -2),
    ]);

    /// <summary>
    /// Mirrors FocusIn, whose Glow sinks from 660 to 165 and here climbs back, so retune them
    /// together.
    /// </summary>
    public static SoundClip FocusOut { get; } = Effect(Medium, Room,
    [
        Air(0.35f, 300, 3800).Swell(0.8f).Wide(),
        Glow(0.35f, 165, 660).Swell(0.8f).Level(-6),
        Chime(0.25f, 1319).At(0.3f).Level(-9),
    ]);

    public static SoundClip WeaponChange { get; } = Effect(Medium, Room,
    [
        Knock(0.04f, 900).Level(-3),
        Whistle(0.16f, 2600, 5200).Swell(0.6f).Level(-3),
        Steel(0.3f, 1750).At(0.1f).Level(-3),
        Thump(0.06f, 300, 150).At(0.1f).Level(-5),
    ]);

    /// <summary>A demon's blow landing on the hero: duller and lower than any of his own.</summary>
    public static SoundClip HeroHit { get; } = Effect(Loud, Room,
    [
        Thump(0.26f, 210, 58).Driven(2.5f),
        Air(0.14f, 1100, 350).Driven(2).Level(-2),
        Knock(0.08f, 340).Level(-4),
        Buzz(0.24f, 98, 62).Driven(2).Level(-8),
        Iron(0.14f, 820).Level(-13),
    ]);

    /// <summary>His grunt.</summary>
    public static SoundClip HeroHurt { get; } = Effect(Strong, Dry,
    [
        Throat(0.22f, Uh, Oh, 0.35f, 150, 172, 108).Driven(0.8f),
        Air(0.2f, 1500, 900).Swell(0.15f).Level(-14),
    ]);

    /// <summary>His breath on a heavy blow.</summary>
    public static SoundClip HeroEffort { get; } = Effect(Quiet, Dry,
    [
        Air(0.07f, 1400, 1100).Swell(0.5f).Level(-8),
        Throat(0.19f, Ah, Uh, 0.3f, 160, 180, 130).At(0.03f),
    ]);

    /// <summary>
    /// The Steel falls at 0.6, 0.73 and 0.86, under the end of the cry, and the Bell rings on until
    /// 2.12.
    /// </summary>
    public static SoundClip HeroDeath { get; } = Effect(Loud, Hall,
    [
        Thump(0.7f, 170, 40).Driven(1.5f),
        Throat(0.95f, Ah, Oh, 0.4f, 175, 200, 150, 82).Driven(0.8f),
        Bell(2, 196).At(0.12f).Level(-5).Wide(),
        Steel(0.25f, 1500).At(0.6f).Repeat(0.13f, 0, 0.5f, 1).Level(-16),
    ]);

    /// <summary>
    /// The Air rises for 0.5 and the rest enters at 0.4 and 0.45, before it has gone. A Repeat gap
    /// of 0 sounds the Buzz notes together as a chord, while 0.06 plays the Chime notes one after
    /// another.
    /// </summary>
    public static SoundClip Revive { get; } = Effect(Strong, Hall,
    [
        Air(0.5f, 300, 4000).Swell(0.9f).Level(-5).Wide(),
        Thump(0.4f, 160, 55).At(0.45f),
        Buzz(1.1f, 147).At(0.4f).Swell(0.1f).Repeat(0, 0, 7, 16).Level(-11).Wide(),
        Chime(0.9f, 587).At(0.45f).Repeat(0.06f, 0, 7, 12, 16).Level(-5),
    ]);
}
