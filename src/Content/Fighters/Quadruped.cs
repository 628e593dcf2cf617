using Footing = (float X, float Y, float Angle);

namespace Ardentine.Content.Fighters;

/// <summary>The skeleton of everyone on four legs. Its back bends in the middle, between chest and rump.</summary>
/// <remarks>
/// It wears the sheet's "chest", "rump", "head", "shoulder", "foreleg", "forefoot", "haunch", "shank" and "hindfoot".
/// </remarks>
internal abstract class Quadruped
{
    private static readonly Color FarShade = new(0.62f, 0.58f, 0.68f);

    protected Quadruped(SpriteSheet sheet, BeastProportions size)
    {
        (Sheet, Size) = (sheet, size);
        Skeleton = new(size.Height);
        Back = Skeleton.Bone("back", Root, 0, size.Height);
        Rump = Skeleton.Bone("rump", Back, 0, 0).Shows(sheet["rump"], 0);
        Chest = Skeleton.Bone("chest", Back, 0, 0).Shows(sheet["chest"], 2);
        Head = Skeleton.Bone("head", Chest, size.Neck.X, size.Neck.Y).Shows(sheet["head"], 20);

        string[] fore = ["shoulder", "foreleg", "forefoot"], hind = ["haunch", "shank", "hindfoot"];
        NearFore = Leg("nearFore", Chest, size.Fore, Bend.Back, fore, layer: 12);
        FarFore = Leg("farFore", Chest, size.Fore, Bend.Back, fore, layer: -12);
        NearHind = Leg("nearHind", Rump, size.Hind, Bend.Forward, hind, layer: 8);
        FarHind = Leg("farHind", Rump, size.Hind, Bend.Forward, hind, layer: -16);
    }

    public SpriteSheet Sheet { get; }

    public BeastProportions Size { get; }

    public Skeleton Skeleton { get; }

    public Bone Root => Skeleton.Root;

    /// <summary>The middle of the back, which all the body hangs from.</summary>
    public Bone Back { get; }

    public Bone Chest { get; }

    public Bone Rump { get; }

    public Bone Head { get; }

    public Limb NearFore { get; }

    public Limb FarFore { get; }

    public Limb NearHind { get; }

    public Limb FarHind { get; }

    /// <summary>The start of every pose: four feet on the floor and the back moved.</summary>
    /// <param name="pitch">Degrees nose up.</param>
    /// <param name="arch">Degrees that each half of the back droops from the middle.</param>
    /// <param name="gaze">The head's angle against the floor.</param>
    protected Pose Stand(float x, float y, float pitch = 0, float arch = 0, float gaze = 0) => Skeleton.Rest
        .Move(Back, x, y).Turn(Back, pitch).Turn(Chest, -arch).Turn(Rump, arch).Turn(Head, gaze - pitch + arch)
        .Plant(NearFore, Size.Fore.Joint.X - (Size.Spread / 2), Size.Fore.Ankle)
        .Plant(FarFore, Size.Fore.Joint.X + Size.Spread, Size.Fore.Ankle)
        .Plant(NearHind, Size.Hind.Joint.X - (Size.Spread * 1.5f), Size.Hind.Ankle)
        .Plant(FarHind, Size.Hind.Joint.X + (Size.Spread / 4), Size.Hind.Ankle);

    /// <summary>Moves both pairs of feet: each forward of its joint, above where it would stand, and turned.</summary>
    protected Pose Feet(Pose pose, Footing fore, Footing hind) => pose
        .Plant(NearFore, Size.Fore.Joint.X + fore.X, Size.Fore.Ankle + fore.Y, fore.Angle)
        .Plant(FarFore, Size.Fore.Joint.X + fore.X + Size.Spread, Size.Fore.Ankle + (fore.Y * 1.2f), fore.Angle)
        .Plant(NearHind, Size.Hind.Joint.X + hind.X, Size.Hind.Ankle + hind.Y, hind.Angle)
        .Plant(FarHind, Size.Hind.Joint.X + hind.X + Size.Spread, Size.Hind.Ankle + (hind.Y * 0.8f), hind.Angle);

    /// <summary>One foot after another, evenly.</summary>
    protected Pose Walk(Pose body, Gait gait, float phase) =>
        Step(body, gait, phase, farHind: 0.5f, nearFore: 0.25f, farFore: 0.75f);

    /// <summary>
    /// The hind feet drive from phase 0, the forefeet catch from 0.4, and all four are gathered in the air at 0.9.
    /// </summary>
    protected Pose Gallop(Pose body, Gait gait, float phase) =>
        Step(body, gait, phase, farHind: 0.09f, nearFore: 0.43f, farFore: 0.53f);

    private Pose Step(Pose pose, Gait gait, float phase, float farHind, float nearFore, float farFore)
    {
        var (fore, hind) = (Size.Fore, Size.Hind);
        pose = gait.Step(pose, NearHind, phase, hind.Joint.X, hind.Ankle);
        pose = gait.Step(pose, FarHind, phase - farHind, hind.Joint.X, hind.Ankle);
        pose = gait.Step(pose, NearFore, phase - nearFore, fore.Joint.X, fore.Ankle);
        return gait.Step(pose, FarFore, phase - farFore, fore.Joint.X, fore.Ankle);
    }

    private Limb Leg(string name, Bone parent, BeastLeg size, Bend bend, string[] parts, int layer)
    {
        var leg = Skeleton.Limb(name, parent, size.Joint.X, size.Joint.Y, size.Upper, size.Lower, LimbAim.Planted, bend);
        var tint = layer < 0 ? FarShade : Color.White;
        leg.Upper.Shows(Sheet[parts[0]], layer + 2, tint);
        leg.Lower.Shows(Sheet[parts[1]], layer + 1, tint);
        leg.End.Shows(Sheet[parts[2]], layer, tint);
        return leg;
    }
}
