namespace Ardentine.Content.Hero;

/// <summary>The words in which Dorrin's poses are written: a stance, then what the hands and the face do.</summary>
internal static class Posing
{
    private const float Foreshortening = 0.42f;

    public static DorrinBody Rig { get; } = new();

    /// <summary>At ease, knees soft.</summary>
    public static Pose Ready(float lean, float sink = 0) => Stance(-0.72f, 0.5f, hips: (-0.04f, -0.16f - sink), lean);

    /// <summary>Weight on the back foot, about to spring.</summary>
    public static Pose Coil(float lean) => Stance(-0.72f, 0.5f, hips: (-0.3f, -0.3f), lean);

    public static Pose Crouch(float lean) => Stance(-0.72f, 0.5f, hips: (-0.2f, -0.68f), lean);

    /// <summary>A step in, the back leg long.</summary>
    public static Pose Lunge(float lean) => Stance(0, 0.85f, hips: (0.15f, -0.45f), lean).Plant(Rig.NearLeg, -1.08f, 0.24f, -18);

    /// <summary>The longest, lowest step.</summary>
    public static Pose Deep(float lean) => Stance(0, 0.85f, hips: (0.1f, -0.72f), lean).Plant(Rig.NearLeg, -1.32f, 0.3f, -30);

    /// <summary>Feet far apart, weight between them.</summary>
    public static Pose Wide(float lean) => Stance(-1.05f, 0.85f, hips: (0, -0.42f), lean);

    /// <summary>Stretched upward, off the back heel.</summary>
    public static Pose Tall(float lean) => Stance(0, 0.5f, hips: (0.14f, -0.07f), lean).Plant(Rig.NearLeg, -0.75f, 0.34f, -42);

    /// <summary>In the air, one knee up.</summary>
    public static Pose Aloft(float lean) => Airborne(lean, near: (-0.6f, 0.5f, -75), far: (0.3f, 0.85f, -30));

    /// <summary>On the way up, one leg trailing straight.</summary>
    public static Pose Soaring(float lean) => Airborne(lean, near: (-0.35f, 0.2f, -75), far: (0.4f, 0.95f, -35));

    /// <summary>In the air, the legs flung apart.</summary>
    public static Pose Flung(float lean) => Airborne(lean, near: (-1.15f, 0.85f, -100), far: (0.55f, 0.95f, -15));

    /// <summary>In the air, the back bent like a bow.</summary>
    public static Pose Arch(float lean) => Airborne(lean, near: (-0.9f, 0.95f, -125), far: (-0.4f, 0.6f, -85));

    /// <summary>In the air, rolled up.</summary>
    public static Pose Tuck(float lean) => Airborne(lean, near: (0.05f, 1.05f, -45), far: (0.3f, 1.15f, -25)).Turn(Rig.Head, -10);

    public static Pose Airborne(float lean, (float X, float Y, float Toe) near, (float X, float Y, float Toe) far) =>
        Stance(0, 0, hips: (0, 0), lean).Plant(Rig.NearLeg, near.X, near.Y, near.Toe).Plant(Rig.FarLeg, far.X, far.Y, far.Toe);

    public static Pose Stance(float nearFoot, float farFoot, (float X, float Y) hips, float lean) => Rig
        .Stand(nearFoot, farFoot, hips, lean)
        .Turn(Rig.Collar, lean * 0.35f)
        .Fade(Rig.Mouth, 0).Fade(Rig.Eyelid, 0).Fade(Rig.NearPistol, 0).Fade(Rig.FarPistol, 0)
        .Stretch(Rig.Sling, 0, 0);

    extension(Pose pose)
    {
        /// <summary>Points the weapon arm, and the weapon in it. The shoulders twist after the arm.</summary>
        public Pose Blade(float arm, float reach, float weapon)
        {
            var twist = 0.17f * reach * Angles.Direction(arm).X;
            return pose.Swing(Rig.NearArm, arm, reach, weapon)
                .Move(Rig.NearArm.Upper, twist, 0)
                .Move(Rig.FarArm.Upper, -twist, 0);
        }

        /// <summary>Holds the weapon level at a bearing: 0 is ahead, -90 towards the viewer, 180 behind.</summary>
        public Pose Level(float bearing, float tilt = 0)
        {
            var way = Angles.Direction(bearing);
            var hand = new Vector2(0.88f * way.X, -0.36f + (0.2f * way.Y));
            return pose.Blade(Angles.Of(hand) + tilt, hand.Length(), tilt).Foreshortened(bearing);
        }

        /// <summary>Whirls the weapon level above the head.</summary>
        public Pose Overhead(float bearing) =>
            pose.Blade(84 - (14 * Angles.Direction(bearing).X), 0.98f, 0).Foreshortened(bearing);

        /// <summary>Points the free arm.</summary>
        public Pose Off(float arm, float reach) => pose.Swing(Rig.FarArm, arm, reach, arm + 70).Grip(Rig.FarArm, 0, firmness: 0);

        /// <summary>Takes the weapon in both hands, the second at a distance along the haft.</summary>
        public Pose Both(float at) => pose.Grip(Rig.FarArm, at).Move(Rig.FarArm.Upper, 0, 0);

        /// <summary>Turns the edge round, for a blow that goes counter-clockwise.</summary>
        public Pose Reversed() => pose.Stretch(Rig.Edge, 1, -1);

        /// <summary>Turns the whole body about the hips; a forward somersault is -360.</summary>
        public Pose Tumbled(float angle) => pose.Turn(Rig.Root, angle);

        /// <summary>Lifts the body off its place, for hops that the rules need not know of.</summary>
        public Pose Raised(float height) => pose.Move(Rig.Root, 0, height);

        public Pose Looking(float up) => pose.Turn(Rig.Head, up);

        public Pose Shouting() => pose.Fade(Rig.Mouth, 1);

        public Pose Wincing() => pose.Fade(Rig.Eyelid, 1);

        /// <summary>Slings the weapon and draws the pistols.</summary>
        public Pose WithPistols() => pose.Slung().Fade(Rig.NearPistol, 1).Fade(Rig.FarPistol, 1);

        public Pose Slung() => pose.Stretch(Rig.Weapon, 0, 0).Stretch(Rig.Sling, 1, 1);

        private Pose Foreshortened(float bearing)
        {
            var seen = Angles.Direction(bearing) * new Vector2(1, Foreshortening);
            return pose.Stretch(Rig.Plane, 1, Foreshortening).Turn(Rig.Path, bearing)
                .Turn(Rig.Weapon, bearing + Angles.Between(bearing, Angles.Of(seen)))
                .Stretch(Rig.Weapon, seen.Length(), 0.85f);
        }
    }
}
