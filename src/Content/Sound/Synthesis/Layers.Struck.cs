namespace Ardentine.Content.Sound;

// Things that ring when struck. What they are made of lies in the ratios of their partials.
internal static partial class Layers
{
    /// <summary>A blade or a bar.</summary>
    public static Layer Steel(float length, float hertz) =>
        Struck(length, hertz, [1, 1.007f, 1.52f, 2.31f, 2.76f, 2.78f, 3.93f, 5.4f, 6.81f], dulling: 0.25f);

    /// <summary>A plate or an anvil: a crowd of partials and no clear note.</summary>
    public static Layer Iron(float length, float hertz) =>
        Struck(length, hertz, [1, 1.19f, 1.56f, 1.83f, 2.14f, 2.47f, 2.93f, 3.41f, 4.07f, 4.79f, 5.63f, 7.1f, 8.9f, 11.3f], 0.2f);

    /// <summary>A church bell, with its hum and its minor third.</summary>
    public static Layer Bell(float length, float hertz) =>
        Struck(length, hertz, [1, 0.5f, 1.003f, 1.19f, 2, 1.5f, 2.51f, 3.01f, 4.16f, 5.43f], dulling: 0.4f);

    /// <summary>Glass: a clear, sweet note.</summary>
    public static Layer Chime(float length, float hertz) => Struck(length, hertz, [1, 1.003f, 2, 3.01f, 4.2f], dulling: 1.2f);

    /// <summary>Bone, wood or a drum skin: hollow and soon over.</summary>
    public static Layer Knock(float length, float hertz) => Struck(length, hertz, [1, 1.59f, 2.14f, 2.65f, 3.6f, 4.9f], 0.8f);

    /// <summary>A scatter of small hard things around a frequency: gravel, splinters, sparks.</summary>
    public static Layer Debris(float length, float hertz, int pieces) => new Layer(length, (samples, pitch, dice) =>
    {
        for (var i = 0; i < pieces; i++)
        {
            var rest = samples[(samples.Length * i / pieces + (i == 0 ? 0 : dice.Below(samples.Length / pieces)))..];
            var (center, strength) = (hertz * pitch * MathF.Pow(2, dice.Noise()), dice.Range(0.3f, 1));
            for (var partial = 0; partial < 3; partial++)
                Ring(rest, center * dice.Range(0.7f, 1.9f), dice.Range(8, 30) / center, strength);
        }

        // Clean rings would sound like drops of water; shaken by noise, they crunch.
        var grit = new Filter(hertz * pitch / 3);
        var depth = MathF.Sqrt(3 * Signal.Rate / (hertz * pitch));
        foreach (ref var sample in samples)
            sample *= 0.7f + (depth * grit.Low(dice.Noise()));
    }) with
    { Fall = 3 };

    /// <summary>Bubbles that rise in pitch as they burst: flesh, slime, lava.</summary>
    public static Layer Wet(float length, float hertz, int bubbles) => new Layer(length, (samples, pitch, dice) =>
    {
        for (var i = 0; i < bubbles; i++)
        {
            var rest = samples[(samples.Length * i / bubbles + (i == 0 ? 0 : dice.Below(samples.Length / bubbles)))..];
            var (tone, start) = (new Oscillator(0), hertz * pitch * MathF.Pow(2, dice.Noise()));
            var frames = Math.Min(rest.Length, Signal.Frames(dice.Range(8, 18) / start));
            for (var frame = 0; frame < frames; frame++)
            {
                var age = (float)frame / frames;
                tone.Advance(start * (1 + age));
                rest[frame] += tone.Sine * (1 - age) * (1 - age);
            }
        }
    }) with
    { Fall = 3 };

    /// <summary>Hundreds of close partials above a frequency: a cymbal, or a glitter of sparks.</summary>
    public static Layer Shimmer(float length, float above) => new Layer(length, (samples, pitch, dice) =>
    {
        for (var i = 0; i < 120; i++)
            Ring(samples, float.Lerp(above * pitch, 14000, dice.Value() * dice.Value()), length * dice.Range(1, 3), dice.Noise());
    }) with
    { Fall = 2 };

    private static Layer Struck(float length, float hertz, float[] partials, float dulling) =>
        new Layer(length, (samples, pitch, dice) =>
        {
            for (var i = 0; i < partials.Length; i++)
            {
                var strength = dice.Range(0.7f, 1) / (1 + (i * dulling)) * (i % 2 == 0 ? 1 : -0.7f);
                Ring(samples, hertz * pitch * partials[i], 1.2f * length / (1 + (partials[i] * dulling / 2)), strength);
            }
        }).Held();

    /// <summary>Adds a sine that falls by 60 dB in the given seconds.</summary>
    private static void Ring(Span<float> samples, float hertz, float seconds, float strength)
    {
        if (hertz > 15000)
            return;

        var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1.0 / Signal.Frames(seconds)), Math.Tau * hertz / Signal.Rate);
        double last = 0, next = strength * turn.Imaginary;
        var (pull, loss) = (2 * turn.Real, (turn.Real * turn.Real) + (turn.Imaginary * turn.Imaginary));
        foreach (ref var sample in samples[..Math.Min(samples.Length, Signal.Frames(seconds * 1.3f))])
        {
            sample += (float)last;
            (last, next) = (next, (pull * next) - (loss * last));
        }
    }
}
