/*
 * Composes the Witch's animation clips from a handful of poses. A pose starts from the floating
 * body and is layered with the staff arm, the free hand and the two bone arms. Looping clips take
 * pose methods of a phase, while single clips place the same poses at set times. Single clips that
 * lead into a loop end on that loop's pose at phase 0, so the hand-over does not jump. The public
 * moments serve as key times here and let effects and rules line up with the clips.
 */
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Bosses;

internal sealed partial class WitchBody
{
    /// <summary>The moment of <see cref="Fall"/> at which she meets the floor.</summary>
    public const float Landing = 0.55f;

    /// <summary>The moment of <see cref="Death"/> at which she bursts.</summary>
    public const float Burst = 1.25f;

    /// <summary>The moment at which <see cref="Invoke"/> and <see cref="Summon"/> take effect.</summary>
    public const float Release = 0.8f;

    public Clip Idle => Clip.Cycle(3, Amused);

    /// <summary>
    /// Invoke ends on Raised(0), which is where this loop begins.
    /// </summary>
    public Clip Channel => Clip.Cycle(1.5f, Raised);

    /// <summary>With her sphere gone she shrinks behind her staff.</summary>
    public Clip Exposed => Clip.Cycle(1.1f, Cowering);

    public Clip Fallen => Clip.Cycle(1.6f, Slumped);

    /// <summary>
    /// The first pose scales the root to nothing and lifts it to Afloat, so she unfolds from a
    /// point at waist height and not from the floor.
    /// </summary>
    public Clip Arrive => Clip.Once(2.6f)
        .Pose(0.45f, Gathered.Stretch(Skeleton.Root, 0, 0).Move(Skeleton.Root, 0, Afloat))
        .Pose(0.8f, Gathered, Ease.OutBack)
        .Pose(1.1f, Gathered.Move(Waist, 0, -0.4f))
        .Pose(1.4f, Flung, Ease.OutCubic)
        .Pose(1.9f, Flung.Toward(Amused(0), 0.15f))
        .Pose(2.6f, Amused(0));

    /// <summary>
    /// She sinks a little further just before Release, then shoots above the height she settles at.
    /// The keys here and in Summon stay in rising order only while Release lies between 0.55 and
    /// 1.1.
    /// </summary>
    public Clip Invoke => Clip.Once(1.1f)
        .Pose(0.0f, Amused(0))
        .Pose(0.4f, Gathered, Ease.OutCubic)
        .Pose(Release - 0.15f, Gathered.Move(Waist, 0, -0.4f))
        .Pose(Release, Raised(0).Move(Waist, 0, 0.6f), Ease.OutCubic)
        .Pose(1.1f, Raised(0));

    /// <summary>
    /// The flung pose is held until 0.7 and the command snaps in within a tenth of a second, so the
    /// gesture lands on Release.
    /// </summary>
    public Clip Summon => Clip.Once(2.4f)
        .Pose(0.0f, Amused(0))
        .Pose(0.45f, Flung, Ease.OutCubic)
        .Pose(Release - 0.1f, Flung.Move(Waist, -0.1f, 0.6f))
        .Pose(Release, Commanding(0), Ease.InCubic)
        .Pose(1.7f, Commanding(0.3f))
        .Pose(2.4f, Amused(0));

    /// <summary>
    /// Starts where Exposed begins and ends where Fallen begins. The hat jumps 0.5 at Landing and
    /// is back on her head by 0.7, while the spine swings past its resting angle and returns.
    /// </summary>
    public Clip Fall => Clip.Once(1)
        .Pose(0.0f, Cowering(0))
        .Pose(0.18f, Stricken(1), Ease.OutCubic)
        .Pose(Landing, Slumped(0).Turn(_spine, -35).Move(_hat, 0, 0.5f), Ease.InCubic)
        .Pose(0.7f, Slumped(0).Turn(_spine, -66), Ease.OutQuad)
        .Pose(1, Slumped(0));

    public Clip Ascend => Clip.Once(1.7f)
        .Pose(0.0f, Slumped(0))
        .Pose(0.5f, Gathered.Move(Waist, 0, -1.2f).Turn(Skirt, -25))
        .Pose(1.1f, Flung, Ease.OutCubic)
        .Pose(1.7f, Amused(0));

    /// <summary>She is drawn up, shaking, and bursts. Her hat sails down after her.</summary>
    public Clip Death
    {
        get
        {
            var clip = Clip.Once(3.2f);
            // CosPi of a whole number is 1 or -1, so the shake flips at each key, about 0.096
            // seconds apart. The waist offset climbs from -0.5 to 0.7 over the 13 keys, and the
            // key at Burst carries it on to 0.8.
            for (var i = 0; i < 13; i++)
                clip.Pose(i * Burst / 13, Stricken(float.CosPi(i)).Move(Waist, 0.05f * float.CosPi(i), -0.5f + (i * 0.1f)));
            // A gap of 0.01 seconds swaps the body for the lone hat, too short for the shrinking
            // to be seen. The last offset puts the hat almost on the floor: it rests 2 above the
            // waist, and 3.2 + 2 - 5.02 leaves 0.18.
            return clip
                .Pose(Burst, Stricken(0).Move(Waist, 0, 0.8f))
                .Pose(Burst + 0.01f, OnlyHat(0, 0.8f, 25))
                .Pose(1.55f, OnlyHat(-0.2f, 1.7f, -15), Ease.OutCubic)
                .Pose(2.10f, OnlyHat(0.9f, -0.6f, 18))
                .Pose(2.65f, OnlyHat(-0.5f, -3.2f, -14))
                .Pose(3.20f, OnlyHat(0.3f, -5.02f, -4));
        }
    }

