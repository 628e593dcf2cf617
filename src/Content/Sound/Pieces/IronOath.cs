/*
 * Builds the E minor score at index 0 of Music.Battle. Two sections are made from others: Gallop
 * from Opening and Solo from Verse, so an edit to either source reaches both. Score then sets the
 * order, playing Gallop twice and bringing Chorus back with more parts. Bars have 16 steps.
 */
namespace Ardentine.Content.Sound;

/// <summary>The Fighter: a galloping duel in E minor between two wardens.</summary>
internal static class IronOath
{
    /// <summary>
    /// The sections make 4 + 7 x 8 + 1 = 61 bars. Chorus has no arpeggio of its own; the copy adds
    /// one of four steps, which goes four times into a bar.
    /// </summary>
    public static Score Score => new(
        "Iron Oath",
        Tempo: 152,
        Opening,
        Gallop,
        Verse,
        Chorus,
        Gallop,
        Circling,
        Solo,
        Chorus with { HasHarmony = true, Arpeggio = "4321" },
        Ending)
    {
        Lead = Patches.WailingLead,
    };

    /// <summary>
    /// Bar 4 is shared by C and D, and the riff gives each the same 3+1+2+2 = 8 steps.
    /// </summary>
    private static Section Opening => new("Em | Em | Em | C D")
    {
        Riff = """
            E2:2 e2:1 e2 e2:2 e2:1 e2 G2:3 A2 e2:2 | E2:2 e2:1 e2 e2:2 e2:1 e2 B2:2 Bb2 A2 G2 |
            E2:2 e2:1 e2 e2:2 e2:1 e2 G2:3 A2 e2:2 | C3:3 c3:1 c3:2 C3 D3:3 d3:1 d3:2 D3
            """,
        Drums = ["k... .... k..k ....", "x.x."],
        Fill = "s.ss hhmm",
    };

    /// <summary>
    /// The chords are doubled to eight bars while the four-bar riff is kept from Opening. The two
    /// agree because the second half of the chords repeats the first; a different second half would
    /// need a riff of its own.
    /// </summary>
    private static Section Gallop => Opening with
    {
        Chords = "Em | Em | Em | C D | Em | Em | Em | C D",
        Drums = ["k.kk ..kk k..k ..k.", ".... s...", "o.x."],
        Fill = "ssh. mml.",
    };

    private static Section Verse => new("Em | Em | C | D | Em | Em | Am | B")
    {
        Strum = "X-xx x-xx x-xx x-xx",
        Drums = ["k.kk .... k.kk ....", ".... s... .... s..g", "x.x."],
        Fill = "s.ss hmll",
        Tune = """
            B4:6 E5:2 E5:4 F#5 | G5:6 F#5:2 E5:4 B4 | C5:6 E5:2 G5:4 E5 | F#5:6 E5:2 D5:8 |
            B4:6 E5:2 E5:4 F#5 | G5:6 A5:2 B5:4 G5 | A5:6 G5:2 E5:4 C5 | D#5:6 E5:2 F#5:8
            """,
    };

    private static Section Chorus => new("C | D | G | Em | Am | Em | C | B")
    {
        Strum = "X--- --X- X--- X-X-",
        Bass = "1-1- 1-1- 1-1- 1-8-",
        Drums = ["k... ..k. k.k. ....", ".... s...", "r.r."],
        Fill = "ssss hhll",
        Tune = """
            G5:3 G5 A5:2 G5:4 E5 | A5:3 A5 B5:2 A5:4 F#5 | B5:8 D6:4 B5 | G5:12 E5:2 G5 |
            C6:6 B5:2 A5:4 C6 | B5:6 A5:2 G5:4 B5 | G5:3 A5 G5:2 E5:4 G5 | F#5:12 -:4
            """,
        HasPad = true,
    };

    /// <summary>
    /// E5 over Bsus is the suspended fourth, and the D#5 that follows is the third of B. The two
    /// bars work as a pair.
    /// </summary>
    private static Section Circling => new("Am | Em | Am | Em | F | C | Bsus | B")
    {
        Bass = "1--- ---- --1- 5---",
        Arpeggio = "1-3- 4-3- 5-3- 4-3-",
        Drums = ["k... .... ..k. ....", ".... .... t... ....", "x..."],
        Fill = "g.g. s.s. ssss hmll",
        Answer = """
            E5:6 C5:2 A4:8 | G5:6 E5:2 B4:8 | A5:6 E5:2 C5:4 E5 | G5:16 |
            A5:6 F5:2 C5:8 | G5:6 E5:2 C5:8 | E5:16 | D#5:16
            """,
        HasPad = true,
        HasRiser = true,
    };

    /// <summary>
    /// Chords, strum and fill stay those of Verse, so this faster melody must keep to its eight
    /// bars. The first adds up as 4 x 1 + 4 + 4 x 2 = 16.
    /// </summary>
    private static Section Solo => Verse with
    {
        Drums = ["k.kk", ".... s...", "r..."],
        Tune = """
            E5:1 F#5 G5 B5 E6:4 D6:2 B5 G5 A5 | B5:6 A5:1 G5 A5:2 G5 F#5 E5 |
            E5:1 G5 C6 G5 E5 G5 C6 G5 E6:4 C6 | F#5:1 A5 D6 A5 F#5 A5 D6 A5 D6:4 A5 |
            B5:3 G5 E5:2 B5:3 G5 E5:2 | G5:1 A5 B5 D6 E6:8 D6:2 B5 |
            C6:1 B5 A5 E5 C6 B5 A5 E5 A5:2 B5 C6 E6 | D#6:4 B5 F#5:2 A5 B5:4
            """,
    };

    private static Section Ending => new("Em")
    {
        Strum = "X--- ---- ---- ----",
        Drums = ["k... .... .... ...."],
        Tune = "E5:16",
        HasPad = true,
    };
}
