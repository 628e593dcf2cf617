/*
 * Renders a note block by block: Start sets its pitch, length and gains and clears what the last
 * note left behind, and each AddTo moves the clock on and adds to the caller's block. For every
 * frame, Oscillate sums the oscillators into a left and a right signal, a Channel filters and
 * colours each side, and the level glides towards the value of Envelope. Start must come before
 * AddTo, since it sets up the channels. Synth reads IsSounding and SinceRelease to choose a voice
 * for its next note.
 */
namespace Ardentine.Content.Sound;

/// <summary>Plays one note of a <see cref="Patch"/> at a time.</summary>
internal sealed class SynthVoice(Patch patch)
{
    private readonly Oscillator[] _oscillators = new Oscillator[patch.Stack.Length];
    private readonly float[] _ratios = Array.ConvertAll(patch.Stack, semitones => MathF.Pow(2, semitones / 12));
    private readonly Channel[] _channels = new Channel[2];
    private Oscillator _bender;
    private Vector2 _gains;
    private float _pitch;
    private float _length;
    private float _time;
    private float _level;

    /// <summary>The seconds since the note was let go; below 0 while it is held.</summary>
    public float SinceRelease => _time - _length;

    public bool IsSounding { get; private set; }

    public void Start(float pitch, float seconds, Vector2 gains, Dice dice)
    {
        (_pitch, _length, _gains, _time, _level, IsSounding) = (pitch, seconds, gains, 0, 0, true);
        _bender = default;

        // Saws start anywhere, like players of a section; sines start together, or they might cancel.
        for (var i = 0; i < _oscillators.Length; i++)
            _oscillators[i] = new(i == 0 || patch.Sine > 0 ? 0 : dice.Range(0, 0.99f));
        foreach (ref var channel in _channels.AsSpan())
        {
            // A new array holds zeroed structs whose constructors have not run. This runs them,
            // which sets up the overdrive and the speaker, and it empties the filters of the last
            // note.
            channel = new();
            if (patch.Vowel is { } vowel)
                channel.Mouth.Shape(vowel.Formants);
        }
    }

    /// <summary>Adds the next block. Pitch and filter move once a block, the level with every frame.</summary>
    public void AddTo(Span<Vector2> block)
    {
        _time += (float)block.Length / Signal.Rate;
        // Nothing until 0.18 s, then growing for a third of a second to full depth at about 0.51
        // s, so short notes stay straight.
        var vibrato = patch.Vibrato * Math.Clamp((_time - 0.18f) * 3, 0, 1) * Signal.Sine(_time * 5.6f);
        var hertz = Signal.Hertz(_pitch + vibrato - (patch.Scoop * MathF.Exp(-_time / 0.025f)));
        var sweep = MathF.Exp(-_time / patch.Sweep.Time);
        foreach (ref var channel in _channels.AsSpan())
            channel.Filter.Tune(patch.Cutoff + (patch.Sweep.Hertz * sweep), patch.Resonance);

        // Envelope is worked out once, for the end of the block, and the frames go there in equal
        // steps. A jump at each block would be heard as a buzz.
        var levelStep = (Envelope() - _level) / block.Length;
        foreach (ref var frame in block)
        {
            _bender.Advance(hertz * patch.Bend.Ratio);
            var raw = Oscillate(hertz, patch.Bend.Depth == 0 ? 0 : _bender.Sine * patch.Bend.Depth * (0.25f + (0.75f * sweep)));
            var left = _channels[0].Shape(raw.X, patch);
            // With one oscillator the two sides would differ only in level, so the left serves for
            // both and the second channel's work is saved.
            var right = _oscillators.Length == 1 ? left : _channels[1].Shape(raw.Y, patch);

            // The saw's own fundamental is an inverted sine.
            var foundation = patch.Foundation == 0 ? 0 : -patch.Foundation * _oscillators[0].Sine;
            frame += new Vector2(left + foundation, right + foundation) * _gains * (_level += levelStep);
        }

        // After seven release times e^-7, about 0.1% of the level, is left, so the voice can be
        // given up without a click.
        IsSounding = SinceRelease < patch.Release * 7;
    }

    private Vector2 Oscillate(float hertz, float bend)
    {
        var (saw, pulse, sine) = (patch.Saw, patch.Pulse, patch.Sine);
        float left = 0, right = 0;
        for (var i = 0; i < _oscillators.Length; i++)
        {
            ref var oscillator = ref _oscillators[i];
            oscillator.Advance(hertz * _ratios[i]);
            var wave = (saw == 0 ? 0 : saw * oscillator.Saw)
                + (pulse == 0 ? 0 : pulse * oscillator.Pulse(patch.PulseWidth))
                - (sine == 0 ? 0 : sine * Signal.Sine(oscillator.Phase + bend));
            left += i % 2 == 0 ? wave : wave * 0.45f;
            right += i % 2 == 1 ? wave : wave * 0.45f;
        }

        return new(left, right);
    }

    private float Envelope()
    {
        // Attack and decay both count from the start of the note. With a Decay of 0.3 s and a
        // Sustain of 0.8, the second factor at 0.3 s is 0.8 + 0.2 × 0.37 = 0.87.
        var held = MathF.Min(1, _time / patch.Attack) * float.Lerp(patch.Sustain, 1, MathF.Exp(-_time / patch.Decay));
        return SinceRelease > 0 ? held * MathF.Exp(-SinceRelease / patch.Release) : held;
    }

    private struct Channel()
    {
        public Filter Filter;
        public Mouth Mouth;
        private Overdrive _overdrive = new();
        private Filter _speaker = new(5200);

        public float Shape(float input, Patch patch)
        {
            var output = Filter.Low(input);
            if (patch.Drive > 0)
                output = _speaker.Low(_overdrive.Clip(output * patch.Drive));
            return patch.Vowel is null ? output : Mouth.Say(output) + (0.1f * output);
        }
    }
}
