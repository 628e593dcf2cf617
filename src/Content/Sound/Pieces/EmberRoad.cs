/*
 * Builds the A minor score that Music.Battle holds at index 1. Score orders the sections, then
 * brings Drive, Verse and Chorus back as fuller copies. A bar has 16 steps, and rests and ties are
 * written with lengths just as notes are, so they count towards it.
 */
namespace Ardentine.Content.Sound;

/// <summary>The long walk: four on the floor in A minor, an octave bass and a tune that keeps climbing.</summary>
internal static class EmberRoad
{
    /// <summary>
    /// The sections make 4 + 7 x 8 + 1 = 61 bars. Each copy changes only what its braces name: the
    /// second Drive keeps its riff and drums and gains an arpeggio.
    /// </summary>
    public static Score Score => new(
        "Ember Road",
        Tempo: 138,
        Opening,
        Drive,
        Verse,
        Chorus,
        Embers,
        Drive with { Arpeggio = "467 467 46" },
        Verse with { HasHarmony = true, HasPad = true },
        Chorus with { HasHarmony = true },
        Ending)
    {
        // This Bass is the instrument; the Bass of a section is the pattern it plays.
        Bass = Patches.AcidBass,
        Trim = 0.3f,
    };

    /// <summary>
    /// Spaces only group the steps of a pattern. The arpeggio's groups are uneven, 3+3+3+3+4, but
    /// still fill the 16 steps of a bar.
    /// </summary>
    private static Section Opening => new("Am | Am | F | G")
    {
        Bass = "1.81 .18. 1.81 .181",
        Arpeggio = "134 134 134 134 5431",
        Drums = ["k...", "..x."],
        Fill = "s.s. ssss",
        HasRiser = true,
    };

    private static Section Drive => new("Am | Am | Am | F G | Am | Am | Am | F G")
    {
        Riff = """
            A2:3 A2 a2:1 a2 C3:2 a2 D3 C3 | A2:3 A2 a2:1 a2 G2:2 -:2 E2 G2 |
            A2:3 A2 a2:1 a2 C3:2 a2 E3 D3 | F2:3 F2 f2:2 G2:3 G2 g2:2
            """,
        Drums = ["k...", ".... s...", "xxo."],
        Fill = "s.hh mmll",
    };

    /// <summary>
    /// The tie that opens bar 2 and the rest that opens bar 1 each take two steps. Dropping either
    /// would leave its bar at 14 and pull the later notes forward.
    /// </summary>
    private static Section Verse => new("Am | F | C | G | Am | F | Dm | E")
    {
        Strum = "..x- ..x- ..x- .xx-",
        Bass = "1.81 .18. 1.81 .181",
        Drums = ["k...", ".... s...", "..x."],
        Fill = "s..s s.ss",
        Tune = """
            -:2 E5 E5 D5 E5:3 A4 C5:2 | ~:2 A4 C5 D5 C5:4 A4 | -:2 E5 E5 D5 E5:3 G5 E5:2 | D5:12 -:4 |
            -:2 E5 E5 D5 E5:3 A5 E5:2 | F5:3 E5 C5:2 A4:4 C5 | D5:3 E5 F5:2 A5:4 F5 | E5:8 G#5:4 B5
            """,
    };

    /// <summary>
    /// Esus holds A5, its fourth, which settles on G#5, the third of E, in the last bar.
    /// </summary>
    private static Section Chorus => new("F | G | Am | C | F | G | Esus | E")
    {
        Strum = "X--X --X- --X- X---",
        Bass = "1-8-",
        Arpeggio = "1234 3234",
        Drums = ["k...", ".... s...", "x.o."],
        Fill = "ss.s hhll",
        Tune = """
            A5:6 G5 F5:4 | G5:6 D5 G5:4 | A5:3 B5 C6:6 B5:2 A5 | G5:10 E5:2 F5 G5 |
            A5:6 C6 A5:4 | B5:6 D6 B5:4 | A5:3 B5 A5:2 E5:8 | G#5:12 -:4
            """,
        HasPad = true,
    };

    private static Section Embers => new("Dm | Am | F | C | Dm | Am | F | E")
    {
        Bass = "1--- ---- ---- --1-",
        Arpeggio = "1.3 4.3 5.3 4.3 6.4.",
        Drums = ["..x.", "k... .... .... ...."],
        Fill = "s... s... s.s. ssss",
        Answer = """
            F5:6 E5 D5:4 | E5:6 C5 A4:4 | C5:3 D5 F5:6 A5:4 | G5:16 |
            F5:6 E5 D5:4 | E5:6 A5 E5:4 | F5:3 E5 C5:6 A4:4 | B4:16
            """,
        HasPad = true,
        HasRiser = true,
    };

    private static Section Ending => new("Am")
    {
        Strum = "X--- ---- ---- ----",
        Drums = ["k... .... .... ...."],
        Tune = "A5:16",
        HasPad = true,
    };
}
