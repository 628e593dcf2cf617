using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ardentine.Content.Sound;

/// <summary>Turns layers into a finished clip: mixed, placed in a room, brought to its loudness and limited.</summary>
internal static class Recipe
{
    // Loudness in decibels. The music of a fight lies around Medium, so that blows stand out and swings stay under them.
    public const float Faint = -32;
    public const float Quiet = -27;
    public const float Medium = -23;
    public const float Strong = -19.5f;
    public const float Loud = -16;
    public const float Huge = -13.5f;

    // Seconds of reverberation.
    public const float Dry = 0.12f;
    public const float Room = 0.45f;
    public const float Hall = 1.2f;

    /// <summary>The seconds that the layers of a <see cref="Loop"/> must last: its length and what is blended away.</summary>
    public const float Lap = 2.5f;

    private const float LoopLength = 1.5f;
    private const float Ceiling = 0.7f;

    public static SoundClip Effect(float loudness, float room, Layer[] layers, [CallerMemberName] string name = "") =>
        SoundClip.Kept(name, layers.Max(layer => layer.End) + (room * 0.6f), samples =>
        {
            var frames = MemoryMarshal.Cast<float, Vector2>(samples);
            Mix(frames, loudness, room, layers, name);
            var fade = frames.Length / 8;
            for (var i = 0; i < fade; i++)
                frames[^(i + 1)] *= (float)i / fade;
        });

    /// <summary>A steady sound whose end runs into its beginning.</summary>
    public static SoundClip Loop(float loudness, Layer[] layers, [CallerMemberName] string name = "") =>
        SoundClip.Kept(name, LoopLength, samples =>
        {
            var frames = MemoryMarshal.Cast<float, Vector2>(samples);
            var lap = new Vector2[Signal.Frames(Lap)];
            Mix(lap, loudness, Dry, [.. layers.Select(layer => layer.Held())], name);

            var blend = Signal.Frames(0.25);
            var loop = lap.AsSpan(blend, frames.Length);
            for (var i = 0; i < blend; i++)
            {
                var gains = Signal.Pan((2f * i / blend) - 1) / MathF.Sqrt(2);
                loop[i] = (lap[blend + frames.Length + i] * gains.X) + (loop[i] * gains.Y);
            }

            // Cut where the wave is at rest, so that the loop also starts without a click.
            var cut = QuietestFrame(loop);
            loop[cut..].CopyTo(frames);
            loop[..cut].CopyTo(frames[^cut..]);
        });

    private static void Mix(Span<Vector2> frames, float loudness, float room, Layer[] layers, string name)
    {
        var dice = new Dice(name.Aggregate(0, (seed, letter) => unchecked((seed * 31) + letter)));
        foreach (var layer in layers)
            layer.AddTo(frames, dice);

        var (reverb, wet) = (new Reverb(room), 0.12f + (0.2f * room));
        var (left, right) = (new Filter(28), new Filter(28));
        var (leftTop, rightTop) = (new Filter(15000), new Filter(15000));
        foreach (ref var frame in frames)
        {
            frame += reverb.Process(frame) * wet;
            frame = new(leftTop.Low(left.High(frame.X)), rightTop.Low(right.High(frame.Y)));
        }

        // The tip of a transient is rounded off first; the limiter alone would duck the body behind it.
        var (gain, limiter) = (Loudness.GainTo(loudness, frames), new Limiter(Ceiling));
        var (leftTip, rightTip) = (new Overdrive(), new Overdrive());
        foreach (ref var frame in frames)
            frame = limiter.Process(new(leftTip.Clip(frame.X * gain), rightTip.Clip(frame.Y * gain)));
    }

    private static int QuietestFrame(ReadOnlySpan<Vector2> frames)
    {
        var (quietest, lowest) = (0, float.MaxValue);
        for (var i = 1; i < frames.Length; i++)
        {
            var size = frames[i - 1].LengthSquared() + frames[i].LengthSquared();
            if (size < lowest)
                (quietest, lowest) = (i, size);
        }

        return quietest;
    }
}
