/*
 * Builds the keyframed clips for the hero being hurt, thrown, pinned, tossed, chewed and killed,
 * and for getting up again, along with a weapon recoil and a greeting. The static poses at the top
 * are made once and shared, while each clip is put together afresh whenever its property is read.
 * Static initialisers run in textual order and these poses build on one another, so Guard must
 * stay above Shared, Shared above the four reactions taken from it, and Flat above Jarred. The
 * public times double as key times inside Tossed and Chewed, so changing one reshapes the clip
 * too.
 */
using Ardentine.Content.Fighters;
using static Ardentine.Content.Hero.Posing;

namespace Ardentine.Content.Hero;

/// <summary>The clips in which things are done to Dorrin, and those that get him back on his feet.</summary>
internal static class Mishaps
{
    /// <summary>
    /// Must stay below 0.5, the time of the next key in Tossed, or the keys fall out of order.
    /// </summary>
    public const float GoredAt = 0.3f;
    /// <summary>
    /// Sets the length of Tossed, its last key and the end of its backward travel together. It must
    /// stay above 0.98, the top of the arc, which leaves 0.42 s for the fall.
    /// </summary>
    public const float TossLandsAt = 1.4f;
    /// <summary>
    /// Must come after the last bite has settled, at 2.1 + 0.25 = 2.35 s. Chewed starts its
    /// backward travel here and not before.
    /// </summary>
    public const float SpatAt = 2.7f;
    /// <summary>
    /// Leaves 0.5 s of flight after SpatAt. Chewed has a key 0.14 s into that flight, so the two
    /// times cannot be brought closer than that.
    /// </summary>
    public const float SpitLandsAt = 3.2f;

    /// <summary>How high the Worm holds his hips.</summary>
    public const float MawHeight = 6;

    private static readonly Pose Guard = Ready(6).Blade(-84, 0.9f, -10).Off(-62, 0.78f);
    private static readonly ReactionPoses Shared = ReactionPoses.Of(Rig, Guard, back: 0.28f);
    private static readonly Pose Struck = Shared.Flinch.Wincing().Shouting();
    private static readonly Pose Arched = Shared.Arched.Wincing().Shouting();
    private static readonly Pose Limp = Shared.Limp.Wincing();
    private static readonly Pose Jolted = Shared.Jolted.Wincing().Shouting();
    /// <summary>
    /// Seated squashes the weapon to 0.55 of its width, and Blade sets angles and reach without
    /// touching that, so the weapon still looks laid on the floor.
    /// </summary>
    private static readonly Pose Flat = Seated(recline: 90, nearFoot: 1.5f, farFoot: 1.05f)
        .Blade(-14, 0.9f, -3).Off(160, 0.7f).Wincing();
    /// <summary>
    /// Flat with the trunk, head, free arm and feet thrown about and the body lifted by 0.14, so
    /// that moving between the two reads as a bounce.
    /// </summary>
    private static readonly Pose Jarred = Flat.Turn(Rig.Spine, -24).Looking(-18).Shouting().Off(60, 0.8f).Raised(0.14f)
        .Plant(Rig.NearLeg, 1.3f, 0.6f, 50).Plant(Rig.FarLeg, 1, 0.8f, 30);
    /// <summary>
    /// The halfway pose between floor and feet, shared by Death, GetUp, Roll and BreakFree; a
    /// change here shows in all four.
    /// </summary>
    private static readonly Pose Kneeling = Crouch(40)
        .Plant(Rig.NearLeg, -0.8f, 0.36f, -50)
        .Blade(-60, 0.85f, -6)
        .Off(-80, 0.95f);

    /// <summary>
    /// Must be ascending and more than 0.33 s apart, because Chewed places keys from 0.08 s before
    /// each bite to 0.25 s after it. This is one shared array, so writing to an element would alter
    /// later clips.
    /// </summary>
    public static float[] BitesAt { get; } = [0.9f, 1.5f, 2.1f];

    /// <summary>
    /// At 0.14 s he has come only a fifth of the way back to Guard, so the blow lingers and most of
    /// the recovery falls in the second half.
    /// </summary>
    public static Clip Hurt => Clip.Once(0.3f).Pose(0, Struck).Pose(0.14f, Struck.Toward(Guard, 0.2f)).Pose(0.3f, Guard);

    public static Clip Thrown => Clip.Once(0.4f).Pose(0, Struck).Pose(0.08f, Arched, Ease.OutCubic).Pose(0.4f, Limp);

