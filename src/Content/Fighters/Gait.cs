namespace Ardentine.Content.Fighters;

/// <summary>
/// How legs carry a figure. A foot on the floor moves back exactly as fast as the figure goes, so it never slides.
/// </summary>
/// <param name="Speed">Units a second.</param>
/// <param name="Stride">How far a foot travels under the body.</param>
/// <param name="Lift">How high it rises on the way forward.</param>
/// <param name="Contact">The share of the cycle that a foot is down: 0.5 and more is a walk, less a run.</param>
internal sealed record Gait(float Speed, float Stride, float Lift, float Contact = 0.5f)
{
    /// <summary>How far a foot flies on behind after it leaves the floor, as a runner's does.</summary>
    public float Kick { get; init; }

    /// <summary>The seconds that one cycle takes.</summary>
    public float Period => Stride / (Speed * Contact);

    /// <summary>A cosine of the phase: 1 at phase 0, and <paramref name="beats"/> times round in a cycle.</summary>
    public static float Wave(float phase, int beats = 1) => float.CosPi(phase * 2 * beats);

    public Clip Cycle(Func<float, Pose> poseAt) => Clip.Cycle(Period, poseAt, keys: 32).Advance(Speed);

    /// <summary>
    /// Plants a leg that lands at phase 0 and steps about the point (<paramref name="x"/>, <paramref name="ankle"/>).
    /// </summary>
    public Pose Step(Pose pose, Limb leg, float phase, float x, float ankle)
    {
        phase -= MathF.Floor(phase);
        if (phase < Contact)
            return pose.Plant(leg, x + (Stride * (0.5f - (phase / Contact))), ankle);

        // The heel kicks up first and the toe reaches out last.
        var swing = (phase - Contact) / (1 - Contact);
        var height = Lift * float.SinPi(MathF.Pow(swing, 0.75f));
        var toe = -55 * float.SinPi(MathF.Sqrt(swing)) * MathF.Min(1, 1.6f * (0.85f - swing));
        x -= Kick * float.SinPi(MathF.Min(1, swing * 1.5f));
        return pose.Plant(leg, x + (Stride * (Ease.InOutSine.At(swing) - 0.5f)), ankle + height, toe);
    }
}
