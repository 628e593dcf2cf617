/*
 * Writes a waltz as plain data: five sections, played as six because the anthem returns with a
 * harmony. The strings are parsed when Arranger lays out the piece, so a misspelt note or a bar of
 * the wrong length throws then and not here. At this tempo a bar takes 1.875 seconds, so the 34
 * bars and the tail last 65.75.
 */
namespace Ardentine.Content.Sound;

/// <summary>The last cartoon: morning in A flat major, in three. At its height the order's anthem returns in the major.</summary>
internal static class WholeAgain
{
    public static Score Score => new(
        "Whole Again",
        Tempo: 96,
        Dawn,
        Meeting,
        Anthem,
        Remembering,
        Anthem with { HasHarmony = true },
        Ending)
    {
        // Each bar of a tune or answer must add up to these 12 steps, or Notation.Line throws.
        StepsPerBar = 12,
        Lead = Patches.Flute,
        Keys = Patches.Piano,
        Bass = Patches.SoftBass,
        Hall = 2.8f,
    };

    private static Section Dawn => new("Ab | Db | Ab | Eb")
    {
        HasCrash = false,
        Arpeggio = "1-3-4- 5-4-3-",
        Bass = "1--- ---- ----",
        Drums = [".... r... ...."],
        HasPad = true,
    };

    /// <summary>
    /// Eight bars of chords instead of four also let the fill mark the middle.
    /// </summary>
    private static Section Meeting => Dawn with
    {
        Chords = "Ab | Cm | Db | Ab | Fm | Db | Bbm | Eb",
        Drums = ["k... .... ....", ".... t... t...", "x.x."],
        Fill = "l.mm",
        HasRiser = true,
        Tune = """
            C5:4 Eb5 Ab5 | G5:8 Eb5:4 | F5:6 Ab5:2 F5:4 | Eb5:12 |
            C5:4 F5 Ab5 | Ab5:6 Bb5:2 Ab5:4 | F5:4 Db5 F5 | Eb5:8 -:4
            """,
    };

    /// <summary>
    /// The crash stays on by default, and a second, softer one opens bar five.
    /// </summary>
    private static Section Anthem => new("Ab | Db | Fm | Eb | Ab | Db | Ebsus Eb | Ab")
    {
        Strum = "X--- ---- X-X-",
        Bass = "1--- --1- 5-8-",
        Arpeggio = "123 456 543 234",
        Drums = ["k... ..k. ....", ".... .... s...", "r.r."],
        Fill = "hhmm llss",
        Tune = """
            Ab4:2 Eb5:4 Db5:2 Eb5 G5 | Ab5:6 G5:2 F5:4 | F5:4 C5:2 F5 Ab5:4 | G5:8 Eb5:4 |
            Ab4:2 Eb5:4 Db5:2 Eb5 G5 | Ab5:4 Db6:6 C6:2 | Bb5:4 Ab5:2 G5 Bb5:4 | Ab5:12
            """,
        HasPad = true,
    };

    private static Section Remembering => new("Fm | Cm | Db | Dbm")
    {
        HasCrash = false,
        Bass = "1--- ---- ----",
        Answer = "Ab5:6 G5:2 F5:4 | Eb5:8 C5:4 | F5:4 Ab5 Db6 | Ab5:8 E5:4",
        HasPad = true,
        HasRiser = true,
    };

    /// <summary>
    /// The arpeggio spans both bars, so it climbs once and holds its 7, C6, to the end.
    /// </summary>
    private static Section Ending => new("Db | Ab")
    {
        Arpeggio = "1-2-3- 4-5-6- | 7----- ------",
        Bass = "1--- ---- ----",
        HasPad = true,
    };
}
