/*
 * Builds a wind-up, an attack and a death for each of four demons, once, when the class is
 * initialized. The wind-ups share the Medium loudness, which leaves the attacks room to be as loud
 * or louder. Only the Blade and Nimble clips have a voice; Nimble's vowels are scaled by 0.7 and
 * its pitches reach 990, which makes it the smaller one.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;
using static Ardentine.Content.Sound.Vowel;

namespace Ardentine.Content.Sound;

// The demons without flesh: wraiths, lava and the mortar.
public static partial class Sounds
{
    public static SoundClip LavaWindUp { get; } = Effect(Medium, Room,
    [
        Rumble(0.6f, 130, 650).Swell(0.75f),
        Wet(0.6f, 170, 13).Swell(0.5f).Level(-1),
        Hiss(0.55f, 3200).Swell(0.8f).Level(-11).Wide(),
    ]);

    /// <summary>
    /// Thump and Debris come 0.08 late, when the Rumble is already swelling; move both together.
    /// </summary>
    public static SoundClip LavaAttack { get; } = Effect(Strong, Room,
    [
        Rumble(0.5f, 400, 2100, 300).Swell(0.2f).Driven(1).Wide(),
        Thump(0.3f, 140, 48).At(0.08f).Driven(1.5f),
        Debris(0.5f, 3000, 24).At(0.08f).Level(-10),
    ]);

    public static SoundClip LavaDeath { get; } = Effect(Loud, Room,
    [
        Thump(0.4f, 140, 42).Driven(1.5f),
        Debris(0.8f, 650, 34).Level(-1).Wide(),
        Hiss(1.1f, 3000).Swell(0.2f).Level(-9).Wide(),
        Wet(0.8f, 160, 12).Level(-5),
    ]);

    /// <summary>
    /// Six Knocks climb one step each, the last from 0.3 to 0.34, and the Iron closes the row at
    /// 0.38.
    /// </summary>
    public static SoundClip DestroyerWindUp { get; } = Effect(Medium, Room,
    [
        Knock(0.04f, 720).Repeat(0.06f, 0, 1, 2, 3, 4, 5).Level(-2),
        Buzz(0.42f, 62, 124).Swell(0.7f).Level(-3),
        Iron(0.2f, 340).At(0.38f),
    ]);

    public static SoundClip DestroyerAttack { get; } = Effect(Strong, Room,
    [
        Thump(0.3f, 260, 62).Driven(1.5f),
        Whistle(0.22f, 210, 420).Level(-2),
        Rumble(0.3f, 3200, 350).Level(-3),
        Iron(0.25f, 230).Level(-11),
        Hiss(0.3f, 3500).At(0.15f).Swell(0.2f).Level(-19),
    ]);

    /// <summary>
    /// The Iron pieces fall at 0.14, 0.27, 0.4 and 0.53, so the last still rings after the Rumble
    /// ends at 0.7.
    /// </summary>
    public static SoundClip DestroyerDeath { get; } = Effect(Loud, Room,
    [
        Rumble(0.7f, 3600, 380, 120).Driven(1.5f).Wide(),
        Thump(0.4f, 170, 44).Driven(1.5f),
        Iron(0.25f, 420).At(0.14f).Repeat(0.13f, 0, 5, -3, 8).Level(-10),
        Buzz(0.7f, 130, 32).Level(-8),
    ]);

    /// <summary>
    /// The gap of 0 sings two voices at once, six steps apart, and each glides from its start by
    /// about the same interval, as from 196 to 277.
    /// </summary>
    public static SoundClip BladeWindUp { get; } = Effect(Medium, Hall,
    [
        Throat(0.55f, Oo, Ee, 0.12f, 196, 277).Swell(0.8f).Repeat(0, 0, 6).Wide(),
        Steel(0.55f, 1570).Swell(0.75f).Level(-3),
        Hiss(0.5f, 5000).Swell(0.85f).Level(-11),
    ]);

    public static SoundClip BladeAttack { get; } = Effect(Strong, Hall,
    [
        Whistle(0.24f, 900, 3300, 1100).Swell(0.3f).Repeat(0.06f, 0, -3).Across(-0.5f, 0.5f),
        Air(0.3f, 400, 1400, 400).Swell(0.3f).Level(-2),
        Steel(0.5f, 1110).At(0.07f).Level(-9),
    ]);

    public static SoundClip BladeDeath { get; } = Effect(Strong, Hall,
    [
        Throat(1, Ee, Oo, 0.15f, 415, 370, 139).Repeat(0.03f, 0, 6).Flutter(7, 0.4f).Wide(),
        Debris(0.7f, 4800, 34).Level(-2).Wide(),
        Thump(0.25f, 170, 55).Level(-1),
    ]);

    /// <summary>
    /// Each chirp lasts 0.08 in a gap of 0.085, so a sliver of silence parts them; a longer chirp
    /// would run into the next.
    /// </summary>
    public static SoundClip NimbleWindUp { get; } = Effect(Medium, Hall,
    [
        Throat(0.08f, Ee * 0.7f, Eh * 0.7f, 0.12f, 620, 740).Repeat(0.085f, 0, 3, 1, 6),
        Shimmer(0.4f, 6000).Swell(0.8f).Level(-9).Wide(),
    ]);

    public static SoundClip NimbleAttack { get; } = Effect(Medium, Room,
    [
        Whistle(0.26f, 900, 4400).Swell(0.35f).Across(0.4f, -0.4f),
        Glow(0.2f, 420, 1250).Level(-6),
        Air(0.2f, 700, 2200).Swell(0.3f).Level(-4),
    ]);

    /// <summary>
    /// Five Chime notes sink by three steps each, and the last ends at 0.49, within the cry of
    /// 0.55.
    /// </summary>
    public static SoundClip NimbleDeath { get; } = Effect(Strong, Hall,
    [
        Throat(0.55f, Ee * 0.7f, Oo * 0.7f, 0.15f, 880, 990, 330).Flutter(12, 0.6f),
        Chime(0.25f, 3520).Repeat(0.06f, 0, -3, -6, -9, -12).Level(-6),
        Debris(0.4f, 5600, 18).Level(-6).Wide(),
        Thump(0.15f, 220, 80).Level(-3),
    ]);
}