    /// <summary>
    /// The 440 degrees are one full backward turn and 80 more, which leaves him nearly on his back
    /// at the end.
    /// </summary>
    public static Clip Launched => Clip.Once(0.8f)
        .Pose(0, Struck)
        .Pose(0.12f, Arched, Ease.OutCubic)
        .Pose(0.8f, Limp.Tumbled(440), Ease.OutSine);

    /// <summary>
    /// Starts and ends on Flat, the pose from which GetUp and Roll begin, so either can follow
    /// without a jump.
    /// </summary>
    public static Clip Lying => Clip.Once(0.34f)
        .Pose(0, Flat)
        .Pose(0.12f, Jarred, Ease.OutQuad)
        .Pose(0.34f, Flat, Ease.InQuad);

    /// <summary>He reels, sinks to a knee, and goes over.</summary>
    public static Clip Death => Clip.Once(1)
        .Pose(0, Struck)
        .Pose(0.2f, Struck.Turn(Rig.Spine, 34).Looking(30), Ease.OutCubic)
        .Pose(0.45f, Kneeling.Looking(-25).Wincing(), Ease.InQuad)
        .Pose(0.68f, Kneeling.Turn(Rig.Spine, -20).Looking(-10).Wincing())
        .Pose(1, Jarred, Ease.InQuad);

    public static Clip GetUp => Clip.Once(0.5f)
        .Pose(0, Flat)
        .Pose(0.15f, Seated(recline: 5, nearFoot: 0.6f, farFoot: 0.8f).Blade(-60, 0.7f, -4).Off(-125, 0.98f))
        .Pose(0.32f, Kneeling)
        .Pose(0.5f, Guard);

    /// <summary>A roll over the shoulder that ends on his feet.</summary>
    public static Clip Roll => Clip.Once(0.42f)
        .Pose(0, Flat)
        .Pose(0.08f, Balled(0), Ease.Linear)
        .Pose(0.26f, Balled(-300), Ease.Linear)
        .Pose(0.32f, Kneeling.Tumbled(-360), Ease.Linear)
        .Pose(0.42f, Guard.Tumbled(-360))
        .Advance(0.03f, 0.34f, units: 3, Ease.OutSine);

    /// <summary>On his back, holding the jaws off with both arms.</summary>
    public static Clip Pinned => Clip.Cycle(0.36f, phase => Flat.Shouting()
        .Fade(Rig.Eyelid, 0).Turn(Rig.Spine, -12 - (5 * Gait.Wave(phase))).Looking(-14 + (8 * Gait.Wave(phase, 2)))
        .Blade(80, 0.68f + (0.14f * Gait.Wave(phase)), 5).Off(96, 0.72f - (0.14f * Gait.Wave(phase)))
        .Plant(Rig.NearLeg, 1.1f + (0.25f * Gait.Wave(phase)), 0.2f, 20)
        .Plant(Rig.FarLeg, 0.95f, 0.5f - (0.3f * Gait.Wave(phase)), 40));

    /// <summary>Kicks the beast off and springs up.</summary>
    public static Clip BreakFree => Clip.Once(0.36f)
        .Pose(0, Flat.Plant(Rig.NearLeg, 0.4f, 0.85f, 100).Plant(Rig.FarLeg, 0.3f, 0.95f, 100))
        .Pose(0.09f, Jarred.Plant(Rig.NearLeg, 0.9f, 1.5f, 140).Plant(Rig.FarLeg, 0.7f, 1.6f, 140), Ease.OutCubic)
        .Pose(0.24f, Kneeling)
        .Pose(0.36f, Guard);

    /// <summary>Caught on the Bull's horns, and flung back over a high arc.</summary>
    public static Clip Tossed => Clip.Once(TossLandsAt)
        .Pose(0, Struck)
        .Pose(GoredAt, Folded(hips: 1.9f), Ease.OutCubic)
        .Pose(0.5f, Folded(hips: 1.6f))
        .Pose(0.62f, Arched.Raised(2.4f), Ease.InSine)
        .Pose(0.98f, Limp.Tumbled(270).Raised(5), Ease.OutQuad)
        .Pose(TossLandsAt, Jolted.Tumbled(444), Ease.InQuad)
        .Advance(0.55f, TossLandsAt, units: -4);

