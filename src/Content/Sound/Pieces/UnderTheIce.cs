/*
 * Builds the C minor score that Music.Battle holds at index 3. Its bar has 14 steps, two short of
 * the usual 16, and the patterns mostly show this as groups of 4+4+6. Score orders the sections
 * and brings Coil, Verse and Surfacing back as fuller copies before a single closing bar.
 */
namespace Ardentine.Content.Sound;

/// <summary>The Worm: seven-eight in C Phrygian, always a step short, with a riff that coils and icicles above it.</summary>
internal static class UnderTheIce
{
    /// <summary>
    /// The sections make 4 + 7 x 8 + 1 = 61 bars. The arpeggio added to the second Coil is five
    /// steps long, which does not divide 14, so it does not line up with the bar as the riff does.
    /// </summary>
    public static Score Score => new(
        "Under the Ice",
        Tempo: 144,
        Opening,
        Coil,
        Verse,
        Surfacing,
        Burrowed,
        Coil with { Arpeggio = "7.64." },
        Verse with { HasHarmony = true, HasPad = true },
        Surfacing with { HasHarmony = true },
        Ending)
    {
        // The riffs, melodies and full-bar patterns are counted against this number, so it can't
        // change without rewriting them.
        StepsPerBar = 14,
        Lead = Patches.HollowLead,
        Keys = Patches.Glass,
        Bass = Patches.AcidBass,
        Hall = 2.8f,
        DrumTuning = -1,
    };

    private static Section Opening => new("Cm | Cm | Db | Cm")
    {
        Bass = "1-11 1-11 8-1-5-",
        Arpeggio = "4-3- 1-3- 5-4-3-",
        Drums = ["l... l... m.l.l.", "k... .... k....."],
        Fill = "hhmmll",
        HasRiser = true,
    };

    /// <summary>
    /// The first riff bar adds up as 2+1+1 and five notes of 2, making 14. Its four bars go twice
    /// into the chords, and Db falls on the fourth bar both times.
    /// </summary>
    private static Section Coil => new("Cm | Cm | Cm | Db | Cm | Cm | Cm | Db")
    {
        Riff = """
            C2:2 c2:1 c2 Db2:2 c2 Eb2 Db2 c2 | C2:2 c2:1 c2 Gb2:4 F2:2 Eb2 Db2 |
            C2:2 c2:1 c2 Db2:2 c2 G2 Ab2 G2 | Db2:3 db2:1 Db2:4 Ab2:2 F2 Db2
            """,
        Drums = ["k.kk ..k. k...k.", ".... s... ..s...", "o.x. x.x. x.x.x."],
        Fill = "sshhll",
    };

    private static Section Verse => new("Cm | Cm | Db | Cm | Fm | Fm | Db | Bbm")
    {
        Strum = "X-xx x-xx x-x-x-",
        Arpeggio = "..4. ..5. ..6.4.",
        Drums = ["k... ..k. k.....", ".... s... ...gs.", "x.x."],
        Fill = "s.smml",
        Tune = """
            G4:4 C5 Db5:2 C5 Bb4 | C5:8 Eb5:2 F5 G5 | Ab5:4 F5 Db5:2 Eb5 F5 | Eb5:2 Db5 C5:10 |
            C5:4 F5 G5:2 F5 Eb5 | F5:8 Ab5:2 Bb5 C6 | Ab5:4 F5 Ab5:2 G5 F5 | Db5:8 F5:6
            """,
    };

    /// <summary>
    /// Bar 7 mixes lengths to reach 14: Db6:4 and Ab5 take eight steps, F5:2 two and Ab5:4 four.
    /// </summary>
    private static Section Surfacing => new("Ab | Bbm | Cm | Cm | Ab | Fm | Db | G")
    {
        Strum = "X--- ---- X-X-X-",
        Bass = "1-1- 1-1- 8-5-1-",
        Arpeggio = "1234 1234 123456",
        Drums = ["k.k. ..k. k.k...", ".... s... ....s.", "r.r."],
        Fill = "ssss hhmmll",
        Tune = """
            C6:8 Bb5:2 Ab5 Eb5 | F5:8 Bb5:6 | G5:8 F5:2 Eb5 F5 | G5:14 |
            C6:8 Bb5:2 C6 Eb6 | C6:8 Ab5:6 | Db6:4 Ab5 F5:2 Ab5:4 | G5:8 D5:2 G5 B5
            """,
        HasPad = true,
    };

    /// <summary>
    /// B4 in the A flat minor bars stands for C flat, the minor third. At the end C5, the fourth of
    /// Gsus, falls to B4 as the third of G.
    /// </summary>
    private static Section Burrowed => new("Cm | Abm | Cm | Abm | Fm | Db | Gsus | G")
    {
        Bass = "1--1 ---- ......",
        Drums = ["w..k .... ......", ".... .... t.t.t."],
        Fill = "l.l. m.m. hhssss",
        Answer = """
            G5:4 Eb5 C5:6 | Ab5:4 Eb5 B4:6 | G5:4 Eb5 C5:2 Eb5 G5 | B5:8 Ab5:6 |
            Ab5:4 F5 C5:6 | Ab5:4 F5 Db5:6 | D5:4 C5 G4:6 | B4:14
            """,
        HasPad = true,
        HasRiser = true,
    };

    /// <summary>
    /// Riff and tune each hold one C for 14 steps, the whole bar; a length of 16 would overrun it.
    /// </summary>
    private static Section Ending => new("Cm")
    {
        Riff = "C2:14",
        Drums = ["w... .... ......"],
        Tune = "C6:14",
        HasPad = true,
    };
}
