using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>A burr with a sting, hanging from the whirling blades of a winged seed. Its spines bristle while it dives.</summary>
internal sealed class FlyingThornBody
{
    public const string Sting = "sting";

    /// <summary>How long the dive to the target takes; the sting is out for the last of it.</summary>
    public const float DiveTime = 1;

    private const int BeatsPerSecond = 14;

    private readonly Bone _spines;
    private readonly Bone _kernel;
    private readonly Bone _rotor;

    public FlyingThornBody()
    {
        var sheet = Art.Sheet("Enemies/FlyingThorn/FlyingThorn");
        Seed = Skeleton.Bone("seed", Skeleton.Root, 0, 0).Shows(sheet["seed"], 0);
        _spines = Skeleton.Bone("spines", Seed, 0, 0).Shows(sheet["spines"], -1);
        _kernel = Skeleton.Bone("kernel", Seed, 0.16f, 0).Shows(Shapes.Glow, 1, Accent.WithAlpha(0.6f), isGlow: true);
        var stalk = Skeleton.Bone("stalk", Seed, -0.06f, 0.32f).Shows(sheet["stalk"], -2);
        _rotor = Skeleton.Bone("rotor", stalk, 0, 0.52f).Shows(sheet["rotor"], -3);
    }

    public static Color Accent => Color.Hex(0xFFE14A);

    public Skeleton Skeleton { get; } = new();

    public Bone Seed { get; }

    public Clip Hover => Clip.Cycle(
        1,
        phase => Buzz(phase, bristle: 0)
            .Move(Seed, 0, 0.12f * Gait.Wave(phase))
            .Turn(Seed, -10 + (7 * Gait.Wave(phase - 0.2f))),
        keys: 2 * BeatsPerSecond);

    /// <summary>It hangs back and shudders while its node already moves, then darts the rest of the way.</summary>
    public Clip Dive
    {
        get
        {
            const float Length = DiveTime + 0.5f;
            var clip = Clip.Once(Length).Show(Sting, 0.72f, DiveTime);
            for (var key = 0; key <= Length * 2 * BeatsPerSecond; key++)
            {
                var time = key / (2f * BeatsPerSecond);
                var drawn = Ease.OutQuad.At(time / 0.55f) - Ease.InQuad.At((time - 0.55f) / 0.3f);
                var rising = Ease.InOutSine.At((time - DiveTime) / 0.3f);
                var pose = Buzz(time, bristle: Ease.OutBack.At(time / 0.3f) - rising).Move(Seed, -1.9f * drawn, 1.5f * drawn);
                clip.Pose(
                    time,
                    pose.Turn(Seed, float.Lerp(-38, 15, rising) + (5 * drawn * Gait.Wave(time, BeatsPerSecond))),
                    Ease.Linear);
            }

            return clip;
        }
    }

    private Pose Buzz(float time, float bristle) => Skeleton.Rest
        .Stretch(_rotor, Gait.Wave(time - 0.015f, BeatsPerSecond / 2) * 1.2f, 1)
        .Stretch(_spines, 1 + (0.3f * bristle), 0.95f + (0.35f * bristle))
        .Stretch(_kernel, 1 + (1.4f * bristle), 1 + (1.4f * bristle));
}
