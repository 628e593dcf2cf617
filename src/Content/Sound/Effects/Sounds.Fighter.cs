/*
 * Makes the fighter's clips from layers that Effect mixes, once, when Sounds is first used. Iron
 * rings in all of them but the leap, and the voice keeps a vowel factor of 1.15 throughout, so
 * that they are heard as one man. In the punches the air starts first and the impact comes in with
 * At, near the loudest point of the swing.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;
using static Ardentine.Content.Sound.Vowel;

namespace Ardentine.Content.Sound;

// A man's voice and iron fists.
public static partial class Sounds
{
    public static SoundClip FighterWindUp { get; } = Effect(Strong, Room,
    [
        Iron(0.22f, 520).Repeat(0.14f, 0, 1),
        Throat(0.45f, Oo * 1.15f, Ah * 1.15f, 0.45f, 92, 132).At(0.1f).Swell(0.7f).Driven(1.5f),
        Debris(0.3f, 3800, 12).Level(-12),
    ]);

    public static SoundClip FighterPunch { get; } = Effect(Strong, Dry,
    [
        Air(0.15f, 300, 1500, 500).Swell(0.4f),
        Thump(0.13f, 220, 75).At(0.05f).Driven(1.5f).Level(-2),
        Iron(0.13f, 470).At(0.05f).Level(-9),
        Hiss(0.1f, 3500).Level(-13),
    ]);

    /// <summary>
    /// The swing peaks at 0.3 × 0.35 = 0.105, and thump and iron start together at 0.09, just
    /// before it. Keep the two equal, or the blow falls apart into two.
    /// </summary>
    public static SoundClip FighterHeavyPunch { get; } = Effect(Loud, Room,
    [
        Air(0.3f, 170, 1500, 350).Swell(0.35f),
        Throat(0.28f, Ah * 1.15f, Uh * 1.15f, 0.5f, 150, 165, 105).Driven(2).Level(-1),
        Thump(0.26f, 190, 52).At(0.09f).Driven(2),
        Iron(0.3f, 310).At(0.09f).Level(-8),
    ]);

    public static SoundClip FighterLeap { get; } = Effect(Strong, Room,
    [
        Thump(0.16f, 170, 70),
        Air(0.5f, 240, 1900).Swell(0.4f).Flutter(28, 0.4f).Wide(),
        Throat(0.4f, Uh * 1.15f, Ah * 1.15f, 0.45f, 115, 180).Driven(1.5f).Level(-1),
    ]);

    public static SoundClip FighterSlam { get; } = Effect(Huge, Hall,
    [
        Hiss(0.04f, 1500),
        Thump(0.55f, 170, 42).Driven(2.5f),
        Iron(0.7f, 235).Level(-3),
        Rumble(0.7f, 2000, 140).Level(-3).Wide(),
        Debris(0.6f, 1500, 28).Level(-9).Wide(),
    ]);

    public static SoundClip FighterHurt { get; } = Effect(Medium, Room,
    [
        Throat(0.2f, Uh * 1.15f, Oh * 1.15f, 0.55f, 135, 88).Driven(1.5f),
        Iron(0.15f, 690).Level(-6),
    ]);

    /// <summary>
    /// The second thump comes at 0.95, together with the first of three iron strikes at 0.95, 1.14
    /// and 1.33. The bell follows at 1 and rings on after the cry has ended at 1.5.
    /// </summary>
    public static SoundClip FighterDeath { get; } = Effect(Huge, Hall,
    [
        Throat(1.5f, Ah * 1.15f, Oo * 1.15f, 0.5f, 150, 178, 120, 56).Driven(2),
        Thump(0.5f, 170, 44).Driven(1.5f).Repeat(0.95f, 0, -2),
        Iron(0.5f, 330).At(0.95f).Repeat(0.19f, 0, -4, 3).Level(-6),
        Bell(2, 220).At(1).Level(-7).Wide(),
    ]);
}
