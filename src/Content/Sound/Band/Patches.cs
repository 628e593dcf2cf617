/*
 * Builds one shared Patch for each synthesizer sound, once, when the class is first used.
 * Performance hands the patches its score has picked to Synth, whose voices read them again in
 * every block. Several patches are copies of an earlier one with some settings replaced, and
 * static initializers run from top to bottom, so a base must stay above its copies: below them it
 * would still be null and the class would fail to load. A change to a base also reaches each copy
 * that doesn't set that property itself.
 */
namespace Ardentine.Content.Sound;

/// <summary>The band's synthesizers.</summary>
internal static class Patches
{
    /// <summary>
    /// The fourth oscillator's ratio is 2^(-12.04/12), about 0.499, so it lies just off an exact
    /// octave below and beats slowly against the first instead of locking to it.
    /// </summary>
    public static Patch SawLead { get; } = new()
    {
        Stack = [0, -0.11f, 0.11f, -12.04f, 0.05f],
        Saw = 1,
        Cutoff = 3600,
        Sweep = (4000, 0.15f),
        Sustain = 0.8f,
        Vibrato = 0.2f,
        Scoop = 0.3f,
    };

    /// <summary>A solo guitar, near enough.</summary>
    public static Patch WailingLead { get; } = new()
    {
        Saw = 1,
        Pulse = 0.5f,
        PulseWidth = 0.3f,
        Cutoff = 1700,
        Sweep = (1800, 0.25f),
        Resonance = 2,
        Drive = 3,
        Sustain = 0.8f,
        Vibrato = 0.33f,
        Scoop = 0.9f,
    };

    public static Patch HollowLead { get; } = SawLead with { Stack = [0, -0.07f, 0.07f], Saw = 0.2f, Pulse = 1, Cutoff = 2900 };

    public static Patch AcidLead { get; } = SawLead with
    {
        Stack = [0, -12],
        Cutoff = 1500,
        Sweep = (4200, 0.09f),
        Resonance = 3,
        Drive = 1.5f,
    };

    public static Patch Horn { get; } = SawLead with
    {
        Stack = [0, -0.07f, 0.07f, -12],
        Cutoff = 1500,
        Sweep = (1500, 0.5f),
        Attack = 0.035f,
        Release = 0.1f,
        Vibrato = 0.12f,
        Scoop = 0.5f,
    };

    public static Patch Siren { get; } = new()
    {
        Stack = [0, 0.06f, -0.06f],
        Sine = 1,
        Saw = 0.45f,
        Cutoff = 3400,
        Attack = 0.025f,
        Release = 0.09f,
        Vibrato = 0.42f,
        Scoop = 1.2f,
    };

    public static Patch Flute { get; } = Siren with { Saw = 0.22f, Cutoff = 2800, Attack = 0.05f, Vibrato = 0.17f, Scoop = 0.2f };

    public static Patch Pluck { get; } = new()
    {
        Stack = [-0.08f, 0.08f],
        Saw = 1,
        Cutoff = 1100,
        Sweep = (7000, 0.06f),
        Resonance = 1.5f,
        Attack = 0.002f,
        Decay = 0.2f,
        Sustain = 0.15f,
    };

    public static Patch Harpsichord { get; } = Pluck with
    {
        Stack = [0, 12.04f],
        Saw = 0.3f,
        Pulse = 1,
        PulseWidth = 0.14f,
        Cutoff = 3500,
        Resonance = 0.7f,
        Decay = 0.35f,
        Release = 0.1f,
    };

    /// <summary>
    /// With a Sustain of 0 even a held note dies away: after 0.7 s the decay leaves 37% of its
    /// level.
    /// </summary>
    public static Patch Piano { get; } = new()
    {
        Stack = [-0.03f, 0.03f],
        Sine = 1,
        Saw = 0.3f,
        Bend = (1, 0.27f),
        Cutoff = 1900,
        Sweep = (5000, 0.35f),
        Attack = 0.002f,
        Decay = 0.7f,
        Sustain = 0,
        Release = 0.25f,
    };

    /// <summary>
    /// A bend at 3.5 times the note adds partials at 2.5 and 4.5 times its pitch. They are no whole
    /// multiples of it, which gives the clang of metal.
    /// </summary>
    public static Patch Bells { get; } = Piano with { Saw = 0, Bend = (3.5f, 0.3f), Cutoff = 6000, Release = 0.4f };

    public static Patch Glass { get; } = Bells with
    {
        Stack = [12, 0.05f],
        Bend = (4, 0.2f),
        Sweep = (4000, 0.12f),
        Decay = 0.3f,
    };

    public static Patch Strings { get; } = new()
    {
        Stack = [0, -0.12f, 0.12f, 12.05f],
        Saw = 1,
        Cutoff = 3200,
        Attack = 0.18f,
        Release = 0.16f,
    };

    public static Patch Choir { get; } =
        Strings with { Stack = [0, -0.14f, 0.14f], Cutoff = 6000, Vowel = Vowel.Ah, Vibrato = 0.14f };

    /// <summary>
    /// The stack's ratios come close to 1, 2, 3 and 4, the first harmonics of the note: 19
    /// semitones, for one, make 2^(19/12), about 2.997.
    /// </summary>
    public static Patch Organ { get; } = Strings with
    {
        Stack = [0, 12.03f, 19, 23.97f],
        Saw = 0,
        Pulse = 0.3f,
        Sine = 1,
        Attack = 0.03f,
        Release = 0.1f,
    };

    /// <summary>
    /// Stack keeps its single entry, so left and right carry the same signal before the gains.
    /// Foundation puts back a clean low sine that filter and drive can't touch.
    /// </summary>
    public static Patch GrowlBass { get; } = new()
    {
        Saw = 1,
        Foundation = 0.9f,
        Cutoff = 520,
        Sweep = (1900, 0.07f),
        Resonance = 1.3f,
        Drive = 1.6f,
        Sustain = 0.75f,
        Release = 0.015f,
    };

    public static Patch AcidBass { get; } = GrowlBass with { Cutoff = 330, Sweep = (2600, 0.06f), Resonance = 3.5f };

    public static Patch SoftBass { get; } = GrowlBass with
    {
        Cutoff = 300,
        Sweep = (500, 0.2f),
        Drive = 0.8f,
        Attack = 0.012f,
        Release = 0.06f,
    };
}
