/*
 * Builds the King's skeleton and turns a handful of numbers into a whole pose of it. The
 * constructor hangs body, arms and lights on the hips, while the rift, the crystals, the hammer's
 * shadow and the loose crown hang on the root and so stay put when he rises or sinks. Posed starts
 * from the rest pose and sets the moving parts from a Bearing and a phase of breath; the clips in
 * this class are strings of its results. Callers that want crystals or the loose crown to show
 * must change the pose after Posed, which hides both.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Bosses;

/// <summary>The King: a masked giant waist-deep in the rift, with a hammer for one hand and a cannon for the other.</summary>
internal sealed partial class KingBody
{
    /// <summary>
    /// Both the length down to the elbow and the place where the forearm hangs; Reach only sets
    /// angles, so changing this moves every blow away from its area.
    /// </summary>
    private const float UpperArm = 2.4f;

    /// <summary>
    /// Neck and Brow place the head and the worn crown in the constructor and are used again by
    /// CrownPlace, so the loose crown appears where the worn one was.
    /// </summary>
    private static readonly Vector2 Neck = new(0.4f, 2.75f);
    private static readonly Vector2 Brow = new(0.02f, 1.8f);

    private readonly Bone[] _capes = new Bone[5];
    /// <summary>
    /// One bone for each entry of Wave, in the same order; WithWave pairs them by index.
    /// </summary>
    private readonly Bone[] _spikes = new Bone[Wave.Count];
    private readonly (Bone Pauldron, Bone Upper, Bone Lower) _hammerArm;
    private readonly (Bone Pauldron, Bone Upper, Bone Lower) _cannonArm;
    private readonly Bone _pool, _aim, _robe, _halo, _hair, _beard, _crown, _fallenCrown, _nearHorn, _farHorn, _eyes, _charge;

    public KingBody()
    {
        // The rift is drawn twice, behind the body at -60 and as a lip in front at 60. His own
        // parts lie between those layers, which is what makes him seem to stand inside it.
        _pool = Skeleton.Bone("pool", Skeleton.Root, 0, 0).Shows(Sheet["pool"], -60).Shows(Sheet["lip"], 60);
        // Fixed to the floor where the stamp lands, so the shadow does not drift with him as he
        // hovers.
        _aim = Skeleton.Bone("aim", Skeleton.Root, StampLands, 0).Shows(Shapes.Shadow, 61, Palette.Ink.WithAlpha(0.75f));
        _fallenCrown = Skeleton.Bone("fallenCrown", Skeleton.Root, 0, 0).Shows(Sheet["crown"], 62);
        for (var i = 0; i < _spikes.Length; i++)
            _spikes[i] = Skeleton.Bone($"spikes{i}", Skeleton.Root, Wave[i].X, 0).Shows(Sheet["spikes"], 63);

        Hips = Skeleton.Bone("hips", Skeleton.Root, 0, 0);
        _robe = Skeleton.Bone("robe", Hips, 0, 0).Shows(Sheet["robe"], -2);
        Waist = Skeleton.Bone("waist", Hips, 0, 0).Shows(Sheet["belly"], 0);
        Belly = Skeleton.Bone("belly", Waist, 1.3f, 1.6f);
        Chest = Skeleton.Bone("chest", Waist, 0, 2.1f).Shows(Sheet["chest"], 2);
        Heart = Glow("heart", Chest, 0.3f, 1.32f, layer: 3);
        Skeleton.Bone("collar", Chest, 0.2f, 2.7f).Shows(Sheet["collar"], -30);
        _halo = Skeleton.Bone("halo", Chest, 0.3f, 4.1f).Shows(Sheet["halo"], -50);
        // Five strips across the shoulders, from -2.3 to 1.7. The middle one is in front at layer
        // -40, and each step outwards goes one layer back.
        for (var i = 0; i < _capes.Length; i++)
            _capes[i] = Skeleton.Bone($"cape{i}", Chest, i - 2.3f, 2.4f).Shows(Sheet["cape"], -40 - Math.Abs(i - 2));

        Head = Skeleton.Bone("head", Chest, Neck.X, Neck.Y).Shows(Sheet["head"], 24);
        _hair = Skeleton.Bone("hair", Head, 0, 0).Shows(Sheet["hair"], 20);
        _beard = Skeleton.Bone("beard", Head, 0, 0).Shows(Sheet["beard"], 25);
        _nearHorn = Skeleton.Bone("nearHorn", Head, -0.66f, 1.55f).Shows(Sheet["horn"], 22);
        _farHorn = Skeleton.Bone("farHorn", Head, 0.74f, 1.55f).Shows(Sheet["horn"], 19);
        _crown = Skeleton.Bone("crown", Head, Brow.X, Brow.Y).Shows(Sheet["crown"], 27);
        _eyes = Glow("eyes", Head, 0.2f, 1.12f, layer: 26);

        // The hammer arm is drawn behind the chest and the cannon arm in front of it, each forearm
        // one layer above its upper arm.
        _hammerArm = Arm("hammerArm", x: 2.1f, "gauntlet", layer: -10, pauldronLayer: 1);
        Hammer = Skeleton.Bone("hammer", _hammerArm.Lower, 0, -2.7f).Shows(Sheet["hammer"], 8);
        _charge = Glow("charge", Hammer, 0, 0, layer: 9);
        _cannonArm = Arm("cannonArm", x: -2.2f, "cannon", layer: 10, pauldronLayer: 14);
        Muzzle = Glow("muzzle", _cannonArm.Lower, 0, -3.4f, layer: 13);
    }

    /// <summary>
    /// Static, so that BossFinal can take the shell's sprite from it without a body at hand.
    /// </summary>
    public static SpriteSheet Sheet { get; } = Art.Sheet("Bosses/FinalDemon/King");

    public static Color Accent => Color.Hex(0x62E8FF);

    public Skeleton Skeleton { get; } = new();

    /// <summary>Everything that rises from the rift.</summary>
    public Bone Hips { get; }

    public Bone Waist { get; }

    /// <summary>Where the hero's blows land.</summary>
    public Bone Belly { get; }

    public Bone Chest { get; }

    /// <summary>The caged light in his breast.</summary>
    public Bone Heart { get; }

    public Bone Head { get; }

    public Bone Hammer { get; }

    public Bone Muzzle { get; }

    private Bone Glow(string name, Bone parent, float x, float y, int layer) =>
        Skeleton.Bone(name, parent, x, y).Shows(Shapes.Glow, layer, Accent, isGlow: true);

    /// <summary>
    /// The pauldron hangs on the chest and not on the upper arm, so that Posed can let it follow
    /// the arm by only a part of its turn.
    /// </summary>
    private (Bone, Bone, Bone) Arm(string name, float x, string forearm, int layer, int pauldronLayer)
    {
        var upper = Skeleton.Bone(name, Chest, x, 2.1f).Shows(Sheet["upperArm"], layer);
        return (
            Skeleton.Bone($"{name}.pauldron", Chest, x, 2.25f).Shows(Sheet["pauldron"], pauldronLayer),
            upper,
            Skeleton.Bone($"{name}.lower", upper, 0, -UpperArm).Shows(Sheet[forearm], layer + 1));
    }

    /// <param name="phase">Of his breath, and of the wind in his cape.</param>
    private Pose Posed(Bearing bearing, float phase = 0)
    {
        // Waves of the same phase, each a little later, carry the breath from the chest to head,
        // beard and hair. The waist turns by -lean and the head by lean - nod, so the lean cancels
        // out and the head ends at -nod: with a lean of 3 and a nod of 7, -3 and -4 make -7.
        var (lean, breath) = (bearing.Lean, Gait.Wave(phase));
        var pose = Skeleton.Rest
            .Move(Hips, bearing.X, bearing.Y + (0.1f * breath)).Turn(Waist, -lean)
            .Stretch(Chest, 1 + (0.012f * breath), 1 + (0.012f * breath))
            .Turn(Head, lean - bearing.Nod + (1.5f * Gait.Wave(phase - 0.15f)))
            .Turn(_beard, (bearing.Nod * 0.3f) + (2 * Gait.Wave(phase - 0.3f))).Turn(_hair, 2 * Gait.Wave(phase - 0.35f))
            .Stretch(_nearHorn, -1, 1).Stretch(_farHorn, 0.8f, 0.95f)
            .Turn(_robe, (5 * Gait.Wave(phase - 0.25f)) - (lean * 0.5f))
            .Stretch(_halo, 1.2f + (0.25f * bearing.Wrath), 1.2f + (0.25f * bearing.Wrath))
            .Turn(_halo, 8 * Gait.Wave(phase + 0.25f))
            .Stretch(_eyes, 2.6f + (2 * bearing.Wrath), 0.9f).Fade(_eyes, 0.35f + (0.5f * bearing.Wrath))
            .Stretch(Heart, 3.6f, 3.6f).Fade(Heart, 0.5f + (0.15f * Gait.Wave(phase, 2)))
            .Stretch(_charge, 6, 5).Fade(_charge, 0.15f + (0.8f * bearing.HammerCharge))
            .Stretch(Muzzle, 4, 4).Fade(Muzzle, 0.15f + (0.85f * bearing.CannonCharge))
            .Stretch(_aim, 4.4f, 0.7f).Fade(_aim, bearing.Aim)
            .Stretch(_pool, bearing.Pool, bearing.Pool).Fade(_fallenCrown, 0);
        // Strips fan out around 3.2, and wrath widens the fan: the first goes from -28.8 degrees
        // to -51.2 and the last from 7.2 to 12.8, before lean and wind. The later phase of each
        // strip makes the wind run across the cape.
        for (var i = 0; i < _capes.Length; i++)
            pose = pose.Turn(
                _capes[i], (lean * 0.7f) + ((i - 3.2f) * (9 + (7 * bearing.Wrath))) + (3.5f * Gait.Wave(phase - (0.17f * i))));
        // Flattens the crystals, so they show only where WithWave raises them again.
        foreach (var spikes in _spikes)
            pose = pose.Stretch(spikes, 1, 0);

        var sway = 2.5f * Gait.Wave(phase - 0.2f);
        // The pauldron takes a quarter of the arm's turn and is level when upper angle and lean
        // add up to -55. Enthroned, with -48 and 3, it turns 2.5 degrees.
        pose = Reach(pose, _hammerArm, lean, bearing.Hammer.Upper, bearing.Hammer.Lower + sway)
            .Turn(_hammerArm.Pauldron, (bearing.Hammer.Upper + lean + 55) * 0.25f).Stretch(_hammerArm.Pauldron, 0.85f, 0.95f);
        return Reach(pose, _cannonArm, lean, bearing.Cannon.Upper, bearing.Cannon.Lower - sway)
            .Turn(_cannonArm.Pauldron, (bearing.Cannon.Upper + lean + 115) * 0.3f).Stretch(_cannonArm.Pauldron, -1, 1);
    }

    /// <summary>
    /// An arm at rest hangs down, at -90 degrees, hence the 90; adding the lean undoes the turn of
    /// the waist. Enthroned, the hammer arm has -48 and 48 at a lean of 3, so the upper arm turns
    /// 45 and the forearm 96 on top of it.
    /// </summary>
    private static Pose Reach(Pose pose, (Bone Pauldron, Bone Upper, Bone Lower) arm, float lean, float upper, float lower) =>
        pose.Turn(arm.Upper, upper + 90 + lean).Turn(arm.Lower, lower - upper);

    /// <summary>An attitude of the King. Angles are degrees from level, whatever his lean: 0 is forward, 90 up.</summary>
    /// <param name="X">Where his waist is.</param>
    /// <param name="Nod">How far he looks down.</param>
    private sealed record Bearing(
        float X, float Y, float Lean, float Nod, (float Upper, float Lower) Hammer, (float Upper, float Lower) Cannon)
    {
        /// <summary>From 0 to 1: spreads his cape and halo and lights his eyes.</summary>
        public float Wrath { get; init; }

        /// <summary>
        /// From 0 to 1, like CannonCharge. At 0 a glow keeps 0.15 of its strength, and at 1 the
        /// hammer's reaches 0.95.
        /// </summary>
        public float HammerCharge { get; init; }

        public float CannonCharge { get; init; }

        /// <summary>The darkness of the hammer's shadow.</summary>
        public float Aim { get; init; }

        /// <summary>The size of the rift in the floor.</summary>
        public float Pool { get; init; } = 1;

        /// <summary>
        /// Follows the bones by hand: the 2.1 is the height of the chest above the waist, the neck
        /// turns with the lean, and the brow with the nod alone. For Bowed this gives about (2.8,
        /// 5.7). It leaves out breath, and has to change with the constructor if the chest is
        /// moved.
        /// </summary>
        public Vector2 CrownPlace => new Vector2(X, Y) + Turned(Neck + new Vector2(0, 2.1f), -Lean) + Turned(Brow, -Nod);

        private static Vector2 Turned(Vector2 offset, float angle) =>
            Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));
    }
}
