/*
 * Makes the clips for standing, moving and jumping by setting body poses and letting the weapon
 * place the arms through AtRest or OnTheMove. One class thus serves all weapons. Each property
 * builds its clip anew when read. Clips that lead into one another share their end poses, Guard on
 * the ground and AirGuard in the air, so a change to one of those shows in several clips.
 */
using Ardentine.Content.Fighters;
using static Ardentine.Content.Hero.Posing;

namespace Ardentine.Content.Hero;

/// <summary>Standing, running and jumping, with one weapon in hand.</summary>
internal sealed class Footwork(MeleeWeapon weapon)
{
    /// <summary>
    /// The later phases make the lean trail the hips by 0.22 seconds and the arms by 0.55, so the
    /// breath seems to travel through him. The lean runs from 4.5 to 7.5.
    /// </summary>
    public Clip Idle => Clip.Cycle(2.2f, phase =>
        weapon.AtRest(
            Ready(6 - (1.5f * Gait.Wave(phase - 0.1f)), sink: 0.025f * (1 - Gait.Wave(phase))), Gait.Wave(phase - 0.25f)));

    public Clip Walk =>
        Stride(
            new(Agility.WalkSpeed, Stride: 1.5f, Lift: 0.62f, Contact: 0.35f) { Kick = 0.35f }, lean: 19, sink: 0.2f, pump: 58);

    public Clip Run =>
        Stride(new(Agility.RunSpeed, Stride: 1.7f, Lift: 0.85f, Contact: 0.3f) { Kick = 0.6f }, lean: 40, sink: 0.3f, pump: 70);

    /// <summary>
    /// Advance carries him 0.6 further while he brakes, and the last pose is the guard from which
    /// Idle goes on.
    /// </summary>
    public Clip Skid => Clip.Once(0.26f)
        .Pose(0, weapon.OnTheMove(Wide(-12), 1).Off(-20, 0.8f).Unwound(Rig.Skeleton, weapon.Guard))
        .Pose(0.12f, weapon.OnTheMove(Wide(-4), 1).Off(-35, 0.8f).Unwound(Rig.Skeleton, weapon.Guard))
        .Pose(0.26f, weapon.Guard)
        .Advance(0, 0.16f, units: 0.6f, Ease.OutQuad);

    /// <summary>Long as he leaves the floor, gathered at the top.</summary>
    public Clip Jump => Clip.Once(Agility.JumpTime)
        .Pose(0, Springing(Airborne(6, (-0.3f, 0.15f, -65), (0, 0.25f, -60))).Off(62, 0.95f).Stretch(Rig.Spine, 0.94f, 1.08f))
        .Pose(0.12f, Springing(Soaring(4)).Off(40, 0.85f))
        .Pose(0.26f, weapon.OnTheMove(Airborne(20, (-0.35f, 0.8f, -70), (0.4f, 1.05f, -25)), 0).Off(-15, 0.7f))
        .Pose(Agility.JumpTime, weapon.AirGuard);

    /// <summary>
    /// The angles only ever fall, to -360, which looks the same as upright. Ending at 0 instead
    /// would spin him back from -280.
    /// </summary>
    public Clip Somersault => Clip.Once(0.4f)
        .Pose(0, weapon.AirGuard)
        .Pose(0.1f, weapon.OnTheMove(Tuck(42), 0).Off(-50, 0.6f).Tumbled(-100), Ease.Linear)
        .Pose(0.25f, weapon.OnTheMove(Tuck(42), 0).Off(-50, 0.6f).Tumbled(-280), Ease.Linear)
        .Pose(0.4f, weapon.AirGuard.Tumbled(-360), Ease.OutSine);

    /// <summary>The air lifts his arms while his feet reach for the floor.</summary>
    public Clip Fall => Clip.Once(0.3f)
        .Pose(0, weapon.AirGuard)
        .Pose(0.18f, Dropping(lift: 3.5f), Ease.OutQuad)
        .Pose(0.3f, Dropping(lift: 4.2f));

    /// <summary>
    /// He sinks deepest at 0.06, from 0.3 to 0.48, and is squashed a little there before he rises
    /// to the guard.
    /// </summary>
    public Clip Land => Clip.Once(0.26f)
        .Pose(0, weapon.AtRest(Ready(18, sink: 0.3f), 4))
        .Pose(0.06f, weapon.AtRest(Ready(26, sink: 0.48f), 6).Off(-25, 0.9f).Stretch(Rig.Spine, 1.06f, 0.92f), Ease.OutQuad)
        .Pose(0.26f, weapon.Guard);

    /// <summary>He trembles with the strain.</summary>
    public Clip Gather => Clip.Cycle(0.14f, phase => weapon.Gathering.Move(Rig.Spine, 0.012f * Gait.Wave(phase), 0), keys: 4);

    /// <summary>
    /// The swing lies outside the usual -1 to 1 on purpose, to throw the weapon arm further than
    /// running does.
    /// </summary>
    private Pose Springing(Pose body) => weapon.OnTheMove(body, -2.5f).Looking(14);

    /// <summary>
    /// Lift drives both arms: from 3.5 to 4.2 the free arm goes from 24.5 to 29.4, and the weapon
    /// arm gets the same value as its swing.
    /// </summary>
    private Pose Dropping(float lift) =>
        weapon.OnTheMove(Airborne(14, (-0.65f, 0.65f, -70), (0.45f, 0.18f, -30)), lift).Off(7 * lift, 0.97f).Looking(-16);

    private Clip Stride(Gait gait, float lean, float sink, float pump) => Rig.Walk(gait, phase =>
    {
        // Shifted by half the contact time, so that he is lowest while a foot bears his weight.
        var bob = Gait.Wave(phase - (gait.Contact / 2), 2);
        // The head turns against the lean and 0.08 of a cycle later, which keeps his gaze steadier
        // than his back.
        var body = Stance(0, 0, hips: (0.16f, -sink - (0.07f * bob)), lean + (3 * bob))
            .Looking(-3 * Gait.Wave(phase - (gait.Contact / 2) - 0.08f, 2));
        // The free arm swings about -72: from -130 to -14 in a walk, from -142 to -2 in a run.
        return weapon.OnTheMove(body, Gait.Wave(phase)).Off(-72 + (pump * Gait.Wave(phase)), 0.7f);
    });
}