    private Pose Gathered => WithBoneArms(
        WithHand(WithStaff(Float(0, lean: 16, nod: 18, rise: -0.3f, power: 1.4f), -35, 0.55f, tip: -8), -20, 0.55f, 100),
        -35, 0.6f, flames: 0.4f);

    private Pose Flung => WithBoneArms(
        WithHand(WithStaff(Float(0, lean: -14, nod: -10, rise: 0.25f, power: 2), 15, 0.95f, tip: 10), -170, 0.95f, 170),
        35, 0.95f, flames: 1.5f);

    /// <summary>
    /// The arms follow the bob a fifth of a cycle late. The flames flicker six times per cycle,
    /// between 0.6 and 0.8.
    /// </summary>
    private Pose Amused(float phase)
    {
        var lag = Gait.Wave(phase - 0.2f);
        var pose = WithStaff(Float(phase, nod: 3), -22 + (4 * lag), 0.85f, tip: 5 + (2 * lag));
        pose = WithHand(pose, -28 + (5 * lag), 0.52f, 50 + (25 * Gait.Wave(phase, 2)));
        return WithBoneArms(pose, 2 + (7 * lag), 0.88f, flames: 0.7f + (0.1f * Gait.Wave(phase, 6)));
    }

    /// <summary>
    /// The lag is added to the staff and the free hand but taken from the bone arms, so the two
    /// pairs sway against each other.
    /// </summary>
    private Pose Raised(float phase)
    {
        var lag = Gait.Wave(phase - 0.2f);
        var pose = WithStaff(Float(phase, lean: -12, nod: -14, rise: 0.2f, power: 2.2f), 32 + (4 * lag), 0.95f, tip: 4 * lag);
        pose = WithHand(pose, -8 + (14 * lag), 0.9f, 40 + (35 * lag));
        return WithBoneArms(pose, 38 - (10 * lag), 0.95f, flames: 1.4f + (0.2f * Gait.Wave(phase, 4)));
    }

    /// <summary>
    /// Summon uses phases 0 and 0.3 of this pose, so she keeps drifting while she points.
    /// </summary>
    private Pose Commanding(float phase) => WithBoneArms(
        WithHand(WithStaff(Float(phase, lean: 18, nod: 6, rise: -0.5f, power: 2), -38, 0.9f), 2, 1, 0),
        -20, 0.98f, flames: 1.5f);

    /// <summary>
    /// Low power dims the halo and shrinks the orb and the eye, and a flame size of 0 hides the
    /// fires in her palms.
    /// </summary>
    private Pose Cowering(float phase) => WithBoneArms(
        WithHand(WithStaff(Float(phase, lean: -16, nod: 14, rise: -0.55f, power: 0.3f), -15, 0.7f, tip: -16), 18, 0.6f, 95),
        -50, 0.8f, flames: 0);

    /// <summary>
    /// Shake runs from -1 to 1 and moves just the head, the free hand and the bone arms: the nod
    /// goes from -22 to -14 and the hand from 135 to 165.
    /// </summary>
    private Pose Stricken(float shake)
    {
        var thrownBack = WithStaff(Float(0, lean: -26, nod: -18 + (4 * shake), power: 2.5f), 25, 1, tip: 25);
        return WithBoneArms(WithHand(thrownBack, -190, 1, 150 + (15 * shake)), 20 + (6 * shake), 1, flames: 0).Turn(Skirt, -14);
    }

    /// <summary>On the floor, propped on one hand, with her robes spread behind her and her masks lying about.</summary>
    private Pose Slumped(float phase)
    {
        // Power 0 fades the halo and scales the orb and the eye to nothing. The waist rests at
        // Afloat, so moving it by 0.62 - Afloat lays it 0.62 above the floor.
        var pose = Float(phase, lean: 52 + (3 * Gait.Wave(phase)), nod: 16 + (4 * Gait.Wave(phase - 0.2f)), power: 0)
            .Move(Waist, -0.5f, 0.62f - Afloat).Turn(Skirt, -62).Turn(Hem, -22);
        pose = WithBoneArms(WithHand(WithStaff(pose, -62, 0.68f, tip: 92), -78, 0.83f, -4), -48, 0.7f, flames: 0);
        // The masks hang from the root, so these are places on the floor and do not depend on her
        // waist: x is -2.2, -0.2 and 1.8, with turns of 70, -5 and -80.
        return _masks.Index().Aggregate(
            pose, (next, mask) => next.Move(mask.Item, -2.2f + (mask.Index * 2), 0.2f).Turn(mask.Item, 70 - (mask.Index * 75)));
    }

    /// <summary>
    /// The place is an offset of the waist, which carries the hat through the spine and the head.
    /// The peak turns against the hat, so it trails as the hat rocks.
    /// </summary>
    private Pose OnlyHat(float x, float y, float tilt)
    {
        var pose = Skeleton.Rest.Move(Waist, x, y).Turn(_hat, tilt).Turn(_peak, -tilt);
        Limb[] arms = [_freeArm.Limb, _staffArm.Limb, _boneArms[0].Limb, _boneArms[1].Limb];
        Bone[] gone = [Skirt, Nape, _halo, _eye, _shoulder, .. arms.Select(arm => arm.Upper), .. _masks];
        // Spine and head carry the hat, so they are faded: scaling them to nothing would shrink
        // the hat too. The other bones can be scaled away, together with what hangs from them.
        return gone.Aggregate(pose, (next, bone) => next.Stretch(bone, 0, 0)).Fade(_spine, 0).Fade(_head, 0);
    }
}
