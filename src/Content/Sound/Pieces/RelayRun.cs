/*
 * Builds the G minor score that Music.Battle holds at index 6. Score presents the sections once,
 * then returns to Sprint, Verse and Signal and raises the final Signal and the Ending by two
 * semitones. Notes, rests and ties share one system of lengths on a 16-step bar, so offbeat
 * figures depend on the rests before them.
 */
namespace Ardentine.Content.Sound;

/// <summary>A chase through the rain: breakbeats in G Dorian under a bright, skipping tune.</summary>
internal static class RelayRun
{
    /// <summary>
    /// Signal comes three times: plain, with harmony, then with harmony and lifted. Ending takes
    /// the same Lift, or it would drop back from A minor to G minor after the raised Signal.
    /// </summary>
    public static Score Score => new(
        "Relay Run",
        Tempo: 164,
        Opening,
        Sprint,
        Verse,
        Signal,
        Rain,
        Sprint,
        Verse with { HasHarmony = true },
        Signal with { HasHarmony = true },
        Signal with { HasHarmony = true, Lift = 2 },
        Ending with { Lift = 2 })
    {
        // Only this score gets the changed pulse width; the copy leaves Patches.HollowLead as it
        // is for UnderTheIce.
        Lead = Patches.HollowLead with { PulseWidth = 0.25f },
        Keys = Patches.Piano,
        DrumTuning = 3,
    };

    private static Section Opening => new("Gm7 | Gm7 | C | C")
    {
        Arpeggio = "5--4 --3- -2-3 4-2-",
        Bass = "1--- ---- --1- 8---",
        Drums = ["k... .... ..k. ....", ".... t...", "x.xx"],
        Fill = "s.gs .gss",
        HasPad = true,
        HasRiser = true,
    };

    /// <summary>
    /// A length set on a rest carries on to the next note: in G2:2 -:1 g2 -:2 the g2 lasts one
    /// step, and the four entries take 2+1+1+2 = 6.
    /// </summary>
    private static Section Sprint => new("Gm | Gm | Gm | C | Gm | Gm | Gm | C")
    {
        Riff = """
            G2:2 -:1 g2 -:2 Bb2:3 g2:1 C3:2 D3 F2 | G2:2 -:1 g2 -:2 F3:3 E3 D3:2 Bb2 |
            G2:2 -:1 g2 -:2 Bb2:3 g2:1 C3:2 D3 F3 | C3:3 C3 Bb2:2 C3:4 f2:1 f2 F2:2
            """,
        Drums =
        [
            "k... ..k. ..k. .... | k..k ..k. ..k. ...k",
            ".... s..g .g.. s... | .... s..g .g.. s.g.",
            "x.x. x.x. x.o. x.x.",
        ],
        Fill = "sgsg s.hl",
    };

    /// <summary>
    /// The E5 in bar 2 is the third of C major and the raised sixth of G, the note that gives the
    /// tune its Dorian colour.
    /// </summary>
    private static Section Verse => new("Gm | C | Gm | F | Gm | C | Bb | Dm")
    {
        Strum = "x-.x ..X- -.x. x-..",
        Bass = "1--1 ..8- -.1. 5-1-",
        Arpeggio = "..34 ..43",
        Drums = ["k... .... ..k. ....", ".... s..g .g.. s...", "x.xx"],
        Fill = ".gsg ssmm",
        Tune = """
            D5:2 F5 G5:3 G5 F5:2 D5 Bb4 | C5:3 E5 G5:6 -:4 | D5:2 F5 G5:3 Bb5 A5:2 G5 F5 | A5:3 F5 C5:6 -:4 |
            D5:2 F5 G5:3 G5 F5:2 G5 Bb5 | C6:3 G5 E5:6 G5:4 | F5:3 D5 F5:2 Bb5:4 C6 | A5:12 -:4
            """,
    };

    /// <summary>
    /// The tie in bar 1 stretches G5 over the next two steps, so the bar counts 6+2+2+2+2+2 = 16.
    /// </summary>
    private static Section Signal => new("Eb | F | Dm | Gm | Eb | F | Csus | D")
    {
        Strum = "X--- --X- ---- X---",
        Bass = "1--1 --1- 1-8- 1-5-",
        Arpeggio = "3456 5434",
        Drums = ["k... ..k. ..k. ....", ".... s..g .g.. s..g", "r.r."],
        Fill = "ssgs hhll",
        Tune = """
            Bb5:6 G5:2 ~:2 Bb5 C6 Bb5 | A5:6 F5:2 ~:2 A5 Bb5 C6 | D6:6 A5 F5:4 | G5:10 D5:2 F5 G5 |
            Bb5:6 G5:2 ~:2 Bb5 C6 D6 | C6:6 A5 F5:4 | G5:6 F5 G5:4 | F#5:8 A5:4 -:4
            """,
        HasPad = true,
    };

    private static Section Rain => new("Cm7 | Gm7 | Cm7 | Dm7 | Eb | Bb | Cm7 | D")
    {
        Bass = "1--- ---- ---- 5---",
        Drums = ["k... .... .... ....", ".... .... t... ....", "x.x. x.xx"],
        Fill = "g.gg s.gg sgsg ssss",
        Answer = """
            G5:3 Eb5 Bb4:6 C5:4 | D5:3 F5 Bb4:10 | G5:3 Eb5 Bb5:6 G5:4 | A5:3 F5 C5:10 |
            Bb4:3 Eb5 G5:6 Bb5:4 | F5:3 D5 Bb5:10 | G5:3 Eb5 C5:6 Eb5:4 | D5:8 F#5
            """,
        HasPad = true,
        HasRiser = true,
    };

    /// <summary>
    /// Strum, kick and tune all strike on steps 1, 4 and 7, since the tune's lengths are 3, 3 and
    /// 10. Moving one means moving the other two.
    /// </summary>
    private static Section Ending => new("Gm")
    {
        Strum = "X--X --X- ---- ----",
        Drums = ["k..k ..k. .... ...."],
        Tune = "D5:3 F5 G5:10",
        HasPad = true,
    };
}
