namespace Ardentine.Content.Sound;

/// <summary>
/// The settings of a synthesizer voice: oscillators, a swept low-pass filter and an envelope. Times in seconds.
/// </summary>
internal sealed record Patch
{
    /// <summary>One oscillator for each entry, this many semitones from the note. They take turns left and right.</summary>
    public float[] Stack { get; init; } = [0];

    public float Saw { get; init; }

    public float Pulse { get; init; }

    public float PulseWidth { get; init; } = 0.5f;

    /// <summary>The level of a sine whose phase is bent by a second sine, which dies away with the filter's sweep.</summary>
    public float Sine { get; init; }

    /// <summary>The second sine's frequency as a multiple of the note's, and how far it bends the first, in turns.</summary>
    public (float Ratio, float Depth) Bend { get; init; }

    /// <summary>The level of a clean sine at the note, added after filter and drive.</summary>
    public float Foundation { get; init; }

    /// <summary>The filter's frequency at rest, in hertz.</summary>
    public float Cutoff { get; init; } = 9000;

    /// <summary>The hertz that the filter starts above its rest, and the time in which most of that is lost.</summary>
    public (float Hertz, float Time) Sweep { get; init; } = (0, 1);

    public float Resonance { get; init; } = 0.707f;

    public float Drive { get; init; }

    /// <summary>Makes the voice sing.</summary>
    public Vowel? Vowel { get; init; }

    public float Attack { get; init; } = 0.004f;

    public float Decay { get; init; } = 0.3f;

    public float Sustain { get; init; } = 1;

    public float Release { get; init; } = 0.035f;

    /// <summary>The semitones of a vibrato that sets in on long notes.</summary>
    public float Vibrato { get; init; }

    /// <summary>The semitones from which a note slides up into tune.</summary>
    public float Scoop { get; init; }
}
