/*
 * Holds the skeleton of the winged demon and the clips that move it. The constructor hangs the
 * bones from the trunk, and nearly all motion comes from Beat, which turns a phase and a pitch
 * into a whole pose. Hover and Fly loop it, while Spit and Reel take single poses from it and add
 * jaw, head and throat on top. Both of those end on Beat(0, 14), where Hover begins, so the return
 * to idle has no jump.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>The one-eyed bat: two jointed wings, a barbed tail and a throat that glows before it spits.</summary>
internal sealed class FlyingHunterBody
{
    /// <summary>The moment of <see cref="Spit"/> at which the bolt leaves.</summary>
    public const float Release = 0.75f;

    private readonly Bone _jaw;
    private readonly Bone _throat;
    private readonly Bone _tail;
    private readonly Bone _barb;
    private readonly Bone _legs;
    private readonly (Bone Arm, Bone Tip)[] _wings;

    public FlyingHunterBody()
    {
        var shade = new Color(0.76f, 0.7f, 0.82f);
        Trunk = Skeleton.Bone("trunk", Skeleton.Root, 0, 0.8f).Shows(Sheet["body"], 0);
        Head = Skeleton.Bone("head", Trunk, 0.42f, 0.06f).Shows(Sheet["head"], 6);
        Skeleton.Bone("eye", Head, 0.33f, 0.12f).Shows(Shapes.Glow, 7, Accent.WithAlpha(0.55f), isGlow: true);
        _jaw = Skeleton.Bone("jaw", Head, 0.14f, -0.12f).Shows(Sheet["jaw"], 5);
        _throat = Skeleton.Bone("throat", Head, 0.6f, -0.24f).Shows(Shapes.Glow, 8, Accent).Shows(Shapes.Glow, 9, isGlow: true);
        _tail = Skeleton.Bone("tail", Trunk, -0.54f, -0.04f).Shows(Sheet["tail"], -2);
        _barb = Skeleton.Bone("barb", _tail, -0.52f, 0).Shows(Sheet["barb"], -3);
        _legs = Skeleton.Bone("legs", Trunk, -0.08f, -0.3f).Shows(Sheet["leg"], 2);
        // Wing hangs its bones on Trunk, so the trunk must exist by now. The near wing comes first
        // because Beat pairs the wings with their spreads by position.
        _wings = [Wing("nearWing", -0.05f, 10, Color.White), Wing("farWing", 0.2f, -10, shade)];
    }

    public static SpriteSheet Sheet => Art.Sheet("Enemies/FlyingHunter/FlyingHunter");

    public static Color Accent => Color.Hex(0xE06BFF);

    public Skeleton Skeleton { get; } = new(centerHeight: 0.8f);

    public Bone Trunk { get; }

    public Bone Head { get; }

    public Clip Hover => Clip.Cycle(0.62f, phase => Beat(phase, pitch: 14));

    public Clip Fly => Clip.Cycle(0.46f, phase => Beat(phase, pitch: -8)).Advance(unitsPerSecond: 4);

    /// <summary>
    /// Release drives two keys, at 0.71 and 0.83 seconds, between fixed ones at 0.50 and 1.05. Keep
    /// it between 0.54 and 0.97 or the keys fall out of order.
    /// </summary>
    public Clip Spit => Clip.Once(1.4f)
        .Pose(0.00f, Beat(0, pitch: 14))
        .Pose(0.22f, Beat(0.2f, pitch: 26).Turn(_jaw, -18))
        .Pose(0.50f, Gorged(0.8f))
        .Pose(Release - 0.04f, Gorged(1.5f))
        .Pose(Release + 0.08f, Beat(0.5f, pitch: -24).Move(Trunk, 0.3f, 0).Turn(Head, -16).Turn(_jaw, -50), Ease.OutCubic)
        .Pose(1.05f, Beat(0.55f, pitch: -10).Turn(_jaw, -25))
        .Pose(1.15f, Beat(0.85f, pitch: 4))
        .Pose(1.40f, Beat(0, pitch: 14));

    public Clip Reel => Clip.Once(0.4f)
        .Pose(0, Beat(0.1f, pitch: 48).Move(Trunk, -0.2f, 0.1f).Turn(Head, 15).Turn(_jaw, -40))
        .Pose(0.2f, Beat(0, pitch: 34).Turn(_jaw, -20))
        .Pose(0.4f, Beat(0, pitch: 14));

    /// <summary>
    /// The throat's fade and stretch must follow Beat, which puts the glow out. Poses built on Beat
    /// alone therefore go dark again once the bolt has left.
    /// </summary>
    private Pose Gorged(float glow) => Beat(0, pitch: 38)
        .Move(Trunk, -0.3f, 0.15f).Turn(Head, -8).Turn(_jaw, -38).Fade(_throat, 1).Stretch(_throat, glow, glow);

    /// <summary>
    /// A point of the wing beat, with the wings high at phase 0. They flip over as they pass the body; the tips lag.
    /// </summary>
    private Pose Beat(float phase, float pitch)
    {
        var (lift, lag) = (Gait.Wave(phase), Gait.Wave(phase - 0.2f));
        // The span skips zero, so a wing is never squashed to nothing. It runs from 1 at lift 1 to
        // nearly 0.48 just above -0.3, then jumps to -0.38 and reaches -0.8 at lift -1; the
        // negative sign mirrors the wing.
        var span = lift > -0.3f ? 0.6f + (0.4f * lift) : -0.2f + (0.6f * lift);
        // The head's turn cancels the trunk's: pitch + 4 lag and -pitch - 12 - 4 lag add up to
        // -12, so its gaze stays level at any pitch.
        var pose = Skeleton.Rest
            .Move(Trunk, 0, -0.13f * lag).Turn(Trunk, pitch + (4 * lag)).Turn(Head, -pitch - 12 - (4 * lag)).Turn(_jaw, -8)
            .Turn(_tail, 14 - (12 * lag)).Turn(_barb, -8 - (20 * Gait.Wave(phase - 0.35f))).Turn(_legs, -pitch - (10 * lag))
            .Fade(_throat, 0).Stretch(_throat, 0.2f, 0.2f);
        foreach (var ((arm, tip), spread) in _wings.Zip([12, -24]))
            pose = pose.Turn(arm, spread * lift).Stretch(arm, 1, span).Turn(tip, -8 + (22 * lift * lag));
        return pose;
    }

    private (Bone Arm, Bone Tip) Wing(string name, float x, int layer, Color tint)
    {
        var arm = Skeleton.Bone(name, Trunk, x, 0.16f).Shows(Sheet["wing"], layer + 1, tint);
        return (arm, Skeleton.Bone($"{name}.tip", arm, 0.1f, 0.82f).Shows(Sheet["wingTip"], layer, tint));
    }
}
