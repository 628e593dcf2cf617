namespace Ardentine.Content.Fighters;

/// <summary>The key poses from which a figure's hurt, launch, fall, lie and get-up clips are made.</summary>
/// <param name="Guard">Where it starts and ends.</param>
/// <param name="Flinch">Struck while standing.</param>
/// <param name="Arched">Struck off its feet, tipping back.</param>
/// <param name="Limp">Level in the air, falling.</param>
/// <param name="Jolted">Level, and folded by a blow or by the floor.</param>
/// <param name="Flat">Lying on the floor.</param>
/// <param name="Sitting">The first effort to rise.</param>
/// <param name="Kneeling">Halfway between the floor and standing.</param>
internal sealed record ReactionPoses(
    Pose Guard, Pose Flinch, Pose Arched, Pose Limp, Pose Jolted, Pose Flat, Pose Sitting, Pose Kneeling)
{
    /// <summary>A plain hit taken on the feet, and the way back to the guard.</summary>
    public Clip Wince(float seconds) =>
        Clip.Once(seconds).Pose(0, Flinch).Pose(seconds * 0.45f, Flinch.Toward(Guard, 0.25f)).Pose(seconds, Guard);

    /// <summary>Poses that suit any biped, scaled to its legs.</summary>
    /// <param name="back">How thick it is behind the spine, which is how high the pelvis lies.</param>
    public static ReactionPoses Of(Biped body, Pose guard, float back = 0.25f)
    {
        var (hip, leg) = (body.Size.HipHeight, body.Size.Thigh + body.Size.Shin);

        // Tipped about the pelvis; feet are given from the hips in leg lengths, hands by direction.
        Pose Tipped(float turn, float height, float bow, Vector2 nearFoot, Vector2 farFoot, float nearHand, float farHand) =>
            guard.Turn(body.Root, turn).Move(body.Root, 0, height - hip).Move(body.Pelvis, 0, 0)
                .Turn(body.Spine, -bow).Turn(body.Head, -bow * 0.7f)
                .Plant(body.NearLeg, nearFoot.X * leg, hip + (nearFoot.Y * leg), -35)
                .Plant(body.FarLeg, farFoot.X * leg, hip + (farFoot.Y * leg), -50)
                .Swing(body.NearArm, nearHand, 0.88f, body.Size.HasClaws ? -70 : nearHand)
                .Swing(body.FarArm, farHand, 0.8f, body.Size.HasClaws ? -70 : farHand).Grip(body.FarArm, 0, firmness: 0);

        var recoil = guard
            .Move(body.Pelvis, -0.14f * leg, -0.16f * leg).Turn(body.Spine, 24).Turn(body.Head, 22)
            .Swing(body.NearArm, -35, 0.8f, body.Size.HasClaws ? -60 : -20)
            .Swing(body.FarArm, 15, 0.75f, -40)
            .Grip(body.FarArm, 0, firmness: 0);
        return new(
            guard,
            recoil,
            Arched: Tipped(38, hip * 0.9f, -22, new(0.1f, -0.85f), new(-0.3f, -0.7f), -30, 10),
            Limp: Tipped(82, hip * 0.55f, 8, new(0.45f, -0.7f), new(0.15f, -0.85f), -40, 10),
            Jolted: Tipped(84, back + (0.15f * leg), 28, new(0.6f, -0.65f), new(0.35f, -0.8f), -25, 5),
            Flat: Tipped(90, back, 0, new(-0.06f, -0.97f), new(-0.06f, -0.7f), -88, -70),
            Sitting: Tipped(60, back, 45, new(0.25f, -0.7f), new(0.2f, -0.55f), -170, -60),
            Kneeling: guard.Move(body.Pelvis, -0.1f * leg, -0.58f * leg).Turn(body.Spine, -48).Turn(body.Head, 15)
                .Swing(body.FarArm, -75, 0.9f, -40).Grip(body.FarArm, 0, firmness: 0));
    }
}
