/*
 * Builds a tentacle's skeleton and computes the clips that move it. The constructor chains eight
 * segments above the stalk, and nearly every pose then comes from Bent, which starts at rest and
 * turns each joint by a function of its place in the chain. Rise, Sway and Lash meet at
 * Swaying(0), so one can follow another without a jump.
 */
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>A chain of ever smaller segments that ends in a bone hook, rooted in a mound of broken floor.</summary>
internal sealed class TentacleBody
{
    public const string FrontLash = "frontLash";
    public const string BackLash = "backLash";

    /// <summary>The moment of a lash at which the hook comes down.</summary>
    public const float Strike = 0.7f;

    private const float Taper = 0.9f;

    private readonly Bone _mound;
    private readonly Bone[] _segments = new Bone[8];

    public TentacleBody()
    {
        var sheet = Art.Sheet("Enemies/Tentacle/Tentacle");
        _mound = Skeleton.Bone("mound", Skeleton.Root, 0, 0.1f).Shows(sheet["mound"], 20);
        Stalk = Skeleton.Bone("stalk", Skeleton.Root, 0, 0.1f);
        for (var i = 0; i < _segments.Length; i++)
        {
            // The first segment sits right on the stalk, so stretching the stalk scales the whole
            // chain. The mound's layer, 20, keeps it in front of them all.
            _segments[i] = Skeleton.Bone($"segment{i}", i == 0 ? Stalk : _segments[i - 1], 0, i == 0 ? 0 : 0.58f)
                .Shows(sheet[i < _segments.Length - 1 ? "segment" : "hook"], i);
        }
    }

    public static Color Accent => Color.Hex(0xFF5FAE);

    public Skeleton Skeleton { get; } = new();

    public Bone Stalk { get; }

    public Bone Middle => _segments[3];

    public Bone Hook => _segments[^1];

    public Clip Buried => Clip.Once(1).Pose(0, Sunk.Stretch(_mound, 0, 0));

    public Clip Rise => Clip.Once(0.8f)
        .Pose(0.00f, Sunk.Stretch(_mound, 0.4f, 0))
        .Pose(0.25f, Sunk, Ease.OutBack)
        .Pose(0.48f, Bent(along => 14 * Gait.Wave(along)).Stretch(Stalk, 0.9f, 1.2f), Ease.OutCubic)
        .Pose(0.80f, Swaying(0));

    public Clip Sway => Clip.Cycle(1.3f, Swaying);

    public Clip Wither => Clip.Once(0.8f)
        .Pose(0.00f, Bent(along => 35 * Gait.Wave(along * 1.5f)))
        .Pose(0.15f, Bent(along => -35 * Gait.Wave(along * 1.5f)))
        .Pose(0.50f, Sunk, Ease.InCubic)
        .Pose(0.80f, Sunk.Stretch(_mound, 0.6f, 0));

    /// <summary>
    /// Zero height flattens the chain into the floor, while the mound keeps its size unless a clip
    /// stretches it too.
    /// </summary>
    private Pose Sunk => Bent(_ => -10).Stretch(Stalk, 0.5f, 0);

    /// <param name="side">1 to lash forward, -1 back.</param>
    public Clip Lash(int side) => Clip.Once(1.5f)
        .Pose(0.00f, Swaying(0))
        .Pose(0.40f, Bent(along => side * float.Lerp(22, -26, along)), Ease.OutCubic)
        .Pose(Strike - 0.08f, Bent(along => side * float.Lerp(26, -14, along)))
        .Pose(Strike + 0.06f, Bent(along => side * float.Lerp(-30, 2, along)), Ease.InOutSine)
        .Pose(1.05f, Bent(along => side * float.Lerp(-36, 14, along)))
        .Pose(1.50f, Swaying(0))
        .Show(side > 0 ? FrontLash : BackLash, Strike - 0.02f, Strike + 0.1f);

    /// <summary>
    /// Subtracting the height makes the wave run from root to hook; the square curls mainly the
    /// tip. At phase 0 the root turns 13 degrees, the hook about -11.5.
    /// </summary>
    private Pose Swaying(float phase) => Bent(along => (13 * Gait.Wave(phase - (along * 0.9f))) - (22 * along * along));

    /// <summary>Each joint turned by a function of how far up it is, from 0 to 1.</summary>
    private Pose Bent(Func<float, float> turn)
    {
        var pose = Skeleton.Rest;
        for (var i = 0; i < _segments.Length; i++)
        {
            // Scales multiply down the chain: segment 6 has 1.1 × 0.9^6, about 0.58, and the hook
            // grows back to about 0.79.
            var scale = i == 0 ? 1.1f : i < _segments.Length - 1 ? Taper : 1.35f;
            pose = pose.Turn(_segments[i], turn((float)i / (_segments.Length - 1))).Stretch(_segments[i], scale, scale);
        }

        return pose;
    }
}
