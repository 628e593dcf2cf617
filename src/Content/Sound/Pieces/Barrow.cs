/*
 * Builds a slow march that Music.Battle turns into a clip at index 5. Score lists the sections in
 * order, and the properties below it hold their chords, rhythms and notes as text. A bar is 16
 * steps long; a note's length follows its colon and stays in force for the notes after it.
 */
namespace Ardentine.Content.Sound;

/// <summary>The Tumulus: a funeral march in D minor with the tread of a hill, bells, an organ and a horn.</summary>
internal static class Barrow
{
    /// <summary>
    /// The list comes to 2 + 4 + 8 + 8 + 4 + 4 + 8 + 1 = 39 bars. The second Tread is a copy with
    /// other drums, so its riff and fill follow any edit to Tread.
    /// </summary>
    public static Score Score => new(
        "Barrow",
        Tempo: 92,
        Opening,
        Tread,
        March,
        Toll,
        Graves,
        Tread with { Drums = ["kkkk", "..s.", "o..."] },
        Toll with { HasHarmony = true },
        Ending)
    {
        Lead = Patches.Horn,
        Keys = Patches.Bells,
        Pad = Patches.Organ,
        Hall = 2.6f,
        DrumTuning = -2.5f,
    };

    private static Section Opening => new("Dm | Dm")
    {
        Strum = "X--- ---- ---- --xx",
        Drums = ["w... .... w... ...."],
        Fill = "m.mm llll",
        Answer = "D5:4 A4 F5 E5 | D5:4 A4 D4:8",
        HasPad = true,
    };

    /// <summary>
    /// The first riff bar adds up as 3+1+2+4+1+1+2+2 = 16; a changed length needs a matching change
    /// in the same bar.
    /// </summary>
    private static Section Tread => new("Dm | Dm | Dm | Dm")
    {
        Riff = """
            D2:3 d2:1 d2:2 F2:4 d2:1 d2 Ab2:2 G2 | D2:3 d2:1 d2:2 F2:4 Eb2 d2:1 d2 |
            D2:3 d2:1 d2:2 F2:4 d2:1 d2 Bb2:2 A2 | Ab2:3 G2 F2:2 Eb2:4 C#2
            """,
        Drums = ["k..k k.k. ..kk ..k.", ".... s...", "o.x."],
        Fill = "hhmm llll",
    };

    private static Section March => new("Dm | Bb | Gm | A | Dm | F | Eb | A")
    {
        Strum = "X-xx x-xx X-xx x-xx",
        Drums = ["k..k ..k. k.k. ...k", ".... s..g .g.. s...", "x.x."],
        Fill = "s.gs hmll",
        Tune = """
            D4:3 D4:1 A4:6 G4:2 F4 E4 | F4:3 F4:1 D5:6 C5:2 Bb4:4 | Bb4:3 A4:1 G4:4 D5 Bb4 | A4:8 E4:4 A4 |
            D5:3 D5:1 F5:6 E5:2 D5:4 | C5:3 C5:1 A4:6 C5:2 F5:4 | G5:4 Eb5 Bb4 G4 | A4:4 C#5 E5:8
            """,
    };

    /// <summary>
    /// Bar 7 holds two chords, eight steps each: Eb5 and G5 belong to Eb, then E5 and C#5 to A.
    /// </summary>
    private static Section Toll => new("Gm | Dm | Bb | F | Gm | Dm | Eb A | Dm")
    {
        Strum = "X--- ---- X--- X-X-",
        Bass = "1-11 1-11 1-11 8-5-",
        Arpeggio = "4-3- 2-3-",
        Drums = ["k.kk ..kk", ".... s...", "r.r."],
        Fill = "sshh mmll",
        Tune = """
            G5:6 F5:2 D5:4 Bb4 | F5:6 E5:2 D5:4 A4 | Bb4:2 C5 D5:4 F5 Bb5 | A5:12 F5:4 |
            Bb5:6 A5:2 G5:4 D5 | A5:6 G5:2 F5:4 D5 | Eb5:4 G5 E5 C#5 | D5:16
            """,
        HasPad = true,
    };

    private static Section Graves => new("Dm | Bbm | Dm | A")
    {
        Bass = "1--- ---- ---- ----",
        Drums = ["w... .... ..l. l...", ".... t..."],
        Fill = "l.l. mmss",
        Answer = "A5:4 F5 D5:6 E5:2 | F5:4 Db5 Bb4:8 | A4:4 D5 F5:6 G5:2 | E5:8 C#5",
        HasPad = true,
        HasRiser = true,
    };

    private static Section Ending => new("Dm")
    {
        Strum = "X--- ---- ---- ----",
        Drums = ["w... .... .... ...."],
        Answer = "D5:16",
        HasPad = true,
    };
}
