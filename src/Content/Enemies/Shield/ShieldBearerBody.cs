using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>A soldier with a weapon in the near hand and a shield in the far one.</summary>
internal abstract class ShieldBearerBody : Biped
{
    /// <param name="glow">The colour of what flies from the shield when it is worn.</param>
    protected ShieldBearerBody(SpriteSheet sheet, Proportions size, Color glow)
        : base(sheet, size)
    {
        Stages = [sheet["shield"], sheet["shield.cracked"], sheet["shield.ruined"]];
        Shield = Skeleton.Bone("shield", FarArm.End, 0.2f, 0).Shows(Stages[0], -5);
        Chips = new(
            0.3f, [Sprays.Debris(sheet["debris"], 3, 10) with { Size = (0.4f, 0.7f) }, .. Bursts.ShieldWear(glow).Sprays]);
        Burst = new(
            0.8f,
            Sprays.Flash(glow, 5),
            Sprays.Ring(glow, 2.4f),
            Sprays.Debris(sheet["debris"], 12, 15) with { Area = new(0.7f, 1.8f), Size = (0.7f, 1.4f) },
            Sprays.Streaks(glow, 14, 22),
            Sprays.Star(Color.White, 1.5f));
    }

    public Bone Shield { get; }

    /// <summary>The shield from whole to nearly gone.</summary>
    public Sprite[] Stages { get; }

    public ParticleEffect Chips { get; }

    public ParticleEffect Burst { get; }

    public Clip Block => Clip.Once(0.4f)
        .Pose(0.00f, Braced.Swing(FarArm, -22, 0.5f, 14))
        .Pose(0.12f, Braced, Ease.OutCubic)
        .Pose(0.24f, Braced)
        .Pose(0.40f, Guard);

    public Clip Stagger => Clip.Once(0.9f)
        .Pose(0.00f, Braced)
        .Pose(0.10f, FlungOpen, Ease.OutCubic)
        .Pose(0.50f, FlungOpen.Toward(Guard, 0.25f))
        .Pose(0.90f, Guard);

    /// <summary>The shield stays in line with the body, so that it lies on one who is down.</summary>
    public ReactionPoses Hit
    {
        get
        {
            var poses = ReactionPoses.Of(this, Guard, Back);
            return poses with
            {
                Flinch = poses.Flinch.Swing(NearArm, -130, 0.8f, 40),
                Flat = poses.Flat.Swing(FarArm, -70, 0.7f),
                Sitting = poses.Sitting.Swing(FarArm, -30, 0.8f, -35).Swing(NearArm, -150, 0.7f, -55),
                Kneeling = poses.Kneeling.Swing(FarArm, -10, 0.7f, -10),
            };
        }
    }

    /// <summary>How thick it is behind the spine.</summary>
    protected abstract float Back { get; }

    protected abstract Pose Guard { get; }

    /// <summary>Ducked behind the shield.</summary>
    protected abstract Pose Braced { get; }

    private Pose FlungOpen => Guard.Move(Pelvis, -0.3f, -0.25f).Turn(Spine, 26).Turn(Head, 16)
        .Swing(FarArm, 55, 0.95f, 60)
        .Swing(NearArm, -160, 0.9f, 100);
}
