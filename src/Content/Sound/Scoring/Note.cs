namespace Ardentine.Content.Sound;

internal enum Part
{
    Drums,
    Guitars,
    Bass,
    Pad,
    Keys,
    Lead,
}

/// <summary>One thing that a player of the band does. Times are in steps from the beginning of the piece.</summary>
internal readonly record struct Note(Part Part, int Step, int Length, int Pitch = 0)
{
    /// <summary>The letter of a drum; for the guitars, a small letter mutes the strings.</summary>
    public char Sign { get; init; }

    public float Decibels { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Place { get; init; }
}
