namespace Ardentine.Content.Sound;

/// <summary>Fills a buffer with a raw sound at any level, its frequencies multiplied by <paramref name="pitch"/>.</summary>
internal delegate void Wave(Span<float> samples, float pitch, Dice dice);

/// <summary>One ingredient of an effect. All layers are equally strong until <see cref="Level"/> says otherwise.</summary>
internal sealed record Layer(float Length, Wave Wave)
{
    /// <summary>How steeply the layer dies away after its attack; 0 leaves that to the wave.</summary>
    public float Fall { get; init; } = 5;

    public float End => Start + Length + (Interval * (Count - 1));

    private float Start { get; init; }

    private float Attack { get; init; } = 0.0006f;

    private float Decibels { get; init; }

    private float Drive { get; init; }

    private (float Hertz, float Depth) Tremolo { get; init; }

    private (float From, float To) Place { get; init; }

    private bool IsWide { get; init; }

    private int Count { get; init; } = 1;

    private float Interval { get; init; }

    private float[] Semitones { get; init; } = [0];

    public Layer At(float seconds) => this with { Start = Start + seconds };

    public Layer Level(float decibels) => this with { Decibels = Decibels + decibels };

    /// <summary>Grows for this share of its length before it dies away.</summary>
    public Layer Swell(float share) => this with { Attack = Length * share, Fall = MathF.Min(Fall, 3) };

    /// <summary>Keeps its strength to the end.</summary>
    public Layer Held() => this with { Fall = 0 };

    public Layer Driven(float amount) => this with { Drive = amount };

    public Layer Flutter(float hertz, float depth = 0.8f) => this with { Tremolo = (hertz, depth) };

    /// <summary>Travels between two places, from -1 (left) to 1 (right).</summary>
    public Layer Across(float from, float to) => this with { Place = (from, to) };

    /// <summary>Gets a second, different take to either side.</summary>
    public Layer Wide() => this with { IsWide = true };

    /// <summary>Sounds once for each of the given transpositions, a number of seconds apart.</summary>
    public Layer Repeat(float every, params float[] semitones) =>
        this with { Count = semitones.Length, Interval = every, Semitones = semitones };

    public void AddTo(Span<Vector2> mix, Dice dice)
    {
        for (var i = 0; i < Count; i++)
        {
            var target = mix[Signal.Frames(Start + (i * Interval))..];
            var pitch = MathF.Pow(2, Semitones[i] / 12);
            var (take, side) = (Take(pitch, dice), IsWide ? Take(pitch * 1.004f, dice) : null);
            for (var frame = 0; frame < take.Length && frame < target.Length; frame++)
            {
                var spread = side is null ? 0 : side[frame] * 0.55f;
                var pan = Signal.Pan(float.Lerp(Place.From, Place.To, (float)frame / take.Length));
                target[frame] += pan * new Vector2(take[frame] + spread, take[frame] - spread);
            }
        }
    }

    /// <summary>The root mean square of the strongest 20 ms.</summary>
    private static float Strength(float[] samples) => MathF.Sqrt(Loudness.StrongestPower(samples, 0.02f));

    private float[] Take(float pitch, Dice dice)
    {
        var samples = new float[Signal.Frames(Length)];
        Wave(samples, pitch, dice);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Envelope((float)i / Signal.Rate);

        if (Drive > 0)
        {
            var (overdrive, push) = (new Overdrive(), Drive / Strength(samples));
            foreach (ref var sample in samples.AsSpan())
                sample = overdrive.Clip(sample * push);
        }

        var gain = Signal.Gain(Decibels) / Strength(samples);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    private float Envelope(float time)
    {
        var rise = time / Attack;
        var shape = rise < 1 ? rise * rise : MathF.Exp(-Fall * (time - Attack) / (Length - Attack));
        var ending = MathF.Min(1, (Length - time) / MathF.Min(Length - Attack, Length * 0.2f));
        return shape * ending * (1 - (Tremolo.Depth * 0.5f * (1 + Signal.Sine((Tremolo.Hertz * time) - 0.25f))));
    }
}
