/*
 * Builds the clips for projectiles, the antenna and the aid, once each, when the class is
 * initialized. A falling shell or meteor has its own clip without a Thump, and every impact has
 * one, so the weight arrives only with the blow. Fall and impact are separate clips and nothing
 * here ties their timing together, so whoever plays them has to.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;

namespace Ardentine.Content.Sound;

// Projectiles, the antenna and the aid.
public static partial class Sounds
{
    public static SoundClip BoltImpact { get; } = Effect(Medium, Room,
    [
        Hiss(0.12f, 2400).Level(-2),
        Glow(0.16f, 520, 130),
        Thump(0.12f, 230, 80),
        Debris(0.22f, 4200, 10).Level(-10).Wide(),
    ]);

    /// <summary>
    /// Both layers last 0.8 and sink throughout, the Whistle from 2700 to 1100.
    /// </summary>
    public static SoundClip ShellFall { get; } = Effect(Quiet, Room,
    [
        Whistle(0.8f, 2700, 2100, 1100).Swell(0.6f),
        Air(0.8f, 1300, 600).Swell(0.7f).Level(-10),
    ]);

    /// <summary>A shell, or a cannon shot coming down.</summary>
    public static SoundClip Explosion { get; } = Effect(Loud, Hall,
    [
        Hiss(0.03f, 1400),
        Thump(0.5f, 170, 42).Driven(2),
        Rumble(0.85f, 4200, 420, 110).Driven(1.5f).Wide(),
        Debris(0.7f, 1900, 28).At(0.05f).Level(-12).Wide(),
    ]);

    /// <summary>
    /// The Air sinks from 2600 to 420 while the Rumble climbs from 160 to 380, so the two close in
    /// on each other.
    /// </summary>
    public static SoundClip MeteorFall { get; } = Effect(Medium, Room,
    [
        Air(0.9f, 2600, 1300, 420).Swell(0.75f).Flutter(21, 0.4f).Wide(),
        Rumble(0.9f, 160, 380).Swell(0.8f).Level(-3),
        Debris(0.85f, 3400, 30).Swell(0.7f).Level(-12),
    ]);

    public static SoundClip MeteorImpact { get; } = Effect(Loud, Room,
    [
        Thump(0.42f, 160, 44).Driven(2),
        Rumble(0.6f, 2600, 200).Level(-1).Wide(),
        Glow(0.3f, 330, 70).Level(-7),
        Debris(0.6f, 1100, 30).Level(-7).Wide(),
    ]);

    /// <summary>
    /// The Hiss lasts 0.55, longer than the Wet of 0.35, and so is left sizzling by itself.
    /// </summary>
    public static SoundClip SpitImpact { get; } = Effect(Strong, Room,
    [
        Air(0.12f, 1800, 500),
        Wet(0.35f, 520, 22).Level(-1).Wide(),
        Thump(0.14f, 190, 70).Level(-2),
        Hiss(0.55f, 4200).Swell(0.2f).Level(-13),
    ]);

    /// <summary>A thorn, a bone or a thrown blade breaking.</summary>
    public static SoundClip ShardImpact { get; } = Effect(Strong, Room,
    [
        Knock(0.1f, 540),
        Hiss(0.025f, 2400),
        Thump(0.12f, 220, 85).Level(-3),
        Debris(0.3f, 3000, 16).Level(-5).Wide(),
    ]);

    /// <summary>
    /// The second Chime comes at 0.075, seven steps up. The Glow at 587 lies an octave below the
    /// first and thickens it.
    /// </summary>
    public static SoundClip AntennaBeep { get; } = Effect(Quiet, Hall,
    [
        Knock(0.02f, 2100).Level(-9),
        Chime(0.2f, 1175).Repeat(0.075f, 0, 7),
        Glow(0.14f, 587).Level(-13),
        Air(0.12f, 3200).Flutter(60, 1).Level(-20),
    ]);

    public static SoundClip AntennaHit { get; } = Effect(Strong, Room,
    [
        Iron(0.4f, 520),
        Buzz(0.22f, 120, 100).Flutter(43, 1).Driven(4).Level(-5),
        Debris(0.25f, 5600, 14).Level(-8),
        Thump(0.1f, 220, 95).Level(-4),
    ]);

    /// <summary>
    /// The Iron falls at 0.3, 0.51 and 0.72, lower each time, and the last piece ends at 1.22,
    /// before the dying Glow does at 1.3.
    /// </summary>
    public static SoundClip AntennaDeath { get; } = Effect(Huge, Hall,
    [
        Rumble(0.8f, 4200, 180).Driven(1.5f).Wide(),
        Thump(0.45f, 170, 44).Driven(1.5f),
        Glow(1.3f, 1760, 880, 70).Flutter(15).Level(-6),
        Iron(0.5f, 380).At(0.3f).Repeat(0.21f, 0, -3, -7).Level(-7),
    ]);

    /// <summary>
    /// The five Chime notes climb 0.07 apart over a Buzz at 196, two octaves below their 784;
    /// change both pitches by the same ratio to stay in tune.
    /// </summary>
    public static SoundClip AidPickUp { get; } = Effect(Strong, Hall,
    [
        Chime(0.6f, 784).Repeat(0.07f, 0, 4, 7, 12, 16),
        Buzz(0.8f, 196).Swell(0.3f).Repeat(0, 0, 7).Level(-11).Wide(),
        Air(0.6f, 900, 5200).Swell(0.5f).Level(-11).Wide(),
    ]);
}
