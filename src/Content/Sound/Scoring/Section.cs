namespace Ardentine.Content.Sound;

/// <summary>
/// Some bars of a <see cref="Score"/>, written in the <see cref="Notation"/>. The chords decide how many;
/// a shorter line or pattern goes round until they end, and a part with nothing written rests.
/// </summary>
internal sealed record Section(string Chords)
{
    /// <summary>Patterns played together, with the letters of the <see cref="DrumKit"/>.</summary>
    public string[] Drums { get; init; } = [];

    /// <summary>
    /// A drum pattern that takes over for the last steps. Its last beat also marks the middle of a long section.
    /// </summary>
    public string Fill { get; init; } = "";

    /// <summary>A line for the guitars, in fifths; a small letter is muted with the palm. An idle bass doubles it.</summary>
    public string Riff { get; init; } = "";

    /// <summary>A pattern for the guitars on the chords: X rings, x is muted.</summary>
    public string Strum { get; init; } = "";

    /// <summary>A pattern on the chords: 1 is the root, 3 the third, 5 the fifth and 8 the octave.</summary>
    public string Bass { get; init; } = "";

    /// <summary>A pattern for the keys: 1 to 9 count the chord's notes upward.</summary>
    public string Arpeggio { get; init; } = "";

    /// <summary>A line for the lead.</summary>
    public string Tune { get; init; } = "";

    /// <summary>A line for the keys.</summary>
    public string Answer { get; init; } = "";

    /// <summary>A second lead follows the tune on the chord's notes below it.</summary>
    public bool HasHarmony { get; init; }

    /// <summary>The pad holds the chords.</summary>
    public bool HasPad { get; init; }

    /// <summary>A cymbal marks the first beat.</summary>
    public bool HasCrash { get; init; } = true;

    /// <summary>A rush of air leads into the next section.</summary>
    public bool HasRiser { get; init; }

    /// <summary>Semitones by which everything is transposed.</summary>
    public int Lift { get; init; }

    public int Bars => Chords.Count(letter => letter == '|') + 1;
}
