namespace Ardentine.Content.Fighters;

/// <summary>
/// The skeleton of everyone on two legs. A figure derives from it, adds its own bones in its constructor and writes its
/// poses as members. The near limbs are those on the viewer's side.
/// </summary>
/// <remarks>
/// It wears the sheet's "pelvis", "torso", "head", "upperArm", "forearm", "hand", "thigh", "shin" and "foot", as far as they
/// exist. The far side wears them shaded, or its own where the sheet has one such as "hand.far". Layers run from -32 (far
/// arm) over 0 (torso) to 32 (near arm).
/// </remarks>
internal abstract class Biped
{
    private static readonly Color FarShade = new(0.7f, 0.66f, 0.76f);

    protected Biped(SpriteSheet sheet, Proportions size)
    {
        (Sheet, Size) = (sheet, size);
        Skeleton = new(size.HipHeight);
        Pelvis = Skeleton.Bone("pelvis", Root, 0, size.HipHeight);
        Spine = Skeleton.Bone("spine", Pelvis, 0, 0);
        Head = Skeleton.Bone("head", Spine, size.Neck.X, size.Neck.Y);
        NearLeg = Leg("nearLeg", -size.HipSpread);
        FarLeg = Leg("farLeg", size.HipSpread);
        NearArm = Arm("nearArm", -size.ShoulderSpread, grips: null);
        FarArm = Arm("farArm", size.ShoulderSpread, grips: NearArm.End);

        Dress(FarArm, ["upperArm", "forearm", "hand"], layer: -32);
        Dress(FarLeg, ["thigh", "shin", "foot"], layer: -12);
        Dress(Spine, "torso", layer: 0);
        Dress(NearLeg, ["thigh", "shin", "foot"], layer: 8);
        Dress(Pelvis, "pelvis", layer: 14);
        Dress(Head, "head", layer: 20);
        Dress(NearArm, ["upperArm", "forearm", "hand"], layer: 30);
    }

    public SpriteSheet Sheet { get; }

    public Proportions Size { get; }

    public Skeleton Skeleton { get; }

    public Bone Root => Skeleton.Root;

    public Bone Pelvis { get; }

    /// <summary>The torso. A negative turn leans it forward.</summary>
    public Bone Spine { get; }

    public Bone Head { get; }

    public Limb NearLeg { get; }

    public Limb FarLeg { get; }

    public Limb NearArm { get; }

    /// <summary>It can grip what the near hand holds.</summary>
    public Limb FarArm { get; }

    /// <summary>
    /// The start of most poses: both soles on the floor at the given x, hips moved, torso leaning forward, eyes level.
    /// </summary>
    public Pose Stand(float nearFoot, float farFoot, (float X, float Y) hips, float lean) => Skeleton.Rest
        .Move(Pelvis, hips.X, hips.Y)
        .Turn(Spine, -lean)
        .Turn(Head, lean * 0.8f)
        .Plant(NearLeg, nearFoot, Size.Ankle)
        .Plant(FarLeg, farFoot, Size.Ankle)
        .Swing(NearArm, -95, 0.92f)
        .Swing(FarArm, -80, 0.92f);

    /// <summary>A walk or a run that carries the figure. The body's pose is given by phase; at 0 the near foot lands.</summary>
    public Clip Walk(Gait gait, Func<float, Pose> body) => gait.Cycle(phase =>
    {
        var pose = gait.Step(body(phase), NearLeg, phase, 0, Size.Ankle);
        return gait.Step(pose, FarLeg, phase + 0.5f, 0, Size.Ankle);
    });

    private Limb Leg(string name, float x) =>
        Skeleton.Limb(name, Pelvis, x, 0, Size.Thigh, Size.Shin, LimbAim.Planted, Bend.Forward);

    private Limb Arm(string name, float x, Bone? grips) => Skeleton.Limb(
        name, Spine, Size.Shoulder.X + x, Size.Shoulder.Y, Size.UpperArm, Size.Forearm, LimbAim.Swung,
        Bend.Back, Size.HasClaws, grips);

    private void Dress(Limb limb, string[] parts, int layer)
    {
        Dress(limb.Upper, parts[0], layer);
        Dress(limb.Lower, parts[1], layer + 1);
        Dress(limb.End, parts[2], layer + 2);
    }

    private void Dress(Bone bone, string part, int layer)
    {
        var isFar = layer < 0;
        if (isFar && Sheet.Find($"{part}.far") is { } own)
            bone.Shows(own, layer);
        else if (Sheet.Find(part) is { } sprite)
            bone.Shows(sprite, layer, isFar ? FarShade : null);
    }
}
