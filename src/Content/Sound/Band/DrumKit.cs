/*
 * Plays drum hits from recordings and mixes them into stereo blocks. Play turns a note into a
 * Stroke, which is a position in a recording with a speed and gains of its own, and Write moves
 * the live strokes on by one block and frees those that are about to run out. The recordings are
 * rendered at first use and shared by all kits, while strokes and dice belong to one kit.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;

namespace Ardentine.Content.Sound;

/// <summary>The drums, by the letters that scores use for them.</summary>
internal sealed class DrumKit(float tuning)
{
    public const char Kick = 'k';
    public const char Crash = 'c';
    public const char Riser = '^';
    public const float RiserLength = 1.6f;

    /// <summary>
    /// Play throws for a sign that has no entry here.
    /// </summary>
    private static readonly Dictionary<char, (SoundClip Clip, float Place)> Drums = new()
    {
        [Kick] = (Effect(-15.5f, Dry, [Thump(0.26f, 210, 52).Driven(0.7f), Air(0.018f, 3400).Level(-7)], "Kick"), 0),
        ['s'] = (Snare(-15.5f), 0),
        ['g'] = (Snare(-27), 0),
        ['h'] = (Tom(165), -0.45f),
        ['m'] = (Tom(123), 0),
        ['l'] = (Tom(88), 0.45f),
        ['x'] = (Effect(-29, Dry, [Hiss(0.06f, 7500), Shimmer(0.07f, 6500).Level(-3)], "Hat"), -0.3f),
        ['o'] = (Effect(-25.5f, Dry, [Hiss(0.3f, 7000).Level(-2), Shimmer(0.36f, 5500)], "OpenHat"), -0.3f),
        ['r'] =
            (Effect(-27, Dry, [Shimmer(0.8f, 4200), Steel(0.5f, 3150).Level(-8), Hiss(0.02f, 6000).Level(-3)], "Ride"), 0.35f),
        [Crash] = (Effect(-22, Room, [Shimmer(2, 3000).Wide(), Hiss(1.7f, 4200).Wide()], "Crash"), 0.1f),
        ['a'] = (Effect(-21, Room, [Iron(0.4f, 740), Hiss(0.02f, 3000).Level(-3)], "Anvil"), 0.3f),
        ['t'] = (Effect(-26, Room, [Knock(0.06f, 880), Hiss(0.012f, 3000).Level(-5)], "Rim"), 0.2f),
        ['w'] = (Effect(-17, Hall, [Thump(0.8f, 120, 55), Knock(0.3f, 110).Level(-5), Air(0.1f, 600).Level(-9)], "WarDrum"), 0),
        [Riser] = (Effect(-22, Room, [Air(RiserLength, 300, 1400, 7000).Swell(0.97f).Wide()], "Riser"), 0),
    };

    /// <summary>
    /// Tuning is applied as playback speed, so one rendering per sign serves kits of any tuning.
    /// </summary>
    private static readonly ConcurrentDictionary<char, float[]> Recordings = new();

    private readonly Stroke[] _strokes = new Stroke[32];
    private readonly Dice _dice = new(3);

    public void Play(Note note)
    {
        // A kick is always the same, a riser has to end on time, and everything else varies a little as a hand would.
        var semitones = note.Sign switch { Riser => 0, Kick => tuning / 2, _ => tuning + (0.15f * _dice.Noise()) };
        var decibels = note.Decibels + (note.Sign == Kick ? 0 : 0.8f * _dice.Noise());
        // With all 32 strokes busy the search gives -1, and the new hit then takes slot 0 and cuts
        // off what sounded there.
        var free = Array.FindIndex(_strokes, static stroke => stroke.Samples is null);
        _strokes[Math.Max(free, 0)] = new()
        {
            Samples = Recordings.GetOrAdd(note.Sign, static sign => Drums[sign].Clip.Render()),
            Speed = MathF.Pow(2, semitones / 12),
            Gains = Signal.Pan(Drums[note.Sign].Place) * Signal.Gain(decibels),
        };
    }

    /// <summary>Overwrites a block with the next frames.</summary>
    public void Write(Span<Vector2> block)
    {
        block.Clear();
        // By reference, since Stroke is a struct and a copy would lose its new position.
        foreach (ref var stroke in _strokes.AsSpan())
        {
            // Pairs the samples into stereo frames. A free stroke has null samples and so no
            // frames, which makes the test below skip it.
            var frames = MemoryMarshal.Cast<float, Vector2>(stroke.Samples.AsSpan());
            // Ends a stroke before the block in which it would run out, so the loop needs no check
            // of its own. At position 1000, speed 1 and a block of 512, the recording must have
            // more than 1514 frames. The 2 leaves room for the following frame that the blend
            // reads.
            if (stroke.Position + (stroke.Speed * block.Length) + 2 >= frames.Length)
            {
                stroke.Samples = null;
                continue;
            }

            foreach (ref var frame in block)
            {
                var whole = (int)stroke.Position;
                // Blends neighbouring frames, as the speed is seldom whole: position 10.25 takes
                // three quarters of frame 10 and one quarter of frame 11.
                frame += Vector2.Lerp(frames[whole], frames[whole + 1], (float)(stroke.Position - whole)) * stroke.Gains;
                stroke.Position += stroke.Speed;
            }
        }
    }

    private static SoundClip Snare(float loudness) => Effect(loudness, Room,
    [
        Thump(0.16f, 330, 185).Driven(1),
        Knock(0.12f, 310).Level(-8),
        Hiss(0.26f, 1700).Level(-2).Wide(),
        Air(0.1f, 1300).Level(-5),
    ]);

    /// <summary>
    /// The pitches of the first two layers follow the drum, so 165 hertz also gives 297 and 247.5,
    /// while the Air layer is the same for every tom.
    /// </summary>
    private static SoundClip Tom(float hertz) => Effect(-17.5f, Room,
    [
        Thump(0.4f, hertz * 1.8f, hertz).Driven(0.6f),
        Knock(0.15f, hertz * 1.5f).Level(-9),
        Air(0.04f, 2400).Level(-9),
    ]);

    private struct Stroke
    {
        public float[]? Samples;
        /// <summary>
        /// A double, because a float above 65536 moves in steps of 1/128 or more and would blur the
        /// fraction used for blending.
        /// </summary>
        public double Position;
        /// <summary>
        /// Recorded frames per frame written: 12 semitones up gives 2, which also halves the
        /// duration.
        /// </summary>
        public float Speed;
        public Vector2 Gains;
    }
}
