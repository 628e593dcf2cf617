/*
 * Adds Veyla's own bones to the biped skeleton and describes her idle, run and arrival clips.
 * Posed is the root of the poses: it stands her up, opens the eyelid and makes the loose parts
 * trail by the given lean and swish. Upright and Winded refine Posed, Waving refines Upright, and
 * the clips string these together, so a change to Posed shows in all three clips. The clip
 * properties call their builders again at each read.
 */
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Story;

/// <summary>Veyla's skeleton and clips. She is no soldier: she runs with all her limbs, and arrives out of breath.</summary>
internal sealed class VeylaBody : Biped
{
    private static readonly Proportions Measures =
        new(Thigh: 0.7f, Shin: 0.68f, Ankle: 0.13f, UpperArm: 0.48f, Forearm: 0.46f,
            Neck: new(0.03f, 0.87f), Shoulder: new(0, 0.7f))
        { HasClaws = true, ShoulderSpread = 0.06f };

    private static readonly Gait Dash = new(Speed: 7, Stride: 1.35f, Lift: 0.66f, Contact: 0.33f) { Kick = 0.5f };

    public VeylaBody()
        : base(Art.Sheet("Story/Veyla/Veyla"), Measures)
    {
        // The base constructor has run by now, so Skeleton, Head, Spine and Sheet can be used. Bob
        // and eyelid hang from the head and follow its turns; the other parts hang from the spine.
        Bob = Skeleton.Bone("bob", Head, 0, 0.58f).Shows(Sheet["bob"], 19);
        Eyelid = Skeleton.Bone("eyelid", Head, 0, 0).Shows(Sheet["blink"], 21);
        Headphones = Skeleton.Bone("headphones", Spine, 0.03f, 0.85f).Shows(Sheet["headphones"], 22);
        Hem = Skeleton.Bone("hem", Spine, 0, 0).Shows(Sheet["hem"], 15);
        Radio = Skeleton.Bone("radio", Spine, -0.24f, 0.12f).Shows(Sheet["radio"], 16);
    }

    public Bone Bob { get; }

    public Bone Eyelid { get; }

    public Bone Headphones { get; }

    public Bone Hem { get; }

    public Bone Radio { get; }

    /// <summary>
    /// The eyelid shows only between phases 0.7 and 0.75, which makes a blink of 0.16 in a cycle of
    /// 3.2.
    /// </summary>
    public Clip Idle =>
        Clip.Cycle(3.2f, phase => Upright(Gait.Wave(phase)).Fade(Eyelid, phase is > 0.7f and < 0.75f ? 1 : 0), keys: 48);

    public Clip Run => Walk(Dash, phase =>
    {
        // Shifted by half of the foot's contact, so that a change of Dash.Contact moves the bounce
        // along with the steps. At a bounce of 1 the hips are at -0.24 and the lean is 19.
        var bounce = Gait.Wave(phase - (Dash.Contact / 2), 2);
        var lag = Gait.Wave(phase - 0.3f, 2);
        // Both arms use the same wave with opposite signs, so one goes forward as the other goes
        // back: at 0 they are at -82 and -72, at 1 at -144 and -10.
        return Posed(hips: (0.12f, -0.17f - (0.07f * bounce)), lean: 17 + (2 * bounce), swish: 22 + (9 * lag))
            .Swing(NearArm, -82 - (62 * Gait.Wave(phase)), 0.72f)
            .Swing(FarArm, -72 + (62 * Gait.Wave(phase)), 0.68f);
    });

    /// <summary>She pulls up, leans on her knees to get her breath, and waves.</summary>
    public Clip Arrival => Clip.Once(2.3f)
        .Pose(0, Posed(hips: (-0.12f, -0.2f), lean: -12, swish: 10).Swing(NearArm, -150, 0.9f).Swing(FarArm, -10, 0.85f))
        .Pose(0.18f, Winded(0).Turn(Bob, 14).Turn(Hem, 50), Ease.OutQuad)
        .Pose(0.38f, Winded(1))
        .Pose(0.58f, Winded(0))
        .Pose(0.78f, Winded(1))
        .Pose(1.1f, Waving(1))
        .Pose(1.28f, Waving(-1).Fade(Eyelid, 1))
        .Pose(1.46f, Waving(1).Fade(Eyelid, 1))
        .Pose(1.64f, Waving(-1).Fade(Eyelid, 1))
        .Pose(1.82f, Waving(1))
        .Pose(2.3f, Upright(1));

    /// <param name="swish">The degrees by which all that is loose on her trails behind.</param>
    private Pose Posed((float X, float Y) hips, float lean, float swish) => Stand(nearFoot: -0.24f, farFoot: 0.22f, hips, lean)
        .Fade(Eyelid, 0)
        .Turn(Bob, -swish * 0.7f)
        .Turn(Hem, (lean * 0.8f) - swish)
        .Turn(Radio, (lean * 0.6f) - (swish * 0.4f));

    /// <summary>A hand on her hip, looking up at him.</summary>
    private Pose Upright(float breath) => Posed(hips: (0.03f, -0.04f + (0.012f * breath)), lean: -2 + breath, swish: 2 * breath)
        .Turn(Head, 5)
        .Swing(NearArm, -82, 0.68f, 20)
        .Swing(FarArm, -76 + (2 * breath), 0.95f);

    /// <summary>
    /// Breath 0 is the deepest bend, with a lean of 50; breath 1 lifts her to 43 and raises the
    /// hips by 0.03. Arrival alternates the two to make her pant.
    /// </summary>
    private Pose Winded(float breath) => Posed(hips: (-0.2f, -0.2f + (0.03f * breath)), lean: 50 - (7 * breath), swish: 0)
        .Turn(Head, 22 + (8 * breath))
        .Fade(Eyelid, 1)
        .Swing(NearArm, -112, 0.9f)
        .Swing(FarArm, -96, 0.9f);

    /// <summary>
    /// Side runs from -1 to 1 and also serves as the breath of Upright, so the body sways with the
    /// hand. The far arm goes from 14 to 34 degrees, while the near arm keeps its place from
    /// Upright.
    /// </summary>
    private Pose Waving(float side) => Upright(side).Swing(FarArm, 24 + (10 * side), 0.72f - (0.06f * side), 14 * side);
}
