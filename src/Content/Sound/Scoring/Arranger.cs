/*
 * Turns a score into one list of notes sorted by their starts. Arrange makes an Arranger for each
 * section, and Notes gathers its parts, with steps counted from the section's start and pitches
 * not yet lifted. The parts share _chords, which has one entry for each step, so the step of a
 * stroke is also the index of its chord. The bass also looks at the guitars, to double them or to
 * set its own level.
 */
namespace Ardentine.Content.Sound;

/// <summary>Spells out what each player does in a section.</summary>
internal sealed class Arranger(Score score, Section section)
{
    // The lowest note of each part's range. Pad and keys lie between the guitars and the tune.
    private const int BassFrom = 28;
    /// <summary>
    /// Pitches count semitones with C4 at 60, so this is D2. Roots land from 38 to 49: Ab on 44.
    /// </summary>
    private const int GuitarsFrom = 38;
    private const int PadFrom = 53;
    private const int KeysFrom = 57;

    /// <summary>
    /// The chords of a bar must divide its steps evenly. Three in 16 steps would get 5 each, one
    /// step short of what Arrange advances by.
    /// </summary>
    private readonly Chord[] _chords = Notation.Chords(section.Chords, score.StepsPerBar);

    private int Steps => _chords.Length;

    /// <summary>All the notes of a piece in the order of their starts.</summary>
    public static Note[] Arrange(Score score)
    {
        var (notes, start) = (new List<Note>(), 0);
        foreach (var section in score.Form)
        {
            // The lambda reads start lazily, so AddRange has to run through the notes before start
            // moves on.
            notes.AddRange(new Arranger(score, section).Notes()
                .Select(note => note with { Step = start + note.Step, Pitch = note.Pitch + section.Lift }));
            start += section.Bars * score.StepsPerBar;
        }

        return [.. notes.OrderBy(note => note.Step)];
    }

    /// <summary>Strokes on the beat are the strongest, and those between the eighths the weakest.</summary>
    private static float Accent(int step) => step % 4 == 0 ? 0 : step % 2 == 0 ? -1.5f : -3;

    private IEnumerable<Note> Notes() => [.. Drums(), .. Guitars(), .. Bass(), .. Pad(), .. Keys(), .. Lead()];

    private IEnumerable<Note> Drums()
    {
        var fill = Notation.Signs(section.Fill);
        // The last four signs of the fill, or all of a shorter one. In the anthem's 96 steps "hhmm
        // llss" takes steps 88 to 95, and "llss" also takes 44 to 47.
        var pickUp = section.Bars >= 8 ? fill[Math.Max(0, fill.Length - 4)..] : "";
        bool IsFilled(int step) => step >= Steps - fill.Length || (step < Steps / 2 && step >= (Steps / 2) - pickUp.Length);
        static Note Hit(int step, char drum, float decibels) => new(Part.Drums, step, 1) { Sign = drum, Decibels = decibels };

        // The kick keeps time under a fill.
        foreach (var mark in section.Drums.SelectMany(row => Notation.Pattern(row, Steps)))
        {
            if (!IsFilled(mark.Step) || (mark.Sign == DrumKit.Kick && mark.Step % 4 == 0))
                yield return Hit(mark.Step, mark.Sign, Accent(mark.Step));
        }

        foreach (var (pattern, end) in new[] { (fill, Steps), (pickUp, Steps / 2) })
        {
            // Each step is 0.4 dB louder than the one before: eight signs grow from -3.2 to -0.4
            // dB. An empty pattern yields nothing.
            foreach (var mark in Notation.Pattern(pattern, pattern.Length))
                yield return Hit(end - pattern.Length + mark.Step, mark.Sign, -0.4f * (pattern.Length - mark.Step));
        }

        if (section.HasCrash)
            yield return Hit(0, DrumKit.Crash, 0);
        if (section.HasCrash && pickUp.Length > 0)
            yield return Hit(Steps / 2, DrumKit.Crash, -3);
        // Counted back from the end, so that the rush runs into the next section. The cast drops
        // part of a step, which makes it start late rather than early.
        if (section.HasRiser)
            yield return Hit(Steps - (int)(DrumKit.RiserLength / score.StepLength), DrumKit.Riser, 0);
    }

    private IEnumerable<Note> Guitars() =>
        Line(section.Riff)
            .Concat(OnChords(section.Strum).Select(mark => mark with { Note = _chords[mark.Step].RootFrom(GuitarsFrom) }))
            .Select(mark => new Note(Part.Guitars, mark.Step, mark.Length, mark.Note) { Sign = mark.Sign });

