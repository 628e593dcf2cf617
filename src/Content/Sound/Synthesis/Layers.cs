namespace Ardentine.Content.Sound;

/// <summary>The ingredients of effects. Each takes its seconds and then its hertz; a list of those is a glide.</summary>
internal static partial class Layers
{
    /// <summary>Frames between two retunings of a swept filter.</summary>
    private const int SweepStep = 16;

    /// <summary>The weight of a blow: a tone that drops at once.</summary>
    public static Layer Thump(float length, float from, float to) => new(length, (samples, pitch, _) =>
    {
        var (tone, drop) = (new Oscillator(0), from - to);
        var keep = MathF.Exp(-14f / samples.Length);
        foreach (ref var sample in samples)
        {
            sample = tone.Sine;
            tone.Advance((to + (drop *= keep)) * pitch);
        }
    });

    /// <summary>Noise above a frequency: the snap of a blow when short, steam when long.</summary>
    public static Layer Hiss(float length, float above) => new(length, (samples, pitch, dice) =>
    {
        var (lowCut, highCut) = (new Filter(above * pitch), new Filter(MathF.Min(above * pitch * 4, 12500)));
        foreach (ref var sample in samples)
            sample = highCut.Low(lowCut.High(dice.Noise()));
    });

    /// <summary>A broad band of noise: moving air, fire, the smack of a blow.</summary>
    public static Layer Air(float length, params float[] hertz) => BandOfNoise(length, 1.3f, hertz);

    /// <summary>A narrow band of noise: a thin edge in the air, a falling shell.</summary>
    public static Layer Whistle(float length, params float[] hertz) => BandOfNoise(length, 11, hertz);

    /// <summary>Noise below a frequency: earth and explosions.</summary>
    public static Layer Rumble(float length, params float[] hertz) => new(length, (samples, pitch, dice) =>
    {
        var (filter, lowCut) = (default(Filter), new Filter(35));
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SweepStep == 0)
                filter.Tune(Glide(hertz, i, samples.Length) * pitch, 1);
            samples[i] = lowCut.High(filter.Low(dice.Noise()));
        }
    });

    /// <summary>Three saws beating against each other: engines, wings, raw power.</summary>
    public static Layer Buzz(float length, params float[] hertz) => new(length, (samples, pitch, dice) =>
    {
        Span<Oscillator> saws = [new(dice.Value()), new(dice.Value()), new(dice.Value())];
        var (filter, now) = (default(Filter), 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SweepStep == 0)
                filter.Tune((now = Glide(hertz, i, samples.Length) * pitch) * 12, 1.5f);
            for (var k = 0; k < saws.Length; k++)
                saws[k].Advance(now * (0.992f + (k * 0.0075f)));
            samples[i] = filter.Low(saws[0].Saw + saws[1].Saw + saws[2].Saw);
        }
    });

    /// <summary>A tone bent by another that is out of tune with it: sorcery and energy.</summary>
    public static Layer Glow(float length, params float[] hertz) => new(length, (samples, pitch, dice) =>
    {
        var (tone, bender, now) = (new Oscillator(0), new Oscillator(dice.Value()), 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SweepStep == 0)
                now = Glide(hertz, i, samples.Length) * pitch;
            tone.Advance(now);
            bender.Advance(now * 1.414f);
            samples[i] = Signal.Sine(tone.Phase + (bender.Sine * (0.32f - (0.22f * i / samples.Length))));
        }
    });

    /// <summary>A voice that moves from one vowel to another. Roughness goes from 0, a sung note, to 1, a growl.</summary>
    public static Layer Throat(float length, Vowel from, Vowel to, float rough, params float[] hertz) =>
        new Layer(length, (samples, pitch, dice) =>
        {
            var (cords, mouth) = (new Oscillator(0), default(Mouth));
            var (now, jitter, force) = (0f, 0f, 1f);
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % SweepStep == 0)
                {
                    now = Glide(hertz, i, samples.Length) * pitch;
                    mouth.Shape(Vector3.Lerp(from.Formants, to.Formants, (float)i / samples.Length));
                }

                // No two beats of the cords are alike, and the rougher the voice the less so.
                var before = cords.Phase;
                cords.Advance(now * (1 + jitter));
                if (cords.Phase < before)
                    (jitter, force) = ((jitter / 2) + (dice.Noise() * (0.008f + (0.13f * rough))), 1 - (rough * dice.Value()));
                samples[i] = mouth.Say(force * (cords.Saw + (dice.Noise() * (0.2f + (2 * rough)) * cords.Phase)));
            }
        }).Swell(0.14f) with
        { Fall = 1.6f };

    private static Layer BandOfNoise(float length, float narrowness, float[] hertz) => new(length, (samples, pitch, dice) =>
    {
        Filter band = default, highCut = default;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SweepStep == 0)
            {
                var now = Glide(hertz, i, samples.Length) * pitch;
                band.Tune(now, narrowness);
                highCut.Tune(now * 3);
            }

            samples[i] = highCut.Low(band.Band(dice.Noise()));
        }
    });

    /// <summary>The frequency at a frame, along evenly spaced points joined in equal musical steps.</summary>
    private static float Glide(float[] hertz, int frame, int frames)
    {
        var place = (float)frame / frames * (hertz.Length - 1);
        var index = (int)place;
        return hertz[index] * MathF.Pow(hertz[Math.Min(index + 1, hertz.Length - 1)] / hertz[index], place - index);
    }
}
