namespace Ardentine.Content.Sound;

/// <summary>A piece of music: its pulse, its instruments, and its sections in the order of playing.</summary>
internal sealed record Score(string Title, float Tempo, params Section[] Form)
{
    /// <summary>The seconds that the last chord is left to ring.</summary>
    public const float Tail = 2;

    /// <summary>
    /// Steps are sixteenth notes, four to a beat of the tempo: 16 gives 4/4, 14 gives 7/8, 12 gives 3/4 or 6/8.
    /// </summary>
    public int StepsPerBar { get; init; } = 16;

    public Patch Lead { get; init; } = Patches.SawLead;

    public Patch Keys { get; init; } = Patches.Pluck;

    public Patch Pad { get; init; } = Patches.Strings;

    public Patch Bass { get; init; } = Patches.GrowlBass;

    /// <summary>Semitones by which the drums are tuned up.</summary>
    public float DrumTuning { get; init; }

    /// <summary>The seconds of reverberation.</summary>
    public float Hall { get; init; } = 1.8f;

    /// <summary>Decibels that bring the piece to the loudness of the others.</summary>
    public float Trim { get; init; }

    public double StepLength => 15.0 / Tempo;

    public float Length => (float)(Form.Sum(section => section.Bars) * StepsPerBar * StepLength) + Tail;

    public SoundClip ToClip() => SoundClip.Streamed(Title, Length, () => new Performance(this).Write);
}