    /// <summary>Carried up in the Worm's maw, chewed, and spat out.</summary>
    public static Clip Chewed
    {
        get
        {
            // Raised lifts the body from its standing place, so the standing hip height is taken
            // off to bring the hips to MawHeight above the floor.
            var hips = MawHeight - Rig.Size.HipHeight;
            var writhing = Arched.Tumbled(70).Raised(hips);
            var clip = Clip.Once(SpitLandsAt).Pose(0, Struck).Pose(0.45f, writhing, Ease.OutCubic);
            foreach (var bite in BitesAt)
            {
                // For the bite at 0.9 he is lifted at 0.82, jerked down by 0.7 at 0.9 and writhing
                // again at 1.15, well before the next bite's first key at 1.42. The result of the
                // chain is dropped, so this relies on Pose adding its keys to clip itself.
                clip.Pose(bite - 0.08f, Limp.Tumbled(95).Raised(hips + 0.35f))
                    .Pose(bite, Jolted.Raised(hips - 0.35f), Ease.InQuad)
                    .Pose(bite + 0.25f, writhing, Ease.OutQuad);
            }

            return clip
                .Pose(SpatAt, Jolted.Raised(hips - 0.4f))
                .Pose(SpatAt + 0.14f, Arched.Tumbled(180).Raised(hips + 0.8f), Ease.OutQuad)
                .Pose(SpitLandsAt, Jolted.Tumbled(444), Ease.InQuad)
                .Advance(SpatAt, SpitLandsAt, units: -4.5f);
        }
    }

    /// <summary>The weapon rings off something that it cannot cut.</summary>
    public static Clip Recoil(Pose body, Pose guard)
    {
        // Blade and Off replace whatever the arms were doing in body, so any blow recoils with the
        // same arms over its own legs and trunk.
        var jarred = body.Blade(95, 0.85f, 135).Off(-10, 0.8f).Wincing().Unwound(Rig.Skeleton, guard);
        return Clip.Once(0.4f).Pose(0, jarred).Pose(0.2f, jarred.Toward(guard, 0.12f)).Pose(0.4f, guard)
            .Advance(0, 0.15f, -0.7f, Ease.OutQuad);
    }

    /// <summary>The weapon put away, a fist on the heart, and a short bow.</summary>
    public static Clip Greeting
    {
        get
        {
            // Slung has to follow Stance, which hides the sling; Slung shows it and shrinks the
            // weapon to nothing.
            static Pose AtEase(float lean) => Stance(-0.28f, 0.3f, hips: (0, -0.04f), lean).Slung();

            // With the weapon shrunk to nothing, Blade only places the fist. Level would not do
            // here, since it stretches the weapon back into view.
            var salute = AtEase(0).Blade(-35, 0.36f, 60);
            return Clip.Once(2.2f)
                .Pose(0, AtEase(0))
                .Pose(0.45f, salute, Ease.OutBack)
                .Pose(1, AtEase(20).Blade(-50, 0.36f, 45).Looking(-14).Wincing())
                .Pose(1.4f, AtEase(22).Blade(-52, 0.36f, 45).Looking(-16).Wincing())
                .Pose(2.2f, salute);
        }
    }

    /// <summary>Hips, heels and weapon on the floor.</summary>
    private static Pose Seated(float recline, float nearFoot, float farFoot) =>
        Stance(nearFoot, farFoot, hips: (0, 0.27f - Rig.Size.HipHeight), lean: 0)
            .Turn(Rig.Pelvis, recline).Plant(Rig.NearLeg, nearFoot, Rig.Size.Ankle, recline * 0.7f).Stretch(Rig.Weapon, 1, 0.55f);

    /// <summary>
    /// Tuck leaves the hips at standing height, so the ball is lowered by 0.6 to roll along the
    /// floor. Roll passes 0, then -300, and keeps -360 on its last two keys, so that he does not
    /// spin back while rising.
    /// </summary>
    private static Pose Balled(float turn) => Tuck(70)
        .Move(Rig.Pelvis, -0.35f, -0.1f).Looking(-30).Blade(-70, 0.6f, -170).Off(-50, 0.6f).Stretch(Rig.Weapon, 0.7f, 1)
        .Tumbled(turn).Raised(-0.6f);

    /// <summary>
    /// Takes the height of the hips above the floor, not an offset: 1.9 when gored, sinking to 1.6
    /// before the throw.
    /// </summary>
    private static Pose Folded(float hips) => Airborne(62, (0.35f, 0.4f, -50), (0.1f, 0.3f, -70))
        .Looking(10).Blade(-70, 0.95f, -110).Off(-50, 0.95f).Wincing().Shouting().Raised(hips - Rig.Size.HipHeight);
}
