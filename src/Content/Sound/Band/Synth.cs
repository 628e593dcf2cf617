namespace Ardentine.Content.Sound;

/// <summary>
/// A keyboard of voices with one patch. It measures itself, so any patch can take any part at the same loudness.
/// </summary>
internal sealed class Synth
{
    private const int Voices = 16;

    private readonly SynthVoice[] _voices;
    private readonly Dice _dice = new(7);
    private readonly Vector2 _gains;

    /// <param name="patch">The sound.</param>
    /// <param name="loudness">How loud a note of the given pitch is to be, in decibels.</param>
    /// <param name="pitch">A note in the middle of the part's range.</param>
    public Synth(Patch patch, float loudness, int pitch)
    {
        _voices = [.. Enumerable.Range(0, Voices).Select(_ => new SynthVoice(patch))];

        var (probe, heard) = (new SynthVoice(patch), new Vector2[600 * Performance.Block]);
        probe.Start(pitch, seconds: 1, Vector2.One, _dice);
        for (var start = 0; start < heard.Length; start += Performance.Block)
            probe.AddTo(heard.AsSpan(start, Performance.Block));

        // An odd stack has one oscillator more on the left.
        var (left, right) = (heard.Sum(frame => frame.X * frame.X), heard.Sum(frame => frame.Y * frame.Y));
        var balance = MathF.Pow(right / left, 0.25f);
        _gains = Loudness.GainTo(loudness, heard) * new Vector2(balance, 1 / balance);
    }

    public void Play(Note note, float seconds)
    {
        var oldest = _voices[0];
        foreach (var voice in _voices)
        {
            if (!voice.IsSounding || (oldest.IsSounding && voice.SinceRelease > oldest.SinceRelease))
                oldest = voice;
        }

        oldest.Start(note.Pitch, seconds, _gains * Signal.Gain(note.Decibels) * Signal.Pan(note.Place), _dice);
    }

    /// <summary>Overwrites a block with the next frames.</summary>
    public void Write(Span<Vector2> block)
    {
        block.Clear();
        foreach (var voice in _voices)
        {
            if (voice.IsSounding)
                voice.AddTo(block);
        }
    }
}
