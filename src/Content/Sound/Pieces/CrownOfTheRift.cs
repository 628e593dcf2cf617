/*
 * Builds the longest of the B minor battle scores, held by Music.Battle at index 7. Score strings
 * the sections together and reuses several through copies that change only the named settings.
 * Defiance is heard three times: plain, with harmony, and with harmony a tone higher. Bars have 16
 * steps, and chords, riffs and tunes are matched bar by bar.
 */
namespace Ardentine.Content.Sound;

/// <summary>The Final Demon: choir and war drums in B minor. The last chorus climbs a tone, and the hero wins it.</summary>
internal static class CrownOfTheRift
{
    /// <summary>
    /// Lift moves a section up without touching its text, here by two semitones. The Ending is
    /// written in B and sounds in C sharp, level with the lifted Defiance before it; rewriting its
    /// notes higher as well would raise it twice.
    /// </summary>
    public static Score Score => new(
        "Crown of the Rift",
        Tempo: 160,
        Opening,
        Throne,
        Siege,
        Defiance,
        Abyss,
        Throne with { Arpeggio = "4.3", HasPad = true },
        Toccata,
        Defiance with { HasHarmony = true },
        Defiance with { HasHarmony = true, Lift = 2 },
        Ending with { Lift = 2 })
    {
        // The copy leaves Patches.Organ itself unchanged for other scores that use it, such as
        // Barrow.
        Keys = Patches.Organ with { Attack = 0.004f, Release = 0.04f, Stack = [0, 12.03f, 19] },
        Pad = Patches.Choir,
        Hall = 2.4f,
        DrumTuning = -1,
        Trim = -0.8f,
    };

    private static Section Opening => new("Bm | Gm | Bm | F#")
    {
        Strum = "X--- ---- ---- X-X-",
        Drums = ["w... ..w. .... w.w."],
        Fill = "ssss hhll",
        Answer = "B5:1 A#5 B5:6 F#5:2 D5 B4:4 | Bb5:1 A5 Bb5:6 G5:2 D5 Bb4:4 | B4:2 D5 F#5 B5 D6 C#6 B5 F#5 | A#5:8 F#5",
        HasPad = true,
        HasRiser = true,
    };

    /// <summary>
    /// Four bars of riff go twice into eight bars of chords. This fits because bars 4 and 8 are
    /// both C F#, and the fourth riff bar spends eight steps on each.
    /// </summary>
    private static Section Throne => new("Bm | Bm | Bm | C F# | Bm | Bm | Bm | C F#")
    {
        Riff = """
            B2:3 B2 b2:1 b2 F3:3 E3 b2:1 b2 | D3:2 b2:1 b2 C#3:2 b2:1 b2 C3:2 b2:1 b2 F#2:2 A#2 |
            B2:3 B2 b2:1 b2 F3:3 F#3 b2:1 b2 | C3:3 G2 C3:2 F#2:3 F#2 A#2:2
            """,
        Drums = ["k..k ..kk k..k ..kk", ".... s...", "o..."],
        Fill = "sshh mmll",
    };

    private static Section Siege => new("Bm | G | Em | F# | Bm | G | C | F#")
    {
        Strum = "Xxxx xxXx xxxx Xxxx",
        Drums = ["k.kk", ".... .... s... ....", "r..."],
        Fill = "s.ss hmll",
        Tune = """
            F#5:8 B4:4 C#5:2 D5 | D5:6 B4:2 G5:8 | G5:4 F#5:2 E5 B5:4 G5 | F#5:8 C#5:4 A#4 |
            F#5:8 B5:4 C#6:2 D6 | D6:6 B5:2 G5:8 | E5:4 G5 C6 G5 | A#5:8 C#6
            """,
        HasPad = true,
    };

    private static Section Defiance => new("G | A | D | Bm | Em | Bm | G | F#")
    {
        Strum = "X--- ---- X--X --X-",
        Bass = "1-11",
        Arpeggio = "1234 5432",
        Drums = ["kkkk", ".... s...", "o.r."],
        Fill = "ssss hmll",
        Tune = """
            B5:4 D5:2 G5 B5:6 A5:2 | C#6:4 E5:2 A5 C#6:6 B5:2 | D6:6 C#6:2 A5:4 F#5 | B5:12 F#5:4 |
            G5:4 B5 E6:6 D6:2 | D6:6 C#6:2 B5:4 F#5 | G5:4 B5 D6 B5 | C#6:8 A#5
            """,
        HasPad = true,
    };

    /// <summary>
    /// The B5 of bar 7 is the suspended fourth of F#sus, and it falls to A#5, the third of F#, in
    /// bar 8.
    /// </summary>
    private static Section Abyss => new("Bm | Gm | Ebm | Bm | Em | Cm | F#sus | F#")
    {
        Bass = "1--- ---- ---- ----",
        Drums = ["w... .... .... ..l. | w... ..w. .... l.l."],
        Fill = "s.s. s.s. ssss hmll",
        Answer = "D5:8 F#5 | G5:8 D5 | Eb5:8 Gb5 | F#5:16 | G5:8 B5 | C6:8 G5 | B5:16 | A#5:16",
        HasPad = true,
        HasRiser = true,
    };

    /// <summary>
    /// Chords, strum, fill and pad come from Siege, so edits there are heard here too. Tune must be
    /// set, or the copy would keep Siege's melody.
    /// </summary>
    private static Section Toccata => Siege with
    {
        Drums = ["k.k.", "..s.", "o..."],
        Arpeggio = "4142 4341 5152 5351",
        Tune = "",
    };

    private static Section Ending => new("B | B")
    {
        Strum = "X--- ---- ---- ---- | ---- ---- ---- ----",
        Drums = ["w... .... .... .... | .... .... .... ...."],
        Tune = "B5:16 | ~:16",
        HasPad = true,
        HasHarmony = true,
    };
}
