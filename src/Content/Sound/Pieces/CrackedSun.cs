/*
 * Builds the score behind Music.StartCartoon. Score puts the sections in order and sets the
 * sounds, while each section is made afresh whenever its property is read. Bars are parted by
 * upright strokes and run to 16 steps, so a section's melody needs as many bars as its chords.
 */
namespace Ardentine.Content.Sound;

/// <summary>The first cartoon: a lament in B flat minor that finds its feet and sets out.</summary>
internal static class CrackedSun
{
    /// <summary>
    /// The copy of Lament gains a Tune but keeps its Answer, so it carries both lines over the same
    /// four chords.
    /// </summary>
    public static Score Score => new(
        "Cracked Sun",
        Tempo: 80,
        Lament,
        Rift,
        SettingOut,
        Lament with { Tune = "Bb4:16 | Gb4:16 | Bb4:8 Gb4 | F4:16" },
        Ending)
    {
        Lead = Patches.Horn,
        Keys = Patches.Piano,
        Pad = Patches.Choir,
        Bass = Patches.SoftBass,
        Hall = 3.2f,
        DrumTuning = -2,
        Trim = 0.6f,
    };

    private static Section Lament => new("Bbm | Gb | Ebm | F")
    {
        HasCrash = false,
        Arpeggio = "1-3- 2-3-",
        Bass = "1--- ---- ---- ----",
        Drums = ["w... .... .... .... | .... .... .... ....", ".... r..."],
        Answer = "F5:6 Db5:2 C5:4 Db5 | Bb4:12 Db5:4 | Gb5:6 F5:2 Eb5:4 Bb4 | C5:8 A4",
        HasPad = true,
    };

    /// <summary>
    /// The last bar splits between B and F. The riff splits with it: F2 takes over the length of
    /// B1:8, giving 8 + 8 steps.
    /// </summary>
    private static Section Rift => new("Bbm | B | Bbm | B F")
    {
        Riff = """
            bb1:2 bb1 bb1 bb1:1 bb1 bb1:2 bb1 Db2 bb1 | B1:6 b1:2 Gb2:4 Eb2 |
            bb1:2 bb1 bb1 bb1:1 bb1 bb1:2 bb1 F2 bb1 | B1:8 F2
            """,
        Arpeggio = "4.43 .4.3",
        Drums = ["w... ..l. w... l.l.", "x.x."],
        Fill = "m.mm llss",
        HasPad = true,
        HasRiser = true,
    };

    /// <summary>
    /// In bar 7 the melody follows the chords: Bb4 is the suspended fourth of Fsus, and A4 the
    /// third of F that it falls to.
    /// </summary>
    private static Section SettingOut => new("Bbm | Db | Ab | Ebm | Gb | Db | Fsus F | Bbm")
    {
        Strum = "X--- ---- X--- --xx",
        Bass = "1--1 1-1- 1--1 1-5-",
        Arpeggio = "1-3- 4-3-",
        Drums = ["k... ...k k.k. ....", ".... s...", "r.r."],
        Fill = "s.hh mmll",
        Tune = """
            Bb4:6 C5:2 Db5:4 F5 | Ab5:6 F5:2 Db5:8 | Eb5:6 F5:2 Eb5:4 C5 | Bb4:12 Eb5:2 F5 |
            Gb5:6 Ab5:2 Bb5:4 Gb5 | F5:6 Eb5:2 Db5:4 Ab4 | Bb4:4 C5 A4 C5 | Bb4:16
            """,
        HasPad = true,
    };

    private static Section Ending => new("Bbm")
    {
        HasCrash = false,
        Arpeggio = "1-2- 3-4- 5--- ----",
        Bass = "1--- ---- ---- ----",
        HasPad = true,
    };
}
