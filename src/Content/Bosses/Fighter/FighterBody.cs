/*
 * Builds the bone rig of a two-fisted boss and describes his poses and clips in code. The
 * constructor hangs the standard, the lights and the two fist glows on the rig that Biped
 * supplies, and enters each light in one shared list. Clips are put together from small pose
 * helpers: Stance sets feet, hips and lean, Boxing adds the arms, and Heated sizes the fist glows.
 * FighterMoves lays sounds, sparks and shakes over these clips by time, so a pose and the effect
 * that goes with it have to be retimed together.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Bosses;

/// <summary>
/// Captain Brann: an old boxer in the rags of the order's coat, his company's standard on his back. The far fist leads.
/// </summary>
internal sealed partial class FighterBody : Biped
{
    private const float RearFoot = -1.2f, LeadFoot = 1.1f;

    /// <summary>
    /// Filled by Light and Furnace while the constructor runs; the list already exists then,
    /// because C# runs field initialisers before constructor bodies. Death folds over it to fade
    /// the lights, so a light missing from it would not go out with the others.
    /// </summary>
    private readonly List<Bone> _lights = [];

    public FighterBody()
        : base(
            Art.Sheet("Bosses/Fighter/Fighter"),
            new(Thigh: 1.15f, Shin: 1.1f, Ankle: 0.25f, UpperArm: 1.2f, Forearm: 1.15f,
                Neck: new(0.26f, 2.2f), Shoulder: new(0.05f, 1.6f))
            {
                HasClaws = true,
                ShoulderSpread = 0.5f,
                HipSpread = 0.2f,
            })
    {
        Standard = Skeleton.Bone("standard", Spine, -0.6f, 0.9f).Shows(Sheet["standard"], -20);
        Heart = Light("heart", Spine, 0.63f, 1.44f, layer: 1);
        Light("eye", Head, 0.36f, 0.43f, layer: 21);
        (NearHeat, FarHeat) = (Furnace(NearArm, layer: 33), Furnace(FarArm, layer: -29));
    }

    public static Color Accent => Color.Hex(0xFF4F93);

    public Bone Standard { get; }

    public Bone Heart { get; }

    /// <summary>The glow round a fist; it swells before that fist strikes.</summary>
    public Bone NearHeat { get; }

    /// <inheritdoc cref="NearHeat"/>
    public Bone FarHeat { get; }

    /// <summary>
    /// The sway trails the bounce by 0.15 of a cycle. At a bounce of 1 Boxing leans him 10 degrees
    /// with the hips at -0.40; at -1 it gives 12 degrees and -0.52.
    /// </summary>
    public Clip Idle => Clip.Cycle(1.1f, phase => Boxing(Gait.Wave(phase), Gait.Wave(phase - 0.15f)));

    public Clip Stalk => Walk(new(Speed: 4, Stride: 2.1f, Lift: 0.45f), phase =>
        Boxing(0, 1.6f * Gait.Wave(phase))
            .Move(Pelvis, 0, -0.36f - (0.09f * Gait.Wave(phase - 0.06f, 2)))
            .Turn(Spine, -16 - (2 * Gait.Wave(phase - 0.1f, 2))));

    /// <summary>He drops out of the trees, rises, and knocks his fists together.</summary>
    public Clip Entrance => Clip.Once(2.4f)
        .Pose(0.00f, Soaring.Move(Root, 0, 13))
        .Pose(0.45f, Soaring, Ease.InQuad)
        .Pose(0.53f, Pounded, Ease.OutCubic)
        .Pose(1.00f, Pounded.Turn(Head, 40))
        .Pose(1.50f, Spread)
        .Pose(1.62f, Clashed, Ease.InCubic)
        .Pose(2.00f, Clashed.Turn(Head, -8))
        .Pose(2.40f, Guard);

    /// <summary>He reels, tries to get his guard up once more, and kneels as the rift's light leaves him.</summary>
    public Clip Death => Clip.Once(3.6f)
        .Pose(0.00f, Reeling)
        .Pose(0.60f, Reeling.Turn(Spine, 26).Turn(Head, 30), Ease.OutCubic)
        .Pose(1.15f, Boxing(-3, -2).Swing(FarArm, -70, 0.9f).Turn(Head, -8))
        .Pose(1.40f, Boxing(-4, -3).Swing(FarArm, -80, 0.95f).Turn(Head, -12))
        .Pose(1.80f, Kneeling, Ease.InCubic)
        .Pose(2.30f, Kneeling.Turn(Spine, -8).Turn(Head, 22))
        .Pose(3.40f, _lights.Aggregate(Bowed, (pose, light) => pose.Fade(light, 0)));

    /// <summary>
    /// Has the same sway as Idle at phase 0, so the arms do not jump when the entrance ends here
    /// and the idle takes over.
    /// </summary>
    private Pose Guard => Boxing(1, Gait.Wave(-0.15f));

    private Pose Spread =>
        Heated(Stance(hips: (0, -0.22f), lean: -8).Swing(NearArm, -160, 0.8f, 30).Swing(FarArm, -10, 0.85f, 20), 1.6f, 1.6f);

    private Pose Clashed =>
        Heated(Stance(hips: (0, -0.45f), lean: 12).Swing(NearArm, -52, 0.5f, -15).Swing(FarArm, -28, 0.52f, 45), 2.4f, 2.4f);

    private Pose Reeling => Heated(Stance(hips: (-0.45f, -0.4f), lean: -18), 2.6f, 2.6f)
        .Turn(Head, 18).Swing(NearArm, -140, 0.85f).Swing(FarArm, 10, 0.8f);

    private Pose Kneeling => Stance(hips: (-0.15f, -1.2f), lean: 18)
        .Plant(NearLeg, -1.55f, 0.62f, -75)
        .Turn(Head, -12)
        .Swing(NearArm, -84, 0.8f, 5)
        .Swing(FarArm, -52, 0.86f, -55);

    private Pose Bowed => Kneeling.Turn(Spine, -26).Turn(Head, -30).Turn(Standard, -6);

    /// <summary>Feet apart, chin down: his guard at a point of its bounce.</summary>
    private Pose Boxing(float bounce, float sway) =>
        Stance(hips: (-0.05f + (0.04f * sway), -0.46f + (0.06f * bounce)), lean: 11 - bounce)
        .Swing(NearArm, -58 + (4 * sway), 0.6f, 22 + (4 * sway))
        .Swing(FarArm, -12 - (4 * sway), 0.66f, 16 - (4 * sway));

    /// <summary>
    /// The standard follows the body at 0.3 of its lean: 17.6 degrees at a lean of 12, but 8.6 at a
    /// lean of -18.
    /// </summary>
    private Pose Stance((float X, float Y) hips, float lean) =>
        Stand(RearFoot, LeadFoot, hips, lean).Turn(Standard, 14 + (lean * 0.3f));

    private Pose Heated(Pose pose, float near = 1, float far = 1) =>
        pose.Stretch(NearHeat, near, near).Stretch(FarHeat, far, far);

    /// <summary>
    /// The vents and seams get a halo of 0, since the separate heat bone carries the glow. That
    /// bone is returned alone so that Heated can swell it without stretching the fist.
    /// </summary>
    private Bone Furnace(Limb arm, int layer)
    {
        Light("vents", arm.Lower, 0, 0, layer - 2, halo: 0);
        Light("seams", arm.End, 0, 0, layer, halo: 0);
        var heat = Skeleton.Bone("heat", arm.End, -0.06f, -0.4f).Shows(Shapes.Glow, layer, Accent.WithAlpha(0.75f), isGlow: true);
        _lights.Add(heat);
        return heat;
    }

    /// <summary>
    /// The name is also the key of the sprite in the sheet. Without a halo the light still joins
    /// the list, so it fades at death too.
    /// </summary>
    private Bone Light(string name, Bone parent, float x, float y, int layer, float halo = 0.5f)
    {
        var light = Skeleton.Bone(name, parent, x, y).Shows(Sheet[name], layer);
        _lights.Add(halo > 0 ? light.Shows(Shapes.Glow, layer, Accent.WithAlpha(halo), isGlow: true) : light);
        return light;
    }
}
