/*
 * Turns a score into interleaved stereo samples, which the caller pulls through Write in pieces of
 * any size. Whenever the frames in _block are used up, StartNotes hands the notes now due to the
 * drums, guitars and synths, and then MixBlock renders and mixes them all into _block again.
 * _frame counts the frames mixed so far and is the clock for the notes and for the closing fade.
 * Playing only goes forward, so a second hearing needs a new Performance.
 */
using System.Runtime.InteropServices;

namespace Ardentine.Content.Sound;

/// <summary>The band playing a score from its beginning, and the desk that mixes it. It allocates nothing as it plays.</summary>
internal sealed class Performance(Score score)
{
    /// <summary>The frames played at a time: under a millisecond, and notes start on these.</summary>
    public const int Block = 32;

    private const float GuitarLevel = 0.098f;
    /// <summary>
    /// The share of _kick that is lost in each frame: after 0.11 s about 37% of it is left.
    /// </summary>
    private const float DuckRecovery = 1 / (0.11f * Signal.Rate);

    private readonly Note[] _notes = Arranger.Arrange(score);
    private readonly int _length = Signal.Frames(score.Length);
    private readonly float _trim = Signal.Gain(score.Trim);

    private readonly DrumKit _drums = new(score.DrumTuning);
    private readonly Guitar _leftGuitar = new(seed: 1, presence: 2200);
    private readonly Guitar _rightGuitar = new(seed: 2, presence: 2900);
    /// <summary>
    /// Each Synth renders a probe note of 600 blocks, 19200 frames, while it is built, so creating
    /// a Performance costs far more than asking it for a block.
    /// </summary>
    private readonly Synth _bass = new(score.Bass, loudness: -21.5f, pitch: 36);
    private readonly Synth _pad = new(score.Pad, loudness: -31, pitch: 60);
    private readonly Synth _keys = new(score.Keys, loudness: -25, pitch: 69);
    private readonly Synth _lead = new(score.Lead, loudness: -18.7f, pitch: 76);

    private readonly Echo _echo = new(3 * score.StepLength);
    private readonly Reverb _reverb = new(score.Hall);
    private readonly Limiter _limiter = new(ceiling: 0.75f);
    private Filter _leftLowCut = new(30);
    private Filter _rightLowCut = new(30);

    private readonly Vector2[] _block = new Vector2[Block];
    /// <summary>
    /// Starts as if a block had just been used up, so that the first Write mixes one before it
    /// reads.
    /// </summary>
    private int _taken = Block;
    private int _frame;
    private int _nextNote;
    private float _kick;
    private float _duck;
    private float _leadLevel;

    public void Write(Span<float> samples)
    {
        foreach (ref var frame in MemoryMarshal.Cast<float, Vector2>(samples))
        {
            if (_taken == Block)
            {
                StartNotes();
                MixBlock();
                _taken = 0;
            }

            frame = _block[_taken++];
        }
    }

    private void StartNotes()
    {
        // Stops at the first note that isn't due, so the notes must be in order of step, or a late
        // one would hold up those behind it. A note due at frame 40 misses the block that begins
        // at 32 and starts with the one at 64.
        for (; _nextNote < _notes.Length && Signal.Frames(_notes[_nextNote].Step * score.StepLength) <= _frame; _nextNote++)
        {
            var note = _notes[_nextNote];

            // A breath before the next note keeps repeated ones apart.
            var seconds = (float)((note.Length - 0.2) * score.StepLength);
            switch (note.Part)
            {
                case Part.Drums:
                    _drums.Play(note);
                    _kick = note.Sign == DrumKit.Kick ? 1 : _kick;
                    break;
                case Part.Guitars:
                    _leftGuitar.Play(note, seconds);
                    _rightGuitar.Play(note, seconds);
                    break;
                default:
                    SynthOf(note.Part).Play(note, seconds);
                    break;
            }
        }
    }

    private Synth SynthOf(Part part) => part switch
    {
        Part.Bass => _bass,
        Part.Pad => _pad,
        Part.Keys => _keys,
        _ => _lead,
    };

    private void MixBlock()
    {
        Span<Vector2> bass = stackalloc Vector2[Block], pad = stackalloc Vector2[Block];
        Span<Vector2> keys = stackalloc Vector2[Block], lead = stackalloc Vector2[Block];
        _drums.Write(_block);
        _bass.Write(bass);
        _pad.Write(pad);
        _keys.Write(keys);
        _lead.Write(lead);

        for (var i = 0; i < Block; i++, _frame++)
        {
            // Bass, pad and hall make room for the kick, and the guitars for the tune.
            _kick += (Signal.Floor - _kick) * DuckRecovery;
            // Follows _kick by 1% a frame, because _kick jumps straight to 1 and a gain that
            // jumped with it would click.
            _duck += (_kick - _duck) * 0.01f;
            _leadLevel += (MathF.Abs(lead[i].X) + Signal.Floor - _leadLevel) * 0.0002f;
            var (left, right) = (_leftGuitar.Next(), _rightGuitar.Next());
            // At a _leadLevel of 0.1 the divisor is 1.6, which brings the guitars down to 63%
            // under the tune.
            var guitars = new Vector2(left + (0.15f * right), right + (0.15f * left)) * GuitarLevel / (1 + (6 * _leadLevel));

            var echo = _echo.Process((0.33f * lead[i]) + (0.45f * keys[i]));
            var hall =
                _reverb.Process((0.1f * (_block[i] + guitars)) + (0.35f * (lead[i] + echo)) + (0.55f * (pad[i] + keys[i])));
            var ducked = (bass[i] + pad[i] + hall) * (1 - (0.55f * _duck));
            var mix = (_block[i] + guitars + keys[i] + lead[i] + echo + ducked) * _trim;

            // Reaches 0 at _length, and the clamp holds it there, so whatever is asked for after
            // the end is silence.
            var fade = Math.Clamp((_length - _frame) / (Score.Tail * Signal.Rate), 0, 1);
            _block[i] = _limiter.Process(new(_leftLowCut.High(mix.X), _rightLowCut.High(mix.Y))) * fade;
        }
    }
}
