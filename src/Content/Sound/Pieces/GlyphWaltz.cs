/*
 * Builds the waltz that Music.Battle holds at index 2. Unlike the scores in 16 steps, it has 12 to
 * a bar, so patterns and melodies are written in three groups of four. Score orders the sections
 * and repeats Incantation, Whirl and Spell as altered copies. A pattern brought in from a 16-step
 * score would have to be cut to fit.
 */
namespace Ardentine.Content.Sound;

/// <summary>The Witch: a whirling waltz in F sharp harmonic minor for harpsichord, choir and a wailing voice.</summary>
internal static class GlyphWaltz
{
    /// <summary>
    /// The sections come to 8 + 8 + 16 + 16 + 8 + 8 + 8 + 16 + 2 = 90 bars. The second Incantation
    /// keeps its answer and adds a strum, a fill and a riser, and it also turns the crash off.
    /// </summary>
    public static Score Score => new(
        "Glyph Waltz",
        Tempo: 168,
        Opening,
        Whirl,
        Dance,
        Spell,
        Incantation,
        Incantation with { Strum = "x-x- x-x- x-x-", Fill = "s.s. ssss hmll", HasRiser = true, HasCrash = false },
        Whirl with { Arpeggio = "654", HasPad = true },
        Spell with { HasHarmony = true },
        Ending)
    {
        // Note lengths and full-bar patterns below rely on this value: F#2:4 f#2:2 f#2 A2 f#2 is 4
        // + 4 x 2 = 12.
        StepsPerBar = 12,
        Lead = Patches.Siren,
        Keys = Patches.Harpsichord,
        Pad = Patches.Choir,
        Hall = 2.6f,
        DrumTuning = 1,
    };

    private static Section Opening => new("F#m | F#m | G | G | F#m | F#m | D | C#")
    {
        Arpeggio = "4-3-2- 3-5-3-",
        Bass = "1--- ---- ----",
        Drums = ["w... t... t..."],
        Fill = "s.s. ssss hmll",
        HasPad = true,
        HasRiser = true,
    };

    /// <summary>
    /// The riff is written out for all eight bars, since its roots move with the chords from F
    /// sharp to G, D and C sharp. F2 in the last bar stands for E sharp, the third of C#.
    /// </summary>
    private static Section Whirl => new("F#m | F#m | G | G | F#m | F#m | D | C#")
    {
        Riff = """
            F#2:4 f#2:2 f#2 A2 f#2 | C3:2 C#3:4 f#2:2 A2 G#2 | G2:4 g2:2 g2 B2 g2 | C#3:2 D3:4 g2:2 B2 G2 |
            F#2:4 f#2:2 f#2 A2 f#2 | C3:2 C#3:4 f#2:2 F#3 E3 | D3:4 d3:2 d3 A2 D3 | C#3:4 G#2 F2
            """,
        Drums = ["k.k. .... ..k. | k... ..k. ....", ".... s... .... | .... s... s...", "o.x. x.x. x.x."],
        Fill = "s.hh mmll",
    };

    /// <summary>
    /// F#7 in bar 10 calls for A#5 where the F sharp minor bars have A5. The final bar is a tie of
    /// 4 and a rest of 8, which keeps the tune at 16 bars.
    /// </summary>
    private static Section Dance => new("F#m | F#m | Bm | Bm | C#7 | C#7 | F#m | C# | F#m | F#7 | Bm | G | F#m | C#7 | F#m | F#m")
    {
        Strum = "X--- x-.. x-..",
        Bass = "1--- 5-.. 8-..",
        Arpeggio = ".... 3-4- 2-4-",
        Drums = ["k... .... ..k.", ".... s... g...", "x.x."],
        Fill = "g.s. hhll",
        Tune = """
            C#5:4 F#5 A5 | G#5:2 A5 F#5:8 | D5:4 F#5 B5 | A5:2 B5 F#5:8 |
            G#5:6 F5:2 C#5:4 | B5:6 A5:2 G#5:4 | A5:4 G#5:2 F#5 F5 F#5 | G#5:8 -:4 |
            C#5:4 F#5 A5 | A#5:2 B5 C#6:8 | D6:6 C#6:2 B5:4 | B5:4 G5 D5 |
            C#5:4 A5:6 F#5:2 | F5:4 G#5 B5 | A5:2 G#5 F#5:8 | ~:4 -:8
            """,
    };

    private static Section Spell => new("D | E | A | F#m | Bm | G | C# | C# | D | E | A | F#m | Bm | G | C#7 | C#7")
    {
        Strum = "X--- ---- X-X-",
        Bass = "1-1- 1-1- 8-1-",
        Arpeggio = "123 456 543 234",
        Drums = ["k.k. k... k.k.", ".... .... .... | s... .... ....", "r..."],
        Fill = "ssss hhmm llll",
        Tune = """
            A5:8 F#5:4 | B5:8 G#5:4 | C#6:6 B5:2 A5:4 | F#5:12 |
            D6:6 C#6:2 B5:4 | G5:4 B5 D6 | C#6:12 | G#5:8 -:4 |
            A5:8 D6:4 | B5:8 E6:4 | E6:6 D6:2 C#6:4 | A5:12 |
            B5:4 F#5 D5 | D5:4 G5 B5 | G#5:12 | F5:8 -:4
            """,
        HasPad = true,
    };

    /// <summary>
    /// The first drum line spans two bars, so it goes four times into the eight chords. The answer
    /// changes A minor for F sharp minor bar by bar, which is why C5 and C#5 both occur.
    /// </summary>
    private static Section Incantation => new("F#m | Am | F#m | Dm | F#m | Am | G | C#")
    {
        Bass = "1--- ---- ----",
        Drums = ["w... .... .... | .... t... t.t."],
        Answer = """
            F#5:2 C#5 A4 C#5 F#5 A5 | A5:2 E5 C5 E5 A5 C6 | C#6:2 A5 F#5 C#5 F#5 A5 | A5:2 F5 D5 A4 D5 F5 |
            F#5:1 G#5 A5:2 F#5 C#5 A4 C#5 | E5:1 G#5 A5:2 E5 C5 A4 C5 | B4:2 D5 G5 B5 D6 B5 | C#6:2 G#5 F5 C#5 G#4 F4
            """,
        HasPad = true,
    };

    private static Section Ending => new("F#m | F#m")
    {
        Strum = "X--- ---- ---- | ---- ---- ----",
        Drums = ["w... .... .... | .... .... ...."],
        Tune = "F#5:12 | ~:12",
        HasPad = true,
    };
}
