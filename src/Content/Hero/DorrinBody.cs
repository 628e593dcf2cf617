using Ardentine.Content.Fighters;

namespace Ardentine.Content.Hero;

/// <summary>
/// The warden's skeleton: a biped with a weapon in the near hand, a pistol in each, and a face that shows effort.
/// </summary>
internal sealed class DorrinBody : Biped
{
    private static readonly Proportions Measures =
        new(Thigh: 0.78f, Shin: 0.76f, Ankle: 0.14f, UpperArm: 0.56f, Forearm: 0.54f,
            Neck: new(0.05f, 0.99f), Shoulder: new(0, 0.8f));

    public DorrinBody()
        : base(Art.Sheet("Hero/Dorrin"), Measures)
    {
        Pelvis.Shows(Sheet["belt"], 16);
        NearArm.Upper.Shows(Sheet["pauldron"], 33);
        Collar = Skeleton.Bone("collar", Spine, 0.03f, 0.98f).Shows(Sheet["collar"], 22);
        Mouth = Skeleton.Bone("mouth", Head, 0, 0).Shows(Sheet["shout"], 21);
        Eyelid = Skeleton.Bone("eyelid", Head, 0, 0).Shows(Sheet["wince"], 21);
        Plane = Skeleton.Bone("plane", NearArm.End, 0, 0);
        Path = Skeleton.Bone("path", Plane, 0, 0);
        Weapon = Skeleton.Bone("weapon", NearArm.End, 0, 0);
        Edge = Skeleton.Bone("edge", Weapon, 0, 0);
        Sling = Skeleton.Bone("sling", Spine, -0.2f, 1);
        NearPistol = Skeleton.Bone("nearPistol", NearArm.End, 0, 0).Shows(Arms["pistol"], 31);
        FarPistol = Skeleton.Bone("farPistol", FarArm.End, 0, 0).Shows(Arms["pistol"], -31);
    }

    public static SpriteSheet Arms => Art.Sheet("Hero/Weapons");

    public Bone Collar { get; }

    public Bone Mouth { get; }

    public Bone Eyelid { get; }

    /// <summary>The plane in which the trail is drawn. Flattened, it makes a level sweep as seen from the side.</summary>
    public Bone Plane { get; }

    /// <summary>Turns in that plane, and leaves the trail.</summary>
    public Bone Path { get; }

    /// <summary>Points the same way as the path, but is only shortened by it, never skewed.</summary>
    public Bone Weapon { get; }

    /// <summary>Carries the weapon's art, and is mirrored to lead with the edge in a rising blow.</summary>
    public Bone Edge { get; }

    /// <summary>Carries the weapon on the back while the pistols are out.</summary>
    public Bone Sling { get; }

    public Bone NearPistol { get; }

    public Bone FarPistol { get; }
}
