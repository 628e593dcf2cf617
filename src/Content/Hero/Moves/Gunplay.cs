using static Ardentine.Content.Hero.Posing;

namespace Ardentine.Content.Hero;

/// <summary>
/// The pistols' clips. The aim turns the spine and the upper arms afterwards, so a kick is made at elbow and wrist.
/// </summary>
internal static class Gunplay
{
    public const float Lean = 4;
    public const float ShotAt = 0.05f;
    public const float VolleyAt = 0.1f;

    /// <summary>The time that the volley takes to go once round him.</summary>
    private const float Round = 0.135f;

    public static Pose Standing => Stance(-0.72f, 0.5f, hips: (-0.12f, -0.2f), Lean).WithPistols();

    public static Pose Hovering => Aloft(Lean).WithPistols();

    public static Clip Shot(Pose body, Limb arm)
    {
        var aim = body.Swing(Rig.NearArm, 0, 0.998f, 0).Swing(Rig.FarArm, 0, 0.998f, 0)
            .Move(Rig.NearArm.Upper, 0.02f, -0.14f).Move(Rig.FarArm.Upper, 0.16f, 0.12f);
        return Clip.Once(0.42f)
            .Pose(0, aim)
            .Pose(ShotAt + 0.02f, aim)
            .Pose(ShotAt + 0.05f, aim.Swing(arm, 0, 0.98f, 10).Move(Rig.Spine, -0.05f, 0), Ease.OutCubic)
            .Pose(0.22f, aim);
    }

    /// <summary>The arms fly to the four quarters in the order in which the volley fires at them.</summary>
    public static Clip Volley(Pose body)
    {
        Pose Aimed(float near, float far, float lean) => body.Turn(Rig.Spine, -lean).Shouting()
            .Swing(Rig.NearArm, near, 1, near).Stretch(Rig.NearPistol, 1, near is > 90 or < -90 ? -1 : 1)
            .Swing(Rig.FarArm, far, 1, far).Stretch(Rig.FarPistol, 1, far is > 90 or < -90 ? -1 : 1);

        var crossed = body.Turn(Rig.Spine, -22).Looking(-10).Swing(Rig.NearArm, -10, 0.45f, 110).Swing(Rig.FarArm, -20, 0.5f, 60);
        var clip = Clip.Once(0.88f).Pose(0, crossed).Pose(VolleyAt - 0.04f, crossed);
        for (var round = 0; round < 4; round++)
        {
            var (time, spread) = (VolleyAt + (round * Round), round % 2 * 14);
            clip.Pose(time, Aimed(175 - spread, -8 + spread, 10), Ease.OutExpo)
                .Pose(time + (Round / 2), Aimed(135 + spread, 48 - spread, -8), Ease.OutExpo);
        }

        return clip.Pose(0.7f, Aimed(178, 2, 0), Ease.OutExpo);
    }
}
