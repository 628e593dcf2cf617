/*
 * Builds the score that Music.Menu turns into a clip. Score leads from Opening through Watch to
 * Anthem, then returns to Anthem with harmony after two shorter sections. Anthem is itself a copy
 * of Watch, so the two share their arpeggio, bass and fill. Bars have 16 steps.
 */
namespace Ardentine.Content.Sound;

/// <summary>The menu: the order's anthem in F minor, at a walking pace.</summary>
internal static class Wardens
{
    /// <summary>
    /// The sections come to 4 + 8 + 8 + 4 + 4 + 8 + 1 = 37 bars.
    /// </summary>
    public static Score Score => new(
        "Wardens",
        Tempo: 108,
        Opening,
        Watch,
        Anthem,
        Stride,
        Vigil,
        Anthem with { HasHarmony = true },
        Ending)
    {
        // The stronger or weaker drive stays with this copy; IronOath plays the same patch
        // unchanged.
        Lead = Patches.WailingLead with { Drive = 1.8f },
        Hall = 2.4f,
    };

    private static Section Opening => new("Fm | Db | Fm | Eb")
    {
        Arpeggio = "1-34 -3-1 5-43 -1-3",
        Bass = "1--- ---- ---- --1-",
        Drums = ["w... .... .... ....", "..x."],
        Fill = "l.l. mmhh",
        HasPad = true,
        HasRiser = true,
    };

    /// <summary>
    /// The arpeggio is the one Opening plays, but written out again, so a change to one does not
    /// reach the other.
    /// </summary>
    private static Section Watch => new("Fm | Db | Ab | Eb | Fm | Db | Bbm | C")
    {
        Arpeggio = "1-34 -3-1 5-43 -1-3",
        Bass = "1-1- 1-11 -1-1 1-8-",
        Drums = ["k... ...k k... ....", ".... s...", "x.x."],
        Fill = "s.hh m.ll",
        Tune = """
            F4:4 C5:6 Bb4:2 C5 Eb5 | F5:8 Eb5:4 Db5 | C5:6 Ab4:2 Eb5:4 C5 | Bb4:12 -:4 |
            F4:4 C5:6 Bb4:2 C5 Eb5 | F5:8 Ab5:4 F5 | Db5:6 C5:2 Bb4:4 F5 | E5:8 G5
            """,
        HasPad = true,
    };

    /// <summary>
    /// New chords need a new tune, so both are replaced together. In bar 7, F5 lasts eight steps
    /// over Csus, then E5 and G5 share the eight of C.
    /// </summary>
    private static Section Anthem => Watch with
    {
        Chords = "Db | Eb | Cm | Fm | Db | Bbm | Csus C | Fm",
        Strum = "X--- ---X X--- x-x-",
        Drums = ["k... ..kk k.k. ....", ".... s...", "r.r."],
        Tune = """
            Ab5:6 G5:2 F5:4 Ab5 | Bb5:6 Ab5:2 G5:4 Eb5 | G5:6 F5:2 Eb5:4 G5 | Ab5:4 G5:2 F5 C5:8 |
            F5:4 Ab5 Db6:6 C6:2 | Bb5:6 Ab5:2 F5:4 Db5 | F5:8 E5:4 G5 | F5:16
            """,
    };

    /// <summary>
    /// The last bar gives Db and Eb 6+2 steps each, matching the two chords written for it.
    /// </summary>
    private static Section Stride => new("Fm | Fm | Fm | Db Eb")
    {
        Riff = """
            F2:2 f2:1 f2 -:1 f2 Ab2:2 f2 Bb2:3 Ab2 | F2:2 f2:1 f2 -:1 f2 C3:4 Bb2:2 Ab2 Eb2 |
            F2:2 f2:1 f2 -:1 f2 Ab2:2 f2 Bb2:3 C3 | Db3:6 db3:2 Eb3:6 eb3:2
            """,
        Drums = ["k.kk .kk. k.k. .k..", ".... s...", "o.x."],
        Fill = "s.ss hmll",
    };

    private static Section Vigil => new("Bbm | Fm | Db | C")
    {
        Bass = "1--- ---- ---- ----",
        Drums = [".... t...", "x.x."],
        Answer = "Bb4:4 F5:6 Eb5:2 Db5:4 | C5:6 Ab4:2 F4:8 | Ab4:4 Db5 F5 Ab5 | G5:8 E5",
        HasPad = true,
        HasRiser = true,
    };

    /// <summary>
    /// The arpeggio climbs from 1 to 7 in steps of two and holds the last for four: 6 x 2 + 4 = 16.
    /// </summary>
    private static Section Ending => new("Fm")
    {
        Arpeggio = "1-2- 3-4- 5-6- 7---",
        Bass = "1--- ---- ---- ----",
        HasPad = true,
    };
}
