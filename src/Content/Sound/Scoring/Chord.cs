namespace Ardentine.Content.Sound;

/// <summary>A root, from 0 (C) to 11 (B), and the semitones of the chord's notes above it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public bool Contains(int note) => Intervals.Contains((note - Root + 120) % 12);

    /// <summary>The root in the octave that starts at a note.</summary>
    public int RootFrom(int lowest) => lowest + ((Root - lowest + 120) % 12);

    /// <summary>The chord's notes from a note upward. Chords voiced from the same note move by the smallest steps.</summary>
    public IEnumerable<int> From(int lowest) => Enumerable.Range(lowest, 48).Where(Contains);

    /// <summary>The chord's note that sounds best under a note of the tune: a third or a sixth if there is one.</summary>
    public int Under(int note) => new[] { 3, 4, 8, 9, 5, 7, 12 }.Select(gap => note - gap).FirstOrDefault(Contains, note - 12);
}
