/*
 * Builds the C sharp minor score that Music.Battle holds at index 4. Score runs through six
 * sections, repeats three of them as copies with more on top, and closes on a single bar. Riffs
 * and drum lines are written step by step on a 16-step bar, and the stops come from rests placed
 * at the same steps in both.
 */
namespace Ardentine.Content.Sound;

/// <summary>The Saw: machine metal in C sharp minor, all sixteenths, anvils and dead stops.</summary>
internal static class Foundry
{
    /// <summary>
    /// Opening has four bars, the next eight entries have eight each and Ending has one, 69 in all.
    /// Only the arpeggio differs in the second Teeth, and only the harmony in the second Belt and
    /// Sparks.
    /// </summary>
    public static Score Score => new(
        "Foundry",
        Tempo: 174,
        Opening,
        Teeth,
        Belt,
        Sparks,
        Press,
        Idling,
        Teeth with { Arpeggio = "7.4" },
        Belt with { HasHarmony = true },
        Sparks with { HasHarmony = true },
        Ending)
    {
        Lead = Patches.AcidLead,
        Hall = 1.1f,
        DrumTuning = 2,
        Trim = -0.4f,
    };

    private static Section Opening => new("C#m | C#m | C#m | C#m")
    {
        Bass = "1111 8111 1181 1811",
        Drums = ["k...", "a..a ..a. .... a...", "..x."],
        Fill = "s.s. ssss",
        HasRiser = true,
    };

    /// <summary>
    /// A rest with no length takes the one before it: c#2:1 c#2 c#2 - fills four steps. The drum
    /// lines that hold two bars go four times into the eight bars of chords.
    /// </summary>
    private static Section Teeth => new("C#m | C#m | C#m | C#m | C#m | C#m | C#m | C#m")
    {
        Riff = """
            c#2:1 c#2 c#2 - c#2 c#2 E2:2 c#2:1 c#2 c#2 - G2:2 F#2 | c#2:1 c#2 c#2 - c#2 c#2 E2:2 -:2 D2 -:2 D2 |
            c#2:1 c#2 c#2 - c#2 c#2 E2:2 c#2:1 c#2 c#2 - B2:2 G#2 | G2:3 F#2 E2:2 c#2:1 c#2 c#2 c#2 D2:4
            """,
        Drums =
        [
            "kkk. kkk. kkk. k.k. | kkk. kkk. ..k. ..k.",
            ".... s...",
            "o...",
            ".... .... .... .... | .... .... a... a...",
        ],
        Fill = "ssss a.a.",
    };

    /// <summary>
    /// The last bar spells out G sharp major, with C6 written for its third, B sharp.
    /// </summary>
    private static Section Belt => new("C#m | C#m | A | B | C#m | C#m | D | G#")
    {
        Strum = "xxxx X-xx xxX- xxxx",
        Drums = ["k... ..k. k... ..k.", ".... s...", "x.x."],
        Fill = "sshh mmll",
        Tune = """
            C#5:2 C#5 -:2 E5 C#5 G#5:4 F#5:2 | E5:2 C#5 -:2 B4 C#5:4 -:4 |
            C#5:2 C#5 -:2 E5 C#5 A5:4 G#5:2 | F#5:2 D#5 -:2 B4 F#5:4 -:4 |
            G#5:2 G#5 -:2 E5 G#5 C#6:4 B5:2 | G#5:2 E5 -:2 F#5 G#5:4 -:4 |
            A5:3 F#5 D5:2 A5:3 F#5 D5:2 | D#5:4 G#5 C6 D#6
            """,
    };

    /// <summary>
    /// The arpeggio groups 3+3+2 make eight steps, half a bar, so its accents fall off the beat yet
    /// it still comes round with the bar.
    /// </summary>
    private static Section Sparks => new("F#m | A | C#m | B | F#m | A | D | G#")
    {
        Strum = "X--- ---- ---- X-X-",
        Bass = "1181",
        Arpeggio = "146 146 14",
        Drums = ["kkkk", ".... s...", "r..."],
        Fill = "ssss ssss",
        Tune = """
            C#6:12 A5:4 | E5:8 A5:4 B5 | G#5:12 E5:4 | F#5:8 D#5:4 B4 |
            C#6:12 A5:4 | E6:8 C#6:4 A5 | D6:6 A5 F#5:4 | G#5:16
            """,
        HasPad = true,
    };

    /// <summary>
    /// The riff is two bars long against eight of chords. Its first bar adds up as 3+3+2+4+1+1+2,
    /// with the six steps of rest in the middle making the stop.
    /// </summary>
    private static Section Press => new("C#m | C#m | C#m | C#m | C#m | C#m | C#m | C#m")
    {
        Riff = "C#2:3 C#2 -:2 -:4 c#2:1 c#2 D2:2 | C#2:3 C#2 -:2 G2:6 -:2",
        Drums = ["k..k .... .... kkk. | k..k .... k... ....", ".... .... s... ....", ".... ..a. ..a. ....", "o..."],
        Fill = "s.s. s.s. ssss hmll",
        HasRiser = true,
    };

    private static Section Idling => new("C#m | E | F#m | G# | C#m | E | D | G#")
    {
        Bass = "1.11 .11. 1.81 .181",
        Arpeggio = "1413 1514 1615 1413",
        Drums = ["k...", "..xx", ".... .... .... a..."],
        Fill = "ssss ssss",
        HasPad = true,
    };

    /// <summary>
    /// Riff and kick stop together: three short hits, one empty step, then a note of twelve steps
    /// on the fifth.
    /// </summary>
    private static Section Ending => new("C#m")
    {
        Riff = "c#2:1 c#2 c#2 - C#2:12",
        Drums = ["kkk. k... .... ....", ".... a... .... ...."],
    };
}