    private IEnumerable<Note> Bass()
    {
        if (section.Bass.Length == 0)
        {
            // Under guitars that are tuned down there is no octave left, so the bass plays in unison.
            var drop = Guitars().All(note => note.Pitch >= GuitarsFrom) ? 12 : 0;
            // A single note below 38 puts the whole section in unison, so the doubling keeps one
            // distance throughout. Without guitars this is empty.
            return Guitars().Select(note => note with { Part = Part.Bass, Pitch = note.Pitch - drop });
        }

        // Without the guitars the bass holds back, which makes those sections the quiet ones.
        var decibels = Guitars().Any() ? 0 : -4;
        return OnChords(section.Bass).Select(mark =>
        {
            var chord = _chords[mark.Step];
            // The 3 takes the chord's second note, which is the fourth in a sus chord. On Ab,
            // whose root is 32, an 8 gives 44.
            var interval = mark.Sign switch { '3' => chord.Intervals[1], '5' => chord.Intervals[^1], '8' => 12, _ => 0 };
            return new Note(Part.Bass, mark.Step, mark.Length, chord.RootFrom(BassFrom) + interval) { Decibels = decibels };
        });
    }

    /// <summary>
    /// One stroke held for the whole section, which OnChords cuts at the chord changes. A triad's
    /// fourth voice repeats its lowest an octave up: Ab gives 56, 60, 63 and 68.
    /// </summary>
    private IEnumerable<Note> Pad() =>
        OnChords(section.HasPad ? "X".PadRight(Steps, '-') : "").SelectMany(mark =>
            _chords[mark.Step].From(PadFrom).Take(4).Select((pitch, voice) =>
                new Note(Part.Pad, mark.Step, mark.Length, pitch) { Place = voice % 2 == 0 ? -0.4f : 0.4f }));

    private IEnumerable<Note> Keys()
    {
        var isInFront = section.Tune.Length + section.Answer.Length == 0;
        // The 1 is the first chord note from 57 up, not the root: on Ab, 1-3-4 plays 60, 68 and
        // 72. Held notes ring on over a chord change, as this does not go through OnChords.
        var arpeggio = Notation.Pattern(section.Arpeggio, Steps).Select((mark, index) =>
            new Note(Part.Keys, mark.Step, mark.Length, _chords[mark.Step].From(KeysFrom).ElementAt(mark.Sign - '1'))
            {
                Decibels = Accent(mark.Step) + (isInFront ? 3.5f : 0),
                Place = index % 2 == 0 ? 0.45f : -0.45f,
            });
        var answer = Line(section.Answer).Select(mark => new Note(Part.Keys, mark.Step, mark.Length, mark.Note) { Decibels = 6 });
        return arpeggio.Concat(answer);
    }

    private IEnumerable<Note> Lead()
    {
        foreach (var mark in Line(section.Tune))
        {
            var note = new Note(Part.Lead, mark.Step, mark.Length, mark.Note);
            yield return note with { Place = section.HasHarmony ? -0.15f : 0 };
            // The harmony fits the chord at the note's start and keeps its pitch if the chord
            // changes. Under Ab4 on an Ab chord it is C4, a sixth below.
            if (section.HasHarmony)
                yield return note with { Pitch = _chords[mark.Step].Under(mark.Note), Decibels = -5, Place = 0.5f };
        }
    }

    private IEnumerable<Notation.Mark> Line(string text) => Notation.Line(text, score.StepsPerBar, Steps);

    /// <summary>The strokes of a pattern, each struck again where the chord changes under it.</summary>
    private IEnumerable<Notation.Mark> OnChords(string pattern)
    {
        foreach (var mark in Notation.Pattern(pattern, Steps))
        {
            var (start, end) = (mark.Step, mark.Step + mark.Length);
            for (var step = start + 1; step <= end; step++)
            {
                // Chords compare equal across bars because those of one quality share the array in
                // Notation.Qualities. With separate arrays, a repeated chord would be struck
                // again.
                if (step < end && _chords[step] == _chords[start])
                    continue;

                // Reached at each change and once more at the end, for the last piece. An X of 8
                // steps over "Ebsus Eb" in a 12-step bar becomes strokes of 6 and 2.
                yield return mark with { Step = start, Length = step - start };
                start = step;
            }
        }
    }
}
